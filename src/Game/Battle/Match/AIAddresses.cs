namespace Brawlix.Battle;

/// <summary>Where the templates that let the computer play a fighter are found.</summary>
public static class AIAddresses
{
    public const string Default = "aicpu";
    public const string Illusion = "aicpu_Illusion";

    public static string Of(string fighterId) => $"{Default}_{fighterId}";
}
