/*
 * Drives two players on one keyboard through the whole front end, from choosing a starter to the
 * local battle. EnterBattle does the shared way in and returns the running battle; one test then
 * reads the key labels on the screen, and the other fells the second player until the battle ends
 * and follows the scoreboard back to the lobby. Steps wait on conditions, with time limits given
 * for the slower changes of scene.
 */
using Brawlix.Game.Tests.Battle;
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

/// <summary>A battle of local play, from the places of the two players through its scoreboard and back to the lobby.</summary>
public sealed class LocalBattleTests : IDisposable
{
    readonly FrontEnd game = new();

    public void Dispose() => game.Dispose();

    bool IsIn(string scene) => SceneList.Current.FindScene(scene) is not null;

    void Press(params Key[] keys)
    {
        foreach (var key in keys)
            game.Press(key);
    }

    DeathMatchGameLogic EnterBattle()
    {
        game.StartLegacy();
        game.RunUntil(() => game.State == "/Starter", withinSeconds: 20);
        game.Click("Kestrion", "Yes!");
        game.RunUntil(() => game.State == "/MainMenu");
        game.Click("Play", "Local Play");
        // Each player joins, takes a fighter and a team of their own, and confirms.
        Press(Key.F, Key.F, Key.D, Key.F, Key.J, Key.Left, Key.J, Key.J);
        game.Click("None");
        game.Click("FIGHT!");

        game.RunUntil(() => IsIn(LegacyScenes.LocalBattle), withinSeconds: 20);
        var battle = game.View<DeathMatchGameLogic>();
        // The pattern matches only a list of exactly two players whose first can already be
        // controlled, so tests may index both and act at once.
        game.RunUntil(() => battle.listDeathMatchPlayer is [{ playerControl.canControl: true }, _]);
        return battle;
    }

    [Fact]
    public void The_buttons_on_the_screen_show_the_first_players_keys_on_the_left_half_of_the_keyboard()
    {
        EnterBattle();
        game.Run(0.1f);

        // Finds the control by its object's name and reads the first label found below it, so it
        // fails when either is missing.
        string KeyOn(string control) =>
            SceneList.Current.FindObject(found => found.Name == control)!.FindBelow<Label>()!.Text;
        Assert.Equal(
            ["F", "G", "H", "Space", "1"],
            [
                KeyOn(BattleControls.Light),
                KeyOn(BattleControls.Heavy),
                KeyOn(BattleControls.Guard),
                KeyOn(BattleControls.Jump),
                KeyOn(BattleControls.Skill1),
            ]
        );
    }

    [Fact]
    public void Two_players_fight_and_go_from_the_scoreboard_back_to_the_lobby()
    {
        var battle = EnterBattle();
        var (first, second) = (battle.listDeathMatchPlayer[0], battle.listDeathMatchPlayer[1]);
        Assert.NotEqual(first.Team, second.Team);
        // The buttons on the screen show the first player's half of the keyboard.
        string[] controls =
        [
            BattleControls.Light,
            BattleControls.Heavy,
            BattleControls.Guard,
            BattleControls.Jump,
            BattleControls.Roll,
            BattleControls.PickUp,
            BattleControls.Skill1,
            BattleControls.Skill2,
        ];
        Assert.Equal(["F", "G", "H", "Space", "Shift", "E", "1", "2"], controls.Select(Bout.KeyCapOf));
        // Every life of the second player is taken.
        while (!battle.isGameEnd)
        {
            // A fighter can be felled only while active, in control, alive and not in god mode, so
            // each round waits for the next life to be ready. The end of the battle also stops the
            // wait, as no further life would come.
            game.RunUntil(() =>
                battle.isGameEnd
                || second.playerControl is { Object.Active: true, canControl: true, isGod: false, IsDie: false }
            );
            if (battle.isGameEnd)
                break;
            // The count is taken before the blow, and the loop goes on only once it has risen.
            // Without that wait the next round could strike again before this fall was counted.
            var falls = second.dead;
            FrontEnd.Fell(second, first);
            game.RunUntil(() => second.dead > falls);
        }

        game.RunUntil(() => SceneList.Current.Find<DeathMatchResultUI>() is not null, withinSeconds: 30);
        // The scoreboard ignores keys until it has been seen for a while, so Enter has to come
        // after this pause.
        game.Run(1.6f);
        game.Press(Key.Enter);
        game.RunUntil(() => IsIn(LegacyScenes.Lobby) && game.State == "/MainMenu", withinSeconds: 20);
    }
}
