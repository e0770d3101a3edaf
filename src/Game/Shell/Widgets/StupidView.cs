namespace Brawlix.Shell;

/// <summary>A view whose widgets go by ids, and which reports the id of each button pressed.</summary>
public class StupidView : Component
{
    public List<TextView> TextViews = [];
    public List<ObjectView> ObjectViews = [];
    public List<ImageView> ImageViews = [];
    public List<ButtonView> buttonViews = [];

    public Signal<string> OnButtonClick { get; } = new();

    protected override void OnCreate() =>
        buttonViews.ForEach(view => view.Button.Clicked.Add(() => OnButtonClick.Raise(view.Id)));

    public sealed record TextView(string Id, Label Text);

    public sealed record ObjectView(string Id, SceneObject Object);

    public sealed record ImageView(string Id, Picture Image);

    public sealed record ButtonView(string Id, Button Button);
}
