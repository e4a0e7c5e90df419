/*
 * Attaches a virtual joystick to SDL, described as a gamepad in a block of unmanaged memory, and
 * opens it so that tests can press its buttons and tilt its sticks. SDL calls back into this
 * object for rumble, which it counts. Disposing unplugs the device.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using SDL;

namespace Zorvalind.Tests.Desktop;

/// <summary>
/// A gamepad that the system believes is plugged in. SDL's calls for it take pointers, which this project's
/// tests cannot write, so they go through reflection, which passes pointers as <see cref="IntPtr"/> or <see cref="Pointer"/>.
/// </summary>
internal sealed class VirtualGamepad : IDisposable
{
    private const ushort GamepadType = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD;

    private delegate SDLBool RumbleCallback(nint userData, ushort low, ushort high);

    private readonly nint description;
    /// <summary>
    /// Held in a field because the function pointer given to SDL does not keep the delegate alive;
    /// once collected, a rumble would call into nothing.
    /// </summary>
    private readonly RumbleCallback rumble;
    /// <summary>
    /// The pointer as reflection boxed it, handed back unchanged to later calls.
    /// </summary>
    private readonly object joystick;

    public VirtualGamepad()
    {
        rumble = (_, low, high) =>
        {
            // Both strengths at zero means stop, so that is not counted.
            if (low != 0 || high != 0) Rumbles++;
            return true;
        };

        var type = typeof(SDL_VirtualJoystickDesc);
        description = Marshal.AllocHGlobal(Marshal.SizeOf(type));
        // Fresh unmanaged memory holds arbitrary bytes; zeroing makes the callbacks not set below
        // null.
        for (int i = 0; i < Marshal.SizeOf(type); i++) Marshal.WriteByte(description, i, 0);
        // SDL tells the version of this structure by its size.
        Marshal.WriteInt32(description, Offset("version"), Marshal.SizeOf(type));
        Marshal.WriteInt16(description, Offset("type"), (short)GamepadType);
        Marshal.WriteInt16(description, Offset("naxes"), (short)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT);
        Marshal.WriteInt16(description, Offset("nbuttons"), (short)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT);
        Marshal.WriteIntPtr(description, Offset("Rumble"), Marshal.GetFunctionPointerForDelegate(rumble));

        Id = (SDL_JoystickID)Call("SDL_AttachVirtualJoystick", description)!;
        // Zero is SDL's invalid id.
        if (Id == 0) throw new InvalidOperationException($"No virtual gamepad: {SDL3.SDL_GetError()}");
        joystick = Call("SDL_OpenJoystick", Id)!;
    }

    public SDL_JoystickID Id { get; }
    public int Rumbles { get; private set; }

    public void Press(SDL_GamepadButton button, bool down) => Call("SDL_SetJoystickVirtualButton", joystick, (int)button, (SDLBool)down);

    public void Tilt(SDL_GamepadAxis axis, short value) => Call("SDL_SetJoystickVirtualAxis", joystick, (int)axis, value);

    public void Dispose()
    {
        Call("SDL_CloseJoystick", joystick);
        SDL3.SDL_DetachVirtualJoystick(Id);
        // Freed last, after the device is detached.
        Marshal.FreeHGlobal(description);
    }

    private static int Offset(string field) => (int)Marshal.OffsetOf<SDL_VirtualJoystickDesc>(field);

    /// <summary>
    /// Finds the method by name and argument count; Single throws unless exactly one fits.
    /// </summary>
    private static object? Call(string name, params object[] arguments) =>
        typeof(SDL3).GetMethods().Single(method => method.Name == name && method.GetParameters().Length == arguments.Length).Invoke(null, arguments);
}
