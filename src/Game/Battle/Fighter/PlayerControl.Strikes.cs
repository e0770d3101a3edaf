namespace Brawlix2;

// The hits that an attack state deals while its clip holds the hit window open.
public sealed partial class PlayerControl
{
    /// <summary>How much faster than a jump an uppercut throws its victim up.</summary>
    const float UppercutLift = 1.2f;

    /// <summary>A victim that faces its attacker within this angle is knocked down from the front.</summary>
    const float FrontAngle = 50;

    /// <summary>Raised when a hit window opens.</summary>
    public readonly Signal eventAttack = new();

    /// <summary>Raised when a hit reaches a fighter that neither guards nor is invulnerable.</summary>
    public readonly Signal eventAttackSuccess = new();

    /// <summary>The damage of one hit before its multiplier.</summary>
    public float attack = 1;

    public float LightAttack_Multiply = 1;
    public float HardAttack_Multiply = 2;
    public float UppercutAttack_Multiply = 1.5f;
    public float CounterAttack_Multiply = 2.2f;
    public float RunKickAttack_Multiply = 2;
    public float RunPunchAttack_Multiply = 1.5f;

    /// <summary>Whether attacks hit what the attack sensor touches.</summary>
    public bool isMeleeAttacker = true;

    public bool isAttack;
    public bool isAttacking;

    /// <summary>The id of the state in which the last hit was dealt.</summary>
    public int attackStateId;

    // With room for more than one blow strikes, so that the first blow grows nothing.
    readonly List<HitAbleObject> listAlreadyHitByAttack = new(16);
    float lastAttackDoDamage;
    bool isAttackFxSpawn;

    /// <summary>Deals one hit, as the skills that own the current state rewrite it.</summary>
    public void DoDamage(
        HitAbleObject reciever,
        Vector3 damageForceVal,
        int hitDirVal,
        int downTypeVal,
        DamageFrom damageFrom,
        bool guardBreakAttack
    )
    {
        if (reciever != _hitObject && reciever.IsSameTeam(_hitObject))
            return;

        attackStateId = animator.GetInt(AnimParams.StateId);
        var damage = attack * MultiplierOf(damageFrom) * MicroFactor;
        foreach (var caster in slotSkill)
        {
            if (caster.listStateId.Contains(attackStateId))
                caster.OverrideTakeDamage(
                    ref damage,
                    ref damageForceVal,
                    ref hitDirVal,
                    ref downTypeVal,
                    ref damageFrom,
                    attackStateId,
                    ref guardBreakAttack
                );
        }
        reciever.TakeDamage(
            damage,
            Object,
            Object,
            damageForceVal,
            hitDirVal,
            downTypeVal,
            damageFrom,
            attackStateId,
            guardBreakAttack
        );
    }

    public int GetDownTypeOfTarget(SceneObject target) =>
        target.Forward.AngleTo(Object.Position - target.Position) < FrontAngle
            ? DownTypes.FromFront
            : DownTypes.FromBehind;

    static DamageFrom? SourceOf(float attackKind) =>
        attackKind switch
        {
            AttackKinds.Light => DamageFrom.LIGHT,
            AttackKinds.Heavy => DamageFrom.HARD,
            AttackKinds.Uppercut => DamageFrom.POP,
            AttackKinds.Counter => DamageFrom.COUNTER,
            AttackKinds.RunKick => DamageFrom.RUN_KICK,
            AttackKinds.RunPunch => DamageFrom.RUN_PUNCH,
            _ => null,
        };

    float MultiplierOf(DamageFrom source)
    {
        float? multiplier = source switch
        {
            DamageFrom.LIGHT => LightAttack_Multiply,
            DamageFrom.HARD => HardAttack_Multiply,
            DamageFrom.POP => UppercutAttack_Multiply,
            DamageFrom.COUNTER => CounterAttack_Multiply,
            DamageFrom.RUN_KICK => RunKickAttack_Multiply,
            DamageFrom.RUN_PUNCH => RunPunchAttack_Multiply,
            _ => null,
        };
        if (multiplier is null)
            Log.Error($"{source} isn't defined damage output in PlayerDoDamage");
        return multiplier ?? 1;
    }

    void StepAttack(bool isEntry)
    {
        isRun = false;
        if (isEntry)
        {
            lastAttackDoDamage = 0;
            DoSetFacingDirection(DesireFacingDirection());
            attackSeq = Math.Max(attackSeq - 1, 0);
            CloseHitWindow();
        }

        var window = animator.GetFloat(AnimParams.AttackDoDamage);
        if (isAttackFxSpawn && (window <= 0 || window > lastAttackDoDamage))
            CloseHitWindow();
        if (window >= 1)
            StrikeAllInReach();
        lastAttackDoDamage = window;
    }

    void CloseHitWindow()
    {
        isAttackFxSpawn = false;
        listAlreadyHitByAttack.Clear();
    }

    void StrikeAllInReach()
    {
        if (!isAttackFxSpawn)
        {
            isAttackFxSpawn = true;
            eventAttack.Raise();
        }

        if (isGrabPlayer)
        {
            if (CarriedObject is { } carried)
                Strike(carried);
        }
        else if (isMeleeAttacker)
        {
            // By index, because a hit's listeners may switch the sensor off, which empties its list.
            var inReach = attackCheckHit.listStayTriggerCollider;
            inReach.Remove(capsuleCollider);
            for (var index = 0; index < inReach.Count; index++)
                Strike(inReach[index].Object);
        }
    }

    void Strike(SceneObject target)
    {
        if (
            target == Object
            || target.Find<HitAbleObject>() is not { } victim
            || listAlreadyHitByAttack.Contains(victim)
        )
            return;
        listAlreadyHitByAttack.Add(victim);

        var kind = animator.GetFloat(AnimParams.AttackDamage);
        if (SourceOf(kind) is not { } source || (target.Tag == Tags.Projectile && source != DamageFrom.COUNTER))
            return;

        var away = is2DControl ? Object.Forward : (target.Position - Object.Position).Flat.Normalized;
        var lift = source == DamageFrom.POP ? JumpForceY * UppercutLift : animator.GetFloat(AnimParams.AttackForceY);
        var force = away * animator.GetFloat(AnimParams.AttackForceZ) + Vector3.Up * lift;
        var knockDown =
            animator.GetFloat(AnimParams.AttackDoDown) < 1 ? DownTypes.Plain
            : kind >= AttackKinds.Heavy ? DownTypes.Heavy
            : GetDownTypeOfTarget(target);
        var reaction = (int)MathF.Floor(animator.GetFloat(AnimParams.AttackDirection));
        DoDamage(victim, force, reaction, knockDown, source, guardBreakAttack: false);
    }
}
