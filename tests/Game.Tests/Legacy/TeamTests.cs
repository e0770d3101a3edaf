/*
 * Exercises a team picker panel and the scene control around it in a small hand-built scene. The
 * constructor gives the player four fighters, lays out the buttons, slots and done button, and
 * ticks the world once so that the panel is set up before a test touches it. The tests then pick
 * through SelectTeamMember and read the outcome from the buttons, the panel's slot and list, and
 * the stored team. xUnit constructs the class anew for each case, so picks do not carry over in
 * the fields, and Dispose ends the world.
 */
using Brawlix.Content.Theme;
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

public sealed class TeamTests : IDisposable
{
    static readonly string[] Owned = ["Kestrion", "Ossik", "Fennic", "Gravok"];

    readonly LegacyWorld world = new();
    readonly UserGameModel player = LegacyWorld.Starter();
    readonly TeamPanel panel;
    readonly Dictionary<string, Button> buttons = [];

    public TeamTests()
    {
        // The fighters are owned before the world ticks, so they are in place when the panel is
        // set up. The level of 3 comes back in the stored team.
        foreach (var id in Owned)
            LegacyWorld.Own(player, id, level: 3);
        // Two buttons go beyond the owned four: the panel must not offer Lumeth or Nobody, and it
        // hides Nobody altogether.
        var content = Kit.Group([
            .. Owned
                .Append("Lumeth")
                .Append("Nobody")
                .Select(id => buttons[id] = Kit.Pressable().Named($"character {id}")),
        ]);
        var sprites = new CharacterNameToSprite();
        panel = new TeamPanel
        {
            charNameToSprite = sprites,
            listTeamNum = [Kit.Tag(), Kit.Tag(), Kit.Tag()],
            teamImage = [Kit.Image(null), Kit.Image(null), Kit.Image(null)],
            buttonContent = content.Object,
            buttonTeamDone = Kit.Pressable(),
        };
        Kit.Canvas(0, content, panel.buttonTeamDone, Kit.Group().Carrying(sprites).Carrying(panel));
        world.World.Tick();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A button counts only if it is both active and interactable, so a hidden one and a greyed one
    /// are left out alike. Offers compares the ids as a sequence, so their order matters too.
    /// </summary>
    IEnumerable<string> Pressable =>
        buttons.Where(entry => entry.Value.Object.Active && entry.Value.Interactable).Select(entry => entry.Key);

    bool IsDoneShown => panel.buttonTeamDone.Object.Active;

    /// <summary>
    /// The slot is the index that the next pick will fill, or -1 when all three are taken.
    /// </summary>
    void Offers(IEnumerable<string> fighters, int nextSlot, bool isDoneShown)
    {
        Assert.Equal(fighters, Pressable);
        Assert.Equal((nextSlot, isDoneShown), (panel.teamSlot, IsDoneShown));
    }

    [Fact]
    public void A_full_team_offers_only_its_own_and_a_dropped_leader_is_picked_anew_first()
    {
        Assert.Equal(Owned, Pressable);
        Assert.False(buttons["Nobody"].Object.Active);
        foreach (var id in Owned.Take(3))
            panel.SelectTeamMember(id);
        Offers(Owned.Take(3), nextSlot: -1, isDoneShown: true);

        // Picking a chosen fighter again drops it. Kestrion held slot 0, so that slot becomes the
        // next one, and Gravok lands there instead of behind Ossik and Fennic.
        panel.SelectTeamMember("Kestrion");
        Offers(Owned, nextSlot: 0, isDoneShown: false);
        panel.SelectTeamMember("Gravok");
        Assert.Equal(["Gravok", "Ossik", "Fennic"], panel.listTeamId);
        Assert.True(IsDoneShown);
    }

    [Fact]
    public void Enabling_again_starts_an_empty_team_that_offers_every_owned_fighter()
    {
        foreach (var id in Owned.Take(3))
            panel.SelectTeamMember(id);
        // Switching the panel off and on clears the three picks, so Fennic, third before, now
        // takes slot 0 and the other two slots hold empty ids.
        panel.Enabled = false;
        panel.Enabled = true;

        Offers(Owned, nextSlot: 0, isDoneShown: false);
        panel.SelectTeamMember("Fennic");
        Assert.Equal(["Fennic", "", ""], panel.listTeamId);
    }

    [Theory]
    [InlineData(LeagueName.STORY, "", 0)]
    [InlineData(LeagueName.STANDARD, "first", 0)]
    [InlineData(LeagueName.BRAWL, "nowhere", -1)]
    public void A_confirmed_team_is_kept_for_its_league_and_for_the_battle(LeagueName league, string rank, int index)
    {
        // The ladder knows one rank, so "first" is found at index 0 while "nowhere" gives -1. The
        // story case has no rank set and stores an empty name with index 0.
        RankLadder.Instance.listRank = [new RankModel { rankName = "first" }];
        player.SetRank(LeagueName.STANDARD, "first", 0);
        player.SetRank(LeagueName.BRAWL, "nowhere", 0);
        // Only the card of the second skill is raised, so Ossik must be stored with skill levels 1
        // and 2; mixing up the two skills would show.
        player.GetCardById(CharacterLookup.Instance.GetCharacterModel("Ossik")!.skill2Id)!.currentLevel = 2;
        panel.teamFor = league;
        panel.SelectTeamMember("Fennic");
        panel.SelectTeamMember("Ossik");
        panel.SetTeamDone();

        var stored = Preferences.Current.GetRecord<TeamModel>(GlobalPlayerPrefKey.StrPlayerTeam)!;
        Assert.Equal((league.ToString(), rank, index), (stored.leagueName, stored.rankName, stored.rankIndex));
        // The first pick becomes the human player and the second an AI. The unfilled third slot is
        // not stored, so the list has two entries.
        Assert.Equal(
            [("Player1", "Fennic", false, 3, 1, 1), ("AI", "Ossik", true, 3, 1, 2)],
            stored.listCharacter.Select(entry =>
                (entry.player, entry.characterName, entry.isAI, entry.level, entry.skill1Level, entry.skill2Level)
            )
        );
        Assert.Equal(1, Preferences.Current.GetInt(GlobalPlayerPrefKey.IntIsFromMenuScene));
        Assert.Equal(2, player.GetTeam(league)!.listCharacter.Count);
    }

    [Theory]
    [InlineData("", LeagueName.STORY, "arcade", false)]
    [InlineData("BRAWL", LeagueName.BRAWL, "pvp", true)]
    [InlineData("ARENA", LeagueName.ARENA, "arena", true)]
    [InlineData("CUP", LeagueName.STANDARD, "pvp", true)]
    public void The_team_scene_builds_for_the_stored_play_mode_and_leads_to_its_battle(
        string mode,
        LeagueName league,
        string battle,
        bool offersStickers
    )
    {
        // The mode is stored before the tick that sets up the control, which takes the league from
        // it.
        Preferences.Current.Set(GlobalPlayerPrefKey.StrSelectPlayMode, mode);
        var (sticker, ready) = (Kit.Group(), Kit.Group().Hidden());
        var control = new SetTeamSceneControl
        {
            teamPanel = panel,
            stickerButton = sticker.Object,
            readyButton = ready.Object,
        };
        var heard = new List<string>();
        control.eventToArcade.Add(() => heard.Add("arcade"));
        control.eventToPvp.Add(() => heard.Add("pvp"));
        control.eventToArena.Add(() => heard.Add("arena"));
        Kit.Canvas(0, sticker, ready, Kit.Group().Carrying(control));
        world.World.Tick();
        Assert.Equal((league, false), (panel.teamFor, sticker.Object.Active));

        // The sticker button is hidden in each mode at first. It is looked at again only after the
        // ready button is shown and the team reported ready, and then story mode still goes
        // without it.
        ready.Object.Active = true;
        world.World.Tick();
        control.TeamReady();
        Assert.Equal(offersStickers, sticker.Object.Active);
        // Each event adds its own name, so a list of one shows that the right battle was asked for
        // once and the others not at all.
        Assert.Equal([battle], heard);
        Assert.Equal(mode == "CUP", world.Errors.Any(line => line.EndsWith("SetTeamSceneControl Unknow playMode CUP")));
    }
}
