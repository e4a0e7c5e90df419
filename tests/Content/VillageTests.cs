/*
 * Builds the village scenery and holds its geometry, layout and motion to limits. The chunk tests
 * call VillageChunk.Build and measure the finished objects through MeshRenderer.BoundsOf, while
 * the strip, palm and laundry tests read mesh data directly. Sky and skyline are tested in two
 * ways: as bare templates placed by hand, or inside a scene entered through PlaceChecks.Enter,
 * whose host must be ticked before followers and tints are read. Theories take their cases from
 * the static TheoryData properties, and measurements shared with other places are left to
 * PlaceChecks and FarLayerChecks.
 */
namespace Zorvalind.Tests.Content;

public class VillageTests
{
    /// <summary>
    /// A chunk is centred on x = 0, so its ends lie at minus and plus this value.
    /// </summary>
    private const float HalfLength = VillageChunk.Length / 2;

    public static TheoryData<int> Variants => [0, 1, 2, 3, 7, 12, 41, 999];

    [Theory]
    [MemberData(nameof(Variants))]
    public void A_chunk_has_its_parts_and_keeps_everything_off_the_track_and_inside_its_length(int variant)
    {
        var chunk = VillageChunk.Build(variant);
        foreach (string part in (string[])[VillageChunk.GroundName, VillageChunk.ForegroundName, VillageChunk.BuildingsName, VillageChunk.PropsName])
            Assert.NotNull(chunk.Find(part));
        Assert.Contains(VillageChunk.TemplateName, chunk.Name);
        // Direct children named exactly "Casa" count here, so a building of another name in the
        // group does not help to reach eight.
        Assert.True(chunk.Require(VillageChunk.BuildingsName).Children.Count(o => o.Name == "Casa") >= 8);
        Assert.True(chunk.Require(VillageChunk.PropsName).Children.Count >= 6);

        // Visuals only: the track's one ground slab is made by the run.
        Assert.Empty(chunk.GetAllInChildren<Collider>());

        // Scenery is never outlined, and nothing but the ground comes near the track above its surface.
        Assert.All(chunk.GetAllInChildren<MeshRenderer>(), r => Assert.Equal(0, r.SharedMaterial.Outline));
        foreach (string group in (string[])[VillageChunk.BuildingsName, VillageChunk.PropsName])
        {
            foreach (var prop in chunk.Require(group).Children)
            {
                var bounds = MeshRenderer.BoundsOf(prop);
                // Buildings and props stand on the positive z side, so Min.Z is the edge nearest
                // the track. Measuring bounds rather than positions catches a wide prop whose
                // centre is far enough away but whose side is not.
                Assert.True(bounds.Min.Z > VillageChunk.ClearOfTrack, $"{prop.Name} at {prop.LocalPosition} reaches z = {bounds.Min.Z}");
                // The upper limit is the house's own Max.X, which leaves the left end as the thing
                // tested; the next line does the same for the right end. Each may overhang the
                // chunk by 0.2.
                if (prop.Name == "Casa") Assert.InRange(bounds.Min.X, -HalfLength - 0.2f, bounds.Max.X);
                if (prop.Name == "Casa") Assert.InRange(bounds.Max.X, bounds.Min.X, HalfLength + 0.2f);
            }
        }
        // Foreground clumps lie on the negative z side, so here Max.Z is the edge nearest the
        // track.
        foreach (var clump in chunk.Require(VillageChunk.ForegroundName).Children)
            Assert.True(MeshRenderer.BoundsOf(clump).Max.Z < -2, $"a foreground clump reaches z = {MeshRenderer.BoundsOf(clump).Max.Z}");

        var ground = MeshRenderer.BoundsOf(chunk.Require(VillageChunk.GroundName));
        Assert.InRange(ground.Max.Y, -0.001f, 0.001f);
    }

    [Fact]
    public void Chunks_differ_from_variant_to_variant_and_a_variant_is_the_same_each_time()
    {
        // Reduces a chunk to building names and x positions rounded to one decimal. Chunks that
        // differ only in depth, rotation or props therefore count as equal.
        static string Layout(int variant) => string.Join(";", VillageChunk.Build(variant).Require(VillageChunk.BuildingsName).Children.Select(o => $"{o.Name}{o.LocalPosition.X:0.0}"));
        Assert.Equal(Layout(5), Layout(5));
        // Six distinct layouts from variants 0 to 5 mean that no two of them match, not merely
        // that neighbours differ.
        Assert.Equal(6, Enumerable.Range(0, 6).Select(Layout).Distinct().Count());
    }

    public static TheoryData<string> Strips => ["surface", "kerb", "face", "bank"];

    /// <summary>
    /// The last arm takes "bank" and any name not listed, so a strip added to Strips needs an arm
    /// of its own or Bank is tested in its place.
    /// </summary>
    private static Mesh Strip(string name) => name switch
    {
        "surface" => VillageTrack.Surface,
        "kerb" => VillageTrack.Kerb,
        "face" => VillageTrack.Face,
        _ => VillageTrack.Bank,
    };

    [Theory]
    [MemberData(nameof(Strips))]
    public void Each_ground_strip_spans_a_chunk_and_meets_the_next_copy_of_itself_without_a_seam(string name)
    {
        var data = Strip(name).Data;
        PlaceChecks.SpansAChunk(data);
        if (name == "kerb") return; // separate stones, with a joint at every chunk end as between any two
        PlaceChecks.MeetsWithoutASeam(data, data);
    }

    [Fact]
    public void The_kerb_stones_stand_evenly_so_the_joint_between_chunks_looks_like_any_other()
    {
        PlaceChecks.EdgeStonesStandEvenly(VillageTrack.Kerb.Data, VillageTrack.TrackHalfWidth, flush: true);
    }

    [Fact]
    public void A_chunk_keeps_within_its_triangle_budget()
    {
        // Measured at 50 000 to 70 000 (57 000 to 62 000 on average) over sixty variants, the more when rounded boxes
        // are cut finer; a 21:9 screen shows about 55 000 at once from three chunks, the far layers and the sky.
        foreach (int variant in (int[])[0, 1, 2, 3, 4, 5])
        {
            // Three indices make a triangle. The sum runs over renderers, so a mesh shown by ten
            // of them counts ten times, as it costs when drawn.
            long triangles = VillageChunk.Build(variant).GetAllInChildren<MeshRenderer>().Sum(r => (long)r.Mesh.Data.Indices.Count / 3);
            // The lower limit catches a chunk that came out nearly empty, which an upper limit
            // alone would pass.
            Assert.InRange(triangles, 5_000, 72_000);
        }
        Assert.All(VillageProps.Houses.Concat(VillageProps.Palms).Concat(VillageProps.Stalls).Concat(VillageProps.Carts),
            mesh => Assert.InRange(mesh.Data.Indices.Count / 3, 200, 2_500));
    }

    [Fact]
    public void Palm_fronds_and_laundry_sway_but_the_trunk_stands_still()
    {
        foreach (var palm in VillageProps.Palms)
        {
            var vertices = palm.Data.Vertices;
            // One swaying vertex above y = 3 is enough, while below y = 2 none may sway. The
            // stretch between is left free for the bend to begin.
            Assert.Contains(vertices, v => v.Sway > 0 && v.Position.Y > 3);
            Assert.All(vertices.Where(v => v.Position.Y < 2), v => Assert.Equal(0, v.Sway));
        }
        // Sway is a byte, so 255 is the full swing, and each washing line must reach it somewhere.
        foreach (var line in VillageProps.WashingLines) Assert.Contains(line.Data.Vertices, v => v.Sway == byte.MaxValue);
    }

    public static TheoryData<float> Aspects => [4f / 3, 16f / 10, 16f / 9, PlaceChecks.Widest];

    [Theory]
    [MemberData(nameof(Aspects))]
    public void The_sky_backdrop_fills_every_corner_of_the_view(float aspect)
    {
        var sky = Sky.Template();
        // An x of 1234 is far from the origin, so the backdrop can fill the view only if Follow
        // has really moved the sky. No scene runs here, hence the direct call.
        var camera = new Vector3(1234, 5.15f, -22);
        sky.Require<Sky>().Follow(camera);
        var backdrop = sky.Require("Fundo");
        var data = backdrop.Require<MeshRenderer>().Mesh.Data;
        PlaceChecks.FillsEveryCornerOfTheView(backdrop, data, camera, aspect, "sky");
        // Mesh bounds plus the backdrop's local offset give its depth from the sky's root, which
        // stands at the camera. Staying under 90% of Far keeps the far plane from cutting it.
        Assert.True(data.Bounds.Max.Z + backdrop.LocalPosition.Z < CameraView.Far * 0.9f);
    }

    [Fact]
    public void In_a_running_scene_the_sky_and_far_layers_keep_round_the_moving_camera_and_the_clouds_drift()
    {
        using var host = PlaceChecks.Enter("vila", Sky.Template, VillageSkyline.Template);
        var sky = Scene.Find(Sky.ObjectName)!;
        var cloud = sky.Require("Nuvens").Children[0];
        var rooftops = Scene.Roots.Single(r => r.Name == "Silhuetas").Require(VillageSkyline.RooftopsName);
        // The local position leaves out the sky's own movement after the camera, so the later
        // difference is the cloud's drift alone.
        float cloudBefore = cloud.LocalPosition.X;

        var camera = PlaceChecks.RunCamera(host, seconds: 3);

        Assert.Equal(camera.Position, sky.Position);
        Assert.InRange(cloud.LocalPosition.X, cloudBefore - 10, cloudBefore - 1);
        // The mean x of the slots is the centre of the rooftop row, which may trail or lead the
        // camera by half a RooftopLength at most.
        float middle = rooftops.Children.Average(slot => slot.Position.X);
        Assert.InRange(middle, camera.Position.X - VillageSkyline.RooftopLength / 2, camera.Position.X + VillageSkyline.RooftopLength / 2);
    }

    [Fact]
    public void The_clouds_stay_white_by_day_and_darken_with_the_shade_as_night_falls()
    {
        using var host = PlaceChecks.Enter("vila", Sky.Template);
        // Kept both as the divisor for the expected dusk tint and to put the lighting back at the
        // end.
        var day = Scene.Lighting.Ambient;
        var clouds = Scene.Find(Sky.ObjectName)!.Require("Nuvens").Children.Select(cloud => cloud.Require<MeshRenderer>()).ToList();
        host.Tick();
        Assert.All(clouds, cloud => Assert.Equal(Color.White, cloud.Tint));

        Scene.Lighting.Ambient = NightSky.Ambient;
        host.Tick();
        var dusk = clouds[0].Tint;
        Assert.All(clouds, cloud => Assert.Equal(dusk, cloud.Tint));
        // The tint is the ratio of present to daytime ambient, compared to three decimals: an
        // ambient red falling from 0.8 to 0.2 would give 0.25.
        Assert.Equal(NightSky.Ambient.R / day.R, dusk.R, 3);
        Assert.InRange(dusk.B, dusk.R, 1);
        Scene.Lighting.Ambient = day;
    }

    public static TheoryData<string> Layers => [VillageSkyline.RooftopsName, VillageSkyline.HillsName];

    [Theory]
    [MemberData(nameof(Layers))]
    public void A_far_layer_covers_the_widest_view_never_swaps_a_piece_in_sight_and_does_not_repeat_within_ten_seconds(string name)
    {
        var layer = VillageSkyline.Template().Require(name);
        var pieces = layer.Require<StripLoop>().Pieces;
        // The layer is judged at one depth, the middle of its first piece's z extent.
        FarLayerChecks.CoversTheWidestViewWithoutSwapOrRepeat(layer, (pieces[0].Data.Bounds.Min.Z + pieces[0].Data.Bounds.Max.Z) / 2);
    }

}
