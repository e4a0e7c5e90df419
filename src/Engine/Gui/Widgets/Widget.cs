namespace Zorvalind.Engine;

/// <summary>A rectangle on a canvas, one to an object. By itself it shows nothing and only places and fades the widgets below it.</summary>
public class Widget : Component
{
    /// <summary>In design units from the top left of the widget above it.</summary>
    public Rect Area { get; set; } = Canvas.DesignArea;

    /// <summary>Multiplies its own opacity and that of all below it. At 0 they take no presses either.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>For a widget at the top of its canvas: the screen's edge that it stays by, each axis from -1 (left, top) to 1.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>A disabled widget draws nothing itself, but those below it are still drawn.</summary>
    internal static void DrawTree(SceneObject owner, Vector2 shift = default)
    {
        if (!owner.IsActive) return;

        if (owner.Get<Widget>() is not { } widget)
        {
            for (int i = 0; i < owner.Children.Count; i++) DrawTree(owner.Children[i]);
        }
        else if (widget.Opacity > 0)
        {
            var tint = Gui.Tint;
            var area = widget.Area.Moved(shift + widget.Anchor * (Gui.ScreenArea.Size - Canvas.DesignArea.Size) / 2);
            (Gui.Drawer, Gui.Tint) = (widget, tint.WithAlpha(tint.A * MathF.Min(widget.Opacity, 1)));
            if (widget.Enabled) widget.Draw(area);
            widget.DrawChildren(area);
            Gui.Tint = tint;
        }
    }

    private protected static void DrawTinted(Rect area, string text, GuiStyle style, Texture? picture, Color color)
    {
        var tint = Gui.Tint;
        Gui.Tint = tint * color;
        Gui.Draw(area, text, style, picture);
        Gui.Tint = tint;
    }

    private protected virtual void Draw(Rect area) { }

    private protected virtual void DrawChildren(Rect area)
    {
        using var inside = Gui.Push(area, clips: false);
        for (int i = 0; i < Owner.Children.Count; i++) DrawTree(Owner.Children[i]);
    }
}

/// <summary>A text in one of the skin's styles.</summary>
public sealed class TextWidget : Widget
{
    public string Text { get; set; } = "";
    public string? Style { get; set; }
    public Color Color { get; set; } = Color.White;

    private protected override void Draw(Rect area)
    {
        var style = Gui.StyleNamed(Style);
        DrawTinted(area, Text, style, style.Picture, Color);
    }
}

/// <summary>A picture of its own, which keeps its proportions unless it has a border, or else that of a style.</summary>
public sealed class ImageWidget : Widget
{
    private static readonly GuiStyle Fitted = new() { KeepsShape = true };

    public Texture? Picture { get; set; }
    public string? Style { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The share that is shown, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Covers the whole screen whatever its area, as a backdrop or a flash does.</summary>
    public bool FullScreen { get; set; }

    public bool BlocksPresses { get; set; }

    private protected override void Draw(Rect area)
    {
        if (FullScreen) area = Gui.ScreenArea.Moved(-Gui.Origin);
        if (BlocksPresses) Gui.Block(area);

        var style = Picture is null ? Gui.StyleNamed(Style) : Picture.Border == default && !FullScreen ? Fitted : GuiStyle.None;
        using var shown = Gui.Push(area with { Width = area.Width * FillAmount }, clips: FillAmount < 1);
        DrawTinted(area with { X = 0, Y = 0 }, "", style, Picture ?? style.Picture, Color);
    }
}

/// <summary>A button whose caption and icon are widgets below it. The gamepad's focus knows it by its object's name.</summary>
public sealed class ButtonWidget : Widget
{
    private const float InactiveContentOpacity = 0.6f;

    public string? Style { get; set; }
    public string? InactiveStyle { get; set; }
    public bool Interactable { get; set; } = true;

    /// <summary>In a template, bind it to a method of a component of the same tree: a copy then calls its own.</summary>
    public Action? OnClick { get; set; }

    private protected override void Draw(Rect area)
    {
        if (Interactable)
        {
            Gui.Name(Owner.Name);
            if (Gui.Button(area, "", Style)) OnClick?.Invoke();
        }
        else
        {
            Gui.Block(area);
            Gui.Label(area, "", InactiveStyle ?? Style);
        }
    }

    private protected override void DrawChildren(Rect area)
    {
        if (!Interactable) Gui.Tint = Gui.Tint.WithAlpha(Gui.Tint.A * InactiveContentOpacity);
        bool pressed = Pointer.Held is { } held && held.Owner == this && Pointer.IsPressing(held);
        base.DrawChildren(pressed ? area.Moved(new Vector2(0, Gui.StyleNamed(Style).PressDepth)) : area);
    }
}
