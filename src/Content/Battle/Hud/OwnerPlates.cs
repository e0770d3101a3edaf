using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Battle;

/// <summary>The flags and names of an arena's two teams, under their panels.</summary>
static class OwnerPlates
{
    public static Widget Plate(Vector2 corner, string owner, out Label name, out Picture flag) =>
        Smoke(Image(Icon.Shield).Sized(36, 26).As(out flag), Tag(owner).As(out name))
            .Padded(new Edges(12, 5))
            .At(corner, corner == Anchor.TopLeft ? BattleHud.Margin : -BattleHud.Margin, -FighterPanel.Height - 24);
}
