/*
 * Pictures the obstacles, pick-ups, Dovenas and revive effects on their own, in motion and
 * together. Models feeds the turnarounds, while Strip finds the right player in a model and has
 * Shots.ClipStrip picture its clip. Small builders such as Lifted, Shirt, Freed and Beside prepare
 * a model under a root, so that it can be placed without changing how the game makes it. Lineup
 * sets everything before the run camera, and EffectSample runs a scene of its own because effects
 * need time to pass.
 */
namespace Zorvalind.Playtest;

/// <summary>The things on the track: each from every side, strips of their clips, and all of them beside the hero from the run camera.</summary>
internal static class PropShots
{
    /// <summary>
    /// Make is a function, so no model is built until its shot is taken. Target is the point looked
    /// at and Distance how far off the camera stands, both fitted to the thing's size: a coin is
    /// seen from 3 units, the washing line from 28. Lifted returns such a function, while Beside
    /// returns an object and so needs a lambda round it.
    /// </summary>
    private static readonly (string Name, Func<SceneObject> Make, Vector3 Target, float Distance)[] Models =
    [
        ("crates", Obstacles.Crates, new(0, 0.8f, 0), 6),
        ("spices", Obstacles.SpiceBarrels, new(0, 0.6f, 0), 5.5f),
        ("haybale", Obstacles.HayBale, new(0, 0.6f, 0), 6),
        ("jars", Obstacles.Jars, new(0, 0.7f, 0), 6),
        ("stall", Obstacles.Stall, new(0, 1.7f, 0), 10),
        ("carpets", Obstacles.CarpetRack, new(0, 2.0f, 0), 11),
        ("washingline", Obstacles.WashingLine, new(0, 6f, 0), 28),
        ("lanterns", Obstacles.Lanterns, new(0, 7f, 0), 22),
        ("coin", Lifted(Pickups.Coin), new(0, 1, 0), 3),
        ("emerald", Lifted(Pickups.Emerald), new(0, 1, 0), 3.5f),
        ("surprisebox", Lifted(Pickups.SurpriseBox), new(0, 1, 0), 4),
        ("magnet", Lifted(Pickups.Magnet), new(0, 1, 0), 3.5f),
        ("giftbox", Lifted(Pickups.GiftBox), new(0, 1, 0), 4),
        ("dovena", Lifted(CagedDovena.Template, CagedDovena.Lift), new(0, 0.9f, 0), 5.5f),
        ("revive", () => Beside(Lifted(Revive.ReviveBeam, Revive.BeamLift)()), new(0, 2.5f, 0), 12),
    ];

    public static IEnumerable<Shot> All =>
    [
        .. Models.Select(model => new Shot($"props-{model.Name}", (s, p) => Shots.Turnaround(s, p, model.Make, model.Target, model.Distance))),
        new("props-clip-crates", (s, p) => Strip(s, p, Obstacles.Crates, Breakage.ClipName, new(0, 1.2f, 0), 9)),
        new("props-clip-stall", (s, p) => Strip(s, p, Obstacles.Stall, Breakage.ClipName, new(1, 2.2f, 0), 14)),
        new("props-clip-carpets", (s, p) => Strip(s, p, Obstacles.CarpetRack, Breakage.ClipName, new(1, 2.6f, 0), 15)),
        new("props-clip-laundry", (s, p) => Strip(s, p, Shirt, Breakage.ClipName, new(1, 2.4f, 0), 8)),
        new("props-clip-coin", (s, p) => Strip(s, p, Lifted(Pickups.Coin), Pickups.CoinSpin.Name, new(0, 1, 0), 3, Pickups.ModelName)),
        new("props-clip-dovena-calling", (s, p) => Strip(s, p, Lifted(CagedDovena.Template, CagedDovena.Lift), DovenaClips.CallingForHelp.Name, new(0, 0.9f, 0), 4.5f, "dovena")),
        new("props-clip-dovena-saved", (s, p) => Strip(s, p, Freed, DovenaClips.Running.Name, new(0, 0.6f, 0), 3.5f, "dovena")),
        new("props-clip-cage", (s, p) => Strip(s, p, Lifted(CagedDovena.Template, CagedDovena.Lift), DovenaClips.CageOpening.Name, new(0, 0.9f, 0), 5, "Gaiola")),
        new("props-dovena-looks", Looks),
        new("props-sphere", (s, p) => Shots.Turnaround(s, p, () => Beside(Sphere()), new(0, 1.2f, 0), 9)),
        new("props-lineup", Lineup),
        new("props-effects", (s, p) => Shots.Screen(s, p, EffectSample.SceneName, 1280, 800, EffectSample.Catalog())),
    ];

    /// <summary>
    /// The clip's player may sit on a part and not on the root: "on" names that part, and null
    /// means the root. The whole model is still drawn. The caged Dovena has two such parts,
    /// "dovena" for her own clips and "Gaiola" for the cage's.
    /// </summary>
    private static void Strip(GlSurface surface, string path, Func<SceneObject> make, string clip, Vector3 target, float distance, string? on = null, int frames = 8)
    {
        var model = make();
        var player = (on is null ? model : model.Descendant(on)!).Require<ClipPlayer>();
        Shots.ClipStrip(surface, path, model, player, clip, Shots.Orbit(target, -20, 8, distance), frames);
    }

    /// <summary>A pick-up set at the height it floats at, or one placed above its foot.</summary>
    private static Func<SceneObject> Lifted(Func<SceneObject> make, float height = 1) => () =>
    {
        // The height goes on the model inside a holder, so the holder's own position stays free
        // for whoever places it.
        var holder = new SceneObject("Suporte");
        holder.AddChild(make()).LocalPosition = new Vector3(0, height, 0);
        return holder;
    };

    /// <summary>The shirt off the washing line, hung low enough to see it tear away.</summary>
    private static SceneObject Shirt()
    {
        // The shirt is detached before it is moved. Set the other way round, the height of 3.4
        // would be counted from the washing line.
        var shirt = Obstacles.WashingLine().Require("Roupa.2");
        shirt.SetParent(null, keepWorldPose: false);
        shirt.LocalPosition = new Vector3(0, 3.4f, 0);
        return shirt;
    }

    /// <summary>A Dovena out of her cage, turned side on as she runs off.</summary>
    private static SceneObject Freed()
    {
        var holder = new SceneObject("Suporte");
        var dovena = CagedDovena.Template();
        dovena.LocalPosition = new Vector3(0, CagedDovena.Lift, 0);
        // The cage is switched off, not removed, so the rest of the template stays as it is made.
        // Only the "dovena" part is turned, by 90° about the upright axis.
        dovena.Require("Gaiola").SetActive(false);
        dovena.Require("dovena").LocalEuler = new Vector3(0, 90, 0);
        holder.AddChild(dovena);
        return holder;
    }

    private static SceneObject Sphere()
    {
        var sphere = Revive.ReviveSphere();
        sphere.LocalScale = new Vector3(Revive.SphereScale);
        sphere.LocalPosition = new Vector3(0, 1, 0);
        return sphere;
    }

    /// <summary>The hero beside something, for its size.</summary>
    private static SceneObject Beside(SceneObject thing)
    {
        // The hero stands at the origin and the thing keeps the place it came with; the holder
        // makes one root of the two.
        var holder = new SceneObject("Suporte");
        holder.AddChild(thing);
        holder.AddChild(Tobrevalde.Template());
        return holder;
    }

    private static void Looks(GlSurface surface, string path)
    {
        using var sheet = new Sheet(4, Shots.CellWidth, Shots.CellHeight);
        // Looks run from 0 to one less than the length of DovenaModel.Looks, so a new look gets
        // its cell without a change here. All are caught at 0.2 seconds of the same clip, which
        // leaves the look as the only difference.
        for (int look = 0; look < DovenaModel.Looks.Length; look++)
        {
            var dovena = CagedDovena.InLook(look);
            dovena.LocalPosition = new Vector3(0, CagedDovena.Lift, 0);
            dovena.Require("dovena").Require<ClipPlayer>().Sample(DovenaClips.CallingForHelp.Name, 0.2f);
            sheet.Add(Shots.Picture(surface, [dovena, Shots.Ground()], Shots.Orbit(new(0, 0.8f, 0), -15, 6, 4.2f), Shots.CellWidth, Shots.CellHeight), $"look {look}");
        }
        sheet.Save(path);
    }

    /// <summary>Everything on the track in a row ahead of the hero, as the run camera sees it.</summary>
    private static void Lineup(GlSurface surface, string path)
    {
        // The row runs from x = -3.2 to 19.3, so the ground is stretched and moved to 14 to lie
        // under it.
        var ground = Shots.Ground();
        ground.LocalScale = new Vector3(12, 1, 1);
        ground.LocalPosition = new Vector3(14, 0, 0);
        var hero = Tobrevalde.Template();
        hero.Require<ClipPlayer>().Sample(TobrevaldeClips.Run.Name, 0.02f);
        var roots = new List<SceneObject> { ground, hero };
        // Sets the whole position, with z at 0, so it overwrites any the thing came with. The
        // Dovena stands behind the track at a z of her own and is therefore added by hand further
        // down.
        void Place(SceneObject thing, float x, float y = 0)
        {
            thing.LocalPosition = new Vector3(x, y, 0);
            roots.Add(thing);
        }
        Place(Obstacles.Crates(), 2.2f);
        Place(Obstacles.SpiceBarrels(), 5);
        Place(Obstacles.HayBale(), 8);
        Place(Obstacles.Jars(), 11);
        Place(Obstacles.Stall(), 13.9f);
        Place(Obstacles.CarpetRack(), 16.6f);
        // The washing line shares x = 8 with the hay bale; it hangs high above, so the two do not
        // meet.
        Place(Obstacles.WashingLine(), 8);
        Place(Obstacles.Lanterns(), 18);
        // Eight coins in two rows: x from 3.5 to 6.5, at heights 2.5 and 3.5.
        for (int j = 0; j < 4; j++)
        {
            for (int row = 1; row <= 2; row++) Place(Pickups.Coin(), 3.5f + j, row + 1.5f);
        }
        Place(Pickups.Emerald(), 8.5f, 2.6f);
        Place(Pickups.SurpriseBox(), 11, 3);
        Place(Pickups.Magnet(), 12.6f, 4.4f);
        Place(Pickups.GiftBox(), -3.2f, 0.5f);
        var dovena = CagedDovena.InLook(1);
        dovena.LocalPosition = new Vector3(19.3f, CagedDovena.Lift, CagedDovena.Behind);
        roots.Add(dovena);
        // The same view as PlaceShots gives for a hero at x = 0; a change to the run camera there
        // has to be repeated here. The lambda below ignores its argument, so the 1.6 must agree
        // with the picture's 1280 / 800.
        var view = new CameraView(new Vector3(7.15f, 5.15f, -22), Quaternion.Identity, MathF.Tan(20 * Rotations.Radians), 1.6f) { Background = Shots.Backdrop };
        using var picture = Shots.Picture(surface, [.. roots], _ => view, 1280, 800);
        Shots.Save(picture, path);
    }

    /// <summary>Every answer to a pick-up, a hit and a breakage, let go together and caught a moment later.</summary>
    private static class EffectSample
    {
        public const string SceneName = "EffectSample";

        public static ResourceCatalog Catalog()
        {
            var catalog = new ResourceCatalog();
            catalog.AddScene(SceneName, () =>
            {
                var scene = new SceneContent();
                // The effects' columns run from x = 0 to 13.8, so a camera at 7 looks at about
                // their middle.
                scene.Add("Camera", new Vector3(7, 2.2f, -14)).Add(new Camera { Background = Shots.Backdrop });
                scene.Add(Shots.Ground()).LocalScale = new Vector3(6, 1, 2);
                var row = scene.Add("Efeitos");
                row.Add(new Replay());
                (string Name, SceneObject Effect)[] effects =
                [
                    ("coin", Pickups.Coin().Require(Pickups.EffectName)), ("emerald", Pickups.Emerald().Require(Pickups.EffectName)),
                    ("box", Pickups.SurpriseBox().Require(Pickups.EffectName)), ("crates", Obstacles.CratesEffect()), ("spices", Obstacles.SpiceBarrelsEffect()),
                    ("hay", Effects.Breakage(Effects.StrawChips, new Vector3(0.8f, 0.4f, 0.4f))), ("jars", Effects.Breakage(Effects.ClayChips, new Vector3(0.8f, 0.4f, 0.4f))),
                    ("cage", CagedDovena.Template().Require("Particulas")), ("landing", Effects.LandingPuff()), ("laundry", Obstacles.LaundryEffect()),
                    .. Effects.Pooled.Select(e => (e.Name, e.Template())), ("revive", Revive.ReviveSphere().Require("Particulas")),
                ];
                // Lays the effects out seven to a row, using whole division for the row. Number 9,
                // the laundry, is in column 2 of row 1: x = 2 × 2.3 = 4.6 and y = 1.2 + 4.2 = 5.4.
                for (int i = 0; i < effects.Length; i++)
                {
                    var effect = effects[i].Effect;
                    // Many of these are parts of a pick-up or a cage. Each is taken off its parent
                    // first, so that it shows alone and its position is not counted from the
                    // model.
                    effect.SetParent(null);
                    effect.LocalPosition = new Vector3(i % 7 * 2.3f, 1.2f + (i / 7) * 4.2f, 0);
                    // Kept inactive until Replay wakes them all in one frame, so that they are all
                    // pictured at the same age.
                    effect.SetActive(false);
                    row.AddChild(effect);
                }
                return scene;
            });
            return catalog;
        }

        // Lets every effect go a quarter of a second before the picture is taken.
        private sealed class Replay : Component
        {
            private bool done;

            protected override void OnFrame()
            {
                // Waits for 0.75 seconds of game time, then acts once; the flag keeps later frames
                // from switching the effects on again. Owner is the row, so its children are
                // exactly the effects added above.
                if (done || Time.Now < 0.75f) return;

                done = true;
                foreach (var effect in Owner.Children) effect.SetActive(true);
            }
        }
    }
}
