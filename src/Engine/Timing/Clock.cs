namespace Brawlix.Engine.Timing;

/// <summary>The current world's time. It stands still within a tick and is never 0.</summary>
public sealed class Clock
{
    public const int TicksPerSecond = 60;
    public const float TickSeconds = 1f / TicksPerSecond;

    // Counted in ticks, so that sums stay exact however long the game runs.
    double gameTicks = 1;
    int ticks = 1;
    float scale = 1;
    float delta = TickSeconds;

    /// <summary>Seconds of game time since the world began.</summary>
    public static float Time => (float)(GameTicks / TicksPerSecond);

    /// <summary>Seconds since the world began, whatever the time scale.</summary>
    public static float RealTime => (float)Frame / TicksPerSecond;

    /// <summary>Seconds of game time that this tick covers.</summary>
    public static float DeltaTime => World.Current.Clock.delta;

    public static int Frame => World.Current.Clock.ticks;

    /// <summary>Seconds of real time that the frame of this tick stands for, whatever the time scale.</summary>
    /// <remarks>The window runs as many ticks in a frame as the time since the last one holds.</remarks>
    public static float FrameDeltaTime => World.Current.Clock.FrameTicks * TickSeconds;

    /// <summary>The speed of game time from the next tick on; 0 pauses the game.</summary>
    public static float TimeScale
    {
        get => World.Current.Clock.scale;
        set => World.Current.Clock.scale = Math.Max(0, value);
    }

    public static DateTime UtcNow => Host.Current.Calendar.GetUtcNow().UtcDateTime;

    internal int FrameTicks { get; set; } = 1;

    internal static double GameTicks => World.Current.Clock.gameTicks;

    /// <summary>A duration in ticks, a hair short so that rounding never costs a whole tick.</summary>
    internal static double ToTicks(float seconds) => (double)seconds * TicksPerSecond - 1e-3;

    internal void Advance()
    {
        ticks++;
        gameTicks += scale;
        delta = TickSeconds * scale;
    }
}
