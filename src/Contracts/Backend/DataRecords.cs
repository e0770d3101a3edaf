namespace Brawlix.Contracts.Backend;

/// <summary>Reads title data by its <see cref="TitleDataKeys"/>.</summary>
public sealed record GetTitleDataRequest(IReadOnlyList<string> Keys);

/// <summary>The title data found; an unknown key is left out.</summary>
public sealed record GetTitleDataResult(Dictionary<string, string> Data);

/// <summary>Reads the player's records: one for each fighter id, "PlayerStat" and "DailyMission".</summary>
public sealed record GetUserDataRequest(IReadOnlyList<string> Keys);

/// <summary>The player's records found; a key that holds nothing is left out.</summary>
public sealed record GetUserDataResult(Dictionary<string, UserDataRecord> Data);

/// <summary>One record of a player, as JSON text.</summary>
public sealed record UserDataRecord(string Value);

/// <summary>Writes records of the player, all or none.</summary>
public sealed record UpdateUserDataRequest(Dictionary<string, string> Data);

/// <summary>Writes statistics of the player, all or none.</summary>
public sealed record UpdateStatisticsRequest(EntityKey Entity, IReadOnlyList<StatisticUpdate> Statistics)
    : IEntityRequest;

/// <summary>The new value of one statistic: whole numbers as decimal texts.</summary>
public sealed record StatisticUpdate(string Name, IReadOnlyList<string> Scores);
