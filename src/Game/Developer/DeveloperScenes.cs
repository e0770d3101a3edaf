namespace Brawlix.Developer;

/// <summary>The scenes that only a development run opens: no path of a player leads to them.</summary>
public static class DeveloperScenes
{
    /// <summary>Opens chests of one arena again and again, to weigh the earlier front end's economy.</summary>
    public const string Balance = "dev_balance";

    public static IReadOnlyList<string> All { get; } = [Balance];

    public static bool Contains(string scene) => All.Contains(scene);
}
