/*
 * Checks the text cipher shared with the hub: round trips, the exact layout of a sealed text,
 * refused arguments and the failures of damaged input. The instance methods work with a salt and a
 * pass phrase and use a fresh vector for each text, while the static pair takes an AES key
 * directly. OpenByHand rebuilds the format from standard library calls, so a change made to both
 * sides of the cipher at once still fails here.
 */
using System.Security.Cryptography;
using System.Text;
using Brawlix.Contracts.TeamHub;

namespace Brawlix.Game.Tests.Legacy;

public sealed class QZEncryptionTests
{
    const string Salt = "Pinch0fIt";
    const string Phrase = "a nineteen letter p";

    readonly QZEncryption cipher = new(Salt);

    [Theory]
    [InlineData("{}")]
    [InlineData("exactly 16 bytes")]
    [InlineData("Ünïcödé – 拳 🥊")]
    [InlineData("""{"Team":{"leagueName":"STANDARD","listCharacter":[{"characterName":"Ossik"}]},"cmd":null}""")]
    public void A_text_comes_back_under_its_pass_phrase_and_is_sealed_anew_each_time(string text)
    {
        var (first, second) = (cipher.EncryptStringAES(text, Phrase), cipher.EncryptStringAES(text, Phrase));

        // The same text and phrase give two results because each carries its own vector.
        Assert.NotEqual(first, second);
        Assert.Equal(text, cipher.DecryptStringAES(first, Phrase));
        Assert.Equal(text, cipher.DecryptStringAES(second, Phrase));
        // A second instance with the same salt can open the text, so nothing needed for that lives
        // in the first instance.
        Assert.Equal(text, new QZEncryption(Salt).DecryptStringAES(first, Phrase));
    }

    /// <summary>
    /// The size is 4 bytes of length, 16 of vector and the padded blocks, in Base64. Two bytes of
    /// text fill one block: 36 bytes, 48 characters. Sixteen bytes need a further block for the
    /// padding: 52 bytes, 72 characters.
    /// </summary>
    [Theory]
    [InlineData("{}", 48)]
    [InlineData("exactly 16 bytes", 72)]
    [InlineData("thirty-three bytes of plain text.", 92)]
    [InlineData("fifteen bytes..", 48)]
    [InlineData("é", 48)]
    public void The_text_is_standard_base64_of_a_length_prefixed_vector_and_whole_blocks(string text, int characters)
    {
        var sealedText = cipher.EncryptStringAES(text, Phrase);

        Assert.Equal(characters, sealedText.Length);
        Assert.Equal(text, OpenByHand(sealedText, Phrase, Salt));
    }

    [Theory]
    [InlineData("", Phrase, "plainText")]
    [InlineData("text", "", "sharedSecret")]
    public void Encrypting_refuses_an_empty_text_or_pass_phrase(string text, string phrase, string named)
    {
        // ThrowsAny also accepts the types derived from ArgumentException, so the parameter name
        // is what is pinned.
        var refusal = Assert.ThrowsAny<ArgumentException>(() => cipher.EncryptStringAES(text, phrase));
        Assert.Equal(named, refusal.ParamName);
    }

    [Theory]
    [InlineData("", Phrase, "cipherText")]
    [InlineData("AAAA", "", "sharedSecret")]
    public void Decrypting_refuses_an_empty_text_or_pass_phrase(string text, string phrase, string named)
    {
        var refusal = Assert.ThrowsAny<ArgumentException>(() => cipher.DecryptStringAES(text, phrase));
        Assert.Equal(named, refusal.ParamName);
    }

    [Fact]
    public void Another_pass_phrase_or_salt_does_not_give_the_text_back()
    {
        const string text = """{"Credential":"3f0e"}""";
        // A wrong key mostly breaks the padding and throws, but now and then the padding looks
        // valid and garbage comes out. Twenty rounds with new vectors try both outcomes, and
        // neither may equal the text.
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var sealedText = cipher.EncryptStringAES(text, Phrase);

            Assert.NotEqual(text, OpenOrNull(cipher, sealedText, Phrase + "!"));
            Assert.NotEqual(text, OpenOrNull(new QZEncryption("Pinch0fIs"), sealedText, Phrase));
        }
    }

    [Theory]
    [InlineData("not base64!", null)]
    [InlineData("AAA=", "Stream did not contain properly formatted byte array")]
    [InlineData("/////wAAAAA=", "Did not read byte array properly")]
    [InlineData("EQAAAAAAAAAAAAAAAAAAAAAAAAA=", "Did not read byte array properly")]
    public void A_damaged_text_fails_with_its_reason(string damaged, string? reason)
    {
        var failure = Assert.ThrowsAny<FormatException>(() => cipher.DecryptStringAES(damaged, Phrase));
        // The row without a reason fails in the Base64 conversion, whose message belongs to the
        // library and is left unchecked.
        if (reason is not null)
            Assert.Equal(reason, failure.Message);
    }

    [Theory]
    [InlineData("sixteen byte key")]
    [InlineData("a key of twenty-four byt")]
    [InlineData("a key of exactly thirty-two byte")]
    public void The_plain_pair_gives_any_text_back_under_a_whole_aes_key(string key)
    {
        // Unlike the instance methods, this pair takes an empty text.
        foreach (var text in new[] { "", "x", "a longer text that spans more than one block" })
            Assert.Equal(text, QZEncryption.DecryptString(QZEncryption.EncryptString(text, key), key));
        // AES keys are 16, 24 or 32 bytes long; one more character makes 17, 25 or 33, which is
        // refused.
        Assert.ThrowsAny<CryptographicException>(() => QZEncryption.EncryptString("x", key + "!"));
    }

    static string? OpenOrNull(QZEncryption cipher, string sealedText, string phrase)
    {
        // Only a cryptographic failure counts as not opened; any other exception still fails the
        // test.
        try
        {
            return cipher.DecryptStringAES(sealedText, phrase);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    // The format as a hub written apart from the game would read it.
    static string OpenByHand(string sealedText, string phrase, string salt)
    {
        var bytes = Convert.FromBase64String(sealedText);
        // The prefix is the vector's length, 16, as a four-byte integer with the lowest byte
        // first.
        Assert.Equal([16, 0, 0, 0], bytes[..4]);
        Assert.Equal(0, (bytes.Length - 20) % 16);
        // The 1000 rounds, SHA-1, the ASCII salt and the 32-byte key are all part of the format: a
        // change to any one gives another key, and existing texts no longer open.
        var key = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(phrase),
            Encoding.ASCII.GetBytes(salt),
            1000,
            HashAlgorithmName.SHA1,
            32
        );
        using var aes = Aes.Create();
        aes.Key = key;
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes[20..], bytes[4..20], PaddingMode.PKCS7));
    }
}
