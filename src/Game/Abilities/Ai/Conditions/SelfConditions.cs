using Brawlix.Engine.BehaviourTrees;

namespace Brawlix.Abilities;

/// <summary>The fighter cannot act.</summary>
public sealed class ConditionIsSick : FighterTask
{
    protected override TaskResult OnTick() => ResultOf(Self.isSick);
}

/// <summary>The fighter lies on the floor.</summary>
public sealed class ConditionIsDownStill : FighterTask
{
    protected override TaskResult OnTick() => ResultOf(Self.isDownStill);
}

/// <summary>The fighter carries something.</summary>
public sealed class ConditionHoldObject : FighterTask
{
    protected override TaskResult OnTick() => ResultOf(Self.CarriedObject.Exists());
}

/// <summary>The fighter has so much mana.</summary>
public sealed class ConditionEnoughMana : FighterTask
{
    public required Shared<int> requireMp;

    protected override TaskResult OnTick() => ResultOf(Self.Get<ManaController>().CurMp >= requireMp.Value);
}

/// <summary>The fighter can pay for one of its skills.</summary>
public sealed class ConditionEnoughSkillMP : FighterTask
{
    public int skillIndex;

    protected override TaskResult OnTick() =>
        ResultOf(Self.Get<ManaController>().CurMp >= Self.slotSkill[skillIndex].mpUse);
}

/// <summary>There is floor some way ahead.</summary>
public sealed class ConditionFrontIsSaveFromCliff : FighterTask
{
    public float range = 3;

    protected override TaskResult OnTick() => ResultOf(IsFloorAt(Self.FacingDirection() * range));
}
