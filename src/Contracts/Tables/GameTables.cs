using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brawlix.Contracts.Tables;

/// <summary>
/// The tables of data/ and what follows from them by rule, each read on first use. The rows are shared by the whole
/// process: copy one before changing it.
/// </summary>
public static class GameTables
{
    static readonly JsonSerializerOptions Strict = new(WireJson.Options)
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>In an order fixed for good, because positions travel in matchmaking scores.</summary>
    public static IReadOnlyList<CharacterModelPlayFab> Fighters => field ??= Load<CharacterModelPlayFab[]>("fighters");

    public static IReadOnlyList<SkillRow> Skills => field ??= Load<SkillRow[]>("skills");

    /// <summary>The cards that can be worn, then a shard for each fighter. Positions travel in scores here too.</summary>
    public static IReadOnlyList<CardRow> Cards =>
        field ??= [.. Load<CardRow[]>("cards"), .. Fighters.Select(CardRow.ShardOf)];

    public static IReadOnlyList<CardRow> WearableCards => field ??= [.. Cards.Where(card => !card.IsShard)];

    public static IReadOnlyList<LootboxDropRate> Chests => field ??= Load<LootboxDropRate[]>("chests");

    public static IReadOnlyList<DailyMissionEntry> Missions => field ??= Load<DailyMissionEntry[]>("missions");

    public static IReadOnlyList<FighterPassData> Passes =>
        field ??= [
            .. Fighters.Select(fighter => PassTrack.For(fighter, Cards.First(card => card.FighterTag == fighter.name))),
        ];

    /// <summary>The first is the default, which is no fighter's, or every newcomer and bot would wear that face.</summary>
    public static IReadOnlyList<AvatarRow> Avatars =>
        field ??= [
            AvatarRow.Newcomer,
            .. Fighters.Select(fighter => AvatarRow.Plain(fighter.name, Rewards.Starters.Contains(fighter.name))),
            .. Fighters.Select(fighter => AvatarRow.Champion(fighter.name)),
        ];

    public static IReadOnlyList<ShowroomData> ShowroomPages => Showroom.Pages;

    /// <summary>The reward on each platform of the showroom, in ring order.</summary>
    public static IReadOnlyList<string> ShowroomRewards => field ??= Showroom.Ring(Fighters);

    public static WheelTable Wheel => field ??= Load<WheelTable>("wheel");

    public static RewardTable Rewards => field ??= Load<RewardTable>("rewards");

    public static Catalog Catalog => field ??= new Catalog(Load<Catalog.Bundle[]>("bundles"));

    internal static PassTable PassTrack => field ??= Load<PassTable>("passes");

    static ShowroomTable Showroom => field ??= Load<ShowroomTable>("showroom");

    static T Load<T>(string name)
    {
        using var stream = typeof(GameTables).Assembly.GetManifestResourceStream($"{name}.json");
        try
        {
            return JsonSerializer.Deserialize<T>(stream ?? Stream.Null, Strict)
                ?? throw new JsonException("It is null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The table data/{name}.json cannot be read: {error.Message}", error);
        }
    }
}
