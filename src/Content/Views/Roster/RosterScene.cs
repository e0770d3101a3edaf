/*
 * Builds the fighter list scene: a 3D menu stage with its camera, and over it a canvas with one
 * shelf of heroes and one of monsters. Shelf scales its tiles to fill a fixed row width, and Tile
 * records each card and notice badge by fighter id in two dictionaries. UIFighterList receives
 * those same dictionaries along with the buttons and labels.
 */
using Brawlix.Content.Fighters;
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The roster, heroes over monsters, and behind it the stage on which the chosen one then lands.</summary>
sealed class RosterScene : IContentSource
{
    /// <summary>The width that the tiles of a row share, gaps included.</summary>
    const float RowWidth = 1206;

    const float TileGap = 8;
    /// <summary>
    /// Added on both sides of the column, 1206 + 24 = 1230, so that the panel's padding leaves the
    /// full RowWidth to the tiles.
    /// </summary>
    const float Rim = 12;

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(States.FighterList, Build));

    static void Build()
    {
        MenuStage.Build();
        MenuStage.Dais();
        MenuStage.Camera(new(0, 1.6f, -6), new(1.34f, 1.14f, 0));

        // Filled by Tile and shared by reference with the view. The ordered one keeps the cards in
        // the order in which they are added; a repeated id would replace the earlier entry.
        OrderedDictionary<string, UICard> cards = [];
        Dictionary<string, SceneObject> notices = [];
        // A lookup yields an empty sequence for a missing key, so a side without fighters gives an
        // empty shelf and its scale is never computed.
        var sides = FighterPages.All.ToLookup(page => page.IsHero, page => page.Id);
        var screen = Screen(
                "Fighters",
                out var back,
                Column(
                        46,
                        Shelf("Heroes", Palette.Blue, [.. sides[true]]),
                        Shelf("Monsters", Palette.Red, [.. sides[false]])
                    )
                    .At(Anchor.Center, 0, -8)
                    .Wide(RowWidth + 2 * Rim)
            )
            .With(
                Pill(Icon.Fighters, out var total).At(Anchor.TopLeft, 330, -26).FadingIn(),
                MenuKit.CurrencyBar(out var gold, out var moreGold, out var diamonds, out var moreDiamonds)
            );
        var view = new UIFighterList
        {
            ButtonBack = back,
            ButtonGold = moreGold,
            ButtonDiamond = moreDiamonds,
            DictCard = cards,
            DictCardNotify = notices,
            TextTotalFighter = total,
            TextGold = gold,
            TextDiamond = diamonds,
        };
        Canvas(0, screen.Carrying(view).Hidden());

        // Each tile's share includes one gap: with 9 fighters, 1206 / 9 - 8 = 126 wide, and 9
        // tiles with 8 gaps take 1198 of the 1206.
        Picture Shelf(string title, Color color, string[] fighterIds) =>
            Panel(
                    Row(
                        TileGap,
                        fighterIds.Select(id => Tile(id, (RowWidth / fighterIds.Length - TileGap) / Tiles.Width))
                    )
                )
                .Padded(new Edges(Rim, 50, Rim, 38))
                .With(Ribbon(title, color).Wide(330).Astride(Anchor.Top));

        Widget Tile(string fighterId, float scale)
        {
            // The badge keeps its usual size on the shrunken tile.
            var notice = Tiles
                .Holder(1 / scale, Group(Badge().Astride(Anchor.Center)))
                .Astride(Anchor.TopRight, -16, -46);
            // Card and badge go in under the same id, so the view can find both from one key.
            var tile = Tiles.Fighter(fighterId, out var card).With(notice.Untouchable());
            (cards[fighterId], notices[fighterId]) = (card, notice.Object);
            return Tiles.Holder(scale, tile);
        }
    }
}
