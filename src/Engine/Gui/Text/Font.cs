using SkiaSharp;

namespace Zorvalind.Engine;

/// <summary>A typeface. Its glyphs are drawn at the very size at which they are shown, so text is sharp on any screen.</summary>
public sealed class Font
{
    /// <summary>The resource that all text is set in.</summary>
    public const string DefaultPath = "Fonts/Default";

    private const int MostLayouts = 512;
    private const float MeasuringSize = 256, Tracking = 0.015f;

    private readonly Dictionary<char, float> advances = [];
    private readonly Dictionary<(string, float, Align, VerticalAlign, Vector2, float), TextLayout> layouts = [];

    public Font(Stream file)
    {
        Typeface = SKTypeface.FromStream(file);
        Atlas = new GlyphAtlas(Typeface);
    }

    public static Font Default => Resources.Load<Font>(DefaultPath);

    public SKTypeface Typeface { get; }
    public GlyphAtlas Atlas { get; }

    /// <summary>How far the pen moves after a character, for a size of 1.</summary>
    internal float Advance(char letter)
    {
        if (advances.TryGetValue(letter, out float known)) return known;

        using var font = new SKFont(Typeface, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        return advances[letter] = font.MeasureText(letter.ToString()) / MeasuringSize + Tracking;
    }

    internal void Draw(List<OverlayQuad> quads, string text, GuiStyle style, Rect box, float scale, Color tint)
    {
        var key = (text, style.FontSize, style.Align, style.VerticalAlign, Vector2.Round(box.Size), scale);
        if (!layouts.TryGetValue(key, out var layout))
        {
            if (layouts.Count >= MostLayouts) layouts.Clear();
            layouts[key] = layout = new TextLayout(this, text, style, key.Item5, scale);
        }

        // Every outline goes down before any letter, so that none cuts into its neighbour.
        if (style.Outline.A > 0)
        {
            foreach (var letter in layout.Letters) Add(letter, outline: true, style.Outline);
        }
        foreach (var letter in layout.Letters) Add(letter, outline: false, letter.Color ?? style.TextColor);

        void Add(PlacedLetter letter, bool outline, Color color)
        {
            var (area, uv) = Atlas.Glyph(letter.Char, letter.Pixels, outline);
            quads.Add(new OverlayQuad(Atlas, area.Moved(Vector2.Round(box.Min + letter.Position)), uv, color * tint, 1));
        }
    }
}
