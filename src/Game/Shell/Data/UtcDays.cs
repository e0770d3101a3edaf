namespace Brawlix.Shell;

/// <summary>The game's days are those of UTC, wherever the player is.</summary>
static class UtcDays
{
    extension(DateTime time)
    {
        public bool IsToday => time.ToUniversalTime().Date == Clock.UtcNow.Date;
    }
}
