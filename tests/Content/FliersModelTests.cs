using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Content;

public class FliersModelTests
{
    /// <summary>
    /// A flier as its controller mounts it: where the model goes under the player (moved from where it is made, or put
    /// at a local position) and its yaw, the capsule, the descendants its controller and clips need, the clips and who
    /// plays them, the tip it carries, and a part that must be ahead of the hero and one behind him.
    /// </summary>
    public sealed record Flier(string Path, Func<SceneObject> Make, Vector3 Place, float Yaw, Vector3 Centre, float Radius, float Height,
        string[] Needs, string ClipOwner, string[] Clips, CodigoDicas? Tip, bool Hums, string? Ahead, string? Behind)
    {
        public float Ground => Centre.Y - Height / 2;

        public override string ToString() => Path;
    }

    public static readonly Flier[] Fliers =
    [
        new("Transportes/NaveBrisoca", Spaceship.Template, new(0, -0.34f, 0), 0, new(0.12f, -0.42f, 0), 0.4f, 2.33f,
            ["Projetil", "Projetil/particulasHit", "fumaca"], "", [], CodigoDicas.DI013, false, "Projetil", "fumaca"),
        new("Transportes/Nuvem", MagicCloud.Template, new(0, -1, 0), 0, new(0.12f, -0.42f, 0), 0.4f, 2.33f,
            [], "", [], CodigoDicas.DI008, true, "Corpo/Olhos", null),
        new("Transportes/Dragao", Dragon.Template, new(-0.86f, -0.58f, 0), 0, new(0.12f, -0.68f, 0), 0.5f, 2.32f,
            ["BolaDeFogo", "BolaDeFogo/particulasHit"], "", ["voando", "ataque", "parando"], CodigoDicas.DI014, true, "Raiz/Pescoco/Cabeca/Boca", "Raiz/Cauda.1/Cauda.2/Cauda.3"),
        new("Transportes/Unicornio", Unicorn.Template, new(0.43f, -0.845f, 0), 0, new(0.12f, -0.68f, 0), 0.5f, 2.32f,
            ["unicornio", "Projetil", "Projetil/particulasHit", "OrigemTiro"], "unicornio", ["Unicornio_Walk_Fly", "Unicornio_Ataque"], CodigoDicas.DI017, true, "OrigemTiro", "unicornio/Corpo/Cauda"),
        new("Transportes/TapeteVoador", FlyingCarpet.Template, new(0, -1, 0), 90, new(0, -0.26f, 0), 0.3f, 1.78f,
            [], "", ["voando"], CodigoDicas.DI007, true, null, null),
        new("Transportes/SkateVoador", FloatingBoard.Template, new(0, -1, 0), 90, new(0, -0.22f, 0), 0.3f, 1.72f,
            [], "", ["flutuando"], null, false, null, null),
        new("Transportes/Vassoura", FlyingBroom.Template, new(0, -0.65f, 0), 90, new(0, -0.35f, 0), 0.3f, 2,
            [], "", ["voando"], CodigoDicas.DI016, true, null, "Palha"),
    ];

    public static TheoryData<Flier> All => [.. Fliers];

    // How far the lowest point may sit from the capsule's foot, and how little the model may fall short of its girth.
    private const float OnTheLine = 0.04f, Short = 0.02f;

    [Theory]
    [MemberData(nameof(All))]
    public void Placed_as_its_controller_places_it_it_rests_on_the_capsule_foot_covers_it_and_faces_the_run(Flier flier)
    {
        var (player, model) = Mount(flier);

        // The soft shadow is laid on the ground below in play; it is no part of what is drawn here.
        foreach (var shadow in model.GetAllInChildren<BlobShadow>()) shadow.Owner.SetActive(false);
        var bounds = MeshRenderer.BoundsOf(model);

        Assert.InRange(bounds.Min.Y, flier.Ground - OnTheLine, flier.Ground + OnTheLine);
        Assert.True(bounds.Min.X <= flier.Centre.X - flier.Radius + Short && bounds.Max.X >= flier.Centre.X + flier.Radius - Short, $"{flier} spans {bounds.Min.X:0.00}..{bounds.Max.X:0.00} along the run");
        // Across the track nothing is hit: the run is flat, so only its length and height need to match the capsule.

        // Slightly larger than the capsule, not a great deal: what hits an obstacle is what the player sees.
        Assert.True(bounds.Size.X < 4.6f && bounds.Size.Z < 3.6f, $"{flier} is {bounds.Size} big");
        Assert.True(bounds.Max.Y < flier.Centre.Y + flier.Height / 2 + 0.6f, $"{flier} reaches up to {bounds.Max.Y:0.00}");

        // The hero stands at the player's origin less one: what leads goes before him, what trails after.
        if (flier.Ahead is { } ahead) Assert.True(model.Require(ahead).Position.X > 0.3f, $"{ahead} of {flier} is not ahead of the hero");
        if (flier.Behind is { } behind) Assert.True(model.Require(behind).Position.X < -0.3f, $"{behind} of {flier} is not behind the hero");
        Assert.Same(player, model.Parent);
    }

    [Theory]
    [MemberData(nameof(All))]
    public void It_carries_what_its_controller_looks_for_and_its_clips_move_its_own_bones(Flier flier)
    {
        var model = flier.Make();
        foreach (string path in flier.Needs) Assert.NotNull(model.Find(path));

        // Every clip binds to bones of the model, and none moves the model's own root, which its controller places.
        var players = model.GetAllInChildren<ClipPlayer>();
        Assert.NotEmpty(players);
        var owner = flier.ClipOwner == "" ? model : model.Require(flier.ClipOwner);
        var clips = owner.Require<ClipPlayer>();
        foreach (string clip in flier.Clips) Assert.Equal(clip, clips[clip].Clip.Name);
        foreach (var player in players)
        {
            foreach (var clip in player.Clips)
            {
                Assert.All(clip.Tracks, track => Assert.NotEqual("", track.Bone));
                for (float t = 0; t <= clip.Length; t += clip.Length / 4) player.Sample(clip.Name, t);
            }
        }

        // A shot waits switched off, and its hit effect waits on it, silent, until it strikes.
        foreach (var shot in model.Children.Where(child => child.Get<Projetil>() is not null))
        {
            Assert.False(shot.ActiveSelf);
            var hit = shot.Require<Projetil>().particulasHit;
            Assert.NotNull(hit);
            Assert.Same(shot.Require("particulasHit"), hit.Owner);
            Assert.False(hit.PlayOnEnable);
        }

        var tip = model.Find(FliersModels.TipName)?.Get<Dicas>();
        Assert.Equal(flier.Tip, tip?.codigo);
        Assert.Equal(flier.Hums, model.Get<AudioSource>() is { Loop: true, Clip: not null });
        if (model.Find("fumaca") is { } smoke) Assert.False(smoke.Require<ParticleEmitter>().PlayOnEnable);
    }

    [Fact]
    public void The_dragon_knows_its_mouth_neck_fireball_and_voice_and_its_attack_moves_only_the_neck()
    {
        var dragon = Dragon.Template();
        var helper = dragon.Require<DragaoHelper>();
        Assert.Same(dragon.Require("Raiz/Pescoco/Cabeca/Boca"), helper.spawnpointDaBolaDeFogo);
        Assert.Same(dragon.Require("Raiz/Pescoco"), helper.pescoco);
        Assert.Same(dragon.Require<ClipPlayer>(), helper.animacao);
        Assert.Same(dragon.Require("BolaDeFogo"), helper.bolaDeFogo);
        Assert.NotNull(helper.bolaDeFogo!.Get<Projetil>());
        Assert.NotEmpty(helper.somFolaDeFogo);
        Assert.NotNull(helper.somSemHp);
        Assert.Same(helper.spawnpointDaBolaDeFogo!.Get<AudioSource>(), helper.bocaAudioC);

        // Limited to the neck, the attack keeps only the tracks below it: every one of them must be there to be seen.
        var attack = helper.animacao!["ataque"].Clip;
        Assert.All(attack.Tracks, track => Assert.True(helper.pescoco!.Descendant(track.Bone) is not null || track.Bone == helper.pescoco.Name, $"the attack moves {track.Bone}, outside the neck"));
    }

    [Theory]
    [MemberData(nameof(All))]
    public void It_is_a_few_thousand_triangles(Flier flier)
    {
        int triangles = flier.Make().GetAllInChildren<MeshRenderer>().Where(r => !r.FacesCamera).Sum(r => r.Mesh.Data.Indices.Count / 3);
        Assert.InRange(triangles, 300, 7000);
    }

    [Fact]
    public void Loaded_by_path_and_copied_onto_a_player_each_one_runs_without_an_error()
    {
        var catalog = Catalog();
        SceneObject? player = null;
        using var host = new EngineHost(scene => player = scene.Add("Jogador", new Vector3(0, 5, 0)), catalog: catalog).Enter();
        foreach (var flier in Fliers)
        {
            var template = Resources.Load<SceneObject>(flier.Path);
            Assert.NotNull(template);
            var copy = Scene.Spawn(template, player);
            copy.LocalPosition = flier.Place;
            host.Tick(30);
            copy.Destroy();
            host.Tick();
        }
    }

    [Fact]
    public void Left_behind_the_dragon_pulls_up_and_away_and_is_gone_a_second_later()
    {
        var catalog = Catalog();
        SceneObject? player = null;
        using var host = new EngineHost(scene => player = scene.Add("Jogador", new Vector3(0, 5, 0)), catalog: catalog).Enter();
        var dragon = Scene.Spawn(Resources.Load<SceneObject>(Dragon.TemplatePath)!, player);
        host.Tick(10);
        var body = dragon.Require("Raiz");
        float before = body.Position.Y;

        dragon.Require<DragaoHelper>().Terminar();
        host.Tick(30);
        Assert.Null(dragon.Parent);
        Assert.True(body.Position.Y > before + 0.8f, $"it rose only from {before:0.00} to {body.Position.Y:0.00}");
        host.Tick(40);
        Assert.False(dragon.Exists());
    }

    // The tips on the models read the game's texts and skin.
    private static ResourceCatalog Catalog()
    {
        ProcessState.Reset();
        var catalog = new ResourceCatalog();
        DataResources.Register(catalog);
        catalog.Add(InterfaceSkin.Path, InterfaceSkin.Make);
        FliersModels.Register(catalog);
        return catalog;
    }

    private static (SceneObject Player, SceneObject Model) Mount(Flier flier)
    {
        var player = new SceneObject("Jogador");
        var model = player.AddChild(flier.Make());
        model.LocalPosition = flier.Place;
        model.LocalRotation = Rotations.Euler(0, flier.Yaw, 0);
        return (player, model);
    }
}
