/*
 * Builds a blast around the fighter, timed by FuseSeconds and sized by Radius. Moves sends two
 * messages by method name to a MoskelExplodeEvent, which Equip puts on the fighter's model and
 * links to the caster. The caster holds the Blast template, the burn mark and the blast radius.
 * The warning ring on the floor uses the same two constants, so it closes as the first message is
 * sent.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Moskel's Mane Burst: he curls up, roars, and goes off in a ring of fire.</summary>
sealed class MoskelExplosion() : Skill("moskel_explosion")
{
    const string ExplosionSound = "skill_moskel_explosion";

    /// <summary>
    /// Shared by the caster's explodeRadius, the warning ring, the dome and the floor wave, so what
    /// players see matches the reach given to the caster.
    /// </summary>
    const float Radius = 3;
    const float FuseSeconds = 0.45f;

    static readonly Vector3 Heart = new(0, 0.9f, 0);

    static readonly Pose Curled = Poses.Crouch.WithArms(new(50, 110, Spread: 5, Sweep: 45)) with
    {
        Crouch = 0.58f,
        Lean = 38,
        Nod = 25,
        Stretch = -0.2f,
    };

    static readonly Pose Bursting = Poses.Roar.WithArms(new(-10, 25, Spread: 120, Grow: 0.5f)) with
    {
        Spin = 40,
        Lift = 0.35f,
        Stretch = 0.18f,
        LegL = new(0.3f, Out: 0.5f, Toe: 40),
        LegR = new(-0.3f, Out: 0.5f, Toe: 40),
    };

    /// <summary>
    /// The base for the fire, soot and flame rings in Blast, which copy it and change a few values.
    /// Keep it above Blast, since static fields are set in text order and that builder reads it.
    /// </summary>
    static readonly Emitter Ring = Fx.Dust(Fire.Orange, Radius) with
    {
        Burst = 44,
        Offset = new(0, 0.35f, 0),
        Radius = 0.8f,
        Speed = (14, 17),
        Drag = 8,
        Size = (0.9f, 1.3f),
        Life = (0.4f, 0.6f),
        EndColor = Fire.Ember,
    };

    static readonly Template Blast = Fx.Brief(
        "fx_mane_burst",
        ExplosionSound,
        seconds: 1.3f,
        blast =>
        {
            var dome = Shape
                .Dome(Radius, Radius * 0.9f, sides: 28)
                .Gradient(Fire.Blaze.WithAlpha(0.8f), Fire.Orange)
                .ToMesh();
            // The dome swells from 0.2 to full size in 0.14, creeps on to 1.03, or a radius of
            // 3.09, by 0.22, and drops to nothing within the next 0.01, so it vanishes at once
            // instead of shrinking.
            blast
                .AddMesh(dome, EffectParts.Bubble with { EdgeFade = -1 })
                .Add(
                    new Swelling(
                        new Curve((0, 0.2f), new CurveKey(0.14f, 1, Ease.OutCubic), (0.22f, 1.03f), (0.23f, 0))
                    )
                );
            blast.AddParticles(
                default,
                Fx.FloorWave(Fire.Blaze, Radius),
                Ring with
                {
                    Color = Fire.Soot,
                    EndColor = Fire.Soot.Lighter(0.4f),
                    Burst = 16,
                    Delay = 0.15f,
                    Gravity = -5,
                    Size = (0.5f, 0.8f),
                    Life = (0.6f, 0.9f),
                },
                Ring,
                Ring with
                {
                    Shape = ParticleShape.Flame,
                    Color = Fire.Blaze,
                    EndColor = Fire.Orange,
                    Burst = 26,
                    Gravity = -12,
                    Stretch = 1.5f,
                    Size = (0.6f, 0.9f),
                },
                Fx.Sparks(Fire.Blaze, Radius, count: 30) with
                {
                    Offset = Heart,
                    Spread = (0, 90),
                },
                Fx.Flash(Fire.Blaze, 2.2f) with
                {
                    Offset = Heart,
                    Life = 0.1f,
                }
            );
        }
    );

    /// <summary>
    /// The wind-up takes 0.39 and the burst 0.06, so the first message goes out at exactly
    /// FuseSeconds, 0.45. The second follows 0.3 later, at 0.75, and the move ends at 1.09. Taking
    /// 0.06 off the fuse keeps that sum right, so a change to the burst step needs the same change
    /// there.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Cast("ManeBurst", 3140)
                .WindUp(FuseSeconds - 0.06f, Curled)
                .To(0.06f, Bursting, Ease.InQuad)
                .Sending(nameof(MoskelExplodeEvent.ActivateEffect))
                .To(0.3f, Bursting with { Lift = 0.45f, Stretch = 0.06f })
                .Sending(nameof(MoskelExplodeEvent.ActivateAdditionalEffect))
                .To(0.12f, Poses.Crouch, Ease.InQuad)
                .Recover(0.22f),
        ];

    protected override Art Picture =>
        Motifs.Flame.Scaled(0.36f, 0.42f).At(50, 23).Ring(8).Solid(Fire.Ember)
        + Figure.Burst(8, 35, 22).Turned(22.5f).Plump(1).Solid(Fire.Orange)
        + Figure.Circle(50, 50, 17).Glossy(Fire.Blaze)
        + Motifs.Sparkle.Scaled(0.28f).Flat(Palette.Snow);

    /// <summary>
    /// Both templates are also handed to the caster in Equip, so a new one given to it there
    /// belongs in this list as well.
    /// </summary>
    protected override Template[] Spawns => [Blast, Fire.BurnMark];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        var caster = holder.Add(
            new MoskelExplodeCaster
            {
                playerControl = fighter,
                fxExplodeTemplate = Blast,
                templateFxBurn = Fire.BurnMark,
                explodeRadius = Radius,
                damageForceMag = 5.5f,
            }
        );
        // Goes on the model and not on the holder, and needs the caster to exist first. Moves
        // names its methods through nameof, so the compiler catches a rename that misses one of
        // them.
        fighter.Model().Add(new MoskelExplodeEvent { explodeCaster = caster });

        // The ring that closes in tells enemies how far to run.
        var warning = Fx.Closing(Fire.Ember, Radius, FuseSeconds).OnFloor();
        // Ends at 0.35, a tenth before the blast, while the warning ring runs the full fuse.
        var fuse = Fx.Gather(Fire.Orange, 2, FuseSeconds - 0.1f) with { Offset = Heart };
        return caster.WhileCasting(holder.AddParticles(default, warning, fuse)).Sounding(Sfx.Burn);
    }

    protected override void AddSounds(AddressBook book)
    {
        // Blast is a sound function in this call, not the template field of the same name: C#
        // passes over members that cannot be called when a name is invoked.
        book.Wide(
            ExplosionSound,
            QuakeLevel,
            Smack(2600, 0.12f).Gain(0.75f),
            Blast(4500, 0.9f),
            Thump(48, 0.55f).After(0.012f),
            Flame(2400, 400, 1).After(0.1f).Gain(0.4f),
            Growl(120, 70, 0.5f).After(0.006f).Gain(0.4f)
        );
    }
}
