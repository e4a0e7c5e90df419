namespace Zorvalind.Content;

/// <summary>Shapes that only the home needs: a stuffed, squarish pillow and a round-topped arch outline.</summary>
internal static class HomeShapes
{
    /// <summary>
    /// A squarish ball, as a stuffed cushion is: the lower the squareness, the squarer its corners seen from above,
    /// and the lower the flatness, the flatter its top and bottom.
    /// </summary>
    public static void Pillow(MeshBuilder b, Vector3 center, Vector3 radii, float squareness, float flatness, int columns = 32, int rows = 14)
    {
        int first = b.Mark, across = columns + 1;
        for (int row = 0; row <= rows; row++)
        {
            float phi = (row / (float)rows - 0.5f) * MathF.PI;
            var (sinPhi, cosPhi) = MathF.SinCos(phi);
            for (int column = 0; column <= columns; column++)
            {
                float theta = column % columns / (float)columns * MathF.Tau;
                var (sinTheta, cosTheta) = MathF.SinCos(theta);
                var place = new Vector3(
                    radii.X * Power(cosPhi, flatness) * Power(cosTheta, squareness),
                    radii.Y * Power(sinPhi, flatness),
                    radii.Z * Power(cosPhi, flatness) * Power(sinTheta, squareness));
                var normal = new Vector3(
                    Power(cosPhi, 2 - flatness) * Power(cosTheta, 2 - squareness) / radii.X,
                    Power(sinPhi, 2 - flatness) / radii.Y,
                    Power(cosPhi, 2 - flatness) * Power(sinTheta, 2 - squareness) / radii.Z);
                if (normal.LengthSquared() < 1e-12f) normal = new Vector3(0, MathF.Sign(sinPhi), 0);
                b.Corner(center + place, normal, new Vector2(column / (float)columns, row / (float)rows));
            }
        }
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int a = first + row * across + column;
                b.Quad(a, a + 1, a + across + 1, a + across);
            }
        }

        static float Power(float value, float exponent) => MathF.CopySign(MathF.Pow(MathF.Abs(value), exponent), value);
    }

    /// <summary>A bevelled box between two corners, as walls and planks are easiest given.</summary>
    public static void Block(MeshBuilder b, Vector3 min, Vector3 max, float bevel = 0.02f, int steps = 1) => b.RoundedBox((min + max) / 2, max - min, bevel, steps);

    /// <summary>
    /// A plain box between two corners with hard edges and no bevel: twelve triangles, for walls and boards that are
    /// seen flat on and are too big or too many to round.
    /// </summary>
    public static void Slab(MeshBuilder b, Vector3 min, Vector3 max)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            int across = (axis + 1) % 3, up = (axis + 2) % 3;
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                var normal = Vector3.Zero;
                normal[axis] = side;
                int first = b.Mark;
                for (int corner = 0; corner < 4; corner++)
                {
                    var place = Vector3.Zero;
                    place[axis] = side < 0 ? min[axis] : max[axis];
                    place[across] = corner is 0 or 3 ? min[across] : max[across];
                    place[up] = corner < 2 ? min[up] : max[up];
                    b.Corner(place, normal, new Vector2(corner is 0 or 3 ? 0 : 1, corner < 2 ? 1 : 0));
                }
                b.Quad(first, first + 1, first + 2, first + 3);
            }
        }
    }

    /// <summary>An arch's outline: straight sides from the sill up to the springing line, then a half circle.</summary>
    public static List<Vector2> Arch(float halfWidth, float sill, float springing, int steps = 16)
    {
        var outline = new List<Vector2> { new(-halfWidth, sill), new(halfWidth, sill) };
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(i / (float)steps * MathF.PI);
            outline.Add(new Vector2(cos * halfWidth, springing + sin * halfWidth));
        }
        return outline;
    }

    /// <summary>A path along an arch's curve from one foot to the other, for a trim or a neon tube.</summary>
    public static List<Vector3> ArchPath(float halfWidth, float foot, float springing, float z, int steps = 16)
    {
        var path = new List<Vector3> { new(halfWidth, foot, z) };
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(i / (float)steps * MathF.PI);
            path.Add(new Vector3(cos * halfWidth, springing + sin * halfWidth, z));
        }
        path.Add(new Vector3(-halfWidth, foot, z));
        return path;
    }
}
