/*
 * Puts all samples on one sheet, seven to a row. Draw's local function Show opens a small world
 * for a sample, adds a look, a camera and the given components on one object, and captures it
 * after 50 ticks. Fountain supplies the particle samples, and Orbit moves the object that draws a
 * trail.
 */
namespace Brawlix.Workbench.Gallery;

/// <summary>Every particle shape as a fountain, the stock materials on a ball, and trails.</summary>
sealed class PalettePage() : GalleryPage("palette")
{
    static readonly PixelSize Cell = new(240, 240);
    static readonly Color Orange = Color.Hex(0xFF8A1F);
    static readonly Mesh Ball = Shape.Ball(0.8f).Painted(Color.Hex(0x3FA9F5)).At(0, 1.1f, 0).ToMesh();

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        // A lazy query, unlike the array below: the surfaces are drawn first, yet the shapes come
        // first on the sheet.
        var shapes = Enum.GetValues<ParticleShape>().Select(shape => Show(shape.ToString(), Fountain(shape)));
        (string, SKImage)[] surfaces =
        [
            Show("Toon", new MeshVisual(Ball, Material.Toon)),
            Show("Rim bias 0.4", new MeshVisual(Ball, Material.Toon) { RimBias = 0.4f }),
            Show("Flash", new MeshVisual(Ball, Material.Toon) { Flash = Color.White.WithAlpha(0.7f) }),
            Show("Alpha 0.5", new MeshVisual(Ball, Material.Toon) { Alpha = 0.5f }),
            Show("Bubble", new MeshVisual(Ball, Material.Translucent with { EdgeFade = -0.9f })),
            Show("Glow", new MeshVisual(Ball, Material.Glow with { EdgeFade = 1 })),
            Show("Streaks", new MeshVisual(Ball, Material.Translucent with { Pattern = Pattern.Streaks })),
            Show("Clouds", new MeshVisual(Ball, Material.Translucent with { Pattern = Pattern.Clouds })),
            Show("Trail", new Trail(Orange, life: 0.3f), new Orbit()),
            Show("Blade trail", new Trail(Orange) { Tip = Vector3.Up * 0.5f }, new Orbit()),
        ];
        yield return (Name, Images.Sheet(shapes.Concat(surfaces), columns: 7));

        (string, SKImage) Show(string label, params Component[] parts)
        {
            using var world = offscreen.NewWorld(Cell);
            new SceneObject("Look").Add(
                new SceneLook(new Look { SkyBottom = Color.Hex(0x27304F), Halo = Color.Clear })
            );
            new SceneObject("Camera") { Position = new Vector3(0, 1.1f, -4.5f) }.Add<Camera>();
            var subject = new SceneObject(label);
            Array.ForEach(parts, part => subject.Add(part));
            return (label, offscreen.Capture(afterTicks: 50));
        }
    }

    /// <summary>
    /// Two emitters show a shape in two ways: a stream of small particles, and a single large one
    /// that lives nine seconds so that it is still there for the picture.
    /// </summary>
    static ParticleEffect Fountain(ParticleShape shape) =>
        new(
            new Emitter(shape, Orange)
            {
                Rate = 14,
                Life = 1,
                Speed = 2.8f,
                Spread = (15, 35),
                Size = (0.15f, 0.4f),
            },
            new Emitter(shape, Orange)
            {
                Burst = 1,
                Life = 9,
                Size = 1.2f,
                Stretch = 1,
                Angle = 0,
                Offset = new(0, 0.6f, 0),
            }
        );

    sealed class Orbit : Component
    {
        /// <summary>
        /// Turning comes first, since the position is worked out from the new up direction. That
        /// keeps the object on a circle of radius 0.7 around height 1.1, the height of the camera:
        /// upright it is at 1.8, upside down at 0.4.
        /// </summary>
        protected override void OnFrame()
        {
            Object.Turn(Vector3.Forward, 16);
            Object.Position = Vector3.Up * 1.1f + Object.Up * 0.7f;
        }
    }
}
