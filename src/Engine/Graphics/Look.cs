namespace Brawlix.Engine.Graphics;

/// <summary>The sky, light and air of a scene.</summary>
public sealed record Look
{
    public static readonly Look Daylight = new();

    /// <summary>The look through the main camera.</summary>
    public static Look Current => Of(Camera.Main?.Object.Scene);

    public Color SkyTop { get; init; } = Color.Hex(0x2F7BEA);
    public Color SkyMiddle { get; init; } = Color.Hex(0xB5E6FF);
    public Color SkyBottom { get; init; } = Color.Hex(0xFFF0D6);

    /// <summary>A round glow in the sky, as strong as its alpha.</summary>
    public Color Halo { get; init; } = Color.Hex(0xFFF8DC).WithAlpha(0.45f);

    /// <summary>The middle of the halo, from (0, 0) at the top left of the picture to (1, 1).</summary>
    public Vector2 HaloAt { get; init; } = new(0.25f, 0.15f);

    /// <summary>The direction in which the sun stands.</summary>
    public Vector3 ToSun { get; init; } = new(-0.5f, 0.85f, -0.5f);

    /// <summary>Multiplies surfaces in the light.</summary>
    public Color Sun { get; init; } = Color.Hex(0xFFFCF2);

    /// <summary>Multiplies surfaces in the shade.</summary>
    public Color Shade { get; init; } = Color.Hex(0x9C98D2);

    public Color RimLight { get; init; } = Color.Hex(0xE4F4FF);

    /// <summary>The colour that distant things take on, by the share of its alpha at most.</summary>
    public Color Fog { get; init; } = Color.Hex(0xB5E6FF).WithAlpha(0.8f);

    public float FogStart { get; init; } = 28;
    public float FogEnd { get; init; } = 110;

    public WorldBend Bend { get; init; }

    /// <summary>A scene's own look, or else that of the topmost scene that has one.</summary>
    internal static Look Of(Scene? scene) =>
        ((scene is null ? null : Running<SceneLook>.LastIn(scene)) ?? Running<SceneLook>.Topmost)?.Look ?? Daylight;
}

/// <summary>Gives its scene a look.</summary>
public sealed class SceneLook(Look look) : Component
{
    public Look Look { get; set; } = look;

    protected override void OnEnable() => Running<SceneLook>.All.Add(this);

    protected override void OnDisable() => Running<SceneLook>.All.Remove(this);
}
