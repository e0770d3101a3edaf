/*
 * Defines the particles for a fighter's own movements and states, by varying a few base emitters
 * such as Dust, Wave and Stars. The emitter arrays are played by FighterShow, which keeps one
 * ParticleEffect per array on the fighter and plays the sounds separately. KnockOut is a pooled
 * template with its own sound, handed to PlayerControl as the effect of its death. Offsets start
 * at the feet, with +z the way the fighter faces. The base emitters must stay above their
 * variants, since static fields are set in textual order.
 */
namespace Brawlix.Content.Fighters;

/// <summary>The dust, glints and bursts that every fighter makes, as seen from its feet.</summary>
static class FighterEffects
{
    /// <summary>When the body of a knocked-out fighter vanishes, hidden by the smoke.</summary>
    const float VanishTime = 0.45f;

    static readonly Color Ice = Color.Hex(0x8FDCFF);
    static readonly Color Gold = Color.Hex(0xFFD23F);
    static readonly Color Ember = Color.Hex(0xFF7A2E);
    /// <summary>
    /// One unit up and a little ahead of the body, so that the guard effects appear in front of the
    /// fighter and not inside it.
    /// </summary>
    static readonly Vector3 Chest = new(0, 1, 0.45f);

    /// <summary>
    /// Sets neither Burst nor Rate, so each variant states how many puffs it makes. Gravity is
    /// negative, the opposite of that in Stars, so the puffs drift up instead of falling.
    /// </summary>
    static readonly Emitter Dust = new(ParticleShape.Puff, Color.Hex(0xFFF6E6).WithAlpha(0.9f))
    {
        Offset = new(0, 0.12f, 0),
        Life = (0.28f, 0.42f),
        Size = (0.26f, 0.42f),
        Growth = 1.5f,
        Drag = 6,
        Gravity = -1.2f,
        FadeOut = 0.6f,
    };

    /// <summary>
    /// Spread stays within ten degrees of a right angle, which sends the puffs outward along the
    /// floor rather than up.
    /// </summary>
    static readonly Emitter DustRing = Dust with { Burst = 7, Spread = (80, 90), Radius = 0.25f, Speed = (2.5f, 4) };
    /// <summary>
    /// Points backward and slightly up, about 19 degrees above level (0.35 up for 1 back), so the
    /// dust trails behind a fighter that moves the way it faces.
    /// </summary>
    static readonly Emitter DustWake = Dust with { Direction = new(0, 0.35f, -1), Spread = (0, 25), Speed = (1, 2.5f) };
    static readonly Emitter Wave = new(ParticleShape.Ring, Color.White)
    {
        Burst = 1,
        Life = 0.26f,
        Size = 0.7f,
        Growth = 3,
        FadeOut = 0.7f,
    };
    /// <summary>
    /// Lies flat and is raised by 0.05 so that it does not coincide with the floor.
    /// </summary>
    static readonly Emitter FloorWave = Wave with { Facing = ParticleFacing.Up, Offset = new(0, 0.05f, 0) };

    static readonly Emitter Stars = new(ParticleShape.Star, Gold)
    {
        Burst = 9,
        Life = (0.45f, 0.7f),
        Size = (0.22f, 0.4f),
        Speed = (4, 8),
        Drag = 3,
        Gravity = 5,
        Spin = (-360, 360),
        Growth = 0.3f,
    };

    /// <summary>
    /// FighterShow finds the effect for each of these arrays by reference. They must therefore stay
    /// single stored instances: a property that built a new array at each call would miss the
    /// lookup and add another child object every time.
    /// </summary>
    public static readonly Emitter[] Footfall = [DustWake with { Burst = 2 }];
    public static readonly Emitter[] Dash = [DustWake with { Burst = 6, Speed = (2, 6) }];
    /// <summary>
    /// Three puffs at once, then 22 a second for 0.34 seconds, which makes about seven more along
    /// the path of the roll.
    /// </summary>
    public static readonly Emitter[] Roll = [DustWake with { Burst = 3, Rate = 22, Duration = 0.34f }];
    public static readonly Emitter[] TakeOff = [FloorWave with { Growth = 2.4f }, DustRing with { Burst = 5 }];
    public static readonly Emitter[] Landing = [DustRing];
    public static readonly Emitter[] Crash =
    [
        FloorWave with
        {
            Growth = 4.5f,
        },
        DustRing with
        {
            Burst = 12,
            Size = (0.4f, 0.62f),
            Speed = (3.5f, 6),
        },
    ];

    /// <summary>
    /// Varies Wave and not FloorWave, so the ring is not laid flat on the floor. The longest
    /// particle lives 0.28 seconds, which keeps the effect brief enough for guards in quick
    /// succession.
    /// </summary>
    public static readonly Emitter[] Parry =
    [
        Wave with
        {
            Color = Ice,
            Offset = Chest,
            Life = 0.18f,
            Size = 1,
            Growth = 1.6f,
            Stretch = 1.3f,
            Angle = 0,
        },
        new(ParticleShape.Twinkle, Ice)
        {
            Burst = 1,
            Offset = Chest,
            Size = 1.7f,
            Growth = 0.3f,
            Life = 0.16f,
        },
        new(ParticleShape.Spark, Ice)
        {
            Burst = 8,
            Offset = Chest,
            Direction = Vector3.Forward,
            Spread = (45, 90),
            Speed = (7, 12),
            Drag = 7,
            Life = (0.16f, 0.28f),
            Size = 0.13f,
        },
    ];

    /// <summary>
    /// The shards are Stars with another shape, so they still take their Life, Drag, Spin and
    /// Growth from there; retuning Stars changes this effect and KnockOut as well.
    /// </summary>
    public static readonly Emitter[] GuardBreak =
    [
        FloorWave with
        {
            Color = Ice,
            Growth = 5,
        },
        new(ParticleShape.Burst, Ice)
        {
            Burst = 1,
            Offset = Chest,
            Size = 1.2f,
            Growth = 1.8f,
            Life = 0.16f,
        },
        Stars with
        {
            Shape = ParticleShape.Shard,
            Color = Ice,
            Burst = 18,
            Offset = Chest,
            Spread = (0, 110),
            Size = (0.35f, 0.6f),
            Speed = (6, 11),
            Gravity = 14,
        },
    ];

    /// <summary>
    /// Played when the fighter stops waiting in the rest zone, not when it enters it.
    /// </summary>
    public static readonly Emitter[] Arrival =
    [
        FloorWave with
        {
            Color = Gold,
            Growth = 5,
            Life = 0.45f,
        },
        new(ParticleShape.Twinkle, Gold)
        {
            Burst = 14,
            Box = new(0.5f, 0.7f, 0.5f),
            Offset = new(0, 0.8f, 0),
            Spread = (0, 20),
            Speed = (1, 3),
            Life = (0.4f, 0.8f),
            Size = (0.25f, 0.5f),
            Growth = 0.2f,
        },
    ];

    /// <summary>
    /// A template of its own rather than an emitter array, since it is spawned from the battle
    /// pool, where FighterTemplates warms two for each fighter it builds.
    /// </summary>
    public static readonly Template KnockOut = Fx.Brief(
        "fx_knock_out",
        Sfx.KnockOut,
        seconds: 1.3f,
        root =>
        {
            // Runs in two stages. Stars burst at once while twinkles come at 40 a second, about 18
            // in all, until VanishTime; then the ring, smoke, flash and second stars go off
            // together. The last star can live until 0.45 + 0.7 = 1.15 seconds, within the 1.3
            // given to the template, so a VanishTime above 0.6 needs a longer effect too.
            root.Add(
                new ParticleEffect(
                    Stars with
                    {
                        Spread = (0, 100),
                        Size = (0.35f, 0.55f),
                        Speed = (6, 10),
                    },
                    new Emitter(ParticleShape.Twinkle, Gold)
                    {
                        Rate = 40,
                        Duration = VanishTime,
                        Radius = 0.5f,
                        Size = (0.3f, 0.6f),
                        Life = 0.35f,
                        Growth = 0.2f,
                    },
                    FloorWave with
                    {
                        Delay = VanishTime,
                        Color = Ember,
                        Growth = 7,
                        Life = 0.35f,
                    },
                    Dust with
                    {
                        Delay = VanishTime,
                        Burst = 10,
                        Spread = (0, 95),
                        Radius = (0.2f, 0.5f),
                        Speed = (3, 6),
                        Size = (0.5f, 0.8f),
                        Life = (0.3f, 0.5f),
                    },
                    new Emitter(ParticleShape.Burst, Ember)
                    {
                        Delay = VanishTime,
                        Burst = 1,
                        Size = 1.6f,
                        Growth = 1.7f,
                        Life = 0.16f,
                    },
                    Stars with
                    {
                        Delay = VanishTime,
                        Burst = 14,
                        Spread = (0, 80),
                        Size = (0.35f, 0.6f),
                        Speed = (8, 14),
                    }
                )
            );
            // Made with the effect, which would otherwise take it at the first knock-out.
            root.Add<FollowWhileActive>();
        }
    );
}
