using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The ruins' backdrop: one great painted panel far behind everything, a late sky from blue overhead to gold at the
/// horizon with pale mountains, far temples and the jungle's canopy, and a low sun with its glow in front of it. It
/// keeps itself where the camera is, so that it never shows an edge from 4:3 to 21:9. Its picture repeats along its
/// width, so the run's director can slide it along slowly by its material's texture offset; the panel's renderer is
/// on the backdrop's own object for that, and each backdrop has a material of its own. The far silhouettes come with
/// it, so that showing the backdrop shows them too; they stay put on the ground while the panel goes with the camera.
/// </summary>
public sealed class RuinsBackdrop : Component
{
    public const string ObjectName = "Fundo Ruinas";

    // Distances in front of the camera: nearer than the day sky's, so that this one covers it wherever both are shown.
    // The camera sees 0.364 of a distance above and below its middle, and at 21:9 0.85 of it to each side.
    private const float PanelDistance = 400, PanelHalfWidth = 520, PanelBottom = -220, PanelTop = 220;

    // The painted picture covers the panel from this height up to its top; below it, its lowest row goes on.
    private const float PictureBottom = -40;
    private const float SunDistance = 380;
    private const int Columns = 10;
    private const int PictureWidth = 2048, PictureHeight = 640;

    private static readonly Painting Picture = new(PictureWidth, PictureHeight, Paint, bakeAhead: true) { Repeats = true };

    /// <summary>The panel, in the backdrop's own place: its middle straight ahead of the camera.</summary>
    public static Mesh PanelMesh { get; } = MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0;
        b.CreaseShade = 0;
        b.Textured = true;
        b.Color = Color.White;
        (float Height, float V)[] rows = [(PanelBottom, 0.995f), (PictureBottom, 0.995f), (0, 0.85f), (60, 0.63f), (130, 0.37f), (PanelTop, 0.004f)];
        var marks = new List<int>();
        foreach (var (height, v) in rows)
        {
            marks.Add(b.Mark);
            for (int i = 0; i <= Columns; i++)
            {
                // Bowed towards the camera at the sides, so that a wide screen's corners stay on it.
                float across = i / (float)Columns * 2 - 1;
                b.Corner(new Vector3(across * PanelHalfWidth, height, PanelDistance - 80 * across * across), -Vector3.UnitZ, new Vector2(i / (float)Columns, v));
            }
        }
        for (int r = 0; r + 1 < marks.Count; r++)
        {
            for (int i = 0; i < Columns; i++) b.Quad(marks[r] + i, marks[r] + i + 1, marks[r + 1] + i + 1, marks[r + 1] + i);
        }
    });

    private static readonly Mesh SunGlowMesh = SkyDome.Glow(70, Palette.LateSun.WithAlpha(0.5f), Palette.LateSun.WithAlpha(0), 28, new Color(1, 0.9f, 0.65f, 0.6f), Palette.LateSun.WithAlpha(0));
    private static readonly Mesh SunCoreMesh = SkyDome.Core(14, new Color(1, 0.96f, 0.8f), Palette.LateSun);

    /// <summary>A dormant backdrop with a material of its own, whose texture offset starts at nought.</summary>
    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        root.Add(new RuinsBackdrop());
        root.Add(PlaceHaze.Of(RuinsLook.Lighting()));
        root.Add(new MeshRenderer { Mesh = PanelMesh, SharedMaterial = new Material { Texture = Picture, Lit = false, Haze = 0, Outline = 0 } });
        SkyDome.Sun(root, new Vector3(150, 38, SunDistance), SunCoreMesh, SunGlowMesh);
        root.AddChild(RuinsSkyline.Template());
        return root;
    }

    /// <summary>Puts the backdrop round a camera at this place, and lays the far silhouettes, which keep to the ground, round it.</summary>
    public void Follow(Vector3 camera)
    {
        Owner.Position = camera;
        if (skyline is null)
        {
            // Found once: the skyline and its rows stay for the backdrop's life, and this runs every frame.
            skyline = Owner.Find(RuinsSkyline.ObjectName);
            loops = skyline?.GetAllInChildren<StripLoop>().ToArray() ?? [];
        }
        if (skyline is null) return;

        skyline.Position = Vector3.Zero;
        foreach (var loop in loops) loop.Arrange(camera.X);
    }

    private SceneObject? skyline;
    private StripLoop[] loops = [];

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Follow(camera.Owner.Position);
    }

    // The whole picture, which meets itself at its left and right edges: things near an edge are drawn a second time a
    // picture's width away.
    private static void Paint(SKCanvas canvas)
    {
        const float W = PictureWidth, H = PictureHeight;
        using var paint = new SKPaint { IsAntialias = true };
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, H),
            [Palette.LateSky, new Color(0.56f, 0.73f, 0.9f), Palette.LateSkyHaze, Palette.LateSkyLow, Palette.LateSkyLow],
            [0, 0.35f, 0.62f, 0.8f, 1], SKShaderTileMode.Clamp))
        {
            paint.Shader = sky;
            canvas.DrawRect(0, 0, W, H, paint);
            paint.Shader = null;
        }
        var random = new Random(3);

        // Long warm clouds lit from below by the low sun.
        for (int i = 0; i < 9; i++)
        {
            float x = random.Between(0, W), y = random.Between(215, 330), w = random.Between(160, 340), h = random.Between(14, 28);
            var tone = Color.Lerp(new Color(1, 0.93f, 0.86f), new Color(1, 0.8f, 0.7f), random.Between(0, 1));
            var puffs = Enumerable.Range(0, 5).Select(_ => (random.Between(-0.5f, 0.5f) * w, random.Between(-0.6f, 0.2f) * h, random.Between(0.3f, 0.6f) * w, random.Between(0.8f, 1.5f) * h)).ToList();
            foreach (float wrap in (ReadOnlySpan<float>)[-W, 0, W])
            {
                paint.Color = tone.WithAlpha(0.75f);
                foreach (var (dx, dy, rx, ry) in puffs) canvas.DrawOval(x + wrap + dx, y + dy, rx, ry, paint);
                paint.Color = new Color(1, 0.72f, 0.55f).WithAlpha(0.55f);
                canvas.DrawOval(x + wrap, y + h * 0.7f, w * 0.8f, h * 0.35f, paint);
            }
        }

        // Three ranges, each nearer one less hazed.
        Range(canvas, paint, 0.56f, 70, Color.Lerp(Palette.LateSkyHaze, new Color(0.62f, 0.66f, 0.82f), 0.35f), 5, 7);
        Range(canvas, paint, 0.66f, 50, Color.Lerp(Palette.LateSkyHaze, Palette.FarJungle, 0.35f), 9, 11);

        // The far temples, pale in the haze, on the jungle's hills.
        var temple = Color.Lerp(Palette.LateSkyHaze, Palette.FarRuin, 0.55f);
        for (int i = 0; i < 7; i++)
        {
            float x = i * W / 7 + random.Between(0, 120), foot = H * 0.8f;
            int kind = random.Next(3);
            float scale = random.Between(0.8f, 1.3f);
            foreach (float wrap in (ReadOnlySpan<float>)[-W, 0, W]) Temple(canvas, paint, kind, x + wrap, foot, scale, temple);
        }
        Range(canvas, paint, 0.8f, 26, Color.Lerp(Palette.LateSkyHaze, Palette.FarJungle, 0.6f), 13, 24);
        Range(canvas, paint, 0.88f, 18, Color.Lerp(Palette.LateSkyHaze, Palette.MossDeep, 0.55f), 17, 40);
    }

    // A line of hills or treetops across the whole width that meets itself at the edges: whole waves only.
    private static void Range(SKCanvas canvas, SKPaint paint, float level, float height, Color color, int seed, int bumps)
    {
        const float W = PictureWidth, H = PictureHeight;
        var outline = new List<SKPoint> { new(0, H) };
        for (int i = 0; i <= 256; i++)
        {
            float x = i / 256f * W, t = i / 256f * MathF.Tau;
            float y = MathF.Sin(t * bumps / 4 + seed) * 0.5f + MathF.Sin(t * bumps + seed * 2) * 0.35f + MathF.Abs(MathF.Sin(t * bumps * 2.5f + seed)) * 0.3f;
            outline.Add(new SKPoint(x, H * level - height * y));
        }
        outline.Add(new SKPoint(W, H));
        paint.Color = color;
        PropLook.FillPolygon(canvas, paint, outline);
    }

    private static void Temple(SKCanvas canvas, SKPaint paint, int kind, float x, float foot, float scale, Color color)
    {
        paint.Color = color;
        switch (kind)
        {
            case 0:
                // A stepped pyramid with a shrine on top.
                for (int step = 0; step < 5; step++)
                {
                    float w = (120 - step * 20) * scale, h = 16 * scale;
                    canvas.DrawRect(x - w / 2, foot - (step + 1) * h, w, h + 1, paint);
                }
                canvas.DrawRect(x - 14 * scale, foot - 5 * 16 * scale - 22 * scale, 28 * scale, 23 * scale, paint);
                break;
            case 1:
                // A row of columns under a broken lintel.
                for (int c = 0; c < 6; c++)
                {
                    float h = (c == 4 ? 40 : 70) * scale;
                    canvas.DrawRect(x + (c * 18 - 50) * scale, foot - h, 9 * scale, h, paint);
                }
                canvas.DrawRect(x - 54 * scale, foot - 78 * scale, 76 * scale, 9 * scale, paint);
                break;
            default:
                // A tall tower with a rounded top.
                canvas.DrawRect(x - 16 * scale, foot - 110 * scale, 32 * scale, 110 * scale, paint);
                canvas.DrawCircle(x, foot - 110 * scale, 18 * scale, paint);
                canvas.DrawRect(x - 26 * scale, foot - 40 * scale, 52 * scale, 40 * scale, paint);
                break;
        }
    }
}
