/*
 * Dresses the hero in each outfit and pair of shoes and lays the pictures out on captioned sheets.
 * All splits the sorted codes into pages and sends each to Sheet, RunScale, Turnaround, Riding or
 * Icons. All but Icons get a fresh hero from Wearing for every cell, so nothing worn carries over
 * to the next. InWardrobe is apart from these: it runs the game's scene and steps through the real
 * wardrobe screen.
 */
using SkiaSharp;

namespace Zorvalind.Playtest;

/// <summary>
/// The outfits and shoes on the hero: contact sheets from the front three-quarter and from behind, every one at the
/// size it has in a run, a turnaround of a few, and their wardrobe icons.
/// </summary>
internal static class OutfitsAndShoesShots
{
    private const int PerSheet = 12, SmallWidth = 170, SmallHeight = 210;

    /// <summary>
    /// Ordinal order does not depend on the machine's culture, so a code keeps its place and its
    /// page number from one machine to the next.
    /// </summary>
    private static readonly string[] OutfitCodes = [.. Outfits.All.Select(o => o.Code).Order(StringComparer.Ordinal)];
    private static readonly string[] ShoeCodes = [.. Shoes.All.Select(s => s.Code).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Page counts round up by adding one less than the page size before dividing. With 12 to a
    /// page, 24 codes give 35 / 12 = 2 pages and 25 give 36 / 12 = 3, the last holding one. The
    /// run-scale sheets do the same with 24.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. Enumerable.Range(0, (OutfitCodes.Length + PerSheet - 1) / PerSheet).Select(i => new Shot($"outfits-front-{i + 1}", (s, p) => Sheet(s, p, OutfitCodes.Skip(i * PerSheet).Take(PerSheet), -50, 1.0f, 3.3f))),
        .. Enumerable.Range(0, (OutfitCodes.Length + PerSheet - 1) / PerSheet).Select(i => new Shot($"outfits-back-{i + 1}", (s, p) => Sheet(s, p, OutfitCodes.Skip(i * PerSheet).Take(PerSheet), 140, 1.0f, 3.3f))),
        .. Enumerable.Range(0, (OutfitCodes.Length + 23) / 24).Select(i => new Shot($"outfits-runscale-{i + 1}", (s, p) => RunScale(s, p, [.. OutfitCodes.Skip(i * 24).Take(24)]))),
        new("outfits-turnaround", (s, p) => Turnaround(s, p, ["r005", "r035", "r050", "r065"])),
        new("outfits-icons", (s, p) => Icons(s, p, OutfitCodes)),
        .. Enumerable.Range(0, (ShoeCodes.Length + PerSheet - 1) / PerSheet).Select(i => new Shot($"shoes-front-{i + 1}", (s, p) => Sheet(s, p, ShoeCodes.Skip(i * PerSheet).Take(PerSheet), -40, 0.3f, 2.2f))),
        .. Enumerable.Range(0, (ShoeCodes.Length + PerSheet - 1) / PerSheet).Select(i => new Shot($"shoes-side-{i + 1}", (s, p) => Sheet(s, p, ShoeCodes.Skip(i * PerSheet).Take(PerSheet), 10, 0.3f, 2.2f))),
        new("shoes-runscale", (s, p) => RunScale(s, p, ShoeCodes)),
        new("shoes-turnaround", (s, p) => Turnaround(s, p, ["s008", "s019", "s023"])),
        new("shoes-riding", (s, p) => Riding(s, p, ["s002", "s007", "s012", "s020", "s023", "s008"])),
        new("shoes-icons", (s, p) => Icons(s, p, ShoeCodes)),
        new("outfits-in-wardrobe", (s, p) => InWardrobe(s, p, TipoDeParteTobrevalde.ROUPA, 40)),
        new("shoes-in-wardrobe", (s, p) => InWardrobe(s, p, TipoDeParteTobrevalde.SAPATOS, 15)),
    ];

    /// <summary>The wardrobe screen, stepped on from the cheapest to an accessory of the kind, shown on the hero there.</summary>
    private static void InWardrobe(GlSurface surface, string path, TipoDeParteTobrevalde tab, int steps) =>
        Shots.Screen(surface, path, GameScene.Name, 1280, 800, seconds: 3.5f, setUp: () =>
        {
            MenuPrincipal.GetInstance()!.AbrirSubMenu(MenuPrincipal.MenuVisual);
            var wardrobe = Scene.FindComponent<GUIMenuVisual>()!;
            // The tab is chosen before stepping, since ProximaParte moves within the current one.
            // For shoes the camera is then sent down to the feet.
            wardrobe.TrocarSelecaoDeParte(tab);
            for (int i = 0; i < steps; i++) wardrobe.ProximaParte();
            if (tab == TipoDeParteTobrevalde.SAPATOS) wardrobe.StartRoutine(wardrobe.AnimarCamera(GUIMenuVisual.VistaDosPes.Posicao, GUIMenuVisual.VistaDosPes.Angulos));
        });

    /// <summary>The hero in his defaults, with one accessory worn as the game wears it, posed in a run.</summary>
    private static SceneObject Wearing(string code, AnimationClip? clip = null, float seconds = 0.3f)
    {
        // The code must be one in Wardrobe.All, in the same case, or First throws.
        var hero = HeroShots.Dressed();
        var template = Wardrobe.All.First(a => a.Code == code).Template;
        if (VisualDoTobrevalde.TipoDoCodigo(code) == TipoDeParteTobrevalde.ROUPA)
        {
            // An outfit is only a texture here: the picture is taken from the template's renderer
            // and put on the hero's own body, and the template's mesh is not used.
            var picture = template().GetInChildren<Renderer>()!.SharedMaterial.Texture;
            hero.Require("Corpo").Require<MeshRenderer>().OwnMaterial.Texture = picture;
        }
        else
        {
            foreach (var foot in (ReadOnlySpan<string>)["Pe.R", "Pe.L"])
            {
                var worn = hero.Descendant(foot)!;
                // The bare foot's children are taken off first, or they would show through the
                // shoe. They are copied to a list because detaching them changes the collection
                // being walked.
                foreach (var child in worn.Children.ToList()) child.SetParent(null);
                // One model serves both feet: the left is mirrored by a scale of -1 in x. The
                // template is called once per foot, so each has its own object.
                worn.AddChild(template()).LocalScale = foot == "Pe.L" ? new Vector3(-1, 1, 1) : Vector3.One;
            }
        }
        // With no clip given the pose is 0.3 seconds into the run.
        hero.Require<ClipPlayer>().Sample((clip ?? TobrevaldeClips.Run).Name, seconds);
        return hero;
    }

    /// <summary>
    /// The names are keyed in upper case while the wardrobe's codes are lower: "r005" is looked up
    /// as "R005". A code without a name throws.
    /// </summary>
    private static string Caption(string code) => $"{code} {Names.Value[code.ToUpperInvariant()]}";

    /// <summary>
    /// Read once, when the first caption is asked for, and kept. Every entry must have an "en"
    /// text, as a missing one makes the whole load throw.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> Names = new(() =>
    {
        using var file = DataFiles.Open("Texts/Accessories.json");
        var all = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(file)!;
        return all.ToDictionary(pair => pair.Key, pair => pair.Value["en"].Trim());
    });

    /// <summary>
    /// Yaw turns the camera and height is the point it looks at: about 1 for the body, 0.3 for the
    /// feet.
    /// </summary>
    private static void Sheet(GlSurface surface, string path, IEnumerable<string> codes, float yaw, float height, float distance)
    {
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        foreach (string code in codes)
            sheet.Add(Shots.Picture(surface, [Wearing(code, TobrevaldeClips.Idle), Shots.Ground()], Shots.Orbit(new Vector3(0, height, 0), yaw, 10, distance), Shots.CellWidth, Shots.CellHeight), Caption(code));
        sheet.Save(path);
    }

    /// <summary>Each one as big as the run camera shows it, from its angle.</summary>
    private static void RunScale(GlSurface surface, string path, IReadOnlyList<string> codes)
    {
        // The distance follows from the cell's height: 210 / 50 = 4.2 units must fit, so half of
        // that, 2.1, over tan 20° (0.364) puts the camera about 5.8 units away. The 50 comes from
        // the run camera: at 22 units it sees 2 × 22 × 0.364, about 16 units, in 800 pixels.
        // Changing SmallHeight keeps the scale.
        using var sheet = new Sheet(8, SmallWidth, SmallHeight);
        foreach (string code in codes)
        {
            // A unit is 50 pixels, as in a run at 1280 × 800.
            var view = Shots.Orbit(new Vector3(0, 0.95f, 0), -18, 12, SmallHeight / 50f / 2 / MathF.Tan(20 * Rotations.Radians));
            sheet.Add(Shots.Picture(surface, [Wearing(code, TobrevaldeClips.Run, 0.1f), Shots.Ground()], view, SmallWidth, SmallHeight), code);
        }
        sheet.Save(path);
    }

    private static void Turnaround(GlSurface surface, string path, string[] codes)
    {
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        foreach (string code in codes)
        {
            // Four angles for each code match the 4 given to the sheet. The one at 0 shows a jump
            // in place of standing, so a moving pose is seen too.
            foreach (float yaw in (ReadOnlySpan<float>)[-90, 0, 90, 180])
            {
                var clip = yaw == 0 ? TobrevaldeClips.Jump : TobrevaldeClips.Idle;
                sheet.Add(Shots.Picture(surface, [Wearing(code, clip, 0.3f), Shots.Ground()], Shots.Orbit(new Vector3(0, 0.95f, 0), yaw, 8, 5.4f), Shots.CellWidth, Shots.CellHeight), $"{Caption(code)} {yaw}°");
            }
        }
        sheet.Save(path);
    }

    /// <summary>Tall and long shoes in the poses that bend his ankles and knees most: sitting on a camel, a carpet, a broom and a jetpack.</summary>
    private static void Riding(GlSurface surface, string path, string[] codes)
    {
        AnimationClip[] poses = [TobrevaldeClips.OnCamel, TobrevaldeClips.OnCarpet, TobrevaldeClips.OnBroom, TobrevaldeClips.OnJetpack];
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        foreach (string code in codes)
        {
            // Unlike the other sheets of the hero this one has no ground, as he is posed sitting
            // on a mount that is not drawn.
            foreach (var pose in poses)
                sheet.Add(Shots.Picture(surface, [Wearing(code, pose, 0.3f)], Shots.Orbit(new Vector3(0, 0.7f, 0), -30, 8, 3.6f), Shots.CellWidth, Shots.CellHeight), $"{code} {pose.Name}");
        }
        sheet.Save(path);
    }

    private static void Icons(GlSurface surface, string path, IEnumerable<string> codes)
    {
        const int Size = 128;
        using var sheet = new Sheet(10, Size, Size);
        foreach (string code in codes)
        {
            // The icon is read from the component on the accessory's template, and the cast
            // requires it to be a Painting.
            var icon = (Painting)Wardrobe.All.First(a => a.Code == code).Template().Require<VisualDoTobrevalde>().icone!;
            using var pixels = icon.Rasterise(1);
            var cell = new SKBitmap(Size, Size);
            // The canvas has a block of its own so that it is finished and released before the
            // cell goes to the sheet. The cell itself is not disposed here.
            using (var canvas = new SKCanvas(cell))
            {
                canvas.Clear(new SKColor(250, 236, 200));
                using var image = SKImage.FromBitmap(pixels);
                canvas.DrawImage(image, SKRect.Create(0, 0, Size, Size), new SKSamplingOptions(SKFilterMode.Linear));
            }
            sheet.Add(cell, code);
        }
        sheet.Save(path);
    }
}
