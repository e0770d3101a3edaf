namespace Brawlix.Content.Fighters;

/// <summary>How a loose part trails behind the body and stirs by itself.</summary>
/// <param name="Stiffness">How hard it is pulled back to rest.</param>
/// <param name="Drag">How much steady movement streams it out, as a flag is.</param>
/// <param name="Reach">The farthest its tip strays, as a share of its length.</param>
/// <param name="Stir">The degrees of pitch, yaw and roll that it waves by when at rest.</param>
/// <param name="Pace">Waves a second.</param>
sealed record Sway(float Stiffness, float Drag, float Reach, Vector3 Stir, float Pace)
{
    public static readonly Sway Cloth = new(90, 4, 0.6f, new(4, 0, 3), 0.55f);
    public static readonly Sway Streamer = new(80, 5, 0.7f, new(10, 9, 0), 0.9f);
    public static readonly Sway Ear = new(260, 3, 0.4f, new(2, 0, 2), 0.4f);
    public static readonly Sway Tail = new(130, 2, 0.45f, new(3, 11, 0), 0.6f) { Aside = -14 };
    public static readonly Sway Wing = new(240, 3, 0.3f, new(0, 13, 3), 1.1f);
    public static readonly Sway Flame = new(220, 6, 0.3f, new(4, 0, 4), 2.3f) { Flicker = 0.06f };
    public static readonly Sway Orbit = new(60, 1, 0.2f, new(5, 0, 5), 0.4f) { Spin = 50 };
    public static readonly Sway Pendant = new(70, 1, 0.8f, new(5, 0, 5), 0.6f) { Dangles = true };

    /// <summary>Whether it hangs straight down however its bone is turned.</summary>
    public bool Dangles { get; init; }

    /// <summary>Degrees of yaw that each link rests at, which lets a tail show from the front.</summary>
    public float Aside { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Flicker { get; init; }

    /// <summary>Degrees a second that it circles by.</summary>
    public float Spin { get; init; }

    public Sway Mirrored => this with { Stir = Stir * new Vector3(1, -1, -1) };
}
