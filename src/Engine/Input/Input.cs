namespace Zorvalind.Engine;

/// <summary>The player's input in this tick.</summary>
public static class Input
{
    private const float DeadZone = 0.45f;

    private static readonly List<Touch> CurrentTouches = [];
    private static Dictionary<string, Switch[]> bindings = [];
    private static Vector2 axes;

    public static int TouchCount => CurrentTouches.Count;

    /// <summary>Where the mouse is, in pixels from the bottom left, whether or not a button is down.</summary>
    public static Vector2 Mouse { get; internal set; }

    public static float Wheel { get; private set; }

    internal static Switch[] Keys { get; private set; } = [];
    internal static Switch[] Pad { get; private set; } = [];
    internal static List<Finger> Fingers { get; } = [];
    internal static Vector2 Stick { get; set; }
    internal static float PendingWheel { get; set; }

    public static Touch GetTouch(int index) => CurrentTouches[index];

    public static bool KeyDown(Key key) => Keys[(int)key].WentDown || (key == Key.Menu && Of(PadButton.Start).WentDown);

    public static bool KeyHeld(Key key) => Keys[(int)key].IsHeld;

    public static bool KeyUp(Key key) => Keys[(int)key].WentUp;

    /// <summary>A button named in <see cref="Buttons"/> went down in this tick.</summary>
    public static bool ButtonDown(string name) => Array.Exists(bindings[name], static control => control.WentDown);

    public static bool ButtonHeld(string name) => Array.Exists(bindings[name], static control => control.IsHeld);

    public static bool ButtonUp(string name) => Array.Exists(bindings[name], static control => control.WentUp);

    /// <summary>
    /// As <see cref="ButtonDown"/>, but uses the press up, for the button and for its keys:
    /// whoever asks later in the tick is told no. So one "Back" closes one thing.
    /// </summary>
    public static bool TakeButton(string name)
    {
        bool down = ButtonDown(name);
        foreach (var control in bindings[name]) control.WentDown = false;
        return down;
    }

    /// <summary>"Horizontal" or "Vertical", from -1 to 1, with up and right positive.</summary>
    public static float Axis(string name) => name == Buttons.Horizontal ? axes.X : axes.Y;

    internal static void Reset()
    {
        Keys = [.. Enum.GetValues<Key>().Select(_ => new Switch())];
        Pad = [.. Enum.GetValues<PadButton>().Select(_ => new Switch())];
        Fingers.Clear();
        CurrentTouches.Clear();
        (Mouse, Stick, axes, PendingWheel, Wheel) = (new Vector2(-1), default, default, 0, 0);
        bindings = new()
        {
            [Buttons.Jump] = [Of(Key.Space), Of(PadButton.South)],
            [Buttons.Back] = [Of(Key.Escape), Of(PadButton.East)],
            [Buttons.Fire1] = [Of(PadButton.West)],
            [Buttons.Fire2] = [Of(PadButton.North)],
            [Buttons.LeftBumper] = [Of(PadButton.LeftBumper)],
            [Buttons.RightBumper] = [Of(PadButton.RightBumper)],
            [Buttons.Horizontal] = [new Switch()],
            [Buttons.Vertical] = [new Switch()],
        };
    }

    internal static void Advance()
    {
        foreach (var key in Keys) key.Advance();
        foreach (var button in Pad) button.Advance();
        axes.X = AdvanceAxis(Buttons.Horizontal, Stick.X, Push(Key.Right, PadButton.Right) - Push(Key.Left, PadButton.Left), axes.X);
        axes.Y = AdvanceAxis(Buttons.Vertical, Stick.Y, Push(Key.Up, PadButton.Up) - Push(Key.Down, PadButton.Down), axes.Y);
        (Wheel, PendingWheel) = (PendingWheel, 0);

        CurrentTouches.Clear();
        foreach (var finger in Fingers)
        {
            if (finger.Advance() is { } touch) CurrentTouches.Add(touch);
        }
        Fingers.RemoveAll(static finger => finger.Switch.IsIdle);
    }

    private static float AdvanceAxis(string name, float stick, int digital, float before)
    {
        float value = digital != 0 ? digital : MathF.Abs(stick) > DeadZone ? stick : 0;
        var button = bindings[name][0];
        button.Set(value != 0);
        button.Advance();
        button.WentDown = value != 0 && MathF.Sign(value) != MathF.Sign(before);
        return value;
    }

    // A key that is tapped twice in a row is up for one tick in between, which is what makes the second tap count.
    private static int Push(Key key, PadButton button) => Of(key).IsHeld || Of(button).IsHeld ? 1 : 0;

    private static Switch Of(Key key) => Keys[(int)key];

    private static Switch Of(PadButton button) => Pad[(int)button];
}
