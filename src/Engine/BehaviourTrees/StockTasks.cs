namespace Brawlix.Engine.BehaviourTrees;

/// <summary>Succeeds when a test holds, such as a comparison of shared variables.</summary>
public sealed class Check(Func<bool> test) : TreeTask
{
    protected override TaskResult OnTick() => ResultOf(test());
}

/// <summary>Succeeds with a probability.</summary>
public sealed class Chance(float probability) : TreeTask
{
    protected override TaskResult OnTick() => ResultOf(World.Current.Random.NextSingle() < probability);
}

/// <summary>Does nothing for a time drawn between two bounds, then succeeds.</summary>
public sealed class Pause(float leastSeconds, float mostSeconds) : TreeTask
{
    float endsAt;

    protected override void OnStart() => endsAt = Clock.Time + World.Current.Random.Between(leastSeconds, mostSeconds);

    protected override TaskResult OnTick() => Clock.Time >= endsAt ? TaskResult.Success : TaskResult.Running;
}

/// <summary>Runs until a test holds.</summary>
public sealed class Until(Func<bool> test) : TreeTask
{
    protected override TaskResult OnTick() => test() ? TaskResult.Success : TaskResult.Running;
}

/// <summary>Does something at once, such as writing a shared variable, and succeeds.</summary>
public sealed class Do(Action action) : TreeTask
{
    protected override TaskResult OnTick()
    {
        action();
        return TaskResult.Success;
    }
}
