/*
 * Tests the home screen inside a complete front end with its own server, calendar and wire. Start
 * logs in an account with given plays and wins; a test then clicks, edits the store or server, or
 * moves time on, and reads the view. Much of home is decided on entry, so Reenter goes to the
 * settings and back to have prompts, badges and fetches looked at again. Intercept counts requests
 * for a screen while home stays current.
 */
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Screens;

public sealed class HomeTests : IDisposable
{
    /// <summary>
    /// Seconds to stay on home so that prompts which open by themselves have had time to do so.
    /// </summary>
    const float UntilPrompts = 5;

    readonly FrontEnd game = new();

    /// <summary>
    /// Looked up at each use and not kept, because the tests leave home and restart the game.
    /// </summary>
    UIHome Home => game.View<UIHome>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each case sits exactly on its threshold: 5 plays, 10 plays and 15 wins.
    /// </summary>
    [Theory]
    [InlineData("Daily Spin", 5, 0, States.DailySpin)]
    [InlineData("Showroom", 10, 0, States.Showroom)]
    [InlineData("Offline", 15, 15, States.OfflineReward)]
    public void A_feature_opens_with_the_match_that_unlocks_it(string button, int plays, int wins, string state)
    {
        Start(plays, wins);
        var requests = Intercept(state);
        game.Click(button);
        Assert.Equal(1, requests());
    }

    [Fact]
    public void A_feature_that_is_locked_says_how_far_away_it_is()
    {
        // One short of 5 plays, six short of 10 and twelve short of 15 wins give the numbers in
        // the messages.
        Start(plays: 4, wins: 3);
        Assert.Equal(
            [
                "Play 1 match(es) to unlock Daily Spin",
                "Play 6 match(es) to unlock Showroom",
                "Win 12 match(es) to unlock Offline Reward",
            ],
            Array.ConvertAll(["Daily Spin", "Showroom", "Offline"], ToastOf)
        );
        Assert.Equal(States.Home, game.State);

        // Each click is followed at once by reading its toast, since the next click replaces it.
        // No toast at all becomes an empty text and fails the comparison.
        string ToastOf(string button)
        {
            game.Click(button);
            return game.Toast ?? "";
        }
    }

    /// <summary>
    /// Nothing stored, an unknown name and a fighter that is not owned all fall back to Kestrion.
    /// Vexil is given to the player below and is therefore kept.
    /// </summary>
    [Theory]
    [InlineData("", "Kestrion")]
    [InlineData("Nobody", "Kestrion")]
    [InlineData("Gravok", "Kestrion")]
    [InlineData("Vexil", "Vexil")]
    public void Only_an_owned_fighter_stays_chosen_and_takes_the_stage(string stored, string expected)
    {
        // The stored choice must exist before the game starts, as the fighter is chosen from it
        // during the start.
        game.Prepare = () => Preferences.Current.Set(GlobalPlayerPrefKey.StrSelectFighterForPlay, stored);
        game.StartAsPlayer(player => player.Give("Character_Vexil")).Run(3);

        var model = Home.AnimatorFighterPreview.Object.Children[0];
        Assert.Equal((expected, true), (model.Name, model.IsActiveInScene));
        // The bone must belong to the model on stage, which shows that the animator drives that
        // model.
        Assert.True(Home.AnimatorFighterPreview.FindBone("Hips")!.IsInside(model));
        Assert.Equal(expected, game.Store.Read<DataComSelectFighterForPlay>().FighterId);
        Assert.Equal(expected, game.Store.Read<DataComSelectFighterForBannerPass>().FighterId);
    }

    [Fact]
    public void A_fresh_home_has_its_fighter_on_the_stage_and_in_the_picture_as_soon_as_the_curtain_is_gone()
    {
        (bool IsShown, Vector3 Hips, Vector3 Seen)? first = null;
        // Wraps every frame and keeps only the first one in which home exists and no screen change
        // is running. Later frames are ignored, so a fighter that turns up late is caught.
        game.Frame = tick =>
        {
            tick();
            if (first is null && SceneList.Current.Find<UIHome>() is { } home && !game.Controller.IsChanging)
            {
                var hips = home.AnimatorFighterPreview.FindBone("Hips")!.Position;
                first = (
                    home.AnimatorFighterPreview.Object.Children[0].IsActiveInScene,
                    hips,
                    Camera.Main!.ToViewport(hips)
                );
            }
        };
        Start();
        game.Run(3);

        var (isShown, hips, seen) = first!.Value;
        Assert.True(isShown);
        // Three seconds later the hips may differ by at most 0.2 in height, so the fighter was
        // already in its pose. The viewport ranges then put it near the middle of the picture.
        Assert.Equal(Home.AnimatorFighterPreview.FindBone("Hips")!.Position.Y, hips.Y, 0.2f);
        Assert.InRange(seen.X, 0.3f, 0.7f);
        Assert.InRange(seen.Y, 0.2f, 0.8f);
    }

    [Fact]
    public void The_intro_plays_once_and_leaving_in_the_middle_of_it_leaves_the_fighter_on_stage()
    {
        Start();
        Assert.True(Home.IntroTimeline.IsPlaying);
        // The settings are opened while the intro is still playing, and the fighter must not
        // vanish with the interrupted timeline.
        game.Click("Settings");
        Assert.True(Home.AnimatorFighterPreview.Object.Children[0].Active);

        // Home is entered twice more, from the popup and from another screen, and neither starts
        // the intro again.
        game.Click("Close", "Ranking", "Back");
        Assert.False(Home.IntroTimeline.IsPlaying);
        Assert.EndsWith(MenuAnim.Intro, Home.AnimatorFighterPreview.Latest.Name);
    }

    [Fact]
    public void Home_is_dressed_behind_a_popup_that_was_entered_from_another_scene()
    {
        Start();
        game.Click("Ranking");
        // Going straight from the ranking to the settings skips the usual way through home, yet
        // home lies behind the popup and needs its name and fighter.
        game.Controller.GoTo(States.Setting);
        game.Settle();
        Assert.Equal(("Ada", "Kestrion"), (Home.TextName.Text, Home.AnimatorFighterPreview.Object.Children[0].Name));
    }

    [Fact]
    public void Hints_come_one_at_a_time_keep_the_offers_away_and_fall_back_for_an_account_that_has_not_earned_them()
    {
        // Ten plays unlock both the spin and the showroom, so both hints are due, but only the
        // first may show. The state is still home, so no offer has opened over it.
        Start(plays: 10);
        game.Run(UntilPrompts);
        Assert.Equal(
            (States.Home, true, false),
            (game.State, Home.ShowHintDailySpin.Active, Home.ShowHintShowroom.Active)
        );

        // Marking the spin hint as shown clears the way for the showroom hint at the next entry.
        game.Store.ChangeAndSave<DataComHintDailySpin>(hint => hint.State = HintDailySpinState.AlreadyShow);
        Reenter();
        Assert.Equal((false, true), (Home.ShowHintDailySpin.Active, Home.ShowHintShowroom.Active));

        // One play is below both thresholds. After the restart the pending showroom hint is taken
        // back, while the spin hint that was already shown stays so.
        game.EditOnServer(player => player.Stat = new(TotalPlay: 1));
        game.Start();
        Assert.Equal(HintState.None, DeviceRecords.Load<DataComHintShowRoom>()!.State);
        Assert.Equal(HintDailySpinState.AlreadyShow, DeviceRecords.Load<DataComHintDailySpin>()!.State);
    }

    /// <summary>
    /// Without the flag, three matches are too few and four bring the offer. With the flag it comes
    /// at zero matches, and a pass that is held stops it even at four.
    /// </summary>
    [Theory]
    [InlineData(false, 3, false, 0)]
    [InlineData(false, 4, false, 1)]
    [InlineData(true, 0, false, 1)]
    [InlineData(true, 4, true, 0)]
    public void The_pass_is_offered_every_few_matches_until_it_is_held(
        bool isShow,
        int matches,
        bool isHeld,
        int offers
    )
    {
        Start();
        var requests = Intercept(States.FighterPassBanner);
        game.Store.SetData(new DataComShowFighterBanner { IsShow = isShow, CurrentMatchCountToShowBanner = matches });
        game.Store.Read<DataComFighterProfiles>().Find("Kestrion")!.IsUnlockPass = isHeld;
        game.Run(UntilPrompts);
        // The second visit proves that the offer is not repeated: the expected count is still 1.
        Reenter();
        game.Run(UntilPrompts);
        Assert.Equal(offers, requests());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_deal_opens_by_itself_once_after_a_while_unless_it_is_taken(bool isTaken, int offers)
    {
        StartWithoutBanner();
        var requests = Intercept(States.DailyDeal);
        game.Store.Read<DatacomDailyDeal>().IsPurchase = isTaken;
        // The three calls run in order and the count is cumulative. The first long visit brings
        // nothing, the second brings the offer, and the third adds none.
        Assert.Equal([0, offers, offers], [AfterALongVisit(), AfterALongVisit(), AfterALongVisit()]);
        Assert.Equal(!isTaken, Home.ButtonDailyDeal.Object.Active);

        int AfterALongVisit()
        {
            Reenter();
            game.Run(210);
            return requests();
        }
    }

    [Fact]
    public void The_deal_counts_down_to_midnight_and_stops_there()
    {
        StartWithoutBanner();
        // The jump leaves 1:01:03 until midnight, and the short run lets the text refresh. Two
        // more hours pass midnight, where the text must rest at zero and not turn negative or
        // begin a new day.
        game.Calendar.Advance(new TimeSpan(12, 58, 57));
        game.Run(1.1f);
        Assert.Equal("01:01:03", Home.TextDailyDealCountdown.Text);
        game.Calendar.Advance(TimeSpan.FromHours(2));
        game.Run(1.1f);
        Assert.Equal("00:00:00", Home.TextDailyDealCountdown.Text);
    }

    [Fact]
    public void Missions_are_fetched_once_a_day_however_the_player_comes_and_goes_meanwhile()
    {
        StartWithoutBanner();
        // The first visit shows the notice, and coming back on the same day clears it.
        Assert.True(Home.ButtonMission._notice.Active);
        Reenter();
        Assert.False(Home.ButtonMission._notice.Active);

        // Fifteen hours reach the next day, so the missions are due again. The answer is held back
        // while home is left and entered once more: one request must be waiting, not two, and the
        // button stays hidden meanwhile.
        game.Calendar.Advance(TimeSpan.FromHours(15));
        game.Wire.Hold(Operations.GetUserData.Path);
        Reenter();
        game.Click("Ranking", "Back");
        Assert.Equal((1, false), (game.Wire.Held, Home.ButtonMission.Object.Active));
        game.Wire.Release();
        game.Settle();
        Assert.True(Home.ButtonMission._notice.IsActiveInScene);
        Assert.Equal(game.OnServer.Missions!.DateTime, game.Store.Read<DataComDailyMissionData>().Value.DateTime);

        // On the following day the request fails. The player gets the refusal as a toast and keeps
        // the button.
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Wire.Fail(Operations.GetUserData.Path);
        Reenter();
        Assert.Equal((Wire.Refusal, true), (game.Toast, Home.ButtonMission.Object.Active));
    }

    [Fact]
    public void Badges_follow_what_waits_behind_their_buttons()
    {
        // These numbers unlock every feature in the list, so a missing badge cannot be put down to
        // a lock.
        Start(plays: 20, wins: 15);
        var kestrion = game.Store.Read<DataComFighterProfiles>().Find("Kestrion")!;
        // The trophies are set to exactly what the first step asks for, so there is one pass
        // reward to claim.
        var firstStep = FighterPassLookup.Instance.Find("Kestrion")!.ListStepData[0];
        (kestrion.IsUnlockPass, kestrion.Trophy) = (true, firstStep.TrophyToUnlock);
        UIButtonWithFocusAndNotice[] buttons =
        [
            Home.ButtonPassProgress,
            Home.ButtonFighterList,
            Home.ButtonShop,
            Home.ButtonShowroom,
            Home.ButtonOfflineReward,
        ];
        game.Store.Change<DataComPlayerProfile>(profile => profile.Gold = 12_345);
        // With the pass held, the button that sells it is gone and the progress button carries the
        // badge.
        Assert.Equal(("12,345", false), (Home.TextGold.Text, Home.ButtonPass.Object.Active));
        Assert.All(buttons, button => Assert.True(button._notice.IsActiveInScene));

        // Takes away each reason in turn: the step is claimed, the quotas are used up, the last
        // offline claim is under three minutes old and there is no gold. The gold goes last, and
        // the badges must be out without entering home again.
        kestrion.ClaimedPassStepId.Add(firstStep.StepId);
        game.Store.SetData(new DatacomRewardAdsQuota { RewardGoldCount = 0, RewardDiamondCount = 0 });
        game.Store.SetData(new DataComShowroomRewardQuota { ClaimCount = 0, ClaimAdsCount = 0 });
        game.Store.SetData(new DataComOfflineRewarTimeStamp { LastClaimTimeStamp = Clock.UtcNow.AddMinutes(-2.9) });
        game.Store.Change<DataComPlayerProfile>(profile => profile.Gold = 0);
        Assert.All(buttons, button => Assert.False(button._notice.Active));
    }

    [Theory]
    [InlineData(false, 3, true)]
    [InlineData(true, 2, false)]
    public void Duels_are_counted_until_another_mode_was_tried_and_the_third_brings_a_hint(
        bool hasTried,
        int counted,
        bool isHinted
    )
    {
        Start();
        // The count begins at 2, so starting one more duel makes it 3 and earns the hint. Once
        // another mode was tried, it stays at 2.
        game.Store.ChangeAndSave<DataComCheckPlayMode>(modes => (modes.IsChecked, modes.Play1v1Count) = (hasTried, 2));
        Reenter();
        Assert.False(Home.ShowHintGameMode.Active);
        game.Click("Start");
        Assert.Equal(Playlists.Matching, AudioManager.CurrentPlaylist);

        // The restart shows that the count was saved and brings home back, where the hint is
        // decided.
        game.Start();
        Assert.Equal(
            (counted, isHinted),
            (game.Store.Read<DataComCheckPlayMode>().Play1v1Count, Home.ShowHintGameMode.Active)
        );
    }

    [Fact]
    public void Music_changes_only_on_screens_that_have_a_tune()
    {
        Start();
        Assert.Equal(Playlists.Title, AudioManager.CurrentPlaylist);
        // A tune that neither screen asks for serves as a marker. The ranking leaves it playing,
        // and the profile replaces it with the title tune.
        AudioManager.PlayPlaylist(Playlists.Chest);
        game.Click("Ranking");
        Assert.Equal(Playlists.Chest, AudioManager.CurrentPlaylist);
        game.Controller.GoTo(States.PlayerProfile);
        game.Settle();
        Assert.Equal(Playlists.Title, AudioManager.CurrentPlaylist);
    }

    [Theory]
    [InlineData("Rate it!", true)]
    [InlineData("No, thanks", false)]
    public void The_review_is_asked_for_once_after_two_more_wins(string answer, bool opensStore)
    {
        game.Prepare = () => PlatformSetting.Instance.ReviewUrl = "https://store.example/review";
        Start(plays: 3, wins: 1);
        // The calls run in order from one win: the second win still leads home, and the third
        // opens the review.
        Assert.Equal([States.Home, States.Review], [AfterAWin(), AfterAWin()]);

        game.Click(answer);
        Assert.Equal(
            (States.Home, true, opensStore),
            (game.State, game.OnServer.Stat!.IsAskedForReview, game.Host.OpenedUrls.Count == 1)
        );
        // Another win after the answer must not ask again, whichever answer was given.
        Assert.Equal(States.Home, AfterAWin());

        string AfterAWin()
        {
            game.Store.Read<DataComPlayerStat>().TotalWin++;
            Reenter();
            return game.State;
        }
    }

    [Fact]
    public void A_review_answer_that_cannot_be_uploaded_still_holds_and_leads_home()
    {
        Start(plays: 3, wins: 1);
        game.Store.Read<DataComPlayerStat>().TotalWin = 3;
        Reenter();
        // The failure is set up only now, so that it hits the upload of the answer. Escape counts
        // as an answer too.
        game.Wire.Fail(Operations.UpdateUserData.Path);
        game.Press(Key.Escape);
        Assert.Equal((States.Home, Wire.Refusal), (game.State, game.Toast));
    }

    void Start(int plays = 0, int wins = 0) =>
        game.StartAsPlayer(player => player.Stat = new(TotalPlay: plays, TotalWin: wins));

    /// <summary>
    /// Keeps the pass offer away, which could otherwise take the place of the prompt or button
    /// under test.
    /// </summary>
    void StartWithoutBanner() => game.StartAsPlayer().Store.SetData(new DataComShowFighterBanner { IsShow = false });

    /// <summary>Takes a screen out of the tree, so that home stays current, and counts how often it is asked for.</summary>
    Func<int> Intercept(string state)
    {
        // With its name blanked the screen cannot be found, so each request ends as a logged
        // error. The returned function counts the log anew at each call and so gives the total so
        // far.
        game.Controller.Object.Hierarchy().Single(node => node.Name == state).Name = "";
        return () => game.Host.Logged(LogLevel.Error).Count(line => line == $"State {state} not found");
    }

    void Reenter() => game.Click("Settings", "Close");
}
