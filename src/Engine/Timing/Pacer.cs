namespace Brawlix.Engine.Timing;

/// <summary>Turns real time into whole ticks for a loop that draws a frame after each batch of them.</summary>
public sealed class Pacer
{
    const int MaxCatchUp = 5;

    // A frame may come this share of a tick early. Without the slack, the jitter of a display that runs
    // at the tick rate would give one frame no tick and the next two.
    const double Slack = 0.25;

    double owed;

    /// <summary>The ticks to run now that so much more time has passed; none while it is too early for a frame.</summary>
    public int TicksFor(TimeSpan passed, int frameRate)
    {
        owed = Math.Min(owed + passed.TotalSeconds * Clock.TicksPerSecond, MaxCatchUp);
        var ticks = (int)(owed + Slack);
        if (ticks < TicksPerFrame(frameRate))
            return 0;
        owed -= ticks;
        return ticks;
    }

    static int TicksPerFrame(int frameRate) =>
        frameRate > 0 ? Math.Clamp(Clock.TicksPerSecond / frameRate, 1, MaxCatchUp) : 1;
}
