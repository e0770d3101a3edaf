/*
 * Plays the showroom, where a fighter hops along platforms to a reward, through the simulated
 * front end. Enter starts a player and opens the stage; the tests then click, or call Roll and set
 * DebugFixRollResultIndex to choose where a roll ends. They follow the day's free and advert
 * rolls, the claims sent to the server, the premium offer, locked fighters and the camera. Time
 * passes only when a test runs the game, so waits and animations are measured in game seconds.
 */
using Brawlix.Screens;
using Brawlix.Server.Players;

namespace Brawlix.Game.Tests.Screens;

public sealed class ShowroomTests : IDisposable
{
    static readonly string ClaimPath = Operations.ClaimShowroomReward.Path;

    readonly FrontEnd game = new();

    /// <summary>
    /// The view is looked up at each use, so tests can leave the showroom or restart and still read
    /// the current one.
    /// </summary>
    UISceneShowroomV2 Stage => game.View<UISceneShowroomV2>();

    (string, string) RollsLeft => (Stage.TextClaimCount.Text, Stage.TextClaimCountAds.Text);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second row is a reward paid in another form: the platform shows shards, while the claim
    /// that is sent names diamonds.
    /// </summary>
    [Theory]
    [InlineData("Shard_Kestrion", "Character Shards Acquired", null)]
    [InlineData("Shard_Gravok", "Converted Reward", "Diamond")]
    [InlineData("bundle_lootbox_gold_m", "Bonus Reward", null)]
    public void A_roll_grants_the_reward_of_its_platform_once(string platform, string title, string? instead)
    {
        Enter();
        // Reward ids go on after the given prefix, so the platform is found by how its id begins.
        // The index is kept to compare with where the fighter ends.
        var index = Stage.DebugFixRollResultIndex = Stage.ListReward.FindIndex(reward => reward.StartsWith(platform));

        game.Click("ROLL!");
        // While the roll runs, Skip is the only button that can be reached.
        Assert.Equal([Stage.ButtonSkip], Reach.Controls().OfType<Button>());
        game.RunUntil(() => Stage.UIPopupReward.Object.Active);
        game.Run(0.5f);

        var claim = Assert.Single(game.Wire.Sent(Operations.ClaimShowroomReward));
        Assert.Equal(instead ?? Stage.ListReward[index], claim.RewardFriendlyId);
        Assert.Equal((index, title), (Stage.GetClosestPlatformIndex(), Stage.TextTitle.Text));
        // A plain reward has one tile. A converted one has three children in this order: the
        // platform's reward, the arrow, and what is paid instead.
        Assert.Equal(
            instead is null ? [false] : [false, true, false],
            Stage.UIPopupReward.Container.Children.Where(child => child.Active).Select(child => child == Stage.Arrow)
        );
        Assert.Equal([Stage.UIPopupReward.ButtonClose], Reach.Controls());

        game.Click("Collect", "Back");
        game.AssertInStep();
    }

    [Fact]
    public void The_days_rolls_run_out_and_stay_spent_until_a_start_on_the_next_day()
    {
        Enter();
        Assert.Equal(("2/2", "1/1"), RollsLeft);

        // Two rolls use up the free count, and the third click is answered with a toast only.
        game.Click("ROLL!", "Skip", "Collect", "ROLL!", "Skip", "Collect", "ROLL!");
        Assert.Equal("No Reward Left Today", game.Toast);
        // An advert closed early leaves the advert roll at 1/1, so it can be tried again.
        game.Click("Free Roll", "Close");
        Assert.Equal((false, ("0/2", "1/1")), (game.IsLoading, RollsLeft));
        game.Click("Free Roll");
        game.WatchAdvert();
        game.Click("Collect", "Free Roll");
        Assert.Equal("No Ads Reward Left Today", game.Toast);
        // Two free claims and one from an advert: the attempts that were turned away sent nothing.
        Assert.Equal(
            [false, false, true],
            game.Wire.Sent(Operations.ClaimShowroomReward).Select(claim => claim.IsClaimFromAds)
        );
        Assert.Empty(game.InventoryDifferences());

        // A restart on the same day must bring back the spent counts; only the change of date
        // below renews them.
        game.Start().Click("Showroom");
        Assert.Equal(("0/2", "0/1"), RollsLeft);
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Start().Click("Showroom");
        Assert.Equal(("2/2", "1/1"), RollsLeft);
    }

    [Fact]
    public void A_refused_claim_spends_nothing_and_a_slow_one_is_waited_for()
    {
        Enter();
        game.Wire.Fail(ClaimPath);
        game.Click("ROLL!");
        Assert.Contains(Wire.Refusal, game.Toast);
        // Eight seconds are long enough for a reward popup to turn up late, which it must not do
        // after a refusal.
        game.Run(8);
        Assert.Equal((false, ("2/2", "1/1")), (Stage.UIPopupReward.Object.Active, RollsLeft));

        // Held before the click, the answer stays out while the animation runs its course. No
        // control is reachable until it is released, so the player cannot leave or roll again with
        // a claim still open.
        game.Wire.Hold(ClaimPath);
        game.Click("ROLL!");
        game.Run(8);
        Assert.Empty(Reach.Controls());
        game.Wire.Release();
        game.Click("Collect");
        Assert.Equal(("1/2", "1/1"), RollsLeft);
        game.AssertInStep();
    }

    [Fact]
    public void The_premium_is_paid_for_and_refills_the_day_with_four_rolls()
    {
        Enter(player => player.Give("Diamond", 300));
        game.Wire.Fail(Operations.PurchaseInventoryItems.Path);
        // One roll is spent first, so that 4/4 after the purchase shows a full refill: adding to
        // the count would give less.
        game.Click("ROLL!", "Skip", "Collect", "Premium", "Buy");
        Assert.Contains(Wire.Refusal, game.Toast);
        // The refused purchase leaves the popup open and the count alone, so Buy can be clicked
        // again.
        Assert.Equal((true, ("1/2", "1/1")), (Stage.PopupShowroomPack.Active, RollsLeft));

        game.Click("Buy");
        Assert.Equal((false, ("4/4", "1/1")), (Stage.ButtonShowroomPack.Object.Active, RollsLeft));
        Assert.Empty(game.InventoryDifferences());

        game.Calendar.Advance(TimeSpan.FromDays(1));
        // The showroom is entered twice because the offer is due on a second visit; an owner must
        // not see it, and has four rolls on the new day too.
        game.Start().Click("Showroom", "Back", "Showroom");
        Assert.Equal((false, ("4/4", "1/1")), (Stage.PopupShowroomPack.Active, RollsLeft));
    }

    [Fact]
    public void The_premium_is_offered_on_the_second_visit_and_from_the_sixth_on_every_third()
    {
        // This entry is visit 1 of the loop.
        Enter();
        List<int> offers = [];
        for (var visit = 1; visit <= 9; visit++)
        {
            if (Stage.PopupShowroomPack.Active)
            {
                offers.Add(visit);
                game.Click("Close");
            }
            // A click on a locked fighter leads to its pass banner, and closing that enters the
            // showroom again, which counts as the next visit.
            game.Click("Ossik");
            game.WaitFor(States.ShowroomPassBanner);
            game.Click("Close");
        }
        Assert.Equal([2, 6, 9], offers);
    }

    [Fact]
    public void A_locked_fighter_leads_to_its_pass_and_stands_free_once_that_is_bought()
    {
        Enter(player => player.Give("Diamond", 1000));
        // The one fighter owned goes to the end of the list.
        Assert.Equal(GameTables.Fighters.Count - 1, Stage.ListItem[0].Object.SiblingIndex);
        game.Click("Kestrion");
        game.Run(2);
        // With a locked fighter chosen, neither kind of roll may start: nothing rolls and no
        // advert opens.
        game.Click("Vexil", "ROLL!", "Free Roll");
        Assert.Equal((States.Showroom, false, null), (game.State, Stage.IsRolling, game.Advert));

        game.Click("Unlock", "Let's go!");

        Assert.Equal((States.Showroom, $"2/{GameTables.Fighters.Count}"), (game.State, Stage.TextFighterNum.Text));
        // A stand with an active blob is still locked, so the filter keeps the fighters that are
        // owned.
        Assert.Equal(
            ["Kestrion", "Vexil"],
            Stage
                .ListCharacter.Where(stand => !stand.FindChild(UIShowroomItem.BlobName)!.Active)
                .Select(stand => stand.Name)
        );
        Assert.True(game.OnServer.Fighter("Vexil").IsUnlockPass);
        game.AssertInStep();
    }

    [Fact]
    public void A_roll_hops_over_every_platform_on_its_way_unless_it_is_skipped()
    {
        Enter();
        List<int> landings = [];
        List<string> sounds = [];
        Stage.Landed.Add((platform, _) => landings.Add(Stage.ListPlatform.IndexOf(platform)));
        AudioManager.Played.Add(sounds.Add);
        // Rumbles from entering the showroom are dropped, so that only those of the roll are
        // compared.
        game.Host.Rumbles.Clear();

        Stage.DebugFixRollResultIndex = 2;
        RollToTheEnd();
        // The first roll starts in front of platform 0. The two hops on the way and the final
        // landing differ in sound and rumble.
        Assert.Equal([0, 1, 2], landings);
        Assert.Equal([Sfx.Hop, Sfx.Hop, Sfx.Guard], sounds);
        Assert.Equal([HapticPattern.Success, HapticPattern.Success, HapticPattern.MediumImpact], game.Host.Rumbles);

        landings.Clear();
        Stage.IsEnableVibration = false;
        RollToTheEnd();
        // The fighter now stands on its target, so it lands there first, goes a whole lap and ends
        // on it again. With ten platforms that would be 2 to 9, then 0, 1, 2.
        Assert.Equal([.. Enumerable.Range(2, GameTables.ShowroomRewards.Count - 2), 0, 1, 2], landings);
        // Still the three from the first roll, as vibration is off.
        Assert.Equal(3, game.Host.Rumbles.Count);

        landings.Clear();
        Stage.DebugFixRollResultIndex = 1;
        game.Click("ROLL!", "Skip", "Collect");
        // A skipped roll still starts from where the fighter stands, 2, and ends on the target, 1,
        // but leaves out most of the lap.
        Assert.Equal([2, 1], [landings[0], landings[^1]]);
        Assert.InRange(landings.Count, 2, 4);

        // A fixed index of -1 leaves the choice to the roll itself.
        Stage.DebugFixRollResultIndex = -1;
        for (var roll = 0; roll < 12; roll++)
        {
            landings.Clear();
            // Arguments are evaluated from left to right, so the roll is over before the last
            // landing is read.
            Assert.Equal(RollToTheEnd(), Stage.ListReward[landings[^1]]);
            // The first landing is on the starting platform and is not a step, hence the minus
            // one.
            Assert.InRange(landings.Count - 1, 7, 30);
        }

        string RollToTheEnd()
        {
            var reward = Stage.Roll();
            // Roll names its reward at once, while the fighter is still moving; a second call
            // during that time must give none.
            Assert.Equal("", Stage.Roll());
            game.RunUntil(() => !Stage.IsRolling);
            return reward;
        }
    }

    [Fact]
    public void The_stage_follows_a_drag_that_begins_on_it_and_drifts_no_further_than_its_bounds()
    {
        Enter();
        var (target, start) = (Stage.CameraTarget, Stage.CameraTarget.Position);

        // A drag that begins on a button belongs to the button, so the camera stays exactly where
        // it was.
        Drag(Stage.ButtonClaim.ScreenPosition, new(300, 200));
        Assert.Equal(start, target.Position);

        Drag(new(700, 300), new(600, 300));
        var released = target.Position.X;
        game.Run(2);
        // The camera has moved by the time of release and must glide on by more than 0.1
        // afterwards.
        Assert.InRange(released, start.X + 0.1f, target.Position.X - 0.1f);

        // A drag this long would carry the camera past the edge, so it has to stop exactly at the
        // bound.
        Drag(new(1100, 250), new(0, 250));
        game.Run(2);
        Assert.Equal(Stage.CameraPanManager.MaxBounds.X, target.Position.X);
    }

    /// <summary>
    /// The pointer is placed before the key goes down, so that the press begins at the first point.
    /// The run gives the stage time to follow, and the last tick lets it notice the release.
    /// </summary>
    void Drag(Vector2 from, Vector2 to)
    {
        Devices.Current.ReportPointer(from);
        Devices.Current.ReportKey(Key.Pointer, isDown: true);
        Devices.Current.ReportPointer(to);
        game.Run(0.3f);
        Devices.Current.ReportKey(Key.Pointer, isDown: false);
        game.Tick();
    }

    void Enter(Action<Player>? setUp = null)
    {
        game.StartAsPlayer(player =>
        {
            // Set before setUp runs, so a test can replace it.
            player.Stat = new PlayerStat(TotalPlay: 10);
            setUp?.Invoke(player);
        });
        game.Click("Showroom");
    }
}
