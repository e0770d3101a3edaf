using Yorvex.Util;

namespace Brawlix.Developer;

/// <summary>Shows in red the axis square to a camera's up and its object's forward, and logs it.</summary>
public sealed class TestCrossCameraAxis : Component
{
    static readonly Color Red = new(1, 0, 0);

    public required SceneObject targetCamera;

    protected override void OnFrame()
    {
        var axis = Vector3.Cross(targetCamera.Up, Object.Forward);
        QZLog.Log(axis);
        DebugDraw.Line(Object.Position, Object.Position + axis, Red);
    }
}

/// <summary>Shows in blue where a fighter wants to face, as far as its attacks reach for a target.</summary>
public sealed class TestDrawMoveDir : Component
{
    static readonly Color Blue = new(0, 0, 1);

    public required PlayerControl playerControl;

    protected override void OnFrame() =>
        DebugDraw.Ray(
            playerControl.Object.Position,
            playerControl.DesireFacingDirection() * PlayerControl.attackSnapRange,
            Blue
        );
}

/// <summary>Turns its object toward a target at a bounded speed, and shows in red the way it faces.</summary>
public sealed class TestRotateToward : Component
{
    static readonly Color Red = new(1, 0, 0);

    public required SceneObject target;

    /// <summary>In radians per second.</summary>
    public float speed;

    protected override void OnFrame()
    {
        var facing = Object.Forward.TurnedToward(
            target.Position - Object.Position,
            float.RadiansToDegrees(speed * Clock.DeltaTime)
        );
        DebugDraw.Ray(Object.Position, facing, Red);
        Object.Face(facing);
    }
}

/// <summary>Squashes its object along the line from the main camera, most along the camera's own depth.</summary>
public sealed class FlatToCamera : Component
{
    const float Nearest = 1e-5f;
    const float DepthScale = 1.3f;

    public Vector3 lookAtCamVec;

    protected override void OnFrame()
    {
        var fromCamera = Camera.Main is { } camera ? Object.Position - camera.Object.Position : Vector3.Zero;
        lookAtCamVec = fromCamera.Length() > Nearest ? Vector3.Normalize(fromCamera) : Vector3.Zero;
        Object.LocalScale = new Vector3(1, 1, DepthScale) - lookAtCamVec;
    }
}

/// <summary>Gives every visual of its object and those below it one sort order, to try which fading thing lies over which.</summary>
public sealed class TestRendererSortingLayer : Component
{
    public int sortOrder;
    public List<Visual> listRenderer = [];

    protected override void OnCreate()
    {
        listRenderer = [.. Object.FindAllBelow<Visual>()];
        QZLog.Log(listRenderer.Count);
        foreach (var visual in listRenderer)
            visual.SortOrder = sortOrder;
    }
}
