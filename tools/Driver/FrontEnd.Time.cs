using System.Runtime.CompilerServices;
using Brawlix.Shell;

namespace Brawlix.Driver;

// Letting the game run.
public sealed partial class FrontEnd
{
    const float Patience = 15;
    const int QuietTicks = 3;
    static readonly TimeSpan HubPatience = TimeSpan.FromSeconds(60);

    /// <summary>Runs each tick that it is handed: the place for drawing or timing it.</summary>
    public Action<Action> Frame { get; set; } = tick => tick();

    internal bool IsBusy =>
        (IsLegacy ? IsLegacyBusy : Controller is { IsChanging: true }) || ServerLink.Current.CallsInFlight > Wire.Held;

    /// <summary>Whether the earlier front end waits for the team hub.</summary>
    public bool IsAskingHub =>
        IsLegacy && SceneList.Current.Find<Brawlix.Legacy.CloudBattleSingleton>() is { IsRequesting: true };

    // A chain of commands may wait for the player, so only the hub keeps the earlier front end busy.
    bool IsLegacyBusy => IsAskingHub;

    public void Tick(int ticks = 1)
    {
        for (var tick = 0; tick < ticks; tick++)
        {
            // The team hub answers over the network in its own time, which ticks without a pause would outrun.
            if (IsAskingHub)
                Thread.Sleep(1);
            Frame((world ?? throw new InvalidOperationException("The game has not been started.")).Tick);
            ThrowOnFaults();
        }
    }

    public void Run(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    /// <summary>Runs until a condition holds, which it must within so much game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string text = ""
    )
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        for (var ticks = 0; !condition(); )
        {
            // The team hub answers in real time, so a wait for it counts no game time, up to a real limit.
            if (IsAskingHub && waited.Elapsed < HubPatience)
            {
                Tick();
                continue;
            }
            if (ticks++ > withinSeconds * Clock.TicksPerSecond)
                throw Stopped($"Still not so after {withinSeconds} s: {text}");
            Tick();
        }
    }

    /// <summary>Runs until a state is current, and then until the game has come to rest.</summary>
    public void WaitFor(string state, float withinSeconds = Patience)
    {
        RunUntil(() => State == state, withinSeconds, $"the state is {state}");
        Settle();
    }

    /// <summary>Runs until no change of state, curtain or call is under way. Held calls do not count.</summary>
    public void Settle()
    {
        var quiet = 0;
        RunUntil(() => (quiet = IsBusy ? 0 : quiet + 1) > QuietTicks, text: "the game is at rest");
    }

    void ThrowOnFaults()
    {
        if (Host.Faults.Count == 0)
            return;
        var report = string.Join('\n', Host.Faults);
        Host.Faults.Clear();
        throw Stopped(report);
    }

    InvalidOperationException Stopped(string reason) =>
        new(
            $"{reason}\nState {State}, seed {Seed}. Last errors: {string.Join(" | ", Host.Logged(LogLevel.Error).TakeLast(3))}"
        );
}
