namespace Brawlix.Engine;

/// <summary>What a world asks of the program around it. As it stands it serves a world without a window.</summary>
public class Host
{
    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    /// <summary>Whether test keys, cheats and trace lines are on.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>The folder for the player's files; none when nothing is to be written.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The name of the preference file in <see cref="DataDirectory"/>; a front end of its own keeps its own.</summary>
    public string PreferencesFile { get; init; } = Storage.Preferences.FileName;

    /// <summary>The source of dates and times of day.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>What the audio device plays from; none when there is no device.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>The size of the drawing surface in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public int TargetFrameRate { get; set; } = 60;

    public bool ShowsCursor { get; set; } = true;

    public bool IsQuitRequested { get; private set; }

    public static Host Current => World.Current.Host;

    public void Quit() => IsQuitRequested = true;

    public virtual void OpenUrl(string url) { }

    public virtual void Rumble(HapticPattern pattern) { }

    /// <summary>Takes a line of the log; background work may call it too.</summary>
    public virtual void WriteLog(LogLevel level, string message) { }

    /// <summary>Whether it keeps the lines of the log below faults, so that those are put together at all.</summary>
    public virtual bool KeepsLines => false;
}
