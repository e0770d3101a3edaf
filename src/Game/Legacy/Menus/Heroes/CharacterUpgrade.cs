/*
 * Draws one fighter's page from the player's cards and the fighter and skill tables, and passes
 * upgrade requests to the player model. SelectCharacter removes the last fighter's views, stores
 * cardId, places the new picture and skill cards and then draws. Later account changes come in
 * through OnModelChange, which redraws texts, bars and prices for the same cardId but leaves the
 * placed views alone. Those views belong to this page until OnClose destroys them.
 */
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>A fighter's own page: its picture, its statistics and two skills, and their upgrades for cards and gold.</summary>
/// <remarks>
/// The page keeps drawing the last fighter shown while it is hidden. Prices are plain labels for now: the label that
/// colours a price the player cannot pay takes their place when the earlier front end's widgets come.
/// </remarks>
public sealed class CharacterUpgrade : MonoObserver
{
    /// <summary>
    /// Opens a colour tag without closing it, so any text built with it must append the closing tag
    /// after the number.
    /// </summary>
    const string Gain = " <color=#2BB827>+";

    public required CharacterNameToBigImage charNameToBigImage;
    public required Widget bigImageContainer;
    public UserAccountModel? userAccount;
    public required Label bigTextName;
    public required Slider progressLevel;
    public required Label textCardAmount;
    public required Label textStatVal;
    public required Button buttonUpgradeChar;
    public required TextPriceColor textUpgradeCharCost;
    public required Label textSkill1Name;
    public required Label textSkill1ValueCaption;
    public required Label textSkill1Value;
    public required Label textSkill1Detail;
    public required Widget dummySkill1Card;
    public SceneObject? skill1CardGo;
    public required Slider progressSkill1;
    public required Label textSkill1Amount;
    public required Button buttonUpgradeSkill1;
    public required TextPriceColor textUpgradeSkill1Cost;
    public required Label textSkill2Name;
    public required Label textSkill2ValueCaption;
    public required Label textSkill2Value;
    public required Label textSkill2Detail;
    public required Widget dummySkill2Card;
    public SceneObject? skill2CardGo;
    public required Slider progressSkill2;
    public required Label textSkill2Amount;
    public required Button buttonUpgradeSkill2;
    public required TextPriceColor textUpgradeSkill2Cost;
    public readonly Signal eventNotEnoughGold = new();
    /// <summary>
    /// Empty until the first selection, and not reset by OnClose, which is why a closed page still
    /// redraws its last fighter.
    /// </summary>
    public string cardId = "";
    public Widget? bigImageInstance;

    /// <summary>
    /// Falls back to the global account while no model change has set userAccount; null when
    /// neither has a player, and callers must then do nothing or report a refusal.
    /// </summary>
    UserGameModel? Player => (userAccount ?? Brawlix3Main.instance.userAccount)?.gameModel;

    /// <summary>Shows a fighter, after taking down what the last one left.</summary>
    public void SelectCharacter(string id)
    {
        // Without this, the views of the fighter shown before would stay under the new ones.
        OnClose();
        // Stored before the card lookup, so an id without a card still becomes the current one,
        // and OnModelChange can draw its texts once the player holds that card.
        cardId = id;
        if (Player is not { } player || HeroCards.Find(player, id) is not { } card)
            return;
        var fighter = Fighter(id);
        skill1CardGo = PlaceSkillCard(fighter.skill1Id, dummySkill1Card);
        skill2CardGo = PlaceSkillCard(fighter.skill2Id, dummySkill2Card);
        // The map is keyed by the exact fighter name and throws for one it lacks. The picture is
        // made a sibling of bigImageContainer, which OnCreate hides and which only lends its
        // position and size.
        var big = charNameToBigImage.dictCharSprite[fighter.name]!.Instantiate(bigImageContainer.Object.Parent);
        bigImageInstance = Laid(big, bigImageContainer);
        Draw(player, card);
    }

    public void UpgradeCharacter() => Upgrade(cardId);

    public void UpgradeSkill1() => Upgrade(Fighter(cardId).skill1Id);

    public void UpgradeSkill2() => Upgrade(Fighter(cardId).skill2Id);

    /// <summary>Takes down the skill cards and the big picture; the page calls it whenever it is left.</summary>
    public void OnClose()
    {
        // The references are cleared after the destroying, so a second call does nothing;
        // SelectCharacter relies on that, as it calls this whether or not any views are up.
        skill1CardGo?.Destroy();
        skill2CardGo?.Destroy();
        bigImageInstance?.Object.Destroy();
        (skill1CardGo, skill2CardGo, bigImageInstance) = (null, null, null);
    }

    protected override void OnCreate()
    {
        bigImageContainer.Object.Active = false;
        Subscribe(Brawlix3Main.instance.userAccount);
    }

    protected override void OnEnable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        // The empty id is tested first because HeroCards.Find logs an error for an id without a
        // card, and before the first selection there is nothing to report.
        if (cardId != "" && Player is { } player && HeroCards.Find(player, cardId) is { } card)
            Draw(player, card);
    }

    void Draw(UserGameModel player, CardModel card)
    {
        var fighter = Fighter(cardId);
        bigTextName.Text = $"Level {card.currentLevel} {fighter.displayName}";
        HeroCards.ShowProgress(card, progressLevel, textCardAmount);
        var (stat, gain) = fighter.GetCurrentStatAndNextLevelBonus(card.currentLevel, int.MaxValue);
        // The health of a level is its base and its points; what a level adds is only points.
        textStatVal.RichText =
            ChestItemLookup.Instance.RarityColorForText(fighter.rarity)
            + "\n"
            + Line(stat.InGameHp, gain.hp * CharacterAttributeModel.HpMultiply)
            + "\n"
            + Line(stat.InGameAttackSeemUnused, gain.InGameAttackSeemUnused)
            + "\n"
            + Line(stat.mpRegen, gain.mpRegen);
        ShowPrice(player, card, buttonUpgradeChar, textUpgradeCharCost);
        QZLog.Log($"skill1 {fighter.skill1Id} {Skill(fighter.skill1Id).skillName}");
        DrawSkill(player, fighter.skill1Id, textSkill1Name, textSkill1ValueCaption, textSkill1Value, textSkill1Detail);
        DrawSkill(player, fighter.skill2Id, textSkill2Name, textSkill2ValueCaption, textSkill2Value, textSkill2Detail);
        // Bar, count, button and price all derive from the card's level and copies, so without a
        // card they are left untouched.
        if (player.GetCardById(fighter.skill1Id) is { } skill1)
            DrawSkillCard(player, skill1, progressSkill1, textSkill1Amount, buttonUpgradeSkill1, textUpgradeSkill1Cost);
        if (player.GetCardById(fighter.skill2Id) is { } skill2)
            DrawSkillCard(player, skill2, progressSkill2, textSkill2Amount, buttonUpgradeSkill2, textUpgradeSkill2Cost);
    }

    void DrawSkill(UserGameModel player, string skillId, Label name, Label caption, Label value, Label detail)
    {
        var skill = Skill(skillId);
        // A skill that the player has no card for yields a null level, which the interpolation
        // prints as nothing.
        name.Text = $"Level {player.GetCardById(skillId)?.currentLevel} {skill.skillName}";
        caption.Text = $"Rarity\r\n{skill.skillValueName}";
        value.RichText =
            $"{ChestItemLookup.Instance.RarityColorForText(skill.rarity)}\r\n{HeroCards.Stat(skill.skillValueBase)}"
            + $"{Gain}{HeroCards.Stat(skill.SkillValueInc)}</color>";
        detail.Text = skill.skillDetail;
    }

    static void DrawSkillCard(
        UserGameModel player,
        CardModel card,
        Slider bar,
        Label amount,
        Button up,
        TextPriceColor price
    )
    {
        HeroCards.ShowProgress(card, bar, amount);
        ShowPrice(player, card, up, price);
    }

    static void ShowPrice(UserGameModel player, CardModel card, Button button, TextPriceColor price)
    {
        // Only copies decide this: if the next level takes 10, then 9 leave the button off and 10
        // turn it on, whatever the gold. A press without enough gold therefore still reaches
        // Upgrade, which answers with the signal.
        button.Interactable = card.collectedAmount >= CardModel.NextLevelCardRequire(card.currentLevel);
        price.targetPrice = CardModel.NextLevelUpgradeGoldRequire(card.currentLevel);
        price.currentPrice = player.goldAmount;
    }

    void Upgrade(string id)
    {
        // Comparing with true makes a missing player count as a refusal, just like false. Nothing
        // is redrawn here after a success; new values reach the page through OnModelChange.
        if (Player?.UpgradeCard(id) != true)
            eventNotEnoughGold.Raise();
    }

    /// <summary>
    /// A value of 1250 with a gain of 12.5 reads 1,250.0 +12.5, with only the gain coloured.
    /// </summary>
    static string Line(float value, float gain) => $"{HeroCards.Stat(value)}{Gain}{HeroCards.Stat(gain)}</color>";

    static SceneObject? PlaceSkillCard(string skillId, Widget dummy)
    {
        // A skill without a card template gets no view, and its placeholder is left as it is.
        if (Skill(skillId).skillCardObject is not { } template)
            return null;
        var card = template.Instantiate(dummy.Object.Parent);
        Laid(card, dummy);
        // Hidden only once a real card lies in its place; it is still the measure for the next
        // card, so it must not be destroyed.
        dummy.Object.Active = false;
        return card;
    }

    /// <summary>Lays a new view exactly where its placeholder lies.</summary>
    static Widget Laid(SceneObject view, Widget placeholder)
    {
        view.LocalScale = Vector3.One;
        var widget = view.Get<Widget>();
        RectCloneValue.CloneValue(widget, placeholder);
        return widget;
    }

    /// <summary>
    /// Throws with the id instead of returning null, since callers read the row's fields at once;
    /// Draw calls it first, so a missing row stops it before any label changes.
    /// </summary>
    static CharacterModel Fighter(string id) =>
        CharacterLookup.Instance.GetCharacterModel(id)
        ?? throw new InvalidOperationException($"The fighter table has no {id}.");

    static SkillModel Skill(string id) =>
        SkillLookup.Instance.GetSkillModel(id) ?? throw new InvalidOperationException($"The skill table has no {id}.");
}
