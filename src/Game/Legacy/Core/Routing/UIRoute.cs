namespace Brawlix.Legacy;

/// <summary>An event list that takes one text.</summary>
public sealed class StringEvent : Signal<string>;

/// <summary>The settings of one fade: the alphas at its ends, its length and the wait before it, in seconds.</summary>
public sealed record UIFadeModel(float from, float to, float duration, float delay = 0);

/// <summary>How a route fades in and out.</summary>
public sealed class UIFader : Component
{
    public UIFadeModel fadeOpen = new(0, 1, 1);
    public UIFadeModel fadeClose = new(1, 0, 1);
}

/// <summary>A screen that the router opens by the path that is its object's name, and hands the payload of its segment.</summary>
public sealed class UIRoute : Component
{
    string _payload = "";

    /// <summary>Hears the payload at the end of the frame of each open.</summary>
    public readonly StringEvent onPayload = new();

    public Widget canvasGroup = null!;
    public UIFader? uiFader;

    Routine? closing;

    public string Path => Object.Name;

    public string Payload => _payload;

    protected override void OnCreate() => canvasGroup = Find<Widget>() ?? Object.Add<Widget>();

    public void Open(string payload)
    {
        _payload = payload;
        uiFader = Find<UIFader>();
        // A route opened again while it fades out stays open, and takes presses again.
        if (closing is { IsRunning: true })
        {
            closing.Value.Stop();
            canvasGroup.KillTweens();
            canvasGroup.Alpha = 1;
        }
        canvasGroup.Interactable = true;
        if (!Object.Active)
        {
            Object.SiblingIndex = (Object.Parent?.Children.Count ?? Object.Scene.Roots.Count) - 1;
            Object.Active = true;
            if (uiFader is { fadeOpen: var fade })
                Fade(fade);
        }
        // A route inside a group that is hidden for now still hears its payload, from the router.
        var host = Object.IsActiveInScene ? this : (Component?)SceneList.Current.Find<UIManager>();
        host?.StartRoutine(Announce(payload));
    }

    public void Close()
    {
        canvasGroup.Interactable = false;
        if (!Object.Active || closing is { IsRunning: true })
            return;
        uiFader = Find<UIFader>();
        // A route in a group that is hidden for now cannot fade, and nobody would see it.
        if (uiFader is null || !Object.IsActiveInScene)
            Hide();
        else
            closing = StartRoutine(FadeOut(uiFader.fadeClose));
    }

    IEnumerator<Wait> Announce(string payload)
    {
        yield return Wait.EndOfFrame;
        onPayload.Raise(payload);
    }

    IEnumerator<Wait> FadeOut(UIFadeModel fade)
    {
        Fade(fade);
        yield return Wait.Seconds(fade.delay + fade.duration);
        Hide();
    }

    void Fade(UIFadeModel fade)
    {
        canvasGroup.KillTweens();
        canvasGroup.Alpha = fade.from;
        canvasGroup
            .TweenValue(fade.from, fade.to, fade.duration, alpha => canvasGroup.Alpha = alpha)
            .Delayed(fade.delay);
    }

    void Hide()
    {
        Object.Active = false;
        canvasGroup.Alpha = 1;
    }
}
