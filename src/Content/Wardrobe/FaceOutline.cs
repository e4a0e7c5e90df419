namespace Zorvalind.Content;

/// <summary>Flat outlines for the things worn on the face, which are cut out and extruded.</summary>
internal static class FaceOutline
{
    /// <summary>
    /// An outline rounded off at its corners, so that a frame bent round it stays smooth: each corner becomes a curve
    /// from <paramref name="round"/> of the way along the side before it to as far along the side after, in
    /// <paramref name="steps"/> pieces.
    /// </summary>
    public static List<Vector2> Smooth(IReadOnlyList<Vector2> corners, float round, int steps)
    {
        var points = new List<Vector2>();
        int n = corners.Count;
        for (int i = 0; i < n; i++)
        {
            var (before, at, after) = (corners[(i + n - 1) % n], corners[i], corners[(i + 1) % n]);
            var a = Vector2.Lerp(at, before, round);
            var c = Vector2.Lerp(at, after, round);
            for (int k = 0; k <= steps; k++)
            {
                float t = k / (float)steps;
                points.Add((1 - t) * (1 - t) * a + 2 * (1 - t) * t * at + t * t * c);
            }
        }
        return points;
    }
}
