using System.Security.Cryptography;
using System.Text;

namespace Brawlix.Contracts.LanTest;

/// <summary>
/// What the LAN test agent and its peer share: the paths, the one form field, and the sealing of a text with
/// two-key TripleDES in CBC mode under a key of 16 and a vector of 8 ASCII characters.
/// </summary>
public static class LanTestCalls
{
    public const int KeyLength = 16;
    public const int VectorLength = 8;

    /// <summary>The port of a shared server's peer; the built-in server serves it on its own port.</summary>
    public const int Port = 8080;

    /// <summary>GET: an id, sealed.</summary>
    public const string Id = "/uuid";

    /// <summary>POST: a sealed greeting.</summary>
    public const string Agent = "/agent";

    /// <summary>POST: a team, as it was stored; GET: the team posted last.</summary>
    public const string Team = "/team";

    /// <summary>The one field of every form that is posted.</summary>
    public const string Field = "message";

    /// <exception cref="CryptographicException">The key or the vector is not of its length, or the key is weak.</exception>
    public static string Seal(string text, string key, string vector)
    {
        using var cipher = Cipher(key);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), Vector(vector)));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The key or the vector differs, or the text was damaged.</exception>
    public static string Open(string sealedText, string key, string vector)
    {
        using var cipher = Cipher(key);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(sealedText), Vector(vector)));
    }

    static TripleDES Cipher(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        if (bytes.Length != KeyLength)
            throw new CryptographicException($"The key must be {KeyLength} bytes, not {bytes.Length}.");
        var cipher = TripleDES.Create();
        // Two keys are three whose last is the first again, a form that every cipher library takes.
        cipher.Key = [.. bytes, .. bytes.AsSpan(0, KeyLength / 2)];
        return cipher;
    }

    static byte[] Vector(string vector) =>
        Encoding.UTF8.GetBytes(vector) is { Length: VectorLength } bytes
            ? bytes
            : throw new CryptographicException($"The vector must be {VectorLength} bytes.");
}
