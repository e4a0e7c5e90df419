/*
 * Checks the booster models against what the game needs of them: their paths, the named children
 * their controllers look up, their clips and meshes, and their fit to the ground and the capsule.
 * Paths feeds each catalogue entry to the theories, and Fit turns the path back into its entry.
 * Mounted rebuilds the scene of a hero on his vehicle, and Drawn measures what is visible in it.
 * Only the catalogue test starts a game host; the others build models straight from their
 * templates.
 */
namespace Zorvalind.Tests.Content;

public class BoostersModelTests
{
    // How close to the ground line a model must come down, and how far short of the capsule's box its drawing may stop.
    private const float GroundSlack = 0.03f, CoverSlack = 0.05f;

    public static TheoryData<string> Paths => [.. BoostersModels.All.Select(fit => fit.Path)];

    /// <summary>
    /// Single throws on a missing or repeated path, so a duplicate in the catalogue fails the tests
    /// that look it up.
    /// </summary>
    private static BoosterFit Fit(string path) => BoostersModels.All.Single(fit => fit.Path == path);

    /// <summary>
    /// The player as the game has him: at the origin, unturned, the hero's mesh 1 below, the model's copy at the
    /// controller's placement, and the hero moved onto the seat bone where the vehicle has one.
    /// </summary>
    private static (SceneObject Player, SceneObject Model, SceneObject Hero) Mounted(BoosterFit fit)
    {
        var player = new SceneObject("Jogador");
        var hero = player.AddChild(Tobrevalde.Template());
        hero.LocalPosition = new Vector3(0, -1, 0);
        var model = player.AddChild(fit.Template());
        model.LocalPosition = fit.Placement;
        if (fit.Seat is { } seat)
        {
            // The parent changes before the offset is set, because LocalPosition is relative to
            // the parent: the offset has to count from the seat bone, not from the player.
            hero.SetParent(model.Require(seat));
            hero.LocalPosition = BoosterFit.SeatOffset;
        }
        // The riding clip is posed 0.2 into its run, so the measurements see the hero as he rides
        // and not in his template's pose.
        hero.Require<ClipPlayer>().Sample(fit.HeroClip, 0.2f);
        return (player, model, hero);
    }

    // What the model draws, as posed, leaving out the soft shadow on the ground and the hero riding it.
    private static Bounds Drawn(SceneObject model, SceneObject? except = null, bool withFire = true)
    {
        // The box grows vertex by vertex in world space, so it follows the turned and posed parts
        // more tightly than transformed mesh boxes would.
        var bounds = Bounds.Empty;
        foreach (var part in model.Tree())
        {
            // A seated hero is a descendant of the model, so a caller that wants the vehicle alone
            // has to pass him as the exception.
            if (!Active(part) || part.Name == "Sombra" || (except is not null && part.IsWithin(except))) continue;
            if (!withFire && part.Name.StartsWith("Chama", StringComparison.Ordinal)) continue;
            if (part.Get<MeshRenderer>() is not { Enabled: true, FacesCamera: false } renderer) continue;

            foreach (var vertex in renderer.Mesh.Data.Vertices) bounds = bounds.Including(Vector3.Transform(vertex.Position, part.WorldMatrix));
        }
        return bounds;

        // A part counts when it and its ancestors up to the measured root are switched on;
        // anything above that root is not asked.
        bool Active(SceneObject part) => part.ActiveSelf && (part == model || part.Parent is null || Active(part.Parent));
    }

    [Fact]
    public void Every_booster_is_in_the_catalogue_under_its_path()
    {
        var folder = Directory.CreateTempSubdirectory("zorvalind-boosters-");
        try
        {
            // The host is disposed when the try block ends, before the finally block deletes the
            // folder it was given.
            using var host = GameSetup.Create(new HeadlessPlatform(), folder.FullName, seed: 1);
            string[] expected = ["Transportes/KibeTunado", "Transportes/Speeder", "Transportes/TubaRocket", "Transportes/Esfiha", "Transportes/Submarino",
                "Transportes/Caldeirao", "Transportes/CarrinhoAssoprador", "Transportes/Jetpack", "Transportes/JumentoRebaixado"];
            // Sorting both sides makes the order irrelevant, while a missing, extra or repeated
            // path still fails.
            Assert.Equal(expected.Order(), BoostersModels.All.Select(fit => fit.Path).Order());
            foreach (string path in expected) Assert.NotNull(Resources.Load<SceneObject>(path));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_carries_what_its_controller_looks_for(string path)
    {
        var model = Fit(path).Template();
        switch (path)
        {
            // A path without a case of its own, such as the esfiha's, gets only the tip check
            // after the switch.
            case "Transportes/KibeTunado":
                Assert.All((string[])["fogo1", "fogo2"], name => Assert.NotNull(model.Require(name).Get<Trail>()));
                Assert.NotNull(model.Get<AudioSource>());
                break;
            case "Transportes/TubaRocket":
                Assert.NotNull(model.Require("fogo1").Get<Trail>());
                Assert.NotNull(model.Get<AudioSource>());
                break;
            case "Transportes/Speeder":
                Assert.NotNull(model.Find("OrigemTiro"));
                Shot(model.Require("Projetil"));
                break;
            case "Transportes/Jetpack":
                Assert.NotNull(model.Find("OrigemTiro"));
                // The missile on the pack is visible from the start, unlike the pooled projectile
                // checked next, which has to start switched off.
                Assert.True(model.Require("JetPackVostrak/Missil").ActiveSelf);
                Shot(model.Require("Foguete_Projetil"));
                break;
            case "Transportes/JumentoRebaixado":
                Assert.NotNull(model.Find("BurroRebaixado/Roda_Traseira"));
                Assert.NotNull(model.Find("BurroRebaixado/Roda_Dianteira"));
                Assert.False(model.Require("MuzzleFlash").ActiveSelf);
                break;
            case "Transportes/Caldeirao":
                Assert.NotNull(model.Find("Caldeirao/SlotMontaria"));
                var layer = Assert.Single(model.Require<StateMachine>().Layers);
                // Exactly one transition may answer the trigger, and it has to lead from the
                // layer's first state to a different one.
                var move = Assert.Single(layer.Transitions, t => t.Trigger == Caldeirao.Trigger);
                Assert.Equal(layer.States[0].Clip.Name, move.From);
                Assert.NotEqual(move.From, move.To);
                break;
        }

        // Only the kibe, the esfiha and the hoverbike have a tip; its marker is the child "Dica".
        CodigoDicas? tip = path switch
        {
            "Transportes/KibeTunado" => CodigoDicas.DI009,
            "Transportes/Esfiha" => CodigoDicas.DI011,
            "Transportes/Speeder" => CodigoDicas.DI015,
            _ => null,
        };
        // This also proves absence: where the expected tip is null, a child "Dica" with any code
        // fails the comparison.
        Assert.Equal(tip, model.Find("Dica")?.Require<Dicas>().codigo);

        // A shot is pooled switched off, flies by itself and plays the hit effect that it carries.
        static void Shot(SceneObject shot)
        {
            Assert.False(shot.ActiveSelf);
            var projetil = shot.Require<Projetil>();
            Assert.NotNull(projetil.particulasHit);
            Assert.Same(shot.Require("particulasHit"), projetil.particulasHit.Owner);
        }
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Its_clips_move_its_own_parts_and_its_copies_share_one_mesh_a_part(string path)
    {
        var model = Fit(path).Template();
        foreach (var player in model.GetAllInChildren<ClipPlayer>())
        {
            // There is no assertion here; the check is that each clip can be sampled a third of
            // the way in without throwing.
            foreach (var clip in player.Clips) player.Sample(clip.Name, clip.Length / 3);
        }
        foreach (var machine in model.GetAllInChildren<StateMachine>())
        {
            // Bones are looked up below the object that owns the state machine, not below the
            // model's root, so a track's path has to be relative to that owner.
            foreach (var track in machine.Layers.SelectMany(layer => layer.States).SelectMany(state => state.Clip.Tracks))
                Assert.True(track.Bone == "" || machine.Owner.Descendant(track.Bone) is not null, $"a state moves '{track.Bone}', which is not in the model");
        }

        // A second copy has to list equal meshes in the same order, which fails if each copy
        // builds its own.
        var again = Fit(path).Template();
        var meshes = model.GetAllInChildren<MeshRenderer>().Select(r => r.Mesh).ToList();
        Assert.Equal(meshes, again.GetAllInChildren<MeshRenderer>().Select(r => r.Mesh));
        // Three indices make a triangle, and Distinct counts a mesh once however many parts draw
        // it. The limits therefore bound the geometry stored, not the triangles drawn.
        int triangles = meshes.Distinct().Sum(mesh => mesh.Data.Indices.Count / 3);
        Assert.InRange(triangles, 500, 12000);
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Placed_as_its_controller_places_it_it_stands_on_the_ground_and_covers_its_capsule(string path)
    {
        var fit = Fit(path);
        var (player, model, hero) = Mounted(fit);
        // The vehicle is measured without its rider for the ground check, but the capsule may be
        // covered by both together. Adding the two opposite corners of the hero's box takes in the
        // whole box.
        var vehicle = Drawn(model, except: hero);
        var heroBounds = MeshRenderer.BoundsOf(hero);
        var whole = Drawn(player).Including(heroBounds.Min).Including(heroBounds.Max);

        if (path == "Transportes/Jetpack")
        {
            // Worn on the back: the hero's feet are on the ground, and the pack is behind him at his shoulders.
            Assert.InRange(MeshRenderer.BoundsOf(hero.Require("Corpo")).Min.Y, fit.GroundY - GroundSlack, fit.GroundY + GroundSlack);
            // The flames are left out so that the limits apply to the pack itself.
            var pack = Drawn(model.Require("JetPackVostrak"), withFire: false);
            Assert.True(pack.Max.Y < fit.GroundY + 2.1f && pack.Min.Y > fit.GroundY + 0.3f, $"the pack spans {pack.Min.Y - fit.GroundY} to {pack.Max.Y - fit.GroundY} over the ground");
            // Behind means a smaller x: the pack's origin must be more than 0.2 short of the
            // hero's chest.
            Assert.True(model.Require("JetPackVostrak").Position.X < hero.Descendant("Peito")!.Position.X - 0.2f, "the pack is not on his back");
        }
        else
        {
            Assert.InRange(vehicle.Min.Y, fit.GroundY - GroundSlack, fit.GroundY + GroundSlack);
        }

        // The run is played in the x-y plane: that is where the capsule meets obstacles.
        var capsuleMin = fit.CapsuleCentre - new Vector3(fit.Radius, fit.Height / 2, 0);
        // The capsule is treated as its enclosing box. With centre 0, radius 0.5 and height 2 it
        // spans -0.5 to 0.5 in x and tops out at 1, so the drawing must reach at least -0.45, 0.45
        // and 0.95. The lower edge is not compared, since the ground checks above deal with the
        // underside.
        var capsuleMax = fit.CapsuleCentre + new Vector3(fit.Radius, fit.Height / 2, 0);
        Assert.True(whole.Min.X <= capsuleMin.X + CoverSlack && whole.Max.X >= capsuleMax.X - CoverSlack, $"drawn from x {whole.Min.X} to {whole.Max.X}, capsule from {capsuleMin.X} to {capsuleMax.X}");
        Assert.True(whole.Max.Y >= capsuleMax.Y - CoverSlack, $"drawn up to {whole.Max.Y}, capsule up to {capsuleMax.Y}");
    }

    [Fact]
    public void The_hero_sits_in_the_cauldrons_brew_and_rocks_with_the_pot()
    {
        var (_, model, hero) = Mounted(Fit(Caldeirao.Path));
        var pot = model.Require("Caldeirao");
        var brew = model.Require("Caldeirao/PocaoCaldeirao");
        // The hero's origin has to lie at least 0.3 above the pot's lowest point and no higher
        // than the brew's origin. He is left out of the pot's bounds because he hangs below it in
        // the tree.
        Assert.InRange(hero.Position.Y, Drawn(pot, except: hero).Min.Y + 0.3f, brew.Position.Y);
        // Being a descendant of the pot is what makes him rock: whatever turns the pot carries him
        // along.
        Assert.True(hero.IsWithin(pot));
    }

    [Fact]
    public void The_donkeys_wheels_roll_forward_when_turned_about_their_own_x_by_a_negative_angle()
    {
        var model = JumentoRebaixado.Template();
        foreach (string name in (string[])["BurroRebaixado/Roda_Traseira", "BurroRebaixado/Roda_Dianteira"])
        {
            var wheel = model.Require(name);
            var size = wheel.Require<MeshRenderer>().Mesh.Data.Bounds.Size;
            // A wheel is thinnest along its axle, so its x size must be under 0.7 of its z size: a
            // wheel 0.6 across may be at most about 0.42 wide.
            Assert.True(size.X < size.Z * 0.7f, $"{name}'s axle does not lie along its own x");
            var top = wheel.ToWorld(Vector3.UnitY * 0.3f);
            wheel.Rotate(Vector3.UnitX, -20);
            var turned = wheel.ToWorld(Vector3.UnitY * 0.3f);
            // Rolling forward carries the top towards positive x. At unit scale, 20 degrees moves
            // a point 0.3 from the axle by 0.3 × sin 20°, about 0.10, well over the 0.05 asked
            // for. An unchanged z shows that the wheel turns in the plane of the run.
            Assert.True(turned.X > top.X + 0.05f && MathF.Abs(turned.Z - top.Z) < 1e-3f, $"{name}'s top went from {top} to {turned}");
        }
    }
}
