namespace Brawlix.Contracts.Backend;

/// <summary>Posts the player's own entry to the matchmaking board.</summary>
public sealed record UpdateLeaderboardEntriesRequest(
    string LeaderboardName,
    IReadOnlyList<LeaderboardEntryUpdate> Entries
);

/// <summary>A fighter packed into five scores, with the owner's avatar id as its metadata.</summary>
public sealed record LeaderboardEntryUpdate(string EntityId, string Metadata, IReadOnlyList<string> Scores);

/// <summary>Reads the player's entry and those nearest to it.</summary>
public sealed record GetLeaderboardAroundEntityRequest(
    EntityKey Entity,
    string LeaderboardName,
    int MaxSurroundingEntries
) : IEntityRequest;

/// <summary>A stretch of a board, best first.</summary>
public sealed record GetLeaderboardAroundEntityResult(List<LeaderboardEntry> Rankings);

/// <summary>One player's entry on the matchmaking board.</summary>
public sealed record LeaderboardEntry(EntityKey Entity, string DisplayName, string Metadata, List<string> Scores);
