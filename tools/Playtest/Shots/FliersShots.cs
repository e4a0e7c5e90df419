namespace Zorvalind.Playtest;

/// <summary>
/// The fliers and gliders with the hero aboard, mounted as their controllers mount them: from every side, their clips,
/// their damage and endings, and all of them together at the size they have in a run.
/// </summary>
internal static class FliersShots
{
    /// <summary>How a vehicle is mounted: its model's place under the player, the capsule, and the hero's riding clip.</summary>
    private sealed record Mount(string Name, Func<SceneObject> Template, Vector3 Position, float Yaw, bool Moved, Vector3 Centre, float Height, string HeroClip)
    {
        public float Ground => Centre.Y - Height / 2;
    }

    private static readonly Mount[] Mounts =
    [
        new("nave", Spaceship.Template, new(0, -0.34f, 0), 0, true, new(0.12f, -0.42f, 0), 2.33f, "jogando"),
        new("nuvem", MagicCloud.Template, new(0, -1, 0), 0, false, new(0.12f, -0.42f, 0), 2.33f, "na_nuvem"),
       new("dragao", Dragon.Template, new(-0.86f, -0.58f, 0), 0, true, new(0.12f, -0.68f, 0), 2.32f, "no_dragao"),
       new("unicornio", Unicorn.Template, new(0.43f, -0.845f, 0), 0, false, new(0.12f, -0.68f, 0), 2.32f, "no_unicornio"),
       new("tapete", FlyingCarpet.Template, new(0, -1, 0), 90, false, new(0, -0.26f, 0), 1.78f, "no_tapete"),
       new("skate", FloatingBoard.Template, new(0, -1, 0), 90, false, new(0, -0.22f, 0), 1.72f, "no_tapete"),
       new("vassoura", FlyingBroom.Template, new(0, -0.65f, 0), 90, true, new(0, -0.35f, 0), 2, "na_vassoura"),
    ];

    public static IEnumerable<Shot> All =>
    [
        .. Mounts.Select(mount => new Shot($"fliers-{mount.Name}-sides", (s, p) => Shots.Turnaround(s, p, () => Aboard(mount), Target(mount), 6.5f, 10))),
        .. Mounts.SelectMany(ClipShots),
        new("fliers-sheet", Sheet),
    ];

    /// <summary>A player-like object hovering over the sand with the hero and the vehicle on it, as the game mounts them.</summary>
    private static SceneObject Aboard(Mount mount, float heroSeconds = 0.3f, Action<SceneObject>? pose = null)
    {
        var player = new SceneObject("Jogador") { LocalPosition = new Vector3(0, Hover - mount.Ground, 0) };
        var hero = HeroShots.Dressed();
        hero.LocalPosition = new Vector3(0, -1, 0);
        var clips = hero.Require<ClipPlayer>();
        clips.Sample(clips.Clips.Any(clip => clip.Name == mount.HeroClip) ? mount.HeroClip : "jogando", heroSeconds);
        player.AddChild(hero);

        var model = mount.Template();
        player.AddChild(model);
        model.LocalPosition = mount.Position;
        model.LocalRotation = Rotations.Euler(0, mount.Yaw, 0);
        foreach (var own in model.GetAllInChildren<ClipPlayer>()) own.Sample(own.DefaultClip.Name, own.DefaultClip.Length * 0.3f);
        pose?.Invoke(model);
        return player;
    }

    // The model's lowest point hovers this high over the sand in the pictures.
    private const float Hover = 0.35f;

    private static Vector3 Target(Mount mount) => new(mount.Centre.X, Hover + mount.Height / 2 - 0.1f, 0);

    private static IEnumerable<Shot> ClipShots(Mount mount)
    {
        var players = mount.Template().GetAllInChildren<ClipPlayer>();
        foreach (var player in players)
        {
            foreach (var clip in player.Clips)
            {
                string owner = player.Owner.Name;
                yield return new Shot($"fliers-{mount.Name}-clip-{clip.Name}", (s, p) => Strip(s, p, mount, owner, clip.Name));
            }
        }
    }

    private static void Strip(GlSurface surface, string path, Mount mount, string owner, string clip)
    {
        var rider = Aboard(mount);
        var model = rider.Children[^1];
        var player = (model.Name == owner ? model : model.Descendant(owner)!).Require<ClipPlayer>();
        Shots.ClipStrip(surface, path, rider, player, clip, Shots.Orbit(Target(mount), -25, 10, 6.5f));
    }

    /// <summary>All seven side by side, seen from the run camera at 1280 × 800, so that each can be named at the size it has in a run.</summary>
    private static void Sheet(GlSurface surface, string path)
    {
        var ground = Shots.Ground();
        ground.LocalScale = new Vector3(8, 1, 1);
        var roots = new List<SceneObject> { ground };
        for (int i = 0; i < Mounts.Length; i++)
        {
            var rider = Aboard(Mounts[i]);
            rider.LocalPosition += new Vector3(-4 + i * 3.7f, 1.2f, 0);
            roots.Add(rider);
        }
        var view = new CameraView(new Vector3(7.15f, 5.15f, -22), Quaternion.Identity, MathF.Tan(20 * Rotations.Radians), 1.6f) { Background = Shots.Backdrop };
        using var picture = Shots.Picture(surface, [.. roots], _ => view, 1280, 800);
        Shots.Save(picture, path);
    }
}
