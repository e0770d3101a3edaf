namespace Plovex;

// The steps that the screens of spending and earning have in common.
public abstract partial class GameStateBehavior
{
    /// <summary>A count of matches at which one more makes the home screen offer the pass.</summary>
    const int BannerNearlyDue = 3;

    protected DataComCatalogItems Catalog => DataPref.Read<DataComCatalogItems>();

    /// <summary>The state that the screen was opened from; home when none was noted.</summary>
    protected string CallerState =>
        DataPref.Read<DataComStateHistory>().LastState is { Length: > 0 } state ? state : States.Home;

    /// <summary>Answers a button with work behind the overlay. The work names the state to go on to, or none to stay.</summary>
    protected void OnRequest(Button button, Func<Task<string?>> work) => OnClick(button, () => Request(work()));

    /// <inheritdoc cref="OnRequest"/>
    protected async Task Request(Task<string?> work)
    {
        if (await BehindOverlay(work) is { } next && IsCurrentState)
            GoTo(next);
    }

    /// <summary>Says why the screen is of no use, and goes home unless the player has left already.</summary>
    protected void GiveUp(string error)
    {
        Toast(error);
        if (IsCurrentState)
            GoTo(States.Home);
    }

    /// <summary>Buys one of a catalogue item behind the overlay and mirrors it. A refusal is toasted.</summary>
    protected async Task<bool> Purchase(string friendlyId)
    {
        var call = Brawlix4APIClient.PurchaseItem(DataPref.EntityId, friendlyId, Catalog, Util);
        var (isBought, refusal) = await BehindOverlay(call);
        if (!isBought)
            Toast(refusal);
        return isBought;
    }

    /// <summary>Makes a fighter the one that is played, and whose pass the home screen shows.</summary>
    protected void SelectForPlay(string fighterId, bool offersPassSoon)
    {
        if (offersPassSoon)
            DataPref.Change<DataComShowFighterBanner>(banner => banner.CurrentMatchCountToShowBanner = BannerNearlyDue);
        Select<DataComSelectFighterForPlay>(fighterId);
        Select<DataComSelectFighterForBannerPass>(fighterId);
        Select<DataComSelectFighterForProgressPass>(fighterId);
    }

    /// <summary>Prepares the celebration of a new fighter, and names its state.</summary>
    protected string Celebration(string fighterId, string returnState)
    {
        DataPref.SetData(new DataComStateHistory { LastState = returnState });
        Select<DataComUnlockFighter>(fighterId);
        return States.UnlockFighter;
    }

    /// <summary>Keeps the player's gold and diamonds on show for this visit.</summary>
    protected void ShowCurrencies(Label gold, Label diamonds) =>
        Show<DataComPlayerProfile>(profile =>
            (gold.Text, diamonds.Text) = ($"{profile.Gold:N0}", $"{profile.Diamond:N0}")
        );

    /// <summary>Goes to one of the <see cref="ShopTabs"/>.</summary>
    protected void OpenShop(string tab)
    {
        DataPref.SetData(new DataComShopShortcut { Value = tab });
        GoTo(States.Shop);
    }

    /// <summary>Goes to open a chest: one that was won is free, any other is paid for there.</summary>
    protected void OpenChest(string lootboxId, bool isFree)
    {
        DataPref.SetData(new DataComSelectLootboxForOpen { LootboxId = lootboxId, IsFree = isFree });
        GoTo(States.Chest);
    }

    /// <summary>Shows a rewarded advert, and makes the claim only if it is watched to its end.</summary>
    protected void AfterAdvert(Func<Task> claim) =>
        Get<AdvertService>().ShowRewardAd((_, _) => Launch(claim()), () => Toast("Show Video Ads Failed"));
}
