/*
 * Drains the SDL event queue and sorts each event into window state, the shared InputFeed or Pads.
 * The loop calls PumpEvents at the start of a frame, and again while a picture is being drawn, so
 * Handle can run several times per frame. Handle also compares the background state before and
 * after each event, and on a change pauses or resumes the host. Pointer positions are converted
 * with the size that MeasureSize last stored, so resize events must be handled in the order they
 * arrive.
 */
using SDL;
using static SDL.SDL3;

namespace Zorvalind.Desktop;

// What the window hears from the system, turned into the game's input. Its pixels count from the bottom left.
public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// These change only through the events in Handle; the window counts as focused until one says
    /// otherwise.
    /// </summary>
    private bool focused = true, minimised, hidden;

    /// <summary>Minimised or hidden: the game waits and draws nothing.</summary>
    public bool IsAway => minimised || hidden;

    /// <summary>
    /// Wider than IsAway: a visible window without focus is paused and loses its held input, yet
    /// RunFrame still ticks and draws it.
    /// </summary>
    private bool InBackground => IsAway || !focused;

    private void PumpEvents(Host host)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening)) Handle(host, happening);
    }

    /// <summary>Takes in one event; the loop does this for each that the system sends.</summary>
    internal void Handle(Host host, in SDL_Event happening)
    {
        // Read before the switch changes the flags, so that the check after it can see a
        // transition.
        bool wasInBackground = InBackground;
        switch ((SDL_EventType)happening.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Only a request: RunFrame and the drawing loop see it through IsClosing.
                closeRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                MeasureSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: focused = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: focused = false; break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: minimised = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN: hidden = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN: hidden = false; break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                OnKey(happening.key);
                break;
            // SDL can also report a touch as a mouse; the finger cases take those in, so here they
            // would count twice.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when happening.motion.which != SDL_TOUCH_MOUSEID:
                InputFeed.MoveMouse(FromPoints(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.which != SDL_TOUCH_MOUSEID && happening.button.button == SDL_BUTTON_LEFT:
                InputFeed.MoveMouse(FromPoints(happening.button.x, happening.button.y));
                InputFeed.SetMouseButton(happening.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when happening.wheel.which != SDL_TOUCH_MOUSEID:
                bool flipped = happening.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED;
                // A flipped wheel reports the opposite sign, so 1 becomes -1.
                InputFeed.TurnWheel(flipped ? -happening.wheel.y : happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when happening.tfinger.touchID != SDL_MOUSE_TOUCHID:
                var finger = happening.tfinger;
                // Up and cancelled both pass false, so a cancelled touch does not stay held.
                InputFeed.SetTouch(FingerId(finger), FromTouch(finger), (SDL_EventType)happening.type == SDL_EventType.SDL_EVENT_FINGER_DOWN);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when happening.tfinger.touchID != SDL_MOUSE_TOUCHID:
                InputFeed.MoveTouch(FingerId(happening.tfinger), FromTouch(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED: Pads.Add(happening.gdevice.which); break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED: Pads.Remove(happening.gdevice.which); break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                Pads.Press(happening.gbutton.which, happening.gbutton.Button, happening.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                Pads.Move(happening.gaxis.which, happening.gaxis.Axis, happening.gaxis.value);
                break;
        }

        // Losing focus and then being minimised pauses once: the second event finds InBackground
        // already true.
        if (InBackground == wasInBackground) return;

        // Releases do not reach a window in the background, so whatever was held is let go now.
        if (InBackground) InputFeed.ReleaseAll();
        host.SetPaused(InBackground);
    }

    private void OnKey(in SDL_KeyboardEvent key)
    {
        // A held key sends repeated downs, which would otherwise flip full screen again and again
        // under F11.
        if (key.repeat) return;

        if ((uint)key.key == SDLK_F11)
        {
            if (key.down) ToggleFullScreen();
        }
        else if (KeyFor((uint)key.key) is { } mapped) InputFeed.SetKey(mapped, key.down);
    }

    /// <summary>
    /// Letters map by offset, so 'c' (99 - 97 = 2) gives Key.A + 2; Key must keep its letters
    /// consecutive. Null means the key is ignored.
    /// </summary>
    private static Key? KeyFor(uint code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        SDLK_SPACE => Key.Space,
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_MENU or SDLK_APPLICATION => Key.Menu,
        _ => null,
    };

    /// <summary>
    /// SDL counts points from the top left. At 2 pixels per point and a height of 1080, (100, 50)
    /// becomes (200, 980).
    /// </summary>
    private Vector2 FromPoints(float x, float y) => new(x * PixelsPerPoint, HeightPx - y * PixelsPerPoint);

    // A touch comes in shares of the window's width and height.
    private Vector2 FromTouch(in SDL_TouchFingerEvent finger) => new(finger.x * WidthPx, (1 - finger.y) * HeightPx);

    /// <summary>
    /// Folds device and finger into one number that stays the same from down to up: device 2,
    /// finger 5 gives 2,000,011. Large ids may wrap round without an exception.
    /// </summary>
    private static long FingerId(in SDL_TouchFingerEvent finger) => unchecked((long)(ulong)finger.touchID * 1_000_003 + (long)(ulong)finger.fingerID);
}
