namespace Brawlix4ApiServer.Model;

/// <summary>Asks for the season's ranking.</summary>
public sealed class GetLeaderboardRankingRequest : IPlayerRequest
{
    public string? EntityId { get; set; }
}

/// <summary>The season's best players, best first.</summary>
public sealed class GetLeaderboardRankingResponse
{
    /// <summary>The season, counted from 0.</summary>
    public uint Version { get; set; }
    public DateTime? ResetDate { get; set; }
    public List<LeaderboardRankingEntryData> ListEntry { get; set; } = [];
}

/// <summary>One row of the ranking.</summary>
public sealed class LeaderboardRankingEntryData
{
    public string Rank { get; set; } = null!;
    public string DisplayName { get; set; } = null!;
    public string TotalTrophy { get; set; } = null!;
    public string AvatarId { get; set; } = null!;
    public string EntityId { get; set; } = null!;
}
