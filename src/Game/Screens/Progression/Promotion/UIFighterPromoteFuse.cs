using Yorvex.Util;

namespace Brawlix.Screens;

/// <summary>The stage of a promotion, on which the fighter's old tile takes the shards in.</summary>
public sealed class UIFighterPromoteFuse : UIFighterCardFuse
{
    public required SceneObject CardBaseContainer;
    public required ToggleObjectGroup Fighters;
}
