using Brawlix.Content.Moves;

namespace Brawlix.Content.Effects;

/// <summary>Gives the blows that a fighter deals and takes their sparks, their recoil and their sound.</summary>
static class HitLayers
{
    const float LingeringVolume = 0.4f;

    /// <summary>How many of each impact the pool holds from the start: one for every fighter of a team battle.</summary>
    const int ImpactsAtOnce = 6;

    static readonly int[] AttackStates = [.. FighterGraph.AttackStateIds];

    public static void AddTo(PlayerControl fighter, SceneObject model)
    {
        var (root, health) = (fighter.Object, fighter.Get<HitAbleObject>());
        foreach (var impact in (Template[])[HitEffects.Strike, HitEffects.Launch, HitEffects.Heavy])
            Pools.BattleObjects.Warm(impact, ImpactsAtOnce);
        root.Add<LocalClockController>();
        root.Add(new BlibWhenGod { playerControl = fighter });

        var sparks = root.Add(
            new AttackFxController
            {
                playerControl = fighter,
                fxAttackEffect = HitEffects.Strike,
                listIndexToBone = [.. AttackStates.Select(state => new PairIndexToBone(state, StrikePoint.Of(model)))],
            }
        );
        fighter.eventAttackSuccess.Add(() =>
        {
            // What it has thrown or cast strikes far from its limbs.
            if (HitAbleObject.lastestHitAbleObject?.m_lastAttacker == root)
                sparks.EnableObjectFx(fighter);
        });

        var recoil = model.Add<HitStun>();
        health.EventTakeDamage.Add(() => recoil.DoHitStunDirection(health));
        health.EventTakeDamage.Add(() => ShowImpact(fighter, health));
    }

    static void ShowImpact(PlayerControl victim, HitAbleObject hit)
    {
        // The guard has a sound and sparks of its own.
        if (victim.isGuardSuccess)
            return;
        if (hit.m_lastDamageFrom is DamageFrom.DEAD_FLOOR or DamageFrom.RESET_FLOOR)
        {
            AudioManager.Play(Sfx.Fall);
            return;
        }
        if (hit.m_lastDownType == DownTypes.NoReaction || !hit.isEffectLocalTimeScale)
        {
            AudioManager.Play(Sfx.HitLight, LingeringVolume);
            return;
        }

        var isLaunch = hit.isDie || hit.m_lastHitDirection >= HitDirections.Collapse;
        var sound = isLaunch ? Sfx.HitLaunch : Sfx.Hit(hit.LastDamage / hit.m_StartingHealth);
        AudioManager.Play(sound);
        if (isLaunch)
            Show(HitEffects.Launch, hit);
        else if (sound != Sfx.HitLight)
            Show(HitEffects.Heavy, hit);
    }

    static void Show(Template effect, HitAbleObject hit) =>
        Pools.BattleObjects.Spawn(effect, hit.GetCenter(), Quaternion.Facing(hit.m_lastDirFromAttacker));
}
