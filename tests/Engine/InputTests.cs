/*
 * Checks how raw device events become the touches and buttons that a game reads. Tests report
 * changes to InputFeed, call engine.Tick, and then read Input, which shows the state as of that
 * tick. Mouse and finger arrive as the same kind of touch, keys and pad buttons as the same named
 * buttons, and a press too short for one tick is stretched so that it is not missed.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private readonly EngineHost engine = new EngineHost().Enter();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_left_mouse_button_is_touch_zero_while_it_is_down()
    {
        InputFeed.MoveMouse(new Vector2(100, 200));
        engine.Tick();
        Assert.Equal(0, Input.TouchCount);
        Assert.Equal(new Vector2(100, 200), Input.Mouse);

        InputFeed.SetMouseButton(true);
        engine.Tick();
        Assert.Equal(new Touch(TouchPhase.Began, new Vector2(100, 200), default), Input.GetTouch(0));
        engine.Tick();
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).Phase);

        InputFeed.MoveMouse(new Vector2(130, 180));
        engine.Tick();
        // The last value is the movement since the tick before: 130 - 100 = 30 and 180 - 200 =
        // -20.
        Assert.Equal(new Touch(TouchPhase.Moved, new Vector2(130, 180), new Vector2(30, -20)), Input.GetTouch(0));

        InputFeed.SetMouseButton(false);
        engine.Tick();
        // A released touch is still listed for one tick, as Ended, and is gone in the next. Code
        // that waits for a release has that one tick to see it.
        Assert.Equal(TouchPhase.Ended, Assert.Single(Touches()).Phase);
        engine.Tick();
        Assert.Equal(0, Input.TouchCount);

        // A real finger is a touch in the same way.
        InputFeed.SetTouch(7, new Vector2(300, 50), true);
        engine.Tick();
        Assert.Equal(new Touch(TouchPhase.Began, new Vector2(300, 50), default), Assert.Single(Touches()));
    }

    /// <summary>
    /// Pairs each physical control with the button it should work. The first string tells the cases
    /// apart in the test's name and is otherwise unused, since a delegate has no readable text of
    /// its own.
    /// </summary>
    public static TheoryData<string, Action<bool>, string> Bindings => new()
    {
        { "Space", down => InputFeed.SetKey(Key.Space, down), Buttons.Jump },
        { "pad south", down => InputFeed.SetPad(PadButton.South, down), Buttons.Jump },
        { "Esc", down => InputFeed.SetKey(Key.Escape, down), Buttons.Back },
        { "pad east", down => InputFeed.SetPad(PadButton.East, down), Buttons.Back },
    };

    [Theory]
    [MemberData(nameof(Bindings))]
    public void Space_and_the_south_button_jump_and_Esc_and_the_east_button_go_back(string what, Action<bool> press, string button)
    {
        _ = what;
        string other = button == Buttons.Jump ? Buttons.Back : Buttons.Jump;
        press(true);
        engine.Tick();
        Assert.True(Input.ButtonDown(button));
        Assert.True(Input.ButtonHeld(button));
        // Checks the other button too, so that a control bound to both would be noticed.
        Assert.False(Input.ButtonHeld(other));

        engine.Tick();
        Assert.False(Input.ButtonDown(button));
        Assert.True(Input.ButtonHeld(button));

        press(false);
        engine.Tick();
        Assert.True(Input.ButtonUp(button));
        Assert.False(Input.ButtonHeld(button));
    }

    /// <summary>
    /// Both events come before any tick, so reading just the latest state would show nothing
    /// pressed.
    /// </summary>
    public static TheoryData<string, Action> Taps => new()
    {
        { "a key", () => { InputFeed.SetKey(Key.Space, true); InputFeed.SetKey(Key.Space, false); } },
        { "a pad button", () => { InputFeed.SetPad(PadButton.South, true); InputFeed.SetPad(PadButton.South, false); } },
        { "a touchpad", () => { InputFeed.SetMouseButton(true); InputFeed.SetMouseButton(false); } },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_press_and_release_within_one_tick_are_held_for_five_ticks(string what, Action tap)
    {
        _ = what;
        InputFeed.MoveMouse(new Vector2(10, 10));
        tap();
        var held = new List<bool>();
        var down = new List<bool>();
        for (int i = 0; i < 8; i++)
        {
            engine.Tick();
            // One test serves keys, pad and mouse, so either a held button or a touch that has not
            // ended counts as held. The tick in which the touch is Ended counts as let go.
            held.Add(Input.ButtonHeld(Buttons.Jump) || Touches().Any(touch => touch.Phase != TouchPhase.Ended));
            down.Add(Input.ButtonDown(Buttons.Jump) || Touches().Any(touch => touch.Phase == TouchPhase.Began));
        }

        Assert.Equal([true, true, true, true, true, false, false, false], held);
        // Down is true in the first tick alone: stretching the hold must not make one tap look
        // like several.
        Assert.Equal([true, false, false, false, false, false, false, false], down);
    }

    [Fact]
    public void Taking_a_button_uses_up_its_press_for_the_rest_of_the_tick()
    {
        InputFeed.SetKey(Key.Escape, true);
        engine.Tick();

        Assert.True(Input.TakeButton(Buttons.Back));
        Assert.False(Input.TakeButton(Buttons.Back));
        Assert.False(Input.ButtonDown(Buttons.Back));
        // Taking the button also uses up the press of the key behind it, so code that reads the
        // key directly does not act a second time. Held is not affected, since the key is still
        // down.
        Assert.False(Input.KeyDown(Key.Escape));
        Assert.True(Input.ButtonHeld(Buttons.Back));
    }

    /// <summary>
    /// Copies the touches of the present tick into a list. Indexes run from 0 to TouchCount - 1, so
    /// with no touch the list is empty.
    /// </summary>
    private static List<Touch> Touches() => [.. Enumerable.Range(0, Input.TouchCount).Select(Input.GetTouch)];
}
