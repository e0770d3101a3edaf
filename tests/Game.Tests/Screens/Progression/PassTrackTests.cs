/*
 * Covers the reward track of a pass that is already unlocked: its bar, its tiles and the claims
 * made from them. Start gives both fighters their pass and sets Kestrion's trophies, so the
 * "Fighter Pass" button opens the track and not the offer. Press scrolls to a tile and clicks it.
 * After a claim the tests compare the game's inventory with the server's, in some cases again
 * after a restart. GiveKestrion swaps in a track of chosen steps and is also used by the banner
 * tests.
 */
using Brawlix.Screens;
using static Brawlix.Contracts.Progress.FigherPassStepData;

namespace Brawlix.Game.Tests.Screens;

public sealed class PassTrackTests : IDisposable
{
    static readonly string Claim = Operations.ClaimFighterPassReward.Path;

    readonly FrontEnd game = new() { IsDevelopment = true };

    UIFighterPassProgress Track => game.View<UIFighterPassProgress>();
    List<UIFighterPassProgressReward> Tiles => Track.Object.FindAllBelow<UIFighterPassProgressReward>();

    public void Dispose() => game.Dispose();

    /// <summary>Replaces the steps of Kestrion's pass in the running game.</summary>
    internal static void GiveKestrion(List<FigherPassStepData> steps)
    {
        // The pass is looked up before the list is overwritten, because its ids are carried over.
        // Afterwards the lookup knows Kestrion's pass only, so other fighters have none.
        var (passes, pass) = (FighterPassLookup.Instance, FighterPassLookup.Instance.Find("Kestrion")!);
        passes.ListPassData =
        [
            new()
            {
                FighterId = pass.FighterId,
                ProductId = pass.ProductId,
                BundleFriendlyId = pass.BundleFriendlyId,
                ListStepData = steps,
            },
        ];
    }

    /// <summary>
    /// The bar counts gaps between milestones: 100 is 0, 200 is 1 and 400 is 2. At 300 trophies it
    /// is halfway through the second gap, so 1.5; at 900 it stops at 2. A single milestone has no
    /// gap and stays at 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 200, 400 }, 0, 0, 0)]
    [InlineData(new[] { 100, 200, 400 }, 200, 1, 2)]
    [InlineData(new[] { 100, 200, 400 }, 300, 1.5f, 2)]
    [InlineData(new[] { 100, 200, 400 }, 900, 2, 3)]
    [InlineData(new[] { 100 }, 150, 0, 1)]
    public void Bar_and_scroll_position_follow_the_trophies(int[] milestones, int trophies, float bar, int claimable)
    {
        Start(trophies);
        GiveKestrion([
            .. milestones.Select(milestone => new FigherPassStepData
            {
                StepId = $"{milestone}",
                TrophyToUnlock = milestone,
                FriendlyId = "unknown",
            }),
        ]);
        game.Click("Fighter Pass");
        Assert.Equal(bar, Track.SliderProgress.Value);
        // Three milestones make two gaps, so dividing by 2 turns the bar value into a share of the
        // scroll range; for a single milestone both are 0.
        Assert.Equal(bar / 2, Track.Scroll.Progress, 0.001f);
        Assert.Equal(milestones.Select((_, place) => place < claimable), Tiles.Select(tile => tile.Focus.Active));
    }

    [Fact]
    public void Every_reward_but_the_chests_is_claimed_shown_and_kept()
    {
        Start(trophies: 5000).Click("Fighter Pass");
        List<string> kinds = [];
        var steps = FighterPassLookup.Instance.Find("Kestrion")!.ListStepData;
        // Tiles match steps by position and are collected once for the whole loop. The screen
        // therefore has to update its tiles after a claim; rebuilding them would leave the test
        // with stale ones.
        foreach (var (_, tile) in steps.Zip(Tiles).Where(pair => pair.First.RewardType != PassRewardType.Lootbox))
        {
            Press(tile);
            var shown = game.View<UIShowClaimedReward>();
            kinds.Add(shown.TextItemName.Text);
            Assert.Single(shown.IconContainer.Children);
            // Escape must not dismiss a reward; only the button does.
            game.Press(Key.Escape);
            Assert.Equal(States.ShowClaimedReward, game.State);
            game.Click("Collect");
            Assert.True(tile.Claimed.Active && !tile.Button.Interactable);
        }

        // Distinct keeps the order of first appearance, so this also fixes the order in which the
        // kinds come along the track.
        Assert.Equal(["GOLD", "FIGHTER SHARD", "PROFILE AVATAR", "FIGHTER CARD", ""], kinds.Distinct());
        Assert.Empty(game.InventoryDifferences());
        game.Start().Click("Fighter Pass");
        // Claims survive the restart, and the chests left out above are still unclaimed.
        Assert.Equal(kinds.Count, Tiles.Count(tile => tile.Claimed.Active));
        Assert.Empty(game.InventoryDifferences());
    }

    [Fact]
    public void A_chest_is_opened_for_free()
    {
        Start(trophies: 110).Click("Fighter Pass");
        var diamonds = game.OnServer.Count("Diamond");
        // With 110 trophies the third tile is within reach, and it holds a chest.
        Press(Tiles[2]);
        Assert.Equal(States.Chest, game.State);
        Assert.True(game.Store.Read<DataComSelectLootboxForOpen>() is { LootboxId: "lootbox_m", IsFree: true });
        Assert.Empty(game.InventoryDifferences());
        // The chest may itself contain diamonds, so the count can rise; falling would mean that
        // the opening was charged.
        Assert.True(game.OnServer.Count("Diamond") >= diamonds);
    }

    [Fact]
    public void A_refused_or_unconfirmed_claim_changes_nothing()
    {
        Start(trophies: 22).Click("Fighter Pass");
        // The two replies are used in turn: first a refusal with its status code, then a proper
        // answer that says no. The loop expects their messages in that order, and the claim must
        // remain clickable in between.
        game.Wire.Fail(Claim);
        game.Wire.Answer(Claim, new ClaimFighterPassRewardResponse { Succeed = false });
        foreach (var toast in new[] { $"(409) {Wire.Refusal}", "The reward could not be claimed." })
        {
            game.Click("Claim");
            Assert.Equal((States.FighterPassProgress, toast, false), (game.State, game.Toast, game.IsLoading));
            Assert.Empty(game.InventoryDifferences());
        }
    }

    [Fact]
    public void Each_fighter_has_its_own_track_and_back_leads_to_where_it_was_opened()
    {
        Start(trophies: 22).Click("Fighter Pass");
        game.Click("Back");
        Assert.Equal(States.Home, game.State);

        game.Click("Fighters", "Ossik", "Fighter Pass");
        // Relies on the first pass in the table having as many steps as Ossik's.
        Assert.Equal(GameTables.Passes[0].ListStepData.Count, Tiles.Count);
        Assert.DoesNotContain(game.Texts, text => text.Contains("Kestrion Shard"));
        game.Press(Key.Escape);
        // Going back also uses up the history, leaving no last state behind.
        Assert.Equal((States.FighterDetail, ""), (game.State, game.Store.Read<DataComStateHistory>().LastState));
    }

    /// <summary>
    /// D adds 100 trophies, but 4,950 stops at 5,000, and A takes 22 no lower than 0. In the last
    /// case development is off and the key does nothing.
    /// </summary>
    [Theory]
    [InlineData(22, Key.A, "0")]
    [InlineData(22, Key.D, "122")]
    [InlineData(4950, Key.D, "5,000")]
    [InlineData(22, Key.D, "22", false)]
    public void The_test_keys_change_the_trophies_within_bounds_and_only_in_development(
        int trophies,
        Key key,
        string shown,
        bool isDevelopment = true
    )
    {
        // Set before the start, so the game runs in this mode from the beginning.
        game.IsDevelopment = isDevelopment;
        Start(trophies).Click("Fighter Pass");
        game.Press(key);
        Assert.Equal(shown, Track.TextCurrentTrophy.Text);
    }

    FrontEnd Start(int trophies) =>
        game.StartAsPlayer(player =>
        {
            player.Give("Character_Ossik");
            player.Fighter("Kestrion").IsUnlockPass = player.Fighter("Ossik").IsUnlockPass = true;
            player.Fighter("Kestrion").Trophy = trophies;
        });

    void Press(UIFighterPassProgressReward tile)
    {
        // A tile further along the track has to be scrolled into view before it can be clicked.
        Track.Scroll.Reveal(tile.Button);
        game.Click(tile.Button);
    }
}
