namespace Brawlix.Battle;

public enum TutorialControlState
{
    InActive = 0,
    Running = 1,
    Fail = 2,
    Success = 3,
}

/// <summary>One lesson. It starts when its object is first shown and runs until its goals are met; the scene closes it.</summary>
public abstract class TutorialControlBase : Component
{
    public readonly Signal eventTutorialStart = new();
    public readonly Signal eventTutorialComplete = new();

    public bool startWhenAwake = true;
    public TutorialControlState state;

    Routine? ctProcess;
    Routine? ctRunning;

    /// <summary>Ticks a goal off.</summary>
    public static void StrikeText(Label text) => text.RichText = $"<s>{text.RichText}</s>";

    public void StartTutorial()
    {
        eventTutorialStart.Raise();
        state = TutorialControlState.Running;
        ctProcess = StartRoutine(TutorialProcess());
    }

    /// <summary>Completes the lesson at once, whether its goals are met or not.</summary>
    public void StopTutorial()
    {
        Log.Info("stop tutorial call");
        ctProcess?.Stop();
        ctRunning?.Stop();
        OnTutorialEnd();
        state = TutorialControlState.Success;
        eventTutorialComplete.Raise();
    }

    /// <summary>Makes way for the next lesson.</summary>
    public void CloseTutorial()
    {
        OnTutorialClose();
        Object.Active = false;
    }

    /// <summary>Watches the fighters, and sets <see cref="state"/> when the goals are met.</summary>
    protected abstract IEnumerator<Wait> TutorialRunning();

    protected virtual void OnTutorialEnd() { }

    protected virtual void OnTutorialClose() { }

    protected override void OnCreate()
    {
        if (startWhenAwake)
            StartTutorial();
    }

    IEnumerator<Wait> TutorialProcess()
    {
        ctRunning = StartRoutine(TutorialRunning());
        yield return Wait.For(ctRunning.Value);
        OnTutorialEnd();
        if (state == TutorialControlState.Success)
            eventTutorialComplete.Raise();
    }
}
