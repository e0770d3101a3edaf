namespace Brawlix.Developer;

/// <summary>The scenes that only a development run opens: no path of a player leads to them.</summary>
public static class DeveloperScenes
{
    /// <summary>Opens chests of one arena again and again, to weigh the earlier front end's economy.</summary>
    public const string Balance = "dev_balance";

    /// <summary>A duel under the frame time, the control help, the raw input and a key that drops pickups.</summary>
    public const string Probes = "dev_probes";

    /// <summary>Boxes under the physics and drawing probes, away from any fighter's keys.</summary>
    public const string Physics = "dev_physics";

    /// <summary>Tries Sign in with Apple, step by step, against the game's server.</summary>
    public const string Apple = "dev_apple";

    public static IReadOnlyList<string> All { get; } = [Balance, Probes, Physics, Apple];

    public static bool Contains(string scene) => All.Contains(scene);
}
