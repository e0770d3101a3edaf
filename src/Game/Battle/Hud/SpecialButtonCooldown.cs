namespace Brawlix.Battle;

/// <summary>Fills a skill's button as the mana for the skill gathers.</summary>
public sealed class SpecialButtonCooldown : Component
{
    public required Picture SkillIconBg;
    public required Picture SkillIconFg;
    public required Picture mask;
    public float mpUse = 1;
    public ManaController? manaController;

    protected override void OnStart() => mask.Fill = 0;

    protected override void OnFrame()
    {
        if (manaController is { } mana)
            mask.Fill = mana.CurMp >= mpUse ? 1 : mana.CurMp / mpUse;
    }
}
