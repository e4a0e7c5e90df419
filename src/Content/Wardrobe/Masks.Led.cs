using SkiaSharp;

namespace Zorvalind.Content;

// The LED mask: a curved black screen over his face that shows one of four faces made of lights, and changes it every few seconds.
public static partial class Masks
{
    private const string LedCode = "m039";

    // The screen's reach over his face, and how far it stands off it: far enough to clear his nose and any glasses.
    private const float ScreenLow = 1.17f, ScreenHigh = 1.6f, ScreenAngle = 0.85f, ScreenLift = 0.1f;

    // Lights across and down each face of the atlas.
    private const int Lights = 16;

    /// <summary>Four faces of lights in the quarters of one picture: a grin, heart eyes, a wink with a tongue, and surprise.</summary>
    public static Painting LedFaces { get; } = new(256, 256, PaintLedFaces);

    private static readonly Material LedMaterial = new() { Texture = LedFaces, Outline = 1 };

    private static SceneObject LedMask()
    {
        var mask = AccessoryIcon.Give(Wardrobe.Accessory(LedCode, LedScreen, LedMaterial, shared: true));
        mask.Add(new MascaraLED { meshRendr = mask.Require<MeshRenderer>() });
        return mask;
    }

    private static readonly Mesh LedScreen = Model(b =>
    {
        // The screen: a grid on the face's shape whose picture covers one quarter of the atlas, the top left.
        const int Columns = 14, Rows = 10;
        b.Textured = true;
        b.Glow = 1;
        b.Gloss = 0.6f;
        b.Color = Palette.White;
        b.Outline = 0;
        var rows = new List<int>();
        for (int r = 0; r <= Rows; r++)
        {
            rows.Add(b.Mark);
            float y = float.Lerp(ScreenHigh, ScreenLow, r / (float)Rows);
            for (int c = 0; c <= Columns; c++)
            {
                float angle = float.Lerp(-ScreenAngle, ScreenAngle, c / (float)Columns);
                b.Corner(OnFace(y, angle, ScreenLift), Outward(y, angle), new Vector2(c / (float)Columns * 0.5f, r / (float)Rows * 0.5f));
            }
        }
        b.Sheet(rows, Columns);
        b.Textured = false;
        b.Glow = 0;

        // A black casing behind and round the screen, with straps round the head.
        b.Color = Palette.MaskLedCase;
        b.Outline = 0.8f;
        b.Gloss = 0.7f;
        Shell(b, ScreenLow, ScreenHigh, ScreenAngle, (_, _) => ScreenLift - 0.004f, columns: 14, rows: 10);
        var rim = new List<Vector3>();
        for (int c = 0; c <= 12; c++) rim.Add(OnFace(ScreenHigh, float.Lerp(-ScreenAngle, ScreenAngle, c / 12f), ScreenLift));
        for (int r = 1; r <= 8; r++) rim.Add(OnFace(float.Lerp(ScreenHigh, ScreenLow, r / 8f), ScreenAngle, ScreenLift));
        for (int c = 11; c >= 0; c--) rim.Add(OnFace(ScreenLow, float.Lerp(-ScreenAngle, ScreenAngle, c / 12f), ScreenLift));
        for (int r = 7; r >= 0; r--) rim.Add(OnFace(float.Lerp(ScreenHigh, ScreenLow, r / 8f), -ScreenAngle, ScreenLift));
        b.Tube(rim, [.. rim.Select(_ => 0.018f)], 6, roundEnds: false);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var edge = OnFace(1.42f, side * ScreenAngle, ScreenLift);
            b.Tube([edge, OnFace(1.42f, side * (ScreenAngle + 0.3f), 0.03f), OnFace(1.44f, side * 1.5f, 0.012f)], [0.05f, 0.035f, 0.018f], 8);
            Loop(b, OnFace(1.44f, side * 1.5f, 0.012f), OnFace(1.46f, side * 2.6f, 0.01f), side, 0.014f, 1.46f);
        }
        b.Gloss = 0;
    });

    private static void PaintLedFaces(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.MaskLedScreen;
        canvas.DrawRect(0, 0, 256, 256, paint);
        // Top left, bottom left, top right, bottom right: the order the mask's faces are counted in.
        Face(canvas, paint, 0, 0, Grin, Palette.MaskLedCyan);
        Face(canvas, paint, 0, 128, HeartEyes, Palette.MaskLedPink);
        Face(canvas, paint, 128, 0, Wink, Palette.MaskLedGreen);
        Face(canvas, paint, 128, 128, Surprise, Palette.MaskLedGold);
    }

    private static void Face(SKCanvas canvas, SKPaint paint, float left, float top, Func<int, int, bool> lit, Color colour)
    {
        const float Step = 128f / Lights;
        for (int row = 0; row < Lights; row++)
        {
            for (int column = 0; column < Lights; column++)
            {
                bool on = lit(column, row);
                paint.Color = on ? colour : Palette.MaskLedOff;
                canvas.DrawCircle(left + (column + 0.5f) * Step, top + (row + 0.5f) * Step, on ? Step * 0.42f : Step * 0.3f, paint);
            }
        }
    }

    // The faces as lights on a 16 x 16 grid, the viewer's left first. The eyes sit in rows 3 to 7, the mouth in 10 to 14.
    private static bool Grin(int x, int y) =>
        (y == 4 && (x is 3 or 4 or 11 or 12)) || (y == 5 && (x is 2 or 5 or 10 or 13))
        || (y == 10 && x is >= 3 and <= 12) || (y == 11 && (x is 3 or 12)) || (y == 12 && (x is 4 or 11)) || (y == 13 && x is >= 5 and <= 10);

    private static bool HeartEyes(int x, int y)
    {
        bool Heart(int cx) => (y == 3 && (x == cx - 2 || x == cx - 1 || x == cx + 1 || x == cx + 2)) || (y is 4 or 5 && Math.Abs(x - cx) <= 2)
            || (y == 6 && Math.Abs(x - cx) <= 1) || (y == 7 && x == cx);
        return Heart(4) || Heart(11) || (y == 11 && x is >= 5 and <= 10) || (y == 12 && x is >= 6 and <= 9);
    }

    private static bool Wink(int x, int y) =>
        (y is >= 3 and <= 6 && x is 4 or 5) || (y == 5 && x is >= 10 and <= 13)
        || (y == 10 && x is >= 3 and <= 12) || (y == 11 && (x is 3 or 12)) || (y is 11 or 12 or 13 && x is 8 or 9 or 10) || (y == 14 && x == 9);

    private static bool Surprise(int x, int y)
    {
        bool Ring(int cx, int cy, int r) => Math.Abs(Math.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r) < 0.6;
        return Ring(4, 5, 2) || Ring(11, 5, 2) || Ring(8, 12, 2) || (y == 1 && x is 3 or 4 or 5 or 10 or 11 or 12);
    }
}
