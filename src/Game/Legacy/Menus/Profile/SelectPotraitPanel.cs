namespace Brawlix.Legacy;

/// <summary>
/// The profile editor: a grid of portraits, of which the locked ones are bought with gold or diamonds, the name, and
/// the flag. The pending name, flag and portrait become the player's on confirmation; an unlock is paid at once.
/// </summary>
public sealed class SelectPotraitPanel : MonoObserver
{
    /// <summary>What a name may not hold: signs, and spaces.</summary>
    const string Refused = "-=!@#$%^&*()_+,./<>?\\ ";

    public UserAccountModel? userAccount;
    public required Widget scrollviewContent;
    public required Picture currentPortraitImage;
    public required TextField inputUserName;
    public Dictionary<string, PortraitSelectItem> dictSelectItem = [];

    /// <summary>The portrait picked in the editor; empty until one is, when the current one is shown.</summary>
    public string selectPortriatId = "";

    public required SceneObject buttonDone;
    public required SceneObject panelUnlockByGold;
    public required TextPriceColor textUnlockGold;
    public required Button buttonUnlockGold;
    public required SceneObject panelUnlockByDiamond;
    public required TextPriceColor textUnlockDiamond;
    public required Button buttonUnlockDiamond;

    /// <summary>No advert is ever offered, so a scene need not have this way.</summary>
    public SceneObject? panelUnlockByAds;

    public Button? buttonUnlockAds;
    public string newUserName = "";
    public string newCountryId = "";
    public required Picture imageFlag;
    public required SelectCountryFlag selectFlagPanel;

    static PotraitLookup Portraits => PotraitLookup.Instance;

    UserGameModel? Player => userAccount?.gameModel ?? Brawlix3Main.PlayerOrNone;

    public void ClickPotrait(string id)
    {
        selectPortriatId = id;
        if (Portraits.GetPotraitModel(id) is { } portrait)
            currentPortraitImage.Sprite = portrait.picture;
        ShowOffer(portrait: Portraits.GetPotraitModel(id));
    }

    /// <summary>Pays for the selected portrait and makes it the player's; an owned one costs nothing again.</summary>
    public void UnlockPortrait()
    {
        if (
            Player is not { } player
            || Portraits.GetPotraitModel(selectPortriatId) is not { } portrait
            || player.listUnlockPotrait.Contains(portrait.potraitId)
        )
            return;
        var cost = portrait.costToUnlock;
        if (cost.currency == QZCurrency.DIAMOND)
            player.RemoveDiamond(cost.num);
        else if (cost.currency == QZCurrency.GOLD)
            player.RemoveGold(cost.num);
        else
            return;
        player.UnlockPortrait(portrait.potraitId);
        player.SetPortrait(portrait.potraitId);
        ClickPotrait(portrait.potraitId);
    }

    public void SubmitNewUserName(string newName) => newUserName = newName;

    public void SetFlag(FlagModel flagModel)
    {
        imageFlag.Sprite = flagModel.flagSprite;
        newCountryId = flagModel.flagId;
    }

    public void EditUserInfoDone()
    {
        if (Player is not { } player)
            return;
        if (newUserName != "")
            player.SetUserName(newUserName);
        if (Portraits.GetPotraitModel(selectPortriatId) is not null)
            player.SetPortrait(selectPortriatId);
        if (newCountryId != "")
            player.SetCountry(newCountryId);
        player.isEverViewName = true;
    }

    public void ShowRewardedAd() { }

    /// <summary>The character to put in the name, or the zero character for one that a name may not hold.</summary>
    public char OnValidateInput(string text, int charIndex, char addedChar) =>
        Refused.Contains(addedChar) ? '\0' : addedChar;

    protected override void OnCreate()
    {
        inputUserName.Validate = OnValidateInput;
        selectFlagPanel.Init();
        Subscribe(Brawlix3Main.instance.userAccount);
        scrollviewContent.Object.DestroyChildren();
        // Those that every player owns come first.
        foreach (var portrait in Portraits.listPotrait.OrderBy(portrait => portrait.isDefaultLock))
        {
            if (portrait.gameObjectCard is not { } template)
                continue;
            var cell = template.Instantiate(scrollviewContent.Object);
            cell.Name = $"Portrait {portrait.potraitId}";
            cell.LocalScale = Vector3.One;
            var id = portrait.potraitId;
            cell.Find<Button>()?.Clicked.Add(() => ClickPotrait(id));
            if (cell.Find<PortraitSelectItem>() is { } item)
                dictSelectItem[id] = item;
        }
    }

    protected override void OnEnable()
    {
        (newUserName, newCountryId, selectPortriatId) = ("", "", "");
        if (FlagLookup.Instance.GetFlagModel(Player?.countryId) is { } flag)
            imageFlag.Sprite = flag.flagSprite;
        ReObserve();
    }

    /// <summary>Draws the player's profile; a name or portrait picked since the editor was shown stays.</summary>
    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        if (Player is not { } player)
            return;
        if (TextField.Focused != inputUserName)
            inputUserName.Text = newUserName != "" ? newUserName : player.userName;
        if (selectPortriatId == "")
            selectPortriatId = player.currentPortraitId ?? "";
        foreach (var (id, item) in dictSelectItem)
            item.IsLock = !player.listUnlockPotrait.Contains(id);
        var portrait = Portraits.GetPotraitModel(selectPortriatId);
        if (portrait is not null && dictSelectItem.ContainsKey(portrait.potraitId))
            currentPortraitImage.Sprite = portrait.picture;
        ShowOffer(portrait);
    }

    /// <summary>The confirmation for an owned portrait, or the offer that buys a locked one.</summary>
    void ShowOffer(PotraitModel? portrait)
    {
        if (Player is not { } player)
            return;
        if (portrait is null || player.listUnlockPotrait.Contains(portrait.potraitId))
        {
            buttonDone.Active = true;
            (panelUnlockByGold.Active, panelUnlockByDiamond.Active) = (false, false);
            panelUnlockByAds?.Active = false;
            return;
        }
        buttonDone.Active = false;
        var cost = portrait.costToUnlock;
        switch (cost.currency)
        {
            case QZCurrency.GOLD:
                Offer(textUnlockGold, buttonUnlockGold, cost.num, player.goldAmount);
                (panelUnlockByGold.Active, panelUnlockByDiamond.Active) = (true, false);
                panelUnlockByAds?.Active = false;
                break;
            case QZCurrency.DIAMOND:
                Offer(textUnlockDiamond, buttonUnlockDiamond, cost.num, player.diamondAmount);
                (panelUnlockByGold.Active, panelUnlockByDiamond.Active) = (false, true);
                panelUnlockByAds?.Active = false;
                break;
            case QZCurrency.ADS:
                (panelUnlockByGold.Active, panelUnlockByDiamond.Active) = (false, false);
                panelUnlockByAds?.Active = false;
                buttonUnlockAds?.Interactable = false;
                break;
        }
    }

    static void Offer(TextPriceColor price, Button unlock, int cost, int held)
    {
        (price.targetPrice, price.currentPrice) = (cost, held);
        unlock.Interactable = held >= cost;
    }
}

/// <summary>A portrait's cell in the editor's grid, with a padlock while the player lacks it.</summary>
public sealed class PortraitSelectItem : Component
{
    public SceneObject? lockIcon;
    public bool isLock;

    public bool IsLock
    {
        get => isLock;
        set
        {
            isLock = value;
            lockIcon?.Active = value;
        }
    }
}
