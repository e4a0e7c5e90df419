namespace Zorvalind.Engine;

/// <summary>The one random source of the rules: the same seed and input give the same run.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>For what only shows (sparks, blinks), so that a change of looks never changes a run.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    public static void Seed(int seed) => (source, Cosmetic) = (new Random(seed), new Random(~seed));

    /// <summary>From min up to but not including max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    /// <summary>From min to max, both included.</summary>
    public static float Range(float min, float max) => source.Between(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, (float)random.NextDouble());

    /// <summary>A point in the cube from -1 to 1.</summary>
    public static Vector3 InCube(this Random random) => new(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1));
}
