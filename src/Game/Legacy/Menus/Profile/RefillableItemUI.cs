namespace Brawlix.Legacy;

/// <summary>
/// The stamina counter, which also gives stamina back: while it is shown, each unit that has come due is added, and on a
/// later showing all the time that passed is credited at once. Without a counter on screen nothing refills.
/// </summary>
public sealed class RefillableItemUI : MonoObserver
{
    public required Label textQuantity;
    public required Label textRefillCountdown;
    public RefillAbleItem? refillItem;

    /// <summary>When the unit now refilling began, as of the last redraw.</summary>
    public DateTime timestamp;

    public UserAccountModel? userAccount;

    public void SetRefillItem(RefillAbleItem item)
    {
        refillItem = item;
        ShowQuantity(item);
    }

    protected override void OnCreate() => Subscribe(Brawlix3Main.instance.userAccount);

    protected override void OnEnable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        if (userAccount is null)
            return;
        SetRefillItem(userAccount.gameModel.stamina);
        timestamp = FileTime.ToUtc(userAccount.gameModel.stamina.startRefillTimeStamp);
    }

    protected override void OnFrame()
    {
        if (refillItem is not { } item)
            return;
        if (item.currentQuantity >= item.maxQuantity)
        {
            textRefillCountdown.Object.Active = false;
            return;
        }
        // Read anew each frame: the redraw that brings a new time stamp comes a frame after a refill moved it.
        timestamp = FileTime.ToUtc(item.startRefillTimeStamp);
        var now = Clock.UtcNow;
        var remaining = item.refillRate - (now - timestamp).TotalSeconds;
        textRefillCountdown.Object.Active = true;
        textRefillCountdown.Text = ToStringDuration.ToString2(remaining);
        if (remaining > 0)
            return;
        var overdue = MathF.Abs((float)remaining);
        var units = (int)MathF.Floor(overdue / item.refillRate) + 1;
        item.currentQuantity += Math.Min(units, item.maxQuantity - item.currentQuantity);
        if (item.currentQuantity < item.maxQuantity)
            item.startRefillTimeStamp = (now - TimeSpan.FromSeconds(overdue % item.refillRate)).ToFileTimeUtc();
        ShowQuantity(item);
    }

    void ShowQuantity(RefillAbleItem item) =>
        textQuantity.Text = $"{RollingAmount.Shown(item.currentQuantity)}/{RollingAmount.Shown(item.maxQuantity)}";
}

/// <summary>The plus beside the stamina, which can be pressed only while some is missing.</summary>
public sealed class StaminaButton : MonoObserver
{
    public required Button button;
    public SceneObject? miniPlus;

    protected override void OnCreate() => Subscribe(Brawlix3Main.instance.userAccount);

    protected override void OnEnable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        if (model is not UserAccountModel { gameModel.stamina: var stamina })
            return;
        var isShort = stamina.currentQuantity < stamina.maxQuantity;
        button.Interactable = isShort;
        miniPlus?.Active = isShort;
    }
}

/// <summary>A refill of stamina for watching an advert; the earlier front end shows none, so it does nothing.</summary>
public sealed class RefillStaminaWithAds : Component
{
    public Button? watchAdButton;

    public void ShowStaminaRewardVideo() => Brawlix3Main.instance.ShowStaminaRefillRewardVideo();

    protected override void OnCreate() => watchAdButton?.Clicked.Add(ShowStaminaRewardVideo);

    protected override void OnEnable() => watchAdButton?.Interactable = Brawlix3Main.instance.IsStaminaVdoLoad();
}
