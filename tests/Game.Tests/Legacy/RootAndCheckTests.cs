/*
 * Covers the root object that starts a run, the choice of a play mode, and the small components
 * that check the tuning, the teams, the starter fighter and the arena. Each test sets the shared
 * player or the stored preferences first, then adds a component to a scene object and lets a tick,
 * a direct call or a switch of Enabled set it going. Components report through events, which the
 * tests write into heard, and problems are read from the world's error lines.
 */
using Brawlix.Legacy;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Game.Tests.Legacy;

public sealed class RootAndCheckTests : IDisposable
{
    readonly LegacyWorld world = new();
    readonly UserGameModel player = LegacyWorld.Starter();
    readonly List<string> heard = [];

    /// <summary>
    /// The world takes its first step before any test adds a component, so what a test creates
    /// starts on a later tick.
    /// </summary>
    public RootAndCheckTests() => world.World.Tick();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Looks up the current preferences on each use instead of keeping a reference from
    /// construction.
    /// </summary>
    static Preferences Stored => Preferences.Current;

    [Fact]
    public void The_root_starts_every_run_without_a_pending_advert_or_a_play_mode_and_with_the_stored_volumes()
    {
        // Everything set here differs from what a fresh start should leave, so the assertions show
        // which keys are reset and which are read.
        Stored.Set(IntPendingInterstitial, 1);
        Stored.Set(StrSelectPlayMode, "BRAWL");
        Stored.Set(VolumeMusic, 0.25f);
        Stored.Set(VolumeSfx, 0.5f);

        new SceneObject("Start scene").Add<Brawlix3Main>();
        world.World.Tick();

        // The fallbacks -1 and "?" would show up if a key had been removed, so the root must have
        // written the values.
        Assert.Equal((0, ""), (Stored.GetInt(IntPendingInterstitial, -1), Stored.GetString(StrSelectPlayMode, "?")));
        Assert.Equal((0.25f, 0.5f), (AudioManager.PlaylistVolume, AudioManager.MasterVolume));
    }

    /// <summary>
    /// Ids are matched with their case: kestrion_bolt finds the skill, while the same id with a
    /// capital K finds nothing and gives the literal UnKnow.
    /// </summary>
    [Theory]
    [InlineData("kestrion", "Kestrion")]
    [InlineData("kestrion_bolt", "Falcon Bolt")]
    [InlineData("Kestrion_bolt", "UnKnow")]
    public void A_card_s_name_is_a_fighter_s_or_a_skill_s_or_unknown(string id, string name) =>
        Assert.Equal(name, Brawlix3Main.instance.GetCardName(id));

    /// <summary>
    /// The second text has 15 characters and loses its last three; the first has 9 and comes back
    /// whole. Null is accepted and returned as null.
    /// </summary>
    [Theory]
    [InlineData("Player123", "Player123")]
    [InlineData("Player123456789", "Player123456")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void Truncating_keeps_the_first_twelve_characters(string? text, string? kept) =>
        Assert.Equal(kept, Brawlix3Main.Truncate(text, 12));

    /// <summary>
    /// Each bet is 100 against 60 gold, 100 diamonds and 5 stamina. Gold stops at 0 instead of
    /// reaching -40, diamonds come to exactly 0, and stamina goes below zero to -95. ADS takes
    /// nothing and logs an error, yet the mode is still recorded and the done event raised.
    /// </summary>
    [Theory]
    [InlineData(nameof(SetPrefPlayMode.SetPlayModePvpBrawl), StrPVPAdmission, QZCurrency.GOLD, "BRAWL", 0, 100)]
    [InlineData(nameof(SetPrefPlayMode.SetPlayModePvpStandard), StrPVPAdmission, QZCurrency.DIAMOND, "STANDARD", 60, 0)]
    [InlineData(nameof(SetPrefPlayMode.SetPlayModePvpArena), StrArenaAdmission, QZCurrency.ADS, "ARENA", 60, 100)]
    [InlineData(nameof(SetPrefPlayMode.SetPlayModeStory), StrArcadeAdmission, QZCurrency.STAMINA, "STORY", 60, 100)]
    public void Choosing_a_play_mode_pays_the_stored_bet_without_testing_the_balance_and_records_the_mode(
        string choose,
        GlobalPlayerPrefKey key,
        QZCurrency currency,
        string mode,
        int gold,
        int diamonds
    )
    {
        (player.goldAmount, player.diamondAmount, player.stamina.currentQuantity) = (60, 100, 5);
        // The same admission type is written under all three keys with just its bet filled in,
        // since the bet is what choosing a mode pays.
        Stored.Set(key, WireJson.Write(new PVPAdmission { bet = new(currency, 100) }));
        var setter = PlayModeSetter();

        // Attribute arguments must be constants, so the rows carry method names made with nameof
        // and the call goes through reflection. The methods must stay public and without
        // parameters.
        typeof(SetPrefPlayMode).GetMethod(choose)!.Invoke(setter, null);

        Assert.Equal(
            (gold, diamonds, mode),
            (player.goldAmount, player.diamondAmount, Stored.GetString(StrSelectPlayMode))
        );
        Assert.Equal(currency == QZCurrency.STAMINA ? -95 : 5, player.stamina.currentQuantity);
        Assert.Equal(["done"], heard);
        Assert.Equal(currency == QZCurrency.ADS, world.Errors.Any(line => line.EndsWith("pvp fee not support ADS")));
    }

    [Fact]
    public void Choosing_a_play_mode_without_its_admission_changes_nothing_and_says_which()
    {
        Stored.Set(StrSelectPlayMode, "ARENA");
        // An affordable kind of admission is present, but for the PVP modes. Story looks under its
        // own key, so this one must not be used in its place.
        Stored.Set(StrPVPAdmission, WireJson.Write(new PVPAdmission { bet = new(QZCurrency.GOLD, 100) }));

        PlayModeSetter().SetPlayModeStory();

        Assert.Equal(["error"], heard);
        Assert.Equal("ARENA", Stored.GetString(StrSelectPlayMode));
        Assert.Contains(world.Errors, line => line.EndsWith("SetPrefPlayMode can't load admission data STORY"));
    }

    [Theory]
    [InlineData(2, "first remote")]
    [InlineData(null, "timeout")]
    public void Waiting_for_the_tuning_ends_with_its_arrival_or_once_after_five_seconds(
        int? arrivesAfter,
        string outcome
    )
    {
        var tuning = new SceneObject("Tuning").Add<RemoteTuningVariables>();
        // Switched off so that the component does nothing by itself; the flag changes when the
        // test sets it.
        tuning.Enabled = false;
        var check = new SceneObject("Check").Add<CheckRemoteVariable>();
        (check.remoteVariable, check.isStartWating) = (tuning, true);
        check.eventGetFirstRemote.Add(() => heard.Add("first remote"));
        check.eventTimeout.Add(() => heard.Add("timeout"));

        // Raises the flag after 2 seconds of world time. With null nothing raises it, which leaves
        // the timeout to end the wait.
        if (arrivesAfter is { } seconds)
            check.CallAfter(seconds, () => tuning.isGetFirstRemoteVale = true);
        // Stops just short of five seconds: an arrival must have been reported by now and a
        // timeout must not.
        world.World.Run(4.9f);
        Assert.Equal(arrivesAfter is null ? [] : [outcome], heard);
        // Goes on to 9.9 seconds in all, so a repeated timeout, or one following the arrival,
        // would add a second entry.
        world.World.Run(5);

        Assert.Equal([outcome], heard);
        Assert.Equal(
            arrivesAfter is null ? 1 : 0,
            world.Errors.Count(line => line.EndsWith("Wait Remote Param is Timeout"))
        );
    }

    [Fact]
    public void Each_league_without_a_team_gets_one_of_the_first_fighter_in_turn()
    {
        ArenaLookup.Instance.listArena = [new() { arenaId = "a0" }];
        // The default teams are made from an owned fighter, so one must be owned before
        // CreateDefaultTeam is called.
        LegacyWorld.Own(player, "Gravok");
        player.SetTeam(LeagueName.STANDARD, player.CreateDefaultTeam(LeagueName.STANDARD));
        var standard = player.teamStandard;

        new SceneObject("Check").Add<CheckAndCreateDefaultTeam>().CheckPlayerTeam();

        // Each line is cut after its first colon and space to drop the log prefix. The comparison
        // also fixes the order BRAWL, STORY, ARENA, and shows that STANDARD, which has a team, is
        // passed over.
        Assert.Equal(
            ["Create Default Team for BRAWL", "Create Default Team for STORY", "Create Default Team for ARENA"],
            world.Infos.Where(line => line.Contains("Default Team")).Select(line => line[(line.IndexOf(": ") + 2)..])
        );
        Assert.Same(standard, player.teamStandard);
        // The count of 4 is the STANDARD team set by the test plus the three made by the
        // component.
        Assert.Equal(
            ("Gravok", "ARENA", 4),
            (player.teamArena!.listCharacter[0].characterName, player.teamArena.leagueName, player.countSetTeam)
        );
    }

    /// <summary>
    /// Either condition alone is not enough: a choice without the fighter and a fighter without the
    /// choice both end in no starter.
    /// </summary>
    [Theory]
    [InlineData(false, true, "no starter")]
    [InlineData(true, false, "no starter")]
    [InlineData(true, true, "starter")]
    public void The_starter_counts_once_chosen_and_owned(bool chosen, bool owned, string outcome)
    {
        player.isSelectStarter = chosen;
        if (owned)
            LegacyWorld.Own(player, "Gravok");
        var check = new SceneObject("Check").Add<CheckStarterHero>();
        check.eventNoStarter.Add(() => heard.Add("no starter"));
        check.eventAlreadyStarter.Add(() => heard.Add("starter"));
        world.World.Tick();

        Assert.Equal([outcome], heard);
    }

    /// <summary>
    /// With a score of 0 the player is in a0, since a1 starts at 100. A stored a1 therefore differs
    /// and is told once, while a stored a0 matches and stays silent.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("a0", 0)]
    [InlineData("a1", 1)]
    public void A_new_arena_since_the_last_result_is_told_each_time_the_check_is_enabled(string before, int told)
    {
        ArenaLookup.Instance.listArena = [new() { arenaId = "a0" }, new() { arenaId = "a1", qualifiedScore = 100 }];
        Stored.Set(StrLastArenaIdBeforeUpdate, before);
        var check = new SceneObject("Check").Add<CheckArenaChange>();
        check.eventArenaChange.Add(() => heard.Add("changed"));
        player.currentArenaScore = 0;
        // The handler was added after the component, so the check is switched off and on to run
        // again with the handler and the score in place. It answers at once, without a tick.
        check.Enabled = false;
        check.Enabled = true;

        Assert.Equal(told, heard.Count);
    }

    /// <summary>
    /// Both endings are recorded in heard, so a test can see that exactly one of them came.
    /// </summary>
    SetPrefPlayMode PlayModeSetter()
    {
        var setter = new SceneObject("Mode").Add<SetPrefPlayMode>();
        setter.eventSetPlayModeDone.Add(() => heard.Add("done"));
        setter.eventSetPlayModeError.Add(() => heard.Add("error"));
        return setter;
    }
}
