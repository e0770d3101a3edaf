using Yorvex.Util;

namespace Yorvex.Commands;

/// <summary>The one queue in which commands run strictly one after another, each as a routine, across scene loads.</summary>
public sealed class CommandManagerSingleton : Component
{
    static readonly WorldLocal<CommandManagerSingleton?> _instance = new(() => null);

    public readonly Queue<CommandBase> commands = new();
    public bool isExecuting;
    public CommandBase? currentCommand;
    public Routine? runningRoutine;

    public static CommandManagerSingleton Instance
    {
        get
        {
            if (!_instance.Value.Exists())
                new SceneObject("CommandManagerSingleton (Auto Created)").Add<CommandManagerSingleton>();
            return _instance.Value!;
        }
    }

    /// <summary>The commands waiting; the running one is not counted.</summary>
    public int Count => commands.Count;

    public void AddCommand(CommandBase command) => commands.Enqueue(command);

    public void CancelCurrentCommand()
    {
        if (!currentCommand.Exists())
            return;
        runningRoutine?.Stop();
        currentCommand.Done();
    }

    /// <summary>Drops the waiting commands and lets go of the running one, as the back key does.</summary>
    public void Clear()
    {
        runningRoutine?.Stop();
        commands.Clear();
        currentCommand = null;
    }

    protected override void OnCreate()
    {
        if (_instance.Value.Exists())
        {
            Object.Destroy();
            return;
        }
        _instance.Value = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (!isExecuting && commands.TryDequeue(out var next))
        {
            currentCommand = next;
            if (next.Exists())
            {
                next.state = CommandState.Running;
                runningRoutine = StartRoutine(Guarded(next));
            }
        }
        if (currentCommand.Exists())
        {
            isExecuting = currentCommand.state == CommandState.Running;
            if (isExecuting)
                QZLog.Log($"exec command {currentCommand.Object.Name}");
        }
        else
        {
            isExecuting = false;
            runningRoutine?.Stop();
        }
    }

    // A command that throws, in its routine or while it makes it, would otherwise stay running and hold every later
    // chain and button.
    static IEnumerator<Wait> Guarded(CommandBase command)
    {
        IEnumerator<Wait>? steps = null;
        try
        {
            while (true)
            {
                bool more;
                try
                {
                    steps ??= command.Action();
                    more = steps.MoveNext();
                }
                catch (Exception exception)
                {
                    Log.Error($"The command {command} failed and counts as done: {exception}");
                    command.Done();
                    yield break;
                }
                if (!more)
                    yield break;
                yield return steps.Current;
            }
        }
        finally
        {
            steps?.Dispose();
        }
    }
}
