using Brawlix.Content.Battle;
using Brawlix.Content.Props;

namespace Brawlix.Content.Stages;

/// <summary>The place of a battle, with its camera and its music.</summary>
/// <param name="SpawnPoints">Six: three on the left and then three on the right, each side's leader first.</param>
public sealed record Stage(List<SceneObject> SpawnPoints, SceneObject RestZone)
{
    public const string Tutorial = "tutorial";

    public static readonly IReadOnlyList<string> Names =
    [
        BattleScenes.Pvp,
        BattleScenes.Arena,
        BattleScenes.Arcade,
        BattleScenes.DeathMatch,
        Tutorial,
    ];

    static readonly Vector3[] LeftSide = [new(-2.5f, 0, 0), new(-4.2f, 0, 1.6f), new(-5.2f, 0, -1.5f)];

    /// <summary>Builds the stage of the scene of that name into the scene that is being built.</summary>
    public static Stage Build(string name, BaseGameLogic match)
    {
        var plan = PlanOf(name);
        var scenery = plan.Looks[World.Current.EffectRandom.Next(plan.Looks.Length)].Value;
        scenery.Raise(new SceneObject("Scenery"));
        plan.Lay();
        BattleCamera.Build(match, new(plan.HalfWidth, StagePlan.HalfDepth));
        match.eventInitPlayerDone.Add(() => AudioManager.PlayPlaylist(scenery.Playlist));

        Vector3[] points = [.. LeftSide, .. LeftSide.Select(point => point with { X = -point.X })];
        return new(
            [.. points.Select(point => new SceneObject("SpawnPoint") { Position = point })],
            ArenaFixtures.LayRestZone()
        );
    }

    /// <summary>Builds every look of every stage into the active scene, one through the other.</summary>
    internal static void DressAll()
    {
        foreach (var look in Names.SelectMany(name => PlanOf(name).Looks))
            look.Value.Raise(new SceneObject("Scenery"));
    }

    static StagePlan PlanOf(string name) =>
        name switch
        {
            BattleScenes.Pvp => Shrine.Plan,
            BattleScenes.Arena => Stadium.Plan,
            BattleScenes.Arcade => Marsh.Plan,
            BattleScenes.DeathMatch => Crater.Plan,
            Tutorial => TrainingYard.Plan,
            _ => throw new ArgumentException($"There is no stage for \"{name}\"."),
        };
}
