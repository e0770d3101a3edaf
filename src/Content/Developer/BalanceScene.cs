/*
 * Registers a template whose Build puts a toolbar over a scrolling grid, both served by one
 * simulator. The simulator holds the grid, the card view to fill it with and the labels for gold
 * and opened chests, while the toolbar's buttons call its methods. Card lays out a single card and
 * gives it a component of its own, so levelling up goes through that card and not through the
 * simulator.
 */
using Brawlix.Developer;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Developer;

/// <summary>The balance simulator: the arena, the chest buttons and the batch test over a grid of every card.</summary>
sealed class BalanceScene : IContentSource
{
    const float CardWidth = 150;
    const float CardHeight = 236;
    /// <summary>
    /// Card also uses this to start the column below the picture: 112 + 12 = 124 from the top. Of
    /// the card's 236 that leaves 102 after the lower edge of 10, and the bar (26), the button (44)
    /// and two gaps of 6 leave 20 for the level tag. A larger picture needs a taller card.
    /// </summary>
    const float PictureSize = 112;

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(DeveloperScenes.Balance, Build));

    static void Build()
    {
        var cards = Grid(CardWidth, CardHeight, 10);
        var arena = TextField("Arena", 2).Sized(110, 56);
        var gold = Pill(Icon.Gold, out var goldText);
        goldText.Text = "100";
        // The simulator must exist before the toolbar, whose buttons bind to its methods. The
        // count label is made in here and placed in the toolbar through its out variable.
        var simulator = new TestGenChestSlot
        {
            containerCard = cards,
            cardUpgrade = View("dev_balance_card", Card),
            textGold = goldText,
            textOpenCount = Heading("0").As(out var opened),
        };
        arena.Submitted.Add(simulator.SetArenaIndex);
        var top = Row(
                Gap,
                gold,
                Caption("Chests opened").Wide(0),
                opened,
                Spacer(),
                arena,
                Action("Rare", Palette.Blue, simulator.OpenRare),
                Action("Epic", Palette.Purple, simulator.OpenEpic),
                Action("Legend", Palette.Orange, simulator.OpenLegend),
                Action("Test", Palette.Green, simulator.Test),
                Action("List", Palette.Cyan, simulator.PrintCardList)
            )
            .Tall(64);
        Canvas(
            0,
            Backdrop(Palette.Well),
            Column(Gap, top, Scroll(cards).FullHeight()).Covering(new Edges(20, 16)).Carrying(simulator)
        );
    }

    static Button Action(string text, Color color, Action act) =>
        Button(text, color).Sized(112, 60).Set(button => button.Clicked.Add(act));

    /// <summary>
    /// Handed to View as a method, not as a finished card. Its size matches the grid's cells, so
    /// both follow the same two constants.
    /// </summary>
    static Widget Card()
    {
        var dummy = Image(Skins.Rounded).Tinted(Palette.Ink).At(Anchor.Top, 0, -6).Sized(PictureSize);
        var view = Slab(
                dummy,
                Column(
                        6,
                        Tag("lv. 1").As(out var level),
                        Bar(Palette.Green).Tall(26).With(Tag().Covering().As(out var amount)).As(out var bar),
                        Button(Palette.Green, Image(Icon.Gold, 26), Tag("0").As(out var cost))
                            .FullWidth()
                            .Tall(44)
                            .As(out var up)
                    )
                    .Covering(new Edges(10, PictureSize + 12, 10, 10))
            )
            .Padded(0)
            .Sized(CardWidth, CardHeight);
        var card = new UICardUpgradeShortCut
        {
            cardDummy = dummy,
            textLevel = level,
            textCardAmount = amount,
            sliderCardAmount = bar,
            buttonLevelup = up,
            textLevelupCost = cost,
        };
        up.Clicked.Add(card.LevelUp);
        return view.Carrying(card);
    }
}
