/*
 * Get and Spin both go through TodaysWheel, which deals the wheel on the first call of the day and
 * afterwards returns the one kept in turn.Today. Spin uses up a free or an advert spin on it,
 * draws a slot by weight and gives that slot's prize. The prizes are fixed when the wheel is
 * dealt, so what the player was shown is what a spin can give.
 */
using static Brawlix.Contracts.Progress.DailySpinItem;

namespace Brawlix.Server.Rewards;

/// <summary>The daily wheel: dealt once a day for each player, then spun.</summary>
static class WheelRules
{
    public static GetDailySpinResponseV2 Get(Turn turn, GetDailySpinRequestV2 _) =>
        new() { DailySpinData = TodaysWheel(turn) };

    public static SpinDailySpinResponseV2 Spin(Turn turn, SpinDailySpinRequestV2 request)
    {
        var wheel = TodaysWheel(turn);
        // The test sees the count before it drops: 1 passes and leaves 0, while 0 is refused, and
        // the rollback that follows a refusal discards the -1.
        if (request.IsSpinAds)
            Refusal.Unless(wheel.CurSpinAds-- > 0, "No advert spins are left today.");
        else
            Refusal.Unless(wheel.CurSpin-- > 0, "No spins are left today.");

        // The weights keep the order of the slots, so the index drawn also names the prize and
        // tells the game where to stop.
        var index = turn.Random.ByWeight([.. wheel.ListSpinItem.Select(slot => slot.Weight)]);
        turn.Player.Give(wheel.ListSpinItem[index].FriendlyId);
        return new()
        {
            CurSpin = wheel.CurSpin,
            MaxSpin = wheel.MaxSpin,
            RewardIndex = index,
            MaxSpinAds = wheel.MaxSpinAds,
            CurSpinAds = wheel.CurSpinAds,
            RewardItem = wheel.ListSpinItem[index],
        };
    }

    static DailySpinDataV2 TodaysWheel(Turn turn) =>
        turn.Today.Wheel ??= new DailySpinDataV2
        {
            DateTime = turn.Today.Date,
            MaxSpin = GameTables.Wheel.MaxSpin,
            CurSpin = GameTables.Wheel.MaxSpin,
            MaxSpinAds = GameTables.Wheel.MaxSpinAds,
            CurSpinAds = GameTables.Wheel.MaxSpinAds,
            ListSpinItem = [.. GameTables.Wheel.Slots.Select(slot => Deal(turn, slot))],
        };

    /// <summary>
    /// Turns a slot of the table into a concrete prize for this player. With no fighter owned, the
    /// first in the table stands in, so the draw has something to choose from. A fighter and a card
    /// are drawn for each slot, whatever its kind.
    /// </summary>
    static DailySpinItem Deal(Turn turn, WheelTable.Slot slot)
    {
        // A shard is of use only for a fighter that the player has.
        var owned = GameTables
            .Fighters.Where(fighter => turn.Player.Owns(fighter.name))
            .DefaultIfEmpty(GameTables.Fighters[0])
            .ToList();
        return new DailySpinItem
        {
            FriendlyId = slot.Prize.FriendlyIdFor(
                turn.Random.OneOf(owned),
                turn.Random.OneOf(GameTables.WearableCards)
            ),
            ItemType = slot.Prize.Kind switch
            {
                PrizeKind.Card or PrizeKind.Shard => DailySpinItemType.Card,
                PrizeKind.Chest => DailySpinItemType.Lootbox,
                _ => DailySpinItemType.EtcItem,
            },
            Weight = slot.Weight,
        };
    }
}
