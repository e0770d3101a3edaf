using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;

namespace Brawlix.Content.Skills;

/// <summary>All that is authored for one row of the skill table: its moves, its icon, and its caster with the effects.</summary>
abstract class Skill(string id) : IContentSource, ISkillMoves
{
    // The loudness of a cast, of what it hits, and of a blow that shakes the ground.
    protected const float CastLevel = -18;
    protected const float ImpactLevel = -15;
    protected const float QuakeLevel = -12.5f;

    /// <summary>How many of each thing that it spawns a skill has made while the battle loads: enough for a shot and its
    /// impact to be out while the next cast comes, and for one on each of a team's three fighters.</summary>
    const int Warmed = 3;

    public virtual int SpecialId => Moves[0].StateId!.Value;

    public abstract Move[] Moves { get; }

    public virtual Move[] Extras => [];

    protected abstract Art Picture { get; }

    /// <summary>What its caster takes from the battle's pool: its shots, what they leave where they hit, and its effects.</summary>
    protected virtual Template[] Spawns => [];

    public void AddTo(AddressBook book)
    {
        Icon icon = new(() => Picture, id);
        Lazy<(int Special, int[] States)> ids = new(() =>
            (SpecialId, [.. Moves.Concat(Extras).Select(move => move.StateId).OfType<int>()])
        );
        book.Add<Sprite>(RosterAddresses.SkillIcon(id), () => icon);
        AddSounds(book);
        book.AddSkill(
            id,
            (holder, fighter) =>
            {
                var caster = Equip(holder, fighter);
                foreach (var template in Spawns)
                    Pools.BattleObjects.Warm(template, Warmed);
                caster.skillId = ids.Value.Special;
                if (caster.listStateId.Count == 0)
                    caster.listStateId = [.. ids.Value.States];
                return caster;
            }
        );
    }

    /// <summary>Enters the skill's own sounds.</summary>
    protected virtual void AddSounds(AddressBook book) { }

    /// <summary>Adds the caster. Unless it is given states of its own, it gets those of the moves.</summary>
    /// <param name="holder">A child of the fighter, at its feet and facing its way.</param>
    protected abstract SkillCaster Equip(SceneObject holder, PlayerControl fighter);
}
