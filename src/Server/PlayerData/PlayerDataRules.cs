/*
 * Serves a player's keyed records and takes uploads of them. Get looks up each key through Find
 * and writes the record as JSON text. Update sends each record by its key to the statistics, to
 * MissionRules or to a fighter, and of a fighter's profile it keeps just the equipped cards.
 */
using Brawlix.Server.Rewards;

namespace Brawlix.Server.PlayerData;

/// <summary>The records that the game reads and uploads by key. Of an upload, only what is the game's to say is kept.</summary>
static class PlayerDataRules
{
    /// <summary>
    /// Holds one id for each star of each card, so a card with a TopStar of 3 adds three ids.
    /// </summary>
    static readonly HashSet<string> WearableCards =
    [
        .. GameTables.WearableCards.SelectMany(card => Enumerable.Range(1, card.TopStar).Select(card.FriendlyId)),
    ];

    public static GetUserDataResult Get(Player player, GetUserDataRequest request)
    {
        Refusal.Unless(!request.Keys.Contains(null), "A key is missing.");
        Dictionary<string, UserDataRecord> found = [];
        foreach (var key in request.Keys)
        {
            // A key without a record is left out of the answer rather than refused, and a repeated
            // key yields one entry.
            if (Find(player, key) is { } record)
                found[key] = new UserDataRecord(WireJson.Write(record));
        }
        return new(found);
    }

    public static EmptyResult Update(Turn turn, UpdateUserDataRequest request)
    {
        foreach (var (key, json) in request.Data)
        {
            // Any key other than these two is taken as a fighter's name, and Player.Fighter
            // refuses it when no such fighter exists.
            if (key == UserDataKey_PlayerStat)
                turn.Player.Stat = Checked(Requests.ReadRecord<PlayerStat>(json));
            else if (key == UserDataKey_DailyMission)
                MissionRules.Upload(turn, Requests.ReadRecord<DailyMissionData>(json));
            else
                Equip(
                    turn.Player,
                    turn.Player.Fighter(key),
                    Requests.ReadRecord<FighterProfile>(json).EquipCardFriendlyIds
                );
        }
        return new();
    }

    /// <summary>
    /// The ContainsKey test comes first because Player.Fighter creates missing profiles and refuses
    /// unknown names, neither of which a read should do.
    /// </summary>
    static object? Find(Player player, string key) =>
        key switch
        {
            // Trophies are the server's to count, whatever total was uploaded.
            UserDataKey_PlayerStat => player.Stat is { } stat
                ? stat with
                {
                    TotalTrophies = player.TotalTrophies,
                }
                : null,
            UserDataKey_DailyMission => player.Missions,
            _ => player.Fighters.ContainsKey(key) ? player.Fighter(key) : null,
        };

    static PlayerStat Checked(PlayerStat stat)
    {
        int[] counts =
        [
            stat.TotalChestOpened,
            stat.TotalPlay,
            stat.TotalWin,
            stat.CurrentWinStreak,
            stat.HighestWinStreak,
            stat.TotalGoldSpent,
            stat.TotalTrophies,
        ];
        // The upper bound shuts out infinity, and NaN fails both comparisons.
        Refusal.Unless(
            counts.Min() >= 0 && stat.TotalDamage is >= 0 and <= float.MaxValue,
            "Those statistics are not possible."
        );
        return stat;
    }

    static void Equip(Player player, FighterProfile fighter, string[]? slots)
    {
        Refusal.Unless(slots?.Length == Brawlix4Config.CardSlots, "A fighter has three card slots.");
        // With one copy held and two worn, two may stay but a third is refused. An id outside
        // WearableCards is allowed zero times. The slots are replaced only after every card
        // passes.
        foreach (var card in slots.Where(slot => slot != ""))
        {
            // What is worn already may stay, so that no upload is ever stuck on an earlier one.
            var allowed = WearableCards.Contains(card)
                ? Math.Max(player.Count(card), fighter.EquipCardFriendlyIds.Count(card))
                : 0;
            Refusal.Unless(slots.Count(card) <= allowed, "You do not have that card.");
        }
        fighter.EquipCardFriendlyIds = slots;
    }
}
