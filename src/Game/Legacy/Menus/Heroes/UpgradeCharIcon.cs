/*
 * Draws one fighter's tile from the account it subscribes to in OnCreate. OnModelChange does the
 * drawing, taking the card from HeroCards by cardId, and OnEnable calls ReObserve for a tile that
 * is shown again. The marks come from a NoticeEachChar below this object and are optional, so a
 * tile without one still shows level and progress.
 */
namespace Brawlix.Legacy;

/// <summary>A fighter's tile: its level, its cards toward the next level, and its marks. Only an owned fighter is pressed.</summary>
public sealed class UpgradeCharIcon : MonoObserver
{
    public string cardId = "";
    public required Label textLevel;
    public required Slider progressLevel;
    public required Label textCardAmount;
    public required Button button;
    public UserAccountModel? userAccount;
    public NoticeEachChar? noticeEachChar;

    protected override void OnCreate()
    {
        noticeEachChar = Object.FindBelow<NoticeEachChar>(includeInactive: true);
        // Hidden at the start because OnModelChange may return before it reaches the marks.
        if (noticeEachChar is { } marks)
            marks.icon.Active = marks.newText.Active = false;
        Subscribe(Brawlix3Main.instance.userAccount);
    }

    protected override void OnEnable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        // With no account or no card of this id, the tile keeps what it last showed.
        if (userAccount?.gameModel is not { } player || HeroCards.Find(player, cardId) is not { } card)
            return;
        button.Interactable = card.isUnlock;
        textLevel.Object.Active = card.isUnlock;
        textLevel.Text = $"LV. {card.currentLevel}";
        HeroCards.ShowProgress(card, progressLevel, textCardAmount);
        if (noticeEachChar is not { } marks)
            return;
        // The lock is tested here only for the skill half; the card count is asked of a locked
        // fighter too.
        marks.newText.Active = player.newCharacterCardsId.Contains(cardId);
        marks.icon.Active =
            card.IsEnoughCardToUpgrade()
            || (
                card.isUnlock && HeroCards.IsSkillUpgradable(player, CharacterLookup.Instance.GetCharacterModel(cardId))
            );
    }
}
