using static SDL.SDL3;

namespace Brawlix.Desktop;

/// <summary>The program as the world in its window sees it.</summary>
sealed class DesktopHost(LogFile log, Gamepads gamepads) : Host
{
    public override void OpenUrl(string url)
    {
        // Addresses come from the server too, and the system would as gladly run a program as open a page.
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https" or "mailto")
        )
            WriteLog(LogLevel.Warning, "A link that leads to no web page or mailbox was not opened.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            WriteLog(LogLevel.Error, $"A link to {address.Host} could not be opened.");
    }

    public override void Rumble(HapticPattern pattern) => gamepads.Rumble(pattern);

    public override void WriteLog(LogLevel level, string message) => log.Write(level, message);

    public override bool KeepsLines => true;
}
