/*
 * Charges the player for a battle and stores the league's name as the play mode. The four league
 * methods go through SetPrefPayFeeGoBattle, which reads the stored admission, lets PayAdmission
 * take the bet, saves the mode and raises the done signal, or the error signal if no admission is
 * found.
 */
using Yorvex.Util;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Legacy;

/// <summary>
/// Pays the entry fee that a league's entry panel stored and records the league as the chosen play mode. The panel has
/// tested the balance already, so nothing is tested here.
/// </summary>
public sealed class SetPrefPlayMode : Component
{
    public readonly Signal eventSetPlayModeDone = new();
    public readonly Signal eventSetPlayModeError = new();

    public void SetPlayModeStory() => SetPrefPayFeeGoBattle(LeagueName.STORY);

    public void SetPlayModePvpStandard() => SetPrefPayFeeGoBattle(LeagueName.STANDARD);

    public void SetPlayModePvpBrawl() => SetPrefPayFeeGoBattle(LeagueName.BRAWL);

    public void SetPlayModePvpArena() => SetPrefPayFeeGoBattle(LeagueName.ARENA);

    public void SetPrefPayFeeGoBattle(LeagueName league)
    {
        // Paid holds just the bet, so one read serves every league; STANDARD and BRAWL share one
        // key.
        if (Preferences.Current.GetRecord<Admissions.Paid>(Admissions.KeyOf(league)) is not { } admission)
        {
            QZLog.LogError($"SetPrefPlayMode can't load admission data {league}");
            eventSetPlayModeError.Raise();
            return;
        }
        // Without a bet nothing is charged. The admission stays stored, and
        // Admissions.ReturnStoredBet can still refund it.
        if (admission.bet is { } bet)
            PayAdmission(bet);
        // Stored before the signal, so its listeners already find the new mode.
        Preferences.Current.Set(StrSelectPlayMode, league.ToString());
        eventSetPlayModeDone.Raise();
    }

    public void PayAdmission(CurrencyModel bet)
    {
        var player = Brawlix3Main.Player;
        switch (bet.currency)
        {
            case QZCurrency.GOLD:
                player.RemoveGold(bet.num);
                break;
            case QZCurrency.DIAMOND:
                player.RemoveDiamond(bet.num);
                break;
            case QZCurrency.STAMINA:
                player.RemoveStamina(bet.num);
                break;
            // REAL and ADS end here: nothing is taken, and the caller still sets the mode.
            default:
                QZLog.LogError($"pvp fee not support {bet.currency}");
                break;
        }
    }
}
