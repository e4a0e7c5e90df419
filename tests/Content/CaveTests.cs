/*
 * Checks the cave from its single meshes up to whole runs. The geometry tests read vertices and
 * bounds from built chunks, the mouth, the ground strips and the far layers; AssertScenery holds
 * the rules that chunks and mouth share, and PlaceChecks and FarLayerChecks do the measuring that
 * needs the view or the hero's reach. The obstacles are judged first one by one and then as the
 * three pools that the chunk template carries. The last test lays a map of cave chunks alone and
 * sends a player through it at fixed speeds.
 */
namespace Zorvalind.Tests.Content;

/// <summary>
/// Theory rows carry only names and numbers, and the test looks up the mesh or template itself. A
/// new name therefore needs an entry in the matching lookup, Strip or Obstacle, as well.
/// </summary>
public class CaveTests
{
    /// <summary>
    /// A chunk is centred on its origin, so it starts at x = -HalfLength and ends at HalfLength.
    /// </summary>
    private const float HalfLength = CaveChunk.Length / 2;
    private const float JumpTop = PlaceChecks.JumpTop, HeroHeight = PlaceChecks.HeroHeight;

    public static TheoryData<int> Variants => [0, 1, 2, 3, 4, 17, 999];

    [Theory]
    [MemberData(nameof(Variants))]
    public void A_chunk_has_its_parts_keeps_off_the_track_and_lights_its_torches(int variant)
    {
        var chunk = CaveChunk.Build(variant);
        foreach (string part in (string[])[CaveChunk.GroundName, CaveChunk.ForegroundName, CaveChunk.WallsName, CaveChunk.PropsName])
            Assert.NotNull(chunk.Find(part));
        Assert.Contains(CaveChunk.TemplateName, chunk.Name);
        Assert.True(chunk.Require(CaveChunk.WallsName).Children.Count(o => o.Name == "Rocha") >= 12);
        Assert.True(chunk.Require(CaveChunk.PropsName).Children.Count >= 8);
        AssertScenery(chunk);

        // Torches burn along the whole chunk, each with a flickering lamp; few enough that a wide screen shows no more than the renderer draws.
        var torches = chunk.Require(CaveChunk.WallsName).Children.Where(o => o.Name == CaveChunk.TorchName).ToList();
        Assert.InRange(torches.Count, 3, 6);
        foreach (var torch in torches)
        {
            // Single throws when a torch has no lamp or more than one.
            var lamp = torch.GetAllInChildren<Light>().Single();
            Assert.True(lamp.Range > 0);
            // The flicker must drive the lamp that it sits beside.
            Assert.Same(lamp, lamp.Owner.Require<LuzQuePisca>().luz);
        }
        // The chunk's two ends join the sorted torch positions, so the dark stretch before the
        // first torch and after the last one counts too. With ends at -30 and 30 and torches at
        // -20, 0 and 20, the gaps are 10, 20, 20 and 10.
        var gaps = torches.Select(t => t.LocalPosition.X).Order().Prepend(-HalfLength).Append(HalfLength).ToList();
        Assert.All(gaps.Zip(gaps.Skip(1)), pair => Assert.True(pair.Second - pair.First < 32, $"no torch from {pair.First} to {pair.Second}"));
    }

    [Fact]
    public void The_mouth_turns_sand_into_cave_and_keeps_its_roof_high_over_the_track()
    {
        var mouth = RunTemplates.CaveConnection();
        // The mark in the name is what tells a connecting piece from an ordinary chunk.
        Assert.Equal(CaveChunk.TemplateName + GameManager.MarcaDeConexao, mouth.Name);
        Assert.Equal(TipoCenario.CONEXAO, mouth.Require<Cenario>().tipoDoCenario);
        Assert.Equal("Cenario", mouth.Tag);
        AssertScenery(mouth);
        // The share of sand falls from 1 where the desert ends to 0 where the cave starts, checked
        // to three decimals.
        Assert.Equal(1, CaveTrack.Sand(-HalfLength), 3);
        Assert.Equal(0, CaveTrack.Sand(HalfLength), 3);

        // Over the track and a little either side, no rock comes lower than the headroom: clear of any jump or flight.
        var data = CaveMouth.Mouth.Data;
        // Takes the vertices within 1.6 of the track's middle line and strictly between the two
        // ends; those exactly on an end are left out.
        var over = data.Vertices.Where(v => MathF.Abs(v.Position.Z) < 1.6f && v.Position.X > -HalfLength && v.Position.X < HalfLength).ToList();
        // Assert.All passes on an empty list, so this line makes sure that there is something to
        // measure.
        Assert.NotEmpty(over);
        Assert.All(over, v => Assert.True(v.Position.Y >= CaveMouth.Headroom - 0.5f, $"the mouth comes down to {v.Position} over the track"));
        // Ties the constants together: the lowest rock that the line above lets through still
        // leaves more than 2 over the head of a hero at the top of his jump.
        Assert.True(CaveMouth.Headroom - 0.5f > JumpTop + HeroHeight + 2);
    }

    /// <summary>
    /// Groups are looked up by name at any depth, so the same rules work on a chunk and on the
    /// mouth. The ground has to exist, since First throws without it.
    /// </summary>
    private static void AssertScenery(SceneObject chunk)
    {
        // Visuals only: the track's one ground slab is made by the run. Scenery is never outlined, and nothing but the
        // ground (and the mouth's roof, high above) comes near the track.
        Assert.Empty(chunk.GetAllInChildren<Collider>());
        Assert.All(chunk.GetAllInChildren<MeshRenderer>(), r => Assert.Equal(0, r.SharedMaterial.Outline));
        foreach (var group in chunk.Tree().Where(o => o.Name is CaveChunk.WallsName or CaveChunk.PropsName))
        {
            // The mouth's own rock spans the track, so the depth rule cannot hold for it; its
            // height is checked vertex by vertex in the mouth's test instead.
            foreach (var prop in group.Children.Where(p => p.Name != CaveMouth.MouthName))
            {
                var bounds = MeshRenderer.BoundsOf(prop);
                // A prop that draws nothing has empty bounds, which say nothing about where it
                // stands.
                if (bounds == Bounds.Empty) continue;
                Assert.True(bounds.Min.Z > CaveChunk.ClearOfTrack, $"{prop.Name} at {prop.LocalPosition} reaches z = {bounds.Min.Z}");
            }
        }
        // The foreground lies on the camera's side, at negative z, so here the far edge of each
        // stone is the one that must stay off the track.
        foreach (var stone in chunk.Tree().Where(o => o.Name == CaveChunk.ForegroundName).SelectMany(f => f.Children))
            Assert.True(MeshRenderer.BoundsOf(stone).Max.Z < -2, $"a foreground stone reaches z = {MeshRenderer.BoundsOf(stone).Max.Z}");
        // The top of the ground is the zero height that the jump and collider limits are measured
        // from, so it may be off by a millimetre at most.
        var ground = MeshRenderer.BoundsOf(chunk.Tree().First(o => o.Name == CaveChunk.GroundName));
        Assert.InRange(ground.Max.Y, -0.001f, 0.001f);
    }

    [Fact]
    public void Chunks_differ_from_variant_to_variant_and_the_template_carries_them_all_with_its_pools()
    {
        // Boils a variant down to text, each prop's name with its x to one decimal, so two layouts
        // compare as strings: a prop A at 3.24 becomes "A3.2".
        static string Layout(int variant) => string.Join(";", CaveChunk.Build(variant).Require(CaveChunk.PropsName).Children.Select(o => $"{o.Name}{o.LocalPosition.X:0.0}"));
        // Building the same variant twice must give the same layout, so Build may depend on
        // nothing but its number.
        Assert.Equal(Layout(3), Layout(3));
        Assert.Equal(RunTemplates.CaveVariants, Enumerable.Range(0, RunTemplates.CaveVariants).Select(Layout).Distinct().Count());

        var (low, middle, high) = (RunTemplates.CaveLowObstacles(), RunTemplates.CaveMiddleObstacles(), RunTemplates.CaveHighObstacles());
        var chunk = RunTemplates.CaveChunk(low, middle, high);
        Assert.Equal(CaveChunk.TemplateName, chunk.Name);
        // A template must stay out of the running scene.
        Assert.False(chunk.IsLive);
        var scenario = chunk.Require<Cenario>();
        Assert.Equal(TipoCenario.CAVERNA, scenario.tipoDoCenario);
        Assert.Equal(RunTemplates.CaveVariants, scenario.partesVariaveis.Length);
        Assert.All(scenario.partesVariaveis, v => Assert.Equal(3, v.Children.Count));
        // The template must hold the arrays that were handed in, not copies of them.
        Assert.Same(low, scenario.obstaculosBaixos);
        Assert.Same(middle, scenario.obstaculosMedios);
        Assert.Same(high, scenario.obstaculosAltos);
    }

    public static TheoryData<string> Strips => ["surface", "face", "bank", "mouth surface", "mouth face", "mouth bank"];

    /// <summary>
    /// The last arm takes "mouth bank" and any name not listed, so a new strip needs its own arm
    /// above it.
    /// </summary>
    private static Mesh Strip(string name) => name switch
    {
        "surface" => CaveTrack.Surface,
        "face" => CaveTrack.Face,
        "bank" => CaveTrack.Bank,
        "mouth surface" => CaveTrack.MouthSurface,
        "mouth face" => CaveTrack.MouthFace,
        _ => CaveTrack.MouthBank,
    };

    [Theory]
    [MemberData(nameof(Strips))]
    public void Each_ground_strip_spans_a_chunk_and_meets_the_cave_strip_after_it_without_a_seam(string name)
    {
        // Taking "mouth " out of a name gives the strip that follows it: "mouth face" is paired
        // with "face", while "face" stays as it is and is paired with itself, as in the next
        // chunk.
        var data = Strip(name).Data;
        PlaceChecks.SpansAChunk(data);
        // The mouth's far end meets the cave's start.
        PlaceChecks.MeetsWithoutASeam(data, Strip(name.Replace("mouth ", "", StringComparison.Ordinal)).Data);
    }

    [Fact]
    public void The_edge_stones_stand_evenly_and_below_the_track()
    {
        foreach (var edge in (Mesh[])[CaveTrack.Edge, CaveTrack.MouthEdge]) PlaceChecks.EdgeStonesStandEvenly(edge.Data, CaveTrack.TrackHalfWidth, flush: false);
    }

    [Fact]
    public void A_chunk_and_the_mouth_keep_within_the_triangle_budget()
    {
        // As the village's: a 21:9 screen shows three chunks at once, with the far layers and the backdrop.
        foreach (var chunk in Enumerable.Range(0, RunTemplates.CaveVariants).Select(CaveChunk.Build).Append(CaveMouth.Build()))
        {
            // Three indices make a triangle. The sum goes by renderer, so a mesh used by five
            // props counts five times, as it is drawn.
            long triangles = chunk.GetAllInChildren<MeshRenderer>().Sum(r => (long)r.Mesh.Data.Indices.Count / 3);
            // At the upper limit, three chunks on screen come to 216,000 triangles. The lower
            // limit catches a chunk that is built nearly empty.
            Assert.InRange(triangles, 5_000, 72_000);
        }
        // Here each mesh counts once, however many props use it.
        Assert.All(CaveProps.Stalagmites.Concat(CaveProps.CrystalClusters).Concat(CaveProps.WallLumps).Append(CaveProps.Timbers),
            mesh => Assert.InRange(mesh.Data.Indices.Count / 3, 100, 2_500));
    }

    public static TheoryData<float> Aspects => [4f / 3, 16f / 10, 16f / 9, PlaceChecks.Widest];

    [Theory]
    [MemberData(nameof(Aspects))]
    public void The_backdrop_fills_every_corner_of_the_view(float aspect)
    {
        var backdrop = CaveBackdrop.Template();
        // A camera far along the run shows that the backdrop really moves: one left at the origin
        // would be out of view.
        var camera = new Vector3(4321, 5.15f, -22);
        // No scene is running here, so the test itself calls Follow.
        backdrop.Require<CaveBackdrop>().Follow(camera);
        var rock = backdrop.Require("Rocha");
        var data = rock.Require<MeshRenderer>().Mesh.Data;
        PlaceChecks.FillsEveryCornerOfTheView(rock, data, camera, aspect, "backdrop");
        // The backdrop sits at the camera, so the mesh's farthest z plus its own offset is the
        // distance from the camera. It must end before nine tenths of the far plane, or the rock
        // would be cut off.
        Assert.True(data.Bounds.Max.Z + rock.LocalPosition.Z < CameraView.Far * 0.9f);

        // Never one flat colour: the rock is mottled from top to bottom.
        Assert.True(data.Vertices.Select(v => v.Color).Distinct().Count() > 50);
    }

    public static TheoryData<string> Layers => [CaveSkyline.CeilingName, CaveSkyline.ColumnsName, CaveSkyline.ColumnsName + " Brilho"];

    [Theory]
    [MemberData(nameof(Layers))]
    public void A_far_layer_covers_the_widest_view_never_swaps_a_piece_in_sight_and_does_not_repeat_within_ten_seconds(string name)
    {
        var layer = CaveSkyline.Template().Require(name);
        var pieces = layer.Require<StripLoop>().Pieces;
        // The layer's depth is taken as the mean of its pieces' middles: pieces from z = 40 to 60
        // and from 60 to 80 give (50 + 70) / 2 = 60.
        FarLayerChecks.CoversTheWidestViewWithoutSwapOrRepeat(layer, pieces.Average(p => (p.Data.Bounds.Min.Z + p.Data.Bounds.Max.Z) / 2));
    }

    [Fact]
    public void In_a_running_scene_the_backdrop_and_far_layers_keep_round_the_moving_camera()
    {
        using var host = PlaceChecks.Enter("caverna", CaveBackdrop.Template, CaveSkyline.Template);
        var camera = PlaceChecks.RunCamera(host, seconds: 3);
        // Exact equality: the backdrop may not trail the camera, even by one frame.
        Assert.Equal(camera.Position, Scene.Find(CaveBackdrop.ObjectName)!.Position);
        var columns = Scene.Roots.Single(r => r.Name == "Silhuetas da Caverna").Require(CaveSkyline.ColumnsName);
        // The far layer need not be centred exactly. The mean position of its slots may be up to
        // half a column length ahead of the camera or behind it.
        float middle = columns.Children.Average(slot => slot.Position.X);
        Assert.InRange(middle, camera.Position.X - CaveSkyline.ColumnLength / 2, camera.Position.X + CaveSkyline.ColumnLength / 2);
    }

    /// <summary>
    /// Holds the methods and not their results, so each test case builds an obstacle of its own.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> Obstacle = new()
    {
        ["cart"] = Obstacles.OreCart,
        ["crystals"] = Obstacles.Crystals,
        ["boulder"] = Obstacles.Boulder,
        ["scaffold"] = Obstacles.Scaffold,
        ["stalagmite"] = Obstacles.Stalagmite,
        ["stalactites"] = Obstacles.Stalactites,
    };

    public static TheoryData<string, int> Pooled => new()
    {
        { "cart", 0 }, { "crystals", 0 }, { "boulder", 0 }, { "scaffold", 1 }, { "stalagmite", 1 }, { "stalactites", 2 },
    };

    [Theory]
    [MemberData(nameof(Pooled))]
    public void Every_obstacle_can_be_passed_on_foot_and_its_colliders_sit_just_inside_it(string name, int pool)
    {
        var obstacle = Obstacle[name]();
        Assert.False(obstacle.IsLive);
        var colliders = PlaceChecks.SolidColliders(obstacle);
        foreach (var collider in colliders)
        {
            // Smaller than the drawn thing along the run and upwards, and across the track meeting the hero's line.
            var box = collider.Bounds;
            // Only what the collider's own object draws, so each part of a combined obstacle is
            // measured by itself.
            var drawn = PlaceChecks.Drawn(collider.Owner);
            Assert.True(box.Min.X >= drawn.Min.X && box.Max.X <= drawn.Max.X && box.Max.Y <= drawn.Max.Y + 0.03f && box.Min.Y >= drawn.Min.Y - 0.03f,
                $"{collider.Owner.Path}: {box} is not inside {drawn}");
            // The value tested is the hero's line, z = 0, and the box must reach at least 0.1 past
            // it on both sides. A box from -0.5 to 0.5 passes; one from 0.05 to 1 does not.
            Assert.InRange(0f, box.Min.Z + 0.1f, box.Max.Z - 0.1f);
            // The lower bound to the check above: something drawn 2 long and 2 high needs a
            // collider of at least 1.2 by 1.5.
            Assert.True(box.Size.X >= drawn.Size.X * 0.6f && box.Size.Y >= drawn.Size.Y * 0.75f, $"{collider.Owner.Path}: {box} is far smaller than {drawn}");
            PlaceChecks.FitsItsPool(box, name, pool);
            var bar = collider.Owner.Find("BarraHP");
            Assert.NotNull(bar);
            // The health bar is there from the start but hidden.
            Assert.False(bar.ActiveSelf);
            Assert.NotNull(bar.Require("Barra").Get<FillBar>());

            // Something breaks: a clip throws its pieces, or the template leaves debris (checked on the pools below).
            // A glow that stays behind when its piece flies off would hang in the air: each rides on a thrown piece.
            var player = collider.Owner.Get<ClipPlayer>();
            // An obstacle without a clip is skipped here; the pool test then asks it for debris.
            if (player is not null)
            {
                // The bones that the breaking clip moves are the pieces thrown, and a glow must
                // lie in the tree of one of them.
                var thrown = player[Breakage.ClipName].Clip.Tracks.Select(t => collider.Owner.Descendant(t.Bone)!).ToList();
                foreach (var glow in collider.Owner.Tree().Where(o => o.Name == "Brilho"))
                    Assert.True(thrown.Any(piece => piece.Tree().Contains(glow)), $"{glow.Path} stays behind when {name} breaks");
            }
        }
        // Sprites that face the camera, shadows and health bars have looks of their own;
        // everything else must share the one solid material.
        Assert.All(obstacle.GetAllInChildren<MeshRenderer>().Where(r => !r.FacesCamera && r.Owner.Name != "Sombra" && r.Owner.Parent?.Name != "BarraHP" && r.Owner.Name != "BarraHP"),
            r => Assert.Same(PropLook.Solid, r.SharedMaterial));
    }

    [Fact]
    public void The_pools_hold_five_obstacles_or_more_each_breaking_with_one_to_stand_on_and_one_made_of_parts()
    {
        var pools = (SceneObject[][])[RunTemplates.CaveLowObstacles(), RunTemplates.CaveMiddleObstacles(), RunTemplates.CaveHighObstacles()];
        Assert.All(pools, pool => Assert.NotEmpty(pool));
        var all = pools.SelectMany(p => p).ToList();
        Assert.True(all.Count >= 5);
        Assert.Equal(all.Count, all.Select(o => o.Name).Distinct().Count());

        // Get gives null for a combined obstacle, and OfType drops those nulls.
        var single = all.Select(o => o.Get<Obstaculo>()).OfType<Obstaculo>().ToList();
        Assert.Contains(single, o => o.podeSubir);
        foreach (var obstacle in single)
        {
            Assert.NotNull(obstacle.particulas);
            Assert.NotNull(obstacle.barraHp);
            Assert.NotNull(obstacle.sombra);
            Assert.True(obstacle.prefabDestruido is not null || obstacle.Owner.Get<ClipPlayer>() is not null, $"{obstacle.Owner.Name} neither breaks apart nor leaves debris");
            // Debris, where there is any, must fly onward and upward, in the direction of the run.
            Assert.True(obstacle.prefabDestruido is null || obstacle.prefabDestruido.GetAllInChildren<RigidBody>().All(piece => piece.Velocity.X > 0 && piece.Velocity.Y > 0));
        }

        // Single demands exactly one combined obstacle over the three pools.
        var combined = all.Select(o => o.Get<ObstaculoCombinado>()).OfType<ObstaculoCombinado>().Single();
        Assert.True(combined.obstaculos.Length >= 2);
        Assert.All(combined.obstaculos, part => Assert.NotNull(part.Get<Obstaculo>()?.particulas));
        // Named apart from what the run keeps for the truck's barrels.
        Assert.All(all, o => Assert.DoesNotContain("Barril", o.Name, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(18)]
    [InlineData(25)]
    public void A_player_who_watches_the_screen_passes_800_metres_of_cave_on_foot_at_every_speed(float speed)
    {
        // Three seeds for each speed, so that one lucky layout is not enough.
        for (int seed = 1; seed <= 3; seed++)
        {
            // The run is laid with nothing but cave chunks and the cave's pools from its first chunk on.
            using var driver = PlaceChecks.RunOnFoot(seed, () => RunTemplates.CaveChunk(RunTemplates.CaveLowObstacles(), RunTemplates.CaveMiddleObstacles(), RunTemplates.CaveHighObstacles()), speed);
            var director = GameManager.GetGameManager()!;
            Assert.Equal(TipoCenario.CAVERNA, director.tipoCenarioPaiObstaculos);

            var status = PlayerStatus.GetInstance()!;
            int met = 0;
            var seen = new HashSet<SceneObject>();
            // Added with +=, so a handler that RunOnFoot has set goes on working beside this one.
            driver.BeforeTick += () =>
            {
                // Counts an active obstacle once the hero is ahead of it, leaving out those parked
                // below y = -50. The set lets each object count once only, even if it is laid
                // again.
                foreach (var obstacle in Scene.FindComponents<Obstaculo>().Where(o => o.Owner.ActiveSelf && o.Owner.Y > -50 && o.Owner.X < status.Owner.X)) if (seen.Add(obstacle.Owner)) met++;
            };
            driver.Until(() => status.Morrendo() || status.EstaMorto() || status.GetDistanciaPercorrida() >= 800, 120);
            Assert.False(status.Morrendo() || status.EstaMorto(), $"at speed {speed} (seed {seed}) {Obstaculo.GetUltimoObstaculoColidido()?.Name} stopped him at {status.GetDistanciaPercorridaEmInt()} m");
            // Being alive is not enough: a hero who got stuck until the time ran out would fall
            // short here.
            Assert.True(status.GetDistanciaPercorrida() >= 800);
            // Guards against a run that succeeds only because next to nothing was laid on the
            // track.
            Assert.True(met >= 10, $"only {met} obstacles were passed in 800 m");
        }
    }

}
