using Brawlix.Abilities;
using Brawlix.Engine.BehaviourTrees;

namespace Brawlix.Content.Ai;

/// <summary>Builds one fighter's tree from the branches that all share.</summary>
/// <remarks>
/// A fighter plays in turns: it picks a rival, draws a tactic, sees it through and takes a breath. Reflexes and skills
/// cut in whenever it has nothing begun. Every tactic ends within seconds, and walking in is always among those drawn,
/// so no two fighters can wait each other out.
/// </remarks>
sealed partial class Mind(Awareness sees, Temperament temper, SkillUse[] skills)
{
    const float RollingRoom = 4.5f;

    PlayerControl Self => sees.Self;

    Shared<SceneObject?> Rival => sees.Target;

    public TreeTask Tree() =>
        new Priority(
            GetUp(),
            Riposte(),
            new ConditionIsSick(),
            new Check(() => !Self.canControl),
            new Sequence(new Check(sees.ChooseRival), new While(new Check(() => sees.HasRival), Fight()))
        );

    TreeTask Fight() =>
        new Priority(
            new Sequence(new ConditionHoldObject(), new Optional(Deliver())),
            new Sequence(IsFree(), new Selector(Dodge(), Parry(), CastSkill(), Brace(), ClearTheWay())),
            new Sequence(UntilFree(), Turn())
        );

    TreeTask Turn() =>
        new Selector(
            LeaveTheCrowd(),
            StepAside(),
            new Sequence(new Not(IsRivalOpen()), new Optional(UseTheLull())),
            new Sequence(new Check(() => sees.AlliesAhead > 1), new Optional(WaitInLine())),
            new Sequence(new Check(() => sees.AlliesAhead > 0), Flank()),
            new Sequence(Attack(), UntilFree(), new While(IsRivalOpen(), Stand(temper.Breather)))
        );

    TreeTask GetUp() =>
        new Sequence(
            new ConditionIsDownStill(),
            new Selector(
                new Sequence(
                    new Check(() => sees.HasFloorAt(RollingRoom) && sees.HasFloorAt(-RollingRoom)),
                    WouldRoll(),
                    React(),
                    new ActionRandomRollLF()
                ),
                new ActionWaitTilGetup()
            )
        );

    Check IsFree() => new(() => sees.IsFree);

    Until UntilFree() => new(() => sees.IsFree);

    Check IsRivalOpen() => new(() => sees.IsRivalOpen);

    Check IsRivalBeyond(float distance) => new(() => sees.RivalDistance > distance);

    Sequence WouldRoll() => new(new Check(() => Self.isRollReady), new Chance(temper.Agility));

    ActionLookatLF Face() => new() { target = Rival };

    Pause React() => new(temper.Reaction / 2, temper.Reaction);

    /// <summary>Watches the rival for a moment.</summary>
    While Stand(float mostSeconds) => new(Face(), new Pause(mostSeconds / 2, mostSeconds));
}
