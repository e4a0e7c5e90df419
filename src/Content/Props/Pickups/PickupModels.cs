using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>The pick-ups' meshes, each centred on its own origin and facing the camera (-z).</summary>
public static class PickupModels
{
    public const float CoinRadius = 0.38f, EmeraldHeight = 0.95f, BoxSize = 0.9f, MagnetSize = 0.9f, GiftSize = 0.85f;

    public static Mesh Coin { get; } = MeshBuilder.Mesh(BuildCoin);

    public static Mesh Emerald { get; } = MeshBuilder.Mesh(BuildEmerald);

    public static Mesh SurpriseBox { get; } = MeshBuilder.Mesh(BuildSurpriseBox);

    public static Mesh Magnet { get; } = MeshBuilder.Mesh(BuildMagnet);

    public static Mesh Gift { get; } = MeshBuilder.Mesh(BuildGift);

    /// <summary>
    /// The gift's four looks, one in each quarter of the picture: wrapping paper with a ribbon across its middle.
    /// The gift's paper takes a whole quarter and its ribbon and bow the middle of one.
    /// </summary>
    public static Painting GiftWraps { get; } = new(256, 256, PaintWraps);

    public static Material GiftMaterial { get; } = new() { Outline = 1, Texture = GiftWraps, TextureScale = new Vector2(0.5f) };

    private static void BuildCoin(MeshBuilder b)
    {
        // A thick coin with a raised rim and a star struck on both faces, turned to face the camera.
        b.GroundShade = 0;
        b.Gloss = 0.8f;
        b.Glow = 0.15f;
        b.With(Matrix4x4.CreateRotationX(MathF.PI / 2), () =>
        {
            b.Color = Palette.CoinRim;
            b.Lathe([new(0, -0.06f), new(CoinRadius - 0.05f, -0.06f), new(CoinRadius, -0.03f), new(CoinRadius, 0.03f), new(CoinRadius - 0.05f, 0.06f), new(0, 0.06f)], 24);
            b.Color = Palette.CoinGold;
            b.Outline = 0;
            b.Lathe([new(0, -0.075f), new(CoinRadius - 0.08f, -0.075f), new(CoinRadius - 0.06f, -0.05f), new(CoinRadius - 0.06f, 0.05f), new(CoinRadius - 0.08f, 0.075f), new(0, 0.075f)], 24);
        });
        b.Color = Palette.CoinShine;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            b.With(Matrix4x4.CreateTranslation(0, 0, side * 0.08f), () => b.Extrude(Star(5, 0.19f, 0.085f), 0.03f, 0.01f));
        b.Outline = 1;
    }

    private static void BuildEmerald(MeshBuilder b)
    {
        // A cut gem: a pointed pavilion under a wide girdle and a flat table, lit facet by facet.
        b.GroundShade = 0;
        b.Flat = true;
        b.Gloss = 1;
        b.Glow = 0.2f;
        float h = EmeraldHeight;
        b.Color = Palette.Emerald;
        b.With(Matrix4x4.CreateRotationY(MathF.PI / 8), () => b.Lathe([new(0, -h * 0.55f), new(h * 0.46f, -h * 0.02f), new(h * 0.46f, h * 0.08f), new(h * 0.28f, h * 0.38f), new(0, h * 0.38f)], 8));
        b.Flat = false;
        b.Outline = 0;
        b.Color = Palette.EmeraldShine;
        b.Glow = 0.8f;
        b.Ellipsoid(new Vector3(-0.1f, h * 0.2f, -0.24f), new Vector3(0.06f, 0.09f, 0.02f), 8);
        b.Outline = 1;
    }

    private static void BuildSurpriseBox(MeshBuilder b)
    {
        // A violet box bound in gold, with a question mark on each side.
        b.GroundShade = 0;
        float s = BoxSize, half = s / 2;
        b.Color = Palette.Mystery;
        b.Gloss = 0.3f;
        b.RoundedBox(Vector3.Zero, new Vector3(s), 0.12f, 2);
        b.Color = Palette.Gold;
        b.Gloss = 0.8f;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
            b.RoundedBox(new Vector3(x * (half - 0.06f), 0, z * (half - 0.06f)), new Vector3(0.16f, s + 0.02f, 0.16f), 0.06f, 1);
        foreach (float y in (ReadOnlySpan<float>)[-1, 1])
        {
            b.RoundedBox(new Vector3(0, y * (half - 0.06f), -half + 0.06f), new Vector3(s + 0.02f, 0.16f, 0.16f), 0.06f, 1);
            b.RoundedBox(new Vector3(0, y * (half - 0.06f), half - 0.06f), new Vector3(s + 0.02f, 0.16f, 0.16f), 0.06f, 1);
        }
        b.Color = Palette.Turmeric;
        b.Glow = 0.5f;
        b.Gloss = 0.4f;
        for (int side = 0; side < 4; side++)
        {
            b.With(Matrix4x4.CreateRotationY(side * MathF.PI / 2), () =>
            {
                var hook = new List<Vector3>();
                for (int i = 0; i <= 10; i++)
                {
                    float angle = MathF.PI * 0.95f - i / 10f * MathF.PI * 1.45f;
                    hook.Add(new Vector3(MathF.Cos(angle) * 0.14f, 0.1f + MathF.Sin(angle) * 0.12f, -half - 0.01f));
                }
                hook.Add(new Vector3(0.01f, -0.08f, -half - 0.01f));
                b.Tube(hook, [.. hook.Select(_ => 0.045f)], 7);
                b.Ball(new Vector3(0.01f, -0.2f, -half - 0.01f), 0.055f, 10);
            });
        }
        b.Glow = 0;
        b.Gloss = 0;
    }

    private static void BuildMagnet(MeshBuilder b)
    {
        // A horseshoe magnet, red with steel tips, opening downwards.
        b.GroundShade = 0;
        b.Gloss = 0.6f;
        float r = 0.26f, leg = 0.2f;
        var bend = new List<Vector3> { new(-r, -leg, 0) };
        for (int i = 0; i <= 12; i++)
        {
            float angle = MathF.PI - i / 12f * MathF.PI;
            bend.Add(new Vector3(MathF.Cos(angle) * r, MathF.Sin(angle) * r + 0.04f, 0));
        }
        bend.Add(new Vector3(r, -leg, 0));
        b.Color = Palette.MagnetRed;
        b.Tube(bend, [.. bend.Select(_ => 0.12f)], 14, roundEnds: false);
        b.Color = Palette.Steel;
        b.Gloss = 1;
        foreach (float x in (ReadOnlySpan<float>)[-r, r])
            b.Tube([new(x, -leg, 0), new(x, -leg - 0.17f, 0)], [0.125f, 0.125f], 14);
        b.Gloss = 0;
        b.Color = Palette.CoinShine;
        b.Outline = 0;
        b.Glow = 0.6f;
        b.Ellipsoid(new Vector3(-0.1f, r + 0.1f, -0.1f), new Vector3(0.08f, 0.03f, 0.02f), 8);
        b.Outline = 1;
        b.Glow = 0;
    }

    private static void BuildGift(MeshBuilder b)
    {
        // A wrapped present with a ribbon both ways and a bow on top; the paper and ribbon come from the picture.
        b.GroundShade = 0;
        float s = GiftSize;
        b.Textured = true;
        b.Color = Color.White;
        var size = new Vector3(s, s * 0.85f, s);
        int paper = b.Mark;
        b.RoundedBox(Vector3.Zero, size, 0.06f, 2);
        b.SetUv(paper, new Vector2(0.02f));

        // Each side shows the whole of its quarter of the picture, laid over the rounded box a hair proud of it.
        b.Outline = 0;
        for (int axis = 0; axis < 3; axis++)
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                var normal = Vector3.Zero;
                normal[axis] = side;
                var up = axis == 1 ? Vector3.UnitZ : Vector3.UnitY;
                var right = Vector3.Cross(up, normal);
                float width = MathF.Abs(Vector3.Dot(right, size)) - 0.1f, height = MathF.Abs(Vector3.Dot(up, size)) - 0.1f;
                var middle = normal * (MathF.Abs(Vector3.Dot(normal, size)) / 2 + 0.003f);
                int a = b.Corner(middle - right * width / 2 + up * height / 2, normal, new Vector2(0, 0));
                int c = b.Corner(middle + right * width / 2 + up * height / 2, normal, new Vector2(1, 0));
                int d = b.Corner(middle + right * width / 2 - up * height / 2, normal, new Vector2(1, 1));
                int e = b.Corner(middle - right * width / 2 - up * height / 2, normal, new Vector2(0, 1));
                b.Quad(a, c, d, e);
            }
        }
        b.Outline = 1;
        int ribbon = b.Mark;
        b.RoundedBox(Vector3.Zero, new Vector3(0.16f, s * 0.85f + 0.02f, s + 0.02f), 0.03f, 1);
        b.RoundedBox(Vector3.Zero, new Vector3(s + 0.02f, s * 0.85f + 0.02f, 0.16f), 0.03f, 1);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var loop = new List<Vector3>();
            for (int i = 0; i <= 14; i++)
            {
                float angle = i / 14f * MathF.Tau;
                loop.Add(new Vector3(side * (0.16f + 0.14f * MathF.Cos(angle + MathF.PI)), s * 0.43f + 0.1f + 0.09f * MathF.Sin(angle + MathF.PI) + 0.06f, 0));
            }
            b.With(Matrix4x4.CreateRotationZ(side * -0.35f), () => b.Tube(loop, [.. loop.Select(_ => 0.045f)], 8, roundEnds: false));
        }
        b.Ball(new Vector3(0, s * 0.43f + 0.07f, 0), 0.08f, 10);
        b.SetUv(ribbon, new Vector2(0.5f));
        b.Textured = false;
    }

    private static List<Vector2> Star(int points, float outer, float inner)
    {
        var star = new List<Vector2>();
        for (int i = 0; i < points * 2; i++)
        {
            float angle = MathF.PI / 2 + i * MathF.PI / points, radius = i % 2 == 0 ? outer : inner;
            star.Add(new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius));
        }
        return star;
    }

    private static void PaintWraps(SKCanvas canvas)
    {
        // In the order of the four looks' offsets: top left, bottom left, bottom right, top right.
        ReadOnlySpan<(float X, float Y, Color Paper, Color Pattern, Color Ribbon)> looks =
        [
            (0, 0, Palette.Paprika, Palette.Linen, Palette.Gold),
            (0, 128, 0x2FA84F, Palette.Turmeric, Palette.Paprika),
            (128, 128, Palette.CarpetBlue, Palette.Linen, Palette.Steel),
            (128, 0, Palette.Saffron, Palette.Paprika, 0x2FA84F),
        ];
        using var paint = new SKPaint { IsAntialias = true };
        for (int look = 0; look < looks.Length; look++)
        {
            var (x, y, paper, pattern, ribbon) = looks[look];
            paint.Color = paper;
            canvas.DrawRect(x, y, 128, 128, paint);
            paint.Color = pattern;
            for (int i = 0; i < 16; i++)
            {
                float px = x + 16 + (i % 4) * 32 + (i / 4 % 2) * 16, py = y + 16 + (i / 4) * 32;
                if (look % 2 == 0) canvas.DrawCircle(px, py, 6, paint);
                else PropLook.FillPolygon(canvas, paint, [.. Enumerable.Range(0, 10).Select(k =>
                {
                    float angle = -MathF.PI / 2 + k * MathF.PI / 5, radius = k % 2 == 0 ? 9 : 4;
                    return new SKPoint(px + MathF.Cos(angle) * radius, py + MathF.Sin(angle) * radius);
                })]);
            }

            // The ribbon crosses the paper where the ribbon does; the ribbon itself takes its colour where the bands meet,
            // and the box's rounded edges take the paper's from a corner.
            paint.Color = ribbon;
            canvas.DrawRect(x + 56, y, 16, 128, paint);
            canvas.DrawRect(x, y + 56, 128, 16, paint);
        }
    }
}
