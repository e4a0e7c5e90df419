using System.Collections.Concurrent;
using SkiaSharp;

namespace Zorvalind.Content;

/// <summary>
/// The outfits: each one a picture painted over the hero's T-shirt. The picture wraps round his body with the front
/// in the middle, his right side (the one the run camera sees) at a quarter and the seam at the back on both edges;
/// its top rows lie over his shoulders and its bottom rows at his hem.
/// </summary>
public static partial class Outfits
{
    public const int Width = 256, Height = 128;

    /// <summary>The middle of the front, of his right side, of his left side, and the back (both edges).</summary>
    public const float Front = 128, RightSide = 64, LeftSide = 192, Back = 0;

    /// <summary>The rows of his shoulders, his chest and his belly.</summary>
    public const float Shoulders = 44, Chest = 66, Belly = 94;

    /// <summary>Where the short sleeves take their one colour from; an outfit keeps its sleeve colour there.</summary>
    public static readonly SKPoint SleeveSample = new(0.22f * Width, 0.6f * Height);

    private const int IconSize = 128;

    private static readonly ConcurrentDictionary<string, Painting> Pictures = new();
    private static readonly ConcurrentDictionary<string, Material> Materials = new();
    private static readonly ConcurrentDictionary<string, Painting> Icons = new();

    /// <summary>Every outfit after the white T-shirt, by code: the recipe of its picture.</summary>
    private static readonly IReadOnlyDictionary<string, Action<SKCanvas>> Recipes = Prints.Concat(AllOvers).Concat(Uniforms).Concat(Costumes).ToDictionary();

    public static IEnumerable<(string Code, Func<SceneObject> Template)> All => Recipes.Keys.Select(code => (code, (Func<SceneObject>)(() => Template(code))));

    /// <summary>An outfit's picture, painted the first time it is worn or shown.</summary>
    public static Painting Picture(string code) => Pictures.GetOrAdd(code, c => new Painting(Width, Height, Recipes[c]));

    private static SceneObject Template(string code)
    {
        var outfit = Wardrobe.Accessory(code, Folded, Materials.GetOrAdd(code, c => new Material { Texture = Picture(c), Outline = 1 }));
        outfit.Require<VisualDoTobrevalde>().icone = Icons.GetOrAdd(code, c => Icon(Recipes[c]));
        return outfit;
    }

    // A T-shirt's outline, 200 wide, y down, centred on (0, 0): shoulders, sleeves, body and hem.
    private static readonly Vector2[] ShirtOutline =
        [new(-22, -70), new(22, -70), new(60, -60), new(95, -25), new(70, 0), new(50, -15), new(50, 70), new(-50, 70), new(-50, -15), new(-70, 0), new(-95, -25), new(-60, -60)];

    /// <summary>An outfit as it lies on a shelf: a T-shirt shape that shows its picture.</summary>
    private static readonly Mesh Folded = MeshBuilder.Mesh(b =>
    {
        b.Textured = true;
        b.With(Matrix4x4.CreateScale(0.004f), () => b.Extrude(ShirtOutline.Select(p => new Vector2(p.X, -p.Y)).ToList(), 20, 6));
    });

    /// <summary>The wardrobe's picture of an outfit: a small T-shirt showing the front of its picture, with the ink outline of the game's icons.</summary>
    private static Painting Icon(Action<SKCanvas> recipe) => new(IconSize, IconSize, canvas =>
    {
        using var outline = Painter.Polygon([.. ShirtOutline.Select(p => new SKPoint(64 + p.X * 0.6f, 66 + p.Y * 0.8f))]);
        using var paint = new SKPaint { IsAntialias = true };
        var rounded = outline;

        canvas.Save();
        canvas.ClipPath(rounded, antialias: true);
        // The front half of the picture, from side to side, fills the shirt and its sleeves.
        canvas.Translate(64, 66 - 56);
        canvas.Scale(120f / 128, 112f / 128);
        canvas.Translate(-Front, 0);
        recipe(canvas);
        canvas.Restore();

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = 5;
        paint.Color = Palette.Ink;
        canvas.DrawPath(rounded, paint);
        paint.StrokeWidth = 2;
        paint.Color = new Color(0, 0, 0, 0.25f);
        canvas.DrawLine(64 - 30, 66 - 56 + 6, 64, 66 - 56 + 22, paint);
        canvas.DrawLine(64 + 30, 66 - 56 + 6, 64, 66 - 56 + 22, paint);
    });
}
