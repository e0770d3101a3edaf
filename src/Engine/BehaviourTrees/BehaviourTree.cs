namespace Brawlix.Engine.BehaviourTrees;

/// <summary>Ticks a tree of tasks once a frame, from the top again whenever it has come to a result.</summary>
public sealed class BehaviourTree(TreeTask root) : Component
{
    static readonly WorldLocal<Roster<BehaviourTree>> Running = new(() => new());

    internal static void TickAll()
    {
        if (Clock.DeltaTime == 0)
            return;
        foreach (var tree in Running.Value)
        {
            if (tree.HasStarted)
                Log.Guard(tree, static tree => tree.TickRoot());
        }
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnStart() => root.Awake(this);

    protected override void OnDisable()
    {
        Running.Value.Remove(this);
        root.Leave();
    }

    void TickRoot() => root.Tick();
}
