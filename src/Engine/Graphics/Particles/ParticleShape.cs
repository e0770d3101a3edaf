namespace Brawlix.Engine.Graphics;

/// <summary>The pictures that particles can have. The shining ones have a white-hot core.</summary>
public enum ParticleShape
{
    /// <summary>A soft glow.</summary>
    Dot,

    /// <summary>A crisp shining ball.</summary>
    Orb,

    /// <summary>A shining streak, drawn out along its motion.</summary>
    Spark,

    /// <summary>A shining four-pointed glint.</summary>
    Twinkle,

    /// <summary>A plump five-pointed star.</summary>
    Star,

    /// <summary>The jagged shining flash of an impact.</summary>
    Burst,

    /// <summary>A shock wave: sharp outside, fading inward.</summary>
    Ring,

    /// <summary>A two-tone cloud of smoke or dust.</summary>
    Puff,

    /// <summary>A faceted splinter.</summary>
    Shard,

    /// <summary>A slip of paper that flutters as it spins.</summary>
    Confetti,

    /// <summary>A shining tongue of fire, tip up.</summary>
    Flame,

    /// <summary>A shining crescent, bulging upward.</summary>
    Slash,

    /// <summary>A shining zigzag, drawn out along its motion.</summary>
    Bolt,
    Plus,
    Petal,

    /// <summary>A shining strip with soft sides, of which trails are made.</summary>
    Band,
}
