namespace Brawlix.Legacy;

/// <summary>The addresses of the earlier front end's scenes, and the file in which it keeps its preferences.</summary>
public static class LegacyScenes
{
    /// <summary>Where the earlier front end starts: its root and the player.</summary>
    public const string Start = "legacy";

    public const string Lobby = "legacy_lobby";

    /// <summary>Where the team of the chosen play mode is picked before its battle.</summary>
    public const string Team = "legacy_team";

    /// <summary>Both sides of a league or arena battle before it begins.</summary>
    public const string PvpIntro = "legacy_pvp_intro";

    /// <summary>A league battle, hosted for the earlier front end.</summary>
    public const string PvpBattle = "legacy_pvp";

    /// <summary>The death match of the players at one device and the computer's fighters.</summary>
    public const string LocalBattle = "legacy_local";

    /// <summary>What a league battle earned.</summary>
    public const string Result = "legacy_result";

    /// <summary>An arena battle of the two sides that the intro stored.</summary>
    public const string ArenaBattle = "legacy_arena";

    /// <summary>What an arena battle earned: the score, the gold and the chest.</summary>
    public const string ArenaResult = "legacy_arena_result";

    /// <summary>The player's team against the arcade's coming wave.</summary>
    public const string ArcadeIntro = "legacy_arcade_intro";

    /// <summary>An arcade run of the stored team.</summary>
    public const string ArcadeBattle = "legacy_arcade";

    /// <summary>What an arcade run earned.</summary>
    public const string ArcadeResult = "legacy_arcade_result";

    /// <summary>Apart from the other front end's, so that neither reads what the other left behind.</summary>
    public const string PreferencesFile = "legacy-preferences.json";
}
