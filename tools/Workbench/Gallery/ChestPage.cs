/*
 * Buys the large chest and follows its timeline, yielding a name wherever a picture is due, then
 * opens the two smaller ones with their animation skipped. The chests share one game, so each
 * click depends on the screen the last one left.
 */
using Brawlix.Driver;
using Brawlix.Screens;
using Brawlix.Shell;

namespace Brawlix.Workbench.Gallery;

/// <summary>The opening of the largest chest, moment by moment, and the prizes of all three.</summary>
sealed class ChestPage() : ScreensPage("chest")
{
    /// <summary>
    /// Keep the times ascending: the tour waits until the timeline has reached each one, so an
    /// earlier time would be met at once and repeat the moment before it.
    /// </summary>
    static readonly (string Name, float Time)[] Moments =
    [
        ("landing", 0.85f),
        ("hop", 3.35f),
        ("charge", 5.4f),
        ("burst", 6.35f),
        ("throw", 7.8f),
        ("prize", 11.8f),
    ];

    protected override float EntranceSeconds => 0;

    protected override IEnumerable<string> Tour(FrontEnd game)
    {
        game.StartAsPlayer(player => player.Give("Diamond", 1000));
        game.Store.SetData(new DataComShowFighterBanner { IsShow = false });
        game.Click("Shop", "lootbox_l");
        foreach (var (name, time) in Moments)
        {
            game.RunUntil(() => game.View<UIChest>().Timeline.Time >= time);
            yield return $"chest_{name}";
        }
        game.Run(3);
        yield return game.State;

        foreach (var chest in (string[])["lootbox_m", "lootbox_s"])
        {
            // `Collect` comes first to leave the previous chest's prize.
            game.Click("Collect", "Shop", chest, "Skip");
            game.Run(1.5f);
            yield return $"chest_{chest}";
        }
    }
}
