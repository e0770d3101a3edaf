using Brawlix.Content.Props;

namespace Brawlix.Content.Stages;

/// <summary>The place of a battle, with its camera and its music.</summary>
/// <param name="SpawnPoints">Six: three on the left and then three on the right, each side's leader first.</param>
public sealed record Stage(List<SceneObject> SpawnPoints, SceneObject RestZone)
{
    const float FallDepth = -7;

    static readonly Mesh Floor = Shape.Box(22, 1, 7).At(0, -0.5f, 0).Painted(Color.Hex(0x76C277)).ToMesh();
    static readonly Vector3[] LeftSide = [new(-2.5f, 0, 0), new(-4.5f, 0, 1.6f), new(-5.5f, 0, -1.6f)];

    /// <summary>Builds the stage of the scene of that name into the scene that is being built.</summary>
    public static Stage Build(string name, BaseGameLogic match)
    {
        var floor = new SceneObject(name);
        floor.Add(new SceneLook(new Look()));
        floor.Add(new MeshVisual(Floor, Material.Ground));
        floor.Add(new BoxCollider { Size = Floor.Bounds.Size, Center = Floor.Bounds.Center });
        ArenaFixtures.LayResetFloor(FallDepth);

        BattleCamera.Build(match, new(11, 3.5f));
        match.eventInitPlayerDone.Add(() => AudioManager.PlayPlaylist(Playlists.Battle));

        Vector3[] points = [.. LeftSide, .. LeftSide.Select(point => point with { X = -point.X })];
        return new(
            [.. points.Select(point => new SceneObject("SpawnPoint") { Position = point })],
            ArenaFixtures.LayRestZone()
        );
    }
}
