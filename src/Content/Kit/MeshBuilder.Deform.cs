namespace Zorvalind.Content;

// Deformers and skinning, each over the corners from a mark onwards.
public sealed partial class MeshBuilder
{
    /// <summary>Adds a mirror image of the corners from a mark onwards, across the plane z = 0 of the builder's space.</summary>
    public void MirrorZ(int from, Func<int, int>? bone = null)
    {
        int end = Mark, firstIndex = indices.FindIndex(index => index >= from);
        var mirror = Matrix4x4.CreateScale(1, 1, -1);
        for (int i = from; i < end; i++)
        {
            var vertex = vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, mirror);
            vertex.Normal = Vector3.Transform(vertex.Normal, mirror);
            if (bone is not null) (vertex.Bone, vertex.SecondBone) = ((byte)bone(vertex.Bone), (byte)bone(vertex.SecondBone));
            vertices.Add(vertex);
        }
        int shift = end - from, indexEnd = indices.Count;
        for (int t = firstIndex; t >= 0 && t < indexEnd; t += 3) Triangle(indices[t] + shift, indices[t + 1] + shift, indices[t + 2] + shift);
        foreach (var solid in solids.Where(s => s.First >= from && s.End <= end).ToList())
            solids.Add(new Solid(solid.First + shift, solid.End + shift, p => solid.Distance(Vector3.Transform(p, mirror))));
    }

    /// <summary>Gives the corners from a mark onwards one texture coordinate, so that they take one spot of the picture.</summary>
    public void SetUv(int from, Vector2 uv)
    {
        for (int i = from; i < Mark; i++) vertices[i] = vertices[i] with { Uv = uv };
    }

    /// <summary>Moves every place a little, the same way for corners at one place, so that nothing looks ruled.</summary>
    public void Jitter(int from, float amount, int seed = 0)
    {
        for (int i = from; i < Mark; i++)
        {
            var vertex = vertices[i];
            var p = vertex.Position;
            vertex.Position += amount * new Vector3(Hash(p, seed), Hash(p, seed + 1), Hash(p, seed + 2));
            vertices[i] = vertex;
        }

        static float Hash(Vector3 p, int seed)
        {
            uint h = (uint)(MathF.Round(p.X * 997) * 73856093) ^ (uint)(MathF.Round(p.Y * 997) * 19349663) ^ (uint)(MathF.Round(p.Z * 997) * 83492791) ^ (uint)seed * 2654435761u;
            h ^= h >> 13;
            h *= 0x5bd1e995;
            h ^= h >> 15;
            return (h & 0xFFFF) / 32767.5f - 1;
        }
    }

    /// <summary>Bends the corners about the z axis through a pivot: each turns by the given degrees for every unit along x.</summary>
    public void BendX(int from, Vector3 pivot, float degreesPerUnit)
    {
        for (int i = from; i < Mark; i++)
        {
            var vertex = vertices[i];
            var turn = Matrix4x4.CreateRotationZ((vertex.Position.X - pivot.X) * degreesPerUnit * Rotations.Radians, pivot with { X = vertex.Position.X });
            var offset = new Vector3(vertex.Position.X - pivot.X, 0, 0);
            vertex.Position = Vector3.Transform(vertex.Position - offset, turn) + Vector3.TransformNormal(offset, turn);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, turn));
            vertices[i] = vertex;
        }
    }

    /// <summary>Lays the corners onto an upright cylinder about a vertical axis, as a mouth or a badge follows a round face.</summary>
    public void WrapZ(int from, Vector3 axis, float radius)
    {
        for (int i = from; i < Mark; i++)
        {
            var vertex = vertices[i];
            float across = Math.Clamp(vertex.Position.Z - axis.Z, -radius, radius);
            float angle = MathF.Asin(across / radius);
            vertex.Position.X -= radius - MathF.Sqrt(radius * radius - across * across);
            var turn = Matrix4x4.CreateRotationY(angle);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, turn));
            vertices[i] = vertex;
        }
    }

    /// <summary>
    /// Weights the corners from a mark onwards along a chain of joints: each stretch moves with the bone of the joint
    /// at its start, and within the blend of a joint a corner is shared between the two bones, so that the skin bends.
    /// </summary>
    public void SkinChain(int from, IReadOnlyList<(Vector3 Joint, int Bone)> chain, float blend)
    {
        for (int i = from; i < Mark; i++)
        {
            var vertex = vertices[i];
            var (segment, share) = NearestSegment(vertex.Position, chain);
            int bone = chain[segment].Bone;
            (int second, float weight) = (bone, 0f);

            // Near the joint at either end of its stretch the corner leans towards the neighbouring bone.
            float length = Vector3.Distance(chain[segment].Joint, chain[Math.Min(segment + 1, chain.Count - 1)].Joint);
            float fromStart = share * length, toEnd = (1 - share) * length;
            if (segment + 1 < chain.Count && chain[segment + 1].Bone != bone && toEnd < blend) (second, weight) = (chain[segment + 1].Bone, 0.5f * (1 - SmoothStep(0, blend, toEnd)));
            else if (segment > 0 && fromStart < blend) (second, weight) = (chain[segment - 1].Bone, 0.5f * (1 - SmoothStep(0, blend, fromStart)));

            (vertex.Bone, vertex.SecondBone, vertex.SecondShare) = ((byte)bone, (byte)second, (byte)MathF.Round(weight * 255));
            vertices[i] = vertex;
        }
    }

    private static (int Segment, float Share) NearestSegment(Vector3 p, IReadOnlyList<(Vector3 Joint, int Bone)> chain)
    {
        var (best, bestShare, bestDistance) = (0, 0f, float.MaxValue);
        for (int s = 0; s + 1 < chain.Count; s++)
        {
            var (distance, share) = SegmentDistanceAndShare(p, chain[s].Joint, chain[s + 1].Joint);
            if (distance < bestDistance) (best, bestShare, bestDistance) = (s, share, distance);
        }
        return (best, bestShare);
    }
}
