namespace Zorvalind.Content;

/// <summary>
/// Eroded sandstone, as the desert's mesas and buttes are made: a faceted stack of irregular rings that tapers as it
/// rises, steps in at uneven ledges, flares out at its foot into a slope of scree and ends in a ragged caprock. The
/// strata run round it in bands of alternating colour. Only the rings' corners are drawn, so a stack costs two
/// triangles for each side of each band and one for each side of its top.
/// </summary>
public static class DesertRock
{
    /// <summary>
    /// One band of a stack's profile: the height of its top as a share of the stack's height, how wide the stack is
    /// there as a share of its half width, and the band's colour. The first is the foot of the scree, at height 0.
    /// </summary>
    public readonly record struct Ring(float Height, float Width, Color Color);

    // How much each side of the stack stands out or falls back, which breaks the ring into buttresses and gullies.
    private const float Buttress = 0.16f, Gully = 0.2f;

    // How uneven each ledge is from one side to the next, and how ragged the caprock's rim.
    private const float LedgeWobble = 0.12f, RimWobble = 0.05f;

    /// <summary>
    /// A stack standing on a point, its half widths across and in depth, its height, its profile bottom first, and the
    /// number of sides of its rings. The chance shapes its sides, so one seed always gives the same rock.
    /// </summary>
    public static void Stack(MeshBuilder b, Vector3 foot, Vector2 halfWidth, float height, IReadOnlyList<Ring> profile, int sides, Random random)
    {
        // Each side has a character of its own, kept all the way up so that gullies run down the whole face.
        var side = new float[sides];
        for (int j = 0; j < sides; j++) side[j] = 1 + (j % 2 == 0 ? random.Between(-0.04f, Buttress) : -random.Between(0.04f, Gully));
        float turn = random.Between(0, MathF.Tau);

        var rings = new Vector3[profile.Count][];
        for (int i = 0; i < profile.Count; i++)
        {
            bool top = i == profile.Count - 1, scree = i == 0;
            rings[i] = new Vector3[sides];
            for (int j = 0; j < sides; j++)
            {
                float angle = turn + (j + random.Between(-0.25f, 0.25f)) / sides * MathF.Tau;
                // The scree spreads evenly; above it each ring takes its side's character and a wobble of its own.
                float reach = profile[i].Width * (scree ? random.Between(0.9f, 1.1f) : side[j] * (1 + random.Between(-LedgeWobble, LedgeWobble) * 0.5f));
                float y = profile[i].Height * height + (top ? random.Between(-RimWobble, RimWobble) * height : 0);
                rings[i][j] = foot + new Vector3(MathF.Cos(angle) * halfWidth.X * reach, y, MathF.Sin(angle) * halfWidth.Y * reach);
            }
        }

        var axis = foot;
        for (int i = 0; i + 1 < rings.Length; i++)
        {
            var low = profile[i].Color;
            var high = profile[i + 1].Color;
            for (int j = 0; j < sides; j++)
            {
                int k = (j + 1) % sides;
                // The scree fades from the sand's colour up into the rock's; every other band is one colour, the stratum's.
                var (bottom, topColor) = i == 0 ? (low, high) : (high, high);
                Face(b, axis, (rings[i][j], bottom), (rings[i][k], bottom), (rings[i + 1][k], topColor));
                Face(b, axis, (rings[i][j], bottom), (rings[i + 1][k], topColor), (rings[i + 1][j], topColor));
            }
        }

        // The caprock, a low fan over the rim.
        var rim = rings[^1];
        var middle = rim.Aggregate(Vector3.Zero, (sum, p) => sum + p) / sides + new Vector3(0, height * 0.01f, 0);
        var cap = Color.Lerp(profile[^1].Color, Palette.DesertHorizon, 0.2f);
        for (int j = 0; j < sides; j++) Face(b, null, (middle, cap), (rim[j], cap), (rim[(j + 1) % sides], cap));
    }

    /// <summary>A profile of a given number of strata, from the scree through uneven cliffs and ledges to the caprock.</summary>
    public static Ring[] Profile(Random random, int strata, Color scree, Color rock, Color pale, float taper = 0.3f)
    {
        var rings = new List<Ring> { new(0, 1.55f, scree) };
        float screeTop = random.Between(0.14f, 0.24f), width = 1;
        rings.Add(new Ring(screeTop, width, Color.Lerp(scree, rock, 0.5f)));
        float y = screeTop;
        for (int s = 0; s < strata; s++)
        {
            // The pale strata are the thinner ones, so that the rock reads as rust banded with cream.
            float step = (1 - screeTop) / strata * random.Between(0.75f, 1.25f) * (s % 2 == 0 ? 1.2f : 0.8f);
            y = s == strata - 1 ? 1 : MathF.Min(y + step, 1 - 0.05f * (strata - s - 1));
            bool ledge = s > 0 && random.Next(3) > 0;
            // A ledge steps in; a plain stratum only tapers.
            width *= ledge ? random.Between(0.78f, 0.9f) : 1 - taper / strata * random.Between(0.5f, 1.2f);
            var colour = s % 2 == 0 ? rock : pale;
            if (ledge) rings.Add(new Ring(rings[^1].Height + (y - rings[^1].Height) * 0.12f, width, colour));
            rings.Add(new Ring(y, width * random.Between(0.94f, 1), colour));
        }
        return [.. rings];
    }

    // One flat facet, its normal turned away from the stack's axis, or up.
    private static void Face(MeshBuilder b, Vector3? axis, (Vector3 P, Color C) a, (Vector3 P, Color C) c, (Vector3 P, Color C) d)
    {
        var normal = Vector3.Cross(c.P - a.P, d.P - a.P);
        if (normal.LengthSquared() < 1e-12f) return;
        normal = Vector3.Normalize(normal);
        var middle = (a.P + c.P + d.P) / 3;
        // Sides face away from the axis; without one, the face looks up.
        var outward = axis is { } at ? middle - at with { Y = middle.Y } : Vector3.UnitY;
        if (Vector3.Dot(normal, outward) < 0) normal = -normal;
        int first = b.Mark;
        foreach (var (p, colour) in (ReadOnlySpan<(Vector3, Color)>)[a, c, d])
        {
            b.Color = colour;
            b.Corner(p, normal);
        }
        b.Triangle(first, first + 1, first + 2);
    }
}
