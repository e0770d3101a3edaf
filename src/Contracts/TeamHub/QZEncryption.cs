using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Brawlix.Contracts.TeamHub;

/// <summary>
/// Turns a text and a pass phrase into printable cipher text and back, in the format that the team hub and the games
/// that use it share: a length-prefixed initialisation vector, then AES-256 in CBC mode under a key derived from the
/// pass phrase and a salt that both sides are configured with.
/// </summary>
public sealed class QZEncryption
{
    const int KeyBytes = 32;
    const int VectorBytes = 16;
    const int Iterations = 1000;
    const string RandomLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    readonly byte[] _salt;

    /// <param name="salt">An ASCII text, the same for every call and both directions.</param>
    public QZEncryption(string salt)
    {
        ArgumentException.ThrowIfNullOrEmpty(salt);
        _salt = Encoding.ASCII.GetBytes(salt);
    }

    /// <exception cref="ArgumentException">The text or the pass phrase is empty.</exception>
    public string EncryptStringAES(string plainText, string sharedSecret)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        ArgumentException.ThrowIfNullOrEmpty(sharedSecret);
        using var aes = Cipher(sharedSecret);
        aes.GenerateIV();
        using var buffer = new MemoryStream();
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, aes.IV.Length);
        buffer.Write(length);
        buffer.Write(aes.IV);
        buffer.Write(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), aes.IV));
        return Convert.ToBase64String(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <exception cref="ArgumentException">The cipher text or the pass phrase is empty.</exception>
    /// <exception cref="FormatException">The text is not Base64, or holds no initialisation vector.</exception>
    /// <exception cref="CryptographicException">The pass phrase or the salt differs, or the text was damaged.</exception>
    public string DecryptStringAES(string cipherText, string sharedSecret)
    {
        ArgumentException.ThrowIfNullOrEmpty(cipherText);
        ArgumentException.ThrowIfNullOrEmpty(sharedSecret);
        using var aes = Cipher(sharedSecret);
        var bytes = Convert.FromBase64String(cipherText);
        using var stream = new MemoryStream(bytes);
        var vector = ReadByteArray(stream);
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan((int)stream.Position), vector));
    }

    /// <summary>Reads an array that a little-endian 32-bit length precedes.</summary>
    /// <exception cref="FormatException">The stream holds no such array.</exception>
    public static byte[] ReadByteArray(Stream s)
    {
        Span<byte> length = stackalloc byte[sizeof(int)];
        if (s.ReadAtLeast(length, length.Length, throwOnEndOfStream: false) < length.Length)
            throw new FormatException("Stream did not contain properly formatted byte array");
        var count = BinaryPrimitives.ReadInt32LittleEndian(length);
        if (count < 0 || count > s.Length - s.Position)
            throw new FormatException("Did not read byte array properly");
        var array = new byte[count];
        s.ReadExactly(array);
        return array;
    }

    /// <summary>Encrypts under the UTF-8 bytes of a key of 16, 24 or 32 bytes, with the vector in front and no length.</summary>
    public static string EncryptString(string text, string keyString)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(keyString);
        aes.GenerateIV();
        return Convert.ToBase64String([.. aes.IV, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.IV)]);
    }

    /// <inheritdoc cref="EncryptString"/>
    public static string DecryptString(string cipherText, string keyString)
    {
        var bytes = Convert.FromBase64String(cipherText);
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(keyString);
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan(VectorBytes), bytes.AsSpan(0, VectorBytes)));
    }

    /// <summary>Capital letters and digits, drawn without regard for secrecy.</summary>
    public static string RandomString(int length) =>
        new([.. Enumerable.Range(0, length).Select(_ => RandomLetters[Random.Shared.Next(RandomLetters.Length)])]);

    // Disposing the cipher clears its copy of the key.
    Aes Cipher(string sharedSecret)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(sharedSecret),
            _salt,
            Iterations,
            HashAlgorithmName.SHA1,
            KeyBytes
        );
        var aes = Aes.Create();
        aes.Key = key;
        CryptographicOperations.ZeroMemory(key);
        return aes;
    }
}
