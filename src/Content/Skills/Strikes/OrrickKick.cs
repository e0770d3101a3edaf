/*
 * Builds a three-kick combo: the motion, slash and blow of each kick, the gust around them, the
 * icon, the sound and the caster. Moves chains three attacks that Bound starts and Kick dresses
 * with a slash and sparks. The first two strike with Link, which keeps the victim close enough for
 * the following kick, and the third ends the chain with Blow.Launch. Equip hands the gust to a
 * TrippleKickCaster, and the gust names the sound that AddSounds registers, so both must use the
 * same key.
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

/// <summary>One bound on a gust of wind, with a kick of each foot and a last one over the top.</summary>
sealed class OrrickKick() : Skill("orrick_kick")
{
    const string KicksSound = "skill_orrick_kicks";

    static readonly Color Wind = Color.Hex(0x45D95C);
    static readonly Color Straw = Color.Hex(0xFFE23D);

    /// <summary>
    /// Static fields are filled from top to bottom, so Wind has to stay above Arc, or the slash
    /// would be built from an unset colour.
    /// </summary>
    static readonly Phantom Arc = Phantom.Cut(Wind, radius: 1.45f, width: 0.75f, degrees: 200) with
    {
        Offset = new(0, 1.15f, 0.3f),
    };

    static readonly Flourish Gust = new(
        [],
        Fx.Dust(DustColor, 0.8f),
        Fx.Wake(Petal, Wind, radius: 0.6f, rate: 45, size: 0.34f).At(0.9f).Lasting(0.6f)
    )
    {
        Sound = KicksSound,
    };

    /// <summary>
    /// Each kick picks up about where the one before left the body: Lift goes 0.3 to 0.4, then 0.5
    /// to 0.55, then from 0.55 up to 0.75 and down to 0.35. Change one end of a kick and its
    /// neighbour has to follow, or the fighter jumps in height between them.
    /// </summary>
    public override Move[] Moves =>
        [
            Bound(1, Bone.FootR)
                .WindUp(0.09f, Crouch)
                .To(0.07f, KneeUp with { Lift = 0.3f })
                .Advancing(0.7f)
                .Showing(Kick(Arc with { Roll = 195, Swing = (-55, 15) }))
                .Strike(0.05f, RightKick with { Lift = 0.4f, LegL = Airborne.LegR }, Link, step: 0.5f)
                .Planted(),
            Bound(2, Bone.FootL)
                .WindUp(0.05f, Airborne with { Lift = 0.5f })
                .Advancing(0.3f)
                .Showing(Kick(Arc with { Roll = 35 }))
                .Strike(0.05f, LeftKick with { Lift = 0.55f, LegR = Airborne.LegR }, Link, step: 0.5f),
            Bound(3, Bone.FootR)
                .From(Tuck with { Lift = 0.55f })
                .To(0.14f, Tuck with { Lift = 0.75f, Flip = 290 }, Ease.Linear)
                .Advancing(0.5f)
                .Showing(Kick(Phantom.Cut(Straw, radius: 1.7f, width: 0.9f, degrees: 240)))
                .Strike(0.05f, RightKick with { Lift = 0.35f, Flip = 15 }, Blow.Launch, step: 0.3f)
                .To(0.13f, Crouch, Ease.InQuad)
                .Recover(0.22f),
        ];

    protected override Art Picture =>
        Figure.Shape("M20 14Q78 40 20 86Q50 48 20 14Z").Plump(1).Solid(Wind).Scattered(0.8f, (24, 50, 0), (44, 50, 0))
        + (
            Figure.Shape("M34 8H60L61 54C76 58 92 64 90 84H32Z").Glossy(Straw)
            + Figure.Line("M35 24L59 32M35 40L60 48", 6).Flat(Wind)
            + Figure.Line("M70 83V73M80 83V75", 3).Flat(Palette.Ink)
        ).Put(58, 52, 0.82f, -70);

    protected override Template[] Spawns => [Gust.Template];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter) =>
        holder.Add(new TrippleKickCaster { playerControl = fighter, fxKick = Gust.Template });

    /// <summary>
    /// The caster's State belongs to the last kick, so the numbers count up to it: kick 1 gets
    /// State - 2, kick 2 State - 1 and kick 3 State itself.
    /// </summary>
    static Move Bound(int number, Bone foot) =>
        Move.Attack($"TripleKick{number}", TrippleKickCaster.State - 3 + number, foot).Reaching(1.35f);

    static Flourish Kick(Phantom arc) => new([arc], Fx.Sparks(Straw, 0.8f, count: 6).At(1.2f, 1.1f).Ahead(35));

    protected override void AddSounds(AddressBook book)
    {
        book.Dry(
            KicksSound,
            CastLevel,
            Swish(600, 2600, 0.16f).Steps(0.17f, 0, 3, 7),
            Blip(200, 420).Steps(0.17f, 0, 4, 7).Gain(0.25f)
        );
    }
}
