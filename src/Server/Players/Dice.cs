namespace Brawlix.Server.Players;

/// <summary>Hands each request its source of chance.</summary>
sealed class Dice(int? seed)
{
    readonly Random? _seeds = seed is { } value ? new Random(value) : null;

    /// <summary>The source for one request. Each call gives the same draws, so a rule that runs twice draws alike.</summary>
    public Func<Random> Next()
    {
        if (_seeds is null)
            return () => Random.Shared;
        int seed;
        lock (_seeds)
            seed = _seeds.Next();
        return () => new Random(seed);
    }
}

/// <summary>The draws that rules make.</summary>
static class Draws
{
    public static T OneOf<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>An index, each as likely as its weight.</summary>
    public static int ByWeight(this Random random, IReadOnlyList<int> weights)
    {
        var index = 0;
        for (var left = random.Next(weights.Sum()); left >= weights[index]; index++)
            left -= weights[index];
        return index;
    }
}
