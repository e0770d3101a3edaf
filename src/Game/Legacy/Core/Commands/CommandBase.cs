namespace Yorvex.Commands;

public enum CommandState
{
    Waiting,
    Running,
    Done,
}

/// <summary>One step of a screen flow, placed on a scene object beside the others of its chain and run by the queue.</summary>
public abstract class CommandBase : Component
{
    public CommandState state;

    public virtual void Excute() => state = CommandState.Running;

    /// <summary>The command's work. It must end with <see cref="Done"/>, or it holds the queue.</summary>
    public virtual IEnumerator<Wait> Action()
    {
        yield return Wait.NextFrame;
    }

    /// <summary>The routine of a command that does its work and is done in its first step, and ends a frame later.</summary>
    protected IEnumerator<Wait> AtOnce(Action work)
    {
        work();
        Done();
        yield return Wait.NextFrame;
    }

    public virtual void ResetState() => state = CommandState.Waiting;

    public virtual void Done() => state = CommandState.Done;
}
