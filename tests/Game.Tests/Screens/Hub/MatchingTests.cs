/*
 * Checks how a match is put together: who is drawn from the leaderboard, where bots fill in, what
 * the matching screen shows and what a failed call leaves behind. Most tests start with
 * MatchSteps.AtHome; those about opponents build candidates with Entry, put them into the fetch
 * answer with Offer and read the result through Meet, which goes back home so that another match
 * can follow. A player in the match with a B4EntityId came from the board, one without is a bot.
 * The tests of levels and places call BotRoster directly instead.
 */
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Screens;

public sealed class MatchingTests
{
    static readonly string Upload = Operations.UpdateLeaderboardEntries.Path;
    static readonly string Fetch = Operations.GetLeaderboardAroundEntity.Path;

    [Fact]
    public void One_fetch_serves_matches_until_too_few_candidates_are_left()
    {
        using var game = MatchSteps.AtHome();
        game.ChooseMode(GameModes.ThreeVsThree);
        Offer(game, [.. Enumerable.Range(0, 12).Select(number => Entry($"Rival {number}"))]);

        // A match has five others, two beside the player and three opposite, so two matches use
        // ten of the twelve. OfType drops the null ids of bots and Distinct the repeats, so either
        // would lower the count.
        List<PlayerInGame> met = [.. Meet(game), .. Meet(game)];
        Assert.Equal(10, met.Select(entry => entry.B4EntityId).OfType<string>().Distinct().Count());
        // Each match uploads, but the second still draws from the seven candidates that the first
        // one left over.
        Assert.Equal((2, 1), (game.Wire.Count(Upload), game.Wire.Count(Fetch)));

        // The two that were left give way to the new board, which holds nobody else.
        Assert.All(Meet(game), entry => Assert.Null(entry.B4EntityId));
        // Two candidates cannot fill five places, so the third match had to fetch again.
        Assert.Equal(2, game.Wire.Count(Fetch));
    }

    [Fact]
    public void Impossible_entries_give_way_to_bots_and_no_name_becomes_a_role()
    {
        using var game = MatchSteps.AtHome();
        game.ChooseMode(GameModes.ThreeVsThree);
        string[] roles = ["AI", "Player1", "Player2"];
        // The entries with the role names are sound. The six after them each break one thing: too
        // few scores, scores that are no numbers, an unknown fighter, a skill level of 0, a level
        // of 11, nine stars.
        Offer(
            game,
            [
                .. roles.Select(name => Entry(name)),
                Entry("Short") with
                {
                    Scores = ["1", "2"],
                },
                Entry("Words") with
                {
                    Scores = ["a", "b", "c", "d", "e"],
                },
                Entry("Nobody", fighter => fighter.FighterId = "Unknown"),
                Entry("Zero", fighter => fighter.Skill2Level = 0),
                Entry("Over the cap", fighter => fighter.Level = 11),
                Entry("Nine stars", fighter => fighter.Star = 9),
            ]
        );

        var posted = Meet(game).FindAll(entry => entry.B4EntityId is not null);

        // The roles are written in sorted order, so sorting the names makes the comparison
        // independent of the draw.
        Assert.Equal(roles, posted.Select(entry => entry.B4PlayerName).Order());
        // The posted name goes into B4PlayerName only; the player field stays Dummy even for
        // somebody called Player1.
        Assert.All(posted, entry => Assert.Equal("Dummy", entry.player));
        // The player, the three sound entries and two bots make up the six.
        Assert.Equal((3, 3), (game.OwnSide.Count, game.Rivals.Count));
    }

    [Fact]
    public void A_newcomer_and_the_bots_wear_the_game_s_own_picture_and_another_player_wears_theirs()
    {
        using var game = new FrontEnd().Start();
        game.Click("Play as Guest");
        game.Type("Ada");
        game.Press(Key.Enter);
        game.Click("Ossik", "Let's brawl!");
        var newcomer = game.View<UIHome>().ImageAvatar.Sprite!.Name;
        // The default picture belongs to no fighter. Single also fails if the picture is missing
        // from the table or listed twice.
        Assert.Null(GameTables.Avatars.Single(avatar => avatar.Id == newcomer).FighterId);

        game.ChooseMode(GameModes.ThreeVsThree);
        // Entry fills in an avatar that does not exist, so the rival needs a real one here to be
        // told apart from the default.
        Offer(game, [Entry("Rival") with { Metadata = "avatar_Vexil" }]);
        game.FindMatch();
        game.Run(2);
        var view = game.View<UISceneMatching>();
        var cards = view.ListTeam1Profile.Zip(game.OwnSide).Concat(view.ListTeam2Profile.Zip(game.Rivals)).ToList();
        // Without this check the test could pass with bots alone and never compare the rival's
        // picture.
        Assert.Contains(cards, card => card.Second.B4EntityId == "Rival");
        Assert.All(
            cards,
            card =>
                Assert.Equal(
                    card.Second.B4EntityId is null ? newcomer : "avatar_Vexil",
                    card.First.ImageAvatar.Sprite!.Name
                )
        );
    }

    [Fact]
    public void Both_sides_stand_on_their_podiums_when_the_match_is_found()
    {
        using var game = MatchSteps.AtHome();
        float? highest = null;
        game.Frame = tick =>
        {
            // The hook takes the place of the frame, so it has to run the tick itself; measuring
            // afterwards sees the positions of that same frame.
            tick();
            // Only the first frame of the timeline counts. The null check keeps later frames, when
            // the stands have long settled, from overwriting it.
            if (highest is null && SceneList.Current.Find<UISceneMatching>() is { FoundTimeline.IsPlaying: true } view)
                highest = view.ListLeft.Concat(view.ListRight).Max(stand => stand.Position.Y);
        };
        game.FindMatch();
        game.Run(3);

        var stands = game.View<UISceneMatching>().ListLeft.Concat(game.View<UISceneMatching>().ListRight);
        // The height in that first frame has to equal the final one. If the timeline never played,
        // highest is still null and reading Value throws.
        Assert.Equal(stands.Max(stand => stand.Position.Y), highest!.Value, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_call_is_a_toast_and_the_way_home(bool isUpload)
    {
        using var game = MatchSteps.AtHome();
        game.Wire.Fail(isUpload ? Upload : Fetch);

        game.FindMatch();

        Assert.Equal((Wire.Refusal, false), (game.Toast, game.IsLoading));
        game.WaitFor(States.Home, withinSeconds: 1);
        // No half-made match may stay in the store, even though the upload or the fetch was
        // already under way.
        Assert.Null(game.Store.GetData<DataComPvpModelV2>());
        // A failed upload asks for nobody, and a failed fetch leaves bots for the next try.
        Assert.Single(Meet(game));
        // One fetch in both cases, for different reasons: after a failed upload it is the one Meet
        // makes, after a failed fetch it is the failed one itself, which counts too.
        Assert.Equal(1, game.Wire.Count(Fetch));
    }

    [Theory]
    [InlineData(GameModes.OneVsOne, true)]
    [InlineData(GameModes.ThreeVsThree, false)]
    [InlineData("Free for all", true)]
    public void The_side_markers_go_in_a_team_match_and_a_mode_of_another_name_leaves_them_as_placed(
        string mode,
        bool isShown
    )
    {
        using var game = MatchSteps.AtHome();
        // Writing to the store instead of clicking lets a name through that the mode screen need
        // not offer.
        game.Store.SetData(new DataComSelectedGameMode { Value = mode });

        game.FindMatch();

        var view = game.View<UISceneMatching>();
        Assert.Equal((isShown, isShown), (view.IndentTeam1.Active, view.IndentTeam2.Active));
    }

    /// <summary>
    /// TotalPlay counts the matches before this one, so 4 makes it the fifth and last easy one, and
    /// 5 makes it the sixth.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void The_first_five_matches_are_easy(int played, bool isEasy)
    {
        using var game = MatchSteps.AtHome();
        game.Stat.TotalPlay = played;

        game.FindMatch();

        Assert.Equal(isEasy, game.Store.Read<DataComPvpModelV2>().EasyMode);
    }

    /// <summary>
    /// A gap of four levels (5 to 1, or 6 to 2) leaves the bot as it is. A gap of five (6 to 1)
    /// lifts it to a level from 3 to 6 and its first skill to 1 or 2, where 2 is the player's own.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 1, 1, 1)]
    [InlineData(6, 2, 2, 2, 1)]
    [InlineData(6, 1, 3, 6, 2)]
    public void A_bot_far_below_the_player_is_raised(int mine, int bots, int least, int most, int mostSkill)
    {
        using var world = new TestWorld();
        var fighter = new FighterProfile
        {
            Level = mine,
            Skill1Level = 2,
            Skill2Level = 1,
        };
        // The raise is random, so a hundred bots are drawn to have both ends of the range turn up.
        var drawn = Enumerable.Range(0, 100).Select(_ => new PlayerInGame { level = bots }).ToList();

        drawn.ForEach(bot => BotRoster.ScaleBotLevel(fighter, bot));

        Assert.Equal((least, most), (drawn.Min(bot => bot.level), drawn.Max(bot => bot.level)));
        Assert.Equal((1, mostSkill), (drawn.Min(bot => bot.skill1Level), drawn.Max(bot => bot.skill1Level)));
        // The player's second skill is at 1, which leaves no room to raise the bot's.
        Assert.All(drawn, bot => Assert.Equal(1, bot.skill2Level));
    }

    /// <summary>
    /// In the second row b holds 0 while c and e share 2, so a gets 1 and d gets 3. Those who share
    /// a place keep the order they were given in.
    /// </summary>
    [Theory]
    [InlineData("a:1 b c:0", "c a b")]
    [InlineData("a b:0 c:2 d e:2", "b a c e d")]
    public void A_bot_without_a_place_takes_the_lowest_free_one(string bots, string order)
    {
        // Each word is an id with an optional place after a colon; without a colon the place is
        // null.
        var given = bots.Split(' ')
            .Select(bot => bot.Split(':'))
            .Select(bot => (bot[0], new BuiltInBot(bot is [_, var place] ? int.Parse(place) : null, bot[0])));
        Assert.Equal(order, string.Join(' ', BotRoster.InPlaceOrder(given).Select(bot => bot.FighterId)));
    }

    /// <summary>
    /// The name doubles as the entity id, so tests can find an entry by either. The change is made
    /// before the fighter is packed into the score columns, so that bad values reach the game the
    /// way posted ones do.
    /// </summary>
    static LeaderboardEntry Entry(string name, Action<FighterProfile>? change = null)
    {
        var fighter = FighterProfile.Seed("Ossik", baseStar: 1);
        change?.Invoke(fighter);
        return new(
            new(name),
            name,
            "no such avatar",
            [.. ServiceBrawlix4Util.CreateCompressFighterProfile(fighter).ColumnStr]
        );
    }

    /// <summary>
    /// Adds to the rankings of the answer instead of replacing them, and has to be set up before
    /// the match that fetches.
    /// </summary>
    static void Offer(FrontEnd game, List<LeaderboardEntry> entries) =>
        game.Wire.Alter(Operations.GetLeaderboardAroundEntity, board => board.Rankings.AddRange(entries));

    /// <summary>Everyone else in the next match, which is shown but not fought.</summary>
    static List<PlayerInGame> Meet(FrontEnd game)
    {
        game.FindMatch();
        game.Run(1);
        game.Controller.GoTo(States.Home);
        game.Settle();
        // The player stands first on their own side and is skipped. The match stays in the store
        // after the way home, so both sides can still be read.
        return [.. game.OwnSide.Skip(1), .. game.Rivals];
    }
}
