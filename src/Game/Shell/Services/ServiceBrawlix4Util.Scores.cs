/*
 * Packs a fighter into five integer scores for the matchmaking board, and unpacks such scores into
 * ids and levels; a second form writes a fighter as a statistic with one score per value.
 * CreateCompressFighterProfile and CreateFighterStatFromLeaderboardScore mirror each other and
 * must change together: same columns, same order within each, same group sizes. Fighters and cards
 * travel as positions in their lookup tables, so reordering a table changes the meaning of scores
 * already written.
 */
namespace Brawlix.Shell;

/// <summary>A fighter packed into the five scores of the matchmaking board.</summary>
public sealed record FighterProfileCompressForLeaderboard(int[] Column)
{
    public string[] ColumnStr => Array.ConvertAll(Column, score => score.ToString());
}

/// <summary>Another player's fighter, unpacked from its scores.</summary>
public sealed class FighterStatFromLeaderboard
{
    public string FighterID = "";
    public int Trophy;
    public int Level;
    public int Star = 1;
    public int Skill1Level = 1;
    public int Skill2Level = 1;
    public string[] EquipCardFriendlyIds = ["", "", ""];
}

// How a fighter travels in scores. Each value is raised by one, so that -1, for "nothing", fits a group of digits.
public sealed partial class ServiceBrawlix4Util
{
    const int ScoreColumns = 5;
    const int TwoDigits = 100;
    const int ThreeDigits = 1000;

    static List<CharacterModel> FighterTable => CharacterLookup.Instance.listCharacterModel;

    /// <summary>
    /// Column 0 is the trophies and column 1 the UTC day, both as plain numbers; 2 packs the levels
    /// and the fighter's position, 3 the stars, 4 the card positions. The profile needs at least
    /// three card slots, or the indexing throws.
    /// </summary>
    public static FighterProfileCompressForLeaderboard CreateCompressFighterProfile(FighterProfile fighterProfile)
    {
        var cards = WornCards(fighterProfile);
        return new([
            fighterProfile.Trophy,
            int.Parse(Clock.UtcNow.ToString("yyMMdd")),
            Encode4ValueTo8Digit(
                fighterProfile.Level,
                fighterProfile.Skill1Level,
                fighterProfile.Skill2Level,
                IndexOf(fighterProfile)
            ),
            Encode4ValueTo8Digit(fighterProfile.Star, cards[0].Star, cards[1].Star, cards[2].Star),
            Encode3ValueTo9Digit(cards[0].Index, cards[1].Index, cards[2].Index),
        ]);
    }

    /// <exception cref="FormatException">The texts are not five integers.</exception>
    public static FighterStatFromLeaderboard CreateFighterStatFromLeaderboardScore(IReadOnlyList<string> scores)
    {
        if (scores.Count != ScoreColumns)
            throw new FormatException("score must lenght 5");

        var stat = new FighterStatFromLeaderboard { Trophy = Score(0) };
        Decode4ValueFrom8Digit(Score(2), out stat.Level, out stat.Skill1Level, out stat.Skill2Level, out var fighter);
        Decode4ValueFrom8Digit(Score(3), out stat.Star, out var star1, out var star2, out var star3);
        Decode3ValueFrom9Digit(Score(4), out var card1, out var card2, out var card3);

        var table = CardLookup.Instance;
        // A fighter that the table lacked was packed from -1 and comes back as -1.
        // ElementAtOrDefault gives null for that, as for a position past the end, and the id
        // becomes empty.
        stat.FighterID = FighterTable.ElementAtOrDefault(fighter)?.name ?? "";
        stat.EquipCardFriendlyIds =
        [
            table.GetCardFriendlyId(card1, star1),
            table.GetCardFriendlyId(card2, star2),
            table.GetCardFriendlyId(card3, star3),
        ];
        return stat;

        int Score(int column) =>
            int.TryParse(scores[column], out var score)
                ? score
                : throw new FormatException($"Score {column} is no integer.");
    }

    /// <summary>A fighter as a statistic: its levels, stars and table positions, a score each.</summary>
    public static StatisticUpdate CreateFighterStatistic(FighterProfile fighterProfile)
    {
        var cards = WornCards(fighterProfile);
        // The order is the format. Three card slots make 14 scores: level, three worn flags, two
        // skill levels, star, three card stars, the fighter's position and three card positions.
        int[] scores =
        [
            fighterProfile.Level,
            .. cards.Select(card => card.Index < 0 ? 0 : 1),
            fighterProfile.Skill1Level,
            fighterProfile.Skill2Level,
            fighterProfile.Star,
            .. cards.Select(card => card.Star),
            IndexOf(fighterProfile),
            .. cards.Select(card => card.Index),
        ];
        return new(Brawlix4PlayFabString.StatisticFighter, Array.ConvertAll(scores, score => score.ToString()));
    }

    /// <summary>
    /// For example, 12, 3, 4 and 0 become the groups 13, 04, 05 and 01, which is 13040501.
    /// </summary>
    public static int Encode4ValueTo8Digit(int param1, int param2, int param3, int param4) =>
        Pack(TwoDigits, [param1, param2, param3, param4]);

    public static int Encode3ValueTo9Digit(int param1, int param2, int param3) =>
        Pack(ThreeDigits, [param1, param2, param3]);

    public static void Decode4ValueFrom8Digit(
        int encoded,
        out int param1,
        out int param2,
        out int param3,
        out int param4
    )
    {
        // Groups come off the low end, so the last value packed is the first taken: 13040501
        // yields 0, 4 and 3, and the 13 left over gives 12.
        param4 = TakeGroup(ref encoded, TwoDigits);
        param3 = TakeGroup(ref encoded, TwoDigits);
        param2 = TakeGroup(ref encoded, TwoDigits);
        param1 = encoded - 1;
    }

    /// <summary>
    /// For example, 8042 gives 41, then 7, and the 0 left over gives -1, an empty slot.
    /// </summary>
    public static void Decode3ValueFrom9Digit(int encoded, out int param1, out int param2, out int param3)
    {
        param3 = TakeGroup(ref encoded, ThreeDigits);
        param2 = TakeGroup(ref encoded, ThreeDigits);
        param1 = encoded - 1;
    }

    /// <summary>
    /// Each step moves the earlier values up by one group and adds the next one, raised by one. A
    /// value that fails the check throws before anything is packed.
    /// </summary>
    static int Pack(int group, int[] values) =>
        values.Any(value => value < -1 || value >= group)
            ? throw new ArgumentOutOfRangeException(null, $"Each parameter must be between -1 and {group - 1}.")
            : values.Aggregate(0, (packed, value) => packed * group + value + 1);

    static int TakeGroup(ref int packed, int group)
    {
        (packed, var last) = Math.DivRem(packed, group);
        return last - 1;
    }

    /// <summary>
    /// FindIndex gives -1 for a fighter that the table lacks, which Pack turns into a group of
    /// zeros.
    /// </summary>
    static int IndexOf(FighterProfile profile) => FighterTable.FindIndex(fighter => fighter.name == profile.FighterId);

    static (int Index, int Star)[] WornCards(FighterProfile profile) =>
        [.. profile.EquipCardFriendlyIds.Select(CardLookup.Instance.CardIndexAndStar)];
}
