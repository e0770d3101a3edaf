using System.Security.Cryptography;
using System.Text;

namespace Brawlix.Server;

/// <summary>The hash of a text. It needs no salt for secrets: tokens and custom ids are long and random.</summary>
static class Digest
{
    public static string Of(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
