using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>The interface's painting tools: chunky rounded shapes with a lit top edge, a dark lip and an ink outline.</summary>
public static class Painter
{
    private static readonly Lazy<SKTypeface> BoldFace = new(() => SKTypeface.FromStream(DataFiles.Open("Fonts/Inter-Bold.ttf")));

    /// <summary>The game's typeface, for pictures that carry words, such as the logo.</summary>
    public static SKTypeface Bold => BoldFace.Value;

    /// <summary>A rounded slab seen from the front: a gradient face, a light band along the top, a darker lip below, an ink rim.</summary>
    public static void Slab(SKCanvas canvas, SKRect area, float radius, Color top, Color bottom, Color lip, float lipHeight, float rim = 3)
    {
        using var paint = new SKPaint { IsAntialias = true };

        // The lip is the slab's side, showing beneath its face.
        paint.Color = Palette.Ink;
        canvas.DrawRoundRect(area, radius, radius, paint);
        var inner = SKRect.Inflate(area, -rim, -rim);
        paint.Color = lip;
        canvas.DrawRoundRect(inner, radius - rim, radius - rim, paint);

        var face = new SKRect(inner.Left, inner.Top, inner.Right, inner.Bottom - lipHeight);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, face.Top), new SKPoint(0, face.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(face, radius - rim, radius - rim, paint);
        paint.Shader = null;

        // Light catches the upper edge.
        paint.Color = Color.White.WithAlpha(0.45f);
        var shine = new SKRect(face.Left + radius * 0.5f, face.Top + rim, face.Right - radius * 0.5f, face.Top + rim + MathF.Max(3, face.Height * 0.16f));
        canvas.DrawRoundRect(shine, shine.Height / 2, shine.Height / 2, paint);
    }

    /// <summary>Draws a path in a colour with an ink outline around it.</summary>
    public static void Inked(SKCanvas canvas, SKPath path, Color fill, float outline = 3)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink, Style = SKPaintStyle.Stroke, StrokeWidth = outline * 2, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = fill;
        canvas.DrawPath(path, paint);
    }

    public static SKPath Path(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    /// <summary>A closed outline through the corners in turn.</summary>
    public static SKPath Polygon(params ReadOnlySpan<SKPoint> corners)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(corners[0]);
        for (int i = 1; i < corners.Length; i++) builder.LineTo(corners[i]);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>A round gold coin with a raised rim and a star struck in it.</summary>
    public static void Coin(SKCanvas canvas, SKPoint center, float radius)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        canvas.DrawCircle(center, radius, paint);
        paint.Color = new Color(0.86f, 0.52f, 0.1f);
        canvas.DrawCircle(center, radius * 0.88f, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, center.Y - radius), new SKPoint(0, center.Y + radius), [(Color)0xFFE98A, Palette.Gold, (Color)0xF0A224], SKShaderTileMode.Clamp);
        canvas.DrawCircle(center.X, center.Y - radius * 0.04f, radius * 0.74f, paint);
        paint.Shader = null;
        using var star = Star(center, radius * 0.42f, radius * 0.19f, 5);
        paint.Color = new Color(0.95f, 0.6f, 0.12f);
        canvas.DrawPath(star, paint);
        paint.Color = Color.White.WithAlpha(0.6f);
        canvas.DrawOval(center.X - radius * 0.3f, center.Y - radius * 0.42f, radius * 0.16f, radius * 0.09f, paint);
    }

    /// <summary>An inked white cloth with an ink chequer on it, clipped to the cloth, as a finishing flag has.</summary>
    public static void ChequeredCloth(SKCanvas canvas, SKPath cloth, SKPoint corner, SKSize cell, float slant = 0)
    {
        Inked(canvas, cloth, Palette.White, 3);
        canvas.Save();
        canvas.ClipPath(cloth, antialias: true);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 5; column++)
            {
                if ((row + column) % 2 == 0) canvas.DrawRect(corner.X + column * cell.Width, corner.Y + row * cell.Height + column * slant, cell.Width, cell.Height, paint);
            }
        }
        canvas.Restore();
    }

    public static SKPath Star(SKPoint center, float outer, float inner, int points) => Path(b =>
    {
        for (int i = 0; i < points * 2; i++)
        {
            float angle = i * MathF.PI / points - MathF.PI / 2, radius = i % 2 == 0 ? outer : inner;
            var point = new SKPoint(center.X + MathF.Cos(angle) * radius, center.Y + MathF.Sin(angle) * radius);
            if (i == 0) b.MoveTo(point);
            else b.LineTo(point);
        }
        b.Close();
    });
}
