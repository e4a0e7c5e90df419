/*
 * Builds rounded solids and flat patches by appending corners and triangles to the lists that the
 * builder's deformers later work on. A solid shape notes the mark, lays its corners, splits them
 * into facets when the builder is flat, and then records the range with a distance function that
 * is negative inside. Balls, lathes and tubes lay their sides through Surface, while the box and
 * the extrusion lay grids of their own. Facets must come before the solid is recorded, because
 * they change the number of corners and so the end of its range.
 */
namespace Zorvalind.Content;

// The shapes. Each is given in its own space and placed by the builder's transform; each tells the crease
// shading how far a point is from it.
public sealed partial class MeshBuilder
{
    /// <summary>A ball stretched along its axes; v runs from the bottom pole to the top.</summary>
    public void Ellipsoid(Vector3 center, Vector3 radii, int segments = 16)
    {
        segments = Around(segments);
        int first = Mark;
        Surface(segments, Math.Max(segments / 2, 3), wrap: true, (u, v) =>
        {
            var (sinU, cosU) = MathF.SinCos(u * MathF.Tau);
            var (sinV, cosV) = MathF.SinCos(v * MathF.PI);
            var unit = new Vector3(cosU * sinV, -cosV, sinU * sinV);
            // Dividing by the radii gives the direction square to the stretched surface; the unit
            // vector itself would lean wrongly wherever the radii differ. No radius may be zero.
            return (center + unit * radii, unit / radii);
        });
        // Exact for a ball, and never more than the true distance outside a stretched one: with
        // radii (1, 2, 1) the point (0, 4, 0) gives (2 - 1) × 1 = 1, where the surface is 2 away.
        AddSolid(first, p => (((p - center) / radii).Length() - 1) * MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z)));
    }

    public void Ball(Vector3 center, float radius, int segments = 16) => Ellipsoid(center, new Vector3(radius), segments);

    /// <summary>A box whose edges and corners are rounded by the bevel.</summary>
    public void RoundedBox(Vector3 center, Vector3 size, float bevel, int bevelSteps = 3)
    {
        // At least one step is kept at low detail, since Stops divides by the number of steps.
        bevelSteps = Math.Max(1, (int)MathF.Round(bevelSteps * Detail));
        int first = Mark;
        var half = size / 2;
        // A bevel above zero keeps q - core from vanishing, which would leave no normal, and one
        // below the smallest half size keeps the inner box from turning inside out. Math.Clamp
        // throws if its bounds cross, so each side of the box must be longer than about 0.00022.
        bevel = Math.Clamp(bevel, 1e-4f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) - 1e-5f);
        var inner = half - new Vector3(bevel);
        for (int axis = 0; axis < 3; axis++)
        {
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                // The two axes across this face, and the stops along each: dense over the bevels.
                int a = (axis + 1) % 3, b = (axis + 2) % 3;
                var stopsA = Stops(half[a], bevel, bevelSteps);
                var stopsB = Stops(half[b], bevel, bevelSteps);
                var grid = new int[stopsA.Length, stopsB.Length];
                for (int i = 0; i < stopsA.Length; i++)
                {
                    for (int j = 0; j < stopsB.Length; j++)
                    {
                        var q = Vector3.Zero;
                        q[axis] = side * half[axis];
                        q[a] = stopsA[i];
                        q[b] = stopsB[j];
                        // The nearest point of the inner box is the centre of the rounding. In the
                        // middle of a face the normal is the face's own; on an edge two components
                        // of q - core equal the bevel, so the normal leans 45° and the
                        // neighbouring face arrives at the same place with the same normal,
                        // leaving no visible seam.
                        var core = Vector3.Clamp(q, -inner, inner);
                        var normal = Vector3.Normalize(q - core);
                        var uv = new Vector2(i / (stopsA.Length - 1f), j / (stopsB.Length - 1f));
                        grid[i, j] = Corner(center + core + normal * bevel, normal, uv);
                    }
                }
                for (int i = 0; i + 1 < stopsA.Length; i++)
                {
                    for (int j = 0; j + 1 < stopsB.Length; j++) Quad(grid[i, j], grid[i + 1, j], grid[i + 1, j + 1], grid[i, j + 1]);
                }
            }
        }
        if (Flat) Facet(first);
        AddSolid(first, p =>
        {
            var outside = Vector3.Abs(p - center) - inner;
            // The first term measures outside the inner box, the second inside it, and taking off
            // the bevel moves the zero out to the rounded surface. With half size 1 and bevel 0.2,
            // a point at x = 1.3 is 0.5 from the inner box, hence 0.3 from the surface.
            return Vector3.Max(outside, Vector3.Zero).Length() + MathF.Min(MathF.Max(outside.X, MathF.Max(outside.Y, outside.Z)), 0) - bevel;
        });

        // Stops from -half to half, spaced by the sine so that they crowd towards the outer edge:
        // half 1, bevel 0.2 and two steps give -1, -0.94, -0.8, 0.8, 0.94, 1. Distinct drops stops
        // that round to the same number when the bevel is tiny beside the size, which would make
        // strips of no width.
        static float[] Stops(float half, float bevel, int steps)
        {
            var stops = new List<float>();
            for (int k = steps; k >= 0; k--) stops.Add(-(half - bevel) - bevel * MathF.Sin(k / (float)steps * MathF.PI / 2));
            for (int k = 0; k <= steps; k++) stops.Add(half - bevel + bevel * MathF.Sin(k / (float)steps * MathF.PI / 2));
            return [.. stops.Distinct()];
        }
    }

    /// <summary>A shape turned about the y axis from a profile of (radius, height) pairs, bottom first. Open ends get caps.</summary>
    public void Lathe(IReadOnlyList<Vector2> profile, int segments = 16, float turn = 1)
    {
        segments = Around(segments);
        // The profile needs two points or more, as Surface divides by the number of rows.
        int first = Mark, rows = profile.Count - 1;
        bool whole = turn >= 1;
        Surface(segments, rows, wrap: whole, (u, v) =>
        {
            // Surface passes v as row / rows, so multiplying brings the row back; rounding rather
            // than truncating keeps a float error from picking the row below.
            int row = (int)MathF.Round(v * rows);
            var point = profile[row];
            var along = profile[Math.Min(row + 1, rows)] - profile[Math.Max(row - 1, 0)];
            var (sin, cos) = MathF.SinCos(u * MathF.Tau * turn);
            // The profile's direction turned a quarter to the right: going straight up, (0, 1), it
            // gives (1, 0), away from the axis. This is why the profile must run bottom first.
            // Where the neighbours on both sides coincide there is no direction, and straight out
            // is used.
            var outward = new Vector2(along.Y, -along.X);
            if (outward.LengthSquared() < 1e-12f) outward = Vector2.UnitX;
            outward = Vector2.Normalize(outward);
            return (new Vector3(point.X * cos, point.Y, point.X * sin), new Vector3(outward.X * cos, outward.Y, outward.X * sin));
        });
        // An end that already meets the axis is closed, and a partial turn gets no caps.
        if (whole && profile[0].X > 1e-4f) Cap(profile[0], -1);
        if (whole && profile[rows].X > 1e-4f) Cap(profile[rows], 1);
        AddSolid(first, p =>
        {
            // The point's distance from the axis and its height reduce the question to the flat
            // profile, whichever way round the point lies.
            var flat = new Vector2(new Vector2(p.X, p.Z).Length(), p.Y);
            float best = float.MaxValue;
            for (int i = 0; i < rows; i++) best = MathF.Min(best, SegmentDistance(flat, profile[i], profile[i + 1]));
            bool inside = flat.Y > profile[0].Y && flat.Y < profile[rows].Y && flat.X < RadiusAt(profile, flat.Y);
            return inside ? -best : best;
        });

        // A fan about a middle corner. The rim gets corners of its own, facing straight up or
        // down, so that the edge between side and cap stays sharp instead of being shaded round.
        void Cap(Vector2 rim, float facing)
        {
            int middle = Corner(new Vector3(0, rim.Y, 0), new Vector3(0, facing, 0), new Vector2(0.5f, 0.5f));
            int firstRim = Mark;
            for (int i = 0; i < segments; i++)
            {
                var (sin, cos) = MathF.SinCos(i / (float)segments * MathF.Tau);
                Corner(new Vector3(rim.X * cos, rim.Y, rim.X * sin), new Vector3(0, facing, 0), new Vector2(0.5f + cos / 2, 0.5f + sin / 2));
            }
            for (int i = 0; i < segments; i++) Triangle(middle, firstRim + i, firstRim + (i + 1) % segments);
        }
    }

    /// <summary>
    /// A tube along a path, as thick at each point as its radius there, with rounded ends. The second bone and its
    /// share may be given for each point, which lets a limb bend smoothly at its joints.
    /// </summary>
    public void Tube(IReadOnlyList<Vector3> path, IReadOnlyList<float> radii, int segments = 12, bool roundEnds = true)
    {
        segments = Around(segments);
        int first = Mark, count = path.Count;
        // The path needs two points or more, and its first two and last two must differ, since
        // their directions are normalised.
        var (normals, binormals) = Frames(path);

        // Rounded ends add a few shrinking rings before the first point and after the last.
        const int EndRings = 4;
        var rings = new List<(Vector3 Center, Vector3 Normal, Vector3 Binormal, float Radius, Vector3 Axis, float Lean)>();
        var startAxis = Vector3.Normalize(path[1] - path[0]);
        var endAxis = Vector3.Normalize(path[^1] - path[^2]);
        if (roundEnds)
        {
            // From the tip inwards, so that the rings run on into the path's own. For radius 1
            // they lie 1, 0.92, 0.71 and 0.38 before the first point with radii 0, 0.38, 0.71 and
            // 0.92. Step 0 would repeat the path's first ring and is left out.
            for (int k = EndRings; k >= 1; k--)
            {
                float angle = k / (float)EndRings * MathF.PI / 2;
                rings.Add((path[0] - startAxis * radii[0] * MathF.Sin(angle), normals[0], binormals[0], radii[0] * MathF.Cos(angle), -startAxis, MathF.Sin(angle)));
            }
        }
        for (int i = 0; i < count; i++)
        {
            var axis = Vector3.Normalize(path[Math.Min(i + 1, count - 1)] - path[Math.Max(i - 1, 0)]);
            rings.Add((path[i], normals[i], binormals[i], radii[i], axis, 0));
        }
        if (roundEnds)
        {
            for (int k = 1; k <= EndRings; k++)
            {
                float angle = k / (float)EndRings * MathF.PI / 2;
                rings.Add((path[^1] + endAxis * radii[^1] * MathF.Sin(angle), normals[^1], binormals[^1], radii[^1] * MathF.Cos(angle), endAxis, MathF.Sin(angle)));
            }
        }

        // The slope of the radius tilts the normals, so that a tapering tube is lit as it narrows.
        var slopes = new float[count];
        for (int i = 0; i < count; i++)
        {
            int a = Math.Max(i - 1, 0), b = Math.Min(i + 1, count - 1);
            float length = Vector3.Distance(path[a], path[b]);
            // Positive where the tube narrows, which tips the normal forwards: from radius 1 to
            // 0.5 over a length of 2 the slope is 0.25. Points that coincide have no slope.
            slopes[i] = length > 0 ? (radii[a] - radii[b]) / length : 0;
        }

        Surface(segments, rings.Count - 1, wrap: true, (u, v) =>
        {
            int r = (int)MathF.Round(v * (rings.Count - 1));
            var ring = rings[r];
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            var across = ring.Normal * cos + ring.Binormal * sin;
            // The rings before the first point shift the numbering, so with rounded ends ring 4
            // belongs to path point 0.
            int pathIndex = Math.Clamp(r - (roundEnds ? EndRings : 0), 0, count - 1);
            // Lean is the sine of the angle round the end, so the root is its cosine: the normal
            // swings from straight across the tube to straight along it at the tip.
            var normal = ring.Lean > 0
                ? Vector3.Normalize(across * MathF.Sqrt(1 - ring.Lean * ring.Lean) + ring.Axis * ring.Lean)
                : Vector3.Normalize(across + ring.Axis * slopes[pathIndex]);
            return (ring.Center + across * ring.Radius, normal);
        });
        AddSolid(first, p =>
        {
            float best = float.MaxValue;
            for (int i = 0; i + 1 < count; i++)
            {
                var (distance, share) = SegmentDistanceAndShare(p, path[i], path[i + 1]);
                // The radius is taken at the nearest place on the stretch: halfway between radii 1
                // and 0.5 it is 0.75, so a point 1 away from the path is 0.25 from the skin.
                best = MathF.Min(best, distance - float.Lerp(radii[i], radii[i + 1], share));
            }
            return best;
        });
    }

    /// <summary>A flat outline, such as a mouth or a leaf, pushed out along z to a depth, with rounded rims.</summary>
    public void Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0, int bevelSteps = 2)
    {
        int first = Mark, n = outline.Count;
        // The outward directions below are each edge turned a quarter to the left, which points
        // out of the outline only when it runs clockwise.
        var clockwise = SignedArea(outline) < 0 ? outline : [.. outline.Reverse()];
        var across = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            var before = clockwise[(i + n - 1) % n];
            var after = clockwise[(i + 1) % n];
            var edgeA = Vector2.Normalize(clockwise[i] - before);
            var edgeB = Vector2.Normalize(after - clockwise[i]);
            var outward = new Vector2(-edgeA.Y - edgeB.Y, edgeA.X + edgeB.X);
            // When the outline doubles straight back the two edges' normals cancel, and the first
            // edge's is used alone. Neighbouring points must differ, or an edge has no direction.
            across[i] = outward.LengthSquared() > 1e-10f ? Vector2.Normalize(outward) : new Vector2(-edgeA.Y, edgeA.X);
        }

        // Rings from the front face round the rim to the back face.
        var rings = new List<(float Inset, float Z, float NormalZ, float NormalOut)>();
        float halfDepth = depth / 2;
        bevel = MathF.Min(bevel, halfDepth * 0.999f);
        int steps = bevel > 0 ? bevelSteps : 0;
        for (int k = 0; k <= steps; k++)
        {
            float angle = steps == 0 ? MathF.PI / 2 : k / (float)steps * MathF.PI / 2;
            // A quarter circle from the face to the side: the first ring is inset by the whole
            // bevel and faces along z, the last has no inset and faces outwards. With depth 1,
            // bevel 0.2 and two steps, the middle ring is inset 0.06 at z = -0.44.
            rings.Add((bevel * (1 - MathF.Sin(angle)), -halfDepth + bevel * (1 - MathF.Cos(angle)), -MathF.Cos(angle), MathF.Sin(angle)));
        }
        // The back half mirrors the front in reverse order, so that the rings stay in sequence
        // along z. ToList takes a copy, since the loop adds to the list that it reads.
        foreach (var ring in rings.AsEnumerable().Reverse().ToList()) rings.Add((ring.Inset, -ring.Z, -ring.NormalZ, ring.NormalOut));

        var grid = new int[rings.Count, n];
        for (int r = 0; r < rings.Count; r++)
        {
            var (inset, z, normalZ, normalOut) = rings[r];
            for (int i = 0; i < n; i++)
            {
                var point = clockwise[i] - across[i] * inset;
                var normal = new Vector3(across[i] * normalOut, normalZ);
                if (steps == 0) normal = new Vector3(across[i], 0);
                grid[r, i] = Corner(new Vector3(point, z), normal, point);
            }
        }
        for (int r = 0; r + 1 < rings.Count; r++)
        {
            for (int i = 0; i < n; i++) Quad(grid[r, i], grid[r, (i + 1) % n], grid[r + 1, (i + 1) % n], grid[r + 1, i]);
        }

        // The two faces, each cut into triangles by clipping ears off the outline.
        var inner = new List<Vector2>();
        // The same inset as the outermost rings, so that the faces meet the rim exactly.
        for (int i = 0; i < n; i++) inner.Add(clockwise[i] - across[i] * bevel);
        var ears = Ears(inner);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            int firstFace = Mark;
            foreach (var point in inner) Corner(new Vector3(point, side * halfDepth), new Vector3(0, 0, side), point);
            for (int t = 0; t < ears.Count; t += 3) Triangle(firstFace + ears[t], firstFace + ears[t + 1], firstFace + ears[t + 2]);
        }
        if (Flat) Facet(first);
        var bounds = outline.Aggregate((Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue)), (b, p) => (Vector2.Min(b.Min, p), Vector2.Max(b.Max, p)));
        var middle = new Vector3((bounds.Min + bounds.Max) / 2, 0);
        var halfSize = new Vector3((bounds.Max - bounds.Min) / 2, halfDepth);
        // The solid is taken as the outline's bounding box, so hollows in the outline count as
        // filled. Beyond a corner the greatest of the three gaps is less than the true distance:
        // gaps of 1 and 2 give 2, not 2.24.
        AddSolid(first, p => MathF.Max(MathF.Max(MathF.Abs(p.X - middle.X) - halfSize.X, MathF.Abs(p.Y - middle.Y) - halfSize.Y), MathF.Abs(p.Z) - halfSize.Z));
    }

    /// <summary>A flat round patch facing up, its colour fading to the rim: a soft shadow or a glow.</summary>
    public void Disc(Vector3 center, float radius, Color middle, Color rim, int segments = 24)
    {
        // Corners take the builder's current colour, so it is switched between hub and rim and put
        // back for the next shape. No solid is recorded, which keeps the patch out of the crease
        // shading.
        var before = Color;
        Color = middle;
        int hub = Corner(center, Vector3.UnitY, new Vector2(0.5f, 0.5f));
        Color = rim;
        int firstRim = Mark;
        for (int i = 0; i < segments; i++)
        {
            var (sin, cos) = MathF.SinCos(i / (float)segments * MathF.Tau);
            Corner(center + new Vector3(cos, 0, sin) * radius, Vector3.UnitY, new Vector2(0.5f + cos / 2, 0.5f + sin / 2));
        }
        for (int i = 0; i < segments; i++) Triangle(hub, firstRim + i, firstRim + (i + 1) % segments);
        Color = before;
    }

    /// <summary>A grid of corners laid over a shape, u across and v along, both from 0 to 1.</summary>
    private void Surface(int columns, int rows, bool wrap, Func<float, float, (Vector3 Position, Vector3 Normal)> shape)
    {
        // One corner more than there are columns: the seam needs two corners at one place, with u
        // = 0 and u = 1, or the last column would run the picture backwards.
        int first = Mark, across = columns + 1;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                float u = column / (float)columns, v = row / (float)rows;
                // On a closed shape the last column asks for u = 0 again, so that both sides of
                // the seam get identical positions. A full turn's sine is not exactly zero, and
                // Jitter, which hashes positions, could otherwise pull the seam apart.
                var (position, normal) = shape(wrap && column == columns ? 0 : u, v);
                Corner(position, normal, new Vector2(u, 1 - v));
            }
        }
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int a = first + row * across + column;
                Quad(a, a + 1, a + across + 1, a + across);
            }
        }
        if (Flat) Facet(first);
    }

    /// <summary>Gives each triangle from a corner onwards corners of its own, lit as one flat face.</summary>
    private void Facet(int first)
    {
        // Everything from this index to the end is taken to be triangles of the new corners, so
        // this must run before anything else is added.
        int firstIndex = indices.FindIndex(index => index >= first);
        if (firstIndex < 0) return;

        var shared = vertices.GetRange(first, vertices.Count - first);
        var triangles = indices.GetRange(firstIndex, indices.Count - firstIndex);
        vertices.RemoveRange(first, vertices.Count - first);
        indices.RemoveRange(firstIndex, indices.Count - firstIndex);
        for (int t = 0; t < triangles.Count; t += 3)
        {
            // Indices count from the start of the whole list, but the copy starts at the first new
            // corner, hence the subtraction.
            var (a, b, c) = (shared[triangles[t] - first], shared[triangles[t + 1] - first], shared[triangles[t + 2] - first]);
            var normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            foreach (var corner in (ReadOnlySpan<Vertex>)[a, b, c])
            {
                indices.Add(vertices.Count);
                // Colour, texture and bones are kept and only the normal changes. Nothing is
                // shared any more, so ten triangles leave thirty corners.
                vertices.Add(corner with { Normal = normal });
            }
        }
    }

    private void AddSolid(int first, Func<Vector3, float> localDistance)
    {
        // A transform that flattens space has no inverse, and such a shape adds no solid. The
        // inverse and the scale are fixed here, so moving the builder on later does not shift this
        // solid.
        if (!Matrix4x4.Invert(Transform, out var toLocal)) return;

        // The squared lengths of the transformed x and y axes. The smaller turns local distances
        // into the builder's: with scales 2 and 3, a local 0.5 becomes 1.
        float scale = MathF.Min(Transform.M11 * Transform.M11 + Transform.M12 * Transform.M12 + Transform.M13 * Transform.M13,
            Transform.M22 * Transform.M22 + Transform.M21 * Transform.M21 + Transform.M23 * Transform.M23);
        scale = MathF.Sqrt(scale);
        solids.Add(new Solid(first, Mark, p => localDistance(Vector3.Transform(p, toLocal)) * scale));
    }

    private static (Vector3[] Normals, Vector3[] Binormals) Frames(IReadOnlyList<Vector3> path)
    {
        int count = path.Count;
        var normals = new Vector3[count];
        var binormals = new Vector3[count];
        var tangent = Vector3.Normalize(path[1] - path[0]);
        // The starting normal may be any direction across the path. Z serves as the helper unless
        // the path runs nearly along it, where the cross product would shrink towards nothing.
        var normal = MathF.Abs(tangent.Z) < 0.9f ? Vector3.Normalize(Vector3.Cross(tangent, Vector3.UnitZ)) : Vector3.Normalize(Vector3.Cross(tangent, Vector3.UnitX));
        for (int i = 0; i < count; i++)
        {
            var next = Vector3.Normalize(path[Math.Min(i + 1, count - 1)] - path[Math.Max(i - 1, 0)]);
            // Each normal is the previous one with its part along the new direction removed, which
            // carries the frame on without twisting the tube. The path must not turn so sharply
            // that it runs along the carried normal, as nothing would be left to normalise.
            normal = Vector3.Normalize(normal - next * Vector3.Dot(normal, next));
            normals[i] = normal;
            binormals[i] = Vector3.Cross(next, normal);
        }
        return (normals, binormals);
    }

    /// <summary>
    /// Positive for an anticlockwise outline with y up, negative for a clockwise one: (0, 0), (1,
    /// 0), (1, 1), (0, 1) gives 1.
    /// </summary>
    private static float SignedArea(IReadOnlyList<Vector2> outline)
    {
        float area = 0;
        for (int i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            area += a.X * b.Y - b.X * a.Y;
        }
        return area / 2;
    }

    // Ear clipping: fine for the small outlines a model is made of.
    private static List<int> Ears(List<Vector2> polygon)
    {
        var left = Enumerable.Range(0, polygon.Count).ToList();
        var triangles = new List<int>();
        float winding = MathF.Sign(SignedArea(polygon));
        // Each pass cuts one ear at most, and a pass that finds none changes nothing, so the count
        // is what ends the loop for an outline that crosses itself.
        int guard = polygon.Count * polygon.Count;
        while (left.Count > 3 && guard-- > 0)
        {
            for (int i = 0; i < left.Count; i++)
            {
                int a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
                var (pa, pb, pc) = (polygon[a], polygon[b], polygon[c]);
                float turn = (pb.X - pa.X) * (pc.Y - pa.Y) - (pb.Y - pa.Y) * (pc.X - pa.X);
                // A corner is an ear only if it turns the same way as the whole outline; hollow
                // and straight corners are passed over.
                if (MathF.Sign(turn) != winding) continue;
                // Another corner inside the triangle, or on its edge, means that the cut would
                // cross the outline.
                if (left.Any(k => k != a && k != b && k != c && InTriangle(polygon[k], pa, pb, pc))) continue;

                triangles.AddRange([a, b, c]);
                left.RemoveAt(i);
                break;
            }
        }
        // A simple outline of n points gives n - 2 triangles: a pentagon loses two ears and its
        // last three points make the third.
        if (left.Count == 3) triangles.AddRange(left);
        return triangles;
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float d1 = Side(p, a, b), d2 = Side(p, b, c), d3 = Side(p, c, a);
        // The point is inside unless it lies to the left of one side and to the right of another,
        // so either winding works and a point on an edge counts as inside.
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));

        static float Side(Vector2 p, Vector2 a, Vector2 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = ab.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1) : 0;
        return Vector2.Distance(p, a + ab * t);
    }

    private static (float Distance, float Share) SegmentDistanceAndShare(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        // The share is held between 0 and 1, so beyond an end the distance is to that end: from
        // (3, 1, 0) to the stretch (0, 0, 0)–(2, 0, 0) the share is 1 and the distance 1.41. A
        // stretch of no length counts as its first point.
        float t = ab.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0, 1) : 0;
        return (Vector3.Distance(p, a + ab * t), t);
    }

    private static float RadiusAt(IReadOnlyList<Vector2> profile, float y)
    {
        for (int i = 0; i + 1 < profile.Count; i++)
        {
            var (a, b) = (profile[i], profile[i + 1]);
            // The first stretch that spans the height decides: from (1, 0) to (0.5, 2), height 1
            // gives 0.75. A level stretch gives its wider end, which also avoids dividing by zero.
            if (y >= MathF.Min(a.Y, b.Y) && y <= MathF.Max(a.Y, b.Y)) return b.Y == a.Y ? MathF.Max(a.X, b.X) : float.Lerp(a.X, b.X, (y - a.Y) / (b.Y - a.Y));
        }
        return 0;
    }
}
