/*
 * Reveals a fighter by placing a copy of its model in the container and playing the timeline.
 * Enabling the object hides the close button, and Co_PlayUnlockAnimation brings it back near the
 * end, so Setup should come before that routine.
 */
using Yorvex.Util;

namespace Brawlix.Screens;

/// <summary>The stage on which a new fighter is revealed.</summary>
public sealed class UIUnlockFighter : Component
{
    const float ClosableFrom = 0.95f;

    public required Label TextFighterName;
    public required Button ButtonClose;
    public required ToggleObjectGroup ToggleGroupAllChar;
    public required SceneObject FighterContainer;
    public required Timeline Timeline;

    Animator? _fighterAnimator;

    public void Setup(string fighterId, string fighterName)
    {
        // Removes the copy from an earlier Setup, so that two fighters never share the stage.
        _fighterAnimator?.Object.Destroy();
        TextFighterName.Text = fighterName;
        _fighterAnimator = LoadCharacter(fighterId);
    }

    public Animator LoadCharacter(string fighterId) => ToggleGroupAllChar.CopyFighter(fighterId, FighterContainer);

    public IEnumerator<Wait> Co_PlayUnlockAnimation()
    {
        Timeline.Play();
        // On a timeline of 4 seconds the button appears at 3.8.
        yield return Wait.Until(() => Timeline.Time >= ClosableFrom * Timeline.Duration);
        ButtonClose.Object.Active = true;
    }

    /// <summary>Sets the stage up with any fighter, to try the scene out.</summary>
    public void Test()
    {
        var models = ToggleGroupAllChar.Container.Children;
        var fighterId = models[World.Current.EffectRandom.Next(models.Count)].Name;
        Setup(fighterId, fighterId);
    }

    protected override void OnEnable() => ButtonClose.Object.Active = false;
}
