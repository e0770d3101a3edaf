namespace Brawlix.Battle;

/// <summary>Washes a fighter's figure in a colour that fades away.</summary>
public sealed class SetEmissionColor : Component
{
    /// <summary>How much of the figure's own colours a wash covers at first.</summary>
    const float Coverage = 0.8f;

    static readonly Color GuardColor = new(0.6f, 0.6f, 0.6f);
    static readonly Color ArmorColor = new(0.6f, 0.56f, 0.278f);
    static readonly Color BurnColor = new(0.58f, 0.23f, 0.06f);
    static readonly Color DieColor = new(1, 0.4f, 0);

    List<SkinnedVisual> skins = [];

    public Color targetColor { get; private set; }
    public float tweenDuration { get; private set; }
    public float curDuration { get; private set; }

    public bool IsShowing => curDuration < tweenDuration;

    public void GuardColorEffect() => TweenColor(GuardColor, 0.2f);

    public void UnstopAbleColorEffect() => TweenColor(ArmorColor, 0.4f);

    public void BurnColorEffect() => TweenColor(BurnColor, 0.8f);

    public void DieColorEffect() => TweenColor(DieColor, 0.8f);

    public void TweenColor(Color inColor, float duration) =>
        (targetColor, tweenDuration, curDuration) = (inColor, duration, 0);

    protected override void OnStart() => skins = Object.FindAllBelow<SkinnedVisual>();

    // After the frame, so that a hit's wash shows in the same picture as the hit.
    protected override void OnAfterFrame()
    {
        var left = IsShowing ? 1 - curDuration / tweenDuration : 0;
        curDuration = Math.Min(curDuration + Clock.DeltaTime, tweenDuration);
        foreach (var skin in skins)
            skin.Flash = targetColor.WithAlpha(targetColor.A * Coverage * left);
    }

    protected override void OnDisable() => curDuration = tweenDuration;
}
