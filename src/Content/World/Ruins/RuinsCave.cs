namespace Zorvalind.Content;

/// <summary>
/// The rock of the cave's way out, modelled in the connection chunk's own place: walls of dark rock behind the track
/// that thin out and break up towards the daylight, and a ceiling of rock high over the track, well above the hero's
/// reach, whose ragged lip is where the sky begins. Moss and ferns take the rock the nearer it comes to the light.
/// </summary>
public static class RuinsCave
{
    private const float Start = -RuinsTrack.Length / 2, WallEnd = 4, LipAt = -14;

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
                b.Color = Color.Lerp(Palette.RuinCaveRock, Palette.RuinCaveRockLight, light * random.Between(0.4f, 1));
                var radii = new Vector3(random.Between(2.4f, 3.8f), h * 0.8f, 2.6f);
                var centre = new Vector3(x, h * 0.2f, z + 2);
                int first = b.Mark;
                b.Ellipsoid(centre, radii, 10);
                b.Jitter(first, 0.3f, random.Next(99));
                if (light > 0.3f && random.Next(2) == 0)
                {
                    // Moss caps the boulder's crown, inside its outline but for the top.
                    b.Color = Color.Lerp(Palette.MossDeep, Palette.Moss, light);
                    int moss = b.Mark;
                    b.Ellipsoid(centre + new Vector3(0, radii.Y * 0.72f, -0.1f), new Vector3(radii.X * 0.6f, radii.Y * 0.36f, radii.Z * 0.6f), 8);
                    b.Jitter(moss, 0.1f, random.Next(99));
                }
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
}
