/*
 * Drains the window system's event queue and turns each event into reports to the world's input
 * devices. Pump takes events one at a time until the queue is empty and gives each to Handle,
 * which sorts them by kind. Keystrokes go through a second Handle that translates the key first,
 * and what no case claims goes to the gamepads, which report to the same devices.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Brawlix.Desktop;

/// <summary>Passes what happens to the window on to a world, in order.</summary>
sealed unsafe class EventPump(Window window, Gamepads gamepads, World world)
{
    Devices Devices => world.Devices;

    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                world.Host.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Whatever is held when the player turns to another window must not stay down
                // meanwhile.
                Devices.ReportAllReleased();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Handle(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Devices.ReportText(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                ReportPointer(happened.motion.x, happened.motion.y);
                break;
            // The guard covers press and release alike, so a middle button fails both mouse cases
            // and ends in the default, where the gamepads ignore it.
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A click may come with no motion before it.
                ReportPointer(happened.button.x, happened.button.y);
                Devices.ReportKey(Key.Pointer, happened.button.down);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                Devices.ReportKey(Key.SecondaryPointer, happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Devices.ReportWheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            default:
                gamepads.Handle(happened, Devices);
                break;
        }
    }

    void Handle(in SDL_KeyboardEvent stroke)
    {
        var key = KeyOf(stroke.scancode);
        // Backspace comes with no text event, so it is added to the text here. This stands before
        // the check for repeats so that holding the key goes on erasing.
        if (key == Key.Backspace && stroke.down)
            Devices.ReportText("\b");
        if (key is null || stroke.repeat)
            return;

        // The press that toggles full screen is kept from the world, but the release of Enter is
        // still reported.
        if (key == Key.Enter && stroke.down && (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
            window.ToggleFullScreen();
        else
            Devices.ReportKey(key.Value, stroke.down);
    }

    /// <summary>
    /// Mouse positions come in window units: at a density of 2, (100, 50) is reported as (200,
    /// 100).
    /// </summary>
    void ReportPointer(float x, float y) => Devices.ReportPointer(new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// Scancodes name places on the keyboard, not the letters printed there. The ranges rely on Key
    /// listing its members in the same unbroken order: SDL_SCANCODE_C lies 2 after A and gives
    /// Key.A + 2. Zero needs its own arm because its scancode follows that of 9.
    /// </summary>
    static Key? KeyOf(SDL_Scancode code) =>
        code switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
            >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
            SDL_SCANCODE_0 => Key.Digit0,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_SCANCODE_RSHIFT => Key.RightShift,
            SDL_SCANCODE_LCTRL => Key.LeftControl,
            _ => null,
        };
}
