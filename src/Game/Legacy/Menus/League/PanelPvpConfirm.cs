/*
 * Works from the admission that EnterRankUI.SetPvpBet stores in the preferences. Showing and
 * paying are separate steps: OnEnable draws bet and reward, while PayPvpFree reads the record anew
 * and takes the bet from the observed account. Both fall back to the same default when nothing is
 * stored.
 */
using System.Globalization;
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>Shows what the stored admission costs and pays, and pays its bet. It does not test the balance first.</summary>
public sealed class PanelPvpConfirm : MonoObserver
{
    public required Label textCost;

    /// <summary>A group whose children are named after the currencies.</summary>
    public CurrencyToSprite? currencySpriteCost;

    public required Label textReward;
    public CurrencyToSprite? currencySpritReward;
    public UserAccountModel? userAccount;

    /// <summary>The admission last read.</summary>
    public PVPAdmission? admission;

    protected override void OnCreate() => Subscribe(Brawlix3Main.instance.userAccount);

    protected override void OnEnable()
    {
        ReObserve();
        SetTextCostAndReward();
    }

    public override void OnModelChange(MonoObservable model) => userAccount = model as UserAccountModel;

    public void SetTextCostAndReward()
    {
        // With nothing stored, the panel shows a cost of 1 and a reward of 100.
        admission = LeagueFees.StoredAdmission() ?? LeagueFees.DefaultAdmission();
        Show(admission.bet, textCost, currencySpriteCost);
        Show(admission.reward, textReward, currencySpritReward);
    }

    public void PayPvpFree()
    {
        // Read again, so the charge follows what is stored at this moment and not what the panel
        // drew earlier.
        admission = LeagueFees.StoredAdmission();
        if (admission is null)
        {
            QZLog.LogError("Can't Get PVP admission");
            admission = LeagueFees.DefaultAdmission();
        }
        // An admission without a bet costs nothing and ends here without a log entry.
        if (admission.bet is not { } bet)
            return;
        QZLog.Log($"Pay Pvp free {bet.num} {bet.currency}");
        // Without an account the calls below are skipped, although the log line above has been
        // written.
        var player = userAccount?.gameModel;
        switch (bet.currency)
        {
            case QZCurrency.STAMINA:
                player?.RemoveStamina(bet.num);
                break;
            case QZCurrency.DIAMOND:
                player?.RemoveDiamond(bet.num);
                break;
            case QZCurrency.GOLD:
                player?.RemoveGold(bet.num);
                break;
            default:
                QZLog.LogError($"pvp fee not support {bet.currency}");
                break;
        }
    }

    /// <summary>
    /// A missing amount reads 0 and leaves the icon as it was; 1500 reads "1,500" whatever the
    /// device's language.
    /// </summary>
    static void Show(CurrencyModel? amount, Label text, CurrencyToSprite? icon)
    {
        text.Text = (amount?.num ?? 0).ToString("N0", CultureInfo.InvariantCulture);
        if (amount is not null)
            icon?.SetImageSprite(amount.currency);
    }
}
