using Brawlix.Engine.BehaviourTrees;

namespace Brawlix.Game.Tests.Abilities;

/// <summary>A fighter that is given one task at a time, and an enemy to its right who stands facing it.</summary>
sealed class Drill : IDisposable
{
    /// <summary>Where the dojo's floor ends on the right.</summary>
    public const float Edge = 40;

    public Drill(float distance = Dojo.InReach, float lane = 0, bool is2D = true)
    {
        Self = Dojo.Add(is2D: is2D);
        Foe = Dojo.Add(team: 1, x: distance, z: lane, is2D: is2D);
        Target = new(Foe.Object);
    }

    public Dojo Dojo { get; } = new();
    public PlayerControl Self { get; }
    public PlayerControl Foe { get; }
    public Shared<SceneObject?> Target { get; }

    public Vector3 Gap => Foe.Object.Position - Self.Object.Position;

    /// <summary>Plants a task in a tree, which enters it once each time that the returned function is called.</summary>
    public Func<TaskResult> Plant(TreeTask task)
    {
        var once = Grow(task);
        Dojo.World.Tick();
        return () =>
        {
            once.Result = TaskResult.Running;
            Dojo.World.RunUntil(() => once.Result != TaskResult.Running, withinSeconds: 5);
            return once.Result;
        };
    }

    public TaskResult Run(TreeTask task) => Plant(task)();

    public bool Succeeds(TreeTask task) => Run(task) == TaskResult.Success;

    /// <summary>Plants a task, enters it at once and gives it some seconds: what it answers then, running included.</summary>
    public TaskResult RunFor(TreeTask task, float seconds)
    {
        var once = Grow(task);
        once.Result = TaskResult.Running;
        Dojo.Run(seconds);
        return once.Result;
    }

    Once Grow(TreeTask task)
    {
        var once = new Once(task);
        Self.Object.AddChild(ObjectNames.AICpu).Add(new BehaviourTree(once));
        return once;
    }

    public void Dispose() => Dojo.Dispose();

    sealed class Once(TreeTask task) : TreeTask(task)
    {
        public TaskResult Result { get; set; }

        protected override TaskResult OnTick() => Result == TaskResult.Running ? Result = Children[0].Tick() : Result;
    }
}
