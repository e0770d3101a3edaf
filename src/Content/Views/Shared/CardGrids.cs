using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The scrolling grid of card tiles, each with its amount.</summary>
public static class CardGrids
{
    static readonly Vector2 CellSize = new Vector2(Tiles.Width, Tiles.Height) * ServiceBrawlix4Util.ListScale.X;
    static readonly Template Cell = View("Card cell", BuildCell);

    /// <summary>A grid that covers its parent. A cell takes 136 by 180 with its gaps.</summary>
    public static Brawlix4CardGridView Build() =>
        Recycling(
            new Brawlix4CardGridView
            {
                CellTemplate = Cell,
                Grid = new(CellSize, new(16, 30)) { Alignment = Anchor.Top, Padding = new Edges(8, 20, 8, 26) },
            }
        );

    static Button BuildCell() =>
        Pressable(
                Image(Skins.Rounded).Tinted(Palette.Ink.WithAlpha(0.35f)).Covering(4),
                Image(Skins.Highlight).Hidden().As(out var highlight),
                // Under the tile, so that nothing covers its picture: the badge of the copies worn, then the amount.
                Row(
                        4,
                        Chip(Palette.Green, Text("", TextStyles.Outlined(17)).As(out var inUse))
                            .Padded(new Edges(8, 2, 8, 5))
                            .As(out var inUseBadge),
                        Chip(Palette.Well, Tag().As(out var amount)).Padded(new Edges(10, 1, 10, 3))
                    )
                    .Astride(Anchor.Bottom, 0, -8)
            )
            .As(out var button)
            .Carrying(
                new Brawlix4CardGridViewCell
                {
                    button = button,
                    TextAmount = amount,
                    TextInUse = inUse,
                    BadgeInUse = inUseBadge.Object,
                    Hilight = highlight.Object,
                }
            );
}
