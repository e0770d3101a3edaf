/*
 * Describes a draining skill as three moves and the objects that PowerAbsorbCaster works with.
 * Equip hangs an inactive aura of particles, a blade wheel and a sound on the holder, then adds
 * the caster, handing it the aura, the Stream template and the ids of the first two moves. The
 * state ids tie Moves to the caster, and DrainSound ties the aura to AddSounds, so neither side
 * can be changed alone.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>The scarecrow's Harvest: he hangs in the air as on his post while the life of his enemies streams in.</summary>
sealed class OssikKillerDrain() : Skill("ossikkiller_drain")
{
    const string DrainSound = "skill_ossik_killer_drain";

    /// <summary>
    /// First of three consecutive ids: wind-up 3150, drain 3151, ending 3152. The caster's
    /// listStateId holds the first two, so the ending lies outside it.
    /// </summary>
    const int StateId = 3150;

    static readonly Color Acid = Color.Hex(0xA8FF2E);

    /// <summary>
    /// Ends the wind-up, anchors the drain loop and starts the ending, so the three moves join
    /// without a jump in pose.
    /// </summary>
    static readonly Pose Hanging = new Pose
    {
        Lift = 0.16f,
        Spin = 45,
        Lean = -12,
        Nod = -18,
        Stretch = 0.1f,
        LegL = new(0.1f, 0.15f, Toe: 60),
        LegR = new(-0.15f, Toe: 70),
    }.WithArms(new(5, 10, Spread: 100, Grow: 0.35f));

    static readonly Template Stream = new(
        "fx_harvest_stream",
        stream =>
        {
            // Kept in a variable because FxAbsorbSourceParticle, added last, needs a reference to
            // this same component.
            var aim = stream.Add<locateAttacker>();
            // Base for the threads and the puffs: a with-expression makes a changed copy, so a
            // setting altered here, such as Direction or Life, reaches them too unless they
            // override it.
            Emitter motes = new(ParticleShape.Orb, Acid)
            {
                Rate = 26,
                Direction = Vector3.Right,
                Spread = (0, 4),
                Size = (0.35f, 0.6f),
                Growth = 0.5f,
                Life = 0.45f,
                FadeIn = 0.1f,
                FadeOut = 0.15f,
                IsAttached = true,
            };
            var threads = motes with
            {
                Shape = ParticleShape.Spark,
                Stretch = 6,
                Rate = 55,
                Size = 0.24f,
                Spread = (0, 4),
            };
            stream
                .AddChild("Aim")
                .AddParticles(
                    default,
                    motes with
                    {
                        Shape = ParticleShape.Puff,
                        Color = Fire.Gloom.Lighter(0.15f),
                        Rate = 60,
                        Size = (0.6f, 0.85f),
                    },
                    threads,
                    motes
                );
            stream
                .AddParticles(
                    default,
                    Fx.Wave(Acid, 0.9f) with
                    {
                        Rate = 3.3f,
                    },
                    Fx.Wake(ParticleShape.Flame, Acid, 0.5f, rate: 16, size: 0.4f)
                )
                .Add(new FxAbsorbSourceParticle { locateAttacker = aim });
        }
    );

    /// <summary>
    /// The loop length is PowerAbsorbCaster.DrainRounds plus 0.2, so it follows a change in the
    /// rounds and keeps a margin beyond them.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Cast("HarvestWindUp", StateId)
                .WindUp(0.3f, Poses.Crouch.WithArms(new(60, 90, Sweep: 55)) with { Nod = 25 })
                .To(0.12f, Hanging, Ease.OutQuad),
            Move.Cast("Harvest", StateId + 1)
                .From(Hanging)
                .Sway(0.24f, Hanging with { Lift = 0.2f, Nod = -24, Stretch = 0.13f })
                .Throughout(AnimParams.SpecialDoDamage)
                .Looping(PowerAbsorbCaster.DrainRounds + 0.2f),
            Move.Cast("HarvestEnd", StateId + 2).From(Hanging).To(0.12f, Poses.Crouch, Ease.InQuad).Recover(0.2f),
        ];

    protected override Art Picture =>
        Figure.Shape("M50 50Q30 30 44 8Q20 16 20 42Q24 58 50 50Z").Ring(4).Solid(Fire.Gloom.Lighter(0.25f))
        + Figure.Circle(50, 50, 26).Glowing(Acid)
        + Motifs.Heart.Scaled(0.58f).Moved(0, 2).Glossy(Acid)
        + Motifs.Drop.Scaled(0.2f).At(72, 17).Ring(4).Solid(Acid);

    /// <summary>
    /// Lists the template that Equip hands to the caster as absorbParticle; keep the two in step.
    /// </summary>
    protected override Template[] Spawns => [Stream];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        var aura = holder.AddParticles(
            default,
            Fx.Closing(Fire.Gloom, 1.8f, seconds: 0.4f).OnFloor() with
            {
                Rate = 3.3f,
            },
            Fire.Tongues(Acid, Fire.Gloom, rate: 40, size: 0.5f) with
            {
                Offset = new(0, 0.15f, 0),
                Spread = 90,
                Radius = 0.85f,
            }
        );
        // The Thorns mesh is built at the first read of Value and shared by later holders; the
        // swelling and spinning belong to the object made here.
        aura.AddMesh(Thorns.Value, EffectParts.Energy, new(0, 0.04f, 0))
            .With(new Swelling(0.2f))
            .Add(new Spinning(Vector3.Up, -160));
        aura.Add(new SoundOnShow { Sound = DrainSound });
        // Hides the finished aura until it is activated again. Its SoundOnShow sits on the same
        // object, so the sound goes with the showing.
        aura.Active = false;
        return holder
            .Add(
                new PowerAbsorbCaster
                {
                    playerControl = fighter,
                    listStateId = [StateId, StateId + 1],
                    absorbParticle = Stream,
                    aura = aura,
                }
            )
            .WhileCasting(holder.AddParticles(Vector3.Up, Fx.Gather(Fire.Gloom.Lighter(0.3f), 1.6f, seconds: 0.3f)));
    }

    /// <summary>A wheel of sickle blades on the floor.</summary>
    static readonly Lazy<Mesh> Thorns = new(() =>
        (
            Shape.Torus(0.95f, 0.05f).Painted(Acid)
            + Shape
                .Tube([(0, 0, 0.95f, 0.1f), (0.15f, 0.15f, 1.25f, 0.08f), (0.55f, 0.4f, 1.25f, 0.01f)], sides: 5)
                .Gradient(Fire.Gloom, Acid)
                .Ring(7)
        ).ToMesh()
    );

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            DrainSound,
            CastLevel,
            Chord(Saw(196, 98).Band(2400, 350, q: 4).Shape(0.3f, 0.25f, 0.5f), 0, 1, 6).Tremolo(8, 0.6f),
            Swell(4000, 500, 0.7f)
        );
    }
}
