/*
 * Renders the contact sheets used to check how head covers sit on the hero. Each Shot pairs a name
 * with a delegate that takes a surface and a path, so nothing is drawn until the delegate is
 * invoked. Most sheets go from Covers through Posed, which calls Wearing to dress a new hero and
 * then samples a clip, and on to a Sheet that is saved at the path. InRun and Browsed instead
 * dress the hero through the live game's own menus and player data, and Icons skips the hero
 * altogether.
 */
using System.Text.Json;
using SkiaSharp;

namespace Zorvalind.Playtest;

/// <summary>The head covers on the hero: contact sheets from the front three-quarter, a few from every side and in his poses, and their icons.</summary>
internal static class HeadCoverShots
{
    private const int PerSheet = 24, Columns = 6;

    /// <summary>
    /// Read on the first caption and kept after that. Keys are lower-cased to match wardrobe codes
    /// such as "c019", so two keys differing only in case would throw, as would an entry with no
    /// "en" text.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> Names = new(() =>
        JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(DataFiles.Read("Texts/Accessories.json"))!
            .ToDictionary(entry => entry.Key.ToLowerInvariant(), entry => entry.Value["en"]));

    /// <summary>
    /// Filtered and sorted again at each use. The ordinal order is what keeps the pages of Sheet
    /// and InGame from overlapping or skipping a cover.
    /// </summary>
    private static List<(string Code, Func<SceneObject> Template)> Covers =>
        [.. Wardrobe.All.Where(a => VisualDoTobrevalde.TipoDoCodigo(a.Code) == TipoDeParteTobrevalde.COBERTURA).OrderBy(a => a.Code, StringComparer.Ordinal)];

    // A few that reach furthest round the head, for the turnaround and the poses.
    private static readonly string[] Tricky = ["c019", "c021", "c034", "c057", "c058", "c066", "c068"];

    /// <summary>
    /// Three pages of 24 and six pages of 12 both reach 72 covers; a longer list needs more pages
    /// in both ranges.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. Enumerable.Range(0, 3).Select(page => new Shot($"covers-sheet-{page + 1}", (s, p) => Sheet(s, p, page))),
        new("covers-front", (s, p) => Around(s, p, [.. Covers.Select(c => c.Code)], -90)),
        new("covers-back", (s, p) => Around(s, p, [.. Covers.Select(c => c.Code)], 160)),
        new("covers-turnaround", (s, p) => Turnaround(s, p)),
        new("covers-poses", Poses),
        new("covers-icons", Icons),
        .. Enumerable.Range(0, 6).Select(page => new Shot($"covers-ingame-{page + 1}", (s, p) => InGame(s, p, page))),
        new("covers-wardrobe", Browsed),
        new("covers-in-run", InRun),
        new("covers-run-close", RunClose),
    ];

    /// <summary>The bobble hat through the run, from the run camera's side and close, where a part out of place would show.</summary>
    private static void RunClose(GlSurface surface, string path)
    {
        var template = Covers.First(c => c.Code == "c001").Template;
        float length = TobrevaldeClips.Run.Length;
        using var sheet = new Sheet(4, 300, 300);
        // Samples at i / 8 of the clip, from 0 to 7/8, so the end of the clip is not drawn. Each
        // pass dresses a new hero from the template.
        for (int i = 0; i < 8; i++)
            sheet.Add(Shots.Picture(surface, [Posed(template, TobrevaldeClips.Run, length * i / 8), Shots.Ground()], Shots.Orbit(new Vector3(0, 1.0f, 0), -18, 12, 4.2f), 300, 300), $"c001 run {length * i / 8:0.00}s");
        sheet.Save(path);
    }

    /// <summary>A real run some seconds in with the bobble hat on, as dressed by the game itself, and the hero enlarged beside it.</summary>
    private static void InRun(GlSurface surface, string path) =>
        Shots.Screen(surface, path, GameScene.Name, 1280, 800, seconds: 9, pilot: new Pilot().Act, setUp: () =>
        {
            // The choice is recorded first, because CarregarVisual takes no code and has to find
            // it in the player's info; both come before the run starts.
            PlayerInfo.GetPlayerInfo().SetVisualAtivo("c001", TipoDeParteTobrevalde.COBERTURA);
            PlayerVisual.GetInstance()?.CarregarVisual();
            Shots.StartRun();
        });

    /// <summary>The wardrobe one step on from the cap, showing the bobble hat in the turban's place.</summary>
    private static void Browsed(GlSurface surface, string path) =>
        Shots.Screen(surface, path, GameScene.Name, 1280, 800, seconds: 3.5f, setUp: () =>
        {
            // The submenu has to be opened before GUIMenuVisual is looked up, since the result is
            // used without a null check.
            MenuPrincipal.GetInstance()!.AbrirSubMenu(MenuPrincipal.MenuVisual);
            Scene.FindComponent<GUIMenuVisual>()!.ProximaParte();
        });

    /// <summary>The hero in his default things with one cover on, the turban and glasses hidden as the cover asks.</summary>
    public static SceneObject Wearing(Func<SceneObject> template)
    {
        var hero = Tobrevalde.Template();
        var head = hero.Descendant("Cabeca")!;
        var cover = head.AddChild(template());
        // The flags that hide the turban and glasses are read from the cover instance just hung on
        // the head, not from a separate table.
        var record = cover.Require<VisualDoTobrevalde>();
        // The turban is part of the body's look and not a child object, so hiding it means giving
        // the body's renderer another material.
        if (record.esconderTurbante) hero.Require("Corpo").Require<MeshRenderer>().SharedMaterial = Tobrevalde.BodyWithoutTurban;
        // Only shoes and glasses are taken from the defaults. Other types fall through, so a
        // default head cover could not end up under the one being shown.
        foreach (var (code, other) in DefaultAccessories.All)
        {
            var type = VisualDoTobrevalde.TipoDoCodigo(code);
            if (type == TipoDeParteTobrevalde.SAPATOS)
            {
                hero.Descendant("Pe.R")!.AddChild(other());
                // Each foot needs its own instance, hence the second call to the template; the X
                // scale of -1 mirrors the shoe for the left foot.
                hero.Descendant("Pe.L")!.AddChild(other()).LocalScale = new Vector3(-1, 1, 1);
            }
            else if (type == TipoDeParteTobrevalde.OCULOS && !record.ocultarOculos) head.AddChild(other());
        }
        return hero;
    }

    /// <summary>
    /// Markup is stripped from the name, so "&lt;b&gt;Cap&lt;/b&gt;" would be captioned "Cap". A
    /// code with no name shows "?" and does not fail.
    /// </summary>
    private static string Caption(string code) => $"{code} {System.Text.RegularExpressions.Regex.Replace(Names.Value.GetValueOrDefault(code, "?"), "<[^>]*>", "")}";

    private static SceneObject Posed(Func<SceneObject> template, AnimationClip clip, float seconds)
    {
        var hero = Wearing(template);
        hero.Require<ClipPlayer>().Sample(clip.Name, seconds);
        return hero;
    }

    /// <summary>
    /// Pages count from zero: page 1 skips 24 covers and takes the next 24, and a page past the end
    /// gets no pictures. Inside, "new Sheet" still means the class, as a method name is ignored
    /// where a type is expected.
    /// </summary>
    private static void Sheet(GlSurface surface, string path, int page)
    {
        using var sheet = new Sheet(Columns, 300, 300);
        foreach (var (code, template) in Covers.Skip(page * PerSheet).Take(PerSheet))
            sheet.Add(Shots.Picture(surface, [Posed(template, TobrevaldeClips.Idle, 0.3f)], Shots.Orbit(new Vector3(0.1f, 1.72f, 0), -55, 10, 2.9f), 300, 300), Caption(code));
        sheet.Save(path);
    }

    /// <summary>
    /// The codes only filter, so pictures come in the order of Covers and an unknown code is passed
    /// over. The sheet is as wide as the number of codes, up to 12 columns.
    /// </summary>
    private static void Around(GlSurface surface, string path, string[] codes, float yaw)
    {
        using var sheet = new Sheet(Math.Min(codes.Length, 12), 150, 150);
        foreach (var (code, template) in Covers.Where(c => codes.Contains(c.Code)))
            sheet.Add(Shots.Picture(surface, [Posed(template, TobrevaldeClips.Idle, 0.3f)], Shots.Orbit(new Vector3(0.05f, 1.78f, 0), yaw, 10, 2.4f), 150, 150), code);
        sheet.Save(path);
    }

    private static void Turnaround(GlSurface surface, string path)
    {
        // Eight columns for the eight yaws below, so each cover fills one row; change the two
        // together.
        using var sheet = new Sheet(8, 200, 200);
        foreach (var (code, template) in Covers.Where(c => Tricky.Contains(c.Code)))
        {
            foreach (float yaw in (ReadOnlySpan<float>)[0, 45, 90, 135, 180, 225, 270, 315])
                sheet.Add(Shots.Picture(surface, [Posed(template, TobrevaldeClips.Idle, 0.3f)], Shots.Orbit(new Vector3(0.05f, 1.7f, 0), yaw, 8, 3.2f), 200, 200), $"{code} {yaw}°");
        }
        sheet.Save(path);
    }

    /// <summary>The tricky ones running, jumping and riding, seen as the run camera sees him.</summary>
    private static void Poses(GlSurface surface, string path)
    {
        // The sheet takes its column count from this array, so each cover keeps one row when a
        // clip is added. The two clips looked up by name throw if no clip has that name.
        var clips = new[] { (TobrevaldeClips.Run, 0.1f), (TobrevaldeClips.Jump, 0.3f), (TobrevaldeClips.All.First(c => c.Name == "no_camelo"), 0.2f), (TobrevaldeClips.All.First(c => c.Name == "no_tapete"), 0.2f) };
        using var sheet = new Sheet(clips.Length, 260, 260);
        foreach (var (code, template) in Covers.Where(c => Tricky.Contains(c.Code)))
        {
            foreach (var (clip, seconds) in clips)
                sheet.Add(Shots.Picture(surface, [Posed(template, clip, seconds)], Shots.Orbit(new Vector3(0.1f, 1.3f, 0), -10, 6, 4.4f), 260, 260), $"{code} {clip.Name}");
        }
        sheet.Save(path);
    }

    /// <summary>Twelve at a time running in a row, as big as the run camera shows him, codes left to right along the foot.</summary>
    private static void InGame(GlSurface surface, string path, int page)
    {
        var covers = Covers.Skip(page * 12).Take(12).ToList();
        var heroes = covers.Select((cover, i) =>
        {
            // Each runner is 0.04 s further into the clip than the one before, so the row shows
            // different strides: 0.05 s for the first, 0.49 s for the twelfth.
            var hero = Posed(cover.Template, TobrevaldeClips.Run, 0.05f + i * 0.04f);
            // Twelve heroes 2.1 apart span x from -4.6 to 18.5, whose middle, 6.95, is close to
            // the camera's 7.15.
            hero.LocalPosition = new Vector3(-4.6f + i * 2.1f, 0, 0);
            return hero;
        }).ToList();
        var ground = Shots.Ground();
        ground.LocalScale = new Vector3(12, 1, 1);
        // The lambda below ignores the aspect it is handed, so 1.6 must be kept equal to 1280 /
        // 800.
        var view = new CameraView(new Vector3(7.15f, 5.15f, -22), Quaternion.Identity, MathF.Tan(20 * Rotations.Radians), 1.6f) { Background = Shots.Backdrop };
        using var picture = Labelled(Shots.Picture(surface, [.. heroes, ground], _ => view, 1280, 800), string.Join("      ", covers.Select(c => c.Code)));
        Shots.Save(picture, path);
    }

    /// <summary>Writes a caption along the foot of a single picture, in the game's own typeface, which every machine has.</summary>
    private static SKBitmap Labelled(SKBitmap picture, string caption)
    {
        // Draws straight into the bitmap it is given and returns that same bitmap, so the caller
        // has one object to dispose.
        using var canvas = new SKCanvas(picture);
        // A 1280-wide picture would give 80 and is held to 22, which makes the band 33 pixels
        // high; a 200-wide one gets 12.5.
        using var font = new SKFont(Painter.Bold, Math.Clamp(picture.Width / 16f, 11, 22));
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 150) };
        canvas.DrawRect(0, picture.Height - font.Size * 1.5f, picture.Width, font.Size * 1.5f, paint);
        paint.Color = SKColors.White;
        canvas.DrawText(caption, 4, picture.Height - font.Size * 0.4f, SKTextAlign.Left, font, paint);
        return picture;
    }

    private static void Icons(GlSurface surface, string path)
    {
        using var sheet = new Sheet(12, AccessoryIcon.Size, AccessoryIcon.Size);
        // Goes through the whole wardrobe, not just the head covers.
        foreach (var (code, template) in Wardrobe.All.OrderBy(a => a.Code, StringComparer.Ordinal))
        {
            // The cast throws if an icon is of a type other than Painting.
            var icon = (Painting)template().Require<VisualDoTobrevalde>().icone!;
            using var painted = icon.Rasterise(1);
            using var image = SKImage.FromBitmap(painted);
            var picture = new SKBitmap(painted.Width, painted.Height);
            // The icon is laid over a solid fill so that its transparent parts show, and the
            // canvas is closed before the picture goes to the sheet.
            using (var canvas = new SKCanvas(picture))
            {
                canvas.Clear(new SKColor(0x5A, 0x3A, 0x6E));
                canvas.DrawImage(image, SKRect.Create(painted.Width, painted.Height), new SKSamplingOptions(SKFilterMode.Linear));
            }
            sheet.Add(picture, code);
        }
        sheet.Save(path);
    }
}
