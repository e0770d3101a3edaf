/*
 * Checks which callbacks a component gets as its object is spawned, hidden, destroyed, pooled or
 * hit by an exception, and in what order. Probe and Gatherer components write words to the
 * journal, and a test steps a TestWorld and compares those words with one expected string. Reads
 * also uses up the entries it has compared, so a later call covers what came after the one before.
 * The TestWorld has to be made first, since objects, pools and the scene list belong to the
 * current world.
 */
namespace Brawlix.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    readonly List<string> journal = [];

    [Fact]
    public void An_object_is_created_and_enabled_inside_the_spawn_and_started_once_before_its_first_tick()
    {
        using var world = new TestWorld();
        var pair = new Template(
            "Pair",
            root =>
            {
                root.Add(new Probe(journal, "a."));
                root.AddChild("Child").Add(new Probe(journal, "b."));
                journal.Add("built");
            }
        ).Instantiate();
        // "built" comes first because callbacks wait until the template's function has returned.
        // Creation then runs through the whole tree, parent before child, ahead of the first
        // enable.
        journal.Reads("built a.create b.create a.enable b.enable");

        world.Tick();
        journal.Reads("a.start b.start a.step b.step a.frame b.frame a.after b.after");

        // The child goes off by its own switch, so turning the parent off and on brings back "a"
        // alone. There is no second a.start, as starting happens once.
        pair.Children[0].Active = false;
        pair.Active = false;
        pair.Active = true;
        world.Tick();
        journal.Reads("b.disable a.disable a.enable a.step a.frame a.after");
    }

    [Fact]
    public void An_object_that_begins_inactive_is_created_when_first_shown()
    {
        using var world = new TestWorld();
        var hidden = new SceneObject("Hidden") { Active = false };
        // Disabled as well, so that showing the object writes "create" without an enable, start or
        // step.
        hidden.Add(new Probe(journal) { Enabled = false });
        world.Tick();
        journal.Reads("");

        hidden.Active = true;
        world.Tick();
        journal.Reads("create");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_tick_and_takes_the_children()
    {
        using var world = new TestWorld();
        var parent = new SceneObject("Parent");
        // The parent is destroyed from within the frame callback, yet "after" still follows in
        // that tick before disable and destroy. The second tick shows that nothing comes later.
        var probe = parent.AddChild("Child").Add(new Probe(journal) { EachFrame = () => parent.Destroy() });

        world.Tick(2);

        journal.Reads("create enable start step frame after disable destroy");
        Assert.False(parent.Exists() || probe.Exists() || probe.Object.Exists());
        Assert.Empty(SceneList.Current.Roots);
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_with_its_stack_and_the_tick_goes_on()
    {
        using var world = new TestWorld();
        // The throwing probe gets a list of its own, so a "frame" in the journal can have come
        // from the other object alone.
        new SceneObject("Faulty").Add(new Probe([]) { EachFrame = () => throw new InvalidOperationException("Oops") });
        new SceneObject("Sound").Add(new Probe(journal));

        // Steps the inner world, because TestWorld.Tick would fail the test at the first fault.
        world.World.Tick();

        Assert.Contains("frame", journal);
        Assert.Contains(nameof(Probe), Assert.Single(world.Host.Faults));
        // The callback throws again here. Failing also empties the fault list, without which
        // disposing the world would fail the test.
        Assert.ThrowsAny<Exception>(() => world.Tick());
    }

    [Fact]
    public void A_pooled_object_is_reused_without_being_created_again_and_forgets_its_old_timer()
    {
        using var world = new TestWorld();
        var spark = new Template("Spark", root => root.Add(new Probe(journal)));
        var first = Pool.Named("FX").Spawn(spark, Vector3.Zero);
        Pool.Despawn(first, afterSeconds: 1);
        Pool.Despawn(first);
        // A repeated return must do nothing. Had it put the object into the pool twice, two later
        // spawns would share it.
        Pool.Despawn(first);
        journal.Reads("create enable spawned despawned disable");

        Assert.Same(first, Pool.Named("FX").Spawn(spark, Vector3.One));
        journal.Reads("enable spawned");
        Assert.NotSame(first, Pool.Named("FX").Spawn(spark, Vector3.Zero));
        // Two seconds outlast the one-second return booked in the object's first life, which must
        // not end its second.
        world.Run(2);
        Assert.True(Pool.IsSpawned(first));
        Assert.Equal(Vector3.One, first.Position);
    }

    [Fact]
    public void A_warmed_object_rests_unseen_until_a_spawn_hands_it_out_as_if_it_were_new()
    {
        using var world = new TestWorld();
        var pool = Pool.Named("FX");
        var spark = new Template(
            "Spark",
            root =>
            {
                root.Add(new Probe(journal));
                journal.Add("built");
            }
        );
        pool.Warm(spark, 1);
        // One spark already rests, so this builds no other: the number is how many should be
        // ready, not how many to add.
        pool.Warm(spark, 1);
        world.Tick();
        journal.Reads("built");

        var first = pool.Spawn(spark, Vector3.One);
        journal.Reads("create enable spawned");
        Assert.Equal((true, Vector3.One), (Pool.IsSpawned(first), first.Position));
        Assert.NotSame(first, pool.Spawn(spark, Vector3.Zero));
        journal.Reads("built create enable spawned");
    }

    [Fact]
    public void A_component_is_built_once_with_the_whole_of_its_object_before_it_is_created_even_while_it_rests()
    {
        using var world = new TestWorld();
        var pool = Pool.Named("FX");
        var spark = new Template(
            "Spark",
            root =>
            {
                root.Add(new Gatherer(journal));
                root.AddChild("Glow");
                root.AddChild("Smoke");
            }
        );
        pool.Warm(spark, 1);
        world.Tick();
        // Both children are counted although the component was added before them, so OnBuilt waits
        // for the finished object.
        journal.Reads("built below 2, active False");

        var first = pool.Spawn(spark, Vector3.Zero);
        Pool.Despawn(first);
        pool.Spawn(spark, Vector3.Zero);
        journal.Reads("create");

        new SceneObject("Late").AddChild("Part").Parent!.Add(new Gatherer(journal));
        journal.Reads("built below 1, active True create");
    }

    [Fact]
    public void Each_world_has_its_own_statics()
    {
        // A world starts from the factory's 10. The outer one counts to 11, the inner one sees 10,
        // and disposing the inner one brings the 11 back.
        var counter = new WorldLocal<int>(() => 10);
        using var outer = new TestWorld();
        counter.Value++;
        using (new TestWorld())
            Assert.Equal(10, counter.Value);
        Assert.Equal(11, counter.Value);
    }

    sealed class Gatherer(List<string> journal) : Component
    {
        protected override void OnBuilt() =>
            journal.Add($"built below {Object.Children.Count}, active {Object.IsActiveInScene}");

        protected override void OnCreate() => journal.Add("create");
    }
}
