/*
 * Keeps one named control in focus from pass to pass and lets the axes and the jump button work
 * it. Advance reads the controls of the previous pass, finds the focus among them again by id,
 * moves it and reports a press through Pointer.Clicked. Pointer.Advance clears that field, so it
 * has to run first, as Gui.RunPass sees to.
 */
namespace Zorvalind.Engine;

/// <summary>The gamepad's place among the named controls.</summary>
internal static class GuiFocus
{
    // A neighbour straight ahead beats a nearer one off to the side.
    private const float SidewaysCost = 2.5f;

    /// <summary>
    /// Refilled by each Advance and read by Neighbour, so it holds good only within that call.
    /// </summary>
    private static readonly List<GuiControl> Reachable = [];

    public static ControlId? Current { get; private set; }
    public static string? Name { get; private set; }
    public static string? Wanted { get; set; }

    public static void Reset() => (Current, Name, Wanted) = (null, null, null);

    public static void Advance(List<GuiControl> controls)
    {
        Reachable.Clear();
        foreach (var control in controls)
        {
            if (control.Name is not null && !control.Visible.IsEmpty && !IsBlocked(control, controls)) Reachable.Add(control);
        }

        // A wanted name stays pending until a reachable control bears it. With none wanted nothing
        // matches, as unnamed controls were left out above, and the present focus is looked up
        // instead.
        int at = Reachable.FindIndex(static control => control.Name == Wanted);
        if (at >= 0) Wanted = null;
        else at = Reachable.FindIndex(static control => control.Id == Current);

        // A press that was meant for something else must not land on a control that has only just got the focus.
        bool wasShown = at >= 0 && Reachable[at].Id == Current;
        if (Reachable.Count == 0)
        {
            (Current, Name) = (null, null);
            return;
        }

        // When the focused control is gone, the first reachable one in drawing order takes over.
        var focused = Reachable[Math.Max(at, 0)];
        if (Input.ButtonDown(Buttons.Horizontal)) focused = Neighbour(focused, new Vector2(MathF.Sign(Input.Axis(Buttons.Horizontal)), 0));
        // The sign is turned because screen y grows downwards. This step starts from where the
        // horizontal one ended.
        if (Input.ButtonDown(Buttons.Vertical)) focused = Neighbour(focused, new Vector2(0, -MathF.Sign(Input.Axis(Buttons.Vertical))));
        (Current, Name) = (focused.Id, focused.Name);
        if (wasShown && Input.TakeButton(Buttons.Jump)) Pointer.Clicked = Current;
    }

    /// <summary>
    /// A blocker counts only if it outranks the control and covers its centre. In immediate mode on
    /// one layer, that means a blocker drawn before the control.
    /// </summary>
    private static bool IsBlocked(GuiControl control, List<GuiControl> controls)
    {
        foreach (var other in controls)
        {
            if (other.Kind == ControlKind.Blocker && other.Rank.CompareTo(control.Rank) > 0 && other.Area.Contains(control.Area.Center)) return true;
        }
        return false;
    }

    private static GuiControl Neighbour(GuiControl from, Vector2 direction)
    {
        var (best, lowest) = (from, float.MaxValue);
        foreach (var control in Reachable)
        {
            var way = control.Area.Center - from.Area.Center;
            // A control 100 pixels straight ahead costs 100; one 60 ahead and 20 aside costs 60 +
            // 2.5 * 20 = 110 and loses.
            float ahead = Vector2.Dot(way, direction), cost = ahead + SidewaysCost * (way - direction * ahead).Length();
            // Needing more than one pixel ahead rules out the starting control itself. If nothing
            // qualifies, the focus stays put.
            if (ahead > 1 && cost < lowest) (best, lowest) = (control, cost);
        }
        return best;
    }
}
