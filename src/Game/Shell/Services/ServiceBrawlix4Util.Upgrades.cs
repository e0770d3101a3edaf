/*
 * Answers from the stored profiles whether a fighter has something the player could do now: raise
 * a level, promote a star, merge shards or wear a spare card. CanFighterUpgradeSomething joins the
 * other checks, and CanRaise holds the rule that the level and both skills share.
 */
using static Brawlix4ApiServer.Model.Brawlix4LevelFormula;

namespace Brawlix.Shell;

// The questions behind the screens' notice markers.
public sealed partial class ServiceBrawlix4Util
{
    static List<CardProfile> Cards => DataPref.Read<DataComCardProfiles>().Cards;

    /// <summary>In how many slots, over all fighters, a card is worn.</summary>
    public static int TimesEquipped(string friendlyId) =>
        DataPref
            .Read<DataComFighterProfiles>()
            .Fighters.Sum(fighter => fighter.EquipCardFriendlyIds.Count(worn => worn == friendlyId));

    /// <summary>
    /// A fighter not owned fails before the code is looked at. A star needs FuseCount of the
    /// resource for the next one: star 2 asks for that of star 3.
    /// </summary>
    public bool CanFighterUpgrade(FighterProfile fighterProfile, int upgradeWhat) =>
        fighterProfile.IsHave
        && upgradeWhat switch
        {
            UpgradeCodes.Level => CanRaise(fighterProfile.Level, fighterProfile.Star),
            UpgradeCodes.Skill1 => CanRaise(fighterProfile.Skill1Level, fighterProfile.Star),
            UpgradeCodes.Skill2 => CanRaise(fighterProfile.Skill2Level, fighterProfile.Star),
            UpgradeCodes.Star => AmountOf(
                GetFighterPromoteResourceFriendlyId(fighterProfile.FighterId, fighterProfile.Star + 1)
            ) >= Brawlix4Config.FuseCount,
            _ => false,
        };

    public bool CanFighterUpgradeSomething(FighterProfile fighterProfile) =>
        Enumerable.Range(UpgradeCodes.Level, UpgradeCodes.Star + 1).Any(what => CanFighterUpgrade(fighterProfile, what))
        || CanFighterMergeShard(fighterProfile)
        || CanFighterEquipCard(fighterProfile);

    public bool CanFighterMergeShard(FighterProfile fighterProfile) =>
        fighterProfile.IsHave
        && Cards.Exists(stack =>
            stack.CardId == GetFighterPromoteShardId(fighterProfile.FighterId)
            && stack.Amount >= Brawlix4Config.FuseCount
        );

    /// <summary>
    /// Needs an empty slot and a copy to spare, counted over all fighters: a stack of 2 worn in 2
    /// slots has none left. Shards can't be worn.
    /// </summary>
    public bool CanFighterEquipCard(FighterProfile fighterProfile) =>
        fighterProfile.IsHave
        && fighterProfile.EquipCardFriendlyIds.Any(string.IsNullOrEmpty)
        && Cards.Exists(stack =>
            CardLookup.Instance.GetCard(stack.CardId) is { IsShard: false }
            && TimesEquipped(stack.FriendlyId) < stack.Amount
        );

    /// <summary>
    /// At a cap of 10, level 9 may rise and level 10 may not, whatever the gold. The price is that
    /// of the level reached, so level 9 pays for 10.
    /// </summary>
    static bool CanRaise(int level, int star) =>
        level < GetLevelCap(star) && DataPref.Read<DataComPlayerProfile>().Gold >= GetUpgradeCost(level + 1);
}
