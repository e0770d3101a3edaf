/*
 * Follows a sticker from the player's choice in the team scene to its appearance in the intro of a
 * battle. The one test loads the start, team and intro scenes in turn and gives each some time to
 * run before it touches anything. The click helpers find controls as a player would reach them,
 * and what the intro needs is left for it in the preferences. Inside and Team supply the check of
 * the slot and the two teams.
 */
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

public sealed class StickerPanelTests : IDisposable
{
    // The starter wears Hi at the intro and owns GG, not Easy.
    const string Hi = "Sticker_Hi";
    const string GG = "Sticker_GG";
    const string Easy = "Sticker_Easy";

    readonly LegacyWorld world = new();

    public void Dispose() => world.Dispose();

    void Click(Control control)
    {
        // The name is the message of the failure, so a control that can't be clicked is told by
        // name.
        Assert.True(Reach.Click(control), control.Object.Name);
        world.World.Run(0.5f);
    }

    /// <summary>
    /// Single makes the test fail if no reachable control, or more than one, has the name.
    /// </summary>
    void Click(string name) => Click(Reach.Controls().Single(control => control.Object.Name == name));

    /// <summary>The library's button of a sticker, which is a button like any other.</summary>
    void ClickSticker(string id) =>
        Click(
            SceneList.Current.FindAll<PanelStickerLibButton>().Single(button => button.stickerId == id).Get<Button>()
        );

    [Fact]
    public void A_sticker_worn_in_the_team_scene_fits_its_slot_and_pops_up_beside_the_players_side_in_the_intro()
    {
        world.World.World.Scenes.Load(LegacyScenes.Start);
        world.World.Run(0.5f);
        var player = Brawlix3Main.Player;
        // The fighter must be owned before the team scene loads, because the test clicks on his
        // entry there.
        player.AddItem("Kestrion", 1);
        Preferences.Current.Set(GlobalPlayerPrefKey.StrSelectPlayMode, nameof(LeagueName.STANDARD));
        world.World.World.Scenes.Load(LegacyScenes.Team);
        world.World.Run(0.5f);

        Click("character Kestrion");
        Click("Stickers");
        Click(PanelEquipedSticker.Intro);
        // The player doesn't own this one, so the click changes nothing and the library stays
        // open. An owned one, as below, is put on and closes the library.
        ClickSticker(Easy);
        var library = SceneList.Current.Find<PanelStickerLib>()!;
        Assert.Equal((Hi, true), (player.stickerIntro, library.Object.Active));
        ClickSticker(GG);
        Assert.Equal((GG, false), (player.stickerIntro, library.Object.Active));

        var worn = SceneList.Current.Find<PanelEquipedSticker>()!;
        var sticker = worn.dictStickerContainer[worn.stickerIntro];
        Assert.Equal(GG, sticker.Name);
        // Hidden widgets may lie outside the slot, so only the visible ones are measured.
        Assert.All(
            sticker.FindAllBelow<Widget>().Where(widget => widget.IsVisible),
            widget => Assert.True(Inside(widget, worn.stickerIntro), widget.Object.Name)
        );
        Click("Close");
        Assert.Null(SceneList.Current.Find<PanelSetPlayerSticker>());

        // Both teams must be stored before the intro is loaded. Side 0 is the player's and appears
        // on the left. Team puts no sticker into its records.
        Preferences.Current.SetRecord(GlobalPlayerPrefKey.StrPlayerTeam, Team("Kestrion", side: 0));
        Preferences.Current.SetRecord(GlobalPlayerPrefKey.StrOpponentTeam, Team("Dovrak", side: 1));
        GameManager.LoadScene(LegacyScenes.PvpIntro, LoadMode.Replace);
        world.World.Run(2);
        var intro = SceneList.Current.Find<PvpIntro>()!;
        Assert.Equal(GG, intro.leftStickerPanel.Children.Single().Name);
    }

    /// <summary>
    /// Compares two opposite corners on the screen, where Y grows downwards, and allows one unit of
    /// rounding. In a room from 0 to 100, a widget from -0.5 to 100.5 passes and one from -2 fails.
    /// </summary>
    static bool Inside(Widget widget, Widget room)
    {
        var (corner, far) = (room.ScreenPointAt(Anchor.TopLeft), room.ScreenPointAt(Anchor.BottomRight));
        return new[] { Anchor.TopLeft, Anchor.BottomRight }
            .Select(widget.ScreenPointAt)
            .All(point =>
                point.X >= corner.X - 1 && point.Y >= corner.Y - 1 && point.X <= far.X + 1 && point.Y <= far.Y + 1
            );
    }

    static TeamModel Team(string fighter, int side) =>
        new()
        {
            playerName = side == 0 ? "Ada" : "Bo",
            leagueName = nameof(LeagueName.STANDARD),
            listCharacter =
            [
                new PlayerInGame
                {
                    characterName = fighter,
                    team = side,
                    player = "Player1",
                },
            ],
        };
}
