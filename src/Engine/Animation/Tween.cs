namespace Brawlix.Engine.Animation;

public enum TweenLoop
{
    /// <summary>Every round runs from the start to the end.</summary>
    Restart,

    /// <summary>Every second round runs backward.</summary>
    BackAndForth,
}

/// <summary>A change that plays by itself over time, and dies when its owner is destroyed.</summary>
public sealed class Tween
{
    static readonly WorldLocal<Roster<Tween>> Playing = new(() => new());

    readonly ISceneMember owner;
    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Ease.OutQuad;
    TweenLoop loop;
    float rounds = 1;
    float elapsed;
    bool usesRealTime;

    /// <param name="begin">Called when the delay is over; it notes where the change starts and returns how to show a share of it.</param>
    internal Tween(ISceneMember owner, float duration, Func<Action<float>> begin)
    {
        (this.owner, this.duration, this.begin) = (owner, duration, begin);
        Playing.Value.Add(this);
    }

    public bool IsPlaying
    {
        get => field && !owner.IsDestroyed;
        private set;
    } = true;

    public Tween Eased(Ease kind) => Set(ref ease, kind);

    public Tween Delayed(float seconds) => Set(ref elapsed, -seconds);

    /// <summary>Plays a number of rounds, or without end.</summary>
    public Tween Looped(TweenLoop kind = TweenLoop.Restart, int? times = null) =>
        Set(ref loop, kind).Set(ref rounds, times ?? float.PositiveInfinity);

    /// <summary>Plays on while the game is slowed or paused.</summary>
    public Tween InRealTime() => Set(ref usesRealTime, true);

    /// <summary>Adds what happens when the tween completes; a killed one never does.</summary>
    public Tween Then(Action action) => Set(ref completed, completed + action);

    /// <summary>Jumps to the end, if the tween still plays.</summary>
    public void Complete()
    {
        if (!IsPlaying)
            return;
        Kill();
        Show(loop == TweenLoop.BackAndForth && !float.IsOddInteger(rounds) ? 0 : 1);
        completed?.Invoke();
    }

    /// <summary>Stops where it is.</summary>
    public void Kill()
    {
        IsPlaying = false;
        Playing.Value.Remove(this);
    }

    internal static void ForEachOf(ISceneMember owner, Action<Tween> action)
    {
        foreach (var tween in Playing.Value)
        {
            if (tween.owner == owner)
                action(tween);
        }
    }

    internal static void AdvanceAll()
    {
        foreach (var tween in Playing.Value)
        {
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Fault(exception);
            }
        }
    }

    void Advance()
    {
        const float Rounding = 1e-4f;

        elapsed += usesRealTime ? Clock.TickSeconds : Clock.DeltaTime;
        if (owner.IsDestroyed)
            Kill();
        else if (elapsed + Rounding >= duration * rounds)
            Complete();
        else if (elapsed > 0 && loop == TweenLoop.Restart)
            Show((elapsed / duration).Wrapped(1));
        else if (elapsed > 0)
            Show(1 - Math.Abs((elapsed / duration).Wrapped(2) - 1));
    }

    void Show(float share) => (apply ??= begin())(ease.At(share));

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
