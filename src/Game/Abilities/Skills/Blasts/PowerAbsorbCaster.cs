/*
 * Links the fighter to the enemies that are active at one moment of the move, then drains them at
 * intervals until the move is over. Channel is the step: it calls Latch once, at the special
 * moment, and Drain whenever the interval has passed. drainTime holds the state of both, being
 * null until the latch and the time of the last drain after it.
 */
namespace Brawlix2;

/// <summary>Draws health out of every enemy on the stage and into its own fighter.</summary>
public sealed class PowerAbsorbCaster : SkillCaster
{
    public const float DrainRounds = 6.8f;

    const float DrainInterval = 0.3f;

    /// <summary>The stream from one victim.</summary>
    public required Template absorbParticle;

    public required SceneObject aura;

    readonly List<SceneObject> listFx = new(PlayerControl.MostInBattle);
    readonly List<PlayerControl> listDrainTarget = new(PlayerControl.MostInBattle);
    float? drainTime;

    // The steps' call, made once rather than at each cast.
    readonly Action channel;

    public PowerAbsorbCaster() => channel = Channel;

    protected override IEnumerator<Wait> CastingSkill()
    {
        // The cleanup runs first, so that no stream still listed is carried into this cast.
        OnSkillEnd();
        drainTime = null;
        return FollowMove(finalStateId, DrainRounds, channel);
    }

    protected override void OnSkillEnd()
    {
        aura.Active = false;
        listFx.ForEach(static stream => Pool.Despawn(stream));
        listFx.Clear();
    }

    void Channel()
    {
        if (StateId != finalStateId)
            return;
        if (drainTime is null && IsAtSpecialMoment)
            Latch();
        // While drainTime is null the comparison is false, so nothing drains before the latch, and
        // the first drain comes 0.3 seconds after it.
        if (Clock.Time - drainTime >= DrainInterval)
            Drain();
    }

    void Latch()
    {
        aura.Active = true;
        // The victims are fixed here; an enemy who becomes active later in the cast is not
        // drained.
        playerControl.ActiveEnemies(listDrainTarget);
        drainTime = Clock.Time;
        var heart = playerControl._hitObject.GetCenterObject;
        foreach (var victim in listDrainTarget)
        {
            var stream = Pools.BattleObjects.Spawn(absorbParticle, heart.Position, parent: heart);
            stream.FindBelow<locateAttacker>()?.attacker = victim._hitObject.GetCenterObject;
            listFx.Add(stream);
        }
    }

    void Drain()
    {
        drainTime = Clock.Time;
        foreach (var victim in listDrainTarget)
        {
            // The list dates from the latch, so a victim may have gone since.
            if (!victim.Exists())
                continue;
            victim._hitObject.Sap(skillDamage * DrainInterval, Object, playerControl, DamageFrom.ABSORB);
            // Heals by the nominal amount for each victim, whatever that one really lost. With a
            // skillDamage of 10 and three victims, a drain takes 3 from each and offers 9.
            playerControl._hitObject.AddHealth(skillDamage * DrainInterval);
        }
    }
}
