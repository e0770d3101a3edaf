namespace Brawlix.Screens;

/// <summary>The one offer of the day, with the time that is left to take it.</summary>
public sealed class GH_DailyDeal : GameStateBehavior
{
    UIDailyDeal _uiDailyDeal = null!;

    DatacomDailyDeal Deal => DataPref.Read<DatacomDailyDeal>();

    protected internal override void OnStateReady()
    {
        _uiDailyDeal = View<UIDailyDeal>();
        OnClick(_uiDailyDeal.ButtonClose, States.Home);
        OnRequest(_uiDailyDeal.ButtonBuy, OnClickBuy);
        _uiDailyDeal.ButtonBuy.Object.Active = !Deal.IsPurchase;
        RunForVisit(UpdateCountdown());
    }

    IEnumerator<Wait> UpdateCountdown()
    {
        while (true)
        {
            _uiDailyDeal.TextDealEndTimer.Text = Deal.TimeLeft();
            yield return Wait.Seconds(1);
        }
    }

    async Task<string?> OnClickBuy()
    {
        _uiDailyDeal.ButtonBuy.Object.Active = false;
        if (!await Purchase(Brawlix4PlayFabString.DailyDeal))
        {
            _uiDailyDeal.ButtonBuy.Object.Active = true;
            return null;
        }

        // The server books it on today, also when the game has been running since yesterday.
        DataPref.ChangeAndSave<DatacomDailyDeal>(deal => (deal.IsPurchase, deal.DateTime) = (true, Clock.UtcNow));
        AudioManager.Play(Sfx.Reward);
        Toast("Deal Claimed — Thank You!");
        return States.Home;
    }
}
