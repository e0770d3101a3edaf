namespace Brawlix.Screens;

/// <summary>Shows three copies of a card becoming one of the next star.</summary>
public sealed class GH_FighterCardFuse : FuseCutscene<UIFighterCardFuse>
{
    protected override void PlaceTiles(UIFighterCardFuse view)
    {
        var fused = DataPref.Read<DataComSelectCardFuse>();
        view.CardContainer.ForEach(anchor => anchor.PlaceCard(fused.CardId, fused.Star));
        view.CardResultContainer.PlaceCard(fused.CardId, fused.Star + 1);
        if (CardLookup.Instance.GetCard(fused.CardId) is { } card)
            view.TextOutcome.RichText = GH_CardDetail.GetCardDetailWithStarValue(card, fused.Star + 1);
    }
}
