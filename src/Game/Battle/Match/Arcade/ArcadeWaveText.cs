/*
 * SetMaxWave has to be called before ShowWave, as it finds the animator and reads the wave count;
 * until then the text ends in "/1" and no animation is triggered.
 */
namespace Brawlix.Battle;

/// <summary>The banner that announces each wave of the arcade.</summary>
public sealed class ArcadeWaveText : Component
{
    public const string ShowTrigger = "isShow";

    public required ArcadeGameLogic arcadeLogic;
    public required Label text;

    Animator? animator;
    int maxWave = 1;

    public void SetMaxWave()
    {
        animator = Find<Animator>();
        maxWave = arcadeLogic.WaveCount;
    }

    public void ShowWave()
    {
        text.Text = $"WAVE {arcadeLogic.currentWaveIndex + 1}/{maxWave}";
        animator?.SetTrigger(ShowTrigger);
    }
}
