/*
 * Registers the startup views and builds their widgets. AddTo ties a state, or for the browser
 * sign-in an address, to a builder. The builders compose widgets from the kit, catch the ones that
 * matter in out variables and carry a component that holds them, so the behaviour lives in the
 * components. C# evaluates such a chain from left to right, which is why the variables are set by
 * the time Carrying reads them.
 */
using Brawlix.Platform;
using static Brawlix.Content.Theme.Kit;
using static Brawlix.Content.Views.MenuKit;
using static Brawlix.Shell.UIAuthenPlatformSelector;

namespace Brawlix.Content.Views;

/// <summary>The bar, buttons and popups that lie over the title.</summary>
sealed class StartupViews : IContentSource
{
    // Every loading step shows the bar of the first, and both refused names show one popup.
    public void AddTo(AddressBook book) =>
        book.Add(StateView(States.CheckVersion, LoadingBar))
            .Add(StateView(States.Maintenance, Maintenance))
            .Add(StateView(States.UpdateGame, Update))
            .Add(StateView(States.AuthenPlatformSelector, SignInChoice))
            .Add(View(GoogleSignIn.DialogAddress, BrowserWait))
            .Add(StateView(States.SetName, () => NamePopup("Who are you?", canClose: false)))
            .Add(StateView(States.PlayerProfileSetName, () => NamePopup("New name", canClose: true)))
            .Add(
                Failure(
                    States.AuthenFailed,
                    "Sign-in failed",
                    "We could not sign you in.\nCheck your connection and try again."
                )
            )
            .Add(Failure(States.SetNameFailed, "Name not saved", "That name could not be used.\nPlease try another."))
            .Add(Failure(States.TitleError, "Loading failed", ""));

    /// <summary>
    /// Wraps ErrorPopup in a lambda because StateView takes a builder without arguments. The out
    /// value is dropped, as nothing here needs to reach into the popup.
    /// </summary>
    static Template Failure(string state, string title, string message) =>
        StateView(state, () => ErrorPopup(title, message, out _));

    /// <summary>
    /// The bar runs to 100, so UISliderLoading has to give it percentages and not fractions: 45
    /// fills it just under half, while 0.45 would look empty. It is built as a slider, and being
    /// untouchable keeps the player from dragging it.
    /// </summary>
    static Widget LoadingBar() =>
        Column(
                8,
                Heading().As(out var info),
                Bar(Palette.Gold)
                    .Set(bar => bar.Max = 100)
                    .Tall(38)
                    .Untouchable()
                    .With(Tag().As(out var value))
                    .As(out var slider)
            )
            .At(Anchor.Bottom, 0, 34)
            .Wide(620)
            .Tall(84)
            .Aligned(Anchor.Top)
            .Carrying(
                new UISliderLoading
                {
                    _slider = slider,
                    _textInfo = info,
                    _textValue = value,
                }
            );

    /// <summary>
    /// The message label is handed on as TextMessage, so the text given here is a default that the
    /// component can replace.
    /// </summary>
    static Widget Maintenance() =>
        Notice(
                "Notice",
                Icon.Settings,
                Body("The arena is closed for maintenance. Please come back a little later.").As(out var text),
                Button("OK", Palette.Green).As(out var ok)
            )
            .Carrying(new UIMaintenance { TextMessage = text, ButtonOk = ok });

    /// <summary>
    /// Skip is a bare button added beside the notice rather than among its contents, which leaves
    /// Update as the one prominent choice. Both go to UIUpdateGame, which decides what they do.
    /// </summary>
    static Widget Update() =>
        Notice(
                "New version",
                Icon.Gift,
                Body("A new version of Brawlix is out. Update to get back in the ring!"),
                Button("Update", Palette.Gold).Gleaming().As(out var update)
            )
            .With(Make(new Button(), "Skip").At(Anchor.TopRight).Sized(120).As(out var skip))
            .Carrying(new UIUpdateGame { ButtonUpdate = update, ButtonSkip = skip });

    /// <summary>
    /// The list pairs buttons with the selector's constants, so its order is free to differ from
    /// the row, where the guest button stands in the middle. A new way to sign in needs a button in
    /// the row and a pair in the list.
    /// </summary>
    static Widget SignInChoice() =>
        Row(
                20,
                Button("Sign in with Apple", Palette.Blue).Wide(320).As(out var apple),
                MainButton("Play as Guest").Wide(360).Gleaming().Throbbing(0.025f).As(out var guest),
                Button("Sign in with Google", Palette.Blue).Wide(320).As(out var google)
            )
            .At(Anchor.Bottom, 0, 30)
            .SlidingIn(0, -60)
            .Carrying(
                new UIAuthenPlatformSelector
                {
                    buttonViews = [new(ButtonApple, apple), new(ButtonGoogle, google), new(ButtonGuest, guest)],
                }
            );

    /// <summary>
    /// Registered by GoogleSignIn's own address and not by a state, so it can open over whatever
    /// state is showing. Cancel is the one way out that the dialog offers, and being escapable it
    /// answers to the escape key as well.
    /// </summary>
    static Widget BrowserWait() =>
        BootScene
            .OverAll(
                Dialog(
                    "Sign in",
                    620,
                    Inset(
                            Row(
                                24,
                                Spinner(),
                                Body("Sign in on the page that has opened in your browser, then come back here.")
                                    .FullWidth()
                            )
                        )
                        .Padded(26),
                    Button("Cancel", Palette.Red).Escapable().As(out var cancel)
                )
            )
            .Carrying(new GoogleSignIn { ButtonCancel = cancel });

    /// <summary>
    /// Serves both the first naming, which cannot be closed, and the later renaming, which can.
    /// Both carry the same UISetName, so a change here reaches both.
    /// </summary>
    static Widget NamePopup(string title, bool canClose)
    {
        // The picture is the first avatar, so the avatar list must not be empty. The field is
        // given the upper length limit, while the lower one is merely stated in the caption. That
        // caption doubles as TextWarning, so the component can overwrite the hint with a
        // complaint.
        var popup = Popup(
            title,
            620,
            out var close,
            Row(
                16,
                Image(AvatarLookup.Instance.ListAvatar[0].Sprite, 92),
                Body("Pick a name for your rivals to fear.").FullWidth().Aligned(Anchor.Left)
            ),
            TextField("Type your name", Brawlix4Config.MaxNameLength).As(out var field),
            Caption($"{Brawlix4Config.MinNameLength} to {Brawlix4Config.MaxNameLength} characters").As(out var warning),
            Group(Button("OK", Palette.Green).As(out var ok)).Tall(68)
        );
        // The button is switched off rather than left out, because UISetName gets it as
        // ButtonClose in either case.
        close.Object.Active = canClose;
        return popup.Carrying(
            new UISetName
            {
                InputField = field,
                TextWarning = warning,
                ButtonClose = close,
                ButtonOk = ok,
            }
        );
    }
}
