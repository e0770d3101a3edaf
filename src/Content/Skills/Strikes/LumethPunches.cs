using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Skills.StrikeParts;
using static Brawlix.Engine.Graphics.ParticleShape;
using Figure = Brawlix.Content.Icons.Figure;

namespace Brawlix.Content.Skills;

/// <summary>Six punches that leave fists of ice in the air, and a seventh as large as the bear's head.</summary>
sealed class LumethPunches() : Skill("lumeth_punches")
{
    const int FlurryState = 1120;

    static readonly Color Ice = Color.Hex(0x5CC8FF);
    static readonly Color Frost = Color.Hex(0xDDF6FF);
    static readonly float[] Heights = [1.3f, 0.7f, 1.55f, 0.95f, 0.5f, 1.2f];

    static readonly Phantom IceFist = new(() => StoneFist(Ice, Frost))
    {
        Material = Material.Toon with { CastsShadow = false },
        Travel = new(0, 0, 0.75f),
        Arrival = 0.08f,
        Life = 0.2f,
        Fade = 0.07f,
        StartScale = 0.25f,
        Scale = 0.5f,
    };

    static readonly Flourish Avalanche = new(
        [IceFist with { Offset = new(0, 1.05f, 0.6f), Travel = new(0, 0, 0.9f), Scale = 1.15f, Life = 0.32f }],
        Fx.Spray(Puff, Frost, radius: 1.6f, count: 10, size: 0.7f).At(1, 1.6f).Ahead(70),
        Fx.Spray(Shard, Ice, radius: 2.4f, count: 16, size: 0.5f).At(1, 1.6f).Ahead(60)
    )
    {
        Shake = 0.5f,
    };

    public override Move[] Moves =>
        [
            Heights
                .Index()
                .Aggregate(
                    Move.Attack("AvalancheFists", FlurryState).Reaching(1.55f).WindUp(0.14f, Coiled),
                    (move, punch) => Punch(move, punch.Index % 2 == 0 ? LeftPunch : RightPunch, punch.Item)
                ),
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
        holder.Add(new LumethRapidPunchCaster { playerControl = fighter }).Sounding(SkillSfx.LumethPunches);

    static Move Punch(Move move, Pose pose, float height) =>
        move.Showing(
                new(
                    [IceFist with { Offset = new(0, height, 0.7f) }],
                    Fx.Spray(Shard, Ice, radius: 1, count: 4, size: 0.3f).At(height, 1.5f)
                )
            )
            .To(0.05f, pose, Ease.InQuad)
            .Advancing(0.18f)
            .Hold(0.04f)
            .Hitting(Blow.Jab with { Push = 1.2f, Reaction = height > 1 ? HitDirections.High : HitDirections.Gut });
}
