namespace Zorvalind.Content;

/// <summary>What every place's scenery shares: its materials, and how a prop is set down in a chunk.</summary>
public static class Scenery
{
    /// <summary>Houses and props behind the track: lit, hazed, never outlined, since the player cannot touch them.</summary>
    public static Material Near { get; } = new() { Outline = 0 };

    /// <summary>The far silhouettes, which the haze takes almost wholly.</summary>
    public static Material Far { get; } = new() { Outline = 0, Haze = 0.75f };

    /// <summary>A copy of a mesh as a child of a group, standing on its origin.</summary>
    public static SceneObject Place(SceneObject group, string name, Mesh mesh, Vector3 position, float yaw = 0, float scale = 1, Color? tint = null, Material? material = null)
    {
        var prop = group.AddChild(name, position, new Vector3(0, yaw, 0));
        prop.LocalScale = new Vector3(scale);
        prop.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? Near, Tint = tint ?? Color.White });
        return prop;
    }

    /// <summary>
    /// A chunk's foreground: its bank, as an object of its own so that it may move at its own pace, with things strewn
    /// along it from an x to just short of the chunk's end, each a random step after the last. The place sets each
    /// down at its x, drawing from the same chance.
    /// </summary>
    public static SceneObject Foreground(string name, Mesh bank, Material material, Random random, float from, float firstGap, (float Least, float Most) step, Action<SceneObject, float> strew)
    {
        var front = new SceneObject(name);
        front.Add(new MeshRenderer { Mesh = bank, SharedMaterial = material });
        for (float x = from + random.Between(0, firstGap); x < TrackStrips.Length / 2 - 1; x += random.Between(step.Least, step.Most)) strew(front, x);
        return front;
    }

    /// <summary>
    /// A far piece of rolling hills this long: overlapping humps of chance widths and heights, each of a colour the place
    /// draws, standing a little way behind a depth.
    /// </summary>
    internal static void Hills(MeshBuilder b, Random random, float length, float depth, (float Least, float Most) width, (float Least, float Most) height, Func<Color> colour)
    {
        float half = length / 2;
        float x = -half + random.Between(4, 12);
        while (x < half - 10)
        {
            float w = random.Between(width.Least, width.Most), h = random.Between(height.Least, height.Most);
            var tone = colour();
            float z = depth + random.Between(0, 14);
            b.Paint(tone, () => b.Ellipsoid(new Vector3(x, -h * 0.15f, z), new Vector3(w / 2, h, 8), 14));
            x += w * random.Between(0.45f, 0.75f);
        }
    }

    /// <summary>
    /// What is never touched goes without an outline; the baked shade darkens its feet up to a height above its
    /// ground, and its creases.
    /// </summary>
    internal static void Shading(MeshBuilder b, float ground, float groundHeight, float crease)
    {
        b.Outline = 0;
        b.GroundShade = ground;
        b.GroundHeight = groundHeight;
        b.CreaseShade = crease;
    }

    /// <summary>A plain block with square edges, far cheaper than a rounded box: for small parts seen from afar.</summary>
    internal static void Slab(MeshBuilder b, Vector3 center, Vector3 size)
    {
        var half = new Vector2(size.X, size.Y) / 2;
        b.With(Matrix4x4.CreateTranslation(center), () => b.Extrude([new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)], size.Z));
    }

    /// <summary>
    /// A smooth wobble from -1 to 1 that repeats exactly every period, so that a strip made with it meets the
    /// next copy of itself without a seam.
    /// </summary>
    public static float Wave(float x, float period, int seed)
    {
        float phase = x / period * MathF.Tau, sum = 0, weight = 0;
        for (int k = 1; k <= 4; k++)
        {
            int harmonic = k * 3 + seed % 5;
            float amplitude = 1f / k;
            sum += amplitude * MathF.Sin(phase * harmonic + seed * 1.7f + k * 2.3f);
            weight += amplitude;
        }
        return sum / weight;
    }
}
