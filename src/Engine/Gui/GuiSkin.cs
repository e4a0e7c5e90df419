namespace Zorvalind.Engine;

public enum Align { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>The look of a label or control: a picture stretched over its rectangle, and text on that. Sizes are design units.</summary>
public sealed record GuiStyle
{
    public static readonly GuiStyle None = new();

    public Texture? Picture { get; init; }

    /// <summary>Under the mouse or with the gamepad's focus.</summary>
    public Texture? Hover { get; init; }

    public Texture? Pressed { get; init; }

    /// <summary>The picture keeps its proportions, in the middle of the rectangle.</summary>
    public bool KeepsShape { get; init; }

    /// <summary>How far the picture reaches beyond the rectangle, for a shadow or a glow.</summary>
    public Edges Overhang { get; init; }

    public float FontSize { get; init; } = 28;
    public Color TextColor { get; init; } = Color.White;
    public Color Outline { get; init; } = 0x2B1238;
    public Align Align { get; init; } = Align.Center;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;
    public Edges Padding { get; init; }

    /// <summary>How far the text sinks while the control is pressed.</summary>
    public float PressDepth { get; init; }
}

/// <summary>Styles by name.</summary>
public sealed class GuiSkin
{
    /// <summary>The styles that the engine itself asks for: a box with no style named, and a scroll view's bar.</summary>
    public const string Box = "box", ScrollTrack = "scrollTrack", ScrollThumb = "scrollThumb";

    private readonly Dictionary<string, GuiStyle> styles = [];

    /// <summary>Asked for the styles that this skin lacks.</summary>
    public GuiSkin? Fallback { get; init; }

    public IReadOnlyDictionary<string, GuiStyle> Styles => styles;

    public GuiStyle this[string name]
    {
        get => styles.GetValueOrDefault(name) ?? Fallback?[name] ?? throw new KeyNotFoundException($"The skin has no style '{name}'.");
        set => styles[name] = value;
    }
}
