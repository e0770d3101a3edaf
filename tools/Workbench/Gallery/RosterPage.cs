using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;

namespace Brawlix.Workbench.Gallery;

/// <summary>All fighters side by side: their portraits, their battle stance in colour and in black, and their wince.</summary>
sealed class RosterPage() : GalleryPage("roster")
{
    const int Columns = 6;

    static readonly Framing SideOn = new(new(0, 1.15f, -0.1f), Height: 2.6f, Yaw: 66, Pitch: 10);
    static readonly Framing CloseUp = new(new(0, 1.3f, 0), Height: 1.5f, Yaw: 20);

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        yield return (Name, Sheet(FighterPortraits.Full, 330, Color.White));
        yield return ($"{Name}-heads", Sheet(FighterPortraits.Head, 330, Color.White));
        yield return ($"{Name}-battle", Sheet(id => new StillPicture(Fighting(id), SideOn), 330, Color.White));
        yield return ($"{Name}-outlines", Sheet(id => new StillPicture(Fighting(id), SideOn), 200, Color.Black));
        yield return ($"{Name}-wincing", Sheet(id => new StillPicture(Fighting(id, wince: 1), CloseUp), 200, Color.White));

        SKImage Sheet(Func<string, Sprite> picture, int size, Color tint) =>
            Images.Sheet(FighterModels.Ids.Select(id => (id, Cell(picture(id), size, tint))), Columns);

        SKImage Cell(Sprite picture, int size, Color tint) =>
            offscreen.Paint(
                new PixelSize(size, size),
                canvas =>
                {
                    canvas.Clear(new SKColor(0x8F, 0xA6, 0xD6));
                    picture.Draw(canvas, SKRect.Create(size, size), tint);
                }
            );
    }

    static Template Fighting(string id, float wince = 0) =>
        new(
            id,
            model =>
            {
                FighterModels.Build(id, model);
                model.Add(new Animator(MenuGraph.Shared));
                model.Get<FighterFace>().Wince(wince);
            }
        );
}
