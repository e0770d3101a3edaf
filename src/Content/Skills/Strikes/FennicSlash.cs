/*
 * A rising slash that dashes in low and carries fighter and victim upwards. The move sets poses,
 * travel and the two hits, and shows the take-off effect itself. The spiral of cuts goes another
 * way: Equip hides it under the holder and hands it to the caster, which also gets the sound. No
 * Spawns are given, so nothing is warmed in the pool for this skill.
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

/// <summary>A dash along the floor, then a spiral of sand that takes the rapier and its victim to the sky.</summary>
sealed class FennicSlash() : Skill("fennic_slash")
{
    const string SlashSound = "skill_fennic_slash";

    static readonly Color Rose = Color.Hex(0xF2309A);
    static readonly Color Sand = Color.Hex(0xFFC861);

    static readonly Pose Low = Lunge with
    {
        Crouch = 0.6f,
        Lean = 38,
        Twist = 60,
        ArmL = FistUp,
        ArmR = new(-55, Spread: 25, Wrist: 40),
    };

    static readonly Pose Soaring = FistToSky with { ArmR = new(160, Spread: 24, Wrist: 30, Grow: 0.4f) };

    /// <summary>
    /// Pattern for the three coils of Spiral, which copy it and change height, start and size. It
    /// has to be set before Spiral, since static fields are filled in the order of the text.
    /// </summary>
    static readonly Phantom Coil = Phantom.Cut(Color.Hex(0xF5A02A), radius: 1.1f, width: 0.55f, degrees: 290) with
    {
        Roll = 68,
        Nearness = 0,
        Spin = 1100,
        Life = 0.42f,
    };

    /// <summary>
    /// The coils sit at 0.2, 0.8 and 1.4, each a third of a turn on and 0.03 s after the one below,
    /// so together they read as one spiral climbing. The last begins at 0.06 s, lives 0.42 s and is
    /// gone at 0.48 s.
    /// </summary>
    static readonly Flourish Spiral = new(
        [
            Coil with
            {
                Offset = new(0, 0.2f, 0),
                Scale = 0.7f,
            },
            Coil with
            {
                Offset = new(0, 0.8f, 0),
                Swing = (120, 120),
                Delay = 0.03f,
            },
            Coil with
            {
                Offset = new(0, 1.4f, 0),
                Swing = (240, 240),
                Delay = 0.06f,
                Scale = 1.2f,
            },
            Phantom.Cut(Rose, radius: 1.75f, width: 0.85f) with
            {
                Roll = 180,
                Life = 0.34f,
                Swing = (-50, 35),
            },
        ],
        Fx.Wake(Puff, Sand, radius: 0.4f, rate: 60, size: 0.55f).Lasting(0.26f),
        Fx.Wake(Twinkle, Rose, radius: 0.7f, rate: 40, size: 0.4f).At(1.6f).Lasting(0.3f)
    );

    /// <summary>
    /// Rise is dealt twice, on the upward thrust and again in the spin. Most of the climb belongs
    /// to the spinning step, with up at 1.8 against 0.5 in the next. The calls after a step qualify
    /// that step, so move them along with it.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Attack("RisingDune", FennicSlashCaster.State)
                .Reaching(1.5f, behind: 0.3f)
                .WindUp(0.15f, Low)
                .Advancing(1.1f)
                .Showing(TakeOff)
                .To(0.06f, Soaring, Ease.OutQuad)
                .Driving(AnimParams.SpecialDoDamage)
                .Hitting(Rise)
                .To(0.16f, Soaring with { Spin = -250 }, Ease.Linear)
                .Ploughing(0.35f, up: 1.8f)
                .Hitting(Rise)
                .To(0.14f, Soaring, Ease.OutQuad)
                .Ploughing(0.1f, up: 0.5f)
                .To(0.28f, Airborne)
                .To(0.08f, Crouch)
                .Recover(0.2f)
                .Wielding(Bone.HandR)
                .Planted(),
        ];

    /// <summary>
    /// One blow for both hits, so that the second throws the victim the same way as the first.
    /// </summary>
    static Blow Rise => Blow.Launch with { Reaction = HitDirections.Upheaval, Push = 3, Lift = 13 };

    protected override Art Picture =>
        Figure.Shape("M8 90Q26 62 46 78Q66 60 92 90Z").Solid(Sand)
        + Figure.Shape("M14 70C60 76 82 44 66 6C104 40 84 88 14 70Z").Glossy(Rose)
        + (
            Figure.Polygon(50, 0, 56, 64, 44, 64).Glossy(Palette.Snow)
            + Figure.Line("M50 74V90", 8).Solid(Rose)
            + Figure.Shape("M34 74A16 14 0 0 1 66 74Z").Glossy(Palette.Gold)
        ).Put(42, 46, 0.88f, 18);

    /// <summary>
    /// Spiral is not shown by the move: it stays hidden until the caster brings it out as
    /// uppercutFx.
    /// </summary>
    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter) =>
        holder
            .Add(new FennicSlashCaster { playerControl = fighter, uppercutFx = Spiral.HiddenUnder(holder) })
            .Sounding(SlashSound);

    protected override void AddSounds(AddressBook book)
    {
        // The clang comes in after 0.16 s, about when the 0.15 s wind-up gives way to the thrust,
        // provided the sound starts with the move.
        book.Wide(
            SlashSound,
            CastLevel,
            Swish(700, 8000, 0.4f),
            Sine(700, 2900).Fm(2.76f, 0.8f).Shape(0.1f, 0, 0.35f).Gain(0.25f),
            Clang(2900, 0.4f).After(0.16f).Gain(0.3f)
        );
    }
}
