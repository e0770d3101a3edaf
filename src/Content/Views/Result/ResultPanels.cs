/*
 * Builds the two panels at the right of the result screen, one for rewards and one for missions,
 * and exposes the parts that the scene binds to its own component. The constructor creates the
 * tiles and lists and stacks the panels in Column; Titled gives both the same frame, entrance and
 * sound. Everything that is to be revealed starts hidden, and its sounds and entrances are tied to
 * being shown, so the order of showing sets the rhythm of the ceremony.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The panels of the result screen that show what a match earned. Both start hidden.</summary>
sealed class ResultPanels
{
    /// <summary>
    /// Scales the tiles and also the height of the row around them, so the two cannot drift apart.
    /// </summary>
    const float TileScale = 0.64f;
    const float RowHeight = 78;

    public static readonly Template MissionRow = View("Mission", BuildMissionRow);

    public ResultPanels()
    {
        // Shares the row with the reward tiles, so it takes their place when none of them is
        // shown.
        NoReward = Body("No reward this time.").Colored(Palette.Mist).Hidden();
        var tiles = Row(
            30,
            Reward(Icon.Trophy, Palette.Purple, Sfx.Star, out Trophy),
            Reward(Icon.GoldPile, Palette.Orange, Sfx.Coin, out Gold),
            Reward(Icon.Diamond, Palette.Blue, Sfx.Diamond, out Diamond),
            NoReward
        );
        Rewards = Titled("Rewards", Palette.Pink, tiles.Tall(Tiles.Height * TileScale));
        // The list starts 1 high, and Unfolding then eases it toward the height of its content, up
        // to 3 * 78 + 24 = 258. Beyond that it scrolls.
        MissionList = ScrollList(4).Tall(1).Carrying(new Unfolding(3 * RowHeight + 24));
        Missions = Titled("Missions", Palette.Blue, Inset(MissionList).Padded(0));
        // The prefix is needed because this class has a field called Column, which hides the
        // method imported from Kit.
        Column = Kit.Column(34, Rewards, Missions).At(Anchor.Right, -ScreenMargin, 32).Wide(620);
    }

    public readonly UIGameplayResultReward Trophy;
    public readonly UIGameplayResultReward Gold;
    public readonly UIGameplayResultReward Diamond;
    public readonly Widget NoReward;
    public readonly Widget Rewards;
    public readonly Widget Missions;
    public readonly ScrollView MissionList;
    public readonly Widget Column;

    static Widget Titled(string title, Color color, Widget content) =>
        Panel(content)
            .Padded(new Edges(16, 38, 16, 22))
            .With(Chip(color.Shaded, Heading(title)).Padded(new Edges(36, 5, 36, 9)).Astride(Anchor.Top, 0, 2))
            .SlidingIn(160, 0)
            .Carrying(new SoundOnShow { Sound = Sfx.Whoosh })
            .Hidden();

    /// <summary>
    /// Returns the hidden tile for the layout, and through the out parameter the handles to its
    /// object, its MAX chip and its amount.
    /// </summary>
    static Widget Reward(Sprite icon, Color color, string sound, out UIGameplayResultReward reward)
    {
        var tile = Tiles
            .Holder(TileScale, Tiles.Item(icon, color, "0", out var amount))
            .With(Chip(Palette.Red, Tag("MAX")).Astride(Anchor.TopRight, -12, -10).Tilted(-10).As(out var max))
            .Carrying(new Entrance { FromScale = 1.8f })
            .Carrying(new SoundOnShow { Sound = sound })
            .Hidden();
        reward = new(tile.Object, max.Object, amount);
        return tile;
    }

    static Widget BuildMissionRow()
    {
        var bar = Bar(Palette.Blue).Tall(32).Untouchable().With(Tag().At(Anchor.Center).As(out var count));
        var description = Text("", TextStyles.Plain(20)).FullWidth().Aligned(Anchor.Left);
        // The gain starts hidden, so it is placed below in a group with a fixed size of 110 by 26.
        // That keeps its room reserved, and the bar does not change width when the number pops in.
        var gain = Text("", TextStyles.Outlined(26))
            .Colored(Palette.Gold)
            .At(Anchor.Center, 0, 2)
            .PoppingIn()
            .Carrying(new SoundOnShow { Sound = Sfx.CounterTick })
            .Hidden();
        var complete = Image(Icon.Tick, 44)
            .Astride(Anchor.Right, -14, 2)
            .Carrying(new Entrance { FromScale = 2.5f })
            .Carrying(new SoundOnShow { Sound = Sfx.Unlock })
            .Hidden();
        return Slab(
                MissionIcons.Build(56, out var icons, out var faces),
                Kit.Column(1, description, Row(16, bar.With(complete), Group(gain).Sized(110, 26)))
            )
            .Padded(new Edges(12, 4, 8, 10))
            .Tall(RowHeight)
            .SlidingIn(60, 0)
            .Carrying(
                new UIMissionItemInGameResult
                {
                    TextDescription = description,
                    TextProgress = gain,
                    TextProgressSlider = count,
                    Complete = complete.Object,
                    SliderProgress = bar,
                    ToggleIcon = icons,
                    ListWithImage = faces,
                }
            );
    }
}
