namespace Brawlix.Engine.Tests;

/// <summary>A component that writes each of its callbacks into a journal.</summary>
sealed class Probe(List<string> journal, string label = "") : Component
{
    public Action? EachFrame { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnSpawned() => Note("spawned");

    protected override void OnDespawned() => Note("despawned");

    void Note(string callback) => journal.Add(label + callback);
}

static class Journals
{
    /// <summary>Asserts what was written since the last time, as words with blanks between.</summary>
    public static void Reads(this List<string> journal, string expected)
    {
        Assert.Equal(expected, string.Join(' ', journal));
        journal.Clear();
    }
}
