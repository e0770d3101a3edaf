using SDL;
using static SDL.SDL3;

namespace Brawlix.Desktop;

/// <summary>A window with a current OpenGL 3.3 context.</summary>
public sealed unsafe class Window : IDisposable
{
    const string Title = "Brawlix";
    const SDL_WindowFlags Shown = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;

    Window(PixelSize size, string? drivers, SDL_WindowFlags flags)
    {
        SDL_SetAppMetadata(Title, new Host().Version, "brawlix");
        if (drivers is not null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Brawlix needs a display and found none ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw new StartupException($"Brawlix needs OpenGL 3.3, which this machine lacks ({SDL_GetError()}).");
    }

    public PixelSize Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new PixelSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one unit of the pointer's position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public static Window Open(PixelSize size)
    {
        // Left to itself the library would settle for a driver that shows nothing.
        var drivers = OperatingSystem.IsLinux() ? "x11,wayland,kmsdrm" : null;
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        var window = new Window(size, drivers, Shown);
        SDL_SetWindowMinimumSize(window.handle, PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(window.handle);
        return window;
    }

    /// <summary>A window that nobody sees and that needs no display.</summary>
    public static Window Unseen() =>
        new(PixelSize.Smallest, OperatingSystem.IsLinux() ? "offscreen" : null, SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>Shows a sentence in a box of its own until the player closes it, where a display can show one.</summary>
    /// <remarks>Whoever started the game from a file manager has no terminal to read it on.</remarks>
    public static void Tell(string sentence) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, sentence, null);

    public nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void ShowCursor(bool isShown)
    {
        if (isShown != SDL_CursorVisible())
            _ = isShown ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(handle) & flag) != 0;
}
