/*
 * Builds the ruins chunks, the way out of the cave, the obstacles and the backdrop through their
 * factories and measures the resulting meshes, colliders and components. Most tests work on
 * objects that stand alone, while the moving backdrop and the run on foot need a running scene,
 * entered through PlaceChecks. AssertScenery holds the rules that a plain chunk and the way out
 * have in common, and Make and Drawn serve the obstacle test. Along the track x grows in the
 * direction of the run, y is up, and z grows away from the camera, which stands at negative z.
 */
using SkiaSharp;

namespace Zorvalind.Tests.Content;

public class RuinsTests
{
    private const float HalfLength = RuinsChunk.Length / 2;

    private const float JumpTop = PlaceChecks.JumpTop, HeroHeight = PlaceChecks.HeroHeight;

    public static TheoryData<int> Variants => [0, 1, 2, 3, 7, 12, 41, 999];

    [Theory]
    [MemberData(nameof(Variants))]
    public void A_chunk_has_its_parts_and_keeps_everything_off_the_track_and_inside_its_length(int variant)
    {
        var chunk = RuinsChunk.Build(variant);
        Assert.Contains(RuinsChunk.TemplateName, chunk.Name);
        // The name is what tells a plain chunk from the way out, so the word for a connection must
        // not slip into it. The ordinal comparison refuses only this exact lower-case spelling.
        Assert.DoesNotContain("conexao", chunk.Name, StringComparison.Ordinal);
        Assert.True(chunk.Require(RuinsChunk.BuildingsName).Children.Count >= 10);
        Assert.True(chunk.Require(RuinsChunk.PropsName).Children.Count >= 6);
        AssertScenery(chunk);
    }

    [Fact]
    public void The_way_out_of_the_cave_is_named_for_the_ruins_and_its_rock_stays_far_above_the_hero()
    {
        var connection = RuinsChunk.Connection();
        // The name has to match to the letter here: the ruins' template name with the mark for a
        // connection straight behind it.
        Assert.Equal(RuinsChunk.TemplateName + GameManager.MarcaDeConexao, connection.Name);
        AssertScenery(connection);

        // The ceiling over the track is far above a held jump, and it ends before the chunk's middle, where the day begins.
        var ceiling = MeshRenderer.BoundsOf(connection.Find($"{RuinsChunk.BuildingsName}/Teto")!);
        // Only vertices within 3 units of the track's middle line count, so the rock may come down
        // lower at the sides. Two units of air must remain over the head of a hero at the top of
        // his jump.
        foreach (var vertex in RuinsCave.Overhang.Data.Vertices.Where(v => MathF.Abs(v.Position.Z) < 3))
            Assert.True(vertex.Position.Y > JumpTop + HeroHeight + 2, $"the rock over the track comes down to {vertex.Position}");
        // A chunk is centred on x = 0, so a right-hand end between -HalfLength and 0 means that
        // the rock covers part of the first half and none of the second.
        Assert.InRange(ceiling.Max.X, -HalfLength, 0);
    }

    private static void AssertScenery(SceneObject chunk)
    {
        // Find returns null for a missing part, so each group is checked by name before its
        // children are measured further down.
        foreach (string part in (string[])[RuinsChunk.GroundName, RuinsChunk.ForegroundName, RuinsChunk.BuildingsName, RuinsChunk.PropsName])
            Assert.NotNull(chunk.Find(part));

        // Visuals only, never outlined, and nothing but the ground comes near the track.
        Assert.Empty(chunk.GetAllInChildren<Collider>());
        Assert.All(chunk.GetAllInChildren<MeshRenderer>(), r => Assert.Equal(0, r.SharedMaterial.Outline));
        foreach (string group in (string[])[RuinsChunk.BuildingsName, RuinsChunk.PropsName])
        {
            foreach (var prop in chunk.Require(group).Children)
            {
                var bounds = MeshRenderer.BoundsOf(prop);
                // The cave's ceiling spans the track and would break the rule below. Its height
                // and its end are checked in the test of the way out instead.
                if (prop.Name == "Teto") continue;
                // The nearest point of the drawn box counts, not the object's position: a wide
                // building placed far back can still reach forward to the track.
                Assert.True(bounds.Min.Z > RuinsChunk.ClearOfTrack, $"{prop.Name} at {prop.LocalPosition} reaches z = {bounds.Min.Z}");
                // Here the position counts and not the box, with 4 units of leeway past either end
                // of the chunk.
                Assert.InRange(prop.LocalPosition.X, -HalfLength - 4, HalfLength + 4);
            }
        }
        // The foreground lies on the camera's side of the track, so it is the far edge of each
        // clump that has to stay short of z = -2.
        foreach (var clump in chunk.Require(RuinsChunk.ForegroundName).Children)
            Assert.True(MeshRenderer.BoundsOf(clump).Max.Z < -2, $"a foreground clump reaches z = {MeshRenderer.BoundsOf(clump).Max.Z}");
        // Only the highest point is held to y = 0. The ground may reach down as far as it likes,
        // but anything sticking up from it would fail.
        Assert.InRange(MeshRenderer.BoundsOf(chunk.Require(RuinsChunk.GroundName)).Max.Y, -0.001f, 0.001f);

        // Measured at 49 000 to 58 000 triangles over forty variants and 42 000 for the way out; the village's run
        // from 50 000 to 70 000.
        long triangles = chunk.GetAllInChildren<MeshRenderer>().Sum(r => (long)r.Mesh.Data.Indices.Count / 3);
        Assert.InRange(triangles, 5_000, 66_000);
    }

    [Fact]
    public void Chunks_differ_from_variant_to_variant_and_a_variant_is_the_same_each_time()
    {
        // A layout is each building's name with its x to one decimal: a child "A" at 3.14 becomes
        // "A3.1". Shifts too small to change that decimal do not make two variants different.
        static string Layout(int variant) => string.Join(";", RuinsChunk.Build(variant).Require(RuinsChunk.BuildingsName).Children.Select(o => $"{o.Name}{o.LocalPosition.X:0.0}"));
        Assert.Equal(Layout(5), Layout(5));
        // Variants 0 to 5 must give six different strings, so even a single pair that looks alike
        // fails.
        Assert.Equal(6, Enumerable.Range(0, 6).Select(Layout).Distinct().Count());
    }

    public static TheoryData<string> Strips => ["surface", "face", "ledge"];

    /// <summary>
    /// The last arm serves "ledge" and any other name, so a new entry in Strips needs an arm of its
    /// own or it silently tests the ledge.
    /// </summary>
    private static (Mesh Plain, Mesh Dawn) Strip(string name) => name switch
    {
        "surface" => (RuinsTrack.Surface, RuinsTrack.DawnSurface),
        "face" => (RuinsTrack.Face, RuinsTrack.DawnFace),
        _ => (RuinsTrack.Ledge, RuinsTrack.DawnLedge),
    };

    [Theory]
    [MemberData(nameof(Strips))]
    public void Each_ground_strip_spans_a_chunk_and_meets_the_next_one_without_a_seam_also_after_the_way_out(string name)
    {
        var (plain, dawn) = Strip(name);
        // A ruins chunk follows another and the way out.
        foreach (var data in (MeshData[])[plain.Data, dawn.Data])
        {
            PlaceChecks.SpansAChunk(data);
            // The second mesh is the one that follows. Plain is checked against plain and dawn
            // against plain, but never dawn after dawn, since only a plain chunk comes next in
            // either case.
            PlaceChecks.MeetsWithoutASeam(data, plain.Data);
        }
    }

    [Fact]
    public void The_edge_stones_stand_evenly_so_the_joint_between_chunks_looks_like_any_other()
    {
        PlaceChecks.EdgeStonesStandEvenly(RuinsTrack.Edge.Data, RuinsTrack.TrackHalfWidth, flush: true);
    }

    [Fact]
    public void The_run_templates_carry_the_ruins_scenario_its_pools_and_the_way_out()
    {
        var chunk = RunTemplates.RuinsChunk(RunTemplates.RuinsLowObstacles(), RunTemplates.RuinsMiddleObstacles(), RunTemplates.RuinsHighObstacles());
        Assert.Equal(RuinsChunk.TemplateName, chunk.Name);
        Assert.Equal("Cenario", chunk.Tag);
        var scenario = chunk.Require<Cenario>();
        Assert.Equal(TipoCenario.RUINAS, scenario.tipoDoCenario);
        Assert.Equal(RunTemplates.RuinsVariants, scenario.partesVariaveis.Length);
        Assert.All(scenario.partesVariaveis, part =>
        {
            // Each variable part hangs directly below the chunk and brings its own foreground,
            // buildings and props. The ground is looked up on the chunk itself, outside these
            // parts, so it serves whichever part is shown.
            Assert.Same(chunk, part.Parent);
            foreach (string name in (string[])[RuinsChunk.ForegroundName, RuinsChunk.BuildingsName, RuinsChunk.PropsName]) Assert.NotNull(part.Find(name));
        });
        Assert.NotNull(chunk.Find(RuinsChunk.GroundName));

        var pools = new[] { scenario.obstaculosBaixos, scenario.obstaculosMedios, scenario.obstaculosAltos };
        Assert.All(pools, Assert.NotEmpty);
        var all = pools.SelectMany(pool => pool).ToList();
        Assert.True(all.Count >= 5);
        // Names must differ across all three pools together, so the same obstacle placed in two
        // pools fails as well.
        Assert.Equal(all.Count, all.Select(o => o.Name).Distinct().Count());
        Assert.Contains(all, o => o.Get<Obstaculo>() is { podeSubir: true });
        Assert.Contains(all, o => o.Get<ObstaculoCombinado>() is { obstaculos.Length: >= 2 });
        foreach (var obstacle in all)
        {
            // A combined obstacle is judged by its members, each of which must carry its own
            // Obstaculo. A single one becomes a list of one, so both kinds pass through the same
            // checks.
            var hittable = obstacle.Get<ObstaculoCombinado>() is { } group ? group.obstaculos.Select(o => o.Require<Obstaculo>()).ToList() : [obstacle.Require<Obstaculo>()];
            Assert.All(hittable, o =>
            {
                Assert.True(o.resistencia >= 1);
                Assert.NotNull(o.particulas);
                Assert.NotNull(o.barraHp);
                // Each breaks apart by its own clip or leaves debris behind.
                Assert.True(o.prefabDestruido is not null || o.Owner.Get<ClipPlayer>()?.Clips.Any(c => c.Name == Breakage.ClipName) == true, $"{o.Owner.Name} does not break");
            });
        }

        var connection = RunTemplates.RuinsConnection();
        // Only the beginning of the name is fixed here, which leaves room for a suffix. The
        // scenario type below is CONEXAO, not RUINAS, although the name starts with the ruins'
        // own.
        Assert.StartsWith(chunk.Name + GameManager.MarcaDeConexao, connection.Name, StringComparison.Ordinal);
        Assert.Equal(TipoCenario.CONEXAO, connection.Require<Cenario>().tipoDoCenario);
        Assert.Equal("Cenario", connection.Tag);
    }

    public static TheoryData<string, int> Pooled => new()
    {
        { "Coluna Caida", 0 }, { "Cabeca de Estatua", 0 }, { "Entulho", 0 }, { "Coluna Partida", 1 }, { "Idolo", 1 }, { "Cortina de Cipos", 2 },
    };

    /// <summary>
    /// Runs every factory of the three lists on each call, so each test gets a fresh object. Single
    /// throws when no obstacle has the name, and also when two share it.
    /// </summary>
    private static SceneObject Make(string name) =>
        Obstacles.RuinsLow.Concat(Obstacles.RuinsMiddle).Concat(Obstacles.RuinsHigh).Select(make => make()).Single(o => o.Name == name);

    [Theory]
    [MemberData(nameof(Pooled))]
    public void Every_obstacle_can_be_passed_on_foot_and_its_colliders_sit_just_inside_it(string name, int pool)
    {
        var obstacle = Make(name);
        var colliders = PlaceChecks.SolidColliders(obstacle);
        foreach (var collider in colliders)
        {
            // Each collider is compared with what its own owner draws, not with the whole
            // obstacle, so the members of a combined one are measured separately.
            PlaceChecks.SitsJustInside(collider, Drawn(collider.Owner), leastAlong: 0.7f);
            PlaceChecks.FitsItsPool(collider.Bounds, name, pool);
            // The health bar belongs below the very object that carries the collider, and it
            // starts out hidden.
            var bar = collider.Owner.Find("BarraHP");
            Assert.NotNull(bar);
            Assert.False(bar.ActiveSelf);
        }

        // Every piece is drawn outlined, every clip moves pieces that are there, and no mesh is out of hand.
        Assert.All(obstacle.GetAllInChildren<MeshRenderer>().Where(r => r.Owner.Name != "Sombra" && !r.Owner.Path.Contains("BarraHP", StringComparison.Ordinal)),
            r => Assert.True(r.SharedMaterial.Outline > 0, $"{r.Owner.Path} has no outline"));
        // The lower bound matters too: a renderer with an empty mesh fails. The limit of 6000
        // triangles is for each renderer, not for the obstacle as a whole.
        Assert.All(obstacle.GetAllInChildren<MeshRenderer>(), r => Assert.InRange(r.Mesh.Data.Indices.Count / 3, 1, 6000));
        foreach (var player in obstacle.GetAllInChildren<ClipPlayer>())
        {
            // Nothing is asserted on the pose. The sampling is the check, as an exception thrown
            // halfway through a clip fails the test.
            foreach (var clip in player.Clips) player.Sample(clip.Name, clip.Length / 2);
        }
    }

    [Fact]
    public void Rubble_leaves_blocks_that_are_thrown_out_ahead_on_the_props_layer()
    {
        var pieces = Obstacles.RubbleDebris().GetAllInChildren<RigidBody>();
        Assert.True(pieces.Count >= 3);
        Assert.All(pieces, piece =>
        {
            // Positive x is the way the run goes and positive y is up, so every block must fly
            // forwards and upwards at once.
            Assert.True(piece.Velocity.X > 0 && piece.Velocity.Y > 0);
            Assert.All(piece.Owner.GetAllInChildren<Collider>(), c => Assert.Equal(PhysicsLayer.Prop, c.Layer));
        });
    }

    public static TheoryData<float> Aspects => [4f / 3, 16f / 10, 16f / 9, PlaceChecks.Widest];

    [Theory]
    [MemberData(nameof(Aspects))]
    public void The_backdrop_fills_every_corner_of_the_view_and_has_a_material_of_its_own_to_slide(float aspect)
    {
        var backdrop = RunTemplates.RuinsBackdrop();
        // The camera is far along the track, so a backdrop left standing at the origin could not
        // fill its view.
        var camera = new Vector3(4321, 5.15f, -22);
        // No scene is ticking here, so the backdrop has to be moved to the camera by hand before
        // anything is measured.
        backdrop.Require<RuinsBackdrop>().Follow(camera);
        // The director slides the texture of the renderer on the backdrop's own object.
        var renderer = backdrop.Require<MeshRenderer>();
        Assert.True(renderer.SharedMaterial.Texture is { Repeats: true });
        // A second backdrop must come with another material. If they shared one, sliding the
        // texture of the first would slide the other's too.
        Assert.NotSame(renderer.SharedMaterial, RunTemplates.RuinsBackdrop().Require<MeshRenderer>().SharedMaterial);

        var data = renderer.Mesh.Data;
        PlaceChecks.FillsEveryCornerOfTheView(backdrop, data, camera, aspect, "backdrop");
        // The backdrop stands at the camera, so z in the mesh is the distance from it. A tenth of
        // the view's depth is kept free before the far plane, where the panel would be cut off.
        Assert.True(data.Bounds.Max.Z < CameraView.Far * 0.9f);
        // The panel shows the picture once across, so that sliding it by whole turns brings it back exactly.
        Assert.Equal(0, data.Vertices.Min(v => v.Uv.X), 3);
        Assert.Equal(1, data.Vertices.Max(v => v.Uv.X), 3);
    }

    [Fact]
    public void In_a_running_scene_the_backdrop_keeps_with_the_moving_camera_and_its_far_layers_keep_to_the_ground_round_it()
    {
        using var host = PlaceChecks.Enter("ruinas", RunTemplates.RuinsBackdrop);
        var backdrop = Scene.Find(RuinsBackdrop.ObjectName)!;
        var skyline = backdrop.Require(RuinsSkyline.ObjectName);
        var temples = skyline.Require(RuinsSkyline.TemplesName);
        var camera = PlaceChecks.RunCamera(host, seconds: 6);

        Assert.Equal(camera.Position, backdrop.Position);
        // The skyline sits below the backdrop but must stay at the world's origin. If it were
        // carried along, its pieces would slide with the camera instead of passing by.
        Assert.Equal(Vector3.Zero, skyline.Position);
        // The slots' average x is the middle of the row. It may lag or lead the camera by half a
        // temple length at most, as the row moves on in whole steps.
        float middle = temples.Children.Average(slot => slot.Position.X);
        Assert.InRange(middle, camera.Position.X - RuinsSkyline.TempleLength / 2, camera.Position.X + RuinsSkyline.TempleLength / 2);
        // The pieces stand at whole steps along the ground, not where the camera has taken them.
        Assert.Equal(150, camera.Position.X, 1);
        // A slot's x divided by the length must be a whole number to three decimals: 3 lengths
        // pass, 2.5 lengths fail.
        Assert.All(temples.Children, slot => Assert.Equal(MathF.Round(slot.Position.X / RuinsSkyline.TempleLength), slot.Position.X / RuinsSkyline.TempleLength, 3));
    }

    [Fact]
    public void The_backdrops_picture_meets_itself_at_its_edges()
    {
        var painting = (Painting)RunTemplates.RuinsBackdrop().Require<MeshRenderer>().SharedMaterial.Texture!;
        using var picture = painting.Rasterise(1);
        int last = picture.Width - 1;
        // Across the edge the picture changes no more than it does between any two neighbouring columns beside it.
        long seam = Difference(picture, last, 0), beside = Math.Max(Difference(picture, 0, 1), Difference(picture, last - 1, last));
        // The allowance of 2 for each row keeps a nearly flat picture from failing over rounding.
        // With 500 rows and 1000 beside the edge, the seam may reach 2000 + 1000 = 3000.
        Assert.True(seam <= beside * 2 + picture.Height * 2, $"across the edge the picture changes by {seam}, beside it by {beside}");
    }

    /// <summary>
    /// Sums the differences in red, green and blue over all rows of two columns; alpha is left out.
    /// A row with (10, 20, 30) and (12, 19, 30) adds 2 + 1 + 0 = 3.
    /// </summary>
    private static long Difference(SKBitmap picture, int a, int b)
    {
        long sum = 0;
        for (int y = 0; y < picture.Height; y++)
        {
            SKColor p = picture.GetPixel(a, y), q = picture.GetPixel(b, y);
            sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
        }
        return sum;
    }

    public static TheoryData<string> Layers => [RuinsSkyline.TemplesName, RuinsSkyline.HillsName];

    [Theory]
    [MemberData(nameof(Layers))]
    public void A_far_layer_covers_the_widest_view_never_swaps_a_piece_in_sight_and_does_not_repeat_within_ten_seconds(string name)
    {
        var layer = RuinsSkyline.Template().Require(name);
        var pieces = layer.Require<StripLoop>().Pieces;
        // The layer is tested at a single depth, halfway between the front and the back of its
        // first piece.
        FarLayerChecks.CoversTheWidestViewWithoutSwapOrRepeat(layer, (pieces[0].Data.Bounds.Min.Z + pieces[0].Data.Bounds.Max.Z) / 2);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(18)]
    [InlineData(25)]
    public void A_player_on_foot_passes_800_metres_of_ruins_at_every_speed_of_a_run_without_a_hit(float speed)
    {
        for (int seed = 1; seed <= 3; seed++)
        {
            // The track lays nothing but ruins, from its first chunk on.
            using var driver = PlaceChecks.RunOnFoot(seed, () => RunTemplates.RuinsChunk(RunTemplates.RuinsLowObstacles(), RunTemplates.RuinsMiddleObstacles(), RunTemplates.RuinsHighObstacles()), speed);
            var director = GameManager.GetGameManager()!;

            var status = PlayerStatus.GetInstance()!;
            int placed = 0;
            driver.Until(() =>
            {
                // The condition also keeps count as it is polled: the largest number of obstacles
                // seen at one time, leaving out those at y = -50 or lower. A count taken only at
                // the end could miss those already passed.
                placed = Math.Max(placed, Scene.FindComponents<Obstaculo>().Count(o => o.Owner.Y > -50));
                return status.Morrendo() || status.EstaMorto() || status.GetDistanciaPercorrida() >= 800;
            }, 90);
            Assert.False(status.Morrendo() || status.EstaMorto(), $"at speed {speed} (seed {seed}) {Obstaculo.GetUltimoObstaculoColidido()?.Name} stopped him at {status.GetDistanciaPercorridaEmInt()} m");
            Assert.All(director.blocosInstanciados, chunk => Assert.Contains(RuinsChunk.TemplateName, chunk.Name));
            // Without this, a run over an empty track would pass and prove nothing about the
            // obstacles.
            Assert.True(placed > 0, "no obstacle stood on the track");
        }
    }

    // The box around what an object and those below it draw, leaving out its shadow and the columns behind the track.
    private static Bounds Drawn(SceneObject root) => PlaceChecks.Drawn(root, "Coluna");

}
