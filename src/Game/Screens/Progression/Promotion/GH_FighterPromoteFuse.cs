/*
 * Fills the stage from the promotion data stored beforehand, in which ShardStar is the star before
 * the rise. The shards and the base tile show that star; the result tile and the second level cap
 * use one more, so 3 leads to 4.
 */
using static Brawlix4ApiServer.Model.Brawlix4LevelFormula;

namespace Brawlix.Screens;

/// <summary>Shows three shards raising a fighter to its next star.</summary>
public sealed class GH_FighterPromoteFuse : FuseCutscene<UIFighterPromoteFuse>
{
    protected override void PlaceTiles(UIFighterPromoteFuse view)
    {
        var promotion = DataPref.Read<DataComPromoteScene>();
        var star = promotion.ShardStar;
        var tile = CharacterLookup.Instance.GetCharacterModel(promotion.FigherId)?.Brawlix4FighterCardView;
        view.CardContainer.ForEach(anchor => anchor.PlaceCard(promotion.ShardCardId, star));
        view.CardBaseContainer.PlaceTile(tile, star);
        view.CardResultContainer.PlaceTile(tile, star + 1);
        view.Fighters.CurrentObjectName = promotion.FigherId;
        view.TextOutcome.Text = $"The level cap rises from {GetLevelCap(star)} to {GetLevelCap(star + 1)}!";
    }
}
