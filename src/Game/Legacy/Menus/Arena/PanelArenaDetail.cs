namespace Brawlix.Legacy;

/// <summary>One arena of the arena list: its picture and name, the score it begins at, and the cards it can drop.</summary>
public sealed class PanelArenaDetail : Component
{
    public required PanelArenaIcon arenaIcon;
    public required Label textArenaScore;

    /// <summary>Holds the card pictures, laid out as a grid.</summary>
    public required Widget gridDropCard;

    /// <summary>The grid's first child, which stands for a card picture while there are none, and is hidden once they are made.</summary>
    public required Widget rectMasterCard;

    public List<SceneObject> listDropCard = [];
    public ArenaModel? arenaModel;

    public void SetModel(ArenaModel arena)
    {
        arenaModel = arena;
        // The lobby's scrolling lists focus an entry by its product name.
        Find<ProductContent>()?.productName = arena.arenaId;
        arenaIcon.SetArenaModel(arena);
        textArenaScore.Text =
            arena.qualifiedScore > 0 ? $"score {arena.qualifiedScore}+" : $"score {arena.qualifiedScore}";

        listDropCard.ForEach(card => card.Destroy());
        listDropCard.Clear();
        rectMasterCard.Object.Active = true;
        var player = Brawlix3Main.instance.userAccount?.gameModel;
        foreach (var cardId in arena.listDropCardId)
        {
            if (PictureOf(player?.GetCardById(cardId)) is not { } template)
                continue;
            // The grid gives each picture its cell.
            var card = template.Instantiate(gridDropCard.Object);
            card.LocalScale = Vector3.One;
            listDropCard.Add(card);
        }
        rectMasterCard.Object.Active = false;
    }

    /// <summary>A fighter's portrait or a skill's card; nothing for a card the player does not hold, or of another kind.</summary>
    static Template? PictureOf(CardModel? card) =>
        card?.cardType switch
        {
            CardType.Character => CharacterLookup.Instance.GetCharacterModel(card.cardId)?.potrait,
            CardType.Skill => SkillLookup.Instance.GetSkillModel(card.cardId)?.skillCardObject,
            _ => null,
        };
}
