namespace Brawlix.Legacy;

/// <summary>The stored admissions to the battles, as the entry panels leave them for the battle and its result.</summary>
public static class Admissions
{
    /// <summary>Where the entry panel of a play mode leaves its admission.</summary>
    public static GlobalPlayerPrefKey KeyOf(LeagueName league) =>
        league switch
        {
            LeagueName.ARENA => GlobalPlayerPrefKey.StrArenaAdmission,
            LeagueName.STORY => GlobalPlayerPrefKey.StrArcadeAdmission,
            _ => GlobalPlayerPrefKey.StrPVPAdmission,
        };

    /// <summary>
    /// Gives back what was paid to enter a battle of the play mode that never began, and forgets the admission. The
    /// admissions of the other modes stay as they are: one may be left from an earlier battle, long since paid for.
    /// </summary>
    public static void ReturnStoredBet(LeagueName league)
    {
        var preferences = Preferences.Current;
        var key = KeyOf(league);
        if (preferences.GetRecord<Paid>(key)?.bet is not { } bet)
            return;
        preferences.Delete(key);
        if (Brawlix3Main.instance.userAccount?.gameModel is not { } player)
            return;
        switch (bet.currency)
        {
            case QZCurrency.GOLD:
                player.AddGold(bet.num);
                break;
            case QZCurrency.DIAMOND:
                player.AddDiamond(bet.num);
                break;
            case QZCurrency.STAMINA:
                player.AddStamina(bet.num);
                break;
        }
    }

    /// <summary>The bet of any of the three admissions, which all begin with it.</summary>
    internal sealed record Paid(CurrencyModel? bet);
}
