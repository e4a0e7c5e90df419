/*
 * Checks the real window and its loop from outside: input, pictures, timing, hiding, resizing and
 * closing. Each test opens its own WindowedGame and drives the loop on the test's thread through
 * RunFor, RunUntil or RunFrame, since nothing moves on unless a frame is run. Input comes from
 * xdotool as a user's would, from SDL events handed straight to the window, or from virtual
 * gamepads. What the game saw is read from InputProbe, whose records are static and outlive a
 * game, so tests that read them clear them first.
 */
using SDL;
using SkiaSharp;
using Xunit.Abstractions;
using static SDL.SDL3;

namespace Zorvalind.Tests.Desktop;

public sealed class WindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void A_real_click_and_a_real_key_reach_the_game_and_the_picture_shows_the_scene()
    {
        InputProbe.Clear();
        using var game = new WindowedGame();
        // The window has shown a picture and the probe has run a frame, so both are ready before
        // any input is sent.
        Assert.True(game.RunUntil(() => game.Window.FramesShown > 0 && InputProbe.Frames > 0, 10), "No frame was drawn.");
        output.WriteLine($"First picture {game.Window.FirstFrameTime!.Value.TotalMilliseconds:0} ms after the window began to open.");
        string id = game.FindWindowId();
        Assert.NotEqual("", id);

        // Sent from another thread, because xdotool is waited for while this thread must go on
        // running the loop that receives the click and the key.
        var sending = Task.Run(() => WindowedGame.Xdotool($"mousemove --window {id} 200 150 click 1 key space"));
        // Waits for the tool to end as well as for the input, so its output is ready for the
        // message below.
        bool arrived = game.RunUntil(() => sending.IsCompleted && InputProbe.Presses.Count > 0 && InputProbe.Jumps > 0, 10);
        Assert.True(arrived, $"presses {InputProbe.Presses.Count}, jumps {InputProbe.Jumps}, xdotool: {sending.Result}");

        float scale = game.Window.PixelsPerPoint;
        var press = InputProbe.Presses[0];
        Assert.Equal(200 * scale, press.X, 1.5f);
        // The mouse counts from the top left in window points, the game from the bottom left in
        // pixels: at a scale of 1 and a height of 600, 150 becomes 450.
        Assert.Equal(game.Window.HeightPx - 150 * scale, press.Y, 1.5f);

        Device.SaveScreenshot("shot.png");
        string shot = Path.Combine(game.DataFolder, "shot.png");
        // The loop must go on running for the picture to be written, so the file is waited for.
        Assert.True(game.RunUntil(() => File.Exists(shot), 5), "No picture was saved.");
        using var picture = SKBitmap.Decode(shot);
        Assert.Equal((game.Window.WidthPx, game.Window.HeightPx), (picture.Width, picture.Height));
        // The scene's own sky fills the corners, and the lit, outlined ball in the middle has many shades.
        var sky = new SKColor(0xD2, 0x52, 0x1E);
        Assert.Equal(sky, picture.GetPixel(2, 2));
        Assert.NotEqual(sky, picture.GetPixel(picture.Width / 2, picture.Height / 2));
        Assert.True(picture.Pixels.Distinct().Count() > 100, $"only {picture.Pixels.Distinct().Count()} colours");
        // The sky's channels add up to 210 + 82 + 30 = 322, so a pixel below 120 must come from
        // the ball or its dark outline.
        Assert.Contains(picture.Pixels, pixel => pixel.Red + pixel.Green + pixel.Blue < 120);
        Assert.Empty(game.Errors);
        Assert.Empty(game.Warnings);
    }

    [WindowFact]
    public void The_loop_keeps_to_the_clock_skips_a_stall_and_rests_while_the_window_is_hidden()
    {
        using var game = new WindowedGame();
        // Lets the start-up pass, so that its cost does not fall into the measured seconds.
        game.RunFor(0.5);

        long ticks = Time.Tick, frames = game.Window.FramesShown;
        var cpu = System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime;
        game.RunFor(2);
        output.WriteLine($"Shown: {(game.Window.FramesShown - frames) / 2.0:0} pictures and {(Time.Tick - ticks) / 2.0:0} ticks a second, "
            + $"{(System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds / 2:0} ms of processor time a second.");
        // In two seconds this allows 55 to 62.5 ticks a second, a narrow band around sixty.
        Assert.InRange(Time.Tick - ticks, 110, 125);
        // The lower bound is loose because drawing speed depends on the machine, while the clock
        // above must hold even when few pictures are drawn.
        Assert.InRange(game.Window.FramesShown - frames, 20, 125);

        Thread.Sleep(500);
        ticks = Time.Tick;
        game.Window.RunFrame(game.Host);
        // Half a second holds about thirty ticks at that pace, yet the one frame after the stall
        // runs exactly six: the game does not race to catch up.
        Assert.Equal(6, Time.Tick - ticks);

        // Fed in directly and never released, so only the hiding of the window can let go of it
        // before the check at the end.
        InputFeed.SetKey(Key.Space, true);
        game.RunFor(0.1);
        game.Window.Hide();
        // The news of hiding arrives as an event, which takes running frames to be handled.
        Assert.True(game.RunUntil(() => game.Window.IsAway, 5), "The window did not hear that it was hidden.");
        Assert.True(Device.IsPaused);

        cpu = System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime;
        (ticks, frames) = (Time.Tick, game.Window.FramesShown);
        game.RunFor(1);
        var used = System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime - cpu;
        output.WriteLine($"Hidden: {used.TotalMilliseconds:0} ms of processor time in a second.");
        Assert.Equal((ticks, frames), (Time.Tick, (long)game.Window.FramesShown));
        // The time is that of the whole process, all threads together; 0.15 s in one second rules
        // out a loop that spins while hidden.
        Assert.True(used < TimeSpan.FromSeconds(0.15), $"Hidden, the game used {used.TotalMilliseconds:0} ms of processor time in a second.");

        game.Window.Show();
        // The frame count was taken while hidden, so exceeding it proves that a new picture was
        // drawn after the return.
        Assert.True(game.RunUntil(() => !game.Window.IsAway && game.Window.FramesShown > frames, 5), "The window did not come back.");
        Assert.False(Device.IsPaused);
        Assert.False(Input.KeyHeld(Key.Space), "A key held when the window went away is still held.");
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// SDL can make a touch out of a mouse press and a mouse press out of a touch. If both were
    /// counted, one tap would act twice, so the window has to tell them apart by the device id.
    /// </summary>
    [WindowFact]
    public void Real_touches_count_and_the_copies_that_the_system_makes_between_mouse_and_touch_do_not()
    {
        InputProbe.Clear();
        using var game = new WindowedGame();
        game.RunFor(0.1);
        float width = game.Window.WidthPx, height = game.Window.HeightPx;

        game.Window.Handle(game.Host, Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, (SDL_TouchID)1, 0.25f, 0.25f));
        // Two copies follow the real touch before the next frame runs, one as a finger and one as
        // a mouse button, each at a place of its own so that a wrongly counted one would show.
        game.Window.Handle(game.Host, Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, SDL_MOUSE_TOUCHID, 0.75f, 0.75f));
        game.Window.Handle(game.Host, MouseButton(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 100, 100));
        // Gives the probe frames in which to see the touch begin before it moves and ends.
        game.RunFor(0.2);
        game.Window.Handle(game.Host, Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, (SDL_TouchID)1, 0.5f, 0.5f));
        game.RunFor(0.1);
        game.Window.Handle(game.Host, Finger(SDL_EventType.SDL_EVENT_FINGER_UP, (SDL_TouchID)1, 0.5f, 0.5f));
        game.Window.Handle(game.Host, Finger(SDL_EventType.SDL_EVENT_FINGER_UP, SDL_MOUSE_TOUCHID, 0.75f, 0.75f));
        game.Window.Handle(game.Host, MouseButton(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 100, 100));
        game.RunFor(0.2);

        // The whole list is compared, so an extra press fails too. Fingers are given as fractions
        // from the top, so 0.25 down becomes 0.75 of the height from the bottom.
        Assert.Equal([new Vector2(0.25f * width, 0.75f * height)], InputProbe.Presses);
        Assert.Equal([new Vector2(0.5f * width, 0.5f * height)], InputProbe.Releases);
    }

    /// <summary>
    /// An SDL_Event is a union, so filling in the finger part also sets the event's type. Every
    /// finger has the id 7; only the touch device differs between a real one and a copy.
    /// </summary>
    private static SDL_Event Finger(SDL_EventType type, SDL_TouchID device, float x, float y) =>
        new() { tfinger = new SDL_TouchFingerEvent { type = type, touchID = device, fingerID = (SDL_FingerID)7, x = x, y = y } };

    // The mouse press that the system makes of a touch.
    private static SDL_Event MouseButton(SDL_EventType type, float x, float y) => new()
    {
        button = new SDL_MouseButtonEvent { type = type, which = SDL_TOUCH_MOUSEID, button = (byte)SDL_BUTTON_LEFT, down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, x = x, y = y },
    };

    [WindowFact]
    public void Gamepads_plugged_in_while_the_game_runs_jump_steer_and_let_go_when_unplugged_and_the_last_used_rumbles()
    {
        InputProbe.Clear();
        using var game = new WindowedGame();
        game.RunFor(0.1);
        // With no gamepad plugged in, the call must simply get through; the same is tried again
        // after the unplugging.
        Device.Vibrate();

        using (var first = new VirtualGamepad())
        using (var second = new VirtualGamepad())
        {
            Assert.True(game.RunUntil(() => game.Window.Pads.Count == 2, 5), "The gamepads were not seen.");
            second.Press(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
            // SDL's stick axis grows downwards, so its lowest value is fully up, which the game
            // reads as nearly +1.
            second.Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
            Assert.True(game.RunUntil(() => InputProbe.Jumps == 1 && Input.Axis(Buttons.Vertical) > 0.9f, 5), $"jumps {InputProbe.Jumps}, vertical {Input.Axis(Buttons.Vertical)}");

            Device.Vibrate();
            // No frame is run between the call and this check, so the rumble must reach the
            // gamepad at once, and only the one last used.
            Assert.Equal((0, 1), (first.Rumbles, second.Rumbles));
        }

        Assert.True(game.RunUntil(() => game.Window.Pads.Count == 0, 5), "The gamepads were not seen to go.");
        game.RunFor(0.2);
        // Neither the button nor the stick was let go before the unplugging, so the window itself
        // must release both.
        Assert.False(Input.ButtonHeld(Buttons.Jump), "The button held on the unplugged gamepad is still held.");
        Assert.Equal(0, Input.Axis(Buttons.Vertical));
        Device.Vibrate();
    }

    [WindowFact]
    public void A_resized_window_gives_the_game_its_new_size_in_pixels()
    {
        using var game = new WindowedGame();
        game.RunFor(0.2);
        string id = game.FindWindowId();

        var resizing = Task.Run(() => WindowedGame.Xdotool($"windowsize {id} 640 480"));
        // Only the width is waited for; the height is checked right after. The size asked for is
        // in points, the game's in pixels.
        Assert.True(game.RunUntil(() => resizing.IsCompleted && Screen.Width == 640 * game.Window.PixelsPerPoint, 5), $"The screen is {Screen.Width} × {Screen.Height}.");
        Assert.Equal((640 * game.Window.PixelsPerPoint, 480 * game.Window.PixelsPerPoint), (Screen.Width, Screen.Height));

        Device.SaveScreenshot("small.png");
        string shot = Path.Combine(game.DataFolder, "small.png");
        Assert.True(game.RunUntil(() => File.Exists(shot), 5), "No picture was saved.");
        using var picture = SKBitmap.Decode(shot);
        // The saved picture must have the new size too, which shows that drawing follows the
        // window and not just the reported numbers.
        Assert.Equal((Screen.Width, Screen.Height), (picture.Width, picture.Height));
    }

    [WindowFact]
    public void Closing_the_window_or_quitting_ends_the_loop()
    {
        using (var game = new WindowedGame())
        {
            // True means that the loop goes on, which shows that the later false comes from the
            // request to close.
            Assert.True(game.Window.RunFrame(game.Host));
            game.Window.Handle(game.Host, new SDL_Event { window = new SDL_WindowEvent { type = SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED } });
            Assert.False(game.Window.RunFrame(game.Host));
        }

        // Quitting gets a new game, since the first loop has already ended.
        using (var game = new WindowedGame())
        {
            Assert.True(game.Window.RunFrame(game.Host));
            Device.Quit();
            Assert.False(game.Window.RunFrame(game.Host));
        }
    }
}
