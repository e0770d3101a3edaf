using Brawlix.Content.Fighters;
using Brawlix.Content.Views;
using Brawlix.Legacy;
using Yorvex.Commands;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>What the earlier front end's screens add to the kit: routes by path, and buttons that lead to one.</summary>
static class LegacyKit
{
    /// <summary>Menus open in a quarter of a second, as everywhere in the game.</summary>
    const float FadeSeconds = 0.25f;

    const float MessageSeconds = 2;

    /// <summary>
    /// How far above the middle of the room under the header the body of a screen stands that has its main button in the
    /// lower right corner: high enough to leave the button its corner in a wide window, and centred in a squarer one.
    /// </summary>
    public const float BodyRise = 48;

    /// <summary>A screen that the router opens by its whole path.</summary>
    public static Widget Route(string path, params IEnumerable<Widget> content)
    {
        var screen = Group(content).Named(path);
        screen.Object.Add(new UIFader { fadeOpen = new(0, 1, FadeSeconds), fadeClose = new(1, 0, FadeSeconds) });
        screen.Object.Add<UIRoute>();
        return screen;
    }

    /// <summary>Lays a veil over a button while it cannot be pressed, as a fighter's button is while not owned.</summary>
    public static Button WhileLocked(this Button button, Widget veil) =>
        button.With(veil.Untouchable()).Carrying(new Veiled(veil.Object));

    /// <summary>
    /// A place where any fighter stands live, framed whole and turned toward the middle of the screen from its side (-1
    /// for the left, 1 for the right). Give it a size.
    /// </summary>
    public static FighterPicture FighterPlace(int side)
    {
        var picture = Image(null);
        var booth = picture.Object.AddChild("Booth").Add(new Booth(FighterPortraits.FullFraming(FighterPages.Ids[0])));
        picture.Sprite = new LivePicture(booth);
        var shelf = FighterShelf.Build(booth.Object);
        shelf.OnToggleObject.Add(id => booth.Framing = FighterPortraits.FullFraming(id) with { Yaw = -side * 30 });
        return picture.Carrying(new FighterPicture { image = picture, shelf = shelf }).Get<FighterPicture>();
    }

    /// <summary>The room beside each fighter of a row, both sides together, that its neighbours' pictures reach over.</summary>
    public const float FighterRoom = 80;

    /// <summary>
    /// Fighter places in a row, their fighters a step apart. Each picture is wider than the step, so that a broad
    /// fighter turned toward the middle keeps its fists and wings; the row is <see cref="FighterRoom"/> wider than its
    /// fighters, half of it at each end.
    /// </summary>
    public static Widget FighterRow(IEnumerable<FighterPicture> places, float step, float height) =>
        Row(-FighterRoom, places.Select(place => place.image.Sized(step + FighterRoom, height)));

    /// <summary>A price that turns red while the player holds less than it.</summary>
    public static Label PriceText(out TextPriceColor price)
    {
        var text = Heading();
        price = text.Object.Add(
            new TextPriceColor
            {
                text = text,
                colorNormal = Palette.Snow,
                colorNotEnough = Palette.Red,
            }
        );
        return text;
    }

    /// <summary>Loads a scene of the earlier front end behind its veil.</summary>
    public static Action Going(string scene) => () => GameManager.Instance.LoadSceneWithTransition(scene);

    /// <summary>
    /// Has a click on a button run a chain that ends by opening a path, after whatever its object already holds. The
    /// screen it leaves is remembered, for Escape and the new screen's close button to come back to.
    /// </summary>
    public static Button Opening(this Button button, string path) =>
        button.Sending(new PushRouteHistoryCommand(), new UIRouteCommand { path = path });

    /// <summary>
    /// Has a click on a close or back button go back to the screen the player came from, as Escape does, or to
    /// <paramref name="path"/> when there is none. It goes from the queue, which Escape empties before its own step
    /// back, so that Escape, which presses the button too, steps back only once.
    /// </summary>
    public static Button Closing(this Button button, string path) =>
        button.Sending(new RouteBackCommand { path = path });

    /// <summary>Opens a path over the current screen, which is remembered for the way back.</summary>
    public static void Open(string path)
    {
        if (GameManager.Instance.Router is not { } router)
            return;
        router.HistoryPush();
        router.Route(path);
    }

    /// <summary>
    /// Leaves the current screen for the one the player came from, or for <paramref name="path"/> when none is
    /// remembered; on <paramref name="path"/> already, the player stays, for there is nothing to leave.
    /// </summary>
    public static void Back(string path)
    {
        if (GameManager.Instance.Router is not { } router || router.currentPath == path)
            return;
        if (router.pathsHistory.Count > 0)
            router.HistoryRouteBack();
        else
            router.Route(path);
    }

    static Button Sending(this Button button, params IEnumerable<CommandBase> commands)
    {
        foreach (var command in commands)
            button.Object.Add(command);
        if (button.Find<ByEventCommandSender>() is null)
            button.Object.Add<ByEventCommandSender>();
        return button;
    }

    /// <summary>A line in the message box, which closes again by itself.</summary>
    public static void Say(string message)
    {
        if (GameManager.Instance.Router?.GetUIMessageBox() is not { } box)
            return;
        box.CancelCalls(box.Close);
        box.Open(message);
        box.CallAfter(MessageSeconds, box.Close);
    }

    /// <summary>Puts a chain of commands on an object, to be sent by calling <see cref="CommandSender.Send"/>.</summary>
    public static CommandSender Chain(SceneObject holder, params IEnumerable<CommandBase> commands)
    {
        foreach (var command in commands)
            holder.Add(command);
        return holder.Add<CommandSender>();
    }

    /// <summary>A price on a label, which turns the colour of the live shop's prices that the player cannot pay.</summary>
    public static TextPriceColor PriceOn(Label label) =>
        label.Object.Add(
            new TextPriceColor
            {
                text = label,
                colorNormal = label.Color,
                colorNotEnough = UIButtonWithValue._colorNotEnough,
            }
        );

    /// <summary>Goes <see cref="Back"/> from a screen, in a chain.</summary>
    public sealed class RouteBackCommand : UIRouteCommand
    {
        public override IEnumerator<Wait> Action() => AtOnce(() => Back(path));
    }

    sealed class Veiled(SceneObject veil) : Component
    {
        protected override void OnAfterFrame() => veil.Active = !Get<Button>().Interactable;
    }
}
