using Brawlix.Shell;

namespace Brawlix.Legacy;

/// <summary>What both of the arcade's entries store for a run: its tier, one of the tier's runs drawn at random, its bet and its reward.</summary>
public static class ArcadeEntry
{
    /// <summary>Stores the admission and has the run begin at its first wave.</summary>
    public static void Admit(int difficultTier, CurrencyModel bet, int rewardDiamond, int rewardExp)
    {
        var runs = ArcadeStageLookup.Instance.RunsOf(difficultTier).Count;
        var admission = new ArcadeAdmission
        {
            difficultTier = difficultTier,
            randArcadeWaveIndex = runs > 0 ? QzUtilRand.RandRange(0, runs - 1) : 0,
            bet = bet,
            rewardCurrency = new CurrencyModel(QZCurrency.DIAMOND, rewardDiamond),
            rewardExp = rewardExp,
        };
        var preferences = Preferences.Current;
        preferences.SetRecord(GlobalPlayerPrefKey.StrArcadeAdmission, admission);
        preferences.Set(GlobalPlayerPrefKey.IntArcadeCurrentWaveIndex, 0);
    }
}
