namespace Zorvalind.Playtest;

/// <summary>Tobrevalde from every side, his face, his size in a run, and strips of his clips.</summary>
internal static class HeroShots
{
    public static IEnumerable<Shot> All =>
    [
        new("hero-sides", (s, p) => Shots.Turnaround(s, p, () => Posed(TobrevaldeClips.Idle, 0.3f), new Vector3(0, 0.95f, 0), 5.2f)),
        new("hero-face", Face),
        new("hero-ingame", InGame),
        .. TobrevaldeClips.All.Where(clip => clip.End != ClipEnd.Loop || clip == TobrevaldeClips.Run || clip == TobrevaldeClips.Fall)
            .Select(clip => new Shot($"hero-clip-{clip.Name}", (s, p) => Strip(s, p, clip, 8))),
    ];

    private static SceneObject Posed(AnimationClip clip, float seconds)
    {
        var hero = Tobrevalde.Template();
        hero.Require<ClipPlayer>().Sample(clip.Name, seconds);
        return hero;
    }

    private static void Face(GlSurface surface, string path)
    {
        using var sheet = new Sheet(3, Shots.CellWidth, Shots.CellHeight);
        foreach (float yaw in (ReadOnlySpan<float>)[-90, -40, 0])
            sheet.Add(Shots.Picture(surface, [Posed(TobrevaldeClips.Idle, 0.3f)], Shots.Orbit(new Vector3(0.05f, 1.45f, 0), yaw, 4, 2.4f), Shots.CellWidth, Shots.CellHeight), $"face from {yaw}°");
        sheet.Save(path);
    }

    /// <summary>The hero as big as he is in a run: seen from the run camera, at 1280 × 800.</summary>
    private static void InGame(GlSurface surface, string path)
    {
        var ground = Shots.Ground();
        ground.LocalScale = new Vector3(8, 1, 1);
        var view = new CameraView(new Vector3(7.15f, 5.15f, -22), Quaternion.Identity, MathF.Tan(20 * Rotations.Radians), 1.6f) { Background = Shots.Backdrop };
        using var picture = Shots.Picture(surface, [Posed(TobrevaldeClips.Run, 0.02f), ground], _ => view, 1280, 800);
        Shots.Save(picture, path);
    }

    private static void Strip(GlSurface surface, string path, AnimationClip clip, int frames)
    {
        var hero = Tobrevalde.Template();
        var player = hero.Require<ClipPlayer>();
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        for (int i = 0; i < frames; i++)
        {
            player.Sample(clip.Name, clip.Length * i / frames);
            sheet.Add(Shots.Picture(surface, [hero, Shots.Ground()], Shots.Orbit(new Vector3(0, 1.0f, 0), -20, 10, 6.5f), Shots.CellWidth, Shots.CellHeight), $"{clip.Name} {i}/{frames}");
        }
        sheet.Save(path);
    }
}
