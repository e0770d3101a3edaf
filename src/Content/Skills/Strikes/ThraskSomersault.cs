/*
 * Builds a rolling charge: the fighter winds up, tucks in, turns over and over while moving ahead,
 * and launches whoever the roll meets. The roll is one beat of the move, and the wheel of
 * phantoms, dust and flames is timed to it through RollSeconds. The wheel also names the sound, so
 * the caster from Equip is given none.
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

/// <summary>The wrestler curls up inside a red-hot wheel and bowls through everyone in a line.</summary>
sealed class ThraskSomersault() : Skill("thrask_somersault")
{
    const string SomersaultSound = "skill_thrask_somersault";

    /// <summary>
    /// Length of the rolling beat and of both wakes. The rims live 0.05 longer, 0.53 in all, so
    /// they don't vanish before the roll is over.
    /// </summary>
    const float RollSeconds = 0.48f;

    static readonly Color Mask = Color.Hex(0xF5402E);
    static readonly Color Belt = Color.Hex(0xFFC531);

    static readonly Phantom Rim = Phantom.Cut(Mask, radius: 1.25f, width: 0.7f, degrees: 250) with
    {
        Offset = new(0, 1, 0),
        Spin = 1500,
        Nearness = 0.3f,
        Life = RollSeconds + 0.05f,
    };

    /// <summary>
    /// Wheel is built from Rim, and Rim from Mask, so the three must stay in this order.
    /// </summary>
    static readonly Flourish Wheel = new(
        [Rim, Rim with { Swing = (35, 103) }],
        Fx.Wake(Puff, DustColor, radius: 0.25f, rate: 45, size: 0.65f).At(0.2f, -0.4f).Lasting(RollSeconds),
        Fx.Wake(ParticleShape.Flame, Fire.Orange, radius: 0.7f, rate: 60, size: 0.7f)
            .At(0.9f, -0.5f)
            .Lasting(RollSeconds)
    )
    {
        Sound = SomersaultSound,
        EndsWithMove = true,
    };

    /// <summary>
    /// Flip 1080 is three whole turns, so the roll ends the same way up as at 0, and the linear
    /// ease keeps its speed even. Ploughing and Hitting must directly follow that beat to act on
    /// it.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Attack("Cannonball", ThraskSomersaultCaster.State, Bone.Head)
                .Reaching(0.95f, behind: 0.5f)
                .WindUp(0.16f, Roar with { Shift = -0.3f })
                .To(0.07f, Tuck with { Lift = 0.15f })
                .Showing(Wheel)
                .To(RollSeconds, Tuck with { Lift = 0.15f, Flip = 1080 }, Ease.Linear)
                .Ploughing(4)
                .Hitting(Blow.Launch with { Reaction = HitDirections.Whirl, Push = 7.5f })
                .To(0.12f, Crouch)
                .Advancing(0.3f)
                .Recover(0.26f)
                .Planted(),
        ];

    protected override Art Picture =>
        Figure.Shape("M58 18L10 22L28 36L4 50L28 64L10 78L58 82Z").Solid(Belt)
        + Figure.Circle(60, 50, 33).Glossy(Mask)
        + Motifs.Star.Scaled(0.5f).Turned(20).At(60, 50).Solid(Belt);

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter) =>
        holder.Add(new ThraskSomersaultCaster { playerControl = fighter });

    protected override void AddSounds(AddressBook book)
    {
        // Four swishes 0.14 apart start the last one at 0.42, still inside the 0.48 of the roll.
        book.Dry(
            SomersaultSound,
            CastLevel,
            Swish(260, 1100, 0.2f).Steps(0.14f, 0, 2, 4, 7).Gain(2),
            Growl(105, 75, 0.25f).Tremolo(38).Gain(0.4f)
        );
    }
}
