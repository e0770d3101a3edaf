namespace Brawlix.Content.Theme;

/// <summary>The vocabulary of every view. A call makes a widget that sleeps until it is put in another.</summary>
/// <remarks>Rows, columns and panels take their parent's width and their content's height until told otherwise.</remarks>
public static partial class Kit
{
    public const float Gap = 12;

    /// <summary>The template of a view, whose object is the widget that the recipe returns.</summary>
    public static Template View(string address, Func<Widget> recipe) => new(address, () => recipe().Object);

    /// <summary>The template of the view that a screen state shows, at the address that the state gives it.</summary>
    public static Template StateView(string state, Func<Widget> recipe) => View(States.ViewOf(state), recipe);

    /// <summary>A canvas at the top of the scene that is being built.</summary>
    public static Canvas Canvas(int sortOrder, params IEnumerable<Widget> content) =>
        new SceneObject("Canvas").Add(new Canvas { SortOrder = sortOrder }).With(content);

    /// <summary>Brings a widget of any class into the kit. It starts out covering its parent.</summary>
    public static T Make<T>(T widget, string? name = null)
        where T : Widget => SceneObject.Loose(name ?? typeof(T).Name).Add(widget);

    /// <summary>An unseen widget that covers its parent; what is in it follows its own anchors.</summary>
    public static Widget Group(params IEnumerable<Widget> content) => Make(new Widget(), "Group").With(content);

    public static Widget Row(float gap, params IEnumerable<Widget> members) =>
        Group(members).Named("Row").InRow(gap).Tall(0);

    public static Widget Column(float gap, params IEnumerable<Widget> members) =>
        Group(members).Named("Column").InColumn(gap).Tall(0);

    /// <summary>Equal cells, as many in a row as fit.</summary>
    public static Widget Grid(float cellWidth, float cellHeight, float gap, params IEnumerable<Widget> cells) =>
        Make(new Widget { Layout = Cells(cellWidth, cellHeight, gap) }, "Grid").Tall(0).With(cells);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Widget Spacer() => Group().Named("Spacer");

    public static Widget Spacer(float size) => Spacer().Sized(size);

    /// <summary>A column that scrolls; rows go into its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollList(float gap, params IEnumerable<Widget> rows) => Scroll(Column(gap, rows));

    /// <summary>Scrolls a column or a grid up and down.</summary>
    public static ScrollView Scroll(Widget content) =>
        Make(new ScrollView()).With(content.At(Anchor.Top).FullWidth().Padded(new Edges(10, 8)));

    /// <summary>Scrolls a row from side to side.</summary>
    public static ScrollView ScrollAcross(Widget row) =>
        Make(new ScrollView { IsHorizontal = true }).With(row.At(Anchor.Left).FullHeight().Padded(new Edges(8, 10)));

    /// <summary>Gives a recycling grid the content widget that it needs.</summary>
    public static T Recycling<T>(T grid)
        where T : ScrollView => Make(grid).With(Group().At(Anchor.Top).FullWidth());

    public static GridLayout Cells(float width, float height, float gap = Gap) =>
        new(new Vector2(width, height), new Vector2(gap)) { Alignment = Anchor.Top };

    /// <summary>A picture that covers its parent and lets the pointer through.</summary>
    public static Picture Image(Sprite? sprite) => Make(new Picture { Sprite = sprite }, sprite?.Name).Untouchable();

    public static Picture Image(Sprite? sprite, float size) => Image(sprite).Sized(size);

    public static Label Text(string text, TextStyle style) => Make(new Label(style) { RichText = text }).Sized(0);

    public static Label Hero(string text = "") => Text(text, TextStyles.Hero);

    public static Label Title(string text = "") => Text(text, TextStyles.Title);

    public static Label Heading(string text = "") => Text(text, TextStyles.Heading);

    /// <summary>Small outlined text: a name or an amount on a picture.</summary>
    public static Label Tag(string text = "") => Text(text, TextStyles.Tag);

    /// <summary>Running text, which wraps.</summary>
    public static Label Body(string text = "") => Wrapping(text, TextStyles.Body).Colored(Palette.Snow);

    /// <summary>Small, quiet running text.</summary>
    public static Label Caption(string text = "") => Wrapping(text, TextStyles.Caption).Colored(Palette.Mist);

    /// <summary>A text that breaks into lines where it is too wide.</summary>
    public static Label Wrapping(string text, TextStyle style) => Text(text, style).Set(label => label.Wraps = true);
}
