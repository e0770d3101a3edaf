namespace Brawlix.Screens;

/// <summary>Puts the tiles of cards and fighters on the anchors that views keep for them.</summary>
public static class TilePlacing
{
    extension(SceneObject anchor)
    {
        /// <summary>Shows a card in place of whatever the anchor held. A card that the table lacks is logged.</summary>
        public UICard? PlaceCard(string? cardId, int star)
        {
            var template = CardLookup.Instance.GetCard(cardId)?.CardView;
            if (template is null)
                Log.Error($"cant find card {cardId}");
            return anchor.PlaceTile(template, star);
        }

        /// <summary>Shows a tile, which cannot be pressed, in place of whatever the anchor held.</summary>
        public UICard? PlaceTile(Template? template, int star)
        {
            anchor.DestroyChildren();
            var tile = template?.Instantiate(anchor).Get<UICard>();
            tile?.Star = star;
            tile?.Button.IgnoresPointer = true;
            return tile;
        }
    }
}
