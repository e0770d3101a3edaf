namespace Brawlix.Legacy;

public enum LeagueName
{
    STANDARD,
    BRAWL,
    STORY,
    ARENA,
}

/// <summary>The two sides of a battle, as its intro stores them.</summary>
public sealed class PVPModel
{
    public string? leagueName;
    public TeamModel pvpTeam1 = new();
    public TeamModel pvpTeam2 = new();
}

/// <summary>What was paid to enter a league battle, and what a win pays.</summary>
public sealed class PVPAdmission
{
    public CurrencyModel? bet;

    /// <summary>The place of the chosen bet among those on offer.</summary>
    public int difficultTier;

    public CurrencyModel? reward;
}

/// <summary>What was paid to enter an arena battle, and the chest that a win brings.</summary>
public sealed class ArenaAdmission
{
    public CurrencyModel? bet;
    public string? arenaId;

    /// <summary>Whether the computer plays the player's own team too.</summary>
    public bool isAuto;

    public ChestSlot? reward;
}

/// <summary>How a league or arena battle ended.</summary>
public sealed class PVPResult
{
    public string? leagueName;

    /// <summary>0 is the player's team, and -1 nobody.</summary>
    public int winnerTeam;

    public int team0Handicap;
}
