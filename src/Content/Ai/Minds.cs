/*
 * Registers one brain template for each fighter page and a default one, and offers conditions and
 * a shot that skill uses can share. Each template builds its own Awareness and hands it to a Mind,
 * whose tree then drives the brain.
 */
using Brawlix.Abilities;
using Brawlix.Content.Fighters;
using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Content.Ai.SkillUse;
using static Brawlix.Content.Ai.Temperament;

namespace Brawlix.Content.Ai;

/// <summary>Gives each fighter the mind that its page describes, and the minds that belong to no fighter.</summary>
sealed class Minds : IContentSource
{
    const float Hurt = 0.8f;
    public const float Anywhere = 30;

    public static readonly SkillUse Beam = Shot(2.8f, 8);

    public void AddTo(AddressBook book)
    {
        foreach (var page in FighterPages.All)
            book.Add(Brain(AIAddresses.Of(page.Id), page.Mind.Temper, page.Mind.First, page.Mind.Second));
        book.Add(Brain(AIAddresses.Default, AllRounder, Strike(2.4f), Shot(2.5f, 5)));
    }

    /// <summary>
    /// The order of the skills matters: Mind takes each one's place in the array as its skillIndex.
    /// </summary>
    public static Template Brain(string address, Temperament temper, params SkillUse[] skills) =>
        new(
            address,
            brain =>
            {
                var sees = new Awareness(brain);
                // The handicap is read once, as the brain is built, so a later change does not
                // alter this tree's temperament.
                brain.Add(
                    new BehaviourTree(new Mind(sees, sees.IsHandicapped ? temper.Gentled() : temper, skills).Tree())
                );
            }
        );

    public static bool IsHurt(Awareness sees) => sees.Self._hitObject.HealthShare < Hurt;

    public static bool IsLeftInPeace(Awareness sees) =>
        sees.RivalDistance > 4.5f || sees.Rival.isDown || sees.Rival.isCrossCatch;
}
