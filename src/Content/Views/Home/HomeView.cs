/*
 * Lays out the home screen and hands its widgets to the UIHome it carries, which drives them from
 * there. Build makes one group for each edge of the screen and catches the widgets in out
 * variables on the way, so the groups must be built before the initializer that reads them. The
 * fighter preview, camera, intro and fighter shelf come ready made through HomeScene.Cast. The
 * helpers below Build keep buttons and hints on one common grid of rows.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;
using static Brawlix.Content.Views.MenuKit;

namespace Brawlix.Content.Views;

/// <summary>The widgets of the home screen. They keep to the edges, and leave the middle to the fighter.</summary>
static class HomeView
{
    /// <summary>
    /// Rows count down from the top edge: the first lies at -128 and the others follow 116 apart,
    /// so row 3 lies at -476.
    /// </summary>
    const float MenuTop = 128;
    const float MenuPitch = 116;
    /// <summary>
    /// The second column on the left and the unlock hints on the right are both set off by this
    /// width, so changing it moves both.
    /// </summary>
    const float MenuColumn = 132;
    const float CornerWidth = 310;

    public static Widget Build(HomeScene.Cast cast)
    {
        var header = Group(
            Pressable(
                    Slab(Palette.Panel).Covering(new Edges(40, 8, 0, 6)),
                    Image(null, 80).At(Anchor.Left).As(out var avatar),
                    Heading().Narrowing().Covering(new Edges(90, 8, 14, 10)).As(out var name),
                    Chip(Palette.Blue, Tag().As(out var level)).Astride(Anchor.BottomLeft, 72, 8)
                )
                .Named("Profile")
                .Sized(CornerWidth, 80)
                .At(Anchor.TopLeft, ScreenMargin, -12)
                .As(out var profile),
            HeaderRight(
                PillButton(Icon.Gold, out var gold).Wide(210).As(out var moreGold),
                PillButton(Icon.Diamond, out var diamonds).As(out var moreDiamonds),
                IconButton(Icon.Settings, Palette.Blue).As(out var settings)
            )
        );
        // The deal shares row 0 with the shop but takes column 1, which puts it beside the shop.
        // Both pass buttons lie in the same corner and would overlap if shown together: the purple
        // one starts visible, the blue one hidden, and UIHome gets both.
        var left = Group(
            Left(0, MenuButton("Shop", Icon.Shop).WithNotice(out var shop)),
            Left(1, MenuButton("Fighters", Icon.Fighters).WithNotice(out var fighters)),
            Left(2, MenuButton("Ranking", Icon.Ranking).WithNotice(out var ranking)),
            Left(3, MenuButton("Missions", Icon.Mission).WithNotice(out var missions)),
            Left(0, MenuButton("Free Deal", Icon.Gift, Palette.Pink), column: 1)
                .With(Chip(Palette.Well, Tag().Wide(88).As(out var countdown)).Astride(Anchor.Bottom, 0, -10))
                .As(out var deal),
            Pass("Get rewards!", Palette.Purple).Gleaming().As(out var pass),
            Pass("Your rewards", Palette.Blue).WithNotice(out var passProgress).Hidden()
        );
        // Start reaches from 22 to 132 above the bottom edge and the mode button begins at 142, so
        // making one taller means moving the other. The unlock hints repeat the row numbers 0 to
        // 2, and must change along with them.
        var right = Group(
            Right(0, MenuButton("Daily Spin", Icon.Spin), out var spinLock).As(out var spin),
            Right(1, MenuButton("Showroom", Icon.Showroom).WithNotice(out var showroom), out var showroomLock),
            Right(2, MenuButton("Offline", Icon.OfflineReward).WithNotice(out var offline), out var offlineLock),
            Button(Palette.Blue, Image(Icon.Swords, 50), Heading().FullWidth().As(out var mode), Image(Icon.Next, 30))
                .Named("Game mode")
                .Sized(CornerWidth, 72)
                .At(Anchor.BottomRight, -ScreenMargin, 142)
                .With(Bubble("Try a new mode!", Anchor.Bottom).At(Anchor.Top, -76, 64).Hidden().As(out var modeHint))
                .As(out var gameMode),
            Button(Palette.Gold, Text("BATTLE!", TextStyles.Outlined(54)))
                .Named("Start")
                .Sized(CornerWidth, 110)
                .At(Anchor.BottomRight, -ScreenMargin, 22)
                .Gleaming()
                .As(out var start)
        );
        var plate = Slab(
                Palette.Panel,
                Chip(Palette.Blue, Tag().As(out var fighterLevel)),
                Text("", TextStyles.Outlined(34)).FullWidth().As(out var fighterName),
                Row(4, Image(Icon.Trophy, 38), Heading().Colored(Palette.Gold).As(out var trophies)).Wide(0),
                StarRow(Palette.RankCount, 38, out var stars, showsEmpty: false).Astride(Anchor.Top, 0, 4)
            )
            .Sized(420, 72)
            .At(Anchor.Bottom, 0, 22);

        // Each offset points to the edge where its group sits, so the header comes from above, the
        // plate from below and the columns from the sides. The notice and the hints stay outside
        // those groups, so that each can be shown by itself later.
        return Group(
                header.SlidingIn(0, 40),
                plate.SlidingIn(0, -60),
                left.SlidingIn(-60, 0),
                right.SlidingIn(60, 0),
                LinkNotice().As(out var linkNotice),
                UnlockHint(0, "Daily Spin", out var goSpin).As(out var spinHint),
                UnlockHint(1, "Showroom", out var goShowroom).As(out var showroomHint),
                UnlockHint(2, "Offline Reward", out var goOffline).As(out var offlineHint)
            )
            .Named("Home")
            .Carrying(
                new UIHome
                {
                    TextName = name,
                    TextLevel = level,
                    TextGold = gold,
                    TextDiamond = diamonds,
                    TextGameMode = mode,
                    TextDailyDealCountdown = countdown,
                    ImageAvatar = avatar,
                    ButtonMission = missions,
                    ButtonFighterList = fighters,
                    ButtonRanking = ranking,
                    ButtonShop = shop,
                    ButtonPassProgress = passProgress,
                    ButtonShowroom = showroom,
                    ButtonOfflineReward = offline,
                    ButtonProfile = profile,
                    ButtonSetting = settings,
                    ButtonStart = start,
                    ButtonGold = moreGold,
                    ButtonDiamond = moreDiamonds,
                    ButtonPass = pass,
                    ButtonGameMode = gameMode,
                    ButtonDailySpin = spin,
                    ButtonDailyDeal = deal,
                    ButtonGoDailySpinInHint = goSpin,
                    ButtonGoShowroomInHint = goShowroom,
                    ButtonGoOfflineRewardInHint = goOffline,
                    AnimatorFighterPreview = cast.Preview,
                    Camera_01 = cast.Camera,
                    IntroTimeline = cast.Intro,
                    AllChar = cast.Fighters,
                    ShowHintGameMode = modeHint.Object,
                    ShowHintDailySpin = spinHint.Object,
                    LinkAccountNotice = linkNotice.Object,
                    ShowHintShowroom = showroomHint.Object,
                    ShowHintOfflineReward = offlineHint.Object,
                    TextFighterName = fighterName,
                    TextFighterLevel = fighterLevel,
                    TextFighterTrophy = trophies,
                    FighterStars = stars,
                    LockDailySpin = spinLock,
                    LockShowroom = showroomLock,
                    LockOfflineReward = offlineLock,
                }
            );
    }

    /// <summary>
    /// Negative, because y grows upward from the top anchor: row 2 gives -128 - 2 * 116 = -360.
    /// </summary>
    static float RowY(int row) => -MenuTop - row * MenuPitch;

    /// <summary>
    /// The column changes only x and the row only y, so buttons of the same row stay level across
    /// the columns.
    /// </summary>
    static Button Left(int row, Button button, int column = 0) =>
        button.At(Anchor.TopLeft, ScreenMargin + column * MenuColumn, RowY(row));

    // The padlock lies over the badge: what cannot be reached yet should not call for attention.
    static Button Right(int row, Button button, out SceneObject padlock)
    {
        // The button arrives with its notice badge already attached, since arguments are evaluated
        // before the call. This mark is added after the badge, and that order puts it on top.
        var mark = Image(Skins.RoundButton(Palette.Well), 50)
            .Astride(Anchor.TopRight, -8, -8)
            .With(Image(Icon.Lock).Covering(new Edges(9, 6, 9, 12)));
        // Handing out the mark alone lets the padlock be hidden while the button stays.
        padlock = mark.Object;
        return button.At(Anchor.TopRight, -ScreenMargin, RowY(row)).With(mark);
    }

    /// <summary>
    /// The caption also names the object, which tells the two pass buttons apart in the scene. The
    /// spacer keeps the text clear of the pass icon, which is laid over the left end and takes no
    /// room in the row.
    /// </summary>
    static Button Pass(string caption, Color color) =>
        Button(color, Spacer(76), Column(-2, Heading("Fighter Pass"), Tag(caption).Colored(Palette.Gold)))
            .Named(caption)
            .Sized(CornerWidth, 92)
            .At(Anchor.BottomLeft, ScreenMargin, 22)
            .With(Image(Icon.Pass, 100).At(Anchor.Left, 4, 10).Tilted(8));

    /// <summary>
    /// The wrapping group is what gets hidden and carries the Fleeting, so the bubble inside keeps
    /// its own place below the header.
    /// </summary>
    static Widget LinkNotice() =>
        Group(
                Bubble("Link your account in Settings", new Vector2(0.9f, 1))
                    .At(Anchor.TopRight, -ScreenMargin + 2, -HeaderHeight)
            )
            .Carrying(new Fleeting(4))
            .Hidden();

    /// <summary>
    /// The row must be that of the button the feature belongs to, or the hint points at the wrong
    /// one. It ends 132 + 8 = 140 inside the right margin, just left of the button column. The
    /// outer group slides and the inner surface bobs, so the two motions work on different objects.
    /// The group starts hidden, so its sound waits until the hint is revealed.
    /// </summary>
    static Widget UnlockHint(int row, string feature, out Button go) =>
        Group(
                Surface(
                        Skins.Paper,
                        Image(Icon.BubblePoint, 34).Astride(Anchor.Right).Tilted(90),
                        Text($"{feature}\nunlocked!", TextStyles.Body with { Shadow = 0 }).Colored(Palette.Ink),
                        Button("Go!", Palette.Green).Sized(96, 60).As(out go)
                    )
                    .InRow(16)
                    .Padded(new Edges(20, 12))
                    .Sized(0, 88)
                    .At(Anchor.TopRight, -ScreenMargin - MenuColumn - 8, RowY(row))
                    .Bobbing()
            )
            .SlidingIn(-50, 0)
            .Carrying(new SoundOnShow { Sound = Sfx.Unlock })
            .Hidden();
}
