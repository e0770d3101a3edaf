/*
 * Puts coloured patches in two opposite corners, captures the frame from the renderer, shows it in
 * the unseen window and reads the window's pixels back through OpenGL. The capture serves as the
 * expected picture, so the test covers only the copy to the window, not the drawing.
 */
using Brawlix.Content.Theme;
using Brawlix.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brawlix.Desktop.Tests.Rendering;

[Collection(GraphicsDriver.Collection)]
public sealed class WindowCopyTests() : DrawnWorld(new PixelSize(160, 90))
{
    [Fact]
    public void The_window_gets_the_frame_the_right_way_up_and_in_its_own_colours()
    {
        using var renderer = new Renderer(window, Quality.Lean);
        // Colours that differ in every channel, in corners that tell up from down and left from right.
        Kit.Canvas(0, [Patch(Palette.Gold, Anchor.TopLeft), Patch(Color.Hex(0x2080E0), Anchor.BottomRight)]);
        world.Tick();
        using var captured = renderer.Capture(Canvas.PaintAll);
        renderer.Show();

        var gl = GL.GetApi(window.FindGlFunction);
        var (width, height) = (captured.Width, captured.Height);
        var shown = new byte[width * height * 4];
        // Framebuffer 0 is the window's own, so the read sees what Show left there and not a
        // texture the renderer draws into.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, shown);
        using var expected = SKBitmap.FromImage(captured);
        var differing = 0;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            // The window's rows run from the bottom.
            var color = expected.GetPixel(x, y);
            // In a picture of 160 by 90, the top row, y = 0, is found in row 89 of the bytes read,
            // from index 56,960.
            var at = ((height - 1 - y) * width + x) * 4;
            differing += (shown[at], shown[at + 1], shown[at + 2]) == (color.Red, color.Green, color.Blue) ? 0 : 1;
        }
        Assert.Equal(0, differing);
    }

    static Widget Patch(Color color, Vector2 corner) =>
        Kit.Make(new Picture { Sprite = FlatSprite.White, Tint = color }).At(corner).Sized(40, 30);
}
