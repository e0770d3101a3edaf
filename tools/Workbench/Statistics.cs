namespace Brawlix.Workbench;

static class Statistics
{
    /// <summary>The sample below which so many in a hundred lie; 0 when there are none.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted.ElementAtOrDefault(sorted.Count * percent / 100);
    }
}
