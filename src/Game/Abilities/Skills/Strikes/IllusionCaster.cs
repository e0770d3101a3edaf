namespace Brawlix2;

/// <summary>Adds a short-lived computer fighter to the match. The skill's power is that copy's level.</summary>
public sealed class IllusionCaster : SkillCaster
{
    public const int State = 1280;
    public const string CopyFighterId = "Crevix";

    /// <summary>The state in which a copy steps out of its mirror.</summary>
    public const string LoadingState = "New Special.CrevixImageLoading";

    public const float StepOutSeconds = 1.2f;
    public const float BaseIllusionTime = 10;

    /// <summary>A little further from the viewer, so that the copy does not flicker through its maker.</summary>
    static readonly Vector3 CopyOffset = new(0, 0, 0.3f);

    public required SceneObject soundEvent;
    public Template? aicpu_Illusion;
    public float BonusIllusionTime;

    protected override IEnumerator<Wait> CastingSkill()
    {
        soundEvent.Active = true;
        return StepUntil(() =>
        {
            if (!HasPlayed(State, past: 0.9f))
                return false;
            if (SceneList.Current.Find<DeathMatchGameLogic>() is { } match)
                AddCopy(match);
            return true;
        });
    }

    protected override void OnSkillEnd() => soundEvent.Active = false;

    void AddCopy(DeathMatchGameLogic match)
    {
        var copy = match.AddExtraCharacter(
            CopyFighterId,
            playerControl._hitObject.m_team,
            Object.Position + CopyOffset,
            playerControl.FacingDirection(),
            aicpu_Illusion
        );
        if (copy is null)
            return;

        copy.Object.TweenPosition(copy.Object.Position + Object.Forward, StepOutSeconds);
        copy.animator.FadeTo(LoadingState, 0);
        RaiseToLevel(copy);
        copy.Object.Add(new PlayerSelfDestruct { delay = BaseIllusionTime + BonusIllusionTime });
    }

    void RaiseToLevel(PlayerControl copy)
    {
        var stat = CharacterLookup.Instance.GetCharacterModel(CopyFighterId)!.GetCloneStatAtLevel(skillDamage);
        copy._hitObject.SetMaxHealth(stat.InGameHp, isFullCurrentHealth: true);
        copy.attack = stat.InGameAttack;
        copy.Get<ManaController>().regenPerSec = stat.mpRegen;

        // The match rebuilds the live figures from these on every frame.
        copy._baseStat = copy._baseStat with
        {
            hp = stat.hp,
            attack = stat.attack,
            mpRegen = stat.mpRegen,
        };
    }
}
