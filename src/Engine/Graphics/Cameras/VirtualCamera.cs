namespace Brawlix.Engine.Graphics;

/// <summary>A way of seeing the scene that a <see cref="CameraDirector"/> can cut or blend to.</summary>
/// <remarks>With neither a group nor anything to follow or look at, it is simply its object's place.</remarks>
public sealed class VirtualCamera : Component
{
    const string OrbitAxis = "Mouse X";

    static readonly WorldLocal<Func<string, float>?> Axes = new(() => null);

    Vector3 center;
    float distance;

    /// <summary>The distance from which the group would just fill its share, which may be nearer than allowed.</summary>
    float needed;

    bool isSettled;

    /// <summary>Where orbiting cameras read their axis by name. Without a source they stand still.</summary>
    public static Func<string, float>? AxisSource
    {
        get => Axes.Value;
        set => Axes.Value = value;
    }

    /// <summary>Of the running virtual cameras the highest is live; of equals, the one enabled last.</summary>
    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 35;

    /// <summary>The length of the blend to this camera; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 0.5f;

    /// <summary>The rate per second at which it catches up with what it follows or frames.</summary>
    public float Agility { get; set; } = 5;

    /// <summary>A rate of its own for closing in on a group; a slow one keeps the picture from pumping.</summary>
    public float? ApproachAgility { get; set; }

    public SceneObject? Follow { get; set; }

    /// <summary>Its place relative to what it follows, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Degrees by which one unit of the orbit axis swings the follow offset about the vertical.</summary>
    public float OrbitSpeed { get; set; }

    public SceneObject? LookAt { get; set; }

    /// <summary>Shifts the point looked at, or the middle of the group, along the world's axes.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>A group to keep in view by sliding and backing away; the object keeps its rotation.</summary>
    public TargetGroup? Group { get; set; }

    /// <summary>The shares of the picture's width and height that the group may fill.</summary>
    public Vector2 GroupFill { get; set; } = new(0.8f);

    /// <summary>The share of the picture's height by which the group is kept below its middle.</summary>
    public float GroupDrop { get; set; }

    /// <summary>Whether a group too small for its share, as the least distance makes it, sinks to the bottom of that share.</summary>
    public bool GroupSinks { get; set; }

    public float MinDistance { get; set; } = 8;
    public float MaxDistance { get; set; } = 40;

    /// <summary>A box that the point followed, or the middle of the group, never leaves.</summary>
    public Bounds? Confines { get; set; }

    protected override void OnEnable()
    {
        isSettled = false;
        Running<VirtualCamera>.All.Add(this);
    }

    protected override void OnDisable() => Running<VirtualCamera>.All.Remove(this);

    /// <summary>Moves on by one tick.</summary>
    internal Viewpoint Track()
    {
        var slopes = GroupFill * new Vector2(Camera.Aspect, 1) * Viewpoint.SlopeOf(FieldOfView);
        if (Group?.Frame(Object.Rotation, slopes) is { } frame)
        {
            CatchUp(frame.Center, Math.Clamp(frame.Distance, MinDistance, MaxDistance), frame.Distance);
            var sinking = GroupSinks ? GroupFill.Y / 2 * Math.Max(0, 1 - needed / Math.Max(distance, 1e-3f)) : 0;
            var rise = Object.Up * 2 * Viewpoint.SlopeOf(FieldOfView) * (GroupDrop + sinking);
            Object.Position = center + AimOffset + (rise - Object.Forward) * distance;
        }
        else if (Follow.Exists())
        {
            if (OrbitSpeed != 0 && AxisSource is { } axis)
                FollowOffset = Quaternion.Yaw(axis(OrbitAxis) * OrbitSpeed) * FollowOffset;
            CatchUp(Follow.Position, 0, 0);
            Object.Position = center + FollowOffset;
        }

        if (LookAt.Exists())
            Object.LookAt(LookAt.Position + AimOffset);
        return new Viewpoint(Object.Position, Object.Rotation, FieldOfView);
    }

    void CatchUp(Vector3 wantedCenter, float wantedDistance, float neededDistance)
    {
        float Share(float rate) => isSettled ? Scalar.Closing(rate) : 1;

        var zoomRate = wantedDistance < distance ? ApproachAgility ?? Agility : Agility;
        center = Vector3.Lerp(center, Confines?.ClosestPoint(wantedCenter) ?? wantedCenter, Share(Agility));
        distance = float.Lerp(distance, wantedDistance, Share(zoomRate));
        needed = float.Lerp(
            needed,
            neededDistance,
            Share(neededDistance < needed ? ApproachAgility ?? Agility : Agility)
        );
        isSettled = true;
    }
}
