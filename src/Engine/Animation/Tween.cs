namespace Brawlix.Engine.Animation;

public enum TweenLoop
{
    /// <summary>Every round runs from the start to the end.</summary>
    Restart,

    /// <summary>Every second round runs backward.</summary>
    BackAndForth,
}

/// <summary>A change that plays by itself over time, and dies when its owner is destroyed.</summary>
public abstract class Tween
{
    /// <summary>More tweens than a crowded battle plays at once, so that the list of those playing is sized once.</summary>
    const int PlayingRoom = 128;

    static readonly WorldLocal<Roster<Tween>> Playing = new(() => new(PlayingRoom));

    readonly ISceneMember owner;
    readonly float duration;
    bool hasBegun;
    Action? completed;
    Ease ease = Ease.OutQuad;
    TweenLoop loop;
    float rounds = 1;
    float delay;
    float elapsed;
    bool usesRealTime;

    private protected Tween(ISceneMember owner, float duration)
    {
        (this.owner, this.duration) = (owner, duration);
        Playing.Value.Add(this);
    }

    public bool IsPlaying
    {
        get => field && !owner.IsDestroyed;
        private set;
    } = true;

    public Tween Eased(Ease kind) => Set(ref ease, kind);

    public Tween Delayed(float seconds) => Set(ref delay, seconds).Set(ref elapsed, -seconds);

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

    /// <summary>Plays again from the start, after its delay, from the value that it reads then, whether it still plays
    /// or not. A change that recurs, such as a flinch at each hit, keeps one tween so rather than making one each time.</summary>
    public Tween Restart()
    {
        Kill();
        (elapsed, hasBegun, IsPlaying) = (-delay, false, true);
        Playing.Value.Add(this);
        return this;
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

    /// <summary>Called when the delay is over, to note where the change starts.</summary>
    private protected abstract void Begin();

    /// <summary>Shows a share of the change, eased.</summary>
    private protected abstract void Apply(float share);

    void Show(float share)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }
        Apply(ease.At(share));
    }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}

/// <summary>A tween from a value that it reads when it begins.</summary>
/// <remarks>It holds the value itself, so that a tween takes no more than the two calls that it is given.</remarks>
sealed class Tween<T>(ISceneMember owner, float duration, Func<T> read, Action<T, float> show) : Tween(owner, duration)
{
    T from = default!;

    private protected override void Begin() => from = read();

    private protected override void Apply(float share) => show(from, share);
}
