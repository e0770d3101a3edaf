/*
 * Checks the loading and unloading of scenes, and the tree of objects in them: walks, searches,
 * destruction and placement. The address book offers two scenes of one object each, so the joined
 * names of the roots tell which scenes are loaded. Loads, pools and that list of names go through
 * the current world, so a TestWorld must be in place before they are used.
 */
namespace Brawlix.Engine.Tests.Scenes;

public sealed class SceneTests
{
    static readonly AddressBook Book = new AddressBook()
        .Add(new SceneTemplate("town", () => _ = new SceneObject("Well")))
        .Add(new SceneTemplate("cave", () => _ = new SceneObject("Bat")));

    /// <summary>
    /// Keeps the order of the roots, so a comparison checks order as well as presence: "Bat Hero"
    /// puts the new scene before the lasting object.
    /// </summary>
    static string Everything => string.Join(' ', SceneList.Current.Roots.Select(root => root.Name));

    [Fact]
    public void A_held_back_load_waits_at_nine_tenths_and_then_replaces_all_but_lasting_objects()
    {
        using var world = new TestWorld(Book);
        SceneList.Current.Load("town");
        new SceneObject("Hero").KeepAcrossScenes();
        var load = SceneList.Current.BeginLoad("cave", LoadMode.Replace);
        load.AllowActivation = false;

        // Ten ticks are ample for the load to finish, so it is the withheld permission that stops
        // it at 0.9 with the old scene still standing.
        world.Tick(10);
        Assert.Equal((0.9f, false, "Well Hero"), (load.Progress, load.IsDone, Everything));

        load.AllowActivation = true;
        world.Tick();
        Assert.Equal((true, "Bat Hero"), (load.IsDone, Everything));
        Assert.Same(load.Scene, SceneList.Current.Active);
    }

    [Fact]
    public void Unloading_an_additive_scene_destroys_its_pooled_objects_too()
    {
        using var world = new TestWorld(Book);
        var (scenes, pool, rock) = (SceneList.Current, Pool.Named("Props"), new Template("Rock", _ => { }));
        scenes.Load("town");
        // Made active before the spawns so that both rocks belong to the cave, the one in use and
        // the one at rest.
        var cave = scenes.Active = scenes.Load("cave", LoadMode.Additive)!;
        var (inUse, resting) = (pool.Spawn(rock, Vector3.Zero), pool.Spawn(rock, Vector3.Zero));
        Pool.Despawn(resting);

        scenes.Unload(cave);

        Assert.False(inUse.Exists() || resting.Exists());
        // The pool must not hand out the rock that was destroyed while resting. The new one lands
        // in the town, which is what remains.
        Assert.True(pool.Spawn(rock, Vector3.Zero).Exists());
        Assert.Equal("Well Rock", Everything);
    }

    [Fact]
    public void A_load_of_an_unknown_address_ends_without_a_scene_and_unloads_nothing()
    {
        using var world = new TestWorld(Book);
        SceneList.Current.Load("town");
        var load = SceneList.Current.BeginLoad("moon", LoadMode.Replace);
        world.RunUntil(() => load.IsDone);
        Assert.Equal((null, "Well"), (load.Scene, Everything));
    }

    [Fact]
    public void A_scene_that_cannot_be_built_leaves_nothing_behind_and_the_active_scene_as_it_was()
    {
        using var world = new TestWorld(Book);
        var town = SceneList.Current.Load("town");
        SceneList.Current.Load("cave", LoadMode.Additive);
        // The wall exists by the time the missing Body makes the build fail, so there is something
        // half-built to clear away.
        var ruin = new SceneTemplate("ruin", () => new SceneObject("Wall").Get<Body>());

        Assert.Null(SceneList.Current.Load(ruin, LoadMode.Additive));

        Assert.Equal((town, "Well Bat"), (SceneList.Current.Active, Everything));
        Assert.Contains("Wall has no Body", Assert.Single(world.Host.Faults));
        // The fault was expected. Left in the list, it would fail the test when the world is
        // disposed.
        world.Host.Faults.Clear();
    }

    [Theory]
    [InlineData(false, "top left left.leaf")]
    [InlineData(true, "top left left.leaf right right.leaf")]
    public void A_walk_below_meets_what_a_search_below_finds_in_the_same_order(bool includeInactive, string met)
    {
        using var world = new TestWorld();
        var journal = new List<string>();
        var top = new SceneObject("top");
        top.Add(new Probe(journal));
        foreach (var side in new[] { "left", "right" })
        {
            var branch = top.AddChild(side);
            branch.Add(new Probe(journal));
            branch.AddChild($"{side}.leaf").Add(new Probe(journal));
        }
        // Switches off one branch at its top. Its leaf is still active by its own switch, but
        // counts as inactive through its parent.
        top.Children[1].Active = false;

        List<string> walked = [];
        top.ForEachBelow<Probe>(probe => walked.Add(probe.Object.Name), includeInactive);

        Assert.Equal(met, string.Join(' ', walked));
        Assert.Equal(walked, top.FindAllBelow<Probe>(includeInactive).Select(probe => probe.Object.Name));
    }

    [Fact]
    public void No_move_brings_a_destroyed_object_back_into_a_scene()
    {
        using var world = new TestWorld();
        var ghost = new SceneObject("Ghost");
        ghost.Destroy();
        world.Tick();

        // These three calls would each give a living object a place among the roots, and must
        // leave a destroyed one without.
        ghost.SiblingIndex = 0;
        ghost.SetParent(null);
        ghost.KeepAcrossScenes();

        Assert.Equal("", Everything);
    }

    [Fact]
    public void A_child_follows_its_parent_and_a_positive_yaw_turns_forward_to_the_right()
    {
        using var world = new TestWorld();
        var parent = new SceneObject("Parent") { Position = new(1, 0, 0) };
        var child = parent.AddChild("Middle").AddChild("Child", new(0, 0, 2));
        AssertNear(new(1, 0, 2), child.Position);

        parent.Rotation = Quaternion.Yaw(90);
        parent.LocalScale = new(2);
        // The yaw turns the offset of 2 from forward to right and the scale doubles it, so x is 1
        // + 2 * 2 = 5.
        AssertNear(new(5, 0, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);

        // The target lies 3 up and 3 back from the child, hence the direction (0, 1, -1). Letting
        // go of the parent keeps the placement, so the local values become the former world ones.
        child.LookAt(new(5, 3, -3));
        child.SetParent(null);
        AssertNear(new(5, 0, 0), child.LocalPosition);
        AssertNear(new(2), child.LocalScale);
        AssertNear(new Vector3(0, 1, -1).Normalized, child.Forward);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
