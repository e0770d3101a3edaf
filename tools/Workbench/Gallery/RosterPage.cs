/*
 * Makes five sheets with one cell per fighter, six to a row. Sheet calls the given function for
 * each fighter's id; Portrait paints a ready sprite on a flat canvas, while SideOn builds the
 * model in its own world and captures it after 30 ticks. What sets the side-on sheets apart is
 * their size and the action passed as prepare.
 */
using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;

namespace Brawlix.Workbench.Gallery;

/// <summary>All fighters side by side: their portraits, then side-on as in battle, wincing, and as black outlines.</summary>
sealed class RosterPage() : GalleryPage("roster")
{
    const int Columns = 6;
    const float SideOnYaw = 110;

    static readonly PixelSize Large = new(330, 330);
    static readonly PixelSize BattleSize = new(200, 200);
    /// <summary>
    /// Has to stay above Plain, because static fields are set in the order they are written and
    /// Plain copies this colour.
    /// </summary>
    static readonly Color Backdrop = Color.Hex(0x8FA6D6);
    static readonly Look Plain = new()
    {
        SkyTop = Backdrop,
        SkyMiddle = Backdrop,
        SkyBottom = Backdrop,
        Halo = Color.Clear,
    };

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        yield return (Name, Sheet(id => Portrait(FighterPortraits.Full(id))));
        yield return ($"{Name}-heads", Sheet(id => Portrait(FighterPortraits.Head(id))));
        yield return ($"{Name}-battle", Sheet(id => SideOn(id, Large, _ => { })));
        yield return ($"{Name}-wincing", Sheet(id => SideOn(id, BattleSize, WinceFacingLeft)));
        yield return ($"{Name}-outlines", Sheet(id => SideOn(id, BattleSize, Blacken)));

        SKImage Portrait(Sprite picture) =>
            offscreen.Paint(
                Large,
                canvas =>
                {
                    // Cleared to the colour that the side-on scenes have as sky, so all sheets
                    // share one background.
                    canvas.Clear(new SKColorF(Backdrop.R, Backdrop.G, Backdrop.B));
                    picture.Draw(canvas, SKRect.Create(Large.Width, Large.Height), Color.White);
                }
            );

        SKImage SideOn(string id, PixelSize size, Action<SceneObject> prepare)
        {
            using var world = offscreen.NewWorld(size);
            new SceneObject("Look").Add(new SceneLook(Plain));
            // From 2.8 up and 9 back, a tilt of ten degrees meets the model at a height of about
            // 1.2.
            new SceneObject("Camera") { Position = new(0, 2.8f, -9), Rotation = Quaternion.Angles(10, 0, 0) }.Add(
                new Camera { FieldOfView = 17 }
            );
            var model = new SceneObject(id) { Rotation = Quaternion.Yaw(SideOnYaw) };
            FighterModels.Build(id, model);
            model.Add(new Animator(MenuGraph.Shared));
            // Runs last, as the actions look for the face and meshes that Build has put on the
            // model.
            prepare(model);
            return offscreen.Capture(afterTicks: 30);
        }
    }

    static SKImage Sheet(Func<string, SKImage> cell) =>
        Images.Sheet(FighterModels.Ids.Select(id => (id, cell(id))), Columns);

    static void WinceFacingLeft(SceneObject model)
    {
        model.Rotation = Quaternion.Yaw(-SideOnYaw);
        // The wince is asked to last a full second, so that it still shows when the picture is
        // taken.
        model.Get<FighterFace>().Wince(seconds: 1);
    }

    static void Blacken(SceneObject model)
    {
        // The unlit material is set along with the black flash, so that no shading is left and
        // only the outline can be judged.
        foreach (var visual in model.FindAllBelow<MeshVisual>())
            (visual.Flash, visual.Material) = (Color.Black, Material.Unlit);
    }
}
