namespace Brawlix.Legacy;

/// <summary>A box of one line of text that pops open and closes again.</summary>
public sealed class UIMessageBox : Component
{
    const float CloseSeconds = 0.5f;

    public UIFader? fader;
    public Label? uiText;

    /// <summary>The box's "Open" and "Close" motions, when its scene gives it any.</summary>
    public readonly Dictionary<string, Func<Tween>> tweens = [];

    public void Open(string message)
    {
        uiText = Object.FindBelow<Label>(includeInactive: true);
        if (uiText is null)
            return;
        // A close still under way must not hide the new message, nor shrink it away with its motion.
        CancelCalls(ToClose);
        if (tweens.ContainsKey("Open"))
        {
            Object.KillTweens();
            tweens["Open"]();
        }
        uiText.Text = message;
        Object.Active = true;
    }

    public void Close()
    {
        if (Object.FindBelow<UIMessageBox>(includeInactive: true)?.tweens.TryGetValue("Close", out var close) is true)
        {
            close();
            CallAfter(CloseSeconds, ToClose);
        }
        else
            ToClose();
    }

    public void ToClose() => Object.Active = false;
}
