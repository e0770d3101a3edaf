using Brawlix.Content.Fighters;
using Brawlix.Content.Stages;
using Brawlix.Content.Views;

namespace Brawlix.Content.Battle;

/// <summary>The scenes of the four modes, each with the roster that plays when none is handed over.</summary>
public sealed class BattleScenes : IContentSource
{
    public const string Pvp = States.MatchScene;
    public const string Arena = "arena";
    public const string Arcade = "arcade";
    public const string DeathMatch = "deathmatch";

    // Who plays in each scene when no one is handed over.
    internal static readonly Role PvpPlayer = new("the player of the duel");
    internal static readonly Role PvpRival = new("the rival of the duel");
    internal static readonly Role ArenaPlayer = new("the player of the arena");
    internal static readonly Role[] ArenaAllies = Role.Seats("the player's ally in the arena", 2);
    internal static readonly Role[] ArenaRivals = Role.Seats("the rival in the arena", 3);
    internal static readonly Role ArcadePlayer = new("the player of the arcade");
    internal static readonly Role DeathMatchPlayer = new("the player of the deathmatch");
    internal static readonly Role[] DeathMatchRivals = Role.Seats("the rival in the deathmatch", 3);

    void IContentSource.AddTo(AddressBook book) =>
        book.Add(new SceneTemplate(Pvp, () => BuildPvp((match, _) => match.SavePvpResult)))
            .Add(new SceneTemplate(Arena, () => BuildArena()))
            .Add(new SceneTemplate(Arcade, () => BuildArcade(ToStart)))
            .Add(new SceneTemplate(DeathMatch, () => BuildDeathMatch()));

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

    /// <summary>
    /// The duel, whose end sequence saves its outcome through what <paramref name="saver"/> gives; it may also add to
    /// the HUD.
    /// </summary>
    internal static void BuildPvp(Func<PVPGameLogic, BattleHud, Action> saver)
    {
        var match = new PVPGameLogic { listDefaultPlayer = [You(PvpPlayer.Fighter), Bot(PvpRival.Fighter, team: 1)] };
        var hud = SetUp(Pvp, match);
        MatchSequences.Open(match, hud);
        MatchSequences.Close(match, hud, saver(match, hud));
    }

    /// <summary>The arena, whose end sequence ends with <paramref name="leave"/>, if one is given.</summary>
    internal static void BuildArena(Action? leave = null)
    {
        var match = new ArenaGameLogic
        {
            listDefaultPlayer =
            [
                You(ArenaPlayer.Fighter),
                .. ArenaAllies.Select(seat => Bot(seat.Fighter, team: 0)),
                .. ArenaRivals.Select(seat => Bot(seat.Fighter, team: 1)),
            ],
        };
        var hud = SetUp(Arena, match);
        match.mobileControlCanvas = hud.Controls.Object;
        hud.Status.With(
            OwnerPlates.Plate(Anchor.TopLeft, "Home", out match.textPlayerName1, out match.flagPlayer1),
            OwnerPlates.Plate(Anchor.TopRight, "Visitors", out match.textPlayerName2, out match.flagPlayer2)
        );
        MatchSequences.Open(match, hud);
        MatchSequences.Close(match, hud, match.SavePvpResult, leave);
    }

    /// <summary>The arcade, which <paramref name="leave"/> leaves once its result has been seen.</summary>
    internal static ArcadeGameLogic BuildArcade(Action leave)
    {
        var match = new ArcadeGameLogic
        {
            listDefaultPlayer = [You(ArcadePlayer.Fighter, level: 6)],
            arcadeWaveList = ArcadeRuns.Sampler(),
        };
        var hud = SetUp(Arcade, match);
        MatchSequences.Open(match, hud);
        ArcadeSequences.Wire(match, hud, leave);
        return match;
    }

    // No screen hosts the arcade by itself, so its last key leads to the game's start.
    static void ToStart() => SceneList.Current.BeginLoad(BootScene.Address, LoadMode.Replace);

    /// <summary>The death match, to which <paramref name="host"/> may add what its front end needs.</summary>
    internal static void BuildDeathMatch(Action<DeathMatchGameLogic, BattleHud>? host = null)
    {
        var match = new DeathMatchGameLogic
        {
            listDefaultPlayer =
            [
                You(DeathMatchPlayer.Fighter),
                .. DeathMatchRivals.Select((seat, place) => Bot(seat.Fighter, team: place + 1)),
            ],
        };
        var hud = SetUp(DeathMatch, match);
        host?.Invoke(match, hud);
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
