namespace Zorvalind.Tests.Content;

/// <summary>The checks that every place's far layers and backdrop answer alike.</summary>
internal static class FarLayerChecks
{
    private static readonly float Slope = MathF.Tan(20 * Rotations.Radians);
    private const float Widest = 21f / 9, FastestRun = 25, TenSeconds = 10;

    /// <summary>
    /// As the camera runs along, the layer's pieces reach past both edges of the widest view, a piece never changes
    /// while it is in sight, and ten seconds at the fastest run see no piece twice.
    /// </summary>
    public static void CoversTheWidestViewWithoutSwapOrRepeat(SceneObject layer, float depth)
    {
        var loop = layer.Require<StripLoop>();
        float halfView = (depth + 22) * Slope * Widest;
        var shown = new Dictionary<int, Mesh>();
        for (float x = -300; x < 3000; x += 3.7f)
        {
            loop.Arrange(x);
            var slots = layer.Children.Select(s => (s.LocalPosition.X, s.Require<MeshRenderer>().Mesh)).ToList();
            Assert.True(slots.Min(s => s.X) - loop.PieceLength / 2 <= x - halfView, $"the layer's left end shows at camera x {x}");
            Assert.True(slots.Max(s => s.X) + loop.PieceLength / 2 >= x + halfView, $"the layer's right end shows at camera x {x}");
            foreach (var (at, mesh) in slots)
            {
                int tile = (int)MathF.Round(at / loop.PieceLength);
                if (shown.TryGetValue(tile, out var before)) Assert.Same(before, mesh);
                shown[tile] = mesh;
            }
        }

        // In ten seconds at the fastest run, the camera sees its view's width plus so much of a layer: all of it must
        // fit in one round of pieces.
        Assert.True(loop.Pieces.Length * loop.PieceLength >= 2 * halfView + FastestRun * TenSeconds);
    }

    /// <summary>Whether a ray meets a triangle, on either of its faces (Möller–Trumbore).</summary>
    public static bool Hits(Vector3 from, Vector3 ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(ray, ac);
        float det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-9f) return false;
        var s = from - a;
        float u = Vector3.Dot(s, p) / det;
        if (u < 0 || u > 1) return false;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(ray, q) / det;
        return v >= 0 && u + v <= 1 && Vector3.Dot(ac, q) / det > 0;
    }
}
