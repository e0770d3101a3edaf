/*
 * Checks the boxes that widgets get from pins, rows, grids and the placement of their objects.
 * Widgets are changed and their boxes read back with no tick between, so a layout has to notice
 * changes by itself. Boxes are given as x, y, width and height in screen pixels.
 */
namespace Brawlix.Engine.Tests.Widgets;

public sealed class LayoutTests : WidgetTest
{
    [Theory]
    [InlineData(1280, 720, 1170, 660, 100)]
    [InlineData(1024, 768, 936, 720, 80)]
    [InlineData(3360, 1440, 3140, 1320, 200)]
    public void A_widget_keeps_to_its_corner_on_any_screen(int width, int height, int x, int y, int size)
    {
        var widget = Add(new Widget { Size = new(100, 50), Offset = new(-10, 10) });
        widget.Pin(Anchor.BottomRight);
        // Has the size worked out for the old screen, so that the test would catch a result kept
        // too long.
        _ = widget.ActualSize;

        Host.Current.ScreenSize = new Vector2(width, height);

        Assert.Equal((x, y, size, size / 2), BoxOf(widget));
    }

    [Fact]
    public void A_row_shares_spare_room_by_flex_and_follows_every_change_of_its_members()
    {
        var row = Put(new Widget { Layout = new StackLayout(IsColumn: false, 10) { Padding = 20 } }, 0, 0, 460, 0);
        var first = Put(new Widget(), 0, 0, 100, 60, row);
        var (single, twofold) = (Add(new Widget(), row), Add(new Widget { Flex = 2 }, row));
        // Padding takes 40, two gaps 20 and the fixed member 100, which leaves 300 of the 460.
        // Flex 1 and 2 share it as 100 and 200.
        Assert.Equal((0, 0, 460, 100), BoxOf(row));
        Assert.Equal((130, 20, 100, 60), BoxOf(single));
        Assert.Equal((240, 20, 200, 60), BoxOf(twofold));

        twofold.Object.SiblingIndex = 0;
        Assert.Equal(20, BoxOf(twofold).X);
        single.Object.Active = false;
        // With one member hidden, a gap goes too: 460 - 40 - 10 - 100 = 310. Without the fixed
        // member, all 420 inside the padding are left.
        Assert.Equal(310, BoxOf(twofold).Width);
        first.Object.SetParent(new SceneObject("Elsewhere").Add<Canvas>().Object, keepWorldPlacement: false);
        Assert.Equal(420, BoxOf(twofold).Width);
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit_and_the_height_of_its_rows()
    {
        var grid = Put(new Widget { Layout = new GridLayout(new(100, 50), new(10)) }, 0, 0, 320, 0);
        var cells = Enumerable.Range(0, 7).Select(_ => Add(new Widget(), grid)).ToList();

        // Three columns and two gaps fill the 320 exactly. Seven cells then need three rows: 3 *
        // 50 + 2 * 10 = 170.
        Assert.Equal(170, grid.ActualSize.Y);
        Assert.Equal((110, 60, 100, 50), BoxOf(cells[4]));
    }

    [Fact]
    public void The_objects_placement_moves_the_widget_about_its_pivot_and_a_screen_position_can_be_set_through_it()
    {
        var panel = Put(new Picture { Sprite = FlatSprite.White }, 100, 400, 100, 20);
        var marker = Put(new Widget(), 0, 0, 10, 10, panel);
        panel.Object.LocalScale = new Vector3(2);
        panel.Object.LocalRotation = Quaternion.Angles(0, 0, 90);
        panel.Object.LocalPosition = new Vector3(0, 50, 0);

        // The pivot is the top left corner, raised from y 400 to 350. From there the far corner,
        // 100 right and 20 down, doubles and turns to 40 right and 200 up: (140, 150).
        Assert.Equal(new Vector2(140, 150), Vector2.Round(panel.ScreenPointAt(Anchor.BottomRight)));
        Assert.Same(panel, Canvas.WidgetAt(new Vector2(120, 160)));
        Assert.Null(Canvas.WidgetAt(new Vector2(180, 410)));
        marker.ScreenPosition = new Vector2(700, 33);
        Assert.Equal(new Vector2(700, 33), Vector2.Round(marker.ScreenPosition));
    }

    [Fact]
    public void A_hidden_widget_still_marks_its_place()
    {
        var marker = Put(new Widget(), 30, 40, 50, 60);
        marker.Object.Active = false;

        Assert.Equal((30, 40, 50, 60), BoxOf(marker));
    }
}
