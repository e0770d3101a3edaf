/*
 * Exercises two pickers on a bare canvas: one for the number of computers, one that fills three
 * slots with fighters. Each test builds the picker around its own buttons, ticks the world so that
 * it sets itself up, and calls the picker's methods directly. Results are read from the buttons,
 * from the stored preferences and from a counter on the closing event.
 */
using Brawlix.Battle;
using Brawlix.Legacy;
using Brawlix.Shell;

namespace Brawlix.Game.Tests.Legacy;

public sealed class OlderPickerTests : IDisposable
{
    readonly LegacyWorld world = new();
    readonly SceneObject root = new SceneObject("Screen").Add<Canvas>().Object;

    public void Dispose() => world.Dispose();

    static Preferences Stored => Preferences.Current;

    Button NewButton(SceneObject parent, string name) => parent.AddChild(name).Add<Button>();

    /// <summary>
    /// Each sign stands for a count from 0 to 3. A lone player cannot take 0 and starts on 1, two
    /// players may take 0 or 1, and three only 0. In the row with 0 players nothing is stored, and
    /// every count is open.
    /// </summary>
    [Theory]
    [InlineData(0, "++++", 0)]
    [InlineData(1, "-+++", 1)]
    [InlineData(2, "++--", 0)]
    [InlineData(3, "+---", 0)]
    public void The_computer_count_leaves_room_for_the_players_and_a_rival_for_one(
        int players,
        string offered,
        int selected
    )
    {
        if (players > 0)
            Stored.Set(GlobalPlayerPrefKey.Obsolete_IntNumberOfPlayer, players);
        var dialog = root.AddChild("Count");
        // The picker is added to a closed dialog that opens a frame later, so the buttons and the
        // selection are checked as they stand on opening.
        dialog.Active = false;
        var buttons = Enumerable.Range(0, 4).Select(count => NewButton(dialog, $"{count}")).ToList();
        var picker = dialog.Add(new PanelSelectAINumber { listNumberButton = buttons });
        var done = 0;
        picker.eventDone.Add(() => done++);
        world.World.Tick();
        dialog.Active = true;
        world.World.Tick(2);

        Assert.Equal(offered, string.Concat(buttons.Select(button => button.Interactable ? '+' : '-')));
        Assert.Same(buttons[selected], InputEventSystem.Selected);
        // The call does not go through a button, so 2 is stored even in the rows where that button
        // is not offered.
        picker.SetAINumber(2);
        Assert.Equal((2, 1), (Stored.GetInt(GlobalPlayerPrefKey.Obsolete_IntNumberOfAI), done));
    }

    [Fact]
    public void The_trio_is_picked_fighter_by_place_and_goes_with_the_player_first()
    {
        var fighters = CharacterLookup.Instance.listCharacterModel;
        var all = root.AddChild("All");
        var slots = Enumerable.Range(0, 3).Select(slot => NewButton(root, $"Slot {slot}")).ToList();
        var go = NewButton(root, "Go");
        var picker = root.Add(
            new PanelArcadeSelectCharacter
            {
                listPickCharacterButton = slots,
                panelAllCharacter = all,
                allCharacterButtonMaster = new Template("Fighter", fighter => fighter.Add<Button>()),
                panelWaitAssignCharacter = root.AddChild("Waiting"),
                waitAssignCharacterButton = NewButton(root, "Waiting fighter"),
                buttonGo = go,
            }
        );
        var started = 0;
        picker.eventStartBattle.Add(() => started++);
        world.World.Tick(2);
        // There is a button for each fighter, the hidden first one included, so Put can use one
        // index for both lists.
        Assert.Equal(fighters.Count, picker.listAllCharacterButton.Count);
        Assert.False(picker.listAllCharacterButton[0].Object.Active);

        void Put(int fighter, int slot)
        {
            // Picking closes the grid and leaves the fighter waiting; the tap on a slot then
            // places it.
            picker.PickCharacter(picker.listAllCharacterButton[fighter]);
            Assert.False(all.Active);
            picker.TapCharacterSlot(slots[slot]);
        }
        Put(3, 0);
        Put(1, 1);
        // A tap with no fighter waiting empties the place, and its fighter is offered again.
        picker.TapCharacterSlot(slots[1]);
        Assert.True(picker.listAllCharacterButton[1].Interactable);
        Put(2, 1);
        world.World.Tick();
        // Slots 0 and 1 hold fighters 3 and 2, but the last is still empty. The tick comes first
        // because the button is brought up to date by a frame.
        Assert.False(go.Interactable);
        Put(1, 2);
        world.World.Tick();
        Assert.True(go.Interactable);
        Assert.False(picker.listAllCharacterButton[3].Interactable);

        picker.Go();
        var roster = Stored.GetRecord<List<PlayerInGame>>(GlobalPlayerPrefKey.Obsolete_StrArcadeSelectedPlayerInGame)!;
        // The roster follows the slots and not the order of picking: the picks ran 3, 1, 2, 1, the
        // slots hold 3, 2, 1.
        Assert.Equal(
            [(fighters[3].name, "Player1", false), (fighters[2].name, "AI", true), (fighters[1].name, "AI", true)],
            roster.Select(entry => (entry.characterName, entry.player, entry.isAI))
        );
        Assert.All(roster, entry => Assert.Equal(0, entry.team));
        Assert.Equal((1, 1), (Stored.GetInt(GlobalPlayerPrefKey.IntIsFromMenuScene), started));
    }
}
