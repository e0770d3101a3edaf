/*
 * Checks what goes into a shot: which meshes a camera or booth collects, in what order, and what
 * is culled. Show places a ball straight ahead of a viewer at the origin, and Compose fills the
 * shot's lists of solids, translucents and shadow casters. The culling tests skip the camera and
 * ask a ViewVolume directly. Further tests cover skins that follow bones, mesh coarsening and
 * stills posed in a world of their own.
 */
namespace Brawlix.Engine.Tests.Graphics;

public sealed class ShotTests : IDisposable
{
    static readonly Mesh Ball = Shape.Ball(1).ToMesh();

    readonly TestWorld world = new();
    /// <summary>
    /// Reused for several Compose calls in one test, so each call must replace what the last one
    /// left.
    /// </summary>
    readonly Shot shot = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_camera_leaves_out_other_layers_other_scenes_and_booths()
    {
        var hidden = new Layer(5, "Hidden");
        var camera = new SceneObject("Camera").Add(new Camera { Layers = LayerSet.All.Without(hidden) });
        var booth = new SceneObject("Booth").Add(new Booth(new Framing(Vector3.Zero, 2)));
        var plain = Show(z: 1);
        Show(z: 2).Object.Layer = hidden;
        Show(z: 3).Enabled = false;
        var sitter = Show(z: 4);
        // Under the booth the ball is seen by the booth alone, not by the camera.
        sitter.Object.SetParent(booth.Object);
        var foreign = Show(z: 5);
        foreign.Object.KeepAcrossScenes();

        camera.Compose(shot);
        Assert.Equal([plain, foreign], shot.Solids.ToArray());

        camera.SeesOwnSceneOnly = true;
        camera.Compose(shot);
        Assert.Equal([plain], shot.Solids.ToArray());

        booth.Compose(shot);
        Assert.Equal([sitter], shot.Solids.ToArray());
    }

    [Fact]
    public void Fading_meshes_are_drawn_from_the_back_and_the_faintest_cast_no_shadow()
    {
        var (near, far, twin) = (Show(z: 1, alpha: 0.8f), Show(z: 9, alpha: 0.2f), Show(z: 9, alpha: 0.2f));
        Show(z: 5, alpha: 0);

        new SceneObject("Camera").Add<Camera>().Compose(shot);

        // Far and twin are equally distant and keep the order in which they were made. The mesh
        // with alpha 0 is left out altogether.
        Assert.Equal([far, twin, near], shot.Translucents.ToArray());
        Assert.Equal([near], shot.Casters.ToArray());
    }

    [Fact]
    public void A_higher_sort_order_is_drawn_later_than_nearer_fading_meshes_and_leaves_solids_by_depth()
    {
        var (raised, middle, near) = (Show(z: 9, alpha: 0.5f), Show(z: 5, alpha: 0.5f), Show(z: 1, alpha: 0.5f));
        var (lowered, solidFar, solidNear) = (Show(z: 2, alpha: 0.5f), Show(z: 8), Show(z: 3));
        raised.SortOrder = 2;
        lowered.SortOrder = -1;
        solidFar.SortOrder = -5;

        new SceneObject("Camera").Add<Camera>().Compose(shot);

        // Sort order comes first, then distance from far to near: lowered is drawn before middle
        // although it is nearer.
        Assert.Equal([lowered, middle, near, raised], shot.Translucents.ToArray());
        // Solids go from near to far, and the sort order of -5 changes nothing.
        Assert.Equal([solidNear, solidFar], shot.Solids.ToArray());
    }

    /// <summary>
    /// At distance 10 the view reaches about 5.6 to each side and 3.2 up and down. A ball of radius
    /// 1 at 6.3 still reaches in; one at 9 does not. A bend of 0.1 lowers things there by 0.1 × 10²
    /// = 10, which brings the ball at height 10 into view and takes the level one out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0, true)]
    [InlineData(0, 0, -10, 0, false)]
    [InlineData(6.3f, 0, 10, 0, true)]
    [InlineData(9, 0, 10, 0, false)]
    [InlineData(0, 10, 10, 0, false)]
    [InlineData(0, 10, 10, 0.1f, true)]
    [InlineData(0, 0, 10, 0.1f, false)]
    public void Only_what_lies_wholly_outside_the_bent_view_is_culled(float x, float y, float z, float bend, bool shows)
    {
        var visual = Show(z);
        visual.Object.Position = new Vector3(x, y, z);
        var projection = new Viewpoint(Vector3.Zero, Quaternion.Identity, 35).WorldToClip(16f / 9);

        Assert.Equal(shows, new ViewVolume(projection, new WorldBend(0, bend)).MayShow(visual));
    }

    [Fact]
    public void Of_a_wide_mesh_all_that_is_in_view_is_drawn_and_little_else()
    {
        var visual = Show(10);
        // Forty-one balls, 2 apart, in a single mesh. The range found must cover the visible 5.6
        // on each side but stop within 15.
        var mesh = visual.Mesh = Shape.Spread(41, -40, 40, x => Shape.Ball(0.5f).At(x, 0, 0)).ToMesh();
        var projection = new Viewpoint(Vector3.Zero, Quaternion.Identity, 35).WorldToClip(16f / 9);
        List<Range> parts = [];

        new ViewVolume(projection, default).FindShownParts(visual, parts);

        var drawn = mesh.Indices[Assert.Single(parts)].ToArray().Select(index => mesh.Vertices[index].Position.X);
        Assert.InRange(drawn.Min(), -15, -5.6f);
        Assert.InRange(drawn.Max(), 5.6f, 15);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-30, false)]
    [InlineData(30, false)]
    public void A_skin_is_culled_where_its_bones_take_it(float elbowX, bool shows)
    {
        var model = new SceneObject("Model") { Position = new(0, 0, 10) };
        var elbow = model.AddChild("Elbow");
        var skin = model.Add(new SkinnedVisual(Ball, Material.Toon, model, [elbow]));
        var projection = new Viewpoint(Vector3.Zero, Quaternion.Identity, 35).WorldToClip(16f / 9);

        // Moved after binding. The model's own position stays in view, so culling must go by the
        // bone.
        elbow.LocalPosition = new Vector3(elbowX, 0, 0);

        Assert.Equal(shows, new ViewVolume(projection, default).MayShow(skin));
    }

    [Fact]
    public void A_skin_follows_its_bones_wherever_the_model_was_built()
    {
        var model = new SceneObject("Model") { Position = new(7, 0, 0), Rotation = Quaternion.Yaw(40) };
        var elbow = model.AddChild("Elbow", new Vector3(0, 1, 0));
        var skin = model.Add(new SkinnedVisual(Ball, Material.Toon, model, [elbow]));

        (model.Position, model.Rotation) = (new Vector3(0, 0, 5), Quaternion.Identity);
        elbow.LocalRotation = Quaternion.Yaw(90);

        // The point lies 1 ahead of the elbow. The yaw of 90 turns that to the right, giving (1,
        // 1, 0), and the model's new place adds 5 in Z. The pose at building must have no effect.
        var hand = Vector3.Transform(new Vector3(0, 1, 1), skin.MeshToWorld(0));
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 1, 5), hand), 0.001f);
    }

    [Fact]
    public void A_coarsened_mesh_keeps_its_form_and_its_bones_apart()
    {
        var ball = Shape.Ball(1, 1, 1, sides: 64);
        // Two balls in the same place on different bones. Merging vertices across them would upset
        // the even split checked at the end.
        var fine = (ball + ball.OnBone(1)).ToMesh();

        var coarse = fine.Coarsened(0.3f);

        Assert.InRange(coarse.Indices.Length, 300, fine.Indices.Length / 4);
        Assert.All(coarse.Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.Length(), 0.97f, 1.001f));
        Assert.Equal(coarse.Vertices.Length / 2, coarse.Vertices.ToArray().Count(vertex => vertex.Bone == 1));
    }

    [Fact]
    public void A_still_is_posed_without_touching_the_world_that_shows_it()
    {
        var subject = new Template("Subject", model => model.Add(new MeshVisual(Ball, Material.Toon)));
        var frame = Clock.Frame;

        // The callback runs while the booth is set up, and its return value comes back through
        // Sit. Afterwards the current world, its frame count and its empty scene must be as
        // before.
        var seen = new StillPicture(subject, new Framing(Vector3.Zero, 2)).Sit(booth =>
        {
            booth.Compose(shot);
            return shot.Solids.Length;
        });

        Assert.Equal(1, seen);
        Assert.Same(world.World, World.Current);
        Assert.Equal(frame, Clock.Frame);
        Assert.Empty(SceneList.Current.Roots);
    }

    /// <summary>
    /// The object needs a current world, which the field provides. An alpha of 1 makes it a solid;
    /// the tests with lower values find theirs among the translucents.
    /// </summary>
    static MeshVisual Show(float z, float alpha = 1) =>
        new SceneObject($"At {z}") { Position = new(0, 0, z) }.Add(
            new MeshVisual(Ball, Material.Toon) { Alpha = alpha }
        );
}
