namespace Brawlix.Shell;

/// <summary>A popup that says what went wrong.</summary>
public sealed class UIPopupError : Component
{
    public Button ButtonOk = null!;
    public Label TextErrorInfo = null!;
}
