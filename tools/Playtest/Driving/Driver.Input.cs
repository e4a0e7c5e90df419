namespace Zorvalind.Playtest;

// The player's hands and eyes. Pixels count from the top left, as the interface has them.
public sealed partial class Driver
{
    /// <summary>The texts on the screen, without their markup.</summary>
    public IEnumerable<string> Texts => Gui.Marks.Where(mark => mark.Text != "").Select(mark => Markup.Strip(mark.Text));

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>A reachable button or switch by its name (on a canvas, its object's), its caption, its style, or the style of the icon on it.</summary>
    public GuiControl? FindControl(string what)
    {
        var icon = Resources.Find<GuiSkin>("Skins/Interface")?.Styles.GetValueOrDefault(what);
        var places = Gui.Controls.Where(control => control.Name == what || control.Style == what).Select(control => control.Visible.Center)
            .Concat(Gui.Marks.Where(mark => Markup.Strip(mark.Text) == what || ReferenceEquals(mark.Style, icon)).Select(mark => mark.Area.Center));
        return places.Select(Gui.ControlAt).FirstOrDefault(control => control?.Kind is ControlKind.Button or ControlKind.Slider);
    }

    /// <inheritdoc cref="FindControl"/>
    public Driver Click(string what) => Click(FindControl(what)?.Visible.Center
        ?? throw new InvalidOperationException($"There is no '{what}' to click among: {string.Join(" | ", Texts)}"));

    public Driver Click(Vector2 pixel) => Drag(pixel, pixel, 1);

    /// <summary>Clicks on a place in the world.</summary>
    public Driver Tap(Vector3 point) => Click(Flip(Camera.Main!.View.ToScreen(point)));

    public Driver Drag(Vector2 from, Vector2 to, int ticks = 10)
    {
        InputFeed.MoveMouse(Flip(from));
        InputFeed.SetMouseButton(true);
        Tick();
        for (int i = 1; i <= ticks; i++)
        {
            InputFeed.MoveMouse(Flip(Vector2.Lerp(from, to, i / (float)ticks)));
            Tick();
        }
        InputFeed.SetMouseButton(false);
        return Tick(2);
    }

    public Driver Wheel(Vector2 pixel, float notches)
    {
        InputFeed.MoveMouse(Flip(pixel));
        InputFeed.TurnWheel(notches);
        return Tick();
    }

    public Driver Press(Key key, int heldTicks = 2)
    {
        InputFeed.SetKey(key, true);
        Tick(heldTicks);
        InputFeed.SetKey(key, false);
        return Tick();
    }

    /// <summary>Presses one or more buttons of the gamepad together.</summary>
    public Driver Press(params PadButton[] buttons)
    {
        foreach (var button in buttons) InputFeed.SetPad(button, true);
        Tick(2);
        foreach (var button in buttons) InputFeed.SetPad(button, false);
        return Tick();
    }

    private static Vector2 Flip(Vector2 pixel) => pixel with { Y = Screen.Height - pixel.Y };
}
