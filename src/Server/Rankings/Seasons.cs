namespace Brawlix.Server.Rankings;

/// <summary>A season is a calendar month in UTC, counted from 0.</summary>
public static class Seasons
{
    static readonly DateTime First = new(2026, 12, 1, 0, 0, 0, DateTimeKind.Utc);

    public static int At(DateTime time) => (time.Year - First.Year) * 12 + time.Month - First.Month;

    public static DateTime End(int season) => First.AddMonths(season + 1);
}
