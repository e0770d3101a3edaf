using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>A task about one of the fighter's two skills.</summary>
public abstract class SkillTask : FighterTask
{
    public int skillIndex;

    protected SkillCaster Caster => Self.slotSkill[skillIndex];
}

/// <summary>Casts a skill and follows the cast to its end.</summary>
public sealed class ActionUseSkill : SkillTask
{
    const float TimeLimit = 7;

    public bool isWaitFullyComplete;

    protected override TaskResult OnTick()
    {
        if (Self.isSick || (Elapsed == 0 && !TryCast()) || Caster.result == SkillCaster.Result.Fail)
            return Failure;
        if (Elapsed >= TimeLimit)
        {
            Log.Error($"ActionUseSkill shouldn't time out {Caster.Object.Name}");
            return Failure;
        }
        return Caster.result == SkillCaster.Result.Success && !(isWaitFullyComplete && Caster.IsInOwnMove)
            ? Success
            : KeepRunning();
    }

    bool TryCast()
    {
        Self.DoSpecial(skillIndex);
        return Self.isSpecial;
    }
}

/// <summary>Waits until a skill has succeeded and its move is over, also for a skill not yet cast.</summary>
public sealed class ActionWaitSkillFullyComplete : SkillTask
{
    protected override TaskResult OnTick() =>
        Caster.result switch
        {
            SkillCaster.Result.Fail => Failure,
            SkillCaster.Result.Success when !Caster.IsInOwnMove => Success,
            _ => Running,
        };
}

/// <summary>Writes a skill's cost, as it is when the tree starts.</summary>
public sealed class ActionGetSkillMp : SkillTask
{
    public required Shared<int> outSkillMp;

    protected override void OnAwake() => outSkillMp.Value = (int)MathF.Floor(Caster.mpUse);

    protected override TaskResult OnTick() => Success;
}

/// <summary>Writes the share of its health that the fighter has left, as it is when the tree starts.</summary>
public sealed class ActionGetHpUnit : FighterTask
{
    public required Shared<float> outHp;

    protected override void OnAwake() =>
        outHp.Value = Self._hitObject.m_CurrentHealth / Self._hitObject.m_StartingHealth;

    protected override TaskResult OnTick() => Success;
}
