/*
 * Stores the scores a client reports for its own player: the fighter posted for matchmaking and
 * the fighter statistic. Both methods turn text into numbers through Parse, and change the player
 * only once the scores have passed.
 */
using System.Globalization;
using Brawlix.Server.Accounts;

namespace Brawlix.Server.Rankings;

/// <summary>The scores that the game posts about its own fighter.</summary>
static class ScoreRules
{
    const int MaxStatisticScores = 16;

    public static EmptyResult PostFighter(Turn turn, UpdateLeaderboardEntriesRequest request)
    {
        Refusal.Unless(request.LeaderboardName == LeaderboardMatching, "There is no such leaderboard.");
        // Exactly one entry with five scores of zero or more passes; "-3" parses but is refused
        // here.
        if (request.Entries is not [var entry] || Parse(entry.Scores) is not [>= 0, >= 0, >= 0, >= 0, >= 0] scores)
            throw new Refusal("An entry is one fighter in five scores.");

        var avatarId = AccountRules.UnlockedAvatar(turn.Player, entry.Metadata);
        // Order matters: trophies, day, levels, stars, cards, as Boards writes them back.
        turn.Player.PostedFighter = new PostedFighter(avatarId, scores[0], scores[1], scores[2], scores[3], scores[4]);
        return new();
    }

    public static EmptyResult UpdateStatistics(Turn turn, UpdateStatisticsRequest request)
    {
        foreach (var statistic in request.Statistics)
        {
            Refusal.Unless(
                statistic is { Name: StatisticFighter, Scores.Count: <= MaxStatisticScores },
                "There is no such statistic."
            );
            // Each statistic replaces the whole list, so the last one wins. Negative scores are
            // accepted here.
            turn.Player.FighterStatistic = Parse(statistic.Scores);
        }
        return new();
    }

    /// <summary>
    /// Spaces, separators, decimals and values beyond int, such as "2147483648", are refused.
    /// </summary>
    static List<int> Parse(IEnumerable<string> scores) =>
        [
            .. scores.Select(text =>
                int.TryParse(text, NumberStyles.AllowLeadingSign, null, out var score)
                    ? score
                    : throw new Refusal("A score is a whole number.")
            ),
        ];
}
