namespace Brawlix.Legacy;

/// <summary>What a league battle may cost: the stamina, diamonds or gold that the player owns.</summary>
public static class LeagueFees
{
    /// <summary>How much of a currency the player owns, or none for a currency that no battle is paid in.</summary>
    public static int? Owned(this UserGameModel player, QZCurrency currency) =>
        currency switch
        {
            QZCurrency.STAMINA => player.stamina.currentQuantity,
            QZCurrency.DIAMOND => player.diamondAmount,
            QZCurrency.GOLD => player.goldAmount,
            _ => null,
        };

    /// <summary>The admission last stored, or none.</summary>
    public static PVPAdmission? StoredAdmission() =>
        Preferences.Current.GetRecord<PVPAdmission>(GlobalPlayerPrefKey.StrPVPAdmission);

    /// <summary>What stands in for a missing admission: the first tier's stamina and its gold.</summary>
    public static PVPAdmission DefaultAdmission() =>
        new()
        {
            bet = new(QZCurrency.STAMINA, 1),
            difficultTier = 0,
            reward = new(QZCurrency.GOLD, 100),
        };
}
