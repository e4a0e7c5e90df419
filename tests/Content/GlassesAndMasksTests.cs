using System.Text.Json;
using SkiaSharp;

namespace Zorvalind.Tests.Content;

public class GlassesAndMasksTests
{
    // Models are made in the head bone's space; the bone's rest point takes them back to the body's, where the face is known.
    private static readonly Vector3 Head = TobrevaldeModel.Rig.Rest("Cabeca");

    private static readonly string[] PairCodes = [.. Enumerable.Range(0, 41).Select(i => $"oc{i:000}")];
    private static readonly string[] MaskCodes = [.. Enumerable.Range(0, 41).Where(i => i != 19).Select(i => $"m{i:000}")];

    // The ones with a model of their own: all but the default pair, and "no mask".
    public static TheoryData<string> Modelled => [.. PairCodes.Skip(1), .. MaskCodes.Skip(1)];

    private static SceneObject Template(string code) => Wardrobe.All.Single(a => a.Code == code).Template();

    private static List<Vector3> Corners(SceneObject worn) => [.. worn.Require<MeshRenderer>().Mesh.Data.Vertices.Select(v => v.Position + Head)];

    [Fact]
    public void Every_glasses_and_mask_code_has_one_template_of_its_type_a_price_and_an_icon()
    {
        var prices = JsonDocument.Parse(DataFiles.Read("Jsons/visuais.json")).RootElement.GetProperty("listaJson").EnumerateArray()
            .Select(row => row.GetProperty("cod").GetString()!).ToHashSet(StringComparer.Ordinal);

        foreach (var (prefix, codes, type) in new[] { ("oc", PairCodes, TipoDeParteTobrevalde.OCULOS), ("m", MaskCodes, TipoDeParteTobrevalde.MASCARA) })
        {
            var family = Wardrobe.All.Select(a => a.Code).Where(c => c.StartsWith(prefix, StringComparison.Ordinal) && char.IsDigit(c[prefix.Length])).ToList();
            Assert.Equal(codes, family.Order(StringComparer.Ordinal));
            foreach (var code in codes)
            {
                var record = Template(code).Require<VisualDoTobrevalde>();
                Assert.Equal((code, type), (record.codigo, record.tipo));
                Assert.True(VisualDoTobrevalde.Existe(code), code);
                Assert.Contains(code, prices);
            }
        }
        foreach (var code in PairCodes.Skip(1).Concat(MaskCodes.Skip(1))) Assert.IsType<Painting>(Template(code).Require<VisualDoTobrevalde>().icone);
        Assert.Null(Template("m000").Get<MeshRenderer>());
    }

    [Theory]
    [MemberData(nameof(Modelled))]
    public void Each_is_worn_on_his_face_clear_of_his_turban_and_within_its_budget(string code)
    {
        var worn = Template(code);
        var data = worn.Require<MeshRenderer>().Mesh.Data;
        var corners = Corners(worn);
        Assert.True(data.Indices.Count / 3 is >= 60 and <= 2500, $"{code}: {data.Indices.Count / 3} triangles");
        Assert.All(corners, p => Assert.True(float.IsFinite(p.X + p.Y + p.Z)));

        // Round his head, from a beard on his chest to a snorkel over his turban, never at arm's length.
        var low = corners.Aggregate(Vector3.Min);
        var high = corners.Aggregate(Vector3.Max);
        Assert.InRange(low.Y, 0.6f, 1.5f);
        Assert.InRange(high.Y, 1.2f, 2.0f);
        Assert.InRange(low.X, -0.45f, 0.4f);
        Assert.InRange(high.X, 0.3f, 0.85f);
        Assert.InRange(MathF.Max(-low.Z, high.Z), 0.02f, 0.5f);

        // Something is in front of his face, where it can be seen.
        Assert.Contains(corners, p => p.X > 0.3f && p.Y > 1.05f && p.Y < 1.62f && MathF.Abs(p.Z) < 0.3f);

        // Nothing inside the turban's wraps, which would poke out through the cloth.
        int inTurban = corners.Count(p => Inside(p, new Vector3(-0.01f, 1.75f, 0), new Vector3(0.27f, 0.11f, 0.28f)));
        Assert.True(inTurban == 0, $"{code}: {inTurban} corners inside his turban");

        // Little sunk inside his head, which is hidden and wasted, or a sign of a model placed in the wrong space.
        int sunk = corners.Count(p => Sunk(p, 0.03f));
        Assert.True(sunk <= corners.Count / 10, $"{code}: {sunk} of {corners.Count} corners inside his head");
    }

    [Theory]
    [MemberData(nameof(Modelled))]
    public void Glasses_that_stand_far_off_his_face_hide_the_mask(string code)
    {
        var worn = Template(code);
        var record = worn.Require<VisualDoTobrevalde>();
        if (record.tipo != TipoDeParteTobrevalde.OCULOS)
        {
            // Masks hide nothing: only head covers and glasses do.
            Assert.False(record.ocultarOculos || record.ocultarMascara || record.esconderTurbante, code);
            return;
        }

        // In front of his eyes further than a whole mask's nose or screen, where a mask's face would cut through it.
        bool standsOff = Corners(worn).Any(p => p.X > StandOff && p.Y > 1.36f && p.Y < 1.6f && MathF.Abs(p.Z) < 0.3f);
        Assert.True(standsOff == record.ocultarMascara, $"{code} stands off his face: {standsOff}, hides the mask: {record.ocultarMascara}");
        Assert.False(record.ocultarOculos || record.esconderTurbante, code);
    }

    private const float StandOff = 0.46f;

    [Fact]
    public void The_led_mask_shows_one_face_of_its_atlas_at_a_time()
    {
        var mask = Template("m039");
        var renderer = mask.Require<MeshRenderer>();
        Assert.Same(renderer, mask.Require<MascaraLED>().meshRendr);
        Assert.Same(Masks.LedFaces, renderer.SharedMaterial.Texture);

        // The screen's picture covers exactly the top left quarter, so that an offset of a half moves it to another face.
        var screen = renderer.Mesh.Data.Vertices.Where(v => v.Textured > 0).ToList();
        Assert.NotEmpty(screen);
        Assert.All(screen, v => Assert.True(v.Uv.X is >= 0 and <= 0.5f && v.Uv.Y is >= 0 and <= 0.5f, $"{v.Uv}"));
        Assert.Equal(0.5f, screen.Max(v => v.Uv.X), 0.001f);
        Assert.Equal(0.5f, screen.Max(v => v.Uv.Y), 0.001f);

        // Each quarter is a face of its own: lit lights in its own colour, drawn differently from the others.
        using var atlas = Masks.LedFaces.Rasterise(1);
        var quarters = new[] { (0, 0), (0, 128), (128, 0), (128, 128) }.Select(q => Lights(atlas, q.Item1, q.Item2)).ToList();
        Assert.All(quarters, lit => Assert.InRange(lit.Count, 10, 200));
        Assert.Equal(4, quarters.Select(lit => string.Join(",", lit)).Distinct().Count());
    }

    // The grid places of the lit lights in one quarter: those brighter than the dim ones.
    private static List<int> Lights(SKBitmap atlas, int left, int top)
    {
        var lit = new List<int>();
        for (int row = 0; row < 16; row++)
        {
            for (int column = 0; column < 16; column++)
            {
                var pixel = atlas.GetPixel(left + column * 8 + 4, top + row * 8 + 4);
                if (Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) > 150) lit.Add(row * 16 + column);
            }
        }
        return lit;
    }

    private static bool Inside(Vector3 p, Vector3 centre, Vector3 radii) => ((p - centre) / radii).LengthSquared() < 1;

    // Inside his skin by more than a margin, using the turned shape of his head.
    private static bool Sunk(Vector3 p, float margin)
    {
        ReadOnlySpan<Vector2> profile = [new(0, 1.1f), new(0.15f, 1.115f), new(0.245f, 1.175f), new(0.292f, 1.265f), new(0.308f, 1.36f), new(0.302f, 1.46f), new(0.275f, 1.56f), new(0.215f, 1.65f)];
        if (p.Y <= profile[0].Y || p.Y >= profile[^1].Y) return false;
        float radius = 0;
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            if (p.Y <= profile[i + 1].Y)
            {
                radius = float.Lerp(profile[i].X, profile[i + 1].X, (p.Y - profile[i].Y) / (profile[i + 1].Y - profile[i].Y));
                break;
            }
        }
        float across = new Vector2((p.X - 0.03f) / 1.04f, p.Z).Length();
        return across < radius - margin;
    }
}
