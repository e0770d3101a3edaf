using System.Diagnostics;
using System.Runtime.InteropServices;
using Brawlix.Content;
using Brawlix.Desktop.Rendering;
using Brawlix.Legacy;
using Brawlix.Shell;
using Plovex;

namespace Brawlix.Desktop;

/// <summary>One run of the game in its window, from the first scene until the player quits.</summary>
static class Session
{
    public static void Run(Launch launch, DataFolder folder, LogFile log)
    {
        using var backend = new Backend(launch, folder);
        backend.WarmUp();
        // Until the player is home, the rehearsal leaves what comes later alone and the main thread the processor.
        var home = new TaskCompletionSource();
        _ = Rehearsal.Begin(log.WriteFault, later: home.Task);
        using var window = Window.Open(launch.Size);
        using var renderer = new Renderer(window);
        renderer.WarmUp(log.WriteFault);
        using var speaker = new Speaker();
        var gamepads = new Gamepads();
        var host = new DesktopHost(log, gamepads)
        {
            DataDirectory = folder.For(launch.Server),
            PreferencesFile = launch.Scene == LegacyScenes.Start ? LegacyScenes.PreferencesFile : Preferences.FileName,
            IsDevelopment = launch.IsDevelopment,
            Mixer = speaker.Mixer,
            ScreenSize = window.Size.ToVector(),
        };

        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);
        using var world = new World(GameContent.Book, host, launch.Seed);
        Log.Info($"Brawlix {host.Version} starts in \"{launch.Scene}\" with seed {launch.Seed}.");
        Log.Info($"Graphics: {renderer.Driver}. Sound: {speaker.Device}.");
        backend.Connect();
        if (world.Scenes.Load(launch.Scene) is null)
            throw new StartupException(
                $"The scene \"{launch.Scene}\" could not be built; the reason is in {log.Path}."
            );
        Loop(world, window, renderer, new EventPump(window, gamepads, world), home);
        Log.Info("Brawlix quits.");
    }

    /// <summary>Ends the game in good order, so that what it still has to save is saved. A second signal kills it.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, Host host) =>
        PosixSignalRegistration.Create(
            signal,
            request =>
            {
                request.Cancel = !host.IsQuitRequested;
                host.Quit();
            }
        );

    // Work ahead of need between frames must leave the next one on time.
    static readonly TimeSpan SpareTime = TimeSpan.FromMilliseconds(2);

    /// <param name="home">Told when the player's home screen has been shown, or at once by a front end without one.</param>
    static void Loop(World world, Window window, Renderer renderer, EventPump events, TaskCompletionSource home)
    {
        var pacer = new Pacer();
        var last = Stopwatch.GetTimestamp();
        var shown = new ShownStates(world.Scenes.Find<GameStateController>(), home);
        while (!world.Host.IsQuitRequested)
        {
            events.Pump();
            var now = Stopwatch.GetTimestamp();
            var ticks = pacer.TicksFor(Stopwatch.GetElapsedTime(last, now), world.Host.TargetFrameRate);
            last = now;
            if (ticks == 0)
            {
                if (!renderer.PrepareAhead(SpareTime))
                    Thread.Sleep(1);
                continue;
            }

            world.Host.ScreenSize = window.Size.ToVector();
            world.Tick(ticks);
            window.ShowCursor(world.Host.ShowsCursor);
            if (window.IsMinimized)
                continue;
            renderer.Show();
            window.Present();
            shown.Note();
        }
    }

    /// <summary>
    /// Logs when a screen's first frame has reached the window, which is when the player sees it, and tells when the
    /// home screen's has.
    /// </summary>
    /// <param name="controller">The screens' controller, which only the front end's first scene has.</param>
    sealed class ShownStates(GameStateController? controller, TaskCompletionSource home)
    {
        GameState? last;

        public void Note()
        {
            if (controller is null)
                home.TrySetResult();
            if (controller?.CurrentState is not { } state || state == last)
                return;
            last = state;
            Log.Info($"shown {state.StateName}");
            if (state.StateName == States.Home)
                home.TrySetResult();
        }
    }
}
