namespace Zorvalind.Playtest;

/// <summary>
/// A player who presses anything: mostly the controls that the screen offers, sometimes anywhere, keys and pad
/// buttons at random, and now and then a new window size or a trip to another window. Its own seed picks the moves.
/// </summary>
internal sealed class Monkey(Driver driver, Random chance, MonkeyFlavour flavour)
{
    // Most presses go to drawn controls, so that the screens behind them are reached; the rest land anywhere.
    private const double OnControls = 0.8;

    // Between two moves he looks for up to this long, and now and then lets a run play for a while.
    private const int MostPause = 90, LongPause = 600;
    private const double LongPauses = 0.05;

    // Each move's share, as the upper end of its stretch of [0, 1): window sizes, trips away, keys, the pad, and the
    // rest pointing. The console is played mostly with its pad.
    private const double Resizes = 0.03, TripsAway = 0.05, KeysPressed = 0.30, PadPressed = 0.36, PadPressedOnConsole = 0.85;
    private const double Drags = 0.1, BothBumpers = 0.05;
    private const int DragTicks = 10, MostDragAcross = 400, MostDragDown = 300;
    private const int MostHeldJump = 20, MostHeldKey = 3, MostAway = 300, MostTouchTicks = 4;

    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 800), (1024, 768), (1920, 1080), (800, 600), (1366, 768), (1000, 1000), (640, 960), (2560, 1080), (333, 777), (1600, 1200)];

    private static readonly Key[] Keys = [Key.Space, Key.Space, Key.Space, Key.Escape, Key.Enter, Key.Left, Key.Right, Key.Up, Key.Down, Key.Menu];

    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();

    private long nextFinger = 100;

    /// <summary>One move and the look that follows it.</summary>
    public void Act()
    {
        double roll = chance.NextDouble();
        if (roll < Resizes) Resize();
        else if (roll < TripsAway) LeaveAndComeBack();
        else if (roll < KeysPressed) PressKey();
        else if (roll < (flavour == MonkeyFlavour.Console ? PadPressedOnConsole : PadPressed)) PressPad();
        else Point();

        driver.Tick(chance.NextDouble() < LongPauses ? chance.Next(LongPause) : chance.Next(MostPause));
    }

    private void Resize()
    {
        var (width, height) = Sizes[chance.Next(Sizes.Length)];
        Screen.Resize(width, height);
        driver.Tick();
    }

    private void LeaveAndComeBack()
    {
        // A window in the background hears no releases, so the desktop lets everything go as it leaves.
        InputFeed.ReleaseAll();
        driver.Host.SetPaused(true);
        driver.Tick(1 + chance.Next(MostAway));
        driver.Host.SetPaused(false);
        driver.Tick();
    }

    private void PressKey()
    {
        var key = Keys[chance.Next(Keys.Length)];
        driver.Press(key, 1 + chance.Next(key == Key.Space ? MostHeldJump : MostHeldKey));
    }

    private void PressPad()
    {
        var button = PadButtons[chance.Next(PadButtons.Length)];
        if (chance.NextDouble() < BothBumpers) driver.Press(PadButton.LeftBumper, PadButton.RightBumper);
        else driver.Press(button);
    }

    private void Point()
    {
        var controls = Gui.Controls.Where(static control => control.Visible.Width > 0 && control.Visible.Height > 0).ToList();
        Vector2 at = controls.Count > 0 && chance.NextDouble() < OnControls
            ? Inside(controls[chance.Next(controls.Count)].Visible)
            : new Vector2(chance.Next(Screen.Width), chance.Next(Screen.Height));
        bool drag = chance.NextDouble() < Drags;
        Vector2 to = drag ? at + new Vector2(chance.Next(-MostDragAcross, MostDragAcross), chance.Next(-MostDragDown, MostDragDown)) : at;
        if (flavour == MonkeyFlavour.Touch) Touch(at, to, drag ? DragTicks : 1 + chance.Next(MostTouchTicks));
        else driver.Drag(at, to, drag ? DragTicks : 1);
    }

    private Vector2 Inside(Rect area) => new(area.X + (float)chance.NextDouble() * area.Width, area.Y + (float)chance.NextDouble() * area.Height);

    // A finger of its own, not the mouse, from the top left as the interface counts.
    private void Touch(Vector2 from, Vector2 to, int ticks)
    {
        long finger = nextFinger++;
        InputFeed.SetTouch(finger, Flip(from), true);
        driver.Tick();
        for (int i = 1; i <= ticks; i++)
        {
            InputFeed.MoveTouch(finger, Flip(Vector2.Lerp(from, to, i / (float)ticks)));
            driver.Tick();
        }
        InputFeed.SetTouch(finger, Flip(to), false);
        driver.Tick(2);
    }

    private static Vector2 Flip(Vector2 pixel) => pixel with { Y = Screen.Height - pixel.Y };
}
