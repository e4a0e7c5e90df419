namespace Zorvalind.Content;

/// <summary>
/// The village's props, one shared mesh for each kind and variant so that every copy is drawn with the others:
/// houses with domes, arches and awnings, market stalls, washing lines, palms, carts, jars, crates and plants.
/// Each stands on its origin with its front towards -z, the camera's side. None is outlined: they are scenery.
/// </summary>
public static partial class VillageProps
{
    private const float ArchSteps = 7;

    private static Mesh Model(Action<MeshBuilder> recipe) => MeshBuilder.Mesh(b =>
    {
        b.Outline = 0;
        b.GroundShade = 0.22f;
        b.GroundHeight = 0.8f;
        recipe(b);
    });

    /// <summary>An arch's outline: upright sides and a round top, standing on y = 0 about x = 0.</summary>
    private static List<Vector2> ArchOutline(float width, float height)
    {
        float half = width / 2, spring = height - half;
        var points = new List<Vector2> { new(half, 0), new(half, spring) };
        for (int i = 1; i < ArchSteps; i++)
        {
            float angle = i / ArchSteps * MathF.PI;
            points.Add(new Vector2(half * MathF.Cos(angle), spring + half * MathF.Sin(angle)));
        }
        points.Add(new Vector2(-half, spring));
        points.Add(new Vector2(-half, 0));
        return points;
    }

    /// <summary>An arched opening in a wall facing -z at the given front: a frame, and a dark door or window in it.</summary>
    private static void Arch(MeshBuilder b, Vector3 foot, float width, float height, Color frame, Color inside)
    {
        b.With(Matrix4x4.CreateTranslation(foot), () =>
        {
            b.Paint(frame, () => b.Extrude(ArchOutline(width + 0.34f, height + 0.17f), 0.16f));
            b.With(Matrix4x4.CreateTranslation(0, 0, -0.04f), () => b.Paint(inside, () => b.Extrude(ArchOutline(width, height), 0.16f)));
        });
    }

    /// <summary>A striped sloping awning fixed to a wall at a height, reaching out towards -z, with a scalloped hem.</summary>
    private static void Awning(MeshBuilder b, Vector3 top, float width, float reach, Color stripe, Color between, float slope = 24)
    {
        int slats = Math.Max(3, (int)MathF.Round(width / 0.42f));
        float slat = width / slats;
        var tilt = Matrix4x4.CreateRotationX(-slope * Rotations.Radians);
        b.With(tilt * Matrix4x4.CreateTranslation(top), () =>
        {
            for (int i = 0; i < slats; i++)
            {
                float x = -width / 2 + (i + 0.5f) * slat;
                b.Paint(i % 2 == 0 ? stripe : between, () => Scenery.Slab(b, new Vector3(x, 0, -reach / 2), new Vector3(slat + 0.01f, 0.08f, reach)));
            }
        });
        // The hem hangs straight down from the awning's front edge.
        var edge = top + Vector3.Transform(new Vector3(0, 0, -reach), tilt);
        float before = b.Sway;
        for (int i = 0; i < slats; i++)
        {
            float x = -width / 2 + (i + 0.5f) * slat;
            var scallop = new List<Vector2>();
            for (int k = 0; k <= 5; k++)
            {
                float angle = MathF.PI + k / 5f * MathF.PI;
                scallop.Add(new Vector2(slat / 2 * MathF.Cos(angle), -0.08f + 0.24f * MathF.Sin(angle)));
            }
            scallop.Add(new Vector2(slat / 2, 0.03f));
            scallop.Add(new Vector2(-slat / 2, 0.03f));
            b.Sway = 0.15f;
            b.With(Matrix4x4.CreateTranslation(edge + new Vector3(x, 0, 0)), () => b.Paint(i % 2 == 0 ? stripe : between, () => b.Extrude(scallop, 0.05f)));
            b.Sway = before;
        }
    }

    /// <summary>A lathe profile given as (radius, height) pairs, scaled.</summary>
    private static Vector2[] Profile(float scale, params float[] pairs)
    {
        var profile = new Vector2[pairs.Length / 2];
        for (int i = 0; i < profile.Length; i++) profile[i] = new Vector2(pairs[2 * i], pairs[2 * i + 1]) * scale;
        return profile;
    }
}
