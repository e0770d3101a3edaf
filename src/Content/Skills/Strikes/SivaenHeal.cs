/*
 * Builds a healing cast that also hurts whoever stands close to the monk. Equip makes a trigger
 * sphere for the gust and switches it on and off with the caster's start and end events. Bloom is
 * the effect that goes with the cast and brings the sound, while Pollen is handed to the caster as
 * its healing effect. The move loops in the air until the caster is done, and SpringBlossomEnd
 * brings the fighter back down. The blossom drawing and two of the colours are public because
 * SivaenKicks draws with them too.
 */
using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;
using static Brawlix.Engine.Graphics.ParticleShape;
using Figure = Brawlix.Content.Icons.Figure;

namespace Brawlix.Content.Skills;

/// <summary>A great flower opens under the monk: its gust throws enemies off, and its pollen heals further out.</summary>
sealed class SivaenHeal() : Skill("sivaen_heal")
{
    const string HealSound = "skill_sivaen_heal";

    /// <summary>
    /// Sets the trigger sphere as well as the petals and the wave, so what is seen and what is hit
    /// change together.
    /// </summary>
    const float GustRadius = 2;
    /// <summary>
    /// Sizes just the pollen ring and its crosses here. Equip passes no radius to the caster, so
    /// changing this value alters the picture and not what the caster is told.
    /// </summary>
    const float HealRadius = 5;

    public static readonly Color Pink = Color.Hex(0xFF7DBB);
    public static readonly Color Mint = Color.Hex(0x4BE8A8);

    static readonly Color Sap = Color.Hex(0x12C060);

    static readonly Pose Floating = new Pose
    {
        Twist = 45,
        Look = 25,
        Nod = -12,
        Lift = 0.45f,
        LegL = new(0.45f, 0.7f, Out: 0.3f, Toe: 50),
        LegR = new(0, Toe: 70),
    }.WithArms(new(20, 50, Spread: 80, Grow: 0.2f));

    static readonly Flourish Bloom = new(
        [
            new(() => Petals(GustRadius, rise: 8, Pink) + Petals(1.3f, rise: 24, Pink.Lighter(0.45f)).Turned(yaw: 22))
            {
                Material = EffectParts.Energy,
                StartScale = 0.2f,
                Life = 1.2f,
                Fade = 0.2f,
                Axis = Vector3.Up,
                Swing = (-70, 0),
                Spin = 25,
            },
        ],
        Fx.Wave(Pink, GustRadius).At(0.9f),
        Fx.Chips(Petal, Pink, count: 22, size: 0.4f).At(0.4f) with
        {
            Gravity = 5,
            Drag = 2,
            Life = (0.6f, 1),
        }
    )
    {
        Sound = HealSound,
    };

    /// <summary>
    /// The three hoops are drawn for a radius of 1 and meet edge to edge at 0.86 and 0.96. Scaled
    /// by HealRadius, the pale disc ends at 4.3, the brighter band at 4.8 and the dark rim at 5.
    /// Crosses reads Sap while this field is being filled, so Sap has to be declared above it.
    /// </summary>
    static readonly Flourish Pollen = new(
        [
            new(() =>
                Hoop(0.1f, 0.86f, Sap.WithAlpha(0.25f))
                + Hoop(0.86f, 0.96f, Sap.WithAlpha(0.8f))
                + Hoop(0.96f, 1, Sap.Darker(0.35f))
            )
            {
                Offset = new(0, 0.08f, 0),
                StartScale = 1,
                Scale = HealRadius,
                Arrival = 0.4f,
                Life = 0.75f,
                Fade = 0.3f,
            },
        ],
        Crosses(count: 16, HealRadius * 0.7f),
        Crosses(count: 3, 0.9f).At(1.2f)
    )
    {
        Sound = Sfx.Heal,
    };

    public static Art Blossom =>
        Figure.Shape("M50 50C24 30 34 8 44 7L50 14L56 7C66 8 76 30 50 50Z").Plump(1.5f).Ring(5).Glossy(Pink)
        + Figure.Circle(50, 50, 11).Solid(Palette.Gold);

    public override Move[] Moves =>
        [
            Move.Cast("SpringBlossom", SivaenHealingCaster.State)
                .From(Floating, blend: 0.1f)
                .To(0.25f, Floating with { Lift = 0.55f, Nod = 10 })
                .Release(
                    0.1f,
                    Floating.WithArms(Overhead with { Swing = 185, Spread = 55, Grow = 0.2f }) with
                    {
                        Lift = 0.7f,
                        Nod = -28,
                        Stretch = 0.1f,
                    },
                    hold: 0.25f
                )
                .To(0.15f, Floating)
                .Planted()
                .Looping(SivaenHealingCaster.EndsAfter + 0.06f),
            new Move("SpringBlossomEnd").To(0.1f, Crouch).Recover(0.14f),
        ];

    protected override Art Picture => Blossom + Motifs.Cross.Scaled(0.52f).At(70, 70).Glossy(Mint);

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        var gust = holder.AddChild("Gust", Vector3.Up);
        // The collider starts disabled, or the gust would hit from the moment the skill is
        // equipped.
        var reach = gust.AddTrigger(new SphereCollider { Radius = GustRadius, Enabled = false });
        var caster = holder.Add(
            new SivaenHealingCaster
            {
                playerControl = fighter,
                fxHealing = Pollen.HiddenUnder(holder),
                collisionDoDamage = gust.Add(new CollisionDoDamage { selfDamage = 0, hitInterval = 2 }),
            }
        );
        caster.eventSkillStart.Add(() => reach.Enabled = true);
        // Without this the sphere would stay on after the cast and go on touching fighters.
        caster.eventSkillEnd.Add(() => reach.Enabled = false);
        return caster.WhileCasting(Bloom.HiddenUnder(holder));
    }

    /// <summary>
    /// Makes a ring of eight leaves. The pitch is 90 - rise, so a small rise lays the petals nearly
    /// flat: 8 gives 82, and 24 gives 66. Eight petals stand 360 / 8 = 45 degrees apart, so the
    /// turn of 22 that Bloom gives its inner ring sets those petals about halfway between the outer
    /// ones.
    /// </summary>
    static Shape Petals(float length, float rise, Color tip) =>
        Shape
            .Leaf(length * 0.5f, length, 0.08f, widestAt: 0.62f)
            .Gradient(Color.White, tip)
            .Turned(pitch: 90 - rise)
            .At(0, 0.06f, 0)
            .Ring(8);

    static Shape Hoop(float inner, float outer, Color color) =>
        Shape.Lathe([(outer, 0), (inner, 0)], sides: 48).Painted(color);

    static Emitter Crosses(int count, float within) =>
        new(Plus, Sap)
        {
            Burst = count,
            Offset = new(0, 0.4f, 0),
            Box = new(within, 0.3f, within),
            Spread = (0, 8),
            Speed = (1, 2.6f),
            Size = (0.5f, 0.75f),
            Life = (0.5f, 0.72f),
            FadeIn = 0.2f,
        };

    protected override void AddSounds(AddressBook book)
    {
        // The seven plucked notes start 0.07 apart, the last at 6 * 0.07 = 0.42, so the sparkle at
        // 0.45 comes in just after the run.
        book.Jingle(
            HealSound,
            CastLevel - 1,
            Pluck(C4).Decay(0.9f).Steps(0.07f, 0, 4, 7, 9, 12, 16, 19),
            Chord(Sine(C5).Shape(0.3f, 0.2f, 0.7f), 0, 7, 16).Gain(0.25f),
            Sparkle().After(0.45f)
        );
    }
}
