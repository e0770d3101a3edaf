/*
 * Builds the profile editor and the flag list that opens from it, and wires both to the components
 * that do the work. Build makes the flag list first, then the editor's widgets, then a
 * SelectPotraitPanel that holds references to them all, and only then connects the events, since
 * the handlers need that panel. A chosen flag travels from SelectCountryFlag through its event to
 * the editor, and the path returns from Flags to Editor.
 */
using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Legacy.LegacyKit;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>The profile editor that the top bar's profile opens: a portrait, locked ones for a price, a name and a flag.</summary>
static class ProfileViews
{
    /// <summary>
    /// Flags lies beneath Editor's path, as its Route lies inside the editor's in Build; the two
    /// strings must keep that prefix in common.
    /// </summary>
    public const string Editor = "/MainMenu/Profile";
    public const string Flags = "/MainMenu/Profile/Flag";

    const int NameLength = 12;
    const float CellSize = 110;
    const float FlagWidth = 72;

    /// <summary>
    /// Each run of the builder makes a fresh row with its own SelectFlagItem. FlagList hands the
    /// template to SelectCountryFlag as the master for its rows.
    /// </summary>
    static readonly Template FlagRow = View(
        "legacy flag row",
        () =>
        {
            // The flag is 72 * 0.66 = 47.5 high and the padding takes 8 + 12 of the row's 70,
            // which leaves 50, so a wider flag needs a taller row.
            var row = Pressable(
                    Image(null).Sized(FlagWidth, FlagWidth * 0.66f).As(out var flag),
                    Heading().Aligned(Anchor.Left).FullWidth().As(out var name)
                )
                .Named("Flag")
                .InRow(16)
                .Padded(new Edges(16, 8, 16, 12))
                .Tall(70)
                .Set(button => button.Sprite = Skins.Slab(Palette.Raised));
            return row.Carrying(
                new SelectFlagItem
                {
                    flagImage = flag,
                    textName = name,
                    button = row,
                }
            );
        }
    );

    public static Widget Build()
    {
        // The list comes back through the out parameter because the editor keeps a reference to it
        // and its event is subscribed to below.
        var flags = FlagList(out var flagList);
        var flagButton = Button(Palette.Blue, Image(null).Sized(54, 36).As(out var flag), Heading("Flag"))
            .Named("Flag")
            .FullWidth()
            .Opening(Flags);
        var name = TextField("Your name", NameLength).Named("Name").FullWidth();
        var done = Button("Done", Palette.Green, Icon.Tick).FullWidth().Closing(LobbyView.MainMenu);
        // Both unlock groups share one spot with Done and start hidden, so Done shows at first.
        // The editor gets the objects of all three.
        var byGold = Unlock(Icon.Gold, out var goldPrice, out var unlockGold);
        var byDiamond = Unlock(Icon.Diamond, out var diamondPrice, out var unlockDiamond);
        var grid = Grid(CellSize, CellSize, Gap);
        // Of the 440 in height, the portrait takes 190 and the buttons 84, which leaves 166 for
        // the name, the flag button and the gaps between.
        var window = Popup(
            "Profile",
            1120,
            out var close,
            Row(
                    22,
                    Column(
                            Gap,
                            Group(
                                    Rays(Palette.Cyan, 230),
                                    Image(Skins.Frame(Palette.Gold), 180)
                                        .At(Anchor.Center)
                                        .With(Image(null).Covering(12).As(out var portrait))
                                )
                                .Tall(190),
                            name,
                            flagButton,
                            Group(done, byGold, byDiamond).Tall(84)
                        )
                        .Wide(330),
                    Inset(Scroll(grid).FullHeight()).Padded(6).FullWidth().FullHeight()
                )
                .Tall(440)
        );
        // Closing the window only changes the path; Done does that and also calls
        // EditUserInfoDone.
        close.Closing(LobbyView.MainMenu);
        var editor = new SelectPotraitPanel
        {
            scrollviewContent = grid,
            currentPortraitImage = portrait,
            inputUserName = name,
            buttonDone = done.Object,
            panelUnlockByGold = byGold.Object,
            textUnlockGold = PriceOn(goldPrice),
            buttonUnlockGold = unlockGold,
            panelUnlockByDiamond = byDiamond.Object,
            textUnlockDiamond = PriceOn(diamondPrice),
            buttonUnlockDiamond = unlockDiamond,
            imageFlag = flag,
            selectFlagPanel = flagList,
        };
        // The name goes to the editor when typing ends, not at each letter as with the flag
        // search.
        name.EditEnded.Add(editor.SubmitNewUserName);
        done.Clicked.Add(editor.EditUserInfoDone);
        // Both buttons call the same method and pass no currency, so the panel has to know from
        // its own state which price applies.
        unlockGold.Clicked.Add(editor.UnlockPortrait);
        unlockDiamond.Clicked.Add(editor.UnlockPortrait);
        // The flag is set before the path goes back to the editor. Closing the list by its own
        // button skips SetFlag and leaves the choice as it was.
        flagList.eventSelectFlag.Add(chosen =>
        {
            editor.SetFlag(chosen);
            Back(Editor);
        });
        return Route(Editor, window.Carrying(editor), flags);
    }

    /// <summary>The price of a locked portrait, over the button that pays it.</summary>
    static Widget Unlock(Sprite currency, out Label price, out Button unlock)
    {
        unlock = Button(
                Palette.Gold,
                Image(Icon.Lock, 36),
                Heading("Unlock"),
                Image(currency, 36),
                Heading("0").As(out price)
            )
            .Named($"Unlock for {currency.Name}")
            .FullWidth()
            .Tall(74)
            .Gleaming();
        // The wrapping group is what is hidden, not the button, so showing the group's object is
        // enough to bring the button and its price into view.
        return Group(unlock).Hidden();
    }

    /// <summary>Every flag by its country's name, under a search box.</summary>
    static Widget FlagList(out SelectCountryFlag list)
    {
        var search = TextField("Search", 20).Named("Search").FullWidth();
        var rows = ScrollList(8);
        var window = Popup("Flag", 640, out var close, search, rows.Tall(380));
        close.Closing(Editor);
        // The instance handed out is the same one the window carries, so Build's subscription
        // hears the choices made in this very list.
        list = new SelectCountryFlag
        {
            masterSelectItem = FlagRow,
            scrollviewContent = rows.Content,
            searchbox = search,
        };
        // The list is told at each change of the text, so it can narrow while the player types.
        search.Changed.Add(list.OnSearchBoxChange);
        return Route(Flags, window.Carrying(list));
    }
}
