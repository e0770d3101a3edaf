using Brawlix.Content.Battle;
using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Legacy.LegacyKit;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>
/// What a league battle earned: the verdict slams down, the experience, rank points and gold roll up one after
/// another, the level bar fills, and the rank's strip lights win by win and climbs.
/// </summary>
sealed class ResultScene : IContentSource
{
    const float TileScale = 0.6f;
    const float LampSize = 34;

    /// <summary>The rank's emblem beside its name.</summary>
    const float EmblemSize = 56;

    /// <summary>The ladder's strip, as tall as the ladder's emblems, which stand in it between their lamps.</summary>
    const float StripHeight = 64;

    /// <summary>A lamp of one win; lit while it can be pressed, which it never is.</summary>
    static readonly Template Lamp = View(
        "Win",
        () =>
            Button(Palette.Gold, Image(Icon.Star, 22).At(Anchor.Center))
                .Set(lamp => lamp.DisabledSprite = Skins.RoundButton(Palette.Ink))
                .Sized(LampSize)
    );

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(LegacyScenes.Result, Build));

    static void Build()
    {
        var frame = new ResultFrame();
        var strip = Row(6).Tall(StripHeight);
        var rewards = Row(
            26,
            Reward(Icon.Star, Palette.Purple, "Experience", 0, out var exp),
            Reward(Icon.Trophy, Palette.Blue, "Rank", 2, out var points),
            Reward(Icon.GoldPile, Palette.Orange, "Gold", 4, out var gold)
        );
        var rank = Panel(
                Column(
                    10,
                    Row(
                        12,
                        Group(
                                Glow(Palette.Gold, EmblemSize + 12).As(out var mask),
                                Image(null, EmblemSize).At(Anchor.Center).As(out var trophy)
                            )
                            .Sized(EmblemSize + 12),
                        Title().As(out var rankName)
                    ),
                    Inset(strip).Padded(new Edges(14, 8)).Wide(520)
                )
            )
            .Padded(new Edges(22, 12, 22, 16))
            .At(Anchor.Center, 0, -150)
            .SlidingIn(0, -60, 0.6f);
        frame.Build([], rewards.At(Anchor.Center, 0, 138), rank);

        var ladder = strip.Object.Add(new RankLadderUI { rankProgress = Lamp, rankProgressParent = strip.Object });
        var screen = new SceneObject("Result").Add(
            new AfterBattleResult(frame.Counters(exp, gold))
            {
                rankTrophy = trophy,
                rankMask = mask,
                textRankName = rankName,
                rankLadder = ladder,
                textRankPoint = points,
            }
        );
        frame.Present(screen, screen.SubmitNewRank);
        screen.eventRankUp.Add(() =>
        {
            frame.Overlay.With(Banners.Call("RANK UP!", Palette.Cyan, ResultFrame.PresentSeconds, Sfx.Promotion));
            screen.CallAfter(ResultFrame.PresentSeconds, screen.ChangeRank);
        });
    }

    /// <summary>A counter on a tile, which pops in with a burst as it starts to roll.</summary>
    internal static Widget Reward(Sprite icon, Color color, string caption, float delay, out Label amount) =>
        Column(
            4,
            Tiles
                .Holder(TileScale, Tiles.Item(icon, color, "0", out amount))
                .Carrying(new Entrance { FromScale = 1.8f, Delay = delay }),
            Heading(caption).Colored(Palette.Mist).FadingIn(delay)
        );
}

/// <summary>
/// What every result screen is made of: the verdict slamming down, the level bar, the bonus, the confirmation that
/// comes once the counters have rolled, and the band over the middle on which the calls of a level or a rank land.
/// </summary>
sealed class ResultFrame
{
    /// <summary>How long the call of a level or a rank holds the screen.</summary>
    public const float PresentSeconds = 1.1f;

    readonly Label verdict;
    readonly Widget levelBar;
    readonly Label level;
    readonly Slider bar;
    readonly Picture bonus;
    readonly Label bonusText;
    readonly Button done;

    public ResultFrame()
    {
        Overlay = Group().Untouchable().Sized(1280, 300).At(Anchor.Center, 0, -324);
        verdict = Hero()
            .Colored(Palette.Gold)
            .At(Anchor.Top, 0, -14)
            .Carrying(new Entrance { FromScale = 2.4f })
            .Carrying(new SoundOnShow { Sound = Sfx.Fanfare });
        levelBar = Slab(
                Palette.Panel,
                Chip(Palette.Blue, Heading().As(out level)).Padded(new Edges(16, 2, 16, 6)).At(Anchor.Left, 10, 0),
                Bar(Palette.Green).Covering(new Edges(90, 22, 18, 22)).As(out bar)
            )
            .Sized(520, 62)
            .At(Anchor.Center, 0, 8)
            .SlidingIn(0, 40, 0.3f);
        bonus = Chip(Palette.Pink, Tag().As(out bonusText)).Hidden();
        done = MainButton("Continue").PoppingIn(6);
    }

    /// <summary>Where the calls of a level or a rank land, clear of the counters.</summary>
    public Widget Overlay { get; }

    /// <summary>The frame's own widgets, with the experience and gold counters of the screen.</summary>
    public ResultCounters Counters(Label exp, Label gold) =>
        new(verdict, bar, level, exp, gold, bonusText, bonus.Object, done.Object);

    /// <summary>
    /// Puts the screen together: its own content over the level bar, and its notes with the bonus in a row that ends in
    /// the continue button, under the team or the rank's panel, so that however many there are they keep clear of both.
    /// </summary>
    public void Build(IEnumerable<Widget> notes, params IEnumerable<Widget> content) =>
        Canvas(
            0,
            [
                Backdrop(Palette.Well),
                Group(Rays(Palette.Gold, 560)).At(Anchor.Top, 0, -60).PoppingIn(),
                verdict,
                levelBar,
                .. content,
                Row(16, [bonus, .. notes, done]).At(Anchor.BottomRight, -ScreenMargin, 22),
                Overlay,
            ]
        );

    /// <summary>
    /// Calls each level reached on the overlay before the bar fills the next, submits on the confirmation, and goes back
    /// to the lobby once paid.
    /// </summary>
    public void Present(BattleResultScreen screen, Action submit)
    {
        screen.eventLevelup.Add(() =>
        {
            Overlay.With(Banners.Call("LEVEL UP!", Palette.Green, PresentSeconds, Sfx.LevelUp));
            screen.CallAfter(
                PresentSeconds,
                () =>
                {
                    screen.UpdateTextPlayerLevel();
                    screen.ContinueExpBar();
                }
            );
        });
        done.Clicked.Add(submit);
        screen.eventSummaryDone.Add(Going(LegacyScenes.Lobby));
    }
}
