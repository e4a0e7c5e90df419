using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The home's shared look: one painted sheet for every picture in the house (the game on the television, the view
/// from the window, the carpet's pattern, the speaker cloth and the poster), and the two materials that all of its
/// models are drawn with, so that the whole room costs a handful of draw calls.
/// </summary>
public static partial class HomeArt
{
    public const int SheetWidth = 1024, SheetHeight = 512;

    /// <summary>Where each picture lies on the sheet, in its units.</summary>
    public static readonly SKRect GameRegion = new(0, 0, 320, 240);

    public static readonly SKRect WindowRegion = new(320, 0, 576, 256);
    public static readonly SKRect RugRegion = new(576, 0, 832, 256);
    public static readonly SKRect GrilleRegion = new(832, 0, 1024, 192);
    public static readonly SKRect PosterRegion = new(0, 256, 192, 512);

    /// <summary>Every picture of the house on one sheet.</summary>
    public static Painting Sheet { get; } = new(SheetWidth, SheetHeight, Paint);

    /// <summary>The room, the house and the furniture: scenery, so no outline.</summary>
    public static Material Scenery { get; } = new() { Texture = Sheet, Haze = 0.7f };

    /// <summary>What the hero plays with or can be sent to from the menu, which gets a light outline.</summary>
    public static Material Props { get; } = new() { Texture = Sheet, Outline = 0.6f };

    /// <summary>Sparkles and glints: a soft four-pointed star, added to what lies behind.</summary>
    public static Material Glints { get; } = new() { Texture = new Painting(64, 64, PaintGlint), Blend = Blend.Additive, Lit = false, Haze = 0.3f };

    /// <summary>Dust and plaster powder, a soft round puff.</summary>
    public static Material Dust { get; } = new() { Texture = new Painting(64, 64, PaintPuff), Blend = Blend.Alpha, Haze = 0.6f };

    /// <summary>
    /// A picture from the sheet on a flat panel, lying in the xy plane and facing −z, centred on the origin. A bulge
    /// pushes its middle out towards −z, as a television's glass does.
    /// </summary>
    public static void Picture(MeshBuilder b, Vector2 size, SKRect region, float bulge = 0, int steps = 1)
    {
        bool textured = b.Textured;
        b.Textured = true;
        int first = b.Mark, across = steps + 1;
        for (int j = 0; j <= steps; j++)
        {
            for (int i = 0; i <= steps; i++)
            {
                float u = i / (float)steps, v = j / (float)steps;
                float x = (u - 0.5f) * size.X, y = (0.5f - v) * size.Y;
                float su = 2 * u - 1, sv = 2 * v - 1;
                float depth = bulge * (1 - su * su) * (1 - sv * sv);

                // The slope of the bulge tilts the normal, so that the glass catches the light like a dome.
                var normal = Vector3.Normalize(new Vector3(-bulge * 4 * su * (1 - sv * sv) / size.X, bulge * 4 * sv * (1 - su * su) / size.Y, -1));
                var uv = new Vector2(float.Lerp(region.Left, region.Right, u) / SheetWidth, float.Lerp(region.Top, region.Bottom, v) / SheetHeight);
                b.Corner(new Vector3(x, y, -depth), normal, uv);
            }
        }
        for (int j = 0; j < steps; j++)
        {
            for (int i = 0; i < steps; i++)
            {
                int a = first + j * across + i;
                b.Quad(a, a + 1, a + across + 1, a + across);
            }
        }
        b.Textured = textured;
    }

    /// <summary>The round middle of a picture from the sheet on a disc facing −z, domed out by the bulge, as a speaker's cloth is.</summary>
    public static void RoundPicture(MeshBuilder b, float radius, SKRect region, float bulge = 0, int rings = 4, int segments = 24)
    {
        bool textured = b.Textured;
        b.Textured = true;
        var middle = new Vector2(region.MidX, region.MidY);
        var half = new Vector2(region.Width, region.Height) / 2;
        int hub = b.Corner(new Vector3(0, 0, -bulge), -Vector3.UnitZ, middle / new Vector2(SheetWidth, SheetHeight));
        int first = b.Mark;
        for (int ring = 1; ring <= rings; ring++)
        {
            float share = ring / (float)rings;
            for (int i = 0; i < segments; i++)
            {
                var (sin, cos) = MathF.SinCos(i / (float)segments * MathF.Tau);
                var normal = Vector3.Normalize(new Vector3(cos * 2 * bulge * share / radius, sin * 2 * bulge * share / radius, -1));
                var uv = (middle + new Vector2(cos, -sin) * half * share) / new Vector2(SheetWidth, SheetHeight);
                b.Corner(new Vector3(cos * radius * share, sin * radius * share, -bulge * (1 - share * share)), normal, uv);
            }
        }
        for (int i = 0; i < segments; i++) b.Triangle(hub, first + i, first + (i + 1) % segments);
        for (int ring = 1; ring < rings; ring++)
        {
            int inner = first + (ring - 1) * segments, outer = inner + segments;
            for (int i = 0; i < segments; i++) b.Quad(inner + i, inner + (i + 1) % segments, outer + (i + 1) % segments, outer + i);
        }
        b.Textured = textured;
    }

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };

        // The sheet is opaque all over, so that the house is drawn as solid: what it hides is never shaded.
        canvas.Clear(Palette.Ink);
        Clip(canvas, GameRegion, () => PaintGame(canvas, paint));
        Clip(canvas, WindowRegion, () => PaintWindow(canvas, paint));
        Clip(canvas, RugRegion, () => PaintRug(canvas, paint));
        Clip(canvas, GrilleRegion, () => PaintGrille(canvas, paint));
        Clip(canvas, PosterRegion, () => PaintPoster(canvas, paint));
    }

    // Each picture is drawn in its own space, from (0, 0) to its size, and kept inside its region.
    private static void Clip(SKCanvas canvas, SKRect region, Action draw)
    {
        canvas.Save();
        canvas.ClipRect(region);
        canvas.Translate(region.Left, region.Top);
        draw();
        canvas.Restore();
    }

    private static SKShader Vertical(float top, float bottom, Color from, Color to) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), [from, to], SKShaderTileMode.Clamp);
}
