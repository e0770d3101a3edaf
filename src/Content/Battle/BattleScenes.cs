using Brawlix.Content.Fighters;
using Brawlix.Content.Stages;

namespace Brawlix.Content.Battle;

/// <summary>The scenes of the four modes, each with the roster that plays when none is handed over.</summary>
public sealed class BattleScenes : IContentSource
{
    public const string Pvp = States.MatchScene;
    public const string Arena = "arena";
    public const string Arcade = "arcade";
    public const string DeathMatch = "deathmatch";

    void IContentSource.AddTo(AddressBook book) =>
        book.Add(new SceneTemplate(Pvp, BuildPvp))
            .Add(new SceneTemplate(Arena, BuildArena))
            .Add(new SceneTemplate(Arcade, BuildArcade))
            .Add(new SceneTemplate(DeathMatch, BuildDeathMatch));

    /// <summary>Puts a match of any kind into the scene that is being built, on a stage and under the HUD.</summary>
    public static BattleHud SetUp(string stageName, BaseGameLogic match)
    {
        new SceneObject("Match").Add(match);
        (match.listSpawnpoint, match.restzone) = Stage.Build(stageName, match);
        (match.projectorGreen, match.projectorBlue, match.projectorRed) = (
            TeamRings.Green,
            TeamRings.Blue,
            TeamRings.Red
        );
        return new BattleHud(match);
    }

    static void BuildPvp()
    {
        var match = new PVPGameLogic { listDefaultPlayer = [You("Kestrion"), Bot("Ossik", team: 1)] };
        var hud = SetUp(Pvp, match);
        MatchSequences.Open(match, hud);
        MatchSequences.Close(match, hud, match.SavePvpResult);
    }

    static void BuildArena()
    {
        var match = new ArenaGameLogic
        {
            listDefaultPlayer =
            [
                You("Moskel"),
                Bot("Sivaen", team: 0),
                Bot("Dovrak", team: 0),
                Bot("Gravok", team: 1),
                Bot("Quorvel", team: 1),
                Bot("Skarra", team: 1),
            ],
        };
        var hud = SetUp(Arena, match);
        match.mobileControlCanvas = hud.Controls.Object;
        hud.Status.With(
            OwnerPlates.Plate(Anchor.TopLeft, "Home", out match.textPlayerName1, out match.flagPlayer1),
            OwnerPlates.Plate(Anchor.TopRight, "Visitors", out match.textPlayerName2, out match.flagPlayer2)
        );
        MatchSequences.Open(match, hud);
        MatchSequences.Close(match, hud, match.SavePvpResult);
    }

    static void BuildArcade()
    {
        var match = new ArcadeGameLogic
        {
            listDefaultPlayer = [You("Orrick", level: 6)],
            arcadeWaveList = ArcadeRuns.Sampler(),
        };
        var hud = SetUp(Arcade, match);
        MatchSequences.Open(match, hud);
        ArcadeSequences.Wire(match, hud);
    }

    static void BuildDeathMatch()
    {
        var match = new DeathMatchGameLogic
        {
            listDefaultPlayer = [You("Fennic"), Bot("Lumeth", team: 1), Bot("Thrask", team: 2), Bot("Vexil", team: 3)],
        };
        var hud = SetUp(DeathMatch, match);
        MatchSequences.Open(match, hud);
        MatchSequences.Close(match, hud);
    }

    internal static PlayerInGame You(string fighterId, int level = 1) =>
        new()
        {
            player = PlayerInGame.LocalRole,
            characterName = fighterId,
            team = 0,
            level = level,
            B4PlayerName = "You",
            IsLocalPlayer = true,
        };

    internal static PlayerInGame Bot(string fighterId, int team) =>
        new()
        {
            player = fighterId,
            characterName = fighterId,
            team = team,
            isAI = true,
            B4PlayerName = fighterId,
            B4TeamGroup = team == 0 ? TeamGroup.Ally : TeamGroup.Enemy,
        };
}
