/*
 * Lays out the daily deal popup and registers it under its state. The gift stands on the left of a
 * clipped well, followed by one tile for each item in the deal's catalogue entry. The timer text
 * and the two buttons are caught in out variables and passed to a UIDailyDeal component carried by
 * the popup.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The day's gift, beside what is in it.</summary>
sealed class DailyDealView : IContentSource
{
    public void AddTo(AddressBook book) => book.Add(StateView(States.DailyDeal, Build));

    /// <summary>
    /// The well clips its content because the rays behind the gift, at 560, are far larger than the
    /// gift's height of 280 and would spill over the popup.
    /// </summary>
    static Widget Build() =>
        Popup(
                "Daily Deal",
                820,
                out var close,
                Heading("A gift for you, every day!"),
                Inset(Row(20, [Gift(), .. Contents()]))
                    .Padded(new Edges(14, 14, 30, 14))
                    .Set(well => well.Clips = true),
                Row(
                        10,
                        Image(Icon.Clock, 52),
                        Column(-2, Caption("Ends in"), Title().As(out var timer)).Aligned(Anchor.Left),
                        MainButton("Claim").Gleaming().As(out var claim)
                    )
                    .Tall(92)
            )
            .Carrying(
                new UIDailyDeal
                {
                    TextDealEndTimer = timer,
                    ButtonBuy = claim,
                    ButtonClose = close,
                }
            );

    static Widget Gift() =>
        Group(
                Rays(Palette.Pink, 560),
                Image(Icon.Gift, 230).Bobbing(7),
                Sparkle(44).Astride(Anchor.TopRight, -30, -40),
                Sparkle(30, 0.8f).Astride(Anchor.Left, 26, 60),
                Chip(Palette.Green, Title("FREE"))
                    .Padded(new Edges(20, 2, 20, 6))
                    .Astride(Anchor.Bottom, -50, 44)
                    .Tilted(10)
                    .Throbbing()
            )
            .Tall(280);

    /// <summary>
    /// Reads the deal from the catalogue each time the view is built, so the tiles follow the data.
    /// The entry must exist: a missing one fails on the null result of Find.
    /// </summary>
    static IEnumerable<Widget> Contents() =>
        GameTables
            .Catalog.Find(Brawlix4PlayFabString.DailyDeal)!
            .ItemReferences.Select(
                (line, place) =>
                {
                    // Icon and colour depend on the amount as well as on the item. Tiles pop in
                    // from left to right, with values of 0.15, 0.27, 0.39 and so on by place.
                    var (icon, color) = ItemViews.Heap(Catalog.FriendlyIdOf(line.Id), line.Amount);
                    return Tiles
                        .Holder(0.9f, Tiles.Item(icon, color, $"{line.Amount:N0}", out _))
                        .PoppingIn(0.15f + 0.12f * place);
                }
            );
}
