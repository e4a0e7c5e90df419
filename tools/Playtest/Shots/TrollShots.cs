namespace Zorvalind.Playtest;

/// <summary>
/// The troll of the ruins: from every side, its face, beside the hero, strips of its clips, its club and the spans,
/// and the chase as the run camera shows it with its lead behind the hero, in the ruins' light at three window shapes:
/// arriving, winding up and striking at each height, leaping a crack, and sinking into one with the loose span.
/// </summary>
internal static class TrollShots
{
    private const float Behind = 8, Lead = -1;

    public static IEnumerable<Shot> All =>
    [
        new("troll-sides", (s, p) => Shots.Turnaround(s, p, () => Posed(TrollClips.Run.Name, 0.1f), new Vector3(0, 4, 0), 22)),
        new("troll-face", Face),
        new("troll-beside-hero", Beside),
        .. TrollClips.All.Select(clip => new Shot($"troll-clip-{clip.Name}", (s, p) => Strip(s, p, clip))),
        new("troll-props", Props),
        new("troll-ingame-arriving-1280x800", (s, p) => InGame(s, p, 1280, 800, 44)),
        new("troll-ingame-chasing-1280x800", (s, p) => InGame(s, p, 1280, 800, 58)),
        new("troll-ingame-chasing-2520x1080", (s, p) => InGame(s, p, 2520, 1080, 58)),
        .. Chase("1280x800", 1280, 800),
        .. Chase("1024x768", 1024, 768),
        .. Chase("2520x1080", 2520, 1080),
    ];

    private static IEnumerable<Shot> Chase(string size, int width, int height) =>
    [
        new($"troll-chase-arriving-{size}", (s, p) => Run(s, p, width, height, heroY: 0, troll => Place(troll, 13, TrollClips.Run.Name, 0.2f))),
        .. TrollClips.Swings.Select(swing => new Shot($"troll-chase-{swing.Name}-windup-{size}", (s, p) => Run(s, p, width, height, HeroHeight(swing.Name),
            troll => Swinging(troll, swing.Name, 0.4f)))),
        .. TrollClips.Swings.Select(swing => new Shot($"troll-chase-{swing.Name}-strike-{size}", (s, p) => Run(s, p, width, height, HeroHeight(swing.Name),
            troll => Swinging(troll, swing.Name, TrollClips.StrikePhase)))),
        new($"troll-chase-leap-{size}", (s, p) => Run(s, p, width, height, heroY: 0, troll =>
        {
            Place(troll, Behind, TrollClips.Jump.Name, 0.45f);
            troll.Y += 3;
        }, crackAt: -Behind + 0.5f)),
        new($"troll-chase-fall-{size}", (s, p) => Run(s, p, width, height, heroY: 0, troll =>
        {
            Place(troll, Behind + 1, TrollClips.Laugh.Name, 0.2f);
            troll.Y -= 3.2f;
        }, looseAt: -Behind - 1)),
    ];

    // The game itself, its stages brought near: the ruins at 60 m and the troll at 350, with a pilot at the keys.
    private static void InGame(GlSurface surface, string path, int width, int height, float seconds) =>
        Shots.Screen(surface, path, GameScene.Name, width, height, seconds: seconds, pilot: new Pilot().Act, setUp: () =>
        {
            Opcoes.GetOpcoes().SetDicas(false);
            Shots.StartRun();
            var director = GameManager.GetGameManager()!;
            (director.transicaoNoite, director.transicaoDeserto, director.transicaoCaverna, director.transicaoRuinas) = (5, 10, 15, 60);
            (director.transicaoEntraTroll, director.transicaoSaiTroll) = (350, 5000);
        });

    // The hero's feet, at the heights that call each swing: on the ground, at the top of a jump, flying high.
    private static float HeroHeight(string swing) => swing == TrollClips.SwingLow.Name ? 0 : swing == TrollClips.SwingMiddle.Name ? 5 : 9;

    private static SceneObject Posed(string clip, float seconds)
    {
        var troll = TrollCharacter.Template();
        troll.Require<ClipPlayer>().Sample(clip, seconds);
        troll.Y = TrollModel.OriginHeight;
        return troll;
    }

    private static void Place(SceneObject troll, float behind, string clip, float seconds)
    {
        troll.Require<ClipPlayer>().Sample(clip, seconds);
        troll.Position = new Vector3(-behind, TrollModel.OriginHeight, 0);
    }

    // The legs in mid-stride, the upper body in its swing, as the game mixes them.
    private static void Swinging(SceneObject troll, string swing, float phase)
    {
        var player = troll.Require<ClipPlayer>();
        player.Sample(TrollClips.Run.Name, 0.2f);
        player[swing].LimitTo(troll.Descendant("coluna_2")!);
        player.Sample(swing, phase * player[swing].Length);
        troll.Position = new Vector3(-Behind, TrollModel.OriginHeight, 0);
    }

    private static void Face(GlSurface surface, string path)
    {
        using var sheet = new Sheet(3, Shots.CellWidth, Shots.CellHeight);
        var face = new Vector3(1.4f, 4.6f, 0);
        foreach (float yaw in (ReadOnlySpan<float>)[-90, -40, 0])
            sheet.Add(Shots.Picture(surface, [Posed(TrollClips.Run.Name, 0.1f)], Shots.Orbit(face, yaw, 4, 6), Shots.CellWidth, Shots.CellHeight), $"face from {yaw}°");
        sheet.Save(path);
    }

    private static void Beside(GlSurface surface, string path)
    {
        var hero = Tobrevalde.Template();
        hero.Require<ClipPlayer>().Sample(TobrevaldeClips.Run.Name, 0.05f);
        hero.LocalPosition = new Vector3(3.5f, 0, 0);
        var troll = Posed(TrollClips.Run.Name, 0.1f);
        var ground = Shots.Ground();
        ground.LocalScale = new Vector3(4, 1, 2);
        using var picture = Shots.Picture(surface, [troll, hero, ground], Shots.Orbit(new Vector3(1.5f, 2.7f, 0), 0, 4, 16), 1280, 800);
        Shots.Save(picture, path);
    }

    private static void Strip(GlSurface surface, string path, AnimationClip clip)
    {
        var troll = TrollCharacter.Template();
        troll.Y = TrollModel.OriginHeight;
        Shots.ClipStrip(surface, path, troll, troll.Require<ClipPlayer>(), clip.Name, Shots.Orbit(new Vector3(1.5f, 3, 0), -25, 8, 24), 8);
    }

    private static void Props(GlSurface surface, string path)
    {
        using var sheet = new Sheet(2, 1280, 600);
        foreach (float yaw in (ReadOnlySpan<float>)[0, 40])
        {
            var club = new SceneObject("Bastao");
            club.Add(new MeshRenderer { Mesh = TrollClub.Mesh, SharedMaterial = TrollClub.Wood });
            club.Position = new Vector3(-6, 3, 0);
            club.LocalRotation = Rotations.Euler(0, 0, 90);
            var crack = TrollBridge.Cracked();
            crack.Position = new Vector3(2, 0, 0);
            var loose = TrollBridge.Loose().SetActive(true);
            loose.Position = new Vector3(7, 0, 0);
            loose.Require<ClipPlayer>().Sample("desabando", 0.4f);
            var ground = Shots.Ground();
            ground.LocalScale = new Vector3(6, 1, 2);
            sheet.Add(Shots.Picture(surface, [RuinsLook.SunLight(), club, crack, loose, ground], Shots.Orbit(new Vector3(0, 1, 0), yaw, 20, 18), 1280, 600, RuinsLook.Lighting()), $"from {yaw}°");
        }
        sheet.Save(path);
    }

    /// <summary>Ruins chunks, the hero running at a height, and the troll behind him, from the run camera with its lead behind the hero.</summary>
    private static void Run(GlSurface surface, string path, int width, int height, float heroY, Action<SceneObject> pose, float? crackAt = null, float? looseAt = null)
    {
        const float HeroX = 20;
        float aspect = width / (float)height;
        // As the director frames it: a near-square screen sees the run from further back and a little higher.
        var camera = new Vector3(HeroX + Lead, 5.15f, -22) + (aspect <= 1.4f ? new Vector3(0, 0.5f, -3) : aspect <= 1.55f ? new Vector3(0, 0.25f, -2) : Vector3.Zero);
        var view = new CameraView(camera, Quaternion.Identity, MathF.Tan(20 * Rotations.Radians) * MathF.Max(1, 4f / 3 / aspect), aspect) { Background = RuinsLook.Background };
        var backdrop = RuinsBackdrop.Template();
        backdrop.Require<RuinsBackdrop>().Follow(camera);

        var hero = Tobrevalde.Template();
        hero.Require<ClipPlayer>().Sample(heroY > 0 ? TobrevaldeClips.Jump.Name : TobrevaldeClips.Run.Name, heroY > 0 ? 0.25f : 0.1f);
        hero.LocalPosition = new Vector3(HeroX, heroY, 0);
        var troll = TrollCharacter.Template();
        pose(troll);
        troll.X += HeroX;
        var extras = new List<SceneObject>();
        if (crackAt is { } crack) extras.Add(At(TrollBridge.Cracked(), HeroX + crack));
        if (looseAt is { } loose)
        {
            var span = At(TrollBridge.Loose().SetActive(true), HeroX + loose);
            span.Require<ClipPlayer>().Sample("desabando", 0.35f);
            extras.Add(span);
        }
        var chunks = Enumerable.Range(-1, 3).Select(k => At(RuinsChunk.Build(2 + k * 11), k * RuinsChunk.Length)).ToArray();
        using var picture = Shots.Picture(surface, [RuinsLook.SunLight(), backdrop, .. chunks, .. extras, troll, hero], _ => view, width, height, RuinsLook.Lighting());
        Shots.Save(picture, path);
    }

    private static SceneObject At(SceneObject thing, float x)
    {
        thing.LocalPosition = new Vector3(x, 0, 0);
        return thing;
    }
}
