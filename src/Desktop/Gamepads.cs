using SDL;
using static SDL.SDL3;

namespace Zorvalind.Desktop;

/// <summary>The gamepads plugged in, which may come and go at any time. The one used last is the one that rumbles.</summary>
public sealed unsafe class Gamepads : IDisposable
{
    private const float StickRange = 32767;

    // A nudge of the stick is not yet a choice of gamepad.
    private const float UsedStick = 0.5f;
    private const ushort RumbleLow = 0x9000, RumbleHigh = 0xC000;
    private const uint RumbleMs = 180;

    private readonly Dictionary<SDL_JoystickID, Pad> pads = [];
    private SDL_JoystickID lastUsed;

    public int Count => pads.Count;

    public void Add(SDL_JoystickID id)
    {
        if (pads.ContainsKey(id)) return;

        var handle = SDL_OpenGamepad(id);
        if (handle is null)
        {
            Log.Warning($"A gamepad was plugged in but cannot be opened: {SDL_GetError()}");
            return;
        }
        pads[id] = new Pad((nint)handle);
        Log.Info($"Gamepad plugged in: {SDL_GetGamepadName(handle)}.");
    }

    public void Remove(SDL_JoystickID id)
    {
        // The system lets go of the buttons and the stick of a gamepad before it reports it gone.
        if (!pads.Remove(id, out var pad)) return;

        SDL_CloseGamepad((SDL_Gamepad*)pad.Handle);
        Log.Info("Gamepad unplugged.");
    }

    public void Press(SDL_JoystickID id, SDL_GamepadButton button, bool down)
    {
        if (!pads.ContainsKey(id) || ButtonFor(button) is not { } mapped) return;

        if (down) lastUsed = id;
        InputFeed.SetPad(mapped, down);
    }

    public void Move(SDL_JoystickID id, SDL_GamepadAxis axis, short value)
    {
        if (!pads.TryGetValue(id, out var pad)) return;

        float share = Math.Clamp(value / StickRange, -1, 1);
        switch (axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX: pad.Stick = pad.Stick with { X = share }; break;
            // The pad counts down as positive; the game counts up.
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY: pad.Stick = pad.Stick with { Y = -share }; break;
            default: return;
        }
        if (MathF.Abs(share) > UsedStick) lastUsed = id;
        InputFeed.SetStick(pad.Stick);
    }

    /// <summary>A short rumble on the gamepad used last. False when there is none, or it cannot rumble.</summary>
    public bool Rumble() =>
        pads.TryGetValue(lastUsed, out var pad) && SDL_RumbleGamepad((SDL_Gamepad*)pad.Handle, RumbleLow, RumbleHigh, RumbleMs);

    public void Dispose()
    {
        foreach (var pad in pads.Values) SDL_CloseGamepad((SDL_Gamepad*)pad.Handle);
        pads.Clear();
    }

    private static PadButton? ButtonFor(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftBumper,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightBumper,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        _ => null,
    };

    private sealed class Pad(nint handle)
    {
        public nint Handle { get; } = handle;
        public Vector2 Stick { get; set; }
    }
}
