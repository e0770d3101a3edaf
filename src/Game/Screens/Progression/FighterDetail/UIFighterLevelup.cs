using Yorvex.Util;

namespace Brawlix.Screens;

/// <summary>A cheering fighter beside its new level and what that has brought.</summary>
public sealed class UIFighterLevelup : Component
{
    public required Button ButtonClose;
    public required Label TextTitle;
    public required Label TextLevel;
    public required ToggleObjectGroup Fighters;
    public required UIGain Health;
    public required UIGain Attack;
    public required UIGain Skill;
}

/// <summary>A figure as it was, and as it has become; the new one rolls up from the old.</summary>
public sealed class UIGain : Component
{
    const float RollSeconds = 0.6f;

    public required Picture Icon;
    public required Label TextName;
    public required Label TextBefore;
    public required Label TextAfter;

    /// <summary>How long the line takes to come into sight.</summary>
    public float RollDelay;

    Tween? roll;

    public void Show(float before, float after)
    {
        roll?.Kill();
        TextBefore.Text = TextAfter.Text = $"{before:N0}";
        roll = TextAfter
            .TweenValue(before, after, RollSeconds, value => TextAfter.Text = $"{value:N0}")
            .Delayed(RollDelay);
    }
}
