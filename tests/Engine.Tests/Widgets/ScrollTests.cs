/*
 * Checks scrolling by drag, wheel and code, and that a recycling grid shows a long list with few
 * cells. List builds the usual scene, a column of buttons in a scroll view, whose clicks record
 * the row's index. Tests then move the view, let the world run until it has settled, and read its
 * distance, its progress or the clicks.
 */
namespace Brawlix.Engine.Tests.Widgets;

public sealed class ScrollTests : WidgetTest
{
    readonly List<int> clicks = [];

    [Fact]
    public void A_drag_scrolls_in_place_of_clicking_and_coasts_to_rest()
    {
        var (view, _) = List();

        // The pointer moves up 60 in all, and the view may already coast a little further in the
        // tick of the release.
        Drag((50, 250), (50, 220), (50, 190));
        Assert.InRange(view.Distance, 60, 100);
        world.Run(2);
        var rest = view.Distance;
        world.Run(1);

        Assert.Empty(clicks);
        // The lower bound shows that it coasted well past the drag, the upper one that it came to
        // rest by itself and not at the end.
        Assert.InRange(rest, 150, view.Range - 1);
        Assert.Equal(rest, view.Distance);
    }

    [Fact]
    public void The_wheel_scrolls_to_the_end_and_the_view_follows_content_that_shrinks()
    {
        var (view, rows) = List();

        Devices.Current.ReportPointer(new Vector2(50, 50));
        Devices.Current.ReportWheel(new Vector2(0, -50));
        world.Run(1);
        Assert.Equal(1, view.Progress);
        // Four rows of 100 remain in a view of 300, so the distance has to fall back to 100.
        rows[4..].ForEach(row => row.Object.Destroy());
        world.Tick(2);

        Assert.Equal(100, view.Distance);
    }

    [Fact]
    public void A_row_out_of_sight_is_within_reach_and_is_scrolled_to_only_for_a_click()
    {
        var (view, rows) = List();

        // Rows below the view are listed too, and listing them must not scroll.
        Assert.Equal(rows, Reach.Controls());
        Assert.Equal(0, view.Distance);
        Assert.True(Reach.Click(rows[15]));
        world.Tick(2);
        Assert.Equal([15], clicks);

        Add(new Picture { Sprite = FlatSprite.White });
        Assert.False(Reach.Click(rows[0]));
    }

    [Fact]
    public void A_recycling_grid_shows_any_part_of_a_long_list_with_a_few_cells()
    {
        var grid = new RecyclingGrid<string, object>
        {
            CellTemplate = new Template("Cell", cell => cell.Add<Widget>().Object.Add<Cell>()),
            Grid = new GridLayout(new Vector2(100), Vector2.Zero),
        };
        Put(new Widget(), 0, 0, 300, 0, Put(grid, 0, 0, 300, 300));
        grid.UpdateContents(Enumerable.Range(0, 3000).Select(index => $"#{index}"));

        // With three cells to a row, item 1501 is in row 500, column 1, so its x is 100. Alignment
        // 0.5 centres it in the 300 high view, which puts its y at 100 as well.
        grid.ScrollTo(1501, 0.4f, Ease.InOutQuint, alignment: 0.5f);
        world.Run(0.5f);
        var middle = grid.Cells.Cast<Cell>().Single(cell => cell.Shown == "#1501");
        Assert.Equal((100, 100, 100, 100), BoxOf(middle.Get<Widget>()));
        Assert.InRange(grid.Content.Object.Children.Count, 9, 12);

        grid.UpdateContents(["a", "b"]);
        Assert.Equal(["a", "b"], grid.Object.FindAllBelow<Cell>().Select(cell => cell.Shown));
        Assert.Equal(0, grid.Distance);
    }

    (ScrollView View, List<Button> Rows) List()
    {
        // Twenty rows of 100 in a view of 300 leave 1700 to scroll.
        var view = Put(new ScrollView(), 0, 0, 100, 300);
        var content = Put(new Widget { Layout = new StackLayout(IsColumn: true) }, 0, 0, 100, 0, view);
        var rows = Enumerable.Range(0, 20).Select(_ => Put(new Button(), 0, 0, 100, 100, content)).ToList();
        rows.ForEach(row => row.Clicked.Add(() => clicks.Add(rows.IndexOf(row))));
        return (view, rows);
    }

    sealed class Cell : GridCell<string, object>
    {
        public string Shown { get; private set; } = "";

        public override void UpdateContent(string item) => Shown = item;
    }
}
