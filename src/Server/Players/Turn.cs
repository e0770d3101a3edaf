namespace Brawlix.Server.Players;

/// <summary>What a rule works with: one player, the time in UTC and a source of chance.</summary>
sealed record Turn(Player Player, DateTime Now, Random Random)
{
    /// <summary>Today's use of the allowances. The day only moves forward, whatever another instance's clock says.</summary>
    public DailyUse Today
    {
        get
        {
            if (Player.Day.Date < Now.Date)
                Player.Day = new DailyUse { Date = Now.Date, Battles = { DateTime = Now.Date } };
            return Player.Day;
        }
    }
}
