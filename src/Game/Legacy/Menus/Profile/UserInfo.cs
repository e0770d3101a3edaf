/*
 * Keeps the menus' top bar in step with the account model. OnEnable asks for the model again, and
 * a notification reaches OnModelChange, which writes level, portrait, name and flag at once and
 * leaves the currencies to RefreshView. There lastGold and lastDiamond decide whether an amount
 * has changed, while twGold and twDiamond follow the figure on screen during a roll.
 */
namespace Brawlix.Legacy;

/// <summary>The top bar of the menus: level and its progress, portrait, name, flag, and gold and diamonds that roll.</summary>
public sealed class UserInfo : MonoObserver
{
    const float SpendSoundDelay = 0.1f;
    const string SpendSound = "sfx_spend";

    public required Label textGold;
    public required Label textDiamond;
    public required Picture portraitImage;
    public required Label textUserName;
    public required Picture flagImage;
    public required Label textLevel;
    public required Slider progressExp;
    public UserAccountModel? userAccount;
    public SceneObject? noticeName;
    /// <summary>
    /// The amount last rolled to, not the one on screen. Starting at -1, the first balance of zero
    /// or more counts as a change and rolls in, but not as a spend.
    /// </summary>
    public int lastGold = -1;
    public int lastDiamond = -1;
    public int twGold;
    public int twDiamond;

    protected override void OnCreate()
    {
        Subscribe(Brawlix3Main.instance.userAccount);
        if (userAccount?.gameModel is { } player)
            (lastGold, lastDiamond) = (player.goldAmount, player.diamondAmount);
        ShowAmounts();
    }

    protected override void OnEnable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        if (userAccount?.gameModel is not { } player)
            return;
        textLevel.Text = $"LV.{player.CurrentLevel()}";
        progressExp.Value = player.ProgressExpAtCurrentLevel();
        noticeName?.Active = !player.isEverViewName;
        var portraits = PotraitLookup.Instance;
        // An unknown portrait falls back to the default picture, whereas an unknown country below
        // leaves the flag's sprite as it was.
        portraitImage.Sprite = portraits.GetPotraitModel(player.currentPortraitId) is { } portrait
            ? portrait.picture
            : portraits.defaultPicture;
        textUserName.Text = player.userName;
        if (FlagLookup.Instance.GetFlagModel(player.countryId) is { } flag)
            flagImage.Sprite = flag.flagSprite;
        RefreshView(player);
    }

    void RefreshView(UserGameModel player)
    {
        // Has to precede the rolls, which overwrite the last amounts. One sound covers a fall in
        // both currencies.
        if (player.goldAmount < lastGold || player.diamondAmount < lastDiamond)
            CallAfter(SpendSoundDelay, () => AudioManager.Play(SpendSound));
        // Roll returns the target at once, so a notification that comes mid-roll with the same
        // amount starts no second roll.
        if (player.goldAmount != lastGold)
            lastGold = RollingAmount.Roll(
                this,
                lastGold,
                player.goldAmount,
                value => (twGold, textGold.Text) = (value, Shown(value))
            );
        if (player.diamondAmount != lastDiamond)
            lastDiamond = RollingAmount.Roll(
                this,
                lastDiamond,
                player.diamondAmount,
                value => (twDiamond, textDiamond.Text) = (value, Shown(value))
            );
    }

    void ShowAmounts() => (textGold.Text, textDiamond.Text) = (Shown(twGold), Shown(twDiamond));

    static string Shown(int amount) => RollingAmount.Shown(amount);
}
