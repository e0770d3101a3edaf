namespace Brawlix.Server.Players;

/// <summary>Everything the server knows of one player. It is stored as one document and changed as a whole.</summary>
public sealed partial class Player
{
    public required string EntityId { get; init; }
    public required string AccountId { get; init; }
    public string? DisplayName { get; set; }
    public string? AvatarId { get; set; }

    public bool HasTakenStarter { get; set; }
    public Dictionary<string, FighterProfile> Fighters { get; init; } = [];
    public int TotalTrophies { get; set; }
    public SeasonStanding? Standing { get; set; }
    public PostedFighter? PostedFighter { get; set; }

    public PlayerStat? Stat { get; set; }
    public List<int> FighterStatistic { get; set; } = [];
    public DailyMissionData? Missions { get; set; }
    public DailyUse Day { get; set; } = new();
    public DateTime? OfflineSince { get; set; }
    public HashSet<string> RedeemedCodes { get; init; } = [];

    /// <summary>The progress with a fighter, owned or not; it is created on first use.</summary>
    public FighterProfile Fighter(string? fighterId)
    {
        var row = GameTables.Fighters.FirstOrDefault(row => row.name == fighterId);
        Refusal.Unless(row is not null, "There is no such fighter.");
        if (!Fighters.TryGetValue(row.name, out var profile))
            Fighters[row.name] = profile = FighterProfile.Seed(row.name, row.BaseStar);
        profile.IsHave = Owns(row.name);
        return profile;
    }

    public FighterProfile OwnedFighter(string? fighterId)
    {
        var profile = Fighter(fighterId);
        Refusal.Unless(profile.IsHave, "You need to unlock this fighter first.");
        return profile;
    }

    public bool Owns(string fighterId) => Count(Character(fighterId)) > 0;
}

/// <summary>The trophies won in the latest season that the player won any in.</summary>
public sealed record SeasonStanding(int Season, int Trophies);

/// <summary>The fighter that stands in for the player in others' matches, as five packed scores.</summary>
public sealed record PostedFighter(string AvatarId, int Trophies, int Day, int Levels, int Stars, int Cards);
