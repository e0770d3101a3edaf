/*
 * Builds a single long attack: a crouch, a leap, a dive and a landing on the belly that launches
 * those around. The move itself shows the take-off dust and the splash, while the plunge effect is
 * kept hidden under the holder and given to the caster. There are two sounds for the same reason:
 * the leap's is attached to the caster, and the impact's is named by Splash, so it is heard when
 * the splash appears, whatever the length of the beats before it.
 */
using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Skills.StrikeParts;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;
using static Brawlix.Engine.Graphics.ParticleShape;
using Figure = Brawlix.Content.Icons.Figure;

namespace Brawlix.Content.Skills;

/// <summary>A frog's leap that ends flat on the belly, in a splash that floors all around.</summary>
sealed class ThraskLeap() : Skill("thrask_leap")
{
    const string LeapSound = "skill_thrask_leap";
    const string LeapImpactSound = "skill_thrask_leap_impact";

    /// <summary>
    /// Sizes the splash alone. What the landing can hit is set by Reaching in Moves, so the two
    /// have to be changed together to keep the picture honest.
    /// </summary>
    const float SplashRadius = 2;

    static readonly Color Pond = Color.Hex(0x9CD62E);
    static readonly Color Water = Color.Hex(0x1E9BF0);
    static readonly Color Belt = Color.Hex(0xFFC531);

    static readonly Pose Springing = Airborne
        .WithArms(Overhead)
        .WithLegs(new(-0.3f, Out: 0.3f, Toe: 80, Grow: 0.3f)) with
    {
        Flip = 25,
        Nod = -25,
        Stretch = 0.2f,
    };

    /// <summary>
    /// The dive tips forward in steps: Flip is 25 in Springing, 45 on the way and 70 here, before
    /// the body goes over into OnFace.
    /// </summary>
    static readonly Pose Spread = OnFace with { Flip = 70, Lift = 0, Nod = -45, Look = 30 };

    static readonly Flourish Plunge = new(
        [Phantom.Cut(Water, radius: 1.5f, width: 0.8f, degrees: 220) with { Swing = (-30, 60) }],
        Fx.Wake(Star, Belt, radius: 0.7f, rate: 70, size: 0.6f).At(0.9f).Lasting(0.22f)
    );

    /// <summary>
    /// At has to come before Ring: the leaf is first pushed out to 2 - 0.7 = 1.3 from the middle,
    /// and then twelve copies are set around it. The other way round, the whole ring would be
    /// shifted to one side.
    /// </summary>
    static readonly Flourish Splash = new(
        [
            new(() =>
                Shape
                    .Leaf(0.6f, 1.35f, 0.12f, widestAt: 0.75f)
                    .Gradient(Water, Water.Lighter(0.75f))
                    .Turned(pitch: 42)
                    .At(0, 0, SplashRadius - 0.7f)
                    .Ring(12)
            )
            {
                Material = EffectParts.Energy,
                StartScale = 0.4f,
                Arrival = 0.14f,
                Life = 0.34f,
                Fade = 0.08f,
            },
        ],
        Fx.FloorWave(Water, SplashRadius + 0.4f),
        Fx.Chips(Orb, Water, count: 20, size: 0.34f) with
        {
            Radius = 1,
        },
        Fx.Chips(Star, Belt, count: 10, size: 0.45f).At(0.5f)
    )
    {
        Sound = LeapImpactSound,
        Shake = 1,
        IsLeftBehind = true,
    };

    /// <summary>
    /// Each Ploughing acts on the beat just before it, so the pairs must stay together; the four
    /// add up to 1.3 + 0.8 + 0.45 + 0.45 = 3 ahead. The blow belongs to the short beat in which
    /// Stretch drops from 0.12 to -0.15, the moment the body flattens, and not to the flight.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Attack("BellyFlop", ThraskLeapCaster.State, Bone.Hips)
                .Reaching(1.35f, behind: 1.35f, breadth: 2.2f)
                .WindUp(0.14f, Crouch with { Crouch = 0.7f, Stretch = -0.25f })
                .Showing(TakeOff)
                .To(0.2f, Springing, Ease.OutExpo)
                .Ploughing(1.3f, up: 2)
                .To(0.12f, Spread with { Flip = 45 })
                .Ploughing(0.8f, up: 0.5f)
                .To(0.08f, Spread)
                .Ploughing(0.45f)
                .Driving(AnimParams.SpecialDoDamage)
                .To(0.14f, OnFace with { Stretch = 0.12f }, Ease.InQuad)
                .Ploughing(0.45f, up: -2.2f)
                .Showing(Splash)
                .To(0.1f, OnFace with { Stretch = -0.15f })
                .Hitting(Blow.Launch with { Reaction = HitDirections.Upheaval, Push = 4 })
                .To(0.14f, OnFace)
                .To(0.16f, Crouch)
                .Recover(0.14f)
                .Planted(),
        ];

    protected override Art Picture =>
        Figure.Burst(10, 46, 30).Scaled(1, 0.62f).At(50, 66).Solid(Belt)
        + Figure.Line("M30 60L13 40", 11).Paired().Solid(Pond)
        + (Figure.Oval(50, 50, 31, 25) + Figure.Circle(33, 26, 13).Paired()).Glossy(Pond)
        + Figure.Line("M24 34H76", 15).Solid(Palette.Red)
        + Figure.Circle(34, 30, 8).Paired().Solid(Palette.Snow)
        + (Figure.Circle(35, 32, 4).Paired() + Figure.Line("M31 52Q50 66 69 52", 4)).Flat(Palette.Ink);

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter) =>
        holder
            .Add(new ThraskLeapCaster { playerControl = fighter, leapFx = Plunge.HiddenUnder(holder) })
            .Sounding(LeapSound);

    protected override void AddSounds(AddressBook book)
    {
        // The voice slides up from 110 to 480 for the leap, and the impact answers with a slide
        // down from 190 to 70.
        book.Wide(
            LeapSound,
            CastLevel,
            Growl(80, 120, 0.16f).Tremolo(38).Gain(0.6f),
            Triangle(110, 480).Vibrato(15, 0.13f).Decay(0.55f).After(0.08f)
        );
        book.Wide(
            LeapImpactSound,
            QuakeLevel,
            Thump(45, 0.45f).After(0.008f).Gain(1.7f),
            Smack(900, 0.3f).Drive(12),
            Triangle(190, 70).Vibrato(13, 0.2f).Decay(0.45f).After(0.06f).Gain(0.35f)
        );
    }
}
