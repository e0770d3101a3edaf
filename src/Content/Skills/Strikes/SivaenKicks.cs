/*
 * Builds a combo of three spinning kicks with ribbons and petals. Pirouette makes each kick from
 * an index, a ribbon, a kick pose and a blow, and Moves supplies the differences: the first two
 * kicks link and the third uses Finisher, then lands and recovers. The sound hangs on the caster
 * rather than on a kick's effect, so it belongs to the combo as a whole. Colours and the blossom
 * in the icon come from SivaenHeal.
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

/// <summary>Three pirouettes in a whirl of petals, each kick higher than the last.</summary>
sealed class SivaenKicks() : Skill("sivaen_kicks")
{
    const string KicksSound = "skill_sivaen_kicks";

    /// <summary>
    /// The kicks take 1160, 1161 and 1162. Equip doesn't pass this number to the caster, so
    /// changing it here alters the moves alone.
    /// </summary>
    const int FirstState = 1160;

    static readonly Blow Finisher = Blow.Launch with { Reaction = HitDirections.Whirl };

    static readonly Phantom Ribbon = Phantom.Cut(Color.Hex(0xFF4D9E), radius: 1.7f, width: 0.95f, degrees: 300) with
    {
        Swing = (-230, -50),
        Nearness = 0.3f,
        Life = 0.34f,
    };

    public override Move[] Moves =>
        [
            Pirouette(0, Ribbon with { Roll = 66, Offset = new(0, 0.8f, 0) }, RightKick, Link).Planted(),
            Pirouette(1, Ribbon with { Roll = 238 }, LeftKick with { Lift = 0.2f }, Link),
            Pirouette(
                    2,
                    Ribbon with
                    {
                        Roll = 205,
                        Offset = new(0, 1.5f, 0),
                        Scale = 1.1f,
                    },
                    RightKick with
                    {
                        Lift = 0.45f,
                        Flip = -22,
                    },
                    Finisher
                )
                .To(0.14f, KneeUp)
                .Recover(0.2f),
        ];

    protected override Art Picture =>
        Figure.Shape("M50 8C82 8 98 36 90 62C84 36 70 26 50 26Z").Ring(3).Glossy(SivaenHeal.Mint)
        + SivaenHeal.Blossom.Put(50, 50, 0.55f);

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter) =>
        holder.Add(new SivaenKickCaster { playerControl = fighter }).Sounding(KicksSound);

    /// <summary>
    /// Index 1 kicks with the left foot and the others with the right, so the pose passed in has to
    /// match. The spin already uses the Lift of the coming kick, 0.45 for the last one, so the body
    /// rises while it turns and doesn't jump in height at the strike.
    /// </summary>
    static Move Pirouette(int index, Phantom ribbon, Pose kick, Blow blow) =>
        Move.Attack($"AntlerDance{index}", FirstState + index, index == 1 ? Bone.FootL : Bone.FootR)
            .Reaching(1.35f, behind: 1, breadth: 1.8f)
            .From(KneeUp)
            .To(0.14f, KneeUp with { Spin = -290, Lift = kick.Lift }, Ease.Linear)
            .Advancing(0.45f)
            .Showing(new([ribbon], Petals(SivaenHeal.Pink), Petals(SivaenHeal.Mint)))
            .Strike(0.05f, kick, blow, step: 0.25f);

    /// <summary>
    /// The values in the with block are applied last and win over what Spray set, so the petals use
    /// a Radius of 0.6 although Spray was given 1.3.
    /// </summary>
    static Emitter Petals(Color color) =>
        Fx.Spray(Petal, color, radius: 1.3f, count: 10, size: 0.46f).At(0.9f) with
        {
            Spread = (60, 100),
            Radius = 0.6f,
            Spin = (-400, 400),
        };

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            KicksSound,
            CastLevel,
            Swish(450, 1900, 0.22f).Steps(0.15f, 0, 2, 4, 6),
            Pluck(392).Decay(0.4f).Steps(0.15f, 0, 2, 5, 9).Gain(0.4f)
        );
    }
}
