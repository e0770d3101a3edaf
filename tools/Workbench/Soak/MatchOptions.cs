using Brawlix.Driver;

namespace Brawlix.Workbench.Soak;

/// <summary>How many matches the computer plays, of how many fighters a side, and from which seed.</summary>
sealed class MatchOptions(int matchesByDefault, int sizeByDefault)
{
    readonly Option<int> matches = new("--matches")
    {
        Description = "How many",
        DefaultValueFactory = _ => matchesByDefault,
    };
    readonly Option<int> seed = new("--seed") { Description = "The same repeats a run", DefaultValueFactory = _ => 1 };
    readonly Option<int> size = new Option<int>("--size")
    {
        Description = "Fighters a side",
        DefaultValueFactory = _ => sizeByDefault,
    }.AcceptOnlyFromAmong("1", "3");

    public Option[] All => [matches, size, seed];

    /// <summary>The seed of each match, drawn from the run's seed.</summary>
    public int[] Seeds(ParseResult arguments)
    {
        var random = new Random(arguments.GetValue(seed));
        return [.. Enumerable.Range(0, arguments.GetValue(matches)).Select(_ => random.Next())];
    }

    /// <summary>Who fights in the match of a number.</summary>
    public Func<int, Exhibition> Draws(ParseResult arguments) => arguments.GetValue(size) == 1 ? Draw.Duel : Draw.Teams;
}
