namespace Brawlix.Server.Accounts;

/// <summary>A proven way into an account. Only the hash is kept, so a copy of the database signs nobody in.</summary>
sealed record Credential(string Kind, string Hash)
{
    public const string CustomId = "custom";
    public const string Apple = "apple";
    public const string Google = "google";

    const int MaxCustomIdLength = 128;

    public static Credential Of(string kind, string subject) => new(kind, Digest.Of(subject));

    public static Credential OfCustomId(string customId)
    {
        Refusal.Unless(customId.Length is > 0 and <= MaxCustomIdLength, "That device id is not valid.");
        return Of(CustomId, customId);
    }
}
