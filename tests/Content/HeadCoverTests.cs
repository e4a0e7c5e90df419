/*
 * Checks the head covers c000 to c070 against the wardrobe table, the price list and the shape of
 * the head they are worn on. Theories run once per code; each builds the cover from its template,
 * moves its mesh corners into the body's space and counts or bounds them against boxes and
 * ellipsoids that stand for face, eyes, mouth and turban. Those numbers are body coordinates, so
 * they hold only while the head bone's rest point and the head's shape stay put. The last two
 * facts check how icons are drawn, using single sample covers.
 */
using System.Text.Json;
using SkiaSharp;

namespace Zorvalind.Tests.Content;

public class HeadCoverTests
{
    // From the head bone's space into the body's, where the face and the turban are known.
    private static readonly Vector3 Head = TobrevaldeModel.Rig.Rest("Cabeca");

    private static readonly string[] AllCodes = [.. Enumerable.Range(0, 71).Select(i => $"c{i:000}")];

    public static TheoryData<string> Codes => [.. AllCodes];

    /// <summary>
    /// Single throws when a code is missing or listed twice, so a broken table fails here before
    /// any shape is measured.
    /// </summary>
    private static SceneObject Template(string code) => Wardrobe.All.Single(a => a.Code == code).Template();

    private static List<Vector3> Corners(SceneObject cover) =>
        [.. cover.Require<MeshRenderer>().Mesh.Data.Vertices.Select(v => v.Position + Head)];

    [Fact]
    public void Every_cover_code_has_one_template_of_its_own_type_and_a_price()
    {
        // Only the codes are read: a row with the code counts as a price, whatever its amount.
        var prices = JsonDocument.Parse(DataFiles.Read("Jsons/visuais.json")).RootElement.GetProperty("listaJson").EnumerateArray()
            .Select(row => row.GetProperty("cod").GetString()!).ToHashSet(StringComparer.Ordinal);
        var covers = Wardrobe.All.Where(a => a.Code.StartsWith('c')).Select(a => a.Code).ToList();

        // The list keeps duplicates, so a repeated code fails as surely as a missing one or a
        // stray accessory starting with c.
        Assert.Equal(AllCodes, covers.Order(StringComparer.Ordinal));
        foreach (var code in covers)
        {
            var record = Template(code).Require<VisualDoTobrevalde>();
            Assert.Equal((code, TipoDeParteTobrevalde.COBERTURA), (record.codigo, record.tipo));
            Assert.True(VisualDoTobrevalde.Existe(code), code);
            Assert.Contains(code, prices);
            Assert.IsType<Painting>(record.icone);
        }
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_cover_sits_on_his_head_within_its_budget(string code)
    {
        var cover = Template(code);
        var data = cover.Require<MeshRenderer>().Mesh.Data;
        var corners = Corners(cover);

        Assert.InRange(data.Indices.Count / 3, 60, 2500);
        // One NaN or infinite coordinate spoils the sum, so a single test covers all three.
        Assert.All(corners, p => Assert.True(float.IsFinite(p.X + p.Y + p.Z)));

        // Around the head and above it, never down at his shoulders or out at arm's length.
        var low = corners.Aggregate(Vector3.Min);
        var high = corners.Aggregate(Vector3.Max);
        Assert.InRange(low.Y, 1.05f, 2.2f);
        Assert.InRange(high.Y, 1.6f, 2.75f);
        Assert.InRange(MathF.Max(MathF.Abs(low.X), MathF.Abs(high.X)), 0, 0.9f);
        Assert.InRange(MathF.Max(MathF.Abs(low.Z), MathF.Abs(high.Z)), 0, 0.9f);

        // Nothing inside his face below the brows, where it would poke out through his skin.
        int inFace = corners.Count(p => Inside(p, new Vector3(0.06f, 1.33f, 0), new Vector3(0.25f, 0.2f, 0.25f)));
        // Whole-number division allows two corners in a hundred, and none at all for a mesh of
        // fewer than 50.
        Assert.True(inFace <= corners.Count / 50, $"{code}: {inFace} corners inside his face");
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void What_a_cover_hides_is_what_it_covers(string code)
    {
        var cover = Template(code);
        var record = cover.Require<VisualDoTobrevalde>();
        var corners = Corners(cover);

        // In front of his eyes, where the glasses sit, and in front of his mouth, where a mask goes.
        bool eyes = corners.Any(p => p.X > 0.3f && p.X < 0.6f && p.Y > 1.38f && p.Y < 1.53f && MathF.Abs(p.Z) > 0.03f && MathF.Abs(p.Z) < 0.2f);
        bool mouth = corners.Any(p => p.X > 0.3f && p.X < 0.6f && p.Y > 1.15f && p.Y < 1.32f && MathF.Abs(p.Z) < 0.15f);
        // Equality works both ways: a flag without geometry there fails, as does geometry without
        // its flag.
        Assert.Equal(eyes, record.ocultarOculos);
        Assert.Equal(mouth, record.ocultarMascara);

        if (record.esconderTurbante)
        {
            // Worn in the turban's place, so down on his head rather than floating where the turban was.
            Assert.True(corners.Min(p => p.Y) < 1.72f, $"{code} floats over his head");
        }
        else
        {
            // Worn with the turban: on it or round it, not deep in it as a hat on his hair would be.
            int sunk = corners.Count(p => Inside(p, new Vector3(-0.01f, 1.72f, 0), new Vector3(0.26f, 0.12f, 0.27f)));
            // One corner in twenty may sink in: a mesh of 400 passes with 20 and fails with 21.
            Assert.True(sunk <= corners.Count / 20, $"{code}: {sunk} of {corners.Count} corners inside the turban");
        }
    }

    [Fact]
    public void An_icon_shows_its_model_inside_an_ink_outline_and_nothing_shows_an_empty_ring()
    {
        var cover = Template("c024");
        var icon = (Painting)cover.Require<VisualDoTobrevalde>().icone!;
        // Two separate templates must share one picture instance, not merely equal ones.
        Assert.Same(icon, Template("c024").Require<VisualDoTobrevalde>().icone);

        using var picture = icon.Rasterise(1);
        var colors = Enumerable.Range(0, picture.Width * picture.Height).Select(i => picture.GetPixel(i % picture.Width, i / picture.Width)).ToList();
        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
        // An opaque red pixel shows that the model itself was painted, not just its outline.
        Assert.Contains(colors, c => c.Alpha == 255 && c.Red > 180 && c.Green < 90);
        int ink = colors.Count(c => c.Alpha > 200 && Near(c, Palette.Ink));
        Assert.InRange(ink, 150, picture.Width * picture.Height / 3);

        var nothing = AccessoryIcon.Give(Wardrobe.Accessory("m000", null)).Require<VisualDoTobrevalde>().icone;
        Assert.Same(AccessoryIcon.Nothing, nothing);
    }

    [Fact]
    public void Projected_triangles_fill_the_picture_and_come_far_to_near()
    {
        var triangles = AccessoryIcon.Project(MeshOf("c018"), null, AccessoryIcon.Size);
        Assert.NotEmpty(triangles);
        // Pairs each triangle with the next; depth may stay equal but never rise, so nearer ones
        // are painted over farther ones.
        Assert.True(triangles.Zip(triangles.Skip(1)).All(pair => pair.First.Depth >= pair.Second.Depth));
        var points = triangles.SelectMany(t => new[] { t.A, t.B, t.C }).ToList();
        // The smaller of X and Y is taken, so only one axis has to come within 20 of the edge.
        Assert.InRange(points.Min(p => MathF.Min(p.X, p.Y)), 0, 20);
        Assert.InRange(points.Max(p => MathF.Max(p.X, p.Y)), AccessoryIcon.Size - 20, AccessoryIcon.Size);
    }

    private static MeshData MeshOf(string code) => Template(code).Require<MeshRenderer>().Mesh.Data;

    /// <summary>
    /// Dividing by the radii turns the ellipsoid into a unit sphere: 0.1 off centre along a radius
    /// of 0.2 gives 0.25, inside; 0.3 gives 2.25, outside.
    /// </summary>
    private static bool Inside(Vector3 p, Vector3 center, Vector3 radii) => ((p - center) / radii).LengthSquared() < 1;

    /// <summary>
    /// Alpha is ignored, so callers must test it themselves.
    /// </summary>
    private static bool Near(SKColor a, Color b) => Math.Abs(a.Red - b.R * 255) < 24 && Math.Abs(a.Green - b.G * 255) < 24 && Math.Abs(a.Blue - b.B * 255) < 24;
}
