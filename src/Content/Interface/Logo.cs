using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>The game's word-mark: fat gold letters that bounce along an arc, inked and set on a deep shadow, with a turban on the first o.</summary>
public static class Logo
{
    public const string Word = "Zorvalind";

    public const string Path = "Interface/Logo";

    /// <summary>One picture for the skin's "logo" style and for whoever loads it by path.</summary>
    public static readonly Painting Picture = new(792, 198, Paint);

    private static void Paint(SKCanvas canvas)
    {
        using var font = new SKFont(Painter.Bold, 150) { Embolden = true, Edging = SKFontEdging.Antialias };
        float[] widths = [.. Word.Select(letter => font.MeasureText(letter.ToString()) * 0.94f)];
        float x = (792 - widths.Sum()) / 2;
        for (int i = 0; i < Word.Length; i++)
        {
            // Each letter sits a little higher or lower and leans a little, like blocks tossed in a row.
            float t = i / (Word.Length - 1f), lift = 24 * MathF.Sin(t * MathF.PI) + (i % 2 == 0 ? 6 : -4), lean = (i % 3 - 1) * 5;
            var origin = new SKPoint(x + widths[i] / 2, 160 - lift);
            using var glyph = font.GetTextPath(Word[i].ToString(), new SKPoint(-widths[i] / 2, 0));
            canvas.Save();
            canvas.Translate(origin);
            canvas.RotateDegrees(lean);
            Letter(canvas, glyph, i == 1);
            canvas.Restore();
            x += widths[i];
        }
    }

    private static void Letter(SKCanvas canvas, SKPath glyph, bool turban)
    {
        var bounds = glyph.Bounds;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        // A deep shadow below and behind, then the ink rim, then the gold face with its shine.
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = 22;
        paint.Color = new Color(0.23f, 0.09f, 0.3f);
        canvas.Save();
        canvas.Translate(0, 10);
        canvas.DrawPath(glyph, paint);
        canvas.Restore();
        paint.Color = Palette.Ink;
        canvas.DrawPath(glyph, paint);

        paint.Style = SKPaintStyle.Fill;
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [(Color)0xFFF08A, Palette.Gold, (Color)0xF08A1E], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        canvas.DrawPath(glyph, paint);
        paint.Shader = null;

        canvas.Save();
        canvas.ClipPath(glyph, antialias: true);
        paint.Color = Color.White.WithAlpha(0.5f);
        canvas.DrawRect(bounds.Left, bounds.Top, bounds.Width, bounds.Height * 0.22f, paint);
        canvas.Restore();

        if (turban) Turban(canvas, new SKPoint(bounds.MidX, bounds.Top - 4), bounds.Width * 0.66f);
    }

    // A little turban perched on the letter: a dome over a wrapped band, with a jewel at the front.
    private static void Turban(SKCanvas canvas, SKPoint center, float halfWidth)
    {
        float band = halfWidth * 0.34f;
        using var dome = Painter.Path(b => b.AddOval(new SKRect(center.X - halfWidth * 0.78f, center.Y - halfWidth * 0.95f, center.X + halfWidth * 0.78f, center.Y + band * 0.6f)));
        Painter.Inked(canvas, dome, Palette.Turban, 5);
        using var wrap = Painter.Path(b => b.AddRoundRect(new SKRoundRect(new SKRect(center.X - halfWidth, center.Y - band * 0.2f, center.X + halfWidth, center.Y + band), band * 0.6f)));
        Painter.Inked(canvas, wrap, Palette.TurbanFold, 5);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Turban, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(center.X - halfWidth * 0.7f, center.Y + band * 0.55f, center.X + halfWidth * 0.2f, center.Y - band * 0.05f, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Palette.Ink;
        canvas.DrawOval(center.X, center.Y + band * 0.4f, 12, 14, paint);
        paint.Color = Palette.Jewel;
        canvas.DrawOval(center.X, center.Y + band * 0.4f, 8, 10, paint);
        paint.Color = Color.White.WithAlpha(0.7f);
        canvas.DrawCircle(center.X - 3, center.Y + band * 0.4f - 4, 2.5f, paint);
    }
}
