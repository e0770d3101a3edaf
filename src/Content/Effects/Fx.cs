namespace Brawlix.Content.Effects;

/// <summary>The emitters of which effects are put together. Each is sized by the radius that it fills.</summary>
static class Fx
{
    const float BriefSeconds = 1.2f;

    /// <summary>The jagged flash of an impact.</summary>
    public static Emitter Flash(Color color, float radius) =>
        new(ParticleShape.Burst, color)
        {
            Burst = 1,
            Size = radius * 1.2f,
            Growth = 1.7f,
            Life = 0.14f,
        };

    /// <summary>A shock wave that faces the viewer.</summary>
    public static Emitter Wave(Color color, float radius) =>
        new(ParticleShape.Ring, color)
        {
            Burst = 1,
            Size = radius / 2,
            Growth = 4,
            Life = 0.3f,
            FadeOut = 0.6f,
        };

    public static Emitter FloorWave(Color color, float radius) => Wave(color, radius).OnFloor() with { Life = 0.4f };

    /// <summary>A ring that closes in over some seconds, as a warning or a pull.</summary>
    public static Emitter Closing(Color color, float radius, float seconds) =>
        Wave(color, radius) with
        {
            Size = 2 * radius,
            Growth = 0.2f,
            Life = seconds,
            FadeIn = 0.25f,
            FadeOut = 0.1f,
        };

    /// <summary>Pieces that are flung every way at once, slow down and shrink.</summary>
    public static Emitter Spray(ParticleShape shape, Color color, float radius, int count, float size) =>
        new(shape, color)
        {
            Burst = count,
            Speed = (radius * 3.5f, radius * 7),
            Drag = 6,
            Size = (size * 0.7f, size * 1.2f),
            Growth = 0.25f,
            Life = (0.3f, 0.5f),
            FadeOut = 0.2f,
        };

    public static Emitter Sparks(Color color, float radius, int count = 12) =>
        Spray(ParticleShape.Spark, color, radius * 1.3f, count, size: 0.13f) with
        {
            Life = (0.18f, 0.34f),
        };

    /// <summary>Solid pieces that are thrown up, tumble and fall.</summary>
    public static Emitter Chips(ParticleShape shape, Color color, int count, float size) =>
        Spray(shape, color, radius: 1, count, size) with
        {
            Spread = (0, 85),
            Drag = 1,
            Gravity = 15,
            Spin = (-600, 600),
            Life = (0.45f, 0.7f),
        };

    /// <summary>Clouds that roll outward along the floor.</summary>
    public static Emitter Dust(Color color, float radius) =>
        Spray(ParticleShape.Puff, color, radius, count: 12, size: 0.3f + radius * 0.22f) with
        {
            Offset = new(0, 0.18f, 0),
            Spread = (78, 90),
            Gravity = -1.5f,
        };

    /// <summary>A steady stream of pieces that are left behind to shrink away.</summary>
    public static Emitter Wake(ParticleShape shape, Color color, float radius, float rate, float size) =>
        new(shape, color)
        {
            Rate = rate,
            Radius = (0, radius),
            Speed = (0.2f, 0.9f),
            Size = (size * 0.7f, size * 1.2f),
            Growth = 0.1f,
            Life = (0.25f, 0.45f),
            FadeOut = 0.2f,
        };

    /// <summary>A steady soft light that goes with its object.</summary>
    public static Emitter Halo(Color color, float radius) =>
        new(ParticleShape.Dot, color.WithAlpha(0.5f))
        {
            Burst = 1,
            Rate = 14,
            Size = radius * 2,
            Life = 0.2f,
            FadeIn = 0.3f,
            Glow = 0.3f,
            IsAttached = true,
        };

    /// <summary>A ball of light that swells for some seconds before a shot.</summary>
    public static Emitter Charge(Color color, float radius, float seconds) =>
        new(ParticleShape.Orb, color)
        {
            Burst = 1,
            Size = radius / 2,
            Growth = 4,
            Life = seconds,
            FadeOut = 0.1f,
            IsAttached = true,
        };

    /// <summary>Streaks that run together for some seconds, as power is gathered.</summary>
    public static Emitter Gather(Color color, float radius, float seconds) =>
        new(ParticleShape.Spark, color.Darker(0.2f))
        {
            Burst = 6,
            Rate = 60,
            Duration = seconds,
            Radius = radius,
            Speed = -radius / 0.18f,
            Life = 0.16f,
            Size = 0.17f,
            FadeIn = 0.2f,
            FadeOut = 0.1f,
            IsAttached = true,
        };

    extension(Emitter emitter)
    {
        public Emitter At(float height, float ahead = 0) => emitter with { Offset = new(0, height, ahead) };

        /// <summary>Lays its particles flat, just above the floor.</summary>
        public Emitter OnFloor() => emitter.At(0.06f) with { Facing = ParticleFacing.Up };

        public Emitter Lasting(float seconds) => emitter with { Duration = seconds };

        /// <summary>Narrows a spray to a cone of so many degrees about the way ahead.</summary>
        public Emitter Ahead(float degrees) => emitter with { Direction = Vector3.Forward, Spread = (0, degrees) };
    }

    /// <summary>An effect that plays once, with its sound, and returns to its pool by itself.</summary>
    public static Template Brief(string name, string? sound, params Emitter[] emitters) =>
        Brief(name, sound, BriefSeconds, effect => effect.Add(new ParticleEffect(emitters)));

    /// <inheritdoc cref="Brief(string, string?, Emitter[])"/>
    public static Template Brief(string name, string? sound, float seconds, Action<SceneObject> build) =>
        new(
            name,
            effect =>
            {
                build(effect);
                if (sound is not null)
                    effect.Add(new SoundOnShow { Sound = sound });
                effect.Add(new DespawnAfter { delay = seconds });
            }
        );
}
