namespace Brawlix.Content.Battle;

/// <summary>Shows a skill's cost on its button, and lights the button with a chime when the mana is there.</summary>
sealed class SkillCue(SpecialButtonCooldown button, Label cost, Widget glow) : Component
{
    float? shownCost;

    protected override void OnCreate() => glow.Enabled = button.SkillIconFg.Enabled = false;

    protected override void OnAfterFrame()
    {
        if (shownCost != button.mpUse && button.manaController is not null)
            cost.Text = $"{shownCost = button.mpUse:0}";
        cost.Parent!.Enabled = shownCost is not null;

        var isReady = button.mask.Fill >= 1 && button.manaController is not null;
        if (isReady && !glow.Enabled)
        {
            AudioManager.Play(Sfx.SkillReady);
            Object.CompleteTweens();
            Object.PunchScale(0.3f, 0.4f);
        }
        glow.Enabled = button.SkillIconFg.Enabled = isReady;
    }
}
