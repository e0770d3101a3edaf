/*
 * Describes short effects as templates, each made of a sound, particles and sometimes flying
 * debris. Brief gives them one shared lifetime, taken from the debris, so whatever is added here
 * has to finish within 1.6 seconds. Scatter prepares the meshes that Debris then throws, and
 * Splinters supplies the dust and chips common to crate and barrel. The leak is different: it is a
 * child added to a living canister, it runs without an end of its own, and it changes the
 * canister's model while it is enabled.
 */
namespace Brawlix.Content.Props;

/// <summary>What props leave behind when they break, leak or blow up.</summary>
public static class PropEffects
{
    /// <summary>
    /// These colours are shared between effects, and Blaze, Fire and Ember also form a cooling
    /// chain: in the explosion, yellow puffs end in Fire and orange ones end in Ember.
    /// </summary>
    static readonly Color Dust = Color.Hex(0xFFF0D6);
    static readonly Color Chip = Color.Hex(0xE8A552);
    static readonly Color Blaze = Color.Hex(0xFFE45C);
    static readonly Color Fire = Color.Hex(0xFF7A1F);
    static readonly Color Ember = Color.Hex(0xD8302A);
    static readonly Color Smoke = Color.Hex(0x554A66);

    /// <summary>
    /// Ten pieces fly, six planks and four battens, so each has a slice of 36 degrees to leave in.
    /// </summary>
    public static readonly Template CrateBurst = Brief(
        "CrateBurst",
        Sfx.CrateBreak,
        burst =>
        {
            Scatter(burst, speed: 5.5f, (PropModels.Plank, 6), (PropModels.Batten, 4));
            burst.Add(Splinters(scale: 1));
        }
    );

    /// <summary>
    /// Eleven pieces, thrown a little faster than a crate's, with a larger cloud to suit the larger
    /// prop.
    /// </summary>
    public static readonly Template BarrelBurst = Brief(
        "BarrelBurst",
        Sfx.CrateBreak,
        burst =>
        {
            Scatter(burst, speed: 6, (PropModels.Stave, 9), (PropModels.Hoop, 2));
            burst.Add(Splinters(scale: 1.4f));
        }
    );

    /// <summary>
    /// Has no debris. The petals are gone after 0.55 seconds, though the object stays for the full
    /// time of a brief effect.
    /// </summary>
    public static readonly Template Squish = Brief(
        "PeelSquish",
        Sfx.PropLand,
        squish =>
            squish.Add(
                new ParticleEffect(
                    new(ParticleShape.Petal, Blaze)
                    {
                        Burst = 7,
                        Spread = (10, 60),
                        Speed = (3, 5),
                        Gravity = 14,
                        Size = (0.2f, 0.3f),
                        Spin = (-500, 500),
                        Life = 0.55f,
                    },
                    new(ParticleShape.Ring, Dust)
                    {
                        Burst = 1,
                        Facing = ParticleFacing.Up,
                        Offset = new(0, 0.05f, 0),
                        Size = 0.5f,
                        Growth = 3,
                        Life = 0.25f,
                    }
                )
            )
    );

    /// <summary>A fireball that fills the canister's blast radius.</summary>
    public static readonly Template Explosion = Brief(
        "GasExplosion",
        Sfx.Explosion,
        blast =>
        {
            // Centre of the blast, 0.6 above the origin. The shock ring does not use it, since it
            // spreads along the ground.
            Vector3 heart = new(0, 0.6f, 0);
            Scatter(blast, speed: 9, (PropModels.Scrap, 6));
            // The layers follow one another by their lifetimes: the white flash is over at 0.11
            // seconds, the yellow puffs by 0.4 and the orange ones by 0.55. Smoke waits 0.1
            // seconds and lasts until 1.2 at the latest, so it is what remains once the fire has
            // gone. Lengthening a layer changes this order, and going beyond 1.6 seconds would cut
            // it off.
            blast.Add(
                new ParticleEffect(
                    new(ParticleShape.Ring, Dust)
                    {
                        Burst = 1,
                        Facing = ParticleFacing.Up,
                        Offset = new(0, 0.08f, 0),
                        Size = 1.5f,
                        Growth = 3.2f,
                        Life = 0.35f,
                    },
                    new(ParticleShape.Puff, Smoke)
                    {
                        Burst = 12,
                        Delay = 0.1f,
                        Offset = heart,
                        Radius = (0.4f, 0.9f),
                        Spread = (0, 95),
                        Speed = (2, 4),
                        Drag = 4,
                        Gravity = -2.5f,
                        Size = (1, 1.4f),
                        Growth = 0.3f,
                        Life = (0.7f, 1.1f),
                        FadeOut = 0.15f,
                        EndColor = Smoke.Lighter(0.4f),
                    },
                    new(ParticleShape.Puff, Fire)
                    {
                        Burst = 16,
                        Offset = heart,
                        Radius = 0.4f,
                        Spread = (0, 100),
                        Speed = (5, 9),
                        Drag = 7,
                        Size = (1.1f, 1.5f),
                        Growth = 0.35f,
                        Life = (0.35f, 0.55f),
                        FadeOut = 0.15f,
                        EndColor = Ember,
                    },
                    new(ParticleShape.Puff, Blaze)
                    {
                        Burst = 8,
                        Offset = heart,
                        Radius = 0.2f,
                        Spread = (0, 100),
                        Speed = (2, 5),
                        Drag = 7,
                        Size = (1, 1.3f),
                        Growth = 0.2f,
                        Life = (0.25f, 0.4f),
                        FadeOut = 0.15f,
                        EndColor = Fire,
                    },
                    new(ParticleShape.Spark, Blaze)
                    {
                        Burst = 22,
                        Offset = heart,
                        Spread = (0, 95),
                        Speed = (8, 15),
                        Drag = 3,
                        Gravity = 9,
                        Size = 0.12f,
                        Life = (0.3f, 0.6f),
                        EndColor = Fire,
                    },
                    new(ParticleShape.Burst, Color.White)
                    {
                        Burst = 1,
                        Offset = heart,
                        Size = 2.6f,
                        Growth = 1.6f,
                        Life = 0.11f,
                        EndColor = Blaze,
                    }
                )
            );
        }
    );

    /// <summary>Gives a canister the jet of flame and the red blinking that warn of its end.</summary>
    internal static SceneObject AddLeak(SceneObject canister)
    {
        // Sits at the canister's full height, so the jet leaves from the top of the valve and
        // follows the canister as its child.
        var leak = canister.AddChild("Leak", new(0, PropModels.CanisterHeight, 0));
        leak.Add(new SoundOnShow { Sound = Sfx.CanisterHiss });
        // Needs PropReactions on the canister, with its Model already set, because the model is
        // read here once and kept.
        leak.Add(new Blinking(canister.Get<PropReactions>().Model));
        // These emitters have a rate and no burst, so they keep going for as long as the leak is
        // shown. The number alive at once is about rate times life: 40 times 0.28 gives some 11
        // orange flames, and 30 times 0.18 gives 5 yellow ones in the shorter core. The smoke
        // starts 0.5 higher, above the flames.
        leak.Add(
            new ParticleEffect(
                new(ParticleShape.Puff, Smoke)
                {
                    Rate = 9,
                    Offset = new(0, 0.5f, 0),
                    Spread = (0, 25),
                    Speed = 1.2f,
                    Gravity = -1,
                    Size = 0.25f,
                    Growth = 1.8f,
                    Life = 0.6f,
                },
                new(ParticleShape.Flame, Fire)
                {
                    Rate = 40,
                    Spread = (0, 12),
                    Speed = (2, 3),
                    Size = (0.36f, 0.46f),
                    Growth = 0.3f,
                    Life = 0.28f,
                    EndColor = Ember,
                },
                new(ParticleShape.Flame, Blaze)
                {
                    Rate = 30,
                    Spread = (0, 8),
                    Speed = 1.8f,
                    Size = 0.26f,
                    Growth = 0.4f,
                    Life = 0.18f,
                },
                new(ParticleShape.Spark, Blaze)
                {
                    Rate = 16,
                    Spread = (10, 55),
                    Speed = (3, 5),
                    Gravity = 9,
                    Size = 0.05f,
                    Life = 0.35f,
                }
            )
        );
        // Returned so that the caller can hold on to the leak and switch it off, which also ends
        // the blinking.
        return leak;
    }

    /// <summary>An effect that stays for as long as debris does.</summary>
    internal static Template Brief(string name, string sound, Action<SceneObject> build) =>
        Fx.Brief(name, sound, Debris.Seconds, build);

    /// <summary>
    /// Scale widens the dust and the flash but leaves the chips alone. At 1.4 the dust starts
    /// within 0.35 and the flash measures 1.54, while the 14 chips keep their size and speed.
    /// </summary>
    static ParticleEffect Splinters(float scale) =>
        new(
            new(ParticleShape.Puff, Dust)
            {
                Burst = 8,
                Radius = 0.25f * scale,
                Spread = (20, 110),
                Speed = (2, 4),
                Drag = 6,
                Size = 0.55f * scale,
                Growth = 0.3f,
                Life = (0.3f, 0.5f),
                FadeOut = 0.2f,
            },
            new(ParticleShape.Shard, Chip)
            {
                Burst = 14,
                Spread = (0, 80),
                Speed = (3, 7),
                Gravity = 16,
                Size = (0.1f, 0.2f),
                Spin = (-700, 700),
                Life = (0.4f, 0.65f),
            },
            new(ParticleShape.Burst, Color.White)
            {
                Burst = 1,
                Size = 1.1f * scale,
                Growth = 1.5f,
                Life = 0.09f,
            }
        );

    /// <summary>
    /// Makes one child for each piece, repeating a mesh as often as its count says. A count of zero
    /// adds none.
    /// </summary>
    static void Scatter(SceneObject effect, float speed, params (Mesh Mesh, int Count)[] pieces)
    {
        var debris = effect.AddChild("Debris");
        foreach (var mesh in pieces.SelectMany(kind => Enumerable.Repeat(kind.Mesh, kind.Count)))
            debris.AddChild("Piece").Add(new MeshVisual(mesh, Material.Scenery));
        // Comes after the loop, because Debris collects the children it finds when it is built and
        // would miss later ones.
        debris.Add(new Debris(speed));
    }

    /// <summary>
    /// Pulses the rim of a model that belongs to the canister and not to the leak, so it has to
    /// undo its change when it stops.
    /// </summary>
    sealed class Blinking(MeshVisual model) : Component
    {
        const float BlinksPerSecond = 6;

        /// <summary>
        /// CosPi takes half turns, so the factor of 2 makes 6 full blinks a second. The value
        /// swings between -0.2 and 1.
        /// </summary>
        protected override void OnFrame() =>
            model.RimBias = 0.4f + 0.6f * float.CosPi(2 * BlinksPerSecond * Clock.Time);

        /// <summary>
        /// Puts the rim back to 1, the top of the swing. Without this, a canister whose leak is
        /// switched off in mid-blink would stay tinted, also when it is used again.
        /// </summary>
        protected override void OnDisable() => model.RimBias = 1;
    }
}
