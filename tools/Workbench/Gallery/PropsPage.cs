using Brawlix.Content.Props;
using Brawlix2;

namespace Brawlix.Workbench.Gallery;

/// <summary>Every prop and orb from close by, and strips of how props break, leak and blow up.</summary>
sealed class PropsPage() : GalleryPage("props")
{
    static readonly PixelSize Cell = new(320, 300);
    static readonly Mesh Floor = Shape.Box(30, 1, 14).At(0, -0.5f, 0).Painted(Color.Hex(0x76C277)).ToMesh();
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

        List<(string, SKImage)> Film(Template thing, float distance, int[] pauses, float? healthLeft = null)
        {
            using var world = offscreen.NewWorld(Cell);
            Stage(distance);
            var shown = thing.Instantiate(Vector3.Zero, Quaternion.Yaw(-25));
            world.Tick();
            if (healthLeft is { } left && shown.Find<HitAbleObject>() is { } health)
                Battle.ObjectVerbs.Wear(health, health.m_CurrentHealth - left, shown);
            return [.. pauses.Select(ticks => (thing.Name, offscreen.Capture(ticks)))];
        }
    }

    static void Stage(float distance)
    {
        new SceneObject("Look").Add(new SceneLook(new Look()));
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 0.5f, -1) * distance };
        camera.LookAt(Vector3.Up * distance * 0.15f);
        camera.Add<Camera>();
        var floor = new SceneObject("Floor");
        floor.Add(new MeshVisual(Floor, Material.Ground));
        floor.Add(new BoxCollider { Size = Floor.Bounds.Size, Center = Floor.Bounds.Center });
    }
}
