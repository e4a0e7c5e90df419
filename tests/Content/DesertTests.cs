/*
 * Checks the desert from its pieces up to whole runs. The first tests measure built templates:
 * chunks, ground strips, the gate that joins village and desert, and the colliders of the three
 * obstacle pools. The run tests use a Driver whose Pilot acts before each tick; one lays a map of
 * desert alone, the other lets the map turn during the run and strikes the hero down on the gate.
 * They read the outcome from GameManager and PlayerStatus, which are fetched through static
 * getters only after the driver has entered the menu or the run. The last test watches the sky
 * follow a moving camera.
 */
namespace Zorvalind.Tests.Content;

public class DesertTests
{
    /// <summary>
    /// Chunks and the gate are centred on their origin, so each starts at -HalfLength and ends at
    /// HalfLength.
    /// </summary>
    private const float HalfLength = DesertChunk.Length / 2;

    public static TheoryData<int> Variants => [0, 1, 2, 5, 17, 404];

    [Theory]
    [MemberData(nameof(Variants))]
    public void A_chunk_has_its_parts_and_keeps_everything_off_the_track_and_inside_its_length(int variant)
    {
        var chunk = DesertChunk.Build(variant);
        foreach (string part in (string[])[DesertChunk.GroundName, DesertChunk.ForegroundName, DesertChunk.BuildingsName, DesertChunk.PropsName])
            Assert.NotNull(chunk.Find(part));
        Assert.Empty(chunk.GetAllInChildren<Collider>());
        Assert.All(chunk.GetAllInChildren<MeshRenderer>(), r => Assert.Equal(0, r.SharedMaterial.Outline));
        Assert.True(chunk.Require(DesertChunk.PropsName).Children.Count >= 5);
        foreach (string group in (string[])[DesertChunk.BuildingsName, DesertChunk.PropsName])
        {
            // The nearest edge of each prop counts, not its position, so a wide building must
            // stand farther back.
            foreach (var prop in chunk.Require(group).Children)
                Assert.True(MeshRenderer.BoundsOf(prop).Min.Z > DesertChunk.ClearOfTrack, $"{prop.Name} at {prop.LocalPosition} comes onto the track");
        }
        var ground = MeshRenderer.BoundsOf(chunk.Require(DesertChunk.GroundName));
        // The ground's highest point may lie up to 1.3 above the track, but not below it.
        Assert.InRange(ground.Max.Y, -0.001f, 0.001f + 1.3f);
    }

    public static TheoryData<string> Strips => ["surface", "face", "bank"];

    [Theory]
    [MemberData(nameof(Strips))]
    public void Each_ground_strip_spans_a_chunk_and_meets_the_next_copy_of_itself_without_a_seam(string name)
    {
        // The last arm takes "bank" and any name not listed, so a new strip needs its own arm.
        var data = (name switch { "surface" => DesertTrack.Surface, "face" => DesertTrack.Face, _ => DesertTrack.Bank }).Data;
        PlaceChecks.SpansAChunk(data, slack: 0.01f);
        // The strip is compared with itself because one desert chunk follows another: its end has
        // to fit its own start.
        PlaceChecks.MeetsWithoutASeam(data, data);
    }

    [Fact]
    public void The_gate_meets_a_village_chunk_at_its_start_and_a_desert_chunk_at_its_end()
    {
        var gate = RunTemplates.DesertConnection();
        Assert.Equal("Deserto_conexao", gate.Name);
        Assert.Equal(TipoCenario.CONEXAO, gate.Require<Cenario>().tipoDoCenario);
        // Find takes a path here, so the gate must be a direct child of the buildings group.
        Assert.NotNull(gate.Find($"{DesertChunk.BuildingsName}/{DesertGate.GateName}"));

        // Every ground corner at the gate's start has its twin at a village chunk's end, and every one at its end its twin at a desert chunk's start.
        static List<Vector3> Ends(SceneObject root, float x) => [.. root.GetAllInChildren<MeshRenderer>()
            .SelectMany(r => r.Mesh.Data.Vertices.Select(v => Vector3.Transform(v.Position, r.Owner.WorldMatrix)))
            .Where(p => MathF.Abs(p.X - x) < 1e-3f && p.Z < 3.3f)];
        // Bare ground of both neighbours is put together at the origin, so that their ends can be
        // compared with the gate's.
        var village = new SceneObject("v");
        village.AddChild(VillageTrack.Ground());
        // Destroys the stones under the foreground and keeps the mesh on the foreground object
        // itself. The list is copied first, because destroying children changes the collection
        // being walked.
        village.AddChild(VillageChunk.Foreground(0)).Children.ToList().ForEach(child => child.Destroy());
        var desert = new SceneObject("d");
        desert.AddChild(DesertTrack.Ground());
        desert.AddChild("f").Add(new MeshRenderer { Mesh = DesertTrack.Bank, SharedMaterial = DesertTrack.BankMaterial });
        var ground = new SceneObject("g");
        // Moves the gate's ground and banks under an object of their own, so Ends sees no corner
        // of a building. The gate has lost them afterwards, so checks on the whole gate belong
        // above this line.
        gate.Require(DesertChunk.GroundName).SetParent(ground);
        foreach (var bank in gate.Require(DesertChunk.ForegroundName).Children.ToList()) bank.SetParent(ground);

        // The village's end lies at +HalfLength and the gate's start at -HalfLength, each about
        // its own origin, so only y and z are compared. A village corner at y = 0, z = 2 is the
        // twin of a gate corner at y = 0, z = 2. The neighbour may have corners to spare, but the
        // gate may not.
        var villageEnd = Ends(village, HalfLength);
        foreach (var corner in Ends(ground, -HalfLength))
            Assert.Contains(villageEnd, v => MathF.Abs(v.Y - corner.Y) < 1e-3f && MathF.Abs(v.Z - corner.Z) < 1e-3f);
        var desertStart = Ends(desert, -HalfLength);
        foreach (var corner in Ends(ground, HalfLength))
            Assert.Contains(desertStart, d => MathF.Abs(d.Y - corner.Y) < 1e-3f && MathF.Abs(d.Z - corner.Z) < 1e-3f);
    }

    [Fact]
    public void The_desert_has_five_obstacles_over_three_pools_each_with_its_collider_inside_what_is_drawn()
    {
        // The flying kegs among them are the truck's kind, and have tests of their own.
        var low = RunTemplates.DesertLowObstacles().Where(static o => o.Name != Truck.TrackBarrelName).ToArray();
        var middle = RunTemplates.DesertMiddleObstacles().Where(static o => o.Name != Truck.TrackBarrelName).ToArray();
        var high = RunTemplates.DesertHighObstacles().Where(static o => o.Name != Truck.TrackBarrelName).ToArray();
        // Holds the same objects as the three arrays, so the checks by pool below look at the
        // templates already examined here.
        SceneObject[] all = [.. low, .. middle, .. high];
        Assert.True(low.Length + middle.Length + high.Length >= 5, $"only {all.Length} obstacles");
        Assert.Contains(all, o => o.Get<Obstaculo>() is { podeSubir: true });
        Assert.Contains(all, o => o.Get<ObstaculoCombinado>() is { obstaculos.Length: > 1 });

        foreach (var obstacle in all)
        {
            Assert.Equal(Obstacles.Tag, obstacle.Tag);
            // A combined obstacle is judged part by part, a plain one as its own single part.
            var parts = obstacle.Get<ObstaculoCombinado>() is { } combined ? combined.obstaculos : [obstacle];
            foreach (var part in parts)
            {
                var hit = part.Require<Obstaculo>();
                Assert.NotNull(hit.particulas);
                Assert.NotNull(hit.barraHp);
                // Either way of breaking will do: a clip on the part, or debris to put in its
                // place.
                Assert.True(part.Get<ClipPlayer>() is not null || hit.prefabDestruido is not null, $"{part.Name} neither breaks apart nor leaves debris");
                var collider = part.Require<BoxCollider>();
                var drawn = MeshRenderer.BoundsOf(part);
                var box = collider.Bounds;
                // Along the run the collider may not stick out at all, nor at the top; at the
                // bottom it may reach 5 cm below the drawing.
                Assert.True(box.Min.X >= drawn.Min.X && box.Max.X <= drawn.Max.X && box.Min.Y >= drawn.Min.Y - 0.05f && box.Max.Y <= drawn.Max.Y, $"{part.Name}'s collider {box.Min}..{box.Max} pokes out of {drawn.Min}..{drawn.Max}");
                // The check above would pass a collider exactly as long as the drawing; this one
                // asks for a shorter one.
                Assert.True(box.Max.X - box.Min.X < drawn.Max.X - drawn.Min.X, $"{part.Name}'s collider is not smaller than what is drawn");
            }
        }

        // The low ones are tapped over, the middle ones under the top of a full jump, the high ones above the hero's head at its top.
        Assert.All(low, o => Assert.InRange(o.Require<BoxCollider>().Bounds.Max.Y, 0.5f, 1.4f));
        // The gap between the low pool's limit of 1.4 and this pool's 1.5 keeps the two apart: no
        // height fits both.
        Assert.All(middle, o => Assert.InRange(o.Require<BoxCollider>().Bounds.Max.Y, 1.5f, 4.2f));
        // The underside counts here and must lie above 5.8 + 1.9 = 7.7. All colliders in the tree
        // are taken, so the parts of a combined obstacle are included.
        Assert.All(high, o => Assert.All(o.GetAllInChildren<BoxCollider>(), c => Assert.True(c.Bounds.Min.Y > 5.8f + 1.9f, $"{c.Owner.Name} hangs down to {c.Bounds.Min.Y}")));
        // The length from the rear of the first collider to the front of the last, gaps included:
        // parts from 0 to 2 and from 5 to 7 make 7, which is under the limit of 9.
        Assert.All(all, o => Assert.True(o.GetAllInChildren<BoxCollider>().Max(c => c.Bounds.Max.X) - o.GetAllInChildren<BoxCollider>().Min(c => c.Bounds.Min.X) < 9));
    }

    [Fact]
    public void The_desert_chunk_carries_its_pools_and_a_variant_of_scenery_for_each_copy()
    {
        var chunk = RunTemplates.DesertChunk();
        Assert.Equal(DesertChunk.TemplateName, chunk.Name);
        var cenario = chunk.Require<Cenario>();
        Assert.Equal(TipoCenario.DESERTO, cenario.tipoDoCenario);
        Assert.NotEmpty(cenario.obstaculosBaixos);
        Assert.NotEmpty(cenario.obstaculosMedios);
        Assert.NotEmpty(cenario.obstaculosAltos);
        Assert.Equal(RunTemplates.DesertVariants, cenario.partesVariaveis.Length);
        // Counts the fixed ground and one variant, since a laid copy shows a single variant;
        // adding them all up would overstate what is drawn.
        long triangles = chunk.Require(DesertChunk.GroundName).GetAllInChildren<MeshRenderer>().Concat(cenario.partesVariaveis[0].GetAllInChildren<MeshRenderer>())
            .Sum(r => (long)r.Mesh.Data.Indices.Count / 3);
        Assert.InRange(triangles, 3_000, 72_000);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(18)]
    [InlineData(25)]
    public void Every_desert_obstacle_can_be_passed_on_foot_at_every_speed_of_a_run(float speed)
    {
        // Three seeds for each speed, so the result does not hang on one layout.
        for (int seed = 1; seed <= 3; seed++)
        {
            using var driver = new Driver(seed);
            driver.EnterMenu();
            // The map is replaced while still in the menu, before the tap that starts the run, so
            // that the run is laid from the desert chunk.
            GameManager.GetGameManager()!.pedacosDeMapa = [RunTemplates.DesertChunk()];
            driver.Tap(PlayerStatus.GetInstance()!.Owner.Position + Vector3.UnitY * 0.3f);
            // Set after the tap, so the pilot takes no part in the menu.
            driver.BeforeTick = new Pilot().Act;
            // The property pattern is also false while there is no manager, so the wait needs no
            // null check.
            driver.Until(() => GameManager.GetGameManager() is { afastouCamera: true }, 20);
            // The speed is set only once the camera has drawn back, and with an increment of zero
            // it stays the same to the end.
            var director = GameManager.GetGameManager()!;
            (director.velocidadeJogador, director.incrementaVelocidade) = (speed, 0);

            var status = PlayerStatus.GetInstance()!;
            driver.Until(() => status.Morrendo() || status.EstaMorto() || status.GetDistanciaPercorrida() >= 800, 90);
            Assert.False(status.Morrendo() || status.EstaMorto(), $"at speed {speed} (seed {seed}) {Obstaculo.GetUltimoObstaculoColidido()?.Name} stopped him at {status.GetDistanciaPercorridaEmInt()} m");
            // Shows that the obstacles he passed came from the desert's pools.
            Assert.Equal(TipoCenario.DESERTO, director.tipoCenarioPaiObstaculos);
        }
    }

    [Fact]
    public void Struck_down_on_the_gate_as_the_map_turns_to_desert_and_revived_the_hero_runs_on_into_the_desert()
    {
        using var driver = new Driver(seed: 1);
        driver.BeforeTick = new Pilot().Act;
        driver.EnterRun().Until(() => GameManager.GetGameManager() is { afastouCamera: true }, 20);
        // Night and desert are brought forward to 30 and 60, while the other transitions go to a
        // million, far beyond this run, so that none of them can cut in.
        var director = GameManager.GetGameManager()!;
        (director.velocidadeJogador, director.incrementaVelocidade) = (18, 0);
        (director.transicaoNoite, director.transicaoDeserto) = (30, 60);
        (director.transicaoHaterEntra, director.transicaoTempestadeDeAreaia, director.transicaoCaverna) = (1e6f, 1e6f, 1e6f);
        var status = PlayerStatus.GetInstance()!;
        var hero = status.Owner;

        // The map turns at 60 m, and the gate is laid ahead: he is struck down once he stands on it.
        SceneObject? gate = null;
        // The condition also stores the gate it finds, for use after the wait. It ends early if
        // the hero falls, so that a failure does not wait for the time limit.
        driver.Until(() => (gate = director.blocosInstanciados.FirstOrDefault(static c => c.Name.Contains(GameManager.MarcaDeConexao, StringComparison.Ordinal))) is not null
            || status.Morrendo() || status.EstaMorto(), 60);
        // Null here means that he fell, or that time ran out, before a gate was laid.
        Assert.NotNull(gate);
        Assert.Equal(1, director.indiceMapas);
        // Waits until he is at least 10 inside either end of the gate, so that he is still on it
        // when the blow takes effect.
        driver.Until(() => MathF.Abs(hero.X - gate.X) < HalfLength - 10 || status.Morrendo() || status.EstaMorto(), 60);
        Assert.False(status.Morrendo() || status.EstaMorto(), $"{Obstaculo.GetUltimoObstaculoColidido()?.Name} hit him before the gate");
        var stone = Scene.Create("Pedra");
        // Colidiu is a routine and has to be started to do anything. It is started anew at each
        // check until he is dying, so one blow without effect does not end the attempt.
        driver.Until(() =>
        {
            if (!status.Morrendo()) status.StartRoutine(status.Colidiu(stone));
            return status.Morrendo();
        }, 5);
        // He ran on while the blow was being tried, so his place on the gate is checked again.
        Assert.True(MathF.Abs(hero.X - gate.X) < HalfLength);

        // As the revive screen does when the player pays.
        driver.Wait(1.5f);
        // He must still be dying after the wait, as the revival is to be tested from that state.
        Assert.True(status.Morrendo());
        status.SalvarJogador(false);
        driver.Until(() => !status.Revivendo(), 5);

        // He runs on: the gate falls behind, fresh desert chunks with the desert's obstacles replace the village's.
        float from = status.GetDistanciaPercorrida();
        // Names are kept separately for each obstacle group, because the group changes when the
        // desert takes over. The village's names then stay out of the desert's set.
        var laid = new Dictionary<SceneObject, HashSet<string>>();
        driver.Until(() =>
        {
            if (director.grupoObstaculos is { } group)
            {
                if (!laid.TryGetValue(group, out var names)) laid[group] = names = [];
                // Obstacles come and go, so each tick adds the names of those now active; those
                // parked below y = -100 are not on the track and are left out.
                names.UnionWith(group.Children.Where(static o => o.ActiveSelf && o.Y > -100).Select(static o => o.Name));
            }
            return status.GetDistanciaPercorrida() > from + 600 || status.Morrendo() || status.EstaMorto();
        }, 60);
        Assert.False(status.Morrendo() || status.EstaMorto(), $"{Obstaculo.GetUltimoObstaculoColidido()?.Name} stopped him at {status.GetDistanciaPercorridaEmInt()} m");
        // The gate must be gone by now, not merely out of sight.
        Assert.False(gate.Exists());
        // Four blocks must be laid at this point, as a revival that upset the laying would leave
        // more or fewer.
        Assert.Equal(4, director.blocosInstanciados.Count);
        Assert.All(director.blocosInstanciados, c => Assert.True(c.Name.StartsWith(DesertChunk.TemplateName, StringComparison.Ordinal)
            && !c.Name.Contains(GameManager.MarcaDeConexao, StringComparison.Ordinal), c.Name));
        Assert.Equal(TipoCenario.DESERTO, director.tipoCenarioPaiObstaculos);
        // Index 1 is the map entry that indiceMapas showed when the gate was laid.
        var desert = director.pedacosDeMapa[1].Require<Cenario>();
        // Obstacles are matched by name, since those on the track are not the template objects
        // themselves. The kegs stay in, because they too may turn up on the track.
        var desertObstacles = desert.obstaculosBaixos.Concat(desert.obstaculosMedios).Concat(desert.obstaculosAltos).Select(static o => o.Name).ToHashSet();
        // Reads the set of the group in use at the end; it throws if that group was never seen
        // during the run.
        var met = laid[director.grupoObstaculos!];
        // Assert.All on an empty set would pass, so at least one obstacle must have been met.
        Assert.NotEmpty(met);
        Assert.All(met, name => Assert.Contains(name, desertObstacles));
        Assert.Empty(driver.Errors);
    }

    public static TheoryData<float> Aspects => [4f / 3, 16f / 10, 16f / 9, 21f / 9];

    [Theory]
    [MemberData(nameof(Aspects))]
    public void In_a_running_scene_the_desert_sky_fills_every_corner_of_the_view_and_keeps_round_the_moving_camera(float aspect)
    {
        using var host = PlaceChecks.Enter("deserto", DesertSkyline.Template);
        var camera = PlaceChecks.RunCamera(host, seconds: 2);

        var backdrop = Scene.Roots.Single(r => r.Name == DesertSkyline.ObjectName);
        var sky = backdrop.Require(DesertSkyline.SkyName);
        // The sky must sit exactly at the camera, without trailing it.
        Assert.Equal(camera.Position, sky.Position);
        var mesas = backdrop.Require(DesertSkyline.MesasName);
        // The mesas need only stay round the camera: the mean of their slots may be off by half a
        // mesa length either way.
        Assert.InRange(mesas.Children.Average(slot => slot.Position.X), camera.Position.X - DesertSkyline.MesaLength / 2, camera.Position.X + DesertSkyline.MesaLength / 2);

        // Rays through the view's edges and middle all meet the sky's backdrop.
        var fundo = sky.Require("Fundo");
        var data = fundo.Require<MeshRenderer>().Mesh.Data;
        PlaceChecks.FillsEveryCornerOfTheView(fundo, data, camera.Position, aspect, "sky");
        // As the sky moves with the camera, this sum is its greatest depth from it; staying under
        // nine tenths of the far plane keeps it from being cut off.
        Assert.True(data.Bounds.Max.Z + fundo.LocalPosition.Z < CameraView.Far * 0.9f);
    }

}
