namespace Brawlix.Util;

/// <summary>Draws and shuffles over the game's one shared random source.</summary>
public static class QzUtilRand
{
    const int AvoidAttempts = 100;

    static readonly WorldLocal<Random> Shared = new(() => new Random(World.Current.Random.Next()));

    public static Random r => Shared.Value;

    /// <summary>An integer from a to b, both included.</summary>
    public static int RandRange(int a, int b) => r.Next(a, b + 1);

    public static float RandRange(float a, float b) => r.Between(a, b);

    /// <summary>A draw other than <paramref name="avoid"/>, unless the range gives nothing else.</summary>
    public static int RandRangeAndAvoid(int a, int b, int avoid) =>
        Enumerable.Range(0, AvoidAttempts).Select(_ => RandRange(a, b)).FirstOrDefault(draw => draw != avoid, avoid);

    /// <summary>Up to <paramref name="num"/> distinct integers from start to stop, in random order.</summary>
    public static int[] RandRangeSeq(int start, int stop, int num)
    {
        var pool = Enumerable.Range(start, Math.Max(0, stop - start + 1)).ToList();
        var drawn = new int[Math.Clamp(num, 0, pool.Count)];
        for (var place = 0; place < drawn.Length; place++)
        {
            var index = RandRange(0, pool.Count - 1);
            drawn[place] = pool[index];
            pool.RemoveAt(index);
        }
        return drawn;
    }

    public static bool IsSaveIndex<T>(IReadOnlyCollection<T> list, int i) => i >= 0 && i < list.Count;

    public static Vector3 RandomPositionOnCircleXZ(Vector3 center, float radius)
    {
        var offset = World.Current.Random.PointInDisc() * radius;
        return center + new Vector3(offset.X, 0, offset.Y);
    }

    /// <summary>A shuffled copy; the argument stays as it is.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> list)
    {
        var copy = list.ToList();
        for (var last = copy.Count - 1; last > 0; last--)
        {
            var other = RandRange(0, last);
            (copy[other], copy[last]) = (copy[last], copy[other]);
        }
        return copy;
    }

    /// <summary>So many elements, picked without repetition.</summary>
    public static List<T> RandRangSeq<T>(List<T> list, int num)
    {
        if (num > list.Count)
            Log.Error("RandRangSeq num > count");
        return [.. Shuffle(list).Take(num)];
    }

    /// <summary>Takes the first element and queues it again at the end.</summary>
    public static T TakeNQ<T>(IList<T> list)
    {
        var first = list[0];
        list.RemoveAt(0);
        list.Add(first);
        return first;
    }

    public static T TakeRandom1<T>(IReadOnlyList<T> list) => list[RandRange(0, list.Count - 1)];
}
