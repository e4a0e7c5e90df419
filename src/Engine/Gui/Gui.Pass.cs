namespace Zorvalind.Engine;

public enum ControlKind { Button, Drag, Slider, ScrollBar, Blocker }

/// <summary>Tells a control from one pass to the next: who drew it, and where it is when nothing is scrolled.</summary>
public readonly record struct ControlId(Component? Owner, Rect Place);

/// <summary>Something that can take a press. Its rectangles are pixels from the top left; of two, the higher rank takes it.</summary>
public readonly record struct GuiControl(ControlId Id, ControlKind Kind, Rect Area, Rect Visible, (int Layer, int Order) Rank, string? Name, string Text, string? Style);

/// <summary>A picture or text that was drawn, in pixels from the top left.</summary>
public readonly record struct GuiMark(Rect Area, Rect Clip, Texture? Picture, string Text, GuiStyle Style, Color Tint, float Scale, int Layer);

// A pass only records what was drawn. It becomes glyphs and quads when somebody wants the picture.
public static partial class Gui
{
    private static readonly GuiStyle Fitted = new() { KeepsShape = true };
    private static readonly List<GuiControl> DrawnControls = [];
    private static readonly List<GuiMark> DrawnMarks = [];

    /// <summary>The controls of the last pass.</summary>
    public static IReadOnlyList<GuiControl> Controls => DrawnControls;

    /// <summary>The pictures and texts of the last pass, from back to front.</summary>
    public static IReadOnlyList<GuiMark> Marks => DrawnMarks;

    private static bool focusNavigation, focusAsked;

    /// <summary>
    /// Lets the axes move a focus among named controls and canvas buttons, and "Jump" press the one that has it. A screen
    /// that wants it sets it in each pass; it lapses one pass after nobody asks for it, so a screen that closes takes it along.
    /// </summary>
    public static bool FocusNavigation
    {
        get => focusNavigation;
        set => focusAsked |= value;
    }

    /// <summary>The name of the control that has the focus.</summary>
    public static string? FocusedName => GuiFocus.Name;

    /// <summary>Who is drawing. Controls of a canvas belong to their widgets.</summary>
    internal static Component? Drawer { get; set; }

    public static void Focus(string name) => GuiFocus.Wanted = name;

    /// <summary>The control that a press at a pixel, counted from the top left, would go to.</summary>
    public static GuiControl? ControlAt(Vector2 pixel)
    {
        GuiControl? best = null;
        foreach (var control in DrawnControls)
        {
            if (control.Visible.Contains(pixel) && (best is not { } rival || control.Rank.CompareTo(rival.Rank) > 0)) best = control;
        }
        return best;
    }

    internal static void Reset()
    {
        DrawnControls.Clear();
        DrawnMarks.Clear();
        (focusNavigation, focusAsked) = (false, false);
        Pointer.Reset();
        GuiFocus.Reset();
    }

    // Input is matched against the controls of the pass before, which are the ones that the player saw.
    internal static void RunPass()
    {
        Pointer.Advance();
        (focusNavigation, focusAsked) = (focusAsked, false);
        if (focusNavigation) GuiFocus.Advance(DrawnControls);
        DrawnControls.Clear();
        DrawnMarks.Clear();

        HookLists.StartPending();
        var drawers = HookLists.Gui.Members;
        for (int i = 0, count = drawers.Count; i < count; i++)
        {
            if (!drawers[i].TakesHooks) continue;

            Groups.Clear();
            (Drawer, Matrix, Skin, Tint, Layer, nextName) = (drawers[i], Matrix3x2.Identity, null, Color.White, 0, null);
            (origin, scrolled, clip) = (default, default, new Rect(0, 0, Screen.Width, Screen.Height));
            drawers[i].Call(Hook.Gui);
        }
    }

    internal static void Paint(List<OverlayQuad> quads)
    {
        foreach (var mark in DrawnMarks) GuiPainter.Paint(mark, quads);
    }

    internal static ControlId AddControl(Rect area, ControlKind kind, string text, string? style)
    {
        // On a canvas the widget on top takes a press; among immediate-mode controls the first drawn does, a scroll bar before all.
        bool onCanvas = Drawer is Widget;
        int order = onCanvas || kind == ControlKind.ScrollBar ? DrawnControls.Count + 1 : -DrawnControls.Count;
        var id = new ControlId(Drawer, area.Moved(origin + scrolled));
        var onScreen = ToScreen(area);
        DrawnControls.Add(new GuiControl(id, kind, onScreen, onScreen.Within(clip), (Layer, order), nextName, text, style));
        nextName = null;
        return id;
    }

    internal static void Draw(Rect area, string text, GuiStyle style, Texture? picture)
    {
        if ((picture is null && text.Length == 0) || Tint.A <= 0) return;

        var onScreen = ToScreen(area);
        if (onScreen.Within(clip).IsEmpty) return;

        int at = DrawnMarks.Count;
        while (at > 0 && DrawnMarks[at - 1].Layer > Layer) at--;
        DrawnMarks.Insert(at, new GuiMark(onScreen, clip, picture, text, style, Tint, MathF.Min(Matrix.M11, Matrix.M22), Layer));
    }
}
