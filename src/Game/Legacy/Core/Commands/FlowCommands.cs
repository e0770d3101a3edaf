using Brawlix.Legacy;
using Yorvex.Util;

namespace Yorvex.Commands;

/// <summary>Loads a scene; the chain goes on while it loads.</summary>
public sealed class LoadSceneCommand : CommandBase
{
    public string sceneName = "";
    public LoadMode mode;

    public override IEnumerator<Wait> Action() => AtOnce(() => GameManager.LoadScene(sceneName, mode));
}

/// <summary>Loads a scene behind the fading progress screen; the chain goes on while it loads.</summary>
public sealed class LoadSceneWithTransitionCommand : CommandBase
{
    public string sceneName = "";

    public override IEnumerator<Wait> Action() => AtOnce(() => GameManager.Instance.LoadSceneWithTransition(sceneName));
}

public sealed class WaitForSecondCommand : CommandBase
{
    public float seconds;

    public override IEnumerator<Wait> Action()
    {
        yield return Wait.Seconds(seconds);
        Done();
    }
}

/// <summary>Holds the chain until the pointer does something to the control of an object, or the scene says it did.</summary>
public sealed class WaitForEventCommand : CommandBase
{
    public SceneObject? target;
    public PointerEvent eventID;
    public bool trigged;

    PointerTrigger? trigger;

    public override IEnumerator<Wait> Action()
    {
        trigged = false;
        // One trigger serves every run; a new one each run would pile up on the target.
        if (target is not null && trigger?.Object != target)
        {
            trigger = target.Add(new PointerTrigger { eventID = eventID });
            trigger.triggered.Add(() => trigged = true);
        }
        while (!trigged)
            yield return Wait.NextFrame;
        Done();
    }

    public void OnTrigged(PointerEvent eventData) => trigged = true;
}

/// <summary>Tells of each pointer event of one kind on the control of its object.</summary>
public sealed class PointerTrigger : Component
{
    public PointerEvent eventID;
    public readonly Signal triggered = new();

    protected override void OnCreate()
    {
        if (Find<Control>() is { } control)
            control.Pointed.Add(happened =>
            {
                if (happened == eventID)
                    triggered.Raise();
            });
        else
            QZLog.LogError($"{Object.Name} has no control to wait for");
    }
}

/// <summary>A pause before the arena's offer, of which only a log line is left.</summary>
public sealed class ArenaPromo : CommandBase
{
    const float Seconds = 5;

    public override IEnumerator<Wait> Action()
    {
        yield return Wait.Seconds(Seconds);
        QZLog.Log("showarena sell");
        Done();
    }
}
