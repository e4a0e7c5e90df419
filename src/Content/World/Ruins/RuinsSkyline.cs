namespace Zorvalind.Content;

/// <summary>
/// The ruins' far silhouettes, between the chunks and the painted backdrop: a row of tall ruined temples, columns and
/// jungle trees, and behind it a row of green hills. Each row is a round of long pieces, longer than what the screen
/// and ten seconds of the fastest run show together. The haze pales them; they have no outline.
/// </summary>
public static class RuinsSkyline
{
    public const string ObjectName = "Silhuetas Ruinas", TemplesName = "Templos Distantes", HillsName = "Morros Distantes";

    public const float TempleLength = 100, HillLength = 130;
    public const float TempleDepth = 60, HillDepth = 110;

    public static readonly Mesh[] Temples = StripLoop.Round(5, TemplePiece);
    public static readonly Mesh[] Hills = StripLoop.Round(4, HillPiece);

    /// <summary>Both rows, as layers that keep round the camera.</summary>
    public static SceneObject Template() => StripLoop.Rows(ObjectName, (TemplesName, Temples, TempleLength), (HillsName, Hills, HillLength));

    private static void Plain(MeshBuilder b) => Scenery.Shading(b, 0.15f, 3, 0.2f);

    private static void TemplePiece(MeshBuilder b, int seed)
    {
        Plain(b);
        var random = new Random(seed * 37 + 11);
        float half = TempleLength / 2;
        float x = -half + random.Between(1, 4);
        while (x < half - 8)
        {
            float z = TempleDepth + random.Between(-4, 6);
            var stone = Color.Lerp(Palette.RuinStone, Palette.FarRuin, random.Between(0.2f, 0.7f));
            switch (random.Next(4))
            {
                case 0:
                    {
                        // A stepped temple with a shrine.
                        float w = random.Between(12, 18);
                        for (int step = 0; step < 4; step++)
                            b.Paint(Color.Lerp(stone, Palette.RuinStoneDark, step * 0.05f), () => Scenery.Slab(b, new Vector3(x + w / 2, step * 2.5f + 1.25f, z), new Vector3(w - step * 3, 2.5f, 8 - step)));
                        b.Paint(stone, () => Scenery.Slab(b, new Vector3(x + w / 2, 11.5f, z), new Vector3(3, 3, 3)));
                        b.Paint(Palette.MossDeep, () => Scenery.Slab(b, new Vector3(x + w / 2 + 1, 10.1f, z - 0.1f), new Vector3(w - 9, 0.4f, 5.2f)));
                        x += w;
                        break;
                    }
                case 1:
                    {
                        // A colonnade, some columns standing whole.
                        int count = random.Next(3, 6);
                        for (int c = 0; c < count; c++)
                        {
                            float h = random.Next(3) == 0 ? random.Between(3, 6) : 9;
                            b.With(Matrix4x4.CreateTranslation(x + c * 3.2f + 1, 0, z), () => b.Paint(stone, () => b.Lathe([new(0.8f, 0), new(0.7f, 0.5f), new(0.65f, h), new(0.01f, h)], 8)));
                        }
                        b.Paint(stone, () => Scenery.Slab(b, new Vector3(x + count * 1.6f, 9.5f, z), new Vector3(count * 2.6f, 1, 2)));
                        x += count * 3.2f;
                        break;
                    }
                default:
                    {
                        // A big jungle tree, its crown of round clumps.
                        float h = random.Between(8, 13);
                        b.Paint(Color.Lerp(Palette.WoodDark, Palette.FarJungle, 0.5f), () => b.Tube([new(x + 2, 0, z), new(x + 2.3f, h, z)], [0.6f, 0.4f], 6));
                        for (int k = 0; k < 4; k++)
                        {
                            var at = new Vector3(x + 2 + random.Between(-2.5f, 2.5f), h + random.Between(-1, 1.5f), z + random.Between(-1, 1));
                            b.Paint(Color.Lerp(Palette.FarJungle, Palette.MossDeep, random.Between(0, 0.5f)), () => b.Ellipsoid(at, new Vector3(3, 2.2f, 2.5f), 10));
                        }
                        x += 5;
                        break;
                    }
            }
            x += random.Between(3, 9);
        }
    }

    private static void HillPiece(MeshBuilder b, int seed)
    {
        Plain(b);
        b.CreaseShade = 0.1f;
        var random = new Random(seed * 19 + 5);
        Scenery.Hills(b, random, HillLength, HillDepth, (16, 30), (8, 18), () => Color.Lerp(Palette.FarJungle, Palette.MossDeep, random.Between(0, 0.4f)));
    }
}
