/*
 * Checks the mesh builder's geometry and the curve used for keyed values. Each builder test adds
 * shapes to a MeshBuilder, calls Build and examines the resulting vertices and indices for
 * winding, normals, outline directions, bone weights, shading, pieces and parts. One test compares
 * the hero's finished body with its plainer distant version instead. The builder's settings, such
 * as Flat, Bone and GroundShade, are set before the shapes they are to affect.
 */
namespace Zorvalind.Tests.Content;

public class MeshBuilderTests
{
    public static TheoryData<string> Shapes => ["ellipsoid", "box", "flat box", "lathe", "tube", "extrusion"];

    /// <summary>
    /// A name without a case adds no shape, which the winding test's check for indices is there to
    /// catch.
    /// </summary>
    private static MeshData Shape(string name)
    {
        var b = new MeshBuilder();
        switch (name)
        {
            case "ellipsoid": b.Ellipsoid(Vector3.Zero, new Vector3(1, 2, 0.5f)); break;
            case "box": b.RoundedBox(Vector3.Zero, new Vector3(2, 1, 3), 0.2f); break;
            case "flat box": b.Flat = true; b.RoundedBox(Vector3.Zero, new Vector3(2, 1, 3), 0.2f); break;
            case "lathe": b.Lathe([new(0.5f, -1), new(1, 0), new(0.6f, 1)]); break;
            case "tube": b.Tube([new(-1, 0, 0), new(0, 0.2f, 0), new(1, 0, 0)], [0.3f, 0.4f, 0.3f]); break;
            case "extrusion": b.Extrude([new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)], 0.5f, 0.1f); break;
        }
        return b.Build();
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_is_clockwise_seen_from_outside(string name)
    {
        var mesh = Shape(name);
        // Outward is taken as the direction from the bounds' centre to the triangle's centre. That
        // suits these convex or nearly convex shapes; a ring would fail even if wound correctly.
        var center = mesh.Bounds.Center;
        Assert.NotEmpty(mesh.Indices);
        for (int t = 0; t < mesh.Indices.Count; t += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[t]].Position, mesh.Vertices[mesh.Indices[t + 1]].Position, mesh.Vertices[mesh.Indices[t + 2]].Position);

            // In the engine's left-handed space a clockwise triangle's cross product points at the viewer.
            var facing = Vector3.Cross(b - a, c - a);
            // The product must be strictly positive, so a triangle with no area fails as well as
            // one wound backwards.
            Assert.True(Vector3.Dot(facing, (a + b + c) / 3 - center) > 0, $"triangle {t / 3} of the {name} faces inwards");
        }
    }

    [Fact]
    public void The_faces_of_a_rounded_box_are_flat_right_up_to_their_bevels()
    {
        var b = new MeshBuilder();
        // The box is 1 high and centred on zero, which puts its top face at y 0.5, where the next
        // line collects the vertices.
        b.RoundedBox(Vector3.Zero, new Vector3(40, 1, 3), 0.2f);
        var top = b.Build().Vertices.Where(v => MathF.Abs(v.Position.Y - 0.5f) < 1e-4f).ToList();

        Assert.True(top.Count >= 4);
        // A Y of 0.9999 allows a tilt of about 0.8 degrees, so normals blended with the bevel's
        // would fail.
        Assert.All(top, v => Assert.True(v.Normal.Y > 0.9999f, $"a corner of the top at {v.Position} faces {v.Normal}"));
    }

    [Fact]
    public void Corners_at_one_place_push_the_outline_one_way_even_on_hard_edges()
    {
        var mesh = Shape("flat box");
        // Positions are grouped to the nearest thousandth of a unit, so 0.2004 and 0.1996 both
        // land on 200 and count as one corner despite rounding.
        foreach (var group in mesh.Vertices.GroupBy(v => Vector3.Round(v.Position * 1000)))
        {
            var hulls = group.Select(v => (v.HullX, v.HullY, v.HullZ)).Distinct().ToList();
            Assert.Single(hulls);
        }
        // Normals must differ somewhere in the mesh; otherwise a single hull direction per corner
        // would say nothing about hard edges.
        Assert.Contains(mesh.Vertices, v => v.Normal != mesh.Vertices[0].Normal);
    }

    [Fact]
    public void A_limb_bends_smoothly_at_its_joint()
    {
        var b = new MeshBuilder();
        var (shoulder, elbow, wrist) = (new Vector3(0, 2, 0), new Vector3(0, 1, 0), new Vector3(0, 0, 0));
        b.Tube([shoulder, elbow, wrist], [0.1f, 0.1f, 0.1f]);
        // Each joint is paired with the bone that starts there: bone 1 from the shoulder at y 2,
        // bone 2 from the elbow at y 1 and bone 3 from the wrist at y 0.
        b.SkinChain(0, [(shoulder, 1), (elbow, 2), (wrist, 3)], 0.2f);
        var mesh = b.Build();

        foreach (var v in mesh.Vertices)
        {
            float share = v.SecondShare / 255f, y = v.Position.Y;
            // These bands keep 0.3 away from the elbow and a little away from the ends, where a
            // vertex should follow one bone alone.
            if (y > 1.3f && y < 1.9f) Assert.True(v.Bone == 1 && share == 0, $"upper arm at {y}");
            if (y < 0.7f && y > 0.25f) Assert.True(v.Bone == 2 && share == 0, $"forearm at {y}");
        }

        // Just above and just below the elbow the two bones share the corner almost evenly, so no step opens there.
        var nearElbow = mesh.Vertices.Where(v => MathF.Abs(v.Position.Y - 1) < 0.02f).ToList();
        Assert.NotEmpty(nearElbow);
        // The share is a byte, so an even split is about 127 and anything over 100 gives the
        // second bone at least 39 percent.
        Assert.All(nearElbow, v => Assert.True(v.Bone != v.SecondBone && v.SecondShare > 100, $"{v.Bone}/{v.SecondBone} {v.SecondShare}"));
    }

    [Fact]
    public void A_mirror_copies_the_shape_across_with_the_other_sides_bones()
    {
        var b = new MeshBuilder { Bone = 4 };
        b.Ball(new Vector3(0, 0, -1), 0.3f);
        // The count is taken before mirroring, so that skipping this many vertices later leaves
        // just the copies.
        int half = b.VertexCount;
        // The ball spans z -1.3 to -0.7, clear of the mirror plane at 0, so its copy lies wholly
        // on the positive side. The function maps bone 4 to 7 and leaves other bones as they are.
        b.MirrorZ(0, bone => bone == 4 ? 7 : bone);
        var mesh = b.Build();

        Assert.Equal(half * 2, mesh.Vertices.Count);
        Assert.All(mesh.Vertices.Skip(half), v => Assert.True(v.Position.Z > 0 && v.Bone == 7));
        Assert.Equal(mesh.Indices.Count / 2 * 2, mesh.Indices.Count);
    }

    [Fact]
    public void A_crease_between_two_shapes_is_darker_than_an_open_side()
    {
        // With white colour and no ground shade, the darkening left to measure comes from the
        // shapes' closeness.
        var b = new MeshBuilder { GroundShade = 0, Color = Color.White };
        b.Ball(Vector3.Zero, 1, 24);
        // Two balls of radius 1 set 1.6 apart cut into each other at x 0.8, so vertices of the
        // first beyond 0.75 lie at the crease.
        b.Ball(new Vector3(1.6f, 0, 0), 1, 24);
        var mesh = b.Build();

        static float Red(Vertex v) => (v.Color & 0xFF) / 255f;
        // Both balls have the same detail and so the same number of vertices, which makes the
        // first half the first ball.
        var first = mesh.Vertices.Take(mesh.Vertices.Count / 2).ToList();
        float nearCrease = first.Where(v => v.Position.X > 0.75f).Average(Red);
        float farSide = first.Where(v => v.Position.X < -0.75f).Average(Red);
        Assert.True(nearCrease < farSide - 0.1f, $"crease {nearCrease}, open side {farSide}");
        Assert.True(farSide > 0.95f);
    }

    [Fact]
    public void Pieces_of_one_recipe_together_are_the_whole_shaded_as_one()
    {
        static void Recipe(MeshBuilder b)
        {
            b.GroundShade = 0;
            b.Ball(Vector3.Zero, 1, 24);
            b.StartPiece(1);
            b.Ball(new Vector3(1.6f, 0, 0), 1, 24);
            b.Ball(new Vector3(-1.6f, 0, 0), 1, 24);
        }
        var whole = new MeshBuilder();
        Recipe(whole);
        var all = whole.Build();
        var pieces = MeshBuilder.Divided(Recipe, 2).Select(mesh => mesh.Data).ToArray();

        Assert.Equal(all.Indices.Count, pieces.Sum(piece => piece.Indices.Count));
        // Triangles are compared by their vertices and not by index, because each piece has its
        // own vertex list and numbers it separately.
        var triangles = Triangles(all).ToHashSet();
        Assert.All(pieces.SelectMany(Triangles), triangle => Assert.Contains(triangle, triangles));
        // The side balls reach in to 0.6 from the middle, so this would catch a vertex of the
        // middle ball near x 0 that strayed into their piece.
        Assert.All(pieces[1].Vertices, vertex => Assert.True(MathF.Abs(vertex.Position.X) > 0.55f));

        // The middle ball, alone in its piece, still darkens where the other piece's balls press on it.
        static float Red(Vertex v) => (v.Color & 0xFF) / 255f;
        float crease = pieces[0].Vertices.Where(v => v.Position.X > 0.75f).Average(Red), top = pieces[0].Vertices.Where(v => v.Position.Y > 0.75f).Average(Red);
        Assert.True(crease < top - 0.1f, $"crease {crease}, top {top}");

        static IEnumerable<(Vertex, Vertex, Vertex)> Triangles(MeshData mesh) =>
            Enumerable.Range(0, mesh.Indices.Count / 3).Select(t => (mesh.Vertices[mesh.Indices[3 * t]], mesh.Vertices[mesh.Indices[3 * t + 1]], mesh.Vertices[mesh.Indices[3 * t + 2]]));
    }

    [Fact]
    public void A_part_keeps_its_own_run_of_triangles()
    {
        var b = new MeshBuilder();
        b.Ball(Vector3.Zero, 1);
        // One ball is already in the mesh, so the part must start after its indices and run to the
        // very end.
        b.BeginPart(3);
        b.Ball(Vector3.UnitY * 2, 0.5f);
        b.EndPart();
        var mesh = b.Build();

        var part = Assert.Single(mesh.Parts);
        Assert.Equal(3, part.Id);
        Assert.Equal(mesh.Indices.Count, part.Start + part.Count);
        Assert.True(part.Start > 0);
    }

    [Fact]
    public void The_heros_plainer_body_keeps_his_shape_bones_and_turban_in_fewer_triangles()
    {
        var near = TobrevaldeModel.Body.Data;
        var far = Assert.IsType<Mesh>(TobrevaldeModel.Body.Far).Data;

        // The distant body must have between a quarter and three fifths of the near one's indices.
        Assert.InRange(far.Indices.Count, near.Indices.Count / 4, near.Indices.Count * 3 / 5);
        Assert.True(Vector3.Distance(near.Bounds.Min, far.Bounds.Min) < 0.03f && Vector3.Distance(near.Bounds.Max, far.Bounds.Max) < 0.03f, $"{near.Bounds} against {far.Bounds}");
        // Bones are put in order first, since the two meshes may meet them in a different
        // sequence.
        Assert.Equal(near.Vertices.Select(v => v.Bone).Distinct().Order(), far.Vertices.Select(v => v.Bone).Distinct().Order());
        var turban = Assert.Single(far.Parts);
        Assert.Equal(TobrevaldeModel.TurbanPart, turban.Id);
        Assert.True(turban.Count > 0 && turban.Start + turban.Count <= far.Indices.Count);
    }
}

/// <summary>
/// Checks that a curve of time and value keys meets its keys, and how it behaves outside them with
/// and without looping.
/// </summary>
public class CurveTests
{
    [Fact]
    public void It_passes_through_its_keys_and_holds_beyond_them()
    {
        var curve = new Curve(false, (0.2f, 1), (0.5f, 4), (0.8f, 2));
        Assert.Equal(1, curve[0.2f], 4);
        Assert.Equal(4, curve[0.5f], 4);
        Assert.Equal(2, curve[0.8f], 4);
        // Before the first key and after the last the curve holds that key's value, so these two
        // compare exactly.
        Assert.Equal(1, curve[0]);
        Assert.Equal(2, curve[1]);
    }

    [Fact]
    public void A_looping_curve_joins_its_end_to_its_start_without_a_step()
    {
        var curve = new Curve(true, (0, 10), (0.4f, -10), (0.7f, 5));
        Assert.Equal(curve[0], curve[1], 3);
        // Zero decimals compares whole numbers, leaving room for the slight change between these
        // two times; both should round to 10.
        Assert.Equal(curve[0.999f], curve[0.001f], 0);
        // Looping wraps time by whole turns, so 1.4 reads the key at 0.4.
        Assert.Equal(curve[1.4f], curve[0.4f], 4);
    }
}
