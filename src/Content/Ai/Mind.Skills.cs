using Brawlix.Abilities;
using Brawlix.Engine.BehaviourTrees;

namespace Brawlix.Content.Ai;

// The use of skills. A fighter saves up for one at a time, or the cheaper would leave no mana for the other.
sealed partial class Mind
{
    /// <summary>With this much mana it stops waiting for the moment of the skill that it has in mind.</summary>
    const int ManaToSpare = 80;
    const float ChanceToAlternate = 0.75f;

    /// <summary>A skill that needs this much distance is worth backing off for.</summary>
    const float ShootingDistance = 2.5f;

    int slotInMind = World.Current.Random.Next(skills.Length);

    TreeTask CastSkill() => new Selector([.. skills.Select(Cast)]);

    TreeTask Cast(SkillUse use, int slot) =>
        new Sequence(
            new Sustained(
                temper.Reaction / 2,
                new Sequence(
                    WantsToCast(slot),
                    new Check(() => use.When(sees)),
                    new ConditionTargetInMinMaxXZ
                    {
                        target = Rival,
                        minXRange = use.Near,
                        maxXRange = use.Far,
                        maxZRange = use.Lane,
                    },
                    new Check(() => sees.HasFloorTowardRival(use.Travel))
                )
            ),
            Face(),
            new Do(() =>
                slotInMind = World.Current.Random.NextSingle() < ChanceToAlternate ? (slot + 1) % skills.Length : slot
            ),
            new ActionUseSkill { skillIndex = slot, isWaitFullyComplete = true },
            React()
        );

    Sequence WantsToCast(int slot) =>
        new(
            new ConditionEnoughSkillMP { skillIndex = slot },
            new Selector(new Check(() => slot == slotInMind), new ConditionEnoughMana { requireMp = ManaToSpare })
        );

    TreeTask MakeRoomToShoot() =>
        new Cooldown(
            3,
            new Selector([
                .. skills
                    .Index()
                    .Where(skill => skill.Item.Near >= ShootingDistance)
                    .Select(skill => new Sequence(WantsToCast(skill.Index), Disengage(skill.Item.Near + 2), Face())),
            ])
        );
}
