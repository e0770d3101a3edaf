/*
 * Defines the "wolmar_dive" skill, a single move that strikes twice: once on the wingbeat that
 * lifts the moth and again on the dive. Moves holds the poses, pushes and blows under
 * WolFlyCaster's state, and shows the wingbeat and the landing itself. The bow wave and the dive
 * sound are instead hung on the caster's events in Equip. The two colours are public because
 * WolMarShield paints with them too.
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

/// <summary>A wingbeat lifts the moth and whoever is near, and a dive behind a shock of dusk brings both down.</summary>
sealed class WolMarDive() : Skill("wolmar_dive")
{
    const string DiveSound = "skill_wol_mar_dive";
    const string DiveImpactSound = "skill_wol_mar_dive_impact";

    /// <summary>
    /// Sets the length of the dive pose, the time its trails last and, with 0.05 added, the life of
    /// the bow wave, so that the wave outlives the dive slightly at 0.29 seconds.
    /// </summary>
    const float DiveSeconds = 0.24f;

    public static readonly Color Dusk = Color.Hex(0x9350F5);
    public static readonly Color Amber = Color.Hex(0xFFB02E);

    /// <summary>
    /// Lifts far more than it pushes, 10 against 1, where the dive's own blow pushes 8 and lifts 5:
    /// victims go up first and away second.
    /// </summary>
    static readonly Blow Updraught = Blow.Slam with { Reaction = HitDirections.Pop, Push = 1, Lift = 10 };

    static readonly Pose Rising = Airborne.WithArms(FlungBack) with { Lean = -14, Nod = -25, Stretch = 0.18f };
    /// <summary>
    /// Built from Rising, so a change to that pose's lean or stretch reaches the dive as well; the
    /// arms, legs, flip and nod are replaced.
    /// </summary>
    static readonly Pose Diving = Rising.WithArms(Overhead).WithLegs(new(-0.1f, Toe: 80)) with
    {
        Flip = 120,
        Nod = -45,
    };

    static readonly Phantom Wing = Phantom.Cut(Dusk, radius: 1.7f, width: 0.95f) with
    {
        Roll = 180,
        Nearness = 0,
        Swing = (-55, 15),
        Life = 0.32f,
    };

    /// <summary>
    /// The second wing is the first turned by half a circle: -55 and 15 plus 180 give 125 and 195,
    /// so both sweep 70 degrees. Change the two swings together to keep the beat even.
    /// </summary>
    static readonly Flourish Wingbeat = new(
        [Wing, Wing with { Roll = 0, Swing = (125, 195), Offset = new(0, 1, -0.2f) }],
        Fx.Wake(Twinkle, Amber, radius: 0.8f, rate: 55, size: 0.36f).At(0.8f).Lasting(0.4f)
    );

    static readonly Flourish Bow = new(
        [
            new(() => BowWave + BowWave.Scaled(1, -1, 1))
            {
                // Equal ends hold the wave at one angle instead of sweeping it.
                Offset = new(0, 0.8f, 0),
                Swing = (33, 33),
                Arrival = 0.08f,
                Nearness = 0.5f,
                Life = DiveSeconds + 0.05f,
            },
        ],
        Fx.Wake(Puff, Dusk, radius: 0.4f, rate: 70, size: 0.8f).At(1.1f, -0.5f).Lasting(DiveSeconds),
        Fx.Wake(Twinkle, Amber, radius: 0.7f, rate: 70, size: 0.4f).At(1).Lasting(DiveSeconds)
    );

    static readonly Flourish Touchdown = new(
        [],
        Fx.FloorWave(Dusk, 1.7f),
        Fx.Dust(Dusk.Lighter(0.5f), 1.3f),
        Fx.Chips(Twinkle, Amber, count: 12, size: 0.45f)
    )
    {
        Sound = DiveImpactSound,
        Shake = 0.5f,
        IsLeftBehind = true,
    };

    /// <summary>
    /// The steps before the dive take 0.13, 0.07, 0.18 and 0.16 seconds, so it begins at 0.54 and
    /// ends at 0.78. The body is first drawn back and up, then driven forward and down.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Attack("DuskDive", WolFlyCaster.State, Bone.Head)
                .Reaching(1.4f, behind: 0.8f, breadth: 1.4f)
                .WindUp(0.13f, Crouch.WithArms(Overhead))
                .Showing(TakeOff)
                .Showing(Wingbeat)
                .To(0.07f, Rising, Ease.OutQuad)
                .Hitting(Updraught)
                .To(0.18f, Rising)
                .Ploughing(-0.3f, up: 1.9f)
                .To(0.16f, Diving with { Flip = 70 })
                .Ploughing(-0.2f, up: 0.45f)
                .To(DiveSeconds, Diving, Ease.OutExpo)
                .Ploughing(3.4f, up: -2.1f)
                .Hitting(Blow.Launch with { Push = 8, Lift = 5 })
                .Driving(AnimParams.AttackDoDamage, WolFlyCaster.DiveWindow)
                .Showing(Touchdown)
                .To(0.12f, Crouch, Ease.OutQuad)
                .Advancing(0.3f)
                .Recover(0.28f)
                .Planted(),
        ];

    /// <summary>
    /// Makes a new shape at each read. The builder in Bow reads it twice and mirrors the second in
    /// height, which closes the two crescents around the body.
    /// </summary>
    static Shape BowWave =>
        Phantom.Crescent(Dusk, radius: 1.35f, width: 0.8f, degrees: 140).Turned(pitch: -55).Scaled(1, 0.95f, 1.45f);

    protected override Art Picture =>
        (
            Figure.Shape("M50 70L8 50Q2 14 20 8Q44 24 50 44Z").Paired().Glossy(Dusk)
            + Figure.Circle(24, 36, 9).Paired().Solid(Amber)
            + Figure.Circle(24, 36, 4).Paired().Flat(Palette.Ink)
            + Figure.Shape("M50 26Q68 60 50 94Q32 60 50 26Z").Glossy(Palette.Cream)
        ).Put(52, 52, 0.94f, -40);

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        var caster = holder.Add(new WolFlyCaster { playerControl = fighter });
        // The caster is new here, so each call of Equip adds these handlers to its own caster and
        // they do not pile up on a shared one.
        caster.eventTakeoff.Add(() => AudioManager.Play(DiveSound));
        caster.eventDiveDown.Add(() => Bow.ShowAt(fighter.Object));
        // Made with the fighter, as a move's flourish is, so that the first dive of a battle takes it from the pool.
        Pools.FX.Warm(Bow.Template, 1);
        return caster;
    }

    protected override void AddSounds(AddressBook book)
    {
        // The second swish and the sine both start at 0.15 and last 0.55 seconds, the sine as 0.1
        // + 0.1 + 0.35, so they die away together at 0.7.
        book.Wide(
            DiveSound,
            CastLevel,
            Swish(300, 700, 0.3f).Tremolo(24).Gain(2),
            Swish(4500, 500, 0.55f).After(0.15f),
            Sine(1500, 420).Shape(0.1f, 0.1f, 0.35f).After(0.15f).Gain(0.15f)
        );
        book.Wide(DiveImpactSound, ImpactLevel, Thump(60, 0.3f), Blast(1700, 0.4f).Tremolo(24, 0.5f), Sparkle());
    }
}
