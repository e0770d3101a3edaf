using Brawlix.Abilities;
using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Content.Ai.SkillUse;
using static Brawlix.Content.Ai.Temperament;

namespace Brawlix.Content.Ai;

/// <summary>How the computer plays each fighter: a temperament, and when to use each of its two skills.</summary>
sealed class Minds : IContentSource
{
    const float Hurt = 0.8f;
    const float Anywhere = 30;

    static readonly SkillUse Beam = Shot(2.8f, 8);

    static readonly Dictionary<string, (Temperament Temper, SkillUse First, SkillUse Second)> Fighters = new()
    {
        ["Kestrion"] = (Shooter with { Distance = 5, Retreats = 0.7f }, Shot(2.5f, 10), Beam),
        ["Dovrak"] = (Bruiser with { Distance = 4.5f, Grabs = 0.15f }, Shot(2.5f, 9), Beam),
        ["Moskel"] = (Rusher with { Leaps = 0.3f, Combos = ["HHH", "LLLH"] }, Strike(5, travel: 7), Burst(3)),
        ["Ossik"] = (Duellist, Strike(2.4f), new(1.2f, 4, Lane: 0.7f)),
        ["Orrick"] = (Rusher with { Distance = 4, Leaps = 1.3f }, Strike(2.9f, travel: 2.5f), Beam),
        ["Fennic"] = (Duellist with { Agility = 0.8f, Rushes = 1 }, Strike(3.1f, travel: 2), Shot(3.2f, 20)),
        ["Sivaen"] = (
            Duellist with
            {
                Feints = 0.25f,
                Leaps = 0.6f,
            },
            Burst(2.4f) with
            {
                When = sees => IsHurt(sees) && sees.IsRivalOpen,
            },
            Strike(2.4f)
        ),
        ["Lumeth"] = (Bruiser with { Grabs = 0.1f, Combos = ["LLLH", "LLHH"] }, new(1, 3.7f, Lane: 0.8f), Strike(2)),
        ["OssikKiller"] = (
            Trickster with
            {
                Feints = 0.4f,
            },
            Burst(4),
            new(0, Anywhere, Anywhere) { When = sees => IsHurt(sees) && IsLeftInPeace(sees) }
        ),
        ["Crevix"] = (Trickster, Shot(2.5f, 9), new(0, Anywhere, Anywhere) { When = IsLeftInPeace }),
        ["WolMar"] = (
            AllRounder with
            {
                Leaps = 1.2f,
                Juggles = 0.3f,
            },
            Strike(2.4f, travel: 4),
            Burst(4.5f) with
            {
                When = sees => IsHurt(sees) && !sees.Rival.isSick,
            }
        ),
        ["Tibbo"] = (
            Trickster with
            {
                Scavenges = 0.9f,
            },
            Shot(2.5f, 6) with
            {
                Lane = 0.5f,
            },
            Burst(5) with
            {
                Travel = 6,
            }
        ),
        ["Quorvel"] = (Shooter with { Retreats = 0.8f, Wariness = 0.45f }, Shot(3, 10), Burst(2.2f)),
        ["Thrask"] = (
            Bruiser with
            {
                Grabs = 0.45f,
                Leaps = 0.4f,
            },
            Strike(4.5f, travel: 4) with
            {
                Near = 1.3f,
            },
            Strike(4.5f, travel: 5)
        ),
        ["Gravok"] = (Bruiser with { Rushes = 0, Scavenges = 0.7f }, Strike(2.9f), Burst(3.2f)),
        ["Vexil"] = (Shooter with { Distance = 7 }, new(1, 4, Lane: 0.6f), Shot(4, 12)),
        ["Skarra"] = (Rusher with { Rushes = 1.1f, Breather = 0.35f }, Strike(2.4f), new(2, 4.2f, Lane: 0.8f)),
    };

    public void AddTo(AddressBook book)
    {
        foreach (var (id, (temper, first, second)) in Fighters)
            book.Add(Brain(AIAddresses.Of(id), temper, first, second));
        book.Add(Brain(AIAddresses.Default, AllRounder, Strike(2.4f), Shot(2.5f, 5)));

        // It has only seconds to live, and must not make copies of its own.
        book.Add(Brain(AIAddresses.Illusion, Rusher with { Scavenges = 0 }, Fighters["Crevix"].First));
    }

    static Template Brain(string address, Temperament temper, params SkillUse[] skills) =>
        new(
            address,
            brain =>
            {
                var sees = new Awareness(brain);
                brain.Add(
                    new BehaviourTree(new Mind(sees, sees.IsHandicapped ? temper.Gentled() : temper, skills).Tree())
                );
            }
        );

    static bool IsHurt(Awareness sees) => sees.Self._hitObject.HealthShare < Hurt;

    static bool IsLeftInPeace(Awareness sees) =>
        sees.RivalDistance > 4.5f || sees.Rival.isDown || sees.Rival.isCrossCatch;
}
