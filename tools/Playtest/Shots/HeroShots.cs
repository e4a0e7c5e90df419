/*
 * Renders the hero in his default accessories, as stills, a face sheet and one strip for each
 * clip. Dressed builds a new hero at each call, and Posed samples a clip on him for the stills.
 * Strip skips Posed and hands the hero with his ClipPlayer to Shots.ClipStrip, which is given the
 * clip's name and the number of frames.
 */
namespace Zorvalind.Playtest;

/// <summary>Tobrevalde from every side, his face, his size in a run, and strips of his clips.</summary>
internal static class HeroShots
{
    public static IEnumerable<Shot> All =>
    [
        new("hero-sides", (s, p) => Shots.Turnaround(s, p, () => Posed(TobrevaldeClips.Idle, 0.3f), new Vector3(0, 0.95f, 0), 5.2f)),
        new("hero-face", Face),
        new("hero-ingame", InGame),
        .. TobrevaldeClips.All.Select(clip => new Shot($"hero-clip-{clip.Name}", (s, p) => Strip(s, p, clip, 8))),
    ];

    /// <summary>The hero wearing what a new player's hero wears, hung on his bones as the game hangs them.</summary>
    public static SceneObject Dressed()
    {
        var hero = Tobrevalde.Template();
        foreach (var (code, template) in DefaultAccessories.All)
        {
            var accessory = template();
            // Shoes take a second instance, mirrored in X, for the left foot. Clothes are built
            // but hung nowhere, and whatever is left goes on the head, so a new type worn
            // elsewhere needs its own case.
            switch (VisualDoTobrevalde.TipoDoCodigo(code))
            {
                case TipoDeParteTobrevalde.SAPATOS:
                    hero.Descendant("Pe.R")!.AddChild(accessory);
                    hero.Descendant("Pe.L")!.AddChild(template()).LocalScale = new Vector3(-1, 1, 1);
                    break;
                case TipoDeParteTobrevalde.ROUPA:
                    break;
                default:
                    hero.Descendant("Cabeca")!.AddChild(accessory);
                    break;
            }
        }
        return hero;
    }

    private static SceneObject Posed(AnimationClip clip, float seconds)
    {
        var hero = Dressed();
        // The accessories are children of the bones, so they follow the pose sampled here.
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
        // The aspect is fixed at 1.6 and the lambda ignores the one passed in, so it has to match
        // 1280 / 800.
        var view = new CameraView(new Vector3(7.15f, 5.15f, -22), Quaternion.Identity, MathF.Tan(20 * Rotations.Radians), 1.6f) { Background = Shots.Backdrop };
        using var picture = Shots.Picture(surface, [Posed(TobrevaldeClips.Run, 0.02f), ground], _ => view, 1280, 800);
        Shots.Save(picture, path);
    }

    private static void Strip(GlSurface surface, string path, AnimationClip clip, int frames)
    {
        // One hero serves the whole strip, and the player passed along must be his own for the
        // clip to move him.
        var hero = Dressed();
        Shots.ClipStrip(surface, path, hero, hero.Require<ClipPlayer>(), clip.Name, Shots.Orbit(new Vector3(0, 1.0f, 0), -20, 10, 6.5f), frames);
    }
}
