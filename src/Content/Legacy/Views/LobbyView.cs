/*
 * Builds the lobby's widget tree: the landing with its top bar, the heroes' and chests' views, the
 * choice of battle and the popups. Build assembles it in one pass and nests the parts in Routes
 * keyed by path; afterwards Opening and Closing on the buttons move between those paths. The top
 * bar's labels and images are handed to a UserInfo component as they are made. The heroes, chests
 * and back buttons also call UIGameManager, so a change to that navigation has to keep both the
 * path and the manager's menu in step.
 */
using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Legacy.LegacyKit;
using static Brawlix.Content.Theme.Kit;
using static Brawlix.Content.Views.MenuKit;

namespace Brawlix.Content.Legacy;

/// <summary>The lobby's menus: the top bar over all, and a group of buttons for each of the lobby's three views.</summary>
static class LobbyView
{
    /// <summary>
    /// LocalPlayView builds its path from Play, but MenuPanels and ProfileViews spell out
    /// "/MainMenu" in theirs, so renaming this path means changing those too.
    /// </summary>
    public const string MainMenu = "/MainMenu";
    public const string Play = "/MainMenu/Play";
    public const string Starter = "/Starter";

    const float CornerWidth = 330;

    // The tips sit between the options gear and the play button, whatever the width of the screen, and fit the
    // narrowest one (1024 wide).
    const float TipGap = 16;
    /// <summary>
    /// The 68 is the size that MenuPanels.OptionsButton gives the gear; a change to one needs the
    /// other.
    /// </summary>
    const float TipLeft = ScreenMargin + 68 + TipGap;
    const float TipRight = ScreenMargin + CornerWidth + TipGap;
    /// <summary>
    /// ScreenMargin counts on both sides, so this comes to 594 - 2 * ScreenMargin.
    /// </summary>
    const float TipWidth = 1024 - TipLeft - TipRight;
    /// <summary>
    /// Moves the strip from the middle of the screen to the middle of the free space. The margins
    /// and gaps cancel out, which leaves (68 - 330) / 2 = -131, to the left because the play button
    /// is the wider neighbour.
    /// </summary>
    const float TipShift = (TipLeft - TipRight) / 2;
    const float MenuTop = 128;
    const float MenuPitch = 116;

    public static Widget Build()
    {
        // Both are made ahead of the tree because they are needed twice: as children of the main
        // route, and as the objects passed to StarterChoice, which stands outside that route.
        var (topBar, playMenu) = (TopBar(), PlayMenu().Named("PlayMenu"));
        return Group(
            Route(
                MainMenu,
                topBar,
                MenuPanels.StaminaCounter(),
                playMenu,
                SideMenu("HeroesMenu", "Heroes", Icon.Fighters, HeroesViews.Build()),
                SideMenu("ChestsMenu", null, Icon.LargeChest, ChestsViews.Build()),
                Route(
                    Play,
                    Dimmer(),
                    PlayChoices(),
                    LeagueViews.Build(),
                    ArenaViews.Build(),
                    ArcadeViews.Build(),
                    LocalPlayView.Build()
                ),
                ShopViews.Build(),
                ProfileViews.Build(),
                MenuPanels.StaminaInfo(),
                MenuPanels.OptionsPopup()
            ),
            HeroesViews.StarterChoice(playMenu.Object, topBar.Object)
        );
    }

    /// <summary>The player's level and progress, portrait, name and flag, and what the player owns.</summary>
    static Widget TopBar()
    {
        // The name's left inset of 92 and the bar's of 96 clear the portrait, which is 80 wide.
        // The Pressable covers the whole slab, so a press anywhere on it opens the editor.
        var profile = Slab(
                Palette.Panel,
                Image(null, 80).At(Anchor.Left).As(out var portrait),
                Heading().Narrowing().Covering(new Edges(92, 6, 56, 34)).As(out var name),
                Image(null, 36).At(Anchor.TopRight, -12, -10).As(out var flag),
                Bar(Palette.Green).Covering(new Edges(96, 48, 16, 12)).As(out var progress),
                Chip(Palette.Blue, Tag().As(out var level)).Astride(Anchor.BottomLeft, 64, 6),
                Badge().Astride(Anchor.TopRight, 0, 0).As(out var notice),
                Pressable().Named("Edit profile").Covering().Opening(ProfileViews.Editor)
            )
            .Named("Profile")
            .Sized(CornerWidth, 84)
            .At(Anchor.TopLeft, ScreenMargin, -12);
        // MenuPanels places the stamina counter by the 396 units these pills take, of which 200 +
        // 170 = 370 are their widths. Widening either one means raising that figure, or the
        // counter is overlapped.
        var wallet = HeaderRight(
            Pill(Icon.Gold, out var gold).Wide(200),
            Pill(Icon.Diamond, out var diamonds).Wide(170)
        );
        // UserInfo rides on the group that holds both halves, and reaches the widgets only through
        // the references collected above.
        return Group(profile, wallet)
            .Named("Top bar")
            .SlidingIn(0, 40)
            .Carrying(
                new UserInfo
                {
                    textGold = gold,
                    textDiamond = diamonds,
                    portraitImage = portrait,
                    textUserName = name,
                    flagImage = flag,
                    textLevel = level,
                    progressExp = progress,
                    noticeName = notice.Object,
                }
            );
    }

    /// <summary>The landing view: the way to battle, and the ways to the heroes and the chests.</summary>
    static Widget PlayMenu()
    {
        var heroes = MenuButton("Heroes", Icon.Fighters).Named("Heroes").WithHeroesNotice().Opening(HeroesViews.Heroes);
        var chests = MenuButton("Chests", Icon.LargeChest)
            .Named("Chests")
            .WithChestsNotice()
            .Opening(ChestsViews.Chests);
        var shop = MenuButton("Shop", Icon.Shop).Opening(ShopViews.Shop);
        // Opening changes the path, and these handlers tell the manager as well. With no manager
        // instance they do nothing, and the path still changes. SideMenu's back button makes the
        // opposite call.
        heroes.Clicked.Add(() => UIGameManager.Instance?.ToCardsMenu());
        chests.Clicked.Add(() => UIGameManager.Instance?.ToChestsMenu());
        // The three buttons step down from the top by MenuPitch, at 128, 244 and 360, so a fourth
        // would come at 476.
        return Group(
                heroes.At(Anchor.TopLeft, ScreenMargin, -MenuTop),
                chests.At(Anchor.TopLeft, ScreenMargin, -MenuTop - MenuPitch),
                shop.At(Anchor.TopLeft, ScreenMargin, -MenuTop - 2 * MenuPitch),
                MenuPanels.OptionsButton().At(Anchor.BottomLeft, ScreenMargin, 22),
                MenuPanels.TipLine(TipWidth).At(Anchor.Bottom, TipShift, 30),
                Button(Palette.Gold, Text("PLAY!", TextStyles.Outlined(54)))
                    .Named("Play")
                    .Sized(CornerWidth, 110)
                    .At(Anchor.BottomRight, -ScreenMargin, 22)
                    .Gleaming()
                    .Opening(Play)
            )
            .SlidingIn(60, 0);
    }

    /// <summary>The heroes' or the chests' view, under its title, with the way back to the landing.</summary>
    /// <param name="title">The ribbon over the view; none for a view whose panels are titled, and which fills the top.</param>
    static Widget SideMenu(string name, string? title, Sprite icon, params IEnumerable<Widget> content)
    {
        // Back leads to the landing by its path, whichever panel of the view is open.
        var back = BackButton().Named("Back").Closing(MainMenu);
        back.Clicked.Add(() => UIGameManager.Instance?.ToLandingMenu());
        // An empty group stands in when there is no title, so the composition below stays the
        // same. The icon sits on the ribbon and so appears only with a title.
        var ribbon = title is null
            ? Group()
            : Ribbon(title).At(Anchor.Top, 0, -118).Wide(420).With(Image(icon, 64).At(Anchor.Left, 10, 0));
        // The offset is the opposite of PlayMenu's 60, so the landing and the side views slide in
        // from opposite sides.
        return Group(back.At(Anchor.BottomLeft, ScreenMargin, 22), ribbon).With(content).Named(name).SlidingIn(-60, 0);
    }

    /// <summary>The four kinds of battle, each a poster.</summary>
    static Widget PlayChoices()
    {
        // The four posters take 4 * 210 = 840 of the 980, which leaves 140 for the three gaps and
        // the window's padding. A fifth poster needs a wider window.
        var popup = Popup(
            "Play",
            980,
            out var close,
            Row(
                Gap * 2,
                Choice("League", "Climb the ranks, 3 against 3.", Palette.Blue, Icon.Trophy)
                    .Opening(LeagueViews.Tournament),
                Choice("Brawl", "Anything goes. Rank up twice as fast.", Palette.Red, Icon.Swords)
                    .Opening(LeagueViews.Brawl),
                Choice("Arena", "Win chests for your slots.", Palette.Purple, Icon.LargeChest)
                    .Opening(ArenaViews.Arena),
                Choice("Arcade", "Wave after wave, for diamonds.", Palette.Orange, Icon.Energy)
                    .Opening(ArcadeViews.Arcade)
            ),
            Button("Local Play", Palette.Blue, Icon.Swords).Wide(300).Opening(LocalPlayView.Local)
        );
        close.Closing(MainMenu);
        return popup;
    }

    /// <summary>
    /// The caption is held to 190 so that it wraps inside the 210 of the poster. The result is a
    /// Button, so that the caller can chain the path it opens.
    /// </summary>
    static Button Choice(string title, string line, Color color, Sprite icon) =>
        Button(color, Column(Gap, Image(icon, 96), Title(title), Caption(line).Wide(190))).Named(title).Sized(210, 300);
}
