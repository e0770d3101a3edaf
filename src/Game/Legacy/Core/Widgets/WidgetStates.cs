using Yorvex.Util;

namespace WSM;

public enum WidgetState
{
    INIT,
    ENTER,
    UPDATE,
    EXIT,
    READY_TO_DIE,
    IN_ACTIVE,
}

/// <summary>
/// A widget that an animator leads through its states, from set-up through entry and use to exit. A subclass fills in
/// what each state does; <see cref="WidgetStateControl"/> calls it as the animator enters, stays in and leaves a state.
/// </summary>
public abstract class AbstractWidget : Component
{
    static readonly Vector3 Away = new(999, 999, 999);

    public WidgetState targetState;
    public WidgetState currentState;
    public object? model;
    public bool isInit;
    public Vector3 currentPos;

    Animator? animator;

    public Animator? widgetAnimator => animator ??= Find<Animator>();

    /// <summary>Asks the animator to go to a state; its own transitions lead there.</summary>
    public void ChangeState(WidgetState state)
    {
        targetState = state;
        widgetAnimator?.SetInt("targetState", (int)state);
    }

    public void InitModel(object? model)
    {
        this.model = model;
        isInit = true;
        InitModelProcess(model);
    }

    public virtual void ReSyncModel(object? model) { }

    public void Close()
    {
        if (currentState == WidgetState.UPDATE)
            ChangeState(WidgetState.EXIT);
    }

    public void ReEnter() => Restart(WidgetState.ENTER, "call ReEnter in state ");

    public void ReInit() => Restart(WidgetState.INIT, "call ReInit in state ");

    public void Hide()
    {
        currentPos = Object.Position;
        Object.Position = Away;
    }

    public void UnHide() => Object.Position = currentPos;

    public virtual void StateInitEnter()
    {
        if (!isInit)
            QZLog.LogError($"{Object.Name}is not set model");
        currentState = WidgetState.INIT;
    }

    public virtual void StateInitUpdate() { }

    public virtual void StateInitExit() { }

    public virtual void StateEnterEnter() => currentState = WidgetState.ENTER;

    public virtual void StateEnterUpdate() { }

    public virtual void StateEnterExit() { }

    public virtual void StateUpdateEnter() => currentState = WidgetState.UPDATE;

    public virtual void StateUpdateUpdate() { }

    public virtual void StateUpdateExit() { }

    public virtual void StateExitEnter() => currentState = WidgetState.EXIT;

    public virtual void StateExitUpdate() { }

    public virtual void StateExitExit() { }

    public virtual void StateReady2DieEnter() => currentState = WidgetState.READY_TO_DIE;

    public virtual void StateReady2DieUpdate() { }

    public virtual void StateReady2DieExit() { }

    public virtual void StateInActiveEnter() => currentState = WidgetState.IN_ACTIVE;

    public virtual void StateInActiveUpdate() { }

    public virtual void StateInActiveExit() { }

    /// <summary>What the widget does as a state begins, in each frame of it, and as it ends.</summary>
    internal (Action Enter, Action Update, Action Exit) Operations(WidgetState state) =>
        state switch
        {
            WidgetState.INIT => (StateInitEnter, StateInitUpdate, StateInitExit),
            WidgetState.ENTER => (StateEnterEnter, StateEnterUpdate, StateEnterExit),
            WidgetState.UPDATE => (StateUpdateEnter, StateUpdateUpdate, StateUpdateExit),
            WidgetState.EXIT => (StateExitEnter, StateExitUpdate, StateExitExit),
            WidgetState.READY_TO_DIE => (StateReady2DieEnter, StateReady2DieUpdate, StateReady2DieExit),
            _ => (StateInActiveEnter, StateInActiveUpdate, StateInActiveExit),
        };

    protected abstract void InitModelProcess(object? model);

    void Restart(WidgetState to, string misuse)
    {
        if (currentState == WidgetState.READY_TO_DIE)
            ChangeState(to);
        else
            QZLog.LogError($"Widget {Object.Name}{misuse}{currentState}");
    }
}

/// <summary>Calls a widget's state operations as the animator's states named after them begin, run and end.</summary>
public sealed class WidgetStateControl : Component
{
    /// <summary>The animator state of each widget state, by the widget state's number.</summary>
    public static readonly IReadOnlyList<string> StateNames =
    [
        "Base Layer.INIT_0",
        "Base Layer.ENTER_1",
        "Base Layer.UPDATE_2",
        "Base Layer.EXIT_3",
        "Base Layer.READY_TO_DIE_4",
        "Base Layer.IN_ACTIVE_5",
    ];

    public AnimatorStateEventHandler? mEvent;
    public AbstractWidget? widget;

    protected override void OnStart()
    {
        if (mEvent is null || widget is null)
            return;
        mEvent.Init();
        foreach (var state in Enum.GetValues<WidgetState>())
        {
            var (enter, _, exit) = widget.Operations(state);
            var name = StateNames[(int)state];
            mEvent.RegisterOnStateBegin(name, () => enter());
            mEvent.RegisterOnStateEnd(name, () => exit());
        }
    }

    protected override void OnFrame()
    {
        if (widget is not null)
            widget.Operations(widget.currentState).Update();
    }
}
