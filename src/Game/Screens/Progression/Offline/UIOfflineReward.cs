/*
 * Turns the time away into the clock, slider, rates and gains on view, using the reward rule for
 * all limits and amounts. ShowIncome keeps no state, so it can be called again whenever time has
 * passed.
 */
namespace Brawlix.Screens;

/// <summary>The income of the time away, and the popup in which it is handed over.</summary>
public sealed class UIOfflineReward : Component
{
    public required Slider Slider;
    public required Label TextMinOfflineTime;
    public required Label TextMaxOfflineTime;
    public required Label TextOfflineTime;
    public required Label TextGainGold;
    public required Label TextGainDiamond;
    public required Label TextGoldPerMin;
    public required Label TextDiamondPerHour;
    public required Label TextPopupGold;
    public required Label TextPopupDiamond;
    public required SceneObject Full;
    public required SceneObject OfflineUnlocked;
    public required UICardEtc PopupCardGold;
    public required UICardEtc PopupCardDiamond;
    public required UIPopupReward PopupReward;
    public required Button ButtonClose;
    public required Button ButtonClaim;
    public required Button ButtonClaimWithAds;

    public void ShowIncome(OfflineRewardConfig rule, TimeSpan away, bool isPremium)
    {
        // The longest possible time away yields the cap, which sets the slider's end, the maximum
        // label and the Full mark.
        var (counted, cap) = (rule.Counted(away, isPremium), rule.Counted(TimeSpan.MaxValue, isPremium));
        var income = rule.Income(away, isPremium);
        // Hours run on past a day: 1 day, 2 hours, 5 minutes and 9 seconds reads 26:05:09.
        TextOfflineTime.Text = $"{(int)counted.TotalHours:D2}:{counted.Minutes:D2}:{counted.Seconds:D2}";
        // Only whole minutes move the slider; 90.7 minutes count as 90.
        Slider.Value = MathF.Floor((float)counted.TotalMinutes).ProgressBetween(0, (float)cap.TotalMinutes);
        TextMinOfflineTime.Text = $"{rule.MinMinute}Minute";
        TextMaxOfflineTime.Text = $"{cap.TotalHours}Hour";
        (TextGoldPerMin.Text, TextDiamondPerHour.Text) = ($"{rule.GoldPerMinute:N0}", $"{rule.DiamondPerHour:N0}");
        (TextGainGold.Text, TextGainDiamond.Text) = ($"{income.Gold:N0}", $"{income.Diamond:N0}");
        Full.Active = counted >= cap;
        OfflineUnlocked.Active = isPremium;
        // Either currency alone is enough to enable both claim buttons.
        ButtonClaim.Interactable = ButtonClaimWithAds.Interactable = income.Gold > 0 || income.Diamond > 0;
    }
}
