/*
 * Checks the outfits (codes starting with r) and shoes (codes starting with s) against the names
 * file, the price list and what each one draws. The templates are built once, into a dictionary
 * that the tests share, so they only read from it. The first test ties names, prices and templates
 * together by code. The others go through the templates themselves: outfits by rasterising their
 * pictures, shoes by measuring their meshes in the body's space.
 */
using System.Text.Json;

namespace Zorvalind.Tests.Content;

public class OutfitsAndShoesTests
{
    // Some few hundred to about two thousand triangles for a worn thing.
    private const int FewestTriangles = 100, MostTriangles = 2500;

    /// <summary>
    /// A repeated code makes ToDictionary throw while the class initialises, so a duplicate fails
    /// loudly instead of one template hiding the other.
    /// </summary>
    private static readonly Dictionary<string, SceneObject> Templates = Wardrobe.All
        .Where(a => a.Code[0] is 'r' or 's')
        .ToDictionary(a => a.Code, a => a.Template());

    /// <summary>
    /// The file's keys start with a capital while wardrobe codes are lower case, so the prefix is
    /// raised to filter and the result lowered to match: 'r' finds "R012" and yields "r012".
    /// </summary>
    private static IEnumerable<string> NamedCodes(char prefix)
    {
        using var file = DataFiles.Open("Texts/Accessories.json");
        var names = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(file)!;
        // The query runs only when the caller enumerates it, after the stream is closed; that
        // works because Deserialize has already read the whole file into the dictionary.
        return names.Keys.Where(code => code[0] == char.ToUpperInvariant(prefix)).Select(code => code.ToLowerInvariant());
    }

    [Fact]
    public void Every_outfit_and_shoe_that_has_a_name_has_one_template_of_its_type_a_price_and_an_icon_and_hides_nothing()
    {
        var codes = Wardrobe.All.Select(a => a.Code).ToList();
        var prices = TabelaDeVisuais.Ler(DataFiles.Read("Jsons/visuais.json"));
        string[] expected = [.. NamedCodes('r'), .. NamedCodes('s')];
        // Pinning the count keeps the loop below from passing on an empty or shortened names file.
        Assert.Equal(73 + 24, expected.Length);

        foreach (string code in expected)
        {
            Assert.Equal(1, codes.Count(c => c == code));
            Assert.True(prices.ContainsKey(code), code);
            var record = Templates[code].Require<VisualDoTobrevalde>();
            Assert.Equal(code, record.codigo);
            Assert.Equal(code[0] == 'r' ? TipoDeParteTobrevalde.ROUPA : TipoDeParteTobrevalde.SAPATOS, record.tipo);
            // Worn on the body and the feet, they cover neither the turban, the eyes nor the face.
            Assert.False(record.esconderTurbante || record.ocultarOculos || record.ocultarMascara, code);
            Assert.NotNull(record.icone);
        }
    }

    [Fact]
    public void Each_outfit_paints_a_whole_picture_of_its_own_for_the_body_and_keeps_a_colour_for_the_sleeves()
    {
        // Maps the hash of each picture to the code that painted it, so a failure can name both
        // twins.
        var seen = new Dictionary<string, string>();
        foreach (var (code, outfit) in Templates.Where(t => t.Key[0] == 'r'))
        {
            // The game takes the texture of the template's renderer for the body.
            var picture = Assert.IsType<Painting>(outfit.GetInChildren<Renderer>()!.SharedMaterial.Texture);
            Assert.Equal((DefaultAccessories.WhiteShirt.Width, DefaultAccessories.WhiteShirt.Height), (picture.Width, picture.Height));
            using var pixels = picture.Rasterise(1);

            // No hole through which the body would show, the sleeve's sample included.
            Assert.True(pixels.Pixels.All(p => p.Alpha == 255), $"{code} leaves part of the body unpainted");
            var sleeve = pixels.GetPixel((int)Outfits.SleeveSample.X, (int)Outfits.SleeveSample.Y);
            Assert.Equal(255, sleeve.Alpha);

            // Hashing the pixels compares what is seen, not how it was painted: two outfits drawn
            // by different steps still clash if every pixel agrees.
            string print = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pixels.Bytes));
            Assert.False(seen.TryGetValue(print, out var twin), $"{code} is painted just like {twin}");
            seen[print] = code;
        }
        Assert.Equal(73, seen.Count);
    }

    [Fact]
    public void Outfit_icons_show_a_shirt_on_a_clear_ground()
    {
        foreach (var (code, outfit) in Templates.Where(t => t.Key[0] == 'r' && t.Key != "r000"))
        {
            using var icon = Assert.IsType<Painting>(outfit.Require<VisualDoTobrevalde>().icone).Rasterise(1);
            // A pixel just inside the lower left corner must be clear and the middle one solid.
            Assert.Equal(0, icon.GetPixel(2, icon.Height - 3).Alpha);
            Assert.Equal(255, icon.GetPixel(icon.Width / 2, icon.Height / 2).Alpha);
            // Counts even faintly covered pixels. The cast comes before the division, which would
            // otherwise be done in integers and give 0. On a 100 by 100 icon, 3500 to 8000 pixels
            // may be touched.
            float share = icon.Pixels.Count(p => p.Alpha > 0) / (float)icon.Pixels.Length;
            Assert.InRange(share, 0.35f, 0.8f);
        }
    }

    [Fact]
    public void Each_shoe_covers_the_foot_from_heel_to_toe_and_stays_near_it_without_sinking_into_the_ground()
    {
        // Shoe meshes are stored in the foot bone's space; this matrix carries their corners to
        // where the right foot rests on the body.
        var footToBody = Rotations.Compose(TobrevaldeModel.Rig.Rest("Pe.R"), TobrevaldeModel.FootTurn, Vector3.One);
        foreach (var (code, shoe) in Templates.Where(t => t.Key[0] == 's'))
        {
            var data = shoe.Require<MeshRenderer>().Mesh.Data;
            int triangles = data.Indices.Count / 3;
            Assert.True(triangles is >= FewestTriangles and <= MostTriangles, $"{code} has {triangles} triangles");

            // Back in the body's space, round the right foot: toes along +x, the sole on y = 0.
            var points = data.Vertices.Select(v => Vector3.Transform(v.Position, footToBody)).ToList();
            float minX = points.Min(p => p.X), maxX = points.Max(p => p.X), minY = points.Min(p => p.Y), maxY = points.Max(p => p.Y);
            float minZ = points.Min(p => p.Z), maxZ = points.Max(p => p.Z);
            Assert.True(minY > -0.06f && minY < 0.03f, $"{code}: its lowest point is at {minY}");
            Assert.True(maxY < 0.45f, $"{code} rises to {maxY}, up against the knee");
            // Reaching past both limits makes the shoe at least 0.3 long, and the next check keeps
            // it under 1.05.
            Assert.True(minX < -0.09f && maxX > 0.21f, $"{code} leaves the foot bare ({minX} to {maxX})");
            Assert.True(minX > -0.35f && maxX < 0.7f, $"{code} reaches too far ({minX} to {maxX})");
            Assert.True(minZ > -0.32f && maxZ < 0.06f, $"{code} strays across to the other foot ({minZ} to {maxZ})");
        }
    }
}
