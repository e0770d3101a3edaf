namespace Brawlix.Screens;

/// <summary>Puts the tiles of cards, fighters and rewards on the anchors that views keep for them.</summary>
public static class TilePlacing
{
    /// <summary>The tile of a card; none for a card that the table lacks, which is logged.</summary>
    public static Template? CardTile(string? cardId)
    {
        var template = CardLookup.Instance.GetCard(cardId)?.CardView;
        if (template is null)
            Log.Error($"cant find card {cardId}");
        return template;
    }

    extension(SceneObject anchor)
    {
        /// <summary>Shows a card in place of whatever the anchor held.</summary>
        public UICard? PlaceCard(string? cardId, int star) => anchor.PlaceTile(CardTile(cardId), star);

        /// <summary>Shows a tile, which cannot be pressed, in place of whatever the anchor held.</summary>
        public UICard? PlaceTile(Template? template, int star)
        {
            anchor.DestroyChildren();
            var tile = template?.Instantiate(anchor).Get<UICard>();
            tile?.Star = star;
            tile?.Button.IgnoresPointer = true;
            return tile;
        }

        /// <summary>Adds the picture of a reward; none when there is no such reward.</summary>
        public SceneObject? AddReward(PassRewardType type, string friendlyId, float scale = 1)
        {
            var picture = ServiceBrawlix4Util.InstantiateRewardPrefab(type, friendlyId, anchor);
            picture?.LocalScale = new Vector3(scale, scale, 1);
            return picture;
        }

        /// <summary>Adds the tile of a card or else of another item, whichever the id names.</summary>
        public SceneObject? CreateItemIcon(string friendlyId)
        {
            var isCard = CardLookup.Instance.CardIdAndStar(friendlyId) is ({ Length: > 0 }, _);
            return anchor.AddReward(isCard ? PassRewardType.Card : PassRewardType.EtcItem, friendlyId);
        }
    }
}
