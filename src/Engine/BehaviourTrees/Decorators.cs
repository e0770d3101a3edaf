namespace Brawlix.Engine.BehaviourTrees;

/// <summary>Turns its child's success into failure and its failure into success.</summary>
public sealed class Not(TreeTask task) : TreeTask(task)
{
    protected override TaskResult OnTick() =>
        Children[0].Tick() switch
        {
            TaskResult.Running => TaskResult.Running,
            var result => ResultOf(result == TaskResult.Failure),
        };
}

/// <summary>Succeeds however its child ends.</summary>
public sealed class Optional(TreeTask task) : TreeTask(task)
{
    protected override TaskResult OnTick() =>
        Children[0].Tick() == TaskResult.Running ? TaskResult.Running : TaskResult.Success;
}

/// <summary>Runs a task only while a condition holds, and fails as soon as it does not.</summary>
public sealed class While(TreeTask condition, TreeTask task) : TreeTask(condition, task)
{
    protected override TaskResult OnTick() =>
        Children[0].Tick() == TaskResult.Failure ? TaskResult.Failure : Children[1].Tick();
}

/// <summary>Fails without trying its child for some seconds after the child last ended.</summary>
public sealed class Cooldown(float seconds, TreeTask task) : TreeTask(task)
{
    float readyAt;

    bool IsReady => Clock.Time >= readyAt;

    protected override TaskResult OnTick() => IsReady ? Children[0].Tick() : TaskResult.Failure;

    protected override void OnEnd()
    {
        if (IsReady)
            readyAt = Clock.Time + seconds;
    }
}

/// <summary>Succeeds once a condition has held on every tick for some seconds, and fails until then.</summary>
public sealed class Sustained(float seconds, TreeTask condition) : TreeTask(condition)
{
    int heldOnFrame = int.MinValue;
    float heldSince;

    protected override TaskResult OnTick()
    {
        if (Children[0].Tick() != TaskResult.Success)
            return TaskResult.Failure;
        if (heldOnFrame < Clock.Frame - 1)
            heldSince = Clock.Time;
        heldOnFrame = Clock.Frame;
        return ResultOf(Clock.Time - heldSince >= seconds);
    }
}
