namespace Zorvalind.Content;

/// <summary>
/// The rock of the cave's way out, modelled in the connection chunk's own place: walls of dark rock behind the track
/// that thin out and break up towards the daylight, and a ceiling of rock high over the track, well above the hero's
/// reach, whose ragged lip is where the sky begins. Moss and ferns take the rock the nearer it comes to the light.
/// </summary>
public static class RuinsCave
{
    private const float Start = -RuinsTrack.Length / 2, WallEnd = 4, LipAt = -14;

    // The boulders of the walls: the sides of each; where the moss ends on a mossy one, as a share of the way from its
    // foot to its top, and how far that edge wanders round it; and how much of the rock's colour the moss takes so
    // that it sits in the same shade.
    private const int BoulderSegments = 10;
    private const float MossEdge = 0.75f, MossWander = 0.05f, MossRockShare = 0.2f;

    /// <summary>The walls of rock behind the track.</summary>
    public static Mesh Mouth { get; } = MeshBuilder.Mesh(b =>
    {
        Plain(b);
        var random = new Random(41);
        for (float x = Start - 2; x < WallEnd; x += random.Between(2.5f, 4.5f))
        {
            // Lighter, lower and mossier boulders the nearer they come to the way out.
            float light = Math.Clamp((x - Start) / (WallEnd - Start), 0, 1);
            foreach (float z in (ReadOnlySpan<float>)[4.5f, 9, 15])
            {
                if (random.NextSingle() < light * 0.7f) continue;
                float h = (1 - light * 0.65f) * random.Between(6, 13) * (z > 5 ? 1.3f : 0.6f);
                var rock = Color.Lerp(Palette.RuinCaveRock, Palette.RuinCaveRockLight, light * random.Between(0.4f, 1));
                var radii = new Vector3(random.Between(2.4f, 3.8f), h * 0.8f, 2.6f);
                var centre = new Vector3(x, h * 0.2f, z + 2);
                int first = b.Mark, seed = random.Next(99);
                if (light > 0.3f && random.Next(2) == 0)
                {
                    // Moss grows over the crown in the boulder's own facets, thinning down its sides into the bare rock.
                    var moss = Color.Lerp(Color.Lerp(Palette.MossDeep, Palette.Moss, 0.35f + 0.5f * light), rock, MossRockShare);
                    MossyBoulder(b, centre, radii, rock, moss, random.Next(99));
                }
                else
                {
                    b.Color = rock;
                    b.Ellipsoid(centre, radii, BoulderSegments);
                }
                b.Jitter(first, 0.3f, seed);
            }
        }
    });

    /// <summary>The ceiling of rock over the chunk's start, with stalactites; its lowest point is far above a full jump.</summary>
    public static Mesh Overhang { get; } = MeshBuilder.Mesh(b =>
    {
        Plain(b);
        var random = new Random(43);
        for (float x = Start - 3; x < LipAt; x += random.Between(2.2f, 3.6f))
        {
            float lip = Math.Clamp((LipAt - x) / 10, 0, 1);
            foreach (float z in (ReadOnlySpan<float>)[-5, 1, 8, 16])
            {
                b.Color = Color.Lerp(Palette.RuinCaveRockLight, Palette.RuinCaveRock, random.Between(0.3f, 1));
                int first = b.Mark;
                float bottom = 12.8f + (1 - lip) * 2.2f + random.Between(0, 1.2f) + MathF.Max(0, -z) * 0.15f;
                b.Ellipsoid(new Vector3(x, bottom + 3, z + random.Between(-1, 1)), new Vector3(random.Between(2.2f, 3.4f), 3.2f, 3.5f), 10);
                b.Jitter(first, 0.4f, random.Next(99));
                if (random.Next(3) == 0)
                {
                    float sx = x + random.Between(-1, 1), sz = z + random.Between(-1, 1);
                    b.With(Matrix4x4.CreateTranslation(sx, bottom + 0.4f, sz), () => b.Lathe([new(0.01f, -1.4f), new(0.28f, -0.6f), new(0.4f, 0.3f)], 6));
                }
                if (lip < 0.6f && random.Next(2) == 0)
                {
                    // Vines hang over the lip where the light reaches.
                    b.Color = Palette.RuinVine;
                    b.Sway = 0.4f;
                    float vx = x + random.Between(-1, 1);
                    b.Tube([new(vx, bottom + 0.5f, z - 2), new(vx + 0.2f, bottom - 1.2f, z - 2.1f), new(vx - 0.1f, bottom - 2.4f, z - 2.1f)], [0.07f, 0.06f, 0.05f], 4);
                    b.Color = Palette.RuinLeaf;
                    for (int leaf = 0; leaf < 4; leaf++)
                    {
                        float side = leaf % 2 == 0 ? 1 : -1;
                        b.Ellipsoid(new Vector3(vx + side * 0.2f, bottom + 0.1f - leaf * 0.65f, z - 2.2f), new Vector3(0.32f, 0.18f, 0.1f), 5);
                    }
                    b.Sway = 0;
                }
            }
        }
    });

    private static void Plain(MeshBuilder b) => Scenery.Shading(b, 0.3f, 2, 0.3f);

    /// <summary>
    /// A boulder laid out as the kit's ball of the same segments, with one ring more just under the last row below the
    /// top: moss from that row up over the crown, and bare rock from the ring down. The ring wanders up and down round
    /// the boulder and takes only a little green, so the moss ends in a short, ragged fringe and lies in the rock's facets.
    /// </summary>
    private static void MossyBoulder(MeshBuilder b, Vector3 centre, Vector3 radii, Color rock, Color moss, int seed)
    {
        var random = new Random(seed);
        int columns = BoulderSegments, plain = BoulderSegments / 2, first = b.Mark, across = columns + 1;
        var edge = new float[columns];
        var cover = new float[columns];
        for (int column = 0; column < columns; column++)
        {
            edge[column] = MossEdge + random.Between(-MossWander, MossWander);
            cover[column] = random.Between(0, 0.35f);
        }
        // The ball's own rows from the foot up, with the edge ring slipped in under the last row below the top.
        var rows = Enumerable.Range(0, plain + 1).Select(row => row / (float)plain).ToList();
        int edgeRow = plain - 1;
        rows.Insert(edgeRow, float.NaN);
        for (int row = 0; row < rows.Count; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                int around = column % columns;
                float u = column == columns ? 0 : column / (float)columns, v = row == edgeRow ? edge[around] : rows[row];
                var (sinU, cosU) = MathF.SinCos(u * MathF.Tau);
                var (sinV, cosV) = MathF.SinCos(v * MathF.PI);
                var unit = new Vector3(cosU * sinV, -cosV, sinU * sinV);
                b.Color = row > edgeRow ? moss : row == edgeRow ? Color.Lerp(rock, moss, cover[around]) : rock;
                b.Corner(centre + unit * radii, unit / radii);
            }
        }
        for (int row = 0; row + 1 < rows.Count; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int a = first + row * across + column;
                b.Quad(a, a + 1, a + across + 1, a + across);
            }
        }
    }
}
