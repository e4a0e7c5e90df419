using SkiaSharp;

namespace Zorvalind.Engine;

/// <summary>The glyphs in use, in white, packed row by row. When it is full it starts again.</summary>
public sealed class GlyphAtlas(SKTypeface typeface) : Texture(Side, Side)
{
    private const int Side = 2048;

    // As shares of the size: the letters are fattened a little, and the outline drops below them like a lip.
    private const float Fatten = 0.022f, OutlineWidth = 0.2f, OutlineDrop = 0.045f;

    private readonly Dictionary<(char, int, bool), (Rect Area, Rect Uv)> glyphs = [];
    private int x, y, rowHeight;

    /// <summary>Rises each time the atlas starts again, which makes all earlier texture coordinates void.</summary>
    public int Generation { get; private set; } = 1;

    /// <summary>Premultiplied RGBA.</summary>
    public SKBitmap Pixels => field ??= new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The rows written since this was last taken.</summary>
    public (int Top, int Bottom) Changed { get; set; }

    /// <summary>The rows that hold glyphs.</summary>
    public int UsedRows => y + rowHeight;

    /// <summary>A glyph's rectangle around the pen, and its place in the atlas.</summary>
    internal (Rect Area, Rect Uv) Glyph(char letter, int pixels, bool outline)
    {
        if (glyphs.TryGetValue((letter, pixels, outline), out var known)) return known;

        using var font = new SKFont(typeface, pixels) { Hinting = SKFontHinting.None };
        using var path = font.GetTextPath(letter.ToString(), new SKPoint(0, outline ? pixels * OutlineDrop : 0));
        float stroke = pixels * (outline ? OutlineWidth : Fatten);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke / 2 + 2, stroke / 2 + 2), outwards: true);
        var cell = Reserve(bounds.Width, bounds.Height);

        using var canvas = new SKCanvas(Pixels);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
        canvas.ClipRect(cell);
        canvas.Clear();
        canvas.Translate(cell.Left - bounds.Left, cell.Top - bounds.Top);
        canvas.DrawPath(path, paint);

        // The outermost texels stay unused, so that filtering never reaches a neighbour.
        var area = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height).Inset(1);
        return glyphs[(letter, pixels, outline)] = (area, new Rect((cell.Left + 1f) / Side, (cell.Top + 1f) / Side, area.Width / Side, area.Height / Side));
    }

    private SKRectI Reserve(int width, int height)
    {
        if (x + width > Side) (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + height > Side)
        {
            glyphs.Clear();
            (x, y, rowHeight) = (0, 0, 0);
            Generation++;
        }

        var cell = SKRectI.Create(x, y, width, height);
        (x, rowHeight) = (x + width, Math.Max(rowHeight, height));
        Changed = Changed == default ? (cell.Top, cell.Bottom) : (Math.Min(Changed.Top, cell.Top), Math.Max(Changed.Bottom, cell.Bottom));
        return cell;
    }
}
