namespace Brawlix.Content.Ai;

/// <summary>How the computer plays one fighter: a temperament, and when to use each of its two skills.</summary>
sealed record FighterMind(Temperament Temper, SkillUse First, SkillUse Second);
