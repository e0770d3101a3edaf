namespace Brawlix.Screens;

/// <summary>The one offer of the day, with the time that is left to take it.</summary>
public sealed class GH_DailyDeal : GameStateBehavior
{
    UIDailyDeal Ui => View<UIDailyDeal>(ViewAddresses.DailyDeal);
    DatacomDailyDeal Deal => DataPref.Read<DatacomDailyDeal>();

    protected internal override void OnStateReady()
    {
        OnClick(Ui.ButtonClose, States.Home);
        OnClick(Ui.ButtonBuy, OnClickBuy);
        Ui.ButtonBuy.Object.Active = !Deal.IsPurchase;
        RunForVisit(UpdateCountdown());
    }

    IEnumerator<Wait> UpdateCountdown()
    {
        while (true)
        {
            Ui.TextDealEndTimer.Text = Deal.TimeLeft();
            yield return Wait.Seconds(1);
        }
    }

    async Task OnClickBuy()
    {
        var button = Ui.ButtonBuy.Object;
        button.Active = false;
        var (isBought, refusal) = await BehindOverlay(
            Brawlix4APIClient.PurchaseItem(
                DataPref.Read<DataComAuthen>().EntityId,
                Brawlix4PlayFabString.DailyDeal,
                DataPref.Read<DataComCatalogItems>(),
                Util
            )
        );
        if (!isBought)
        {
            button.Active = true;
            Toast(refusal);
            return;
        }

        // The server books it on today, also when the game has been running since yesterday.
        DataPref.ChangeAndSave<DatacomDailyDeal>(deal => (deal.IsPurchase, deal.DateTime) = (true, Clock.UtcNow));
        AudioManager.Play(Sfx.Reward);
        Toast("Deal Claimed — Thank You!");
        if (IsCurrentState)
            GoTo(States.Home);
    }
}
