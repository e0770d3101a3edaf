namespace Brawlix.Legacy;

/// <summary>The badge on the way to the fighters, lit while one is new or has a card to upgrade.</summary>
public sealed class NoticeHeroes : MonoObserver
{
    public required SceneObject icon;
    public UserAccountModel? userAccount;

    protected override void OnCreate() => Subscribe(Brawlix3Main.instance.userAccount);

    protected override void OnEnable() => ReObserve();

    /// <summary>Draws the badge again, for a scene that asks at a moment of its own.</summary>
    public void Enable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        icon.Active = false;
        if (userAccount?.gameModel is not { } player)
            return;
        icon.Active =
            player.cards.Exists(card => card.cardType == CardType.Character && card.IsEnoughCardToUpgrade())
            || player.newCharacterCardsId.Count > 0
            || IsFirstSkillOwnersUpgrade(player);
    }

    // Only the first upgradable skill card is weighed, whoever owns the others.
    static bool IsFirstSkillOwnersUpgrade(UserGameModel player)
    {
        var skill = player.cards.Find(card =>
            card.isUnlock && card.cardType == CardType.Skill && card.IsEnoughCardToUpgrade()
        );
        var owner = skill is null
            ? null
            : CharacterLookup.Instance.listCharacterModel.Find(row =>
                row.skill1Id == skill.cardId || row.skill2Id == skill.cardId
            );
        return owner is not null && player.GetCardById(owner.name)?.isUnlock == true;
    }
}
