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
    const float PresentSeconds = 1.1f;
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
        // The calls of a level or a rank land on the rank's panel, clear of the counters.
        var overlay = Group().Untouchable().Sized(1280, 300).At(Anchor.Center, 0, -324);
        var strip = Row(6).Tall(StripHeight);
        var rewards = Row(
            26,
            Reward(Icon.Star, Palette.Purple, "Experience", 0, out var exp),
            Reward(Icon.Trophy, Palette.Blue, "Rank", 2, out var points),
            Reward(Icon.GoldPile, Palette.Orange, "Gold", 4, out var gold)
        );
        var bonus = Chip(Palette.Pink, Tag().As(out var bonusText)).Hidden();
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
        var level = LevelBar(out var levelText, out var bar);
        var done = Continue();
        Canvas(
            0,
            Backdrop(Palette.Well),
            Group(Rays(Palette.Gold, 560)).At(Anchor.Top, 0, -60).PoppingIn(),
            Verdict(out var verdict),
            level,
            rewards.At(Anchor.Center, 0, 138),
            rank,
            Notes(bonus),
            done,
            overlay
        );

        var ladder = strip.Object.Add(new RankLadderUI { rankProgress = Lamp, rankProgressParent = strip.Object });
        var screen = new SceneObject("Result").Add(
            new AfterBattleResult
            {
                textVictory = verdict,
                rankTrophy = trophy,
                rankMask = mask,
                textRankName = rankName,
                sliderPlayerExp = bar,
                rankLadder = ladder,
                textPlayerLevel = levelText,
                textExp = exp,
                textRankPoint = points,
                textGold = gold,
                bonusPanel = bonus.Object,
                buttonDone = done.Object,
                textBonusGold = bonusText,
            }
        );
        Present(screen, overlay);
        screen.eventRankUp.Add(() =>
        {
            overlay.With(Banners.Call("RANK UP!", Palette.Cyan, PresentSeconds, Sfx.Promotion));
            screen.CallAfter(PresentSeconds, screen.ChangeRank);
        });
        done.Clicked.Add(screen.SubmitNewRank);
    }

    /// <summary>"VICTORY!" or "DEFEAT!", slamming down at the top with a fanfare.</summary>
    internal static Label Verdict(out Label verdict) =>
        Hero()
            .Colored(Palette.Gold)
            .At(Anchor.Top, 0, -14)
            .Carrying(new Entrance { FromScale = 2.4f })
            .Carrying(new SoundOnShow { Sound = Sfx.Fanfare })
            .As(out verdict);

    /// <summary>The player's level beside the bar that fills toward the next.</summary>
    internal static Widget LevelBar(out Label level, out Slider bar) =>
        Slab(
                Palette.Panel,
                Chip(Palette.Blue, Heading().As(out level)).Padded(new Edges(16, 2, 16, 6)).At(Anchor.Left, 10, 0),
                Bar(Palette.Green).Covering(new Edges(90, 22, 18, 22)).As(out bar)
            )
            .Sized(520, 62)
            .At(Anchor.Center, 0, 8)
            .SlidingIn(0, 40, 0.3f);

    /// <summary>
    /// The chips that tell of a bonus or of what became of a chest or an arena: under the team or the rank's panel and
    /// beside the continue button, and stacking upward when there are several.
    /// </summary>
    internal static Widget Notes(params IEnumerable<Widget> chips) =>
        Column(6, chips).At(Anchor.Center, 0, -338).Set(notes => notes.Pivot = Anchor.Bottom);

    /// <summary>The confirmation, which comes once the counters have rolled.</summary>
    internal static Button Continue() => MainButton("Continue").At(Anchor.BottomRight, -ScreenMargin, 22).PoppingIn(6);

    /// <summary>Calls each level reached on the overlay before the bar fills the next, and goes back to the lobby once paid.</summary>
    internal static void Present(BattleResultScreen screen, Widget overlay)
    {
        screen.eventLevelup.Add(() =>
        {
            overlay.With(Banners.Call("LEVEL UP!", Palette.Green, PresentSeconds, Sfx.LevelUp));
            screen.CallAfter(
                PresentSeconds,
                () =>
                {
                    screen.UpdateTextPlayerLevel();
                    screen.ContinueExpBar();
                }
            );
        });
        screen.eventSummaryDone.Add(Going(LegacyScenes.Lobby));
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
