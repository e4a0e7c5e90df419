namespace Zorvalind.Playtest;

/// <summary>The armoured camel with the hero aboard: from every side, in each armour, with each weapon and special, its clips, and in a run.</summary>
internal static class CamelShots
{
    // In a run the player's origin stands this high over the ground while he rides; the camel and the hero hang below it.
    private const float RiderHeight = 2.5f;

    private static readonly Vector3 ModelOffset = new(0.4f, -1.5f, 0), HeroOffset = new(0, -1, 0);

    public static IEnumerable<Shot> All =>
    [
        new("camel-sides", (s, p) => Shots.Turnaround(s, p, () => Aboard(Dressed("ARC003", "AC002", "EC001"))[0], new Vector3(0.2f, 1.5f, 0), 8)),
        new("camel-armours", Armours),
        new("camel-weapons", Weapons),
        new("camel-specials", Specials),
        new("camel-clip-correndo", (s, p) => Strip(s, p, ArmouredCamel.Gallop)),
        new("camel-clip-pulando", (s, p) => Strip(s, p, ArmouredCamel.Jump)),
        new("camel-clip-segundo_pulo", (s, p) => Strip(s, p, ArmouredCamel.SecondJump)),
        new("camel-ingame", InGame),
        new("camel-cubic-minigun", (s, p) => Shots.Turnaround(s, p, Raised(CamelWeapons.CubicMinigun), new Vector3(0.5f, 0.7f, 0), 4, 15)),
    ];

    // A weapon held up off the sand, as the camel carries it.
    private static Func<SceneObject> Raised(Func<SceneObject> weapon) => () =>
    {
        var holder = new SceneObject("Suporte") { LocalPosition = new Vector3(0, 0.7f, 0) };
        holder.AddChild(weapon());
        return holder;
    };

    private static SceneObject Part(string code) => CamelParts.Template(PartesCameloJson.Ler(DataFiles.Read("Jsons/partesCamelo.json")).partes.Single(p => p.cod == code));

    /// <summary>The camel's model dressed as its mounting dresses it in a run: the weapon at its mount, the armour on its body, the special on it.</summary>
    private static SceneObject Dressed(string armour, string weapon, string special)
    {
        var camel = ArmouredCamel.Template();
        var mount = camel.Descendant(ArmouredCamel.WeaponSlot)!;
        mount.AddChild(Part(weapon));
        camel.Require(ArmouredCamel.Renderer).Require<MeshRenderer>().SharedMaterial = CamelArmours.ByCode[armour];
        camel.AddChild(Part(special));
        return camel;
    }

    /// <summary>The camel placed as the rider's start places it under the player, with the hero where his mesh stands, in his riding pose.</summary>
    private static SceneObject[] Aboard(SceneObject camel, string heroClip = "no_camelo", float heroSeconds = 0.1f)
    {
        var player = new SceneObject("Jogador") { LocalPosition = new Vector3(0, RiderHeight, 0) };
        camel.LocalPosition = ModelOffset;
        camel.LocalRotation = Rotations.Euler(0, 90, 0);
        player.AddChild(camel);
        var hero = HeroShots.Dressed();
        hero.LocalPosition = HeroOffset;
        hero.Require<ClipPlayer>().Sample(heroClip, heroSeconds);
        player.AddChild(hero);
        camel.Require<ClipPlayer>().Sample(ArmouredCamel.Gallop, 0.1f);
        return [player];
    }

    private static void Grid(GlSurface surface, string path, IEnumerable<(string Caption, SceneObject Camel)> camels, float yaw = -25)
    {
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        foreach (var (caption, camel) in camels)
            sheet.Add(Shots.Picture(surface, [.. Aboard(camel), Shots.Ground()], Shots.Orbit(new Vector3(0.6f, 1.4f, 0), yaw, 10, 8.5f), Shots.CellWidth, Shots.CellHeight), caption);
        sheet.Save(path);
    }

    private static void Armours(GlSurface surface, string path) =>
        Grid(surface, path, CamelArmours.ByCode.Keys.Select(code => (code, Dressed(code, "AC000", "EC000"))));

    private static void Weapons(GlSurface surface, string path) =>
        Grid(surface, path, CamelWeapons.Table.Keys.Order().Select(code => (code, Dressed("ARC000", code, "EC000"))));

    private static void Specials(GlSurface surface, string path) =>
        Grid(surface, path, ((ReadOnlySpan<string>)["EC001", "EC002", "EC003", "EC004"]).ToArray().Select(code => (code, Dressed("ARC002", "AC000", code))), yaw: -60);

    private static void Strip(GlSurface surface, string path, string clip)
    {
        var camel = Dressed("ARC005", "AC001", "EC000");
        var roots = Aboard(camel, clip == ArmouredCamel.Gallop ? "no_camelo" : clip == ArmouredCamel.Jump ? "no_camelo_pulando" : "no_camelo_segundo_pulo");
        var player = camel.Require<ClipPlayer>();
        float length = player[clip].Clip.Length;
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        for (int i = 0; i < 8; i++)
        {
            float seconds = length * i / 8;
            player.Sample(clip, seconds);
            sheet.Add(Shots.Picture(surface, [.. roots, Shots.Ground()], Shots.Orbit(new Vector3(0.3f, 1.5f, 0), 0, 6, 7.5f), Shots.CellWidth, Shots.CellHeight), $"{clip} {seconds:0.00}s");
        }
        sheet.Save(path);
    }

    /// <summary>The camel as big as it is in a run: seen from the run camera, at 1280 × 800.</summary>
    private static void InGame(GlSurface surface, string path)
    {
        var ground = Shots.Ground();
        ground.LocalScale = new Vector3(8, 1, 1);
        var view = new CameraView(new Vector3(7.15f, 5.15f, -22), Quaternion.Identity, MathF.Tan(20 * Rotations.Radians), 1.6f) { Background = Shots.Backdrop };
        using var picture = Shots.Picture(surface, [.. Aboard(Dressed("ARC001", "AC006", "EC003")), ground], _ => view, 1280, 800);
        Shots.Save(picture, path);
    }
}
