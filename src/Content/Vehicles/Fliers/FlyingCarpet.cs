using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The flying carpet: a thick red rug woven with a gold border and a blue medallion, with golden tassels at both
/// ends, rippling as it flies. The hero crouches in its middle, which keeps still under his feet while the ends wave.
/// Modelled along +z with its top at the hero's feet; its controller turns it a quarter round to fly along the run.
/// </summary>
public static class FlyingCarpet
{
    public const string TemplatePath = "Transportes/TapeteVoador";
    public const string FlyingClip = "voando";

    private const float HalfLength = 0.98f, HalfWidth = 0.58f, Top = -0.03f, Thickness = 0.085f;
    private const int Rows = 28, Columns = 10;

    private static readonly Rig Rig = new(
    [
        new("Meio", null, Vector3.Zero),
        new("Frente.1", "Meio", new(0, Top, 0.3f)),
        new("Frente.2", "Frente.1", new(0, Top, 0.62f)),
        new("Tras.1", "Meio", new(0, Top, -0.28f)),
        new("Tras.2", "Tras.1", new(0, Top, -0.6f)),
    ]);

    /// <summary>A wave runs along the carpet from its front to its back, its ends lifted in the wind; the middle barely stirs.</summary>
    public static AnimationClip Flying { get; } = new(FlyingClip, 0.8f, ClipEnd.Loop,
    [
        FliersModels.Turn("Meio", x: FliersModels.Wave(0, 1.2f), z: FliersModels.Wave(0, 1.5f, 0.3f)),
        FliersModels.Turn("Frente.1", x: FliersModels.Wave(-5, 6)),
        FliersModels.Turn("Frente.2", x: FliersModels.Wave(-16, 11, 0.18f)),
        FliersModels.Turn("Tras.1", x: FliersModels.Wave(4, 6, 0.45f)),
        FliersModels.Turn("Tras.2", x: FliersModels.Wave(12, 12, 0.65f)),
    ]);

    /// <summary>The weave: a red field in a gold border, a blue medallion, and rows of little diamonds.</summary>
    public static Painting Pattern { get; } = new(256, 160, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.FlyingCarpetRed;
        canvas.DrawRect(0, 0, 256, 160, paint);
        paint.Color = Palette.FlyingCarpetGold;
        canvas.DrawRect(6, 6, 244, 148, paint);
        paint.Color = Palette.FlyingCarpetDeep;
        canvas.DrawRect(14, 14, 228, 132, paint);
        paint.Color = Palette.FlyingCarpetRed;
        canvas.DrawRect(20, 20, 216, 120, paint);

        // Diamonds round the border, and the medallion in the middle.
        paint.Color = Palette.FlyingCarpetGold;
        for (int i = 0; i < 12; i++) Diamond(canvas, paint, 30 + i * 18.2f, 30, 6);
        for (int i = 0; i < 12; i++) Diamond(canvas, paint, 30 + i * 18.2f, 130, 6);
        paint.Color = Palette.FlyingCarpetBlue;
        Diamond(canvas, paint, 128, 80, 46);
        paint.Color = Palette.FlyingCarpetGold;
        Diamond(canvas, paint, 128, 80, 30);
        paint.Color = Palette.FlyingCarpetRed;
        Diamond(canvas, paint, 128, 80, 18);
        paint.Color = Palette.FlyingCarpetBlue;
        Diamond(canvas, paint, 62, 80, 16);
        Diamond(canvas, paint, 194, 80, 16);
        paint.Color = Palette.FlyingCarpetGold;
        Diamond(canvas, paint, 62, 80, 7);
        Diamond(canvas, paint, 194, 80, 7);
    });

    private static readonly Material Weave = new() { Texture = Pattern, Outline = 1 };

    private static readonly Mesh Rug = MeshBuilder.Detailed(b =>
    {
        b.GroundShade = 0;
        b.CreaseShade = 0.2f;
        int first = b.Mark;
        Slab(b);

        // Golden tassels hanging from both ends.
        b.Color = Palette.FlyingCarpetGold;
        foreach (float end in (ReadOnlySpan<float>)[-1, 1])
        {
            for (int i = 0; i < 6; i++)
            {
                float x = -HalfWidth + 0.1f + i * (2 * HalfWidth - 0.2f) / 5;
                var root = new Vector3(x, Top - Thickness / 2, end * HalfLength);
                b.Tube([root, root + new Vector3(0, -0.02f, end * 0.08f), root + new Vector3(0, -0.06f, end * 0.13f)], [0.022f, 0.02f, 0.018f], 6);
                b.Ball(root + new Vector3(0, -0.075f, end * 0.15f), 0.035f, 8);
            }
        }
        b.SkinChain(first,
        [
            (new(0, 0, -HalfLength - 0.2f), Rig["Tras.2"]), (new(0, 0, -0.6f), Rig["Tras.1"]), (new(0, 0, -0.28f), Rig["Meio"]),
            (new(0, 0, 0.3f), Rig["Frente.1"]), (new(0, 0, 0.62f), Rig["Frente.2"]), (new(0, 0, HalfLength + 0.2f), Rig["Frente.2"]),
        ], 0.12f);
    });

    public static SceneObject Template()
    {
        var carpet = new SceneObject("TapeteVoador");
        var bones = Rig.Attach(carpet);
        carpet.AddChild("Tapete").Add(Rig.Skin(Rug, Weave, bones));
        carpet.Add(new ClipPlayer { Clips = [Flying], PlayOnEnable = true });
        FliersModels.Hum(carpet, FliersModels.Wind);
        carpet.AddChild(BlobShadow.Make(2f, 12));
        FliersModels.Tip(carpet, CodigoDicas.DI007, new Vector3(0, 0.6f, 0));
        return carpet;
    }

    // The rug itself: a woven top taking the picture, a plain underside and its edges, all in rows along its length so that it bends.
    private static void Slab(MeshBuilder b)
    {
        b.Textured = true;
        b.Color = Color.White;
        Face(Top, 1);
        b.Textured = false;
        b.Color = Palette.FlyingCarpetDeep;
        Face(Top - Thickness, -1);
        b.Color = Palette.FlyingCarpetGold;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            int first = b.Mark;
            for (int r = 0; r <= Rows; r++)
            {
                float z = -HalfLength + 2 * HalfLength * r / Rows;
                b.Corner(new Vector3(side * HalfWidth, Top, z), new Vector3(side, 0.3f, 0));
                b.Corner(new Vector3(side * HalfWidth, Top - Thickness, z), new Vector3(side, -0.3f, 0));
            }
            for (int r = 0; r < Rows; r++) b.Quad(first + 2 * r, first + 2 * r + 2, first + 2 * r + 3, first + 2 * r + 1);

            int end = b.Mark;
            for (int c = 0; c <= Columns; c++)
            {
                float x = -HalfWidth + 2 * HalfWidth * c / Columns;
                b.Corner(new Vector3(x, Top, side * HalfLength), new Vector3(0, 0.3f, side));
                b.Corner(new Vector3(x, Top - Thickness, side * HalfLength), new Vector3(0, -0.3f, side));
            }
            for (int c = 0; c < Columns; c++) b.Quad(end + 2 * c, end + 2 * c + 2, end + 2 * c + 3, end + 2 * c + 1);
        }

        void Face(float y, float facing)
        {
            var rows = new List<int>();
            for (int r = 0; r <= Rows; r++)
            {
                rows.Add(b.Mark);
                float v = r / (float)Rows;
                for (int c = 0; c <= Columns; c++)
                {
                    float u = c / (float)Columns;
                    b.Corner(new Vector3(-HalfWidth + 2 * HalfWidth * u, y, -HalfLength + 2 * HalfLength * v), new Vector3(0, facing, 0), new Vector2(v, u));
                }
            }
            b.Sheet(rows, Columns);
        }
    }

    private static void Diamond(SKCanvas canvas, SKPaint paint, float x, float y, float size) =>
        PropLook.FillPolygon(canvas, paint, [new(x - size, y), new(x, y - size * 0.62f), new(x + size, y), new(x, y + size * 0.62f)]);
}
