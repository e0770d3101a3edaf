/*
 * Lays out the fighters' panels in two strips, one for each top corner, whose objects are handed
 * to a shared LeftRightHud. Each strip counts its own active children every frame and replaces its
 * cell layout when that count changes.
 */
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Battle;

/// <summary>One side's panels along the top of the screen, which grow narrower as there are more of them.</summary>
sealed class PanelStrip : Component
{
    const float SideWidth = 612;
    const float WidestPanel = 440;
    const float PanelGap = 10;
    const int MostInRow = 3;

    /// <summary>
    /// No count equals -1, so the first frame sets a layout even for an empty strip.
    /// </summary>
    int fitted = -1;

    public required Vector2 Corner { get; init; }

    public static Widget Build(out LeftRightHud sorter)
    {
        var (left, right) = (Side(Anchor.TopLeft, BattleHud.Margin), Side(Anchor.TopRight, -BattleHud.Margin));
        sorter = new LeftRightHud { left = left.Object, right = right.Object };
        return Group(left, right).Carrying(sorter);
    }

    protected override void OnAfterFrame()
    {
        var count = 0;
        for (var index = 0; index < Object.Children.Count; index++)
            count += Object.Children[index].Active ? 1 : 0;
        if (count == fitted)
            return;

        fitted = count;
        // Two panels get 622 / 2 - 10 = 301 and three get 197; a lone one would get 612 and is
        // held to 440. Past three the width stays at 197.
        var width = MathF.Floor((SideWidth + PanelGap) / Math.Clamp(count, 1, MostInRow) - PanelGap);
        Get<Widget>().Layout = Cells(Math.Min(width, WidestPanel), FighterPanel.Height, PanelGap) with
        {
            Alignment = Corner,
        };
    }

    static Widget Side(Vector2 corner, float x) =>
        Group().At(corner, x, -12).Sized(SideWidth, 0).Carrying(new PanelStrip { Corner = corner });
}
