namespace Yorvex.Commands;

/// <summary>Queues the enabled commands of its object as one chain, unless commands are still waiting.</summary>
public abstract class CommandSenderBase : Component
{
    protected bool MaySend => Enabled && CommandManagerSingleton.Instance.Count <= 0;

    protected void Enqueue()
    {
        var queue = CommandManagerSingleton.Instance;
        foreach (var component in Object.Components)
        {
            if (component is CommandBase { Enabled: true } command)
                queue.AddCommand(command);
        }
    }
}

/// <summary>Sends its chain when something in the scene calls <see cref="Send"/>; the chain goes one frame later.</summary>
public sealed class CommandSender : CommandSenderBase
{
    public void Send()
    {
        if (MaySend)
            StartRoutine(Later());
    }

    IEnumerator<Wait> Later()
    {
        yield return Wait.NextFrame;
        Enqueue();
    }
}

/// <summary>Sends its chain when the pointer does something to the control on its object, a click unless told otherwise.</summary>
public sealed class ByEventCommandSender : CommandSenderBase
{
    public PointerEvent eventID = PointerEvent.Click;
    bool isListening;

    protected override void OnEnable()
    {
        if (isListening || Find<Control>() is not { } control)
            return;
        isListening = true;
        control.Pointed.Add(happened =>
        {
            if (happened == eventID && MaySend)
                Enqueue();
        });
    }
}

/// <summary>Sends its chain each time its object is enabled, once the scene beside the root is loaded too.</summary>
public sealed class ByActiveCommandSender : CommandSenderBase
{
    const int ScenesToWaitFor = 2;

    protected override void OnEnable()
    {
        if (MaySend)
            StartRoutine(WhenLoaded());
    }

    IEnumerator<Wait> WhenLoaded()
    {
        while (SceneList.Current.Loaded.Count < ScenesToWaitFor)
            yield return Wait.NextFrame;
        Enqueue();
    }
}
