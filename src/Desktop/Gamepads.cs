/*
 * Reports the buttons and axes of game controllers twice: to the devices that all pads share, and
 * to the one entry of devices.Pads that belongs to the pad's place. Handle receives the events
 * that the event pump leaves over, and gives out and frees the places as pads come and go. A pad
 * that finds no free place still works through the shared devices. Button events also settle which
 * pad Rumble will shake.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Brawlix.Desktop;

/// <summary>Every pad that is plugged in, as one and each of the first on its own; the one used last rumbles.</summary>
sealed unsafe class Gamepads
{
    /// <summary>The pad of each player, in the order in which they were plugged in; a place stays free when one goes.</summary>
    readonly SDL_JoystickID?[] places = new SDL_JoystickID?[Devices.PadCount];

    /// <summary>
    /// Set by buttons alone, not by sticks or triggers. Until the first button event it holds zero,
    /// which is no pad's id, so nothing rumbles.
    /// </summary>
    SDL_JoystickID lastUsed;

    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Handle(in SDL_Event happened, Devices devices)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                // A pad sends button and axis events, and can rumble, only once it is opened.
                SDL_OpenGamepad(happened.gdevice.which);
                // The lowest free place is taken: if the pad in place 0 goes while place 1 is in
                // use, the next pad gets 0 and the other keeps its number.
                if (Array.IndexOf(places, null) is var free and >= 0)
                    places[free] = happened.gdevice.which;
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                // A button held while the pad is pulled out must not stay down, neither on the
                // shared devices nor on the player's own.
                devices.ReportAllReleased();
                if (PadOf(devices, happened.gdevice.which) is { } gone)
                {
                    gone.ReportAllReleased();
                    // PadOf has just found this pad, so the index is valid. The place is cleared
                    // last because PadOf looks the pad up in it.
                    places[Array.IndexOf(places, happened.gdevice.which)] = null;
                }
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                lastUsed = happened.gbutton.which;
                if (KeyOf(happened.gbutton.Button) is { } key)
                {
                    devices.ReportKey(key, happened.gbutton.down);
                    PadOf(devices, happened.gbutton.which)?.ReportKey(key, happened.gbutton.down);
                }
                break;
            // An axis that AxisOf does not know yields null, fails this pattern and is ignored.
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when AxisOf(happened.gaxis.Axis) is var (axis, sign):
                // Axis values run from -32768 to 32767, so the lowest would come out just below -1
                // without the limit. The sign is applied afterwards: a left stick pushed fully up
                // gives -32768, then -1, then 1.
                var value = sign * Math.Max(happened.gaxis.value / (float)short.MaxValue, -1);
                devices.ReportAxis(axis, value);
                PadOf(devices, happened.gaxis.which)?.ReportAxis(axis, value);
                break;
        }
    }

    Devices? PadOf(Devices devices, SDL_JoystickID pad) =>
        Array.IndexOf(places, pad) is var place and >= 0 ? devices.Pads[place] : null;

    public void Rumble(HapticPattern pattern)
    {
        // The pad used last may be unplugged by now; the lookup then gives null and the call does
        // nothing.
        var pad = SDL_GetGamepadFromID(lastUsed);
        if (pad is not null)
            SDL_RumbleGamepad(pad, Strength(pattern.Low), Strength(pattern.High), (uint)(pattern.Seconds * 1000));

        // The fraction is cut off: a share of 0.5 becomes 32767 of 65535.
        static ushort Strength(float share) => (ushort)(share.Saturated * ushort.MaxValue);
    }

    static Key? KeyOf(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
            SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
            SDL_GAMEPAD_BUTTON_WEST => Key.PadWest,
            SDL_GAMEPAD_BUTTON_NORTH => Key.PadNorth,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftBumper,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightBumper,
            SDL_GAMEPAD_BUTTON_START => Key.PadStart,
            SDL_GAMEPAD_BUTTON_BACK => Key.PadBack,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
            SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
            _ => null,
        };

    /// <summary>
    /// Vertical stick axes grow downwards in SDL, so their sign is turned to make up positive.
    /// </summary>
    static (PadAxis Axis, int Sign)? AxisOf(SDL_GamepadAxis axis) =>
        axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => (PadAxis.LeftX, 1),
            SDL_GAMEPAD_AXIS_LEFTY => (PadAxis.LeftY, -1),
            SDL_GAMEPAD_AXIS_RIGHTX => (PadAxis.RightX, 1),
            SDL_GAMEPAD_AXIS_RIGHTY => (PadAxis.RightY, -1),
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (PadAxis.LeftTrigger, 1),
            SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (PadAxis.RightTrigger, 1),
            _ => null,
        };
}
