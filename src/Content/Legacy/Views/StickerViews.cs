using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>
/// The stickers that the player shows in a battle: a slot for each moment of it, and below them, once a slot is picked,
/// every sticker of the game to wear there, with a lock on those not yet owned.
/// </summary>
static class StickerViews
{
    // A sticker's words must stay legible at the size to which it shrinks in a slot or a cell.
    const float SlotWidth = 250;
    const float SlotHeight = 130;
    const float CellWidth = 250;
    const float CellHeight = 100;
    const int Columns = 4;
    const float WindowWidth = 1120;

    static readonly (string Slot, string Caption, Color Color)[] Moments =
    [
        (PanelEquipedSticker.Intro, "Intro", Palette.Blue),
        (PanelEquipedSticker.MatchStart, "Match start", Palette.Purple),
        (PanelEquipedSticker.Win, "Win", Palette.Green),
        (PanelEquipedSticker.Lose, "Lose", Palette.Red),
    ];

    /// <summary>A sticker of the library, which picks it when clicked.</summary>
    static readonly Template LibraryButton = View("Sticker", LibraryCell);

    /// <summary>The panel, hidden until <paramref name="open"/> is clicked; the panel's own close button hides it.</summary>
    public static Widget Build(Button open)
    {
        var slots = Moments.Select(moment => Slot(moment.Slot, moment.Caption, moment.Color)).ToArray();
        Widget Container(string slot) => slots[Array.FindIndex(Moments, moment => moment.Slot == slot)].Container;
        var worn = new PanelEquipedSticker
        {
            stickerIntro = Container(PanelEquipedSticker.Intro),
            stickerMatchStart = Container(PanelEquipedSticker.MatchStart),
            stickerWin = Container(PanelEquipedSticker.Win),
            stickerLose = Container(PanelEquipedSticker.Lose),
        };
        slots[0].Button.Clicked.Add(worn.SelectIntroSticker);
        slots[1].Button.Clicked.Add(worn.SelectMatchStartSticker);
        slots[2].Button.Clicked.Add(worn.SelectWinSticker);
        slots[3].Button.Clicked.Add(worn.SelectLoseSticker);

        var cells = Grid(CellWidth, CellHeight, Gap);
        var library = new PanelStickerLib { container = cells.Object, masterButton = LibraryButton };
        var shelf = Inset(cells).Covering().Carrying(library);
        var pointer = Image(Icon.ArrowUp, 44).At(Anchor.Center);
        var window = Popup(
            "Stickers",
            WindowWidth,
            out var close,
            Caption("Pick a moment of the battle, then the sticker to show at it."),
            Row(16, slots.Select(slot => slot.Button)),
            Group(pointer).Sized(WindowWidth - 80, 44),
            // Until a moment is picked, the shelf's place is an empty hollow with the hint in it.
            Group(Inset(Caption("Pick a moment above to see your stickers.").At(Anchor.Center)).Covering(), shelf)
                .Sized(Columns * (CellWidth + Gap) - Gap + 28, 2 * (CellHeight + Gap) - Gap + 28)
        );
        var panel = new PanelSetPlayerSticker
        {
            equipedSticker = worn,
            stickerLib = library,
            pointer = pointer,
        };
        worn.onSelectStickerSlot.Add(panel.SelectStickerSlot);
        library.onSelectSticker.Add(panel.SetStickerAtSelectedSlot);
        window.Hidden().Carrying(worn).Carrying(panel);
        open.Clicked.Add(() =>
        {
            window.Object.Active = true;
            panel.Show();
        });
        close.Clicked.Add(() =>
        {
            panel.Hide();
            window.Object.Active = false;
        });
        return window;
    }

    sealed record SlotParts(Button Button, Widget Container);

    /// <summary>A moment's slot: the sticker worn at it in a frame of the moment's colour, and its name below.</summary>
    static SlotParts Slot(string slot, string caption, Color color)
    {
        var container = Group().Covering(new Edges(12, 10, 12, 30));
        var button = Pressable(
                Image(Skins.Frame(color)),
                container,
                Chip(color.Shaded, Tag(caption)).Astride(Anchor.Bottom, 0, 4)
            )
            .Named(slot)
            .Sized(SlotWidth, SlotHeight);
        return new(button, container);
    }

    /// <summary>One sticker of the library; a veil with a lock lies over it while it is not owned.</summary>
    static Widget LibraryCell()
    {
        var locked = Group(
                Image(Skins.Rounded).Tinted(Palette.Ink.WithAlpha(0.5f)).Covering(4),
                Image(Icon.Lock, 44).Astride(Anchor.TopRight, -10, -10)
            )
            .Covering()
            .Untouchable();
        var cell = new PanelStickerLibButton { purchaseFirst = locked.Object };
        var button = Pressable(Image(Skins.Slab(Palette.Raised)), locked).Sized(CellWidth, CellHeight);
        button.Clicked.Add(cell.SelectSticker);
        return button.Carrying(cell);
    }
}
