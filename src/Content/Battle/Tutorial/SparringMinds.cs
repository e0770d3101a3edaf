using Brawlix.Abilities;
using Brawlix.Engine.BehaviourTrees;

namespace Brawlix.Content.Battle;

/// <summary>The minds of the practice fighters, which do one thing each and leave a beginner time to answer.</summary>
static class SparringMinds
{
    public static Template Boxer { get; } =
        Mind(nameof(Boxer), reach: 1.05f, pause: 0.9f, () => new ActionAttackCustomCombo { comboList = "L" });

    public static Template Shooter { get; } =
        Mind(nameof(Shooter), reach: 7, pause: 4, () => new ActionUseSkill { skillIndex = 0 });

    /// <summary>Waits, walks into reach of the pupil, strikes once, and begins again.</summary>
    static Template Mind(string name, float reach, float pause, Func<TreeTask> strike) =>
        new(
            name,
            mind =>
            {
                var pupil = new Shared<SceneObject?>(null);
                mind.Add(
                    new BehaviourTree(
                        new Sequence(
                            new Pause(pause, pause),
                            new ConditionFoundActiveEnemy { target = pupil },
                            new ActionFollowLF
                            {
                                target = pupil,
                                stopDistanceX = reach,
                                stopDistanceZ = 0.25f,
                            },
                            strike()
                        )
                    )
                );
            }
        );
}
