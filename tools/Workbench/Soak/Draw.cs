using Brawlix.Battle;
using Brawlix.Content.Battle;
using Brawlix.Driver;

namespace Brawlix.Workbench.Soak;

/// <summary>Who meets whom, and where, in each match of a run.</summary>
static class Draw
{
    static readonly string[] PitStages = [BattleScenes.Arena, BattleScenes.Arcade, BattleScenes.DeathMatch];

    static int Fighters => GameTables.Fighters.Count;

    /// <summary>Duels go through every ordered pair in rounds, first on the walled stage and then on those with pits.</summary>
    public static Exhibition Duel(int number)
    {
        var (round, pair) = Math.DivRem(number, Fighters * (Fighters - 1));
        var first = pair % Fighters;
        var second = (first + 1 + pair / Fighters) % Fighters;
        return new(StageOf(round, pair), [Bot(first, team: 0)], [Bot(second, team: 1)]);
    }

    /// <summary>Six different fighters with three different cards each, drawn by the world's seed.</summary>
    public static Exhibition Teams(int number)
    {
        var random = new Random(World.Current.Seed);
        var roster = Enumerable
            .Range(0, Fighters)
            .OrderBy(_ => random.Next())
            .Take(6)
            .Select((fighter, place) => Bot(fighter, team: place / 3))
            .ToList();
        foreach (var entry in roster)
        {
            var cards = GameTables.Cards.Where(card => !card.IsShard).OrderBy(_ => random.Next()).Take(3);
            entry.B4EquipCardFriendlyIds = [.. cards.Select(card => card.FriendlyId(random.Next(card.TopStar) + 1))];
        }
        return new(StageOf(number, number / 2), roster[..3], roster[3..]);
    }

    static string StageOf(int round, int turn) =>
        round % 2 == 0 ? BattleScenes.Pvp : PitStages[turn % PitStages.Length];

    static PlayerInGame Bot(int fighter, int team) => Exhibition.Bot(GameTables.Fighters[fighter].name, team);
}
