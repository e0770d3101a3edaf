namespace Brawlix.Engine.Graphics;

/// <summary>A number drawn anew for each particle, written as one value or as a pair of bounds.</summary>
public readonly record struct Varying(float Min, float Max)
{
    public static implicit operator Varying(float value) => new(value, value);

    public static implicit operator Varying((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(Random random) => random.Between(Min, Max);
}

/// <summary>Which way the flat side of a particle is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying level, as a shock wave on the floor does.</summary>
    Up,

    /// <summary>Across the forward axis of the effect, as a ring round a beam does.</summary>
    Forward,
}

/// <summary>The recipe of one kind of particle. Lengths scale with the object of the effect.</summary>
public sealed record Emitter(ParticleShape Shape, Color Color)
{
    /// <summary>Particles born at once when the effect plays.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second for the <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }
    public Varying Life { get; init; } = 0.5f;

    /// <summary>Where particles are born, relative to the object.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Half-sizes of a box about the offset, anywhere in which they are born.</summary>
    public Vector3 Box { get; init; }

    /// <summary>How far along its own direction a particle is born. With a negative speed it then runs inward.</summary>
    public Varying Radius { get; init; }

    /// <summary>The axis of the cone into which they fly, relative to the object.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees off the axis: (0, 180) is every way, (0, 20) a jet, 90 a flat ring.</summary>
    public Varying Spread { get; init; } = (0, 180);

    public Varying Speed { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate per second at which the speed of birth dies away.</summary>
    public float Drag { get; init; }

    /// <summary>Whether particles move with the object, instead of being left behind in the world.</summary>
    public bool IsAttached { get; init; }

    /// <summary>The width at birth.</summary>
    public Varying Size { get; init; } = 0.3f;

    /// <summary>The size at death as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The length of a spark or bolt, or the height of any other shape, as a multiple of its width.</summary>
    public float Stretch { get; init; } = Shape is ParticleShape.Spark or ParticleShape.Bolt ? 4 : 1;

    /// <summary>The turn at birth in degrees. Shapes with a right way up keep it unless told otherwise.</summary>
    public Varying Angle { get; init; } =
        Shape is ParticleShape.Flame or ParticleShape.Plus or ParticleShape.Puff or ParticleShape.Twinkle
            ? 0
            : (0, 360);

    /// <summary>Degrees a second.</summary>
    public Varying Spin { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>The colour at death, when it changes.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Colours of which each particle draws one, to multiply its own.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [];

    /// <summary>From 0, covering what is behind, to 1, only adding light, which washes out against a bright sky.</summary>
    public float Glow { get; init; } = Shape is ParticleShape.Dot ? 0.6f : 0;

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle disappears.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>How many have been born by a time since the effect began to play.</summary>
    internal int BornBy(float seconds) =>
        seconds <= Delay ? 0 : Burst + (int)MathF.Ceiling(Math.Min(seconds - Delay, Duration) * Rate);

    /// <summary>The most particles that can be alive at once in one play.</summary>
    internal int MostAlive => Burst + (int)MathF.Ceiling(Rate * Math.Min(Duration, Math.Max(Life.Min, Life.Max))) + 1;

    internal bool IsSpentBy(float seconds) => seconds > Delay + (Rate > 0 ? Duration : 0);
}
