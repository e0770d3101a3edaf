/*
 * Drives the local selection screen with reported key taps and simulated frames, then checks the
 * states of its four places, the events it raises and the numbers it stores. The first test goes
 * from the start scene through the lobby into a battle; the others work on a bare panel built by
 * Panel. Time passes only when a test advances the world, so a tap, a count or a call needs enough
 * frames before its result is read. F, D, A and G act for the first player, J and the arrows for
 * the second.
 */
using Brawlix.Content.Battle;
using Brawlix.Content.Theme;
using Brawlix.Legacy;
using static Brawlix.Legacy.CharacterSelectorItem.State;

namespace Brawlix.Game.Tests.Legacy;

public sealed class LocalSelectionTests : IDisposable
{
    readonly LegacyWorld world = new();
    /// <summary>
    /// Names land here in the order the events fire, so comparing the whole list also shows that
    /// nothing fired twice or out of turn.
    /// </summary>
    readonly List<string> events = [];

    public void Dispose() => world.Dispose();

    static Preferences Stored => Preferences.Current;

    /// <summary>A panel over four places, as a scene lays it out, with its events noted by name.</summary>
    CharacterSelectorPanel Panel()
    {
        var root = new SceneObject("Selection").Add<Canvas>().Object;
        for (var index = 0; index < 4; index++)
        {
            var place = root.AddChild($"Place {index}");
            Label Text(string name) => place.AddChild(name).Add(new Label(TextStyles.Tag));
            place.Add(
                new CharacterSelectorItem
                {
                    gameObjectJoin = place.AddChild("Join"),
                    textPlayer = Text("Player"),
                    textCharacter = Text("Fighter"),
                    textTeam = Text("Team"),
                    gameObjectCount = place.AddChild("Count"),
                    textCount = Text("Count text"),
                }
            );
        }
        // The panel goes on after its four places, and its listeners are added before the first
        // tick, so an event raised in its opening frames would be noted too.
        var panel = root.Add<CharacterSelectorPanel>();
        panel.eventSelectPlayerDone.Add(() => events.Add("players done"));
        panel.eventCancelSetAIChar.Add(() => events.Add("computer cancelled"));
        panel.eventSetAICharacterDone.Add(() => events.Add("computers done"));
        world.World.Tick(2);
        return panel;
    }

    void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            // The three frames after each tap let the panel handle it and see the key at rest;
            // without that rest the next tap of the same key would not count as a new step.
            world.World.World.Devices.ReportTap(key);
            world.World.Tick(3);
        }
    }

    static CharacterSelectorItem.State[] States(CharacterSelectorPanel panel) =>
        [.. panel.listCharItem.Select(slot => slot.state)];

    /// <summary>Player 1 joins, takes the fighter after the first and team 1, and confirms; the others wait.</summary>
    void FirstReady() => Press(Key.F, Key.D, Key.F, Key.D, Key.F);

    [Fact]
    public void Two_players_on_the_halves_of_the_keyboard_and_a_computer_go_into_battle_together()
    {
        world.World.World.Scenes.Load(LegacyScenes.Start);
        world.World.Run(0.5f);
        world.World.World.Scenes.Load(LegacyScenes.Lobby);
        world.World.Run(0.5f);
        GameManager.Instance.Router!.Route("/MainMenu/Play");
        world.World.Run(0.5f);
        Click("Local Play");

        Press(Key.F, Key.D, Key.F, Key.D, Key.F);
        // Two steps right at each choice give fighter 2 and team 2, which the match holds as team
        // 1 because its team numbers start at 0.
        Press(Key.J, Key.Right, Key.Right, Key.J, Key.Right, Key.Right, Key.J);
        // The two places nobody joined must run out their count of five seconds before the number
        // of computers can be chosen.
        world.World.Run(5.2f);
        Click("1");
        // The first player's keys now set up the computer: F keeps fighter 0, and three steps from
        // no team reach team 3, held as 2.
        Press(Key.F, Key.D, Key.D, Key.D, Key.F);
        Click("FIGHT!");
        // The check on Count is needed because TrueForAll is true for an empty list, and the match
        // can be found before its fighters are in it.
        world.World.RunUntil(() =>
            SceneList.Current.Find<DeathMatchGameLogic>() is { listDeathMatchPlayer.Count: > 0 } match
            && match.listDeathMatchPlayer.TrueForAll(record => record.playerControl.canControl)
        );

        var match = SceneList.Current.Find<DeathMatchGameLogic>()!;
        var fighters = CharacterLookup.Instance.listCharacterModel;
        Assert.Equal(
            [
                ("Player1", fighters[1].name, 0, false),
                ("Player2", fighters[2].name, 1, false),
                ("AI", fighters[0].name, 2, true),
            ],
            match.listDeathMatchPlayer.Select(record =>
                (
                    record.player,
                    record.charModel.name,
                    record.playerControl._hitObject.m_team,
                    record.playerControl.Object.FindChild(ObjectNames.AICpu) is not null
                )
            )
        );

        // Each player steers their own fighter.
        var (first, second) = (
            match.listDeathMatchPlayer[0].playerControl,
            match.listDeathMatchPlayer[1].playerControl
        );
        // Left belongs to the second player's half of the keyboard, so the second fighter must
        // move to a lower X while the first stays within 0.1 of its place.
        var (firstAt, secondAt) = (first.Object.Position, second.Object.Position);
        world.World.World.Devices.ReportKey(Key.Left, isDown: true);
        world.World.Run(0.5f);
        world.World.World.Devices.ReportKey(Key.Left, isDown: false);
        Assert.True(second.Object.Position.X < secondAt.X - 0.5f, $"{secondAt} {second.Object.Position}");
        Assert.True(Vector3.Distance(first.Object.Position, firstAt) < 0.1f, $"{firstAt} {first.Object.Position}");
    }

    void Click(string name)
    {
        // Single throws when no control or more than one bears the name, and the name is the
        // message when the click is refused.
        Assert.True(Reach.Click(Reach.Controls().Single(control => control.Object.Name == name)), name);
        world.World.Run(0.3f);
    }

    [Fact]
    public void A_held_stick_steps_once_and_again_only_after_it_has_rested()
    {
        var panel = Panel();
        Press(Key.F);
        var devices = world.World.World.Devices;
        devices.ReportKey(Key.D, isDown: true);
        world.World.Tick(10);
        Assert.Equal(1, panel.listCharItem[0].currentCharIndex);
        devices.ReportKey(Key.D, isDown: false);
        // One frame with the key up is rest enough: the next press steps from fighter 1 to 2,
        // while the ten held frames before gave a single step.
        world.World.Tick();
        devices.ReportKey(Key.D, isDown: true);
        world.World.Tick(2);
        Assert.Equal((2, "Moskel"), (panel.listCharItem[0].currentCharIndex, panel.listCharItem[0].textCharacter.Text));
    }

    [Fact]
    public void Teams_wrap_from_none_through_nine_and_back()
    {
        var panel = Panel();
        // The first F joins and the second takes the fighter, which leaves the place at its choice
        // of team.
        Press(Key.F, Key.F);
        var slot = panel.listCharItem[0];
        List<string> shown = [slot.textTeam.Text];
        // Ten steps cover the nine numbered teams and the return to none.
        for (var step = 0; step < 10; step++)
        {
            Press(Key.D);
            shown.Add(slot.textTeam.Text);
        }
        // One step back from Independent lands on the label 9, which is held as team 8.
        Press(Key.A);
        Assert.Equal(["Independent", "1", "2", "3", "4", "5", "6", "7", "8", "9", "Independent"], shown);
        Assert.Equal(8, slot.team);
    }

    [Fact]
    public void Two_ready_players_pass_the_count_at_once_and_are_stored_as_two()
    {
        var panel = Panel();
        FirstReady();
        // Three taps of J join, keep the first fighter and keep no team; the frames Press spends
        // on the last one already bring the panel to its count.
        Press(Key.J, Key.J, Key.J);
        Assert.Equal(CharacterSelectorPanel.CountState, panel.state);
        world.World.Run(5.1f);
        Assert.Equal([Done, Done, Leave, Leave], States(panel));
        Assert.Equal(
            (CharacterSelectorPanel.SetAIState, 2),
            (panel.state, Stored.GetInt(GlobalPlayerPrefKey.Obsolete_IntNumberOfPlayer))
        );
        Assert.Equal(["players done"], events);
    }

    [Fact]
    public void A_place_that_nobody_joins_counts_down_from_five_and_leaves_a_lone_player()
    {
        var panel = Panel();
        FirstReady();
        var idle = panel.listCharItem[1];
        List<string> counted = [];
        // The second condition keeps the loop going until a first number is noted, since the place
        // may not be counting yet when the loop begins.
        while (idle.state == CharacterSelectorItem.State.Count || counted.Count == 0)
        {
            // A number stays up for many frames, so it is noted only when it differs from the last
            // one; a blank text is passed over.
            if (counted.LastOrDefault() != idle.textCount.Text && idle.textCount.Text != "")
                counted.Add(idle.textCount.Text);
            world.World.Tick();
        }
        Assert.Equal(["5", "4", "3", "2", "1", "0"], counted);
        // The panel gets one more frame to act on the last place having left.
        world.World.Tick();
        Assert.Equal(
            (CharacterSelectorPanel.SetAIState, 1),
            (panel.state, Stored.GetInt(GlobalPlayerPrefKey.Obsolete_IntNumberOfPlayer))
        );
        Assert.Equal("Player1", panel.firstJoinPlayer);
    }

    [Fact]
    public void A_second_player_who_joins_during_the_count_stops_every_count()
    {
        var panel = Panel();
        FirstReady();
        world.World.Run(2);
        // Two of the five seconds are gone when J joins; the other two places must drop their
        // count and return to Standby.
        Press(Key.J);
        Assert.Equal([Ready, SelectChar, Standby, Standby], States(panel));
        Assert.Equal(CharacterSelectorPanel.WaitPlayerState, panel.state);
    }

    [Fact]
    public void A_place_called_back_during_the_count_starts_the_count_again()
    {
        var panel = Panel();
        FirstReady();
        world.World.Run(2);
        Press(Key.K);
        Assert.Equal(CharacterSelectorPanel.CountState, panel.state);
        // A count that had merely gone on would stand near 3, so 4.8 to 5 proves a restart and
        // allows for the frames spent by Press. The first place is skipped because it is ready and
        // has no count.
        Assert.All(panel.listCharItem.Skip(1), slot => Assert.InRange(slot.curCount, 4.8f, 5));
        world.World.Run(5.2f);
        Assert.Equal(
            (CharacterSelectorPanel.SetAIState, 1),
            (panel.state, Stored.GetInt(GlobalPlayerPrefKey.Obsolete_IntNumberOfPlayer))
        );
    }

    [Fact]
    public void Places_that_have_left_do_not_keep_the_others_from_counting()
    {
        var panel = Panel();
        FirstReady();
        // The states are set by hand to leave a single open place, and the panel is put back to
        // waiting so that it must decide again whether to count.
        panel.listCharItem[2].state = panel.listCharItem[3].state = Leave;
        panel.state = CharacterSelectorPanel.WaitPlayerState;
        world.World.Run(5.2f);
        Assert.Equal([Done, Leave, Leave, Leave], States(panel));
    }

    [Fact]
    public void The_first_ready_player_sets_up_the_computers_and_may_step_back_to_the_one_before()
    {
        var panel = Panel();
        FirstReady();
        world.World.Run(5.2f);
        // The number of computers is stored before SetAICharacter is called; two of them take the
        // second and third places and the fourth stays out.
        Stored.Set(GlobalPlayerPrefKey.Obsolete_IntNumberOfAI, 2);
        panel.SetAICharacter();
        world.World.Tick(2);
        var (first, second) = (panel.listCharItem[1], panel.listCharItem[2]);
        Assert.Equal((SelectChar, "AI", true), (first.state, first.textPlayer.Text, first.isAI));
        // Player 2's keys no longer reach the place that was theirs.
        Press(Key.J);
        Assert.Equal(SelectChar, first.state);

        // D and F choose a fighter and the second F keeps no team, which finishes the first
        // computer and opens the second.
        Press(Key.D, Key.F, Key.F);
        Assert.Equal((Done, SelectChar), (first.state, second.state));
        // G at the second computer's first choice closes that place and reopens the first computer
        // at its last choice, the team.
        Press(Key.G);
        Assert.Equal((SelectTeam, Leave), (first.state, second.state));
        // The first F confirms the reopened team, the other two take the second computer's fighter
        // and team.
        Press(Key.F, Key.F, Key.F);
        Assert.Equal([Done, Done, Done, Leave], States(panel));
        Assert.Equal(CharacterSelectorPanel.ConfirmBeforeStartState, panel.state);
        Assert.Equal(["players done", "computers done"], events);
        Assert.Null(first.Object.Find<CharacterSelectorItemControl>());
    }

    [Fact]
    public void Backing_out_of_the_first_computer_goes_back_to_the_count_of_computers()
    {
        var panel = Panel();
        FirstReady();
        world.World.Run(5.2f);
        panel.SetAICharacter();
        world.World.Tick(2);
        // No computer comes before this one, so stepping back ends the setup instead of reopening
        // a place.
        Press(Key.G);
        world.World.Tick(2);
        Assert.Equal(["players done", "computer cancelled"], events);
        Assert.Equal((CharacterSelectorPanel.SetAIState, Leave), (panel.state, panel.listCharItem[1].state));
    }

    [Fact]
    public void A_new_selection_keeps_one_relay_to_each_place()
    {
        var panel = Panel();
        // Resetting twice would pile up or leave behind key relays if a reset did not replace
        // them.
        panel.Reset();
        world.World.Tick(2);
        panel.Reset();
        world.World.Tick(2);
        FirstReady();
        world.World.Run(5.2f);
        panel.SetAICharacter();
        world.World.Tick(2);
        // The second player's place is the computer's now, and only the first player's keys reach it.
        Press(Key.J);
        // A relay left from the second player would have let J take the fighter, and the place
        // would stand at its team choice.
        Assert.Equal([Done, SelectChar, Leave, Leave], States(panel));
    }

    [Fact]
    public void Without_fighters_nobody_joins_and_nothing_steps()
    {
        // The list is emptied before the panel is built, so the panel starts without a fighter to
        // show.
        CharacterLookup.Instance.listCharacterModel = [];
        var panel = Panel();
        Press(Key.F, Key.D);
        var slot = panel.listCharItem[0];
        Assert.Equal((Standby, "Join?"), (slot.state, slot.textPlayer.Text));
        // Joining is refused here, so the state is forced; a step must then leave the index at 0,
        // as there is no count to wrap by.
        slot.state = SelectChar;
        Press(Key.D, Key.A);
        Assert.Equal((0, ""), (slot.currentCharIndex, slot.textCharacter.Text));
        Assert.Empty(world.Errors);
    }
}
