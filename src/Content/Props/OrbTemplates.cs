/*
 * Builds the three collectable orbs from one recipe that differs in colour, sound, mote shape,
 * sign mesh and collecting behaviour. An orb's root carries the wide trigger, the body and the
 * behaviour; a child holds the small solid ball, and another child holds what is seen. The visible
 * child is placed anew after each frame, so it floats upright while the body rolls. Collecting
 * hands the orb back to the pool, and the behaviour holds the effect that goes with it.
 */
namespace Brawlix.Content.Props;

/// <summary>The orbs that beaten enemies leave: a glass bubble around the sign of what it gives.</summary>
public static class OrbTemplates
{
    /// <summary>
    /// Used for the solid ball and the glass bubble alike, so what is seen matches what bounces.
    /// The sparkles start from 1.2 times this, just outside the glass.
    /// </summary>
    const float Radius = 0.3f;
    const float MagnetRadius = 3.5f;

    /// <summary>
    /// Runs from the bottom tip up the right side, through the notch and down the left, with x
    /// mirrored between the sides. The tip and the notch are listed twice, at the places where the
    /// outline turns sharply.
    /// </summary>
    static readonly (float, float)[] Heart =
    [
        (0, -0.21f),
        (0, -0.21f),
        (0.21f, 0.02f),
        (0.19f, 0.15f),
        (0.08f, 0.18f),
        (0, 0.1f),
        (0, 0.1f),
        (-0.08f, 0.18f),
        (-0.19f, 0.15f),
        (-0.21f, 0.02f),
    ];

    static readonly Material Glass = Material.Translucent with { EdgeFade = -0.92f, IsTwoSided = false };

    public static readonly Template Health = Orb(
        "OrbHealth",
        Color.Hex(0xFF3D6E),
        Sfx.OrbHealth,
        ParticleShape.Plus,
        () => Shape.Pillow(0.2f, Shape.Curved(Heart), rings: 3),
        (core, body) => new OrbHealth { orbCore = core, rigid = body }
    );

    public static readonly Template Mana = Orb(
        "OrbMana",
        Color.Hex(0x1E7BFF),
        Sfx.OrbMana,
        ParticleShape.Twinkle,
        () => Shape.Gem(0.17f, 0.48f, 6),
        (core, body) => new OrbMana { orbCore = core, rigid = body }
    );

    public static readonly Template Gold = Orb(
        "OrbGold",
        Color.Hex(0xFFB300),
        Sfx.Coin,
        ParticleShape.Star,
        () => Shape.Star(0.24f, 0.12f, 0.16f),
        (core, body) => new OrbGold { orbCore = core, rigid = body }
    );

    /// <summary>
    /// Built at first use and then shared by the three kinds of orb; only the tint of the glass
    /// differs.
    /// </summary>
    static Mesh Bubble => field ??= Shape.Ball(Radius, Radius, Radius, sides: 32).ToMesh();

    static Template Orb(
        string name,
        Color color,
        string sound,
        ParticleShape mote,
        Func<Shape> sign,
        Func<Collider, Body, OrbBase> kind
    )
    {
        // Delays the mesh until an orb is first built, and keeps it for later orbs of the same
        // kind.
        var signMesh = new Lazy<Mesh>(() => sign().Gradient(color, color.Lighter(0.35f)).Glowing(0.3f).ToMesh());
        // Made once with the template and not once per orb. Its name comes from the orb's, as in
        // OrbHealthCollected, so two orbs with one name would also give two effects with one name.
        var collected = PropEffects.Brief($"{name}Collected", sound, effect => effect.Add(Rising(color, mote)));
        return new Template(
            name,
            orb =>
            {
                orb.Layer = Layers.OnlyPlayerSensor;
                orb.Add(new SphereCollider { Radius = MagnetRadius, IsTrigger = true });
                var core = orb.AddChild("Core").Add(new SphereCollider { Radius = Radius, Bounce = 0.5f });
                // The body is added while the arguments are worked out, so the behaviour receives
                // a core and a body that are already on the orb.
                var behaviour = orb.Add(kind(core, orb.Add(new Body { Damping = 0.5f, AngularDamping = 8 })));
                behaviour.fxCollect = collected;
                // Captures this orb, so each one built despawns itself and not another.
                behaviour.eventCollectOrb.Add(_ => Pool.Despawn(orb));
                orb.Add(new SoundOnShow { Sound = Sfx.OrbAppear });

                var model = orb.AddChild("Model");
                model.Add<Hovering>();
                model.Add(new MeshVisual(signMesh.Value, Material.Toon));
                model.Add(new MeshVisual(Bubble, Glass with { Tint = color.Lighter(0.65f) }));
                model.Add(
                    new ParticleEffect(
                        new Emitter(ParticleShape.Twinkle, color.Lighter(0.7f))
                        {
                            Rate = 7,
                            Radius = Radius * 1.2f,
                            Gravity = -1.2f,
                            Size = (0.14f, 0.24f),
                            Growth = 0.3f,
                            Life = 0.6f,
                            FadeIn = 0.2f,
                        }
                    )
                );
            }
        );
    }

    /// <summary>
    /// A flat ring at the feet and motes around the one who collects. The last motes start at 0.35
    /// seconds and live 0.6, so they are gone by 0.95, well within the 1.6 seconds that the effect
    /// stays.
    /// </summary>
    static ParticleEffect Rising(Color color, ParticleShape mote) =>
        new(
            new(ParticleShape.Ring, color)
            {
                Burst = 1,
                Facing = ParticleFacing.Up,
                Offset = new(0, 0.08f, 0),
                Size = 0.8f,
                Growth = 2.6f,
                Life = 0.4f,
                IsAttached = true,
            },
            new(mote, color.Lighter(0.25f))
            {
                Burst = 3,
                Rate = 22,
                Duration = 0.35f,
                Offset = new(0, 0.7f, 0),
                Box = new(0, 0.5f, 0),
                Radius = 0.55f,
                Spread = 90,
                Gravity = -5,
                Size = (0.22f, 0.36f),
                Life = 0.6f,
                FadeIn = 0.15f,
                IsAttached = true,
            }
        );

    /// <summary>Floats and sways an orb's model, however its body has rolled.</summary>
    sealed class Hovering : Component
    {
        protected override void OnAfterFrame()
        {
            // Sets the world position from the parent, between 0.09 and 0.23 above it, in a cycle
            // of about 1.6 seconds. It needs a parent, and it runs after the frame so that it
            // follows where the parent has moved.
            Object.Position = Object.Parent!.Position + Vector3.Up * (0.16f + 0.07f * MathF.Sin(Clock.Time * 4));
            // A world rotation, which cancels the rolling of the body. It swings 35 degrees to
            // either side in about 2.5 seconds.
            Object.Rotation = Quaternion.Yaw(35 * MathF.Sin(Clock.Time * 2.5f));
        }
    }
}
