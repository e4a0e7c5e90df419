namespace Zorvalind.Engine;

/// <summary>
/// The immediate-mode interface, for use in a component's GUI hook. Rectangles are design units, counted from the top left
/// of the enclosing group and mapped to the screen by <see cref="Matrix"/>. A null style draws only the text.
/// </summary>
public static partial class Gui
{
    private const float WheelStep = 70, ScrollBarWidth = 14, ShortestThumb = 48;

    private static readonly Stack<(Vector2 Origin, Vector2 Scrolled, Rect Clip)> Groups = [];
    private static Vector2 origin, scrolled;
    private static Rect clip;
    private static string? nextName;

    /// <summary>From design units to pixels; it may move and scale but not turn.</summary>
    public static Matrix3x2 Matrix { get; set; }

    public static GuiSkin? Skin { get; set; }

    /// <summary>Multiplies all that is drawn; its alpha is the opacity.</summary>
    public static Color Tint { get; set; }

    /// <summary>Higher layers are drawn over lower ones and get a press first. Screens draw on 0, canvases by default below.</summary>
    public static int Layer { get; set; }

    /// <summary>The whole screen in the present design units, outside any group.</summary>
    public static Rect ScreenArea => Rect.Between(FromScreen(Vector2.Zero), FromScreen(new Vector2(Screen.Width, Screen.Height)));

    internal static Vector2 Origin => origin;

    /// <summary>A matrix that centres a design space on the screen, as large as fits.</summary>
    public static Matrix3x2 Fit(float width, float height)
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        float scale = MathF.Min(screen.X / width, screen.Y / height);
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation((screen - new Vector2(width, height) * scale) / 2);
    }

    public static void Label(Rect area, string text, string? style) => Label(area, text, StyleNamed(style));

    public static void Label(Rect area, string text, GuiStyle style) => Draw(area, text, style, style.Picture);

    /// <summary>A style's picture alone.</summary>
    public static void Box(Rect area, string style = GuiSkin.Box) => Label(area, "", style);

    /// <summary>A picture, as large as fits without losing its proportions.</summary>
    public static void Picture(Rect area, Texture? picture) => Draw(area, "", Fitted, picture);

    /// <summary>Names the next control, which lets the gamepad's focus rest on it.</summary>
    public static void Name(string name) => nextName = name;

    /// <summary>True in the pass in which a press on it is released on it, or the gamepad activates it.</summary>
    public static bool Button(Rect area, string text, string? style) => ButtonLook(area, text, style, ControlKind.Button) == Pointer.Clicked;

    /// <summary>True in every pass while it is held.</summary>
    public static bool RepeatButton(Rect area, string text, string? style) => ButtonLook(area, text, style, ControlKind.Drag) == Pointer.Held;

    /// <summary>
    /// A horizontal slider from 0 to 1, whose thumb is as wide as its picture's proportions make it.
    /// The thumb follows a drag; a click or the gamepad sends it to the other end, as suits a switch.
    /// </summary>
    public static float Slider(Rect area, float value, string trackStyle, string thumbStyle)
    {
        var thumb = StyleNamed(thumbStyle);
        float width = thumb.Picture is { } picture ? area.Height * picture.Width / picture.Height : area.Height;
        var id = AddControl(area, ControlKind.Slider, "", trackStyle);
        if (id == Pointer.Held && Pointer.HasTravelled)
            value = Math.Clamp((FromScreen(Pointer.Position).X - origin.X - area.X - width / 2) / (area.Width - width), 0, 1);
        else if (id == Pointer.Clicked && !Pointer.HasTravelled) value = value > 0.5f ? 0 : 1;

        Box(area, trackStyle);
        Draw(area with { X = area.X + value * (area.Width - width), Width = width }, "", thumb, PictureFor(id, thumb));
        return value;
    }

    /// <summary>Takes every press that would otherwise go to something behind it.</summary>
    public static void Block(Rect area) => AddControl(area, ControlKind.Blocker, "", null);

    /// <summary>Until the result is disposed of, rectangles count from this one's corner and are clipped to it.</summary>
    public static GroupScope Group(Rect area) => Push(area, clips: true);

    /// <summary>A group over taller content. The wheel and its bar move the offset, which it keeps within the content.</summary>
    public static GroupScope ScrollView(Rect area, ref Vector2 offset, Rect content)
    {
        float range = MathF.Max(0, content.Height - area.Height);
        if (Input.Wheel != 0 && ToScreen(area).Contains(Pointer.Position) && !Pointer.IsCovered(Layer)) offset.Y -= Input.Wheel * WheelStep;
        offset = new Vector2(0, Math.Clamp(offset.Y, 0, range));
        if (range > 0) offset.Y = range * ScrollBar(area with { X = area.Right - ScrollBarWidth, Width = ScrollBarWidth }, offset.Y / range, area.Height / content.Height);

        var scope = Group(area);
        origin -= offset + content.Min;
        scrolled += offset;
        return scope;
    }

    internal static GroupScope Push(Rect area, bool clips)
    {
        Groups.Push((origin, scrolled, clip));
        if (clips) clip = clip.Within(ToScreen(area));
        origin += area.Min;
        return default;
    }

    internal static Rect ToScreen(Rect area) =>
        Rect.Between(Vector2.Transform(origin + area.Min, Matrix), Vector2.Transform(origin + area.Max, Matrix));

    internal static GuiStyle StyleNamed(string? name) => string.IsNullOrEmpty(name) || Skin is null ? GuiStyle.None : Skin[name];

    private static Vector2 FromScreen(Vector2 pixel) => (pixel - Matrix.Translation) / new Vector2(Matrix.M11, Matrix.M22);

    private static float ScrollBar(Rect track, float position, float shown)
    {
        float length = MathF.Max(ShortestThumb, track.Height * shown), travel = track.Height - length;
        if (AddControl(track, ControlKind.ScrollBar, "", null) == Pointer.Held)
            position = Math.Clamp((FromScreen(Pointer.Position).Y - origin.Y - track.Y - length / 2) / travel, 0, 1);

        Box(track, GuiSkin.ScrollTrack);
        Box(track with { Y = track.Y + position * travel, Height = length }, GuiSkin.ScrollThumb);
        return position;
    }

    private static ControlId ButtonLook(Rect area, string text, string? styleName, ControlKind kind)
    {
        var style = StyleNamed(styleName);
        var id = AddControl(area, kind, text, styleName);
        Draw(area, "", style, PictureFor(id, style));
        Draw(Pointer.IsPressing(id) ? area.Moved(new Vector2(0, style.PressDepth)) : area, text, style, null);
        return id;
    }

    private static Texture? PictureFor(ControlId id, GuiStyle style) =>
        (Pointer.IsPressing(id) ? style.Pressed : id == Pointer.Hovered || id == GuiFocus.Current ? style.Hover : null) ?? style.Picture;

    /// <summary>Ends a group or a scroll view when it is disposed of.</summary>
    public readonly struct GroupScope : IDisposable
    {
        public void Dispose() => (origin, scrolled, clip) = Groups.Pop();
    }
}
