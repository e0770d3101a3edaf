/*
 * Films props and orbs in small worlds and joins the pictures into three sheets. Film makes one
 * thing, may wear its health down, and captures it after each pause; Handle lets a fighter pick a
 * load up and then throw or eat it. Both call Stage first for light, camera and a solid floor.
 */
using Brawlix.Battle;
using Brawlix.Content.Props;
using Brawlix2;

namespace Brawlix.Workbench.Gallery;

/// <summary>Every prop and orb from close by, and strips of how props are handled, break, leak and blow up.</summary>
sealed class PropsPage() : GalleryPage("props")
{
    static readonly PixelSize Cell = new(320, 300);
    static readonly Mesh Floor = Shape.Box(30, 1, 14).At(0, -0.5f, 0).Painted(Color.Hex(0x76C277)).ToMesh();
    /// <summary>
    /// Pauses between pictures, not times: they fall 3, 8, 16, 30 and 60 ticks after the start. The
    /// length also sets the columns of the breaking sheet, so a strip of another length would push
    /// the rows out of line.
    /// </summary>
    static readonly int[] StripTicks = [3, 5, 8, 14, 30];

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        Template[] things =
        [
            PropTemplates.Crate,
            PropTemplates.Barrel,
            PropTemplates.Canister,
            PropTemplates.Banana,
            PropTemplates.Peel,
            OrbTemplates.Health,
            OrbTemplates.Mana,
            OrbTemplates.Gold,
        ];
        yield return (Name, Images.Sheet(things.SelectMany(thing => Film(thing, distance: 2.6f, [60])), columns: 4));

        IEnumerable<(string, SKImage)> strips =
        [
            .. Film(PropTemplates.Crate, distance: 6, StripTicks, healthLeft: 0),
            .. Film(PropTemplates.Barrel, distance: 6, StripTicks, healthLeft: 0),
            .. Film(PropTemplates.Canister, distance: 8, [40, 83, 6, 10, 22], healthLeft: 3),
        ];
        yield return ("props-breaking", Images.Sheet(strips, StripTicks.Length));

        Template[] loads = [PropTemplates.Crate, PropTemplates.Barrel, PropTemplates.Canister, PropTemplates.Banana];
        yield return ("props-handled", Images.Sheet(loads.SelectMany(Handle), columns: 6));

        List<(string, SKImage)> Handle(Template thing)
        {
            using var world = offscreen.NewWorld(Cell);
            Stage(distance: 7);
            var fighter = CharacterLookup
                .Instance.GetCharacterModel("Ossik")!
                .battleModel.Instantiate(Vector3.Left)
                .Get<PlayerControl>();
            thing.Instantiate(Vector3.Zero);
            // Both actions are queued here and happen while the captures below run the world: the
            // pickup at 0.2 seconds, the throw or meal at 1.2.
            fighter.CallAfter(0.2f, fighter.DoTryPickup);
            fighter.CallAfter(1.2f, thing == PropTemplates.Banana ? fighter.DoEatBanana : fighter.DoThrowPickup);
            // Six pauses either way, to match the six columns, so that each load fills one row.
            int[] pauses = thing == PropTemplates.Banana ? [26, 40, 24, 62, 8, 40] : [26, 40, 15, 6, 6, 8];
            return [.. pauses.Select(ticks => (thing.Name, offscreen.Capture(ticks)))];
        }

        List<(string, SKImage)> Film(Template thing, float distance, int[] pauses, float? healthLeft = null)
        {
            using var world = offscreen.NewWorld(Cell);
            Stage(distance);
            var shown = thing.Instantiate(Vector3.Zero, Quaternion.Yaw(-25));
            // One tick passes before the current health is read below.
            world.Tick();
            if (healthLeft is { } left && shown.Find<HitAbleObject>() is { } health)
                health.Wear(health.m_CurrentHealth - left, shown);
            // The spread takes the pictures at once, while the world is open. A lazy query would
            // run only after it had been disposed.
            return [.. pauses.Select(ticks => (thing.Name, offscreen.Capture(ticks)))];
        }
    }

    static void Stage(float distance)
    {
        new SceneObject("Look").Add(new SceneLook(new Look()));
        // Position and target both grow with the distance, so the angle stays the same: at 6 the
        // camera is 3 up and 6 back, looking at height 0.9.
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 0.5f, -1) * distance };
        camera.LookAt(Vector3.Up * distance * 0.15f);
        camera.Add<Camera>();
        var floor = new SceneObject("Floor");
        floor.Add(new MeshVisual(Floor, Material.Ground));
        // The collider copies the bounds of the mesh, so things rest on the floor that is seen.
        floor.Add(new BoxCollider { Size = Floor.Bounds.Size, Center = Floor.Bounds.Center });
    }
}
