using Brawlix.Legacy;

namespace Brawlix.Battle;

/// <summary>Which run the player paid to enter, and what winning it pays.</summary>
public sealed class ArcadeAdmission
{
    public CurrencyModel? bet;

    /// <summary>0 is easy, 1 normal and 2 hard.</summary>
    public int difficultTier;

    /// <summary>The place of the run among those of its tier.</summary>
    public int randArcadeWaveIndex;

    public CurrencyModel? rewardCurrency;
    public int rewardExp;
}

/// <summary>How far a run came.</summary>
public sealed class ArcadeResult
{
    /// <summary>0 is the player's team, and -1 nobody.</summary>
    public int winnerTeam;

    public int beatWave;

    /// <summary>The share of the waves that were beaten.</summary>
    public float progress;
}
