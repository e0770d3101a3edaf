namespace Brawlix.Engine.BehaviourTrees;

/// <summary>Runs its children in turn, within one tick where it can, for as long as they give one result.</summary>
public abstract class Series(TaskResult goesOnAfter, TreeTask[] children) : TreeTask(children)
{
    int current;

    protected override void OnStart() => current = 0;

    protected override TaskResult OnTick()
    {
        for (; current < Children.Length; current++)
        {
            var result = Children[current].Tick();
            if (result != goesOnAfter)
                return result;
        }
        return goesOnAfter;
    }
}

/// <summary>Does all of its children, and fails with the first that fails.</summary>
public sealed class Sequence(params TreeTask[] steps) : Series(TaskResult.Success, steps);

/// <summary>Tries its children until one succeeds.</summary>
public sealed class Selector(params TreeTask[] options) : Series(TaskResult.Failure, options);

/// <summary>A selector whose earlier children are tried again on every tick, and take over from a later one.</summary>
/// <remarks>The task that is left ends after the first tick of the one that takes over.</remarks>
public sealed class Priority(params TreeTask[] options) : TreeTask(options)
{
    protected override TaskResult OnTick()
    {
        for (var index = 0; index < Children.Length; index++)
        {
            var result = Children[index].Tick();
            if (result == TaskResult.Failure)
                continue;
            foreach (var later in Children.AsSpan(index + 1))
                later.Leave();
            return result;
        }
        return TaskResult.Failure;
    }
}

/// <summary>Runs one of its children, drawn by weight each time it is entered.</summary>
public sealed class OneOf(params (float Weight, TreeTask Task)[] options)
    : TreeTask([.. options.Select(option => option.Task)])
{
    readonly float totalWeight = options.Sum(option => option.Weight);
    int chosen;

    protected override void OnStart()
    {
        var draw = World.Current.Random.Between(0, totalWeight);
        for (chosen = 0; chosen < options.Length - 1 && draw >= options[chosen].Weight; chosen++)
            draw -= options[chosen].Weight;
    }

    protected override TaskResult OnTick() => Children[chosen].Tick();
}
