/*
 * Builds a combo of three claw rakes, right hand, left hand and then both arms together. Rake
 * turns an index, a pair of poses, a set of furrows and a blow into one attack, and Moves fills
 * these in for each step. The furrows and sparks belong to the single rakes, while the trail of
 * cinders and the sound belong to the whole combo and go through the caster that Equip adds.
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

/// <summary>Three pouncing rakes, each of which leaves three burning furrows in the air.</summary>
sealed class SkarraTalons() : Skill("skarra_talons")
{
    const string TalonsSound = "skill_skarra_talons";

    /// <summary>
    /// Rake adds its index to this, which gives 1290, 1291 and 1292.
    /// </summary>
    const int FirstState = 1290;

    static readonly Color Crimson = Color.Hex(0xF5302E);
    static readonly Color Ember = Color.Hex(0xFF9A24);

    static readonly Arm Raking = new(60, Spread: 5, Grow: 0.55f);
    static readonly Arm Reared = new(170, 30, Spread: 35, Grow: 0.35f);

    /// <summary>
    /// Three crescents with radii from 1 to 1.8 make one phantom, so a rake can roll, swing or
    /// scale them as a unit. The last rake's Scale of 1.2 carries the outermost to 1.8 * 1.2 =
    /// 2.16.
    /// </summary>
    static readonly Phantom Furrows = new(() =>
        Shape.Spread(3, 1, 1.8f, radius => Phantom.Crescent(Crimson, radius, 0.38f, 150))
    )
    {
        Offset = new(0, 1.15f, 0.15f),
        Swing = (-90, -32),
        Nearness = 0.65f,
        Life = 0.3f,
    };

    /// <summary>
    /// The first rake comes down from Reared to Raking. The second goes the other way, from
    /// FlungBack up to Reared, and so rolls its furrows round to 195. The third rears both arms and
    /// brings both down. Just the last one holds and recovers; the first two stop at their strike,
    /// ready for the next.
    /// </summary>
    public override Move[] Moves =>
        [
            Rake(0, Coiled with { ArmR = Reared }, Furrows with { Roll = 20 }, RightPunch with { ArmR = Raking }, Link)
                .Planted(),
            Rake(
                1,
                Crouch with
                {
                    ArmL = FlungBack,
                },
                Furrows with
                {
                    Roll = 195,
                    Swing = (-50, 5),
                },
                LeftPunch with
                {
                    ArmL = Reared,
                },
                Link
            ),
            Rake(
                    2,
                    Airborne.WithArms(Reared) with
                    {
                        Lift = 0.5f,
                        Lean = -20,
                    },
                    Furrows with
                    {
                        Scale = 1.2f,
                        Life = 0.34f,
                    },
                    Lunge.WithArms(Raking) with
                    {
                        Crouch = 0.5f,
                        Lean = 42,
                        Twist = 5,
                    },
                    Blow.Launch
                )
                .Hold(0.1f)
                .Recover(0.28f),
        ];

    protected override Art Picture =>
        Figure.Circle(50, 50, 34).Glowing(Ember)
        + Figure
            .Shape("M66 4C70 44 58 74 30 96C44 64 50 38 66 4Z")
            .Plump(2)
            .Glossy(Crimson)
            .Scattered(0.86f, (27, 45, 12), (50, 50, 12), (73, 55, 12));

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        var cinders = Fx.Wake(ParticleShape.Flame, Ember, radius: 0.7f, rate: 45, size: 0.34f)
            .At(0.9f, 0.4f)
            .Lasting(0.75f);
        // PlaysOnEnable is off so that the cinders wait for the caster, which gets them as fxClaw,
        // instead of starting as soon as the object is enabled.
        var claws = holder.AddChild("Cinders").Add(new ParticleEffect(cinders) { PlaysOnEnable = false });
        return holder.Add(new SkarraTalonCaster { playerControl = fighter, fxClaw = claws }).Sounding(TalonsSound);
    }

    /// <summary>
    /// Index 1 is the left-handed rake, and its wind-up is shorter, 0.08 against 0.13. The poses
    /// passed for it must therefore move ArmL, or the strike and the visible claw would be on
    /// different sides.
    /// </summary>
    static Move Rake(int index, Pose from, Phantom furrows, Pose through, Blow blow) =>
        Move.Attack($"CinderTalons{index}", FirstState + index, index == 1 ? Bone.HandL : Bone.HandR)
            .Reaching(1.45f)
            .WindUp(index == 1 ? 0.08f : 0.13f, from)
            .Advancing(0.4f)
            .Showing(new([furrows], Fx.Sparks(Ember, 0.9f, count: 8).At(0.9f, 1.3f)))
            .Strike(0.05f, through, blow, step: 0.4f);

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            TalonsSound,
            CastLevel,
            Swish(5500, 1500, 0.14f).Tremolo(85, 0.8f).Steps(0.11f, 0, 3, -2).Gain(2),
            Growl(380, 260, 0.3f).Gain(0.3f)
        );
    }
}
