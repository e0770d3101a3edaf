/*
 * Builds the particle effects of a blow as three templates, which HitLayers warms in the battle
 * pool. Strike goes to the attacker's AttackFxController, while Heavy and Launch are spawned at
 * the victim's centre, turned along its last hit. They carry no sound because HitLayers picks and
 * plays that itself. Static fields are set from top to bottom, so an emitter must stay above
 * whatever is derived from it.
 */
namespace Brawlix.Content.Effects;

/// <summary>The flashes and sparks of a blow, from a jab to a finishing launch.</summary>
static class HitEffects
{
    static readonly Color Amber = Color.Hex(0xFFA318);
    static readonly Color Lemon = Color.Hex(0xFFE45C);
    static readonly Color Scarlet = Color.Hex(0xFF4A2B);

    static readonly Emitter Flash = new(ParticleShape.Burst, Amber)
    {
        Burst = 1,
        Size = 0.75f,
        Growth = 1.7f,
        Life = 0.13f,
        FadeOut = 0.25f,
    };

    /// <summary>
    /// Spray is copied from this, so a change to Drag, Life or another value that it does not
    /// replace also reaches Heavy and Launch.
    /// </summary>
    static readonly Emitter Sparks = new(ParticleShape.Spark, Lemon)
    {
        Burst = 9,
        Radius = 0.25f,
        Speed = (7, 12),
        Drag = 8,
        Size = (0.08f, 0.13f),
        Growth = 0.4f,
        Life = (0.14f, 0.26f),
        EndColor = Amber,
    };

    static readonly Emitter Wave = new(ParticleShape.Ring, Lemon.WithAlpha(0.7f))
    {
        Burst = 1,
        Size = 0.9f,
        Growth = 3.2f,
        Life = 0.16f,
        FadeOut = 0.9f,
    };

    /// <summary>Streaks that carry on the way the victim is sent.</summary>
    static readonly Emitter Spray = Sparks with
    {
        Color = Amber,
        EndColor = Scarlet,
        Direction = Vector3.Forward,
        Radius = 0.5f,
        Spread = (5, 45),
        Speed = (10, 20),
        Size = (0.1f, 0.17f),
        Stretch = 7,
    };

    static readonly Emitter Stars = new(ParticleShape.Star, Lemon)
    {
        Burst = 4,
        Spread = (15, 70),
        Speed = (5, 8),
        Drag = 3,
        Gravity = 9,
        Size = (0.22f, 0.34f),
        Growth = 0.3f,
        Life = (0.35f, 0.55f),
        Spin = (-400, 400),
        FadeOut = 0.1f,
    };

    /// <summary>At the limb that strikes.</summary>
    public static readonly Template Strike = Fx.Brief("fx_strike", sound: null, Sparks, Flash);

    /// <summary>On the victim of a heavy blow, facing the way it is pushed.</summary>
    public static readonly Template Heavy = Fx.Brief("fx_heavy_hit", sound: null, Wave, Spray, Stars);

    /// <summary>
    /// Shown instead of Heavy when the victim dies or its hit direction is Collapse or beyond. The
    /// copies made by "with" leave Heavy as it is: Spray throws 14 streaks here, against the 9 that
    /// it has from Sparks.
    /// </summary>
    public static readonly Template Launch = Fx.Brief(
        "fx_launch",
        sound: null,
        Flash with
        {
            Color = Scarlet,
            Size = 1,
            Growth = 1.8f,
            Life = 0.16f,
        },
        Wave with
        {
            Growth = 3.4f,
            Life = 0.22f,
        },
        Spray with
        {
            Burst = 14,
            Speed = (14, 26),
        },
        Stars with
        {
            Burst = 6,
        }
    );
}
