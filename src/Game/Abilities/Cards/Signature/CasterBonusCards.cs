using Yorvex.Util;

namespace Brawlix.Abilities;

/// <summary>High Voltage: Quorvel's field is larger.</summary>
public sealed class CH_XK_01_032() : CasterBonusCard<QuorvelSpark>(slot: 1)
{
    protected override void Grant(QuorvelSpark caster, float bonus) => caster.BonusArea = bonus;
}

/// <summary>Lasting Image: Crevix's illusion stays longer.</summary>
public sealed class CH_XK_01_034() : CasterBonusCard<IllusionCaster>(slot: 1)
{
    protected override void Grant(IllusionCaster caster, float bonus) => caster.BonusIllusionTime = bonus;
}

/// <summary>Swift Stake: OssikKiller plants his post sooner.</summary>
public sealed class CH_XK_01_050() : CasterBonusCard<CrossCaster>(slot: 0)
{
    protected override void Grant(CrossCaster caster, float bonus) => caster.BonusCastSpeed = bonus;
}

/// <summary>Quick Wick: Vexil gathers the fireball sooner.</summary>
public sealed class CH_XK_01_039() : CasterBonusCard<VexilFireballCaster>(slot: 1)
{
    protected override void Grant(VexilFireballCaster caster, float bonus) => caster.BonusCastSpeed = bonus;

    protected override void OnJoined(VexilFireballCaster caster, bool isFirst)
    {
        if (!isFirst)
            QZLog.Log($"increase fireball castspeed {PiledValue}");
    }
}

/// <summary>Tiny Trouble: whom Tibbo shrinks stays small for longer.</summary>
public sealed class CH_XK_01_041() : CasterBonusCard<TibboGunCaster>(slot: 0)
{
    protected override void Grant(TibboGunCaster caster, float bonus) => caster.BonusMicroDuration = bonus;

    protected override void OnJoined(TibboGunCaster caster, bool isFirst)
    {
        Grant(caster, PiledValue);
        Log.Info($"micro bonus {PiledValue}");
    }
}

/// <summary>Full Bloom: Sivaen heals more.</summary>
public sealed class CH_XK_01_010 : _BaseCardBehavior
{
    public override void OnStart(PlayerControl playerControl, PlayerInGame playerIngame, int star)
    {
        base.OnStart(playerControl, playerIngame, star);
        var caster = playerControl.slotSkill.OfType<SivaenHealingCaster>().FirstOrDefault();
        if (playerIngame.characterName != "Sivaen" || caster is null)
            QZLog.LogError($"{playerControl.Object.Name} have no SivaenHealingCaster");
        else if (JoinPile(caster))
            StartRoutine(DelayApplyHeal(caster));
    }

    IEnumerator<Wait> DelayApplyHeal(SivaenHealingCaster caster)
    {
        // By then the other copies have joined the pile.
        yield return Wait.NextFrame;
        caster.HealMultiplyFinal = SivaenHealingCaster.HealMultiplyBase + PiledValue;
    }
}
