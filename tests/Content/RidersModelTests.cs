namespace Zorvalind.Tests.Content;

public class RidersModelTests
{
    // How far the drawn model may stand off its ground line, and how far a galloping foot may lift off it at most
    // while another still carries the body.
    private const float OnGround = 0.04f, StrideLift = 0.15f;

    private const int TriangleBudget = 8000;

    // From the hero's hip joint down to the seat of his shorts.
    private const float HipDepth = 0.13f;

    public static TheoryData<string> Riders => [.. RidersShots.Fits.Select(fit => fit.Name)];

    /// <summary>What the controllers look for on each model, the bone that leads it along the run, and its tip.</summary>
    private static readonly Dictionary<string, (string[] Paths, string Front, string[] Parameters, CodigoDicas? Tip)> Contract = new()
    {
        ["camelo"] = ([Camelo.Renderer, Camelo.Ragdoll, Camelo.Ragdoll + "/" + Camelo.RagdollBody, Camelo.Ragdoll + "/" + Camelo.Renderer], "Cabeca", [], CodigoDicas.DI006),
        ["camelozumbi"] = ([Camelo.Renderer, Camelo.Ragdoll, Camelo.Ragdoll + "/" + Camelo.RagdollBody, Camelo.Ragdoll + "/" + Camelo.Renderer], "Cabeca", [], CodigoDicas.DI012),
        ["camelomine"] = ([CameloMine.Seat, CameloMine.Weapon, CameloMine.Weapon + "/Canos", CameloMine.Weapon + "/PontaDaArma/MuzzleFlash"], "Cabeca",
            [CameloMine.Speed, CameloMine.Jump, CameloMine.CancelJump], CodigoDicas.DI019),
        ["mula"] = ([Mula.Seat, "Mula/Armature/Coluna/Pescoco/Fogo"], "Pescoco", [Mula.Speed, Mula.Jump, Mula.CancelJump], CodigoDicas.DI018),
        ["abobora"] = ([AboboraMonstro.Seat], "Brilho", [AboboraMonstro.Speed, AboboraMonstro.OnGround, AboboraMonstro.Jump], null),
        ["mech"] = ([Mech.Seat, Mech.Jet, Mech.Flash, Mech.Muzzle, Mech.Laser], "AntBraco.R_end", [Mech.Speed, Mech.OnGround], CodigoDicas.DI020),
    };

    [Fact]
    public void Every_rider_is_loaded_by_its_path()
    {
        var folder = Directory.CreateTempSubdirectory("zorvalind-riders-");
        try
        {
            using var host = GameSetup.Create(new HeadlessPlatform(), folder.FullName, seed: 1);
            foreach (var (path, _) in RidersModels.All)
                Assert.Equal(path["Transportes/".Length..], Resources.Load<SceneObject>(path).Name);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        Assert.Equal(RidersShots.Fits.Length, RidersModels.All.Count);
    }

    [Theory]
    [MemberData(nameof(Riders))]
    public void A_rider_carries_what_its_controller_looks_for_and_its_clips_move_bones_it_has(string name)
    {
        var template = Fit(name).Template();
        var (paths, _, parameters, tip) = Contract[name];
        foreach (string path in paths) Assert.NotNull(template.Find(path));

        var dica = template.Find("Dica")?.Get<Dicas>();
        Assert.Equal(tip, dica?.codigo);

        // Every clip's bone is found, and only once, below the player that plays it: a twin would take its motion.
        var players = template.GetAllInChildren<ClipPlayer>().Select(p => (p.Owner, Clips: p.Clips.AsEnumerable()))
            .Concat(template.GetAllInChildren<StateMachine>().Select(m => (m.Owner, Clips: m.Layers.SelectMany(l => l.States).Select(s => s.Clip))));
        foreach (var (owner, clips) in players)
        {
            foreach (var bone in clips.SelectMany(clip => clip.Tracks).Select(track => track.Bone).Where(bone => bone != "").Distinct())
                Assert.True(owner.Tree().Count(o => o.Name == bone) == 1, $"'{bone}' is not found once below '{owner.Path}'.");
        }

        // The state machine answers to every parameter that the controller sets.
        if (template.GetInChildren<StateMachine>() is { } machine)
        {
            var known = machine.Layers.SelectMany(l => l.States).Select(s => s.SpeedParameter)
                .Concat(machine.Layers.SelectMany(l => l.Transitions).SelectMany(t => (string?[])[t.Trigger, t.When?.Name]));
            Assert.All(parameters, parameter => Assert.Contains(parameter, known));
        }
        else Assert.Empty(parameters);
    }

    [Theory]
    [MemberData(nameof(Riders))]
    public void Mounted_a_rider_stands_on_the_ground_covers_its_capsule_and_faces_the_run(string name)
    {
        var fit = Fit(name);
        var player = RidersShots.Mount(fit, out var model, out var hero);
        HideEffects(player);

        var drawn = MeshRenderer.BoundsOf(model);
        Assert.InRange(drawn.Min.Y, -OnGround, OnGround);

        // The capsule, in the world: what hits the obstacles must lie inside what the player sees.
        var both = MeshRenderer.BoundsOf(player);
        var center = player.ToWorld(fit.CapsuleCenter);
        Assert.True(both.Min.X <= center.X - fit.Radius + 0.05f && both.Max.X >= center.X + fit.Radius - 0.05f, $"x {both.Min.X:0.00}..{both.Max.X:0.00}");
        Assert.True(both.Max.Y >= center.Y + fit.Height / 2 - 0.05f, $"top {both.Max.Y:0.00}");

        // Its leading part is ahead of its middle, on the side the run goes.
        var front = model.Descendant(Contract[name].Front)!;
        Assert.True(front.Position.X > drawn.Center.X + 0.2f, $"'{front.Name}' at {front.Position.X:0.00}, middle at {drawn.Center.X:0.00}");

        // The hero rides above the ground and inside the length of his mount.
        Assert.InRange(hero.Position.X, drawn.Min.X, drawn.Max.X);
        Assert.True(hero.Position.Y > 0.9f, $"hero at {hero.Position.Y:0.00}");
    }

    [Theory]
    [MemberData(nameof(Riders))]
    public void The_hero_sits_on_his_mount_not_in_it_nor_above_it(string name)
    {
        var fit = Fit(name);
        var player = RidersShots.Posed(fit, 0);
        var model = player.Tree().First(o => o.Parent == player && o.Name != Tobrevalde.ObjectName);
        var hips = player.Descendant("Quadril")!.Position;

        // The top of the mount straight under his hips, found among its triangles as posed; and the seat of his shorts.
        float top = float.MinValue;
        var hero = player.Descendant(Tobrevalde.ObjectName)!;
        var ragdoll = model.Find(Camelo.Ragdoll);
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>().Where(r => r.Bones.Length > 0 && !r.Owner.IsWithin(hero) && (ragdoll is null || !r.Owner.IsWithin(ragdoll))))
        {
            var data = renderer.Mesh.Data;
            var posed = data.Vertices.Select(v => Vector3.Transform(v.Position, renderer.BindPoses[v.Bone] * renderer.Bones[v.Bone].WorldMatrix)).ToArray();
            for (int t = 0; t + 2 < data.Indices.Count; t += 3)
            {
                if (HeightAt(posed[data.Indices[t]], posed[data.Indices[t + 1]], posed[data.Indices[t + 2]], hips) is { } y && y < hips.Y) top = MathF.Max(top, y);
            }
        }
        Assert.True(hips.Y - HipDepth - top is >= -0.12f and <= 0.1f, $"hips at {hips}, mount top {top:0.00}");
    }

    [Theory]
    [MemberData(nameof(Riders))]
    public void At_a_run_a_rider_keeps_a_foot_on_the_ground(string name)
    {
        var fit = Fit(name);
        var clip = RidersShots.ClipsOf(fit)[0];
        for (int i = 0; i < 8; i++)
        {
            var player = RidersShots.Mount(fit, out var model, out _);
            HideEffects(player);
            model.Add(new ClipPlayer { Clips = [clip] }).Sample(clip.Name, clip.Length * i / 8);
            Assert.InRange(MeshRenderer.BoundsOf(model).Min.Y, -OnGround - 0.04f, StrideLift);
        }
    }

    [Theory]
    [MemberData(nameof(Riders))]
    public void A_rider_costs_a_few_thousand_triangles_in_meshes_that_every_copy_shares(string name)
    {
        var fit = Fit(name);
        var meshes = fit.Template().GetAllInChildren<MeshRenderer>().Select(r => r.Mesh).Distinct().ToList();
        int triangles = meshes.Sum(mesh => mesh.Data.Indices.Count / 3);
        Assert.InRange(triangles, 500, TriangleBudget);
        Assert.Equal(meshes, fit.Template().GetAllInChildren<MeshRenderer>().Select(r => r.Mesh).Distinct());
    }

    [Fact]
    public void The_near_side_carries_the_guns()
    {
        foreach (var (name, path) in (ReadOnlySpan<(string, string)>)[("camelomine", CameloMine.Weapon), ("mech", Mech.Flash)])
        {
            RidersShots.Mount(Fit(name), out var model, out _);
            Assert.True(model.Require(path).Position.Z < -0.3f, $"{name}'s gun is on the far side");
        }
    }

    [Fact]
    public void The_zombie_camel_shows_four_different_quarters_of_its_skin_and_its_ragdoll_wears_it_too()
    {
        var template = CameloZumbi.Template();
        var body = template.Require(Camelo.Renderer).Require<MeshRenderer>();
        Assert.Same(CameloZumbi.Skin, body.SharedMaterial.Texture);
        Assert.Equal(new Vector2(0.5f), body.SharedMaterial.TextureScale);
        Assert.Equal(4, CameloZumbi.Damage.Distinct().Count());
        Assert.All(CameloZumbi.Damage, offset => Assert.True(offset is { X: 0 or 0.5f, Y: 0 or 0.5f }));

        // Only the textured corners take the picture; theirs stay inside one quarter once scaled.
        Assert.All(body.Mesh.Data.Vertices.Where(v => v.Textured != 0), v => Assert.True(v.Uv.X is >= 0 and <= 1 && v.Uv.Y is >= 0 and <= 1));
        Assert.Contains(body.Mesh.Data.Vertices, v => v.Textured != 0);
        Assert.Same(body.Mesh, template.Require(Camelo.Ragdoll + "/" + Camelo.Renderer).Require<MeshRenderer>().Mesh);
    }

    [Fact]
    public void The_camels_ragdoll_waits_switched_off_and_is_thrown_as_one_loose_body()
    {
        var ragdoll = Camelo.Template().Require(Camelo.Ragdoll);
        Assert.False(ragdoll.ActiveSelf);
        var spine = ragdoll.Require(Camelo.RagdollBody);
        Assert.NotNull(spine.Get<RigidBody>());
        Assert.Equal(PhysicsLayer.Prop, spine.Require<BoxCollider>().Layer);

        // The limp body draws on its own bones, all of which move with the thrown spine.
        var limp = ragdoll.Require(Camelo.Renderer).Require<MeshRenderer>();
        Assert.All(limp.Bones, bone => Assert.True(bone.IsWithin(spine)));
    }

    [Fact]
    public void The_mechs_lasers_start_at_its_raised_cannon_and_its_shots_are_pooled_switched_off()
    {
        var fit = Fit("mech");
        RidersShots.Mount(fit, out var model, out _);
        var aim = RidersShots.ClipsOf(fit).Single(clip => clip.Name == Mech.Aim);
        model.Add(new ClipPlayer { Clips = [aim] }).Sample(aim.Name, 0);
        // As the camera sees it, from the side: the muzzle itself is in the middle of the track, where the obstacles stand.
        var (muzzle, flash) = (model.Require(Mech.Muzzle).Position, model.Require(Mech.Flash).Position);
        Assert.True(Vector2.Distance(new(muzzle.X, muzzle.Y), new(flash.X, flash.Y)) < 0.25f);
        Assert.Equal(0, muzzle.Z, 0.01f);

        foreach (var (template, path) in (ReadOnlySpan<(SceneObject, string)>)[(Mech.Template(), Mech.Laser), (CameloMine.Template(), CameloMine.Weapon + "/Projetil")])
        {
            var shot = template.Require(path);
            Assert.False(shot.ActiveSelf);
            var hit = shot.Require<Projetil>().particulasHit;
            Assert.NotNull(hit);
            Assert.True(hit.Owner.IsWithin(shot));
        }
        Assert.NotEmpty(Mech.Template().Require(Mech.Jet).Require<ClipPlayer>().Clips);
    }

    /// <summary>Where a triangle lies under a point seen from above, or null when it is not under it.</summary>
    private static float? HeightAt(Vector3 a, Vector3 b, Vector3 c, Vector3 point)
    {
        float area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
        if (MathF.Abs(area) < 1e-9f) return null;
        float u = ((b.X - point.X) * (c.Z - point.Z) - (c.X - point.X) * (b.Z - point.Z)) / area;
        float v = ((c.X - point.X) * (a.Z - point.Z) - (a.X - point.X) * (c.Z - point.Z)) / area;
        float w = 1 - u - v;
        return u >= 0 && v >= 0 && w >= 0 ? u * a.Y + v * b.Y + w * c.Y : null;
    }

    private static RidersShots.Fit Fit(string name) => RidersShots.Fits.Single(fit => fit.Name == name);

    // Shadows lie on the ground whatever the model does, and flames and flashes start hidden in play.
    private static void HideEffects(SceneObject player)
    {
        foreach (var thing in player.Tree().Where(o => o.Name is "Sombra" or "Fogo" or "MuzzleFlash").ToList()) thing.SetActive(false);
    }
}
