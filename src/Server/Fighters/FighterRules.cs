/*
 * Changes a player's fighters within a turn: the one free starter, paid upgrades, and trophies
 * from wins. Upgrades and trophies need a fighter the player owns. An upgrade raises the value
 * before checking and charging for it, so a player whose turn ended in a refusal must not be
 * stored.
 */
using Brawlix.Server.Rankings;
using static Brawlix4ApiServer.Model.Brawlix4LevelFormula;

namespace Brawlix.Server.Fighters;

/// <summary>Getting the first fighter, raising fighters, and their trophies.</summary>
static class FighterRules
{
    public static GetStarterFigherResponse TakeStarter(Turn turn, GetStarterFighterRequest request)
    {
        var player = turn.Player;
        Refusal.Unless(
            request.FighterId is { } id && GameTables.Rewards.Starters.Contains(id),
            "That fighter is not a starter."
        );
        // This flag, not the inventory, is what limits a player to one starter.
        Refusal.Unless(!player.HasTakenStarter, "You have already chosen your starter.");

        player.HasTakenStarter = true;
        player.Give(Character(request.FighterId));
        return new() { FighterProfile = player.Fighter(request.FighterId) };
    }

    public static UpgradeFighterResponse Upgrade(Turn turn, UpgradeFighterRequest request)
    {
        var fighter = turn.Player.OwnedFighter(request.FighterId);
        // The prefix increment hands over the level being reached, so going from 4 to 5 checks and
        // charges for 5.
        var reached = request.UpgradeWhat switch
        {
            UpgradeCodes.Level => PayForLevel(++fighter.Level),
            UpgradeCodes.Skill1 => PayForLevel(++fighter.Skill1Level),
            UpgradeCodes.Skill2 => PayForLevel(++fighter.Skill2Level),
            UpgradeCodes.Star => PayForStar(++fighter.Star),
            _ => throw new Refusal("There is no such upgrade."),
        };
        return new() { FighterId = fighter.FighterId, NewLevel = reached };

        int PayForLevel(int level)
        {
            // The cap follows the star and holds for the fighter's level and both skills alike. At
            // a cap of 10, the step from 9 to 10 passes and the next is refused.
            Refusal.Unless(level <= GetLevelCap(fighter.Star), "Promote this fighter to level up further.");
            turn.Player.Take(Gold, GetUpgradeCost(level));
            return level;
        }

        int PayForStar(int star)
        {
            // An empty id means that no shard leads to this star, so there is nothing above the
            // current one.
            var shard = GetFighterPromoteResourceFriendlyId(fighter.FighterId, star);
            Refusal.Unless(shard != "", "This fighter has reached the top star.");
            turn.Player.Take(shard, Brawlix4Config.FuseCount);
            return star;
        }
    }

    public static UpdateFighterTrophyResponse AddTrophies(Turn turn, UpdateFighterTrophyRequest request)
    {
        var player = turn.Player;
        var fighter = player.OwnedFighter(request.FighterId);
        var won = request.AddTrophy;
        Refusal.Unless(won is > 0 and <= Brawlix4Config.TrophiesPerWin, "No match gives that many trophies.");

        fighter.Trophy = Player.Sum(fighter.Trophy, won);
        player.TotalTrophies = Player.Sum(player.TotalTrophies, won);
        var season = Seasons.At(turn.Now);
        // Totals run on across seasons, but the standing starts over. With 40 trophies in season
        // 7, winning 1 more gives 41 in that season, or a new standing of 1 in season 8. A
        // standing from a later season than the turn's is added to, not reset.
        player.Standing =
            player.Standing is { } standing && standing.Season >= season
                ? standing with
                {
                    Trophies = standing.Trophies + won,
                }
                : new SeasonStanding(season, won);
        return new()
        {
            FighterId = fighter.FighterId,
            TotalFighterTrophy = fighter.Trophy,
            TotalTrophy = player.TotalTrophies,
        };
    }
}
