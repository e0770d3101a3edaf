using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The roster, heroes over monsters, in front of the stage on which the chosen one then lands.</summary>
sealed class RosterScene : IContentSource
{
    const float TileScale = 0.63f;

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(States.FighterList, Build));

    static void Build()
    {
        MenuStage.Build();
        MenuStage.Dais();
        MenuStage.Camera(new(0, 1.6f, -6.3f), new(1.42f, 1, 0));

        OrderedDictionary<string, UICard> cards = [];
        Dictionary<string, SceneObject> notices = [];
        var sides = GameTables.Fighters.Select(fighter => fighter.name).ToLookup(ServiceBrawlix4Util.IsKestrion);
        var screen = ScreenOverScene(
                "Fighters",
                out var back,
                Column(
                        46,
                        Shelf("Heroes", Palette.Blue, sides[true].Select(Tile)),
                        Shelf("Monsters", Palette.Red, sides[false].Select(Tile))
                    )
                    .At(Anchor.Center, 0, -8)
                    .FullWidth()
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

        Widget Tile(string fighterId)
        {
            var tile = Tiles.Fighter(fighterId, out var card);
            tile.With(
                Tiles
                    .Holder(1 / TileScale, Group(Badge().Astride(Anchor.Center)).As(out var notice))
                    .Astride(Anchor.TopRight, -14, -44)
                    .Untouchable()
            );
            (cards[fighterId], notices[fighterId]) = (card, notice.Object);
            return Tiles.Holder(TileScale, tile);
        }
    }

    static Picture Shelf(string title, Color color, IEnumerable<Widget> tiles) =>
        Panel(Row(7, tiles)).Padded(new Edges(12, 52, 12, 42)).With(Ribbon(title, color).Wide(330).Astride(Anchor.Top));
}
