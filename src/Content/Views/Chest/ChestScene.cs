/*
 * Puts the chest-opening scene together and registers it under its state. Build sets up the vault,
 * the parade, the cut-scene and the result panel, then gives the controls to a UIChest component.
 * When that raises Filled with the prizes, the handler fits the panel to their number. It then
 * either loads the parade, if the cut-scene is playing, or lets the fountain play.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Content.Views;

/// <summary>The scene in which a chest is opened, with the panel of its prizes.</summary>
sealed class ChestScene : IContentSource
{
    /// <summary>
    /// Shared by the panel and the button row below it, which keeps the two in one column.
    /// </summary>
    const float PanelX = 235;
    const float PanelRim = 18;
    const float NarrowestPanel = 530;
    const int MostColumns = 5;

    /// <summary>The room of the grid at its largest: two rows of five.</summary>
    static readonly Vector2 Room = new(700, 390);

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(States.Chest, Build));

    static void Build()
    {
        Vault.Build();
        var parade = new PrizeParade();
        var flash = Image(FlatSprite.White).Tinted(Palette.Cream).Named("Flash");
        var opening = new ChestOpening([LootBoxId_S, LootBoxId_M, LootBoxId_L], parade, flash);
        // Only the first chest starts out visible. All three were built and are on the timeline,
        // and UIChest receives each of them.
        opening.Chests[1].Active = opening.Chests[2].Active = false;
        opening.Timeline.Object.Add(new SceneChestHapticControl { _timeline = opening.Timeline });

        var grid = CardGrids.Build();
        // The width given here fits the largest grid, 700 plus two rims of 18; the Filled handler
        // replaces it once the number of prizes is known.
        var results = Panel(Inset(Group(grid).Tall(Room.Y)).Padded(0))
            .Padded(new Edges(PanelRim, 46, PanelRim, 24))
            .With(Ribbon("You got", Palette.Pink).Astride(Anchor.Top))
            .At(Anchor.Center, PanelX, 10)
            .Wide(Room.X + 2 * PanelRim)
            .SlidingIn(120, 0)
            .Carrying(new SoundOnShow { Sound = Sfx.Reward });
        // The purse comes with the prizes: it holds their gold from the start, and would give them away.
        var outcome = Group(results, MenuKit.CurrencyBar(out var gold, out var diamonds)).Hidden();
        var canvas = Canvas(
            0,
            parade.Widget,
            flash,
            outcome,
            MenuKit.SkipButton().At(Anchor.BottomRight, -ScreenMargin, ScreenMargin).FadingIn().As(out var skip),
            Row(
                    24,
                    MenuKit
                        .ValueButton(
                            "Open another",
                            Palette.Green,
                            Icon.Diamond,
                            out var again,
                            disablesWhenShort: false
                        )
                        .Wide(260)
                        .PoppingIn(),
                    MainButton("Collect").Tall(84).Escapable().PoppingIn().As(out var leave)
                )
                .At(Anchor.Center, PanelX, -288)
        );
        // The buttons, texts and grid reach this component through the out variables above, so the
        // canvas has to be built first.
        var view = canvas.Object.Add(
            new UIChest
            {
                TextGold = gold,
                TextDiamond = diamonds,
                ButtonSkip = skip,
                ButtonLeave = leave,
                ButtonRollAgain = again,
                CardResultGroup = outcome.Object,
                LootboxS = opening.Chests[0],
                LootboxM = opening.Chests[1],
                LootboxL = opening.Chests[2],
                _gridView = grid,
                Timeline = opening.Timeline,
            }
        );
        view.Filled.Add(prizes =>
        {
            // Fit also resizes and scales the grid, so it must run for each new set of prizes. The
            // minimum keeps the panel from shrinking below 530 for a small set.
            results.Wide(Math.Max(NarrowestPanel, Fit(grid, prizes.Count) + 2 * PanelRim));
            // While the timeline plays, the parade needs its prizes before its own stretch begins.
            // Otherwise there is no parade to feed, and the coins and confetti are set off
            // directly.
            if (opening.Timeline.IsPlaying)
                parade.LineUp(prizes);
            else
                opening.Celebrate();
        });
    }

    /// <summary>Lays the prizes out in one row or in two even ones, as large as the room allows, and gives their width.</summary>
    static float Fit(Brawlix4CardGridView grid, int prizes)
    {
        // Up to three prizes share one row.
        var rows = prizes <= 3 ? 1 : 2;
        // Division rounded up: 7 prizes in 2 rows give (7 + 1) / 2 = 4 columns. A single prize
        // still gets the width of three, so its card is not blown up to fill the room.
        var columns = Math.Clamp((prizes + rows - 1) / rows, 3, MostColumns);
        // Pitch covers a cell and its gap, so one gap too many is counted in each direction and
        // taken off again.
        var size =
            new Vector2(columns, rows) * grid.Grid.Pitch - grid.Grid.Gap + grid.Grid.Padding.Total + new Vector2(8);
        // The tighter direction decides, so the grid fits both ways and keeps its proportions. A
        // small grid may be enlarged.
        var scale = Math.Min(Room.X / size.X, Room.Y / size.Y);
        grid.At(Anchor.Center).Sized(size.X, size.Y);
        grid.Object.LocalScale = new Vector3(scale, scale, 1);
        // The grid is sized before scaling, so the width it takes up on the panel is the scaled
        // one.
        return size.X * scale;
    }
}
