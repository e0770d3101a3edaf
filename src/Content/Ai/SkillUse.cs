using Brawlix.Abilities;

namespace Brawlix.Content.Ai;

/// <summary>When a skill is worth its mana: how far off the rival must be, along the stage and across it.</summary>
sealed record SkillUse(float Near, float Far, float Lane = 1)
{
    const float ShotSeconds = 0.5f;

    /// <summary>The floor that must lie ahead, for a skill that carries its fighter forward.</summary>
    public float Travel { get; init; }

    /// <summary>Whether the moment is right.</summary>
    public Func<Awareness, bool> When { get; init; } = sees => sees.IsRivalOpen;

    public static SkillUse Strike(float reach, float travel = 1.5f) => new(0, reach, Lane: 0.8f) { Travel = travel };

    /// <summary>A shot that slides its fighter into the rival's lane. It may be timed to land as a rival's shielding ends.</summary>
    public static SkillUse Shot(float near, float far) =>
        new(near, far, Lane: 1.6f)
        {
            When = sees => sees.IsRivalOpen || sees.Rival is { isGod: true, curGodTime: < ShotSeconds },
        };

    public static SkillUse Burst(float radius) => new(0, radius * 0.85f, Lane: radius * 0.5f);
}
