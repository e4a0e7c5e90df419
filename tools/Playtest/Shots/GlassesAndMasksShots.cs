/*
 * Renders the wardrobe's glasses and masks on a freshly built hero and lays the pictures out as
 * captioned contact sheets. Of picks a family out of the wardrobe, Wearing dresses a hero in its
 * templates, Posed freezes him in a clip, and Shots.Picture takes him from an orbiting camera. The
 * icon sheet alone needs no hero, since it rasterises the painting that each accessory carries.
 * The hero is built anew for each picture, so a pose or material change in one cell cannot reach
 * the next.
 */
using System.Text.Json;
using SkiaSharp;

namespace Zorvalind.Playtest;

/// <summary>The glasses and the masks on the hero: sheets from the front three-quarter and straight on, a few from every side and in his poses, masks under glasses, and their icons.</summary>
internal static class GlassesAndMasksShots
{
    /// <summary>
    /// With 7 columns, 21 to a sheet makes three full rows. The two pages asked for in All hold 42
    /// of a family, so a larger family needs a third page.
    /// </summary>
    private const int PerSheet = 21, Columns = 7, Cell = 240;

    /// <summary>
    /// Read only when a caption first needs it, and kept from then on. Keys are lowered to match
    /// the wardrobe's lower-case codes; two keys that differ only in case would make ToDictionary
    /// throw.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> Names = new(() =>
        JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(DataFiles.Read("Texts/Accessories.json"))!
            .ToDictionary(entry => entry.Key.ToLowerInvariant(), entry => entry.Value["en"]));

    /// <summary>
    /// The type comes from the code itself through TipoDoCodigo, and m000 is left out. Ordinal
    /// order keeps each accessory in the same cell whatever the machine's culture, which the paging
    /// relies on.
    /// </summary>
    private static List<(string Code, Func<SceneObject> Template)> Of(TipoDeParteTobrevalde type) =>
        [.. Wardrobe.All.Where(a => VisualDoTobrevalde.TipoDoCodigo(a.Code) == type && a.Code is not "m000").OrderBy(a => a.Code, StringComparer.Ordinal)];

    private static List<(string Code, Func<SceneObject> Template)> Pairs => Of(TipoDeParteTobrevalde.OCULOS);
    private static List<(string Code, Func<SceneObject> Template)> Faces => Of(TipoDeParteTobrevalde.MASCARA);

    // Those that reach furthest round the head or out from the face.
    private static readonly string[] Tricky = ["oc005", "oc020", "oc024", "oc029", "oc034", "oc038", "m004", "m013", "m020", "m028", "m034", "m038", "m040"];

    /// <summary>
    /// Yaw -90 looks at the face straight on, 0 from the side, and -55 from between the two.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. Enumerable.Range(0, 2).Select(page => new Shot($"glasses-sheet-{page + 1}", (s, p) => Sheet(s, p, Pairs, page, -55))),
        .. Enumerable.Range(0, 2).Select(page => new Shot($"masks-sheet-{page + 1}", (s, p) => Sheet(s, p, Faces, page, -55))),
        new("glasses-front", (s, p) => Small(s, p, Pairs, -90, 4)),
        new("masks-front", (s, p) => Small(s, p, Faces, -90, 4)),
        new("glasses-side", (s, p) => Small(s, p, Pairs, 0, 8)),
        new("masks-side", (s, p) => Small(s, p, Faces, 0, 8)),
        new("masks-under-glasses", MasksUnderGlasses),
        new("glasses-masks-turnaround", Turnaround),
        new("glasses-masks-poses", Poses),
        new("glasses-masks-icons", Icons),
        new("masks-led-faces", LedFaces),
    ];

    /// <summary>The hero with his turban and trainers and whatever is given on his head.</summary>
    private static SceneObject Wearing(params Func<SceneObject>[] worn)
    {
        var hero = Tobrevalde.Template();
        var head = hero.Descendant("Cabeca")!;
        // Templates are factories, so each call hangs a new object on the head, in the order
        // given.
        foreach (var template in worn) head.AddChild(template());
        var shoes = DefaultAccessories.All.Single(a => a.Code == "s000").Template;
        hero.Descendant("Pe.R")!.AddChild(shoes());
        // The same shoe model serves both feet; the negative X scale mirrors it for the left one.
        hero.Descendant("Pe.L")!.AddChild(shoes()).LocalScale = new Vector3(-1, 1, 1);
        return hero;
    }

    private static SceneObject Posed(SceneObject hero, AnimationClip clip, float seconds)
    {
        hero.Require<ClipPlayer>().Sample(clip.Name, seconds);
        return hero;
    }

    /// <summary>
    /// A code without a name is captioned with a question mark, so a missing text shows on the
    /// sheet instead of stopping it.
    /// </summary>
    private static string Caption(string code) => $"{code} {Names.Value.GetValueOrDefault(code, "?")}";

    /// <summary>
    /// The orbit's centre, 1.43 up, is matched to the head in the idle pose at 0.3 seconds; another
    /// clip or moment could move the head out of these close frames.
    /// </summary>
    private static SKBitmap Face(GlSurface surface, SceneObject hero, float yaw, int size, float distance = 1.55f) =>
        Shots.Picture(surface, [Posed(hero, TobrevaldeClips.Idle, 0.3f)], Shots.Orbit(new Vector3(0.12f, 1.43f, 0), yaw, 8, distance), size, size);

    private static void Sheet(GlSurface surface, string path, List<(string Code, Func<SceneObject> Template)> family, int page, float yaw)
    {
        using var sheet = new Sheet(Columns, Cell, Cell);
        // Page 0 skips nothing, page 1 skips 21 and takes up to 21 more. A page past the end of
        // the family adds no pictures.
        foreach (var (code, template) in family.Skip(page * PerSheet).Take(PerSheet)) sheet.Add(Face(surface, Wearing(template), yaw, Cell), Caption(code));
        sheet.Save(path);
    }

    private static void Small(GlSurface surface, string path, List<(string Code, Func<SceneObject> Template)> family, float yaw, float pitch)
    {
        using var sheet = new Sheet(10, 170, 170);
        foreach (var (code, template) in family)
            sheet.Add(Shots.Picture(surface, [Posed(Wearing(template), TobrevaldeClips.Idle, 0.3f)], Shots.Orbit(new Vector3(0.12f, 1.43f, 0), yaw, pitch, 1.7f), 170, 170), code);
        sheet.Save(path);
    }

    /// <summary>Each mask with the default round glasses on, and with the biggest pair that leaves the mask on.</summary>
    private static void MasksUnderGlasses(GlSurface surface, string path)
    {
        // The round pair comes from the default accessories and the other from the wardrobe.
        // Single throws if either code is missing or repeated.
        var round = DefaultAccessories.All.Single(a => a.Code == "oc000").Template;
        var stars = Pairs.Single(a => a.Code == "oc012").Template;
        using var sheet = new Sheet(10, 170, 170);
        foreach (var (code, template) in Faces)
        {
            // Two cells for each mask in ten columns put five masks on a row, each pair side by
            // side.
            sheet.Add(Shots.Picture(surface, [Posed(Wearing(template, round), TobrevaldeClips.Idle, 0.3f)], Shots.Orbit(new Vector3(0.12f, 1.43f, 0), -55, 8, 1.7f), 170, 170), $"{code}+oc000");
            sheet.Add(Shots.Picture(surface, [Posed(Wearing(template, stars), TobrevaldeClips.Idle, 0.3f)], Shots.Orbit(new Vector3(0.12f, 1.43f, 0), -55, 8, 1.7f), 170, 170), $"{code}+oc012");
        }
        sheet.Save(path);
    }

    private static void Turnaround(GlSurface surface, string path)
    {
        using var sheet = new Sheet(8, 180, 180);
        // The order is the wardrobe's, not that of Tricky, and a listed code that the wardrobe
        // lacks is passed over silently.
        foreach (var (code, template) in Wardrobe.All.Where(a => Tricky.Contains(a.Code)))
        {
            // Eight angles 45° apart fill the eight columns, so each row is one accessory. Keep
            // the two counts equal.
            foreach (float yaw in (ReadOnlySpan<float>)[0, 45, 90, 135, 180, 225, 270, 315])
                sheet.Add(Face(surface, Wearing(template), yaw, 180, 2.2f), $"{code} {yaw}°");
        }
        sheet.Save(path);
    }

    /// <summary>The tricky ones running, jumping and riding.</summary>
    private static void Poses(GlSurface surface, string path)
    {
        // Four clips across eight columns give two accessories to a row.
        var clips = new[] { (TobrevaldeClips.Run, 0.1f), (TobrevaldeClips.Jump, 0.3f), (TobrevaldeClips.OnCamel, 0.2f), (TobrevaldeClips.OnCarpet, 0.2f) };
        using var sheet = new Sheet(8, 200, 200);
        foreach (var (code, template) in Wardrobe.All.Where(a => Tricky.Contains(a.Code)))
        {
            foreach (var (clip, seconds) in clips)
                sheet.Add(Shots.Picture(surface, [Posed(Wearing(template), clip, seconds)], Shots.Orbit(new Vector3(0.1f, 1.2f, 0), -20, 6, 4.2f), 200, 200), $"{code} {clip.Name}");
        }
        sheet.Save(path);
    }

    private static void Icons(GlSurface surface, string path)
    {
        using var sheet = new Sheet(12, AccessoryIcon.Size, AccessoryIcon.Size);
        foreach (var (code, template) in Pairs.Concat(Faces))
        {
            // The accessory is built only to read its icon; one whose icon is not a Painting gets
            // no cell.
            if (template().Require<VisualDoTobrevalde>().icone is not Painting icon) continue;
            using var painted = icon.Rasterise(1);
            // The rasterised icon is disposed at the end of each pass, so it is copied to a bitmap
            // that the sheet can keep. Clearing that first puts a plain colour behind the icon's
            // transparent parts.
            var picture = new SKBitmap(painted.Width, painted.Height);
            using (var canvas = new SKCanvas(picture))
            using (var image = SKImage.FromBitmap(painted))
            {
                canvas.Clear(new SKColor(0x5A, 0x3A, 0x6E));
                canvas.DrawImage(image, SKRect.Create(painted.Width, painted.Height), new SKSamplingOptions(SKFilterMode.Linear));
            }
            sheet.Add(picture, code);
        }
        sheet.Save(path);
    }

    /// <summary>The LED mask showing each of its four faces in turn.</summary>
    private static void LedFaces(GlSurface surface, string path)
    {
        // Without m039 the default tuple has a null Template, so the method returns before making
        // a sheet and no picture is written.
        var led = Faces.SingleOrDefault(a => a.Code == "m039").Template;
        if (led is null) return;
        using var sheet = new Sheet(4, Cell, Cell);
        foreach (var offset in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 0.5f), new(0.5f, 0), new(0.5f, 0.5f)])
        {
            var hero = Wearing(led);
            // The offsets step half a texture along each axis, 2 × 2 = 4 faces. The mask is found
            // by its code, so its object must be named m039.
            hero.Descendant("m039")!.Require<MeshRenderer>().OwnMaterial.TextureOffset = offset;
            sheet.Add(Face(surface, hero, -70, Cell), $"face at {offset.X}, {offset.Y}");
        }
        sheet.Save(path);
    }
}
