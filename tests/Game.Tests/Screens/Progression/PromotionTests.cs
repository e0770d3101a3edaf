/*
 * Plays the promotion and shard-merge screens through a simulated front end, and checks what is
 * shown against what client and server hold afterwards. Each test opens the fighter Kestrion with
 * a chosen stock of shards, clicks buttons by their labels and then reads the view, the profile or
 * the server's inventory. Failures are armed on the wire before the click that meets them, and the
 * same click is then repeated to show that the player can recover. xUnit builds a new instance for
 * each test, so the front end and its armed failures are not shared.
 */
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Screens;

public sealed class PromotionTests : IDisposable
{
    const string ShardId = "Shard_Kestrion";

    readonly FrontEnd game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Three_shards_buy_a_star_which_lifts_the_level_cap()
    {
        // Four shards against a price of three leave one on the server, which shows the exact
        // cost. Level 9 is where star 1 offers Promote in place of Level; with star 2 the two
        // change places.
        game.OpenFighter("Kestrion", player => player.With(ShardId + 1, 4).Fighter("Kestrion").Level = 9);
        game.Wire.Fail(Operations.UpgradeFighter.Path);
        game.Click("Promote", "Promote!");
        Assert.Matches($"^Promote Failed,\\S.*{Wire.Refusal}$", game.Toast);
        Assert.Equal((States.FighterPromote, 1), (game.State, game.Profile("Kestrion").Star));
        Assert.Contains("4/3", game.Texts);

        // The refusal was used up by the first click, so this one goes through.
        game.Click("Promote!");
        var scene = game.View<UIFighterPromoteFuse>();
        Assert.Equal((1, 2), (StarOn(scene.CardBaseContainer), StarOn(scene.CardResultContainer)));
        game.RunUntil(() => !scene.ButtonSkip.Object.Active);
        // Skip disappears at three quarters of the timeline and the way out opens at four fifths.
        // The tolerance leaves room for the length of an update.
        Assert.Equal(0.75f, scene.Playable.Time / scene.Playable.Duration, 0.01f);
        game.RunUntil(() => scene.ButtonLeave.Object.Active);
        Assert.Equal(0.8f, scene.Playable.Time / scene.Playable.Duration, 0.01f);

        game.Click("Continue");
        Assert.NotNull(game.Reachable("Level"));
        Assert.Null(game.Reachable("Promote"));
        Assert.Equal((2, 1), (game.Profile("Kestrion").Star, game.OnServer.Count(ShardId + 1)));
        game.AssertInStep();
    }

    [Fact]
    public void Merges_use_every_full_triple_and_lead_up_to_a_promotion()
    {
        // The merges must run from star 1 upwards: 7 shards use 6 and make 2, so star 2 has 7 + 2
        // = 9, which make the 3 of star 3 that the promotion costs.
        game.OpenFighter(
            "Kestrion",
            player => player.With(ShardId + 1, 7).With(ShardId + 2, 7).Fighter("Kestrion").Star = 3
        );
        game.Click("Promote");
        Assert.Contains("0/3", game.Texts);
        Assert.Null(game.Reachable("Promote!"));

        game.Click("Merge Shards");
        var view = game.View<UIFighterShardMerge>();
        Merge(star: 1, "x6", "x2");
        // One shard of star 1 is left, too few for a triple.
        PickStack(star: 1);
        Assert.Null(game.Reachable("Merge!"));
        Merge(star: 2, "x9", "x3");

        game.Click("Close", "Promote!");
        game.Press(Key.Escape);
        game.Click("Continue");
        Assert.Equal(4, game.Profile("Kestrion").Star);
        game.AssertInStep();

        // Cells know only their index, so the view's dictionary gives the shard behind each. First
        // throws if the stack has no cell.
        void PickStack(int star) =>
            game.Click(
                view._gridView.Cells.First(cell => view.DictIndexFId[cell.Index] == ShardId + star).Get<Button>()
            );

        void Merge(int star, string used, string made)
        {
            PickStack(star);
            game.Click("Merge!");
            game.Press(Key.Pointer);
            Assert.True(view.ResultGroup.Active);
            Assert.Equal((used, made), (view.TextBaseShardUseNum.Text, view.TextResultShardRecieveNum.Text));
            Assert.Equal((star, star + 1), (StarOn(view.BaseShardContainer), StarOn(view.ResultShardContainer)));
            game.Click("Continue");
            // The result has to be closed and the merge screen back, or the next PickStack would
            // have no grid to click.
            Assert.Equal((States.FighterShardMerge, false), (game.State, view.ResultGroup.Active));
        }
    }

    [Fact]
    public void A_failed_merge_goes_back_and_can_be_tried_again()
    {
        game.OpenFighter("Kestrion", player => player.With(ShardId + 1, 3));
        game.Wire.Fail(Operations.FuseCard.Path, Mishap.TimedOut);
        game.Click("Promote", "Merge Shards", "Merge!");
        Assert.StartsWith("Merge Shard Faild, ", game.Toast);
        Assert.Equal(States.FighterPromote, game.State);
        // Client and server still agree after the timeout, so the second try starts from the same
        // three shards.
        Assert.Empty(game.InventoryDifferences());

        game.Click("Merge Shards", "Merge!");
        Assert.Equal(1, game.OnServer.Count(ShardId + 2));
        game.AssertInStep();
    }

    [Fact]
    public void The_top_star_is_not_promoted_and_a_stack_without_a_next_star_is_not_merged()
    {
        game.OpenFighter("Kestrion", player => player.With(ShardId + 6, 3).Fighter("Kestrion").Star = 7);
        // With the rows above star 6 gone, the three shards are a full triple with nothing to
        // become, so only the missing star can withhold the merge.
        CardLookup.Instance.GetCard(ShardId)!.Stars.RemoveAll(row => row.Star > 6);
        game.Click("Promote");
        Assert.Contains("0/3", game.Texts);
        Assert.Null(game.Reachable("Promote!"));
        game.Click("Merge Shards");
        Assert.Contains("x3", game.Texts);
        Assert.Null(game.Reachable("Merge!"));
    }

    /// <summary>
    /// Assert.Single also fails on an empty anchor or on a card left over from an earlier merge.
    /// </summary>
    static int StarOn(SceneObject anchor) => Assert.Single(anchor.Children).Get<UICard>().Star;
}
