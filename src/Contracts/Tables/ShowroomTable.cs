namespace Brawlix.Contracts.Tables;

/// <summary>A page of fighters in the showroom.</summary>
public sealed record ShowroomData(string Id, string DisplayName, List<string> ListFighterId);

/// <summary>showroom.json: the pages, and the bonuses that lie on the ring between the fighters' shards.</summary>
sealed record ShowroomTable(IReadOnlyList<string> Bonuses, IReadOnlyList<ShowroomData> Pages)
{
    /// <summary>A shard of each fighter in table order, with the bonuses spread evenly among them.</summary>
    public List<string> Ring(IReadOnlyList<CharacterModelPlayFab> fighters)
    {
        var ring = fighters.Select(fighter => CardRow.ShardOf(fighter).FriendlyId(fighter.BaseStar)).ToList();
        for (var i = Bonuses.Count - 1; i >= 0; i--)
            ring.Insert((i + 1) * fighters.Count / Bonuses.Count, Bonuses[i]);
        return ring;
    }
}
