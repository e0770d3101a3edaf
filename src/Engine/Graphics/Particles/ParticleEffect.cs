namespace Brawlix.Engine.Graphics;

/// <summary>Plays emitters at its object's place; the particles of later emitters are drawn over earlier ones.</summary>
public sealed class ParticleEffect(params Emitter[] emitters) : QuadVisual
{
    // Sized for a whole play and the rest of the one before it, which a replay leaves to die out, so that a busy moment
    // of the battle does not grow them.
    readonly List<Particle>[] particles = Array.ConvertAll(
        emitters,
        static emitter => new List<Particle>(2 * emitter.MostAlive)
    );
    float now;
    float playedFor;
    Vector3? lastPosition;

    public IReadOnlyList<Emitter> Emitters => emitters;

    /// <summary>Whether it starts by itself whenever it is enabled.</summary>
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>While this is off a playing effect bears no particles, and those alive die out.</summary>
    public bool IsEmitting { get; set; } = true;

    public bool IsPaused { get; set; }

    /// <summary>Whether it goes on while game time is slowed or stopped.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Takes the place of every emitter's radius.</summary>
    public float? Radius { get; set; }

    /// <summary>Takes the place of every emitter's speed.</summary>
    public float? Speed { get; set; }

    /// <summary>Whether some emitter still has particles to bear.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount { get; private set; }

    public bool IsAlive => IsPlaying || ParticleCount > 0;

    /// <summary>Starts the emitters from their beginning, with those of the effects below this one.</summary>
    public void Play() => WithThoseBelow(static effect => effect.Restart());

    /// <summary>Ends the emitters, with those of the effects below this one. Living particles die out.</summary>
    public void Stop() => WithThoseBelow(static effect => effect.IsPlaying = false);

    public void Clear()
    {
        Array.ForEach(particles, static born => born.Clear());
        ParticleCount = 0;
    }

    /// <summary>Shows the effect paused as it looks so long after its start.</summary>
    public void FreezeAt(float seconds)
    {
        Clear();
        Restart();
        Skip(seconds);
        IsPaused = true;
    }

    /// <summary>Lets time pass at once, so that snow is already falling when a scene opens.</summary>
    public void Skip(float seconds)
    {
        for (var left = seconds; left > 0; left -= Clock.TickSeconds)
            Advance(Math.Min(left, Clock.TickSeconds));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        Clear();
    }

    protected override void OnAfterFrame()
    {
        if (IsAlive && !IsPaused)
            Advance(UsesRealTime ? Clock.TickSeconds : Clock.DeltaTime);
    }

    internal override void AddQuads(QuadBatch batch, Viewpoint viewpoint)
    {
        foreach (var born in particles)
        {
            foreach (var particle in born)
                particle.AddTo(batch, now, this, viewpoint);
        }
    }

    void WithThoseBelow(Action<ParticleEffect> action) => Object.ForEachBelow(action, includeInactive: true);

    void Restart() => (IsPlaying, IsPaused, playedFor, lastPosition) = (true, false, 0, null);

    void Advance(float seconds)
    {
        var before = playedFor;
        now += seconds;
        playedFor += seconds;
        var backtrack = (lastPosition ?? Object.Position) - Object.Position;
        lastPosition = Object.Position;

        var isSpent = true;
        ParticleCount = 0;
        for (var index = 0; index < emitters.Length; index++)
        {
            var (emitter, born) = (emitters[index], particles[index]);
            RemoveDead(born);
            var due = IsPlaying && IsEmitting ? emitter.BornBy(playedFor) - emitter.BornBy(before) : 0;
            // Births are strung along the way the object came, so that a fast one leaves no gaps.
            for (var count = 0; count < due; count++)
                born.Add(Bear(emitter, backtrack * count / due));
            isSpent &= emitter.IsSpentBy(playedFor);
            ParticleCount += born.Count;
        }
        IsPlaying &= !isSpent;
    }

    void RemoveDead(List<Particle> born)
    {
        var kept = 0;
        for (var index = 0; index < born.Count; index++)
        {
            if (now - born[index].Birth < born[index].Life)
                born[kept++] = born[index];
        }
        born.RemoveRange(kept, born.Count - kept);
    }

    Particle Bear(Emitter emitter, Vector3 backtrack)
    {
        var random = World.Current.EffectRandom;
        var direction = DrawDirection(emitter, random);
        var inBox = new Vector3(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1)) * emitter.Box;
        var origin = emitter.Offset + inBox + direction * (Radius ?? emitter.Radius.Draw(random));
        var velocity = direction * (Speed ?? emitter.Speed.Draw(random));
        var size = emitter.Size.Draw(random);
        if (!emitter.IsAttached)
        {
            origin = Object.ToWorld(origin) + backtrack;
            velocity = Vector3.TransformNormal(velocity, Object.LocalToWorld);
            size *= Math.Abs(Object.WorldScale.Y);
        }

        var shade = emitter.Palette.Count > 0 ? emitter.Palette[random.Next(emitter.Palette.Count)] : Color.White;
        var (life, angle, spin) = (emitter.Life.Draw(random), emitter.Angle.Draw(random), emitter.Spin.Draw(random));
        return new Particle(emitter, now, life, origin, velocity, size, angle, spin, shade);
    }

    static Vector3 DrawDirection(Emitter emitter, Random random)
    {
        var along = random.Between(float.CosPi(emitter.Spread.Min / 180), float.CosPi(emitter.Spread.Max / 180));
        var (sin, cos) = float.SinCosPi(random.Between(0, 2));
        var across = MathF.Sqrt(1 - along * along);
        return Quaternion.Facing(emitter.Direction) * new Vector3(cos * across, sin * across, along);
    }
}
