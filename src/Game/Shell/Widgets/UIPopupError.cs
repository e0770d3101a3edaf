namespace Brawlix.Shell;

/// <summary>A popup that says what went wrong.</summary>
public sealed class UIPopupError : Component
{
    public required Button ButtonOk;
    public required Label TextErrorInfo;
}
