namespace Brawlix.Engine.BehaviourTrees;

public enum TaskResult
{
    Failure,
    Success,
    Running,
}

/// <summary>A node of a behaviour tree. Each tree has nodes of its own, so they may keep state.</summary>
public abstract class TreeTask(params TreeTask[] children)
{
    bool isEntered;

    protected BehaviourTree Tree { get; private set; } = null!;

    protected TreeTask[] Children => children;

    /// <summary>Enters the task if it is not running yet, ticks it, and ends it when it has a result.</summary>
    public TaskResult Tick()
    {
        if (!isEntered)
        {
            isEntered = true;
            OnStart();
        }

        var result = OnTick();
        if (result != TaskResult.Running)
            Leave();
        return result;
    }

    /// <summary>Ends the task and whatever runs below it.</summary>
    public void Leave()
    {
        if (!isEntered)
            return;
        isEntered = false;
        foreach (var child in children)
            child.Leave();
        OnEnd();
    }

    protected static TaskResult ResultOf(bool success) => success ? TaskResult.Success : TaskResult.Failure;

    /// <summary>Once, when the tree starts.</summary>
    protected virtual void OnAwake() { }

    /// <summary>Each time the task is entered.</summary>
    protected virtual void OnStart() { }

    protected abstract TaskResult OnTick();

    /// <summary>When the task stops, by its own result or because the tree left it.</summary>
    protected virtual void OnEnd() { }

    internal void Awake(BehaviourTree tree)
    {
        if (Tree is not null)
            throw new InvalidOperationException($"One {GetType().Name} stands in two places of a tree.");
        Tree = tree;
        OnAwake();
        foreach (var child in children)
            child.Awake(tree);
    }
}
