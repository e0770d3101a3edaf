/*
 * A flurry made of eight moves in a row: a wind-up, six quick punches made from Heights by Punch,
 * and a finishing blow. Each has its own state, and Skill.AddTo hands the list of them to the
 * caster and takes the first as the skill's id. The punches and the finish show copies of the same
 * IceFist at different sizes, while the sound comes from the caster.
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

/// <summary>Six punches that leave fists of ice in the air, and a seventh as large as the bear's head.</summary>
sealed class LumethPunches() : Skill("lumeth_punches")
{
    const string PunchesSound = "skill_lumeth_punches";

    /// <summary>
    /// The wind-up's state, from which the punches count on: with six heights they take 1115 to
    /// 1120. LastState must lie outside that run.
    /// </summary>
    const int FirstState = 1114;

    static readonly Color Ice = Color.Hex(0x2FA4FF);
    static readonly Color Frost = Color.Hex(0xDDF6FF);
    /// <summary>
    /// One punch for each entry, so the length sets their number. A seventh entry would take state
    /// 1121.
    /// </summary>
    static readonly float[] Heights = [1.35f, 0.7f, 1.75f, 1.05f, 0.45f, 1.5f];

    /// <summary>
    /// A fist lives 0.24 s while a punch lasts 0.045 + 0.035 = 0.08 s, so about three hang in the
    /// air at a time.
    /// </summary>
    static readonly Phantom IceFist = new(() => StoneFist(Ice, Frost))
    {
        Material = EffectParts.Solid,
        Nearness = 0.65f,
        Travel = new(0, 0, 0.9f),
        Arrival = 0.08f,
        Life = 0.24f,
        Fade = 0.07f,
        StartScale = 0.25f,
        Scale = 0.72f,
    };

    /// <summary>
    /// The same fist at 1.5 in place of 0.72, a little over twice the size.
    /// </summary>
    static readonly Flourish Avalanche = new(
        [IceFist with { Offset = new(0, 1.05f, 0.6f), Travel = new(0, 0, 1.2f), Scale = 1.5f, Life = 0.32f }],
        Fx.Spray(Puff, Frost, radius: 1.6f, count: 10, size: 0.7f).At(1, 1.6f).Ahead(70),
        Fx.Spray(Shard, Ice, radius: 2.4f, count: 16, size: 0.5f).At(1, 1.6f).Ahead(60)
    )
    {
        Shake = 0.5f,
    };

    /// <summary>
    /// Keep the wind-up first, for SpecialId is read from the first move. Select passes each height
    /// with its index, which Punch needs for the state and the hand.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Cast("AvalancheWindUp", FirstState).WindUp(0.14f, Coiled).Planted(),
            .. Heights.Select(Punch),
            Move.Attack("AvalancheFinish", LumethRapidPunchCaster.LastState)
                .Reaching(1.75f)
                .WindUp(0.14f, Coiled)
                .Showing(Avalanche)
                .Strike(0.05f, RightPunch with { Lean = 32, ArmL = FlungBack }, Blow.Launch, step: 0.4f)
                .Hold(0.12f)
                .Recover(0.26f),
        ];

    protected override Art Picture =>
        Icon.Knuckles(Frost, Ice).Scattered(0.44f, (28, 25, 90), (28, 75, 90))
        + Icon.Knuckles(Ice, Frost).Put(60, 50, 0.76f, 90);

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter) =>
        holder.Add(new LumethRapidPunchCaster { playerControl = fighter }).Sounding(PunchesSound);

    /// <summary>
    /// Even indexes strike with the left, odd ones with the right; hand and pose test this
    /// separately and must agree. Heights above 1 hit high, the others the gut. Index 1, for
    /// example, has height 0.7 and gives state 1116, a right punch and Gut.
    /// </summary>
    static Move Punch(float height, int index) =>
        Move.Attack($"AvalancheFist{index}", FirstState + 1 + index, index % 2 == 0 ? Bone.HandL : Bone.HandR)
            .Reaching(1.55f)
            .Showing(
                new(
                    [IceFist with { Offset = new(0, height, 0.6f) }],
                    Fx.Spray(Shard, Ice, radius: 1.2f, count: 5, size: 0.4f).At(height, 1.5f)
                )
            )
            .To(0.045f, index % 2 == 0 ? LeftPunch : RightPunch)
            .Advancing(0.18f)
            .Hold(0.035f)
            .Hitting(Blow.Jab with { Push = 2.4f, Reaction = height > 1 ? HitDirections.High : HitDirections.Gut });

    protected override void AddSounds(AddressBook book)
    {
        // The swishes follow one another at 0.08 s, the length of one punch, so a change to
        // Punch's timing should be carried over here.
        book.Dry(
            PunchesSound,
            CastLevel,
            Swish(800, 2400, 0.09f).Steps(0.08f, 0, 2, -1, 3, 0, 4, 1, 6),
            Glass(2600).Steps(0.16f, 0, 2, 3, 7).Gain(0.4f),
            Growl(100, 85, 0.3f).Gain(0.25f)
        );
    }
}
