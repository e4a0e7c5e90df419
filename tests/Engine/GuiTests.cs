/*
 * Drives the immediate-mode interface through simulated mouse, touch, wheel and gamepad input.
 * Screen hangs a drawing callback on a scene object, which runs it as its OnGui in every tick, and
 * helpers such as Click feed input and tick the engine. Tests then look at what the callback
 * collected, or at the controls and marks that the last pass left in Gui. A control must have been
 * drawn once before it can be pressed, which is why many tests tick before any input.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

/// <summary>Presses go through the mouse as a player's would. Pixels here count from the top left, as the interface has them.</summary>
public sealed class GuiTests : IDisposable
{
    private readonly EngineHost engine = new EngineHost().Enter();
    private readonly List<string> clicked = [];

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(new[] { "A", "B" }, "A")]
    [InlineData(new[] { "B", "A" }, "B")]
    public void Of_overlapping_buttons_the_first_drawn_takes_the_press(string[] order, string taker)
    {
        // A covers x 100 to 300 and y 100 to 200, B covers x 150 to 350 and y 120 to 220. The
        // point (200, 150) lies in both, while (320, 210) lies in B alone and so gives B in either
        // order.
        var areas = new Dictionary<string, Rect> { ["A"] = new(100, 100, 200, 100), ["B"] = new(150, 120, 200, 100) };
        Screen(() =>
        {
            foreach (var name in order)
            {
                if (Gui.Button(areas[name], name, null)) clicked.Add(name);
            }
        });

        Click(new Vector2(200, 150));
        Click(new Vector2(320, 210));

        Assert.Equal([taker, "B"], clicked);
    }

    [Fact]
    public void A_canvas_button_takes_a_press_before_the_world_object_behind_it()
    {
        var eye = Scene.Create("Eye");
        eye.Position = new Vector3(0, 0, -10);
        eye.Add<Camera>();
        var wall = Scene.Create("Wall");
        // The second click proves that the wall can be tapped, so its count of 0 after the first
        // means that the button took the press.
        wall.Add(new BoxCollider { Size = new Vector3(40, 40, 1) });
        var taps = wall.Add<Tappable>();
        var canvas = Scene.Create("Canvas");
        canvas.Add<Canvas>();
        canvas.AddChild("Play").Add(new ButtonWidget { Area = new Rect(100, 100, 200, 100), OnClick = () => clicked.Add("Play") });

        Click(new Vector2(200, 150));
        Assert.Equal(["Play"], clicked);
        Assert.Equal(0, taps.Count);

        Click(new Vector2(640, 400));
        Assert.Equal(["Play"], clicked);
        Assert.Equal(1, taps.Count);
    }

    [Fact]
    public void A_group_clips_what_is_drawn_in_it_and_the_presses_that_its_controls_take()
    {
        Screen(() =>
        {
            using (Gui.Group(new Rect(100, 100, 200, 100)))
            {
                // The button's place counts from the group's corner: 100 + 150 = 250. It would
                // reach to 450, but the group ends at 300, so 50 of its 200 pixels can be seen and
                // pressed.
                if (Gui.Button(new Rect(150, 0, 200, 50), "Wide", null)) clicked.Add("Wide");
            }
        });
        engine.Tick();

        var control = Assert.Single(Gui.Controls);
        Assert.Equal(new Rect(250, 100, 200, 50), control.Area);
        Assert.Equal(new Rect(250, 100, 50, 50), control.Visible);
        Assert.Equal(new Rect(100, 100, 200, 100), Assert.Single(Gui.Marks).Clip);

        // This lies inside the button's full area but beyond the group's edge, so it must press
        // nothing.
        Click(new Vector2(350, 125));
        Assert.Empty(clicked);
        Click(new Vector2(275, 125));
        Assert.Equal(["Wide"], clicked);
    }

    /// <summary>
    /// A notch moves the content by 70 pixels and turning towards negative scrolls down. The offset
    /// stays between 0 and the content's height less the view's, 1000 - 200 = 800, so -100 notches
    /// stop there and 2 notches up from the top stay at 0.
    /// </summary>
    [Theory]
    [InlineData(-1f, 70f)]
    [InlineData(-3f, 210f)]
    [InlineData(-100f, 800f)]
    [InlineData(2f, 0f)]
    public void The_wheel_scrolls_a_scroll_view_within_its_content(float notches, float offset)
    {
        // The callback captures this variable and passes it by reference, so the offset lasts from
        // one pass to the next.
        var scrolled = Vector2.Zero;
        Screen(() =>
        {
            using (Gui.ScrollView(new Rect(100, 100, 300, 200), ref scrolled, new Rect(0, 0, 280, 1000)))
            {
                Gui.Button(new Rect(0, 300, 280, 50), "Far down", null);
            }
        });
        engine.Tick();

        Wheel(new Vector2(200, 200), notches);
        // The view ends at x = 400, so this turn is outside it and must add nothing; otherwise one
        // notch would give 140.
        Wheel(new Vector2(600, 200), notches);

        Assert.Equal(offset, scrolled.Y, 0.01f);
        // The view's top at 100 plus the button's 300 within the content, less the offset.
        Assert.Equal(400 - offset, Gui.Controls.Single(control => control.Text == "Far down").Area.Y, 0.01f);
    }

    [Fact]
    public void Text_breaks_at_its_spaces_and_line_breaks_and_shrinks_to_fit_rather_than_spill()
    {
        var font = new Font(DataFiles.Open("Fonts/Inter-Bold.ttf"));
        var style = new GuiStyle { FontSize = 20 };
        const string Text = "Coins and emeralds along the way";

        var roomy = new TextLayout(font, Text, style, new Vector2(2000, 100), 1);
        var narrow = new TextLayout(font, Text, style, new Vector2(150, 400), 1);
        // The same width as before but only 30 pixels high, too low for three lines of size 20, so
        // the text has to shrink.
        var cramped = new TextLayout(font, Text, style, new Vector2(150, 30), 1);
        var broken = new TextLayout(font, "Coins\nemeralds", style, new Vector2(2000, 400), 1);

        Assert.Equal((1, 1f), (roomy.LineCount, roomy.Shrink));
        Assert.True(narrow.LineCount >= 3);
        Assert.Equal(1, narrow.Shrink);
        Assert.True(cramped.Shrink < 1);
        Assert.Equal(2, broken.LineCount);
        foreach (var (layout, box) in new[] { (narrow, new Vector2(150, 400)), (cramped, new Vector2(150, 30)) })
        {
            Assert.All(layout.Letters, letter => Assert.InRange(letter.Position.X, 0, box.X));
            // Takes half a letter's size as a rough width and allows one pixel over, because
            // Position is where a letter starts rather than where it ends.
            Assert.InRange(layout.Letters.Max(letter => letter.Position.X + letter.Pixels * 0.5f), 0, box.X + 1);
            Assert.InRange(layout.Letters.Max(letter => letter.Position.Y), 0, box.Y);
        }
        // Spaces give no letters, so they are taken out of the text as well. What is left must
        // match in full, so no letter is lost or moved at a line break.
        Assert.Equal(Text.Replace(" ", ""), string.Concat(narrow.Letters.Select(letter => letter.Char)));
    }

    [Fact]
    public void Colour_and_size_tags_nest_with_their_values_quoted_or_not()
    {
        // Closing a tag brings back the value around it: e is red again after the green d and
        // still has size 40, and f loses the size but stays red. The unknown tag <u> is kept as
        // four letters, <, u, > and h counted together, which makes eleven in all.
        var letters = Markup.Parse("a<color=red>b<size='40'>c<color=\"#00FF00\">d</color>e</size>f</color>g<u>h");

        Assert.Equal("abcdefg<u>h", string.Concat(letters.Select(letter => letter.Char)));
        // The name "red" stands for this shade of the interface, not for pure FF0000.
        var red = (Color)0xFF5A52;
        Assert.Equal<(Color?, float?)>(
            [(null, null), (red, null), (red, 40), ((Color)0x00FF00, 40), (red, 40), (red, null), (null, null), (null, null), (null, null), (null, null), (null, null)],
            letters.Select(letter => (letter.Color, letter.Size)));
        Assert.Equal("Big win", Markup.Strip("<size=30><color=yellow>Big</color> win</size>"));
    }

    [Fact]
    public void A_slider_follows_a_drag_and_a_click_on_it_sends_it_to_the_other_end()
    {
        float value = 0;
        Screen(() => value = Gui.Slider(new Rect(100, 100, 400, 50), value, "track", "thumb"));
        engine.Tick();

        // Without a picture the thumb is as wide as the slider is high, so its centre travels from 125 to 475.
        Press(new Vector2(125, 125));
        // The drag moves the thumb's centre 87.5 of its 350 pixels of travel, which gives 0.25.
        InputFeed.MoveMouse(new Vector2(212.5f, global::Zorvalind.Engine.Screen.Height - 125));
        engine.Tick();
        InputFeed.SetMouseButton(false);
        engine.Tick(2);
        Assert.Equal(0.25f, value, 0.001f);

        // At 0.25 the thumb spans 187.5 to 237.5, so this press is on the track beside it. Both
        // clicks use the same point and give 1, then 0: the end depends on the present value, not
        // on the place.
        Click(new Vector2(300, 125));
        Assert.Equal(1, value);
        Click(new Vector2(300, 125));
        Assert.Equal(0, value);
    }

    [Fact]
    public void A_repeat_button_is_held_in_every_pass_and_a_dragging_finger_reports_its_movement_upwards_positive()
    {
        // One entry is added per tick, so the six entries match the 1 + 1 + 2 + 2 ticks below.
        // Movement shows in one tick alone, and letting go ends the hold in that same tick.
        List<(bool Held, float Rise)> passes = [];
        Screen(() => passes.Add((Gui.RepeatButton(new Rect(100, 100, 400, 400), "", null),
            Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Moved ? Input.GetTouch(0).Delta.Y : 0)));
        engine.Tick();
        float height = global::Zorvalind.Engine.Screen.Height;

        InputFeed.SetTouch(7, new Vector2(300, height - 300), true);
        engine.Tick();
        // Input counts y from the bottom, so going from height - 300 to height - 250 is 50
        // upwards. The finger is still inside the button.
        InputFeed.MoveTouch(7, new Vector2(300, height - 250));
        engine.Tick(2);
        InputFeed.SetTouch(7, new Vector2(300, height - 250), false);
        engine.Tick(2);

        Assert.Equal([(false, 0), (true, 0), (true, 50), (true, 0), (false, 0), (false, 0)], passes);
    }

    [Fact]
    public void The_gamepad_moves_a_focus_among_named_controls_and_its_jump_presses_the_one_that_has_it()
    {
        bool navigating = true;
        Screen(() =>
        {
            Gui.FocusNavigation = navigating;
            foreach (var (name, y) in new[] { ("Top", 100f), ("Middle", 300f), ("Bottom", 500f) })
            {
                Gui.Name(name);
                if (Gui.Button(new Rect(100, y, 200, 100), name, null)) clicked.Add(name);
            }
            // Drawn without a name, to the right of Bottom. The focus must pass it by, which is
            // why the step to the right below changes nothing.
            if (Gui.Button(new Rect(600, 500, 200, 100), "Nameless", null)) clicked.Add("Nameless");
        });
        // Asked for before the first pass, so the request has to wait until a control named Middle
        // has been drawn.
        Gui.Focus("Middle");
        engine.Tick(2);
        Assert.Equal("Middle", Gui.FocusedName);

        List<string?> visited = [];
        foreach (var way in new[] { PadButton.Down, PadButton.Down, PadButton.Right, PadButton.Up, PadButton.Up })
        {
            Pad(way);
            visited.Add(Gui.FocusedName);
        }
        Assert.Equal(["Bottom", "Bottom", "Bottom", "Middle", "Top"], visited);
        Assert.Empty(clicked);

        Pad(PadButton.South);
        Assert.Equal(["Top"], clicked);

        // Once the screen stops asking for it, the pad no longer presses anything.
        navigating = false;
        engine.Tick(2);
        Pad(PadButton.South);
        Assert.Equal(["Top"], clicked);
        Assert.False(Gui.FocusNavigation);
    }

    /// <summary>
    /// Ticks once with the button down and once with it up, so that two calls in a row with the
    /// same button count as two presses.
    /// </summary>
    private void Pad(PadButton button)
    {
        InputFeed.SetPad(button, true);
        engine.Tick();
        InputFeed.SetPad(button, false);
        engine.Tick();
    }

    private void Press(Vector2 pixel)
    {
        // Tests give pixels from the top, while the mouse is fed from the bottom, so y is turned
        // over.
        InputFeed.MoveMouse(pixel with { Y = global::Zorvalind.Engine.Screen.Height - pixel.Y });
        InputFeed.SetMouseButton(true);
        engine.Tick();
    }

    /// <summary>
    /// This method hides the engine's class of the same name inside the tests, so they reach its
    /// Height through the full global:: name.
    /// </summary>
    private void Screen(Action draw) => Scene.Create("Screen").Add(new Drawer { Draw = draw });

    /// <summary>Presses and lets go over two ticks, after the control has been seen.</summary>
    private void Click(Vector2 pixel)
    {
        engine.Tick();
        InputFeed.MoveMouse(pixel with { Y = global::Zorvalind.Engine.Screen.Height - pixel.Y });
        InputFeed.SetMouseButton(true);
        engine.Tick();
        InputFeed.SetMouseButton(false);
        engine.Tick(2);
    }

    private void Wheel(Vector2 pixel, float notches)
    {
        InputFeed.MoveMouse(pixel with { Y = global::Zorvalind.Engine.Screen.Height - pixel.Y });
        InputFeed.TurnWheel(notches);
        engine.Tick(2);
    }

    private sealed class Drawer : Component
    {
        public Action? Draw { get; set; }

        protected override void OnGui() => Draw?.Invoke();
    }

    private sealed class Tappable : Component
    {
        public int Count { get; private set; }

        protected override void OnTap() => Count++;
    }
}
