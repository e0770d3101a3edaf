namespace Brawlix.Legacy;

/// <summary>The stored admission to a league battle, as the entry panels leave it for the battle and its result.</summary>
public static class Admissions
{
    /// <summary>Gives back what was paid to enter a league battle that never began, and forgets the admission.</summary>
    public static void ReturnStoredBet()
    {
        var preferences = Preferences.Current;
        if (preferences.GetRecord<PVPAdmission>(GlobalPlayerPrefKey.StrPVPAdmission)?.bet is not { } bet)
            return;
        preferences.Delete(GlobalPlayerPrefKey.StrPVPAdmission);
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
}
