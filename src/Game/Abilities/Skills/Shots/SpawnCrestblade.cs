namespace Brawlix2;

/// <summary>Throws the blade that its fighter wears, which glows before the throw and grows back after it.</summary>
public sealed class SpawnCrestblade : ProjectileCaster
{
    const float FadeInRate = 3;
    const float CoolingRate = 2.5f;

    public required MeshVisual crestbladeRenderer;
    public float crestbladeHideDuration = 3;

    float curHideDuration;
    Color crestbladeColor = Color.White;
    float currentBias = 1;

    // The steps' call, made once rather than at each cast.
    readonly Func<bool> step;

    public SpawnCrestblade() => step = Step;

    protected override IEnumerator<Wait> CastingSkill()
    {
        ShowBlade(alpha: 1, bias: 1);
        return StepUntil(step);
    }

    // A cast that is cut short would leave the blade glowing for good.
    protected override void OnSkillEnd() => crestbladeRenderer.RimBias = currentBias;

    protected override void OnFrame()
    {
        if (curHideDuration < crestbladeHideDuration)
            curHideDuration += Clock.DeltaTime;
        else if (!crestbladeRenderer.Object.Active)
            ShowBlade(alpha: 0, bias: -1);
        else if (crestbladeColor.A < 1)
            ShowBlade(crestbladeColor.A.Toward(1, Clock.DeltaTime * FadeInRate), currentBias);
        else if (currentBias < 1)
            ShowBlade(alpha: 1, currentBias.Toward(1, Clock.DeltaTime * CoolingRate));
    }

    bool Step()
    {
        if (!IsAtSpecialMoment)
        {
            crestbladeRenderer.RimBias = 1 - 2 * SpecialDoDamage;
            return false;
        }
        curHideDuration = 0;
        crestbladeRenderer.Object.Active = false;
        Spawn();
        return true;
    }

    void ShowBlade(float alpha, float bias)
    {
        crestbladeRenderer.Object.Active = true;
        crestbladeRenderer.Tint = crestbladeColor = Color.White.WithAlpha(alpha);
        crestbladeRenderer.RimBias = currentBias = bias;
    }
}
