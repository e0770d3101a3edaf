namespace Brawlix.Abilities;

/// <summary>An explosion around the fighter, set off by its move, that throws enemies into the air.</summary>
public sealed class MoskelExplodeCaster : SkillCaster
{
    const float EndsAfter = 0.9f;
    const float OutwardShare = 0.5f;
    const float UpwardShare = 2;

    public required Template fxExplodeTemplate;
    public required Template templateFxBurn;
    public float explodeRadius = 3;
    public float damageForceMag = 3;

    readonly Dictionary<PlayerControl, SceneObject> dictPlayerBurnFx = [];
    bool isExploded;

    /// <summary>The effect of this cast's explosion, once there is one.</summary>
    public SceneObject? fxExplode { get; private set; }

    public void ActivateEffect()
    {
        var heart = playerControl.Object.Position;
        fxExplode = Pools.BattleObjects.Spawn(fxExplodeTemplate, heart);
        isExploded = true;

        var victims = HitAbleObject.listAllHitAbleObject.FindAll(other =>
            other.Object.IsActiveInScene
            && !other.isDie
            && !other.IsSameTeam(playerControl._hitObject)
            && Vector3.Distance(other.Object.Position, heart) <= explodeRadius
        );
        foreach (var victim in victims)
        {
            var way = (victim.Object.Position - heart).Normalized * OutwardShare + Vector3.Up * UpwardShare;
            this.Smash(victim, way * damageForceMag, HitDirections.Upheaval, DamageFrom.EXPLODE);
            this.Burn(victim, templateFxBurn, dictPlayerBurnFx);
        }
    }

    /// <summary>The move's second cue, to which the explosion adds nothing.</summary>
    public void ActivateAdditionalEffect() { }

    protected override IEnumerator<Wait> CastingSkill()
    {
        (isExploded, fxExplode) = (false, null);
        dictPlayerBurnFx.Clear();
        return StepUntil(() => isExploded && HasPlayed(finalStateId, EndsAfter));
    }

    protected override void OnSkillEnd() => dictPlayerBurnFx.Clear();
}

/// <summary>Hands the cues of the explosion's move from the animated model on to the caster.</summary>
public sealed class MoskelExplodeEvent : Component
{
    public required MoskelExplodeCaster explodeCaster;

    [Message]
    public void ActivateEffect() => explodeCaster.ActivateEffect();

    [Message]
    public void ActivateAdditionalEffect() => explodeCaster.ActivateAdditionalEffect();
}
