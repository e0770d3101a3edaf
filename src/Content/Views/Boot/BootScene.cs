using Plovex;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The scene that the game starts in and never leaves: the state controller, and what lies over every screen.</summary>
public sealed class BootScene : IContentSource
{
    public const string Address = "boot";

    internal const int OverEveryScreen = 1000;

    const float ToastSeconds = 3;

    /// <summary>Below the header, as a toast often tells of a change to the gold and diamonds there.</summary>
    const float ToastDrop = 92;

    // A quick answer should not make the screen flicker.
    const float OverlayPatience = 0.35f;

    /// <summary>A canvas for what the platform shows, which covers even the loading overlay.</summary>
    internal static Canvas OverAll(params IEnumerable<Widget> content) =>
        Make(new Canvas { SortOrder = OverEveryScreen + 1 }).With(content);

    void IContentSource.AddTo(AddressBook book) => book.Add(new SceneTemplate(Address, Build));

    static void Build()
    {
        Canvas(
            OverEveryScreen,
            Make(new Picture { Sprite = Skins.Backdrop(Palette.Well) }, "Curtain").As(out var curtain),
            LoadingOverlay().As(out var loading),
            MenuKit.ErrorPopup("Oops!", "", out var error),
            Toast(out var toastText).As(out var toast)
        );

        var front = new SceneObject("FrontEnd");
        States.Plant(front);
        front.Add(
            new GameStateController
            {
                _defaultState = States.CheckVersion,
                _cachePrefabInstanceContainer = new SceneObject("Parked views"),
                _sceneCurtain = curtain,
                CanvasLoading = loading.Object,
                _uiPopupError = error,
                _uiToast = toast.Object,
                _textToast = toastText,
            }
        );
        front.Add<AdvertService>();
        front.Add<ServiceSecondAds>();
        front.Add<BrawlixGameStateBehaviorRegister>();
        front.Add(new Screens.GameStatePlayListController { _stateController = front.Get<GameStateController>() });
    }

    static Widget LoadingOverlay() =>
        Make(new Picture { Sprite = FlatSprite.White, Tint = Color.Clear }, "Loading")
            .With(
                Group(Image(FlatSprite.White).Tinted(Palette.Ink.WithAlpha(0.55f)), Spinner()).FadingIn(OverlayPatience)
            );

    static Widget Toast(out Label text) =>
        Surface(
                Skins.Paper,
                Image(Icon.Info, 44),
                Body()
                    .Colored(Palette.Ink)
                    .Set(words => words.Style = words.Style with { Shadow = 0 })
                    .FullWidth()
                    .As(out text)
            )
            .InRow(Gap)
            .Padded(new Edges(16, 12))
            .Named("Toast")
            .At(Anchor.Top, 0, -ToastDrop)
            .Wide(680)
            .Untouchable()
            .SlidingIn(0, 40)
            .Carrying(new SoundOnShow { Sound = Sfx.Toast })
            .Carrying(new Fleeting(ToastSeconds))
            .Hidden();
}
