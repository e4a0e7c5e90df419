using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>The brushes that the outfits' pictures are painted with. Whatever crosses the seam at the back is drawn on both edges.</summary>
public static partial class Outfits
{
    private static SKPaint Brush(Color color, float stroke = 0) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
        StrokeWidth = stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static void Fill(SKCanvas c, Color color) => c.DrawColor(color, SKBlendMode.Src);

    /// <summary>Draws something once for each copy of the picture that can show near it, so that it runs across the seam.</summary>
    private static void Wrapped(SKCanvas c, Action draw)
    {
        foreach (float dx in (ReadOnlySpan<float>)[-Width, 0, Width])
        {
            c.Save();
            c.Translate(dx, 0);
            draw();
            c.Restore();
        }
    }

    private static void Band(SKCanvas c, Color color, float top, float height)
    {
        using var paint = Brush(color);
        c.DrawRect(-1, top, Width + 2, height, paint);
    }

    /// <summary>A ring round the neck and a band at the hem.</summary>
    private static void Trim(SKCanvas c, Color collar, Color? hem = null, float hemHeight = 8)
    {
        Band(c, collar, 0, 20);
        if (hem is { } h) Band(c, h, Height - hemHeight, hemHeight);
    }

    private static void Stripes(SKCanvas c, Color color, float first, float step, float thickness, float last = Height)
    {
        for (float y = first; y < last; y += step) Band(c, color, y, thickness);
    }

    private static void Columns(SKCanvas c, Color color, float first, float step, float thickness, float top = 0, float bottom = Height)
    {
        using var paint = Brush(color);
        for (float x = first; x < Width + step; x += step) c.DrawRect(x - thickness / 2, top, thickness, bottom - top, paint);
    }

    private static void Dots(SKCanvas c, Color color, float step, float radius, float top = 14)
    {
        using var paint = Brush(color);
        int row = 0;
        for (float y = top; y < Height + radius; y += step * 0.87f, row++)
        {
            for (float x = row % 2 * step / 2; x <= Width + step; x += step) c.DrawCircle(x, y, radius, paint);
        }
    }

    private static void Checks(SKCanvas c, Color color, float size, float top = 0)
    {
        using var paint = Brush(color);
        for (int row = 0; top + row * size < Height; row++)
        {
            for (int column = row % 2; column * size < Width; column += 2) c.DrawRect(column * size, top + row * size, size, size, paint);
        }
    }

    /// <summary>Marks spread about the picture, the same every time: a seed, how many, and how to draw one at (x, y).</summary>
    private static void Scatter(SKCanvas c, int seed, int count, Action<float, float, Random> draw, float top = 12)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float x = (i + (float)random.NextDouble() * 0.8f) * Width / count, y = top + (float)random.NextDouble() * (Height - top);
            int own = random.Next();
            Wrapped(c, () => draw(x, y, new Random(own)));
        }
    }

    private static void Shape(SKCanvas c, SKPath path, Color fill, float outline = 0, Color? ink = null)
    {
        if (outline > 0)
        {
            using var edge = Brush(ink ?? Palette.Ink, outline * 2);
            c.DrawPath(path, edge);
        }
        using var paint = Brush(fill);
        c.DrawPath(path, paint);
    }

    private static void Circle(SKCanvas c, float x, float y, float radius, Color fill, float outline = 0, Color? ink = null)
    {
        if (outline > 0) Circle(c, x, y, radius + outline, ink ?? Palette.Ink);
        using var paint = Brush(fill);
        c.DrawCircle(x, y, radius, paint);
    }

    private static void Stroke(SKCanvas c, Color color, float width, params ReadOnlySpan<SKPoint> points)
    {
        using var paint = Brush(color, width);
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        for (int i = 1; i < points.Length; i++) builder.LineTo(points[i]);
        using var path = builder.Detach();
        c.DrawPath(path, paint);
    }

    private static void Words(SKCanvas c, string text, float x, float y, float size, Color fill, float outline = 0, Color? ink = null)
    {
        using var font = new SKFont(Painter.Bold, size);
        if (outline > 0)
        {
            using var edge = Brush(ink ?? Palette.Ink, outline * 2);
            c.DrawText(text, x, y, SKTextAlign.Center, font, edge);
        }
        using var paint = Brush(fill);
        c.DrawText(text, x, y, SKTextAlign.Center, font, paint);
    }

    /// <summary>The same drawing on his chest and, smaller, between his shoulders at the back.</summary>
    private static void FrontAndBack(SKCanvas c, Action<float, float, float> draw, float y = Chest)
    {
        draw(Front, y, 1);
        Wrapped(c, () => draw(Back, y - 4, 0.7f));
    }

    private static SKPath Heart(float x, float y, float size) => Painter.Path(b =>
    {
        b.MoveTo(x, y + size * 0.9f);
        b.CubicTo(x - size * 1.5f, y - size * 0.1f, x - size * 0.7f, y - size * 1.1f, x, y - size * 0.35f);
        b.CubicTo(x + size * 0.7f, y - size * 1.1f, x + size * 1.5f, y - size * 0.1f, x, y + size * 0.9f);
        b.Close();
    });

    /// <summary>A zigzag line across the whole picture at a height, with teeth of a width and depth.</summary>
    private static void Zigzag(SKCanvas c, Color color, float y, float tooth, float depth, float thickness)
    {
        var points = new List<SKPoint>();
        for (int i = -1; i * tooth <= Width + tooth; i++) points.Add(new SKPoint(i * tooth, y + (i % 2 == 0 ? -depth : depth) / 2));
        Stroke(c, color, thickness, [.. points]);
    }

    /// <summary>The front of a jacket left open, and the buttons down its edge.</summary>
    private static void Opening(SKCanvas c, Color inside, float halfWidth, float top = 14, float bottom = Height)
    {
        using var paint = Brush(inside);
        c.DrawRect(Front - halfWidth, top, halfWidth * 2, bottom - top, paint);
    }

    private static void Buttons(SKCanvas c, Color color, float x, float top, float bottom, int count, float radius = 3.5f)
    {
        for (int i = 0; i < count; i++) Circle(c, x, float.Lerp(top, bottom, count == 1 ? 0.5f : i / (float)(count - 1)), radius, color, 1.2f);
    }

    /// <summary>Lapels folded back from a V at the neck down to the chest.</summary>
    private static void Lapels(SKCanvas c, Color color, float spread, float depth, float outline = 1.5f)
    {
        using var left = Painter.Polygon(new(Front - 6, 14), new(Front - spread, 16), new(Front - spread * 0.7f, depth * 0.55f), new(Front - 4, depth));
        using var right = Painter.Polygon(new(Front + 6, 14), new(Front + spread, 16), new(Front + spread * 0.7f, depth * 0.55f), new(Front + 4, depth));
        Shape(c, left, color, outline);
        Shape(c, right, color, outline);
    }

    /// <summary>A V of a colour at the neck, as a shirt collar shows under a jacket or a jumper.</summary>
    private static void Vee(SKCanvas c, Color color, float halfWidth, float depth)
    {
        using var vee = Painter.Polygon(new(Front - halfWidth, 12), new(Front + halfWidth, 12), new(Front, depth));
        Shape(c, vee, color);
    }

    private static void Belt(SKCanvas c, Color strap, Color buckle, float y = 108, float height = 9)
    {
        Band(c, strap, y, height);
        using var paint = Brush(buckle);
        using var edge = Brush(Palette.Ink, 2);
        var box = SKRect.Create(Front - 9, y - 2, 18, height + 4);
        c.DrawRoundRect(box, 3, 3, edge);
        c.DrawRoundRect(box, 3, 3, paint);
    }

    /// <summary>Paints the point that the sleeves read their colour from, for outfits whose sides are patterned.</summary>
    private static void Sleeves(SKCanvas c, Color color) => Circle(c, SleeveSample.X, SleeveSample.Y, 3, color);

    /// <summary>Soft shading at the sides and under the arms, so that flat pictures read as round cloth.</summary>
    private static void Folds(SKCanvas c, float strength = 0.14f)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, Height - 20), new SKPoint(0, Height), [Color.Clear, new Color(0.1f, 0, 0.2f, strength)], SKShaderTileMode.Clamp);
        c.DrawRect(0, Height - 20, Width, 20, paint);
    }
}
