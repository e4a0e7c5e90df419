/*
 * Keeps one vertex array and two buffers for each mesh, laid out so that per-instance data can be
 * read beside the mesh's own vertices. Get is the way in: Create sets up the layout for a mesh not
 * seen before, and Upload fills the buffers whenever the mesh's version differs from the one last
 * sent. PointInstances writes into whichever vertex array is bound, and Get may leave none bound,
 * so a caller must bind the returned Vao in between.
 */
using Silk.NET.OpenGL;

namespace Zorvalind.Desktop;

/// <summary>A mesh as the graphics card holds it.</summary>
internal sealed class GpuMesh
{
    public uint Vao, Vertices, Indices;
    /// <summary>
    /// Version starts at -1 so that a mesh at version 0 already counts as changed and is uploaded
    /// by its first Get.
    /// </summary>
    public int IndexCount, Version = -1;
    public MeshPart[] Parts = [];

    /// <summary>Whether some of its corners sway, which moves them from frame to frame in the shader.</summary>
    public bool Sways;
}

/// <summary>Uploads meshes when first drawn, and again when a changing mesh has been rewritten.</summary>
internal sealed unsafe class GpuMeshes(GL gl) : IDisposable
{
    /// <summary>
    /// Five vectors of four floats, 80 bytes an instance; the loops over attributes 8 to 12 depend
    /// on this number.
    /// </summary>
    public const int InstanceFloats = 20;

    private readonly Dictionary<Mesh, GpuMesh> known = [];

    public GpuMesh Get(Mesh mesh, uint instanceBuffer)
    {
        if (!known.TryGetValue(mesh, out var gpu)) known[mesh] = gpu = Create(instanceBuffer);
        if (gpu.Version != mesh.Version) Upload(gpu, mesh);
        return gpu;
    }


    /// <summary>Points the instance attributes at a run of the instance buffer.</summary>
    public void PointInstances(uint instanceBuffer, int firstInstance)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Instance 3, for example, starts at byte 3 × 20 × 4 = 240, and its attribute 10 reads
        // from 240 + 32 = 272.
        nint start = firstInstance * InstanceFloats * sizeof(float);
        for (uint i = 0; i < 5; i++)
            gl.VertexAttribPointer(8 + i, 4, VertexAttribPointerType.Float, false, InstanceFloats * sizeof(float), (void*)(start + i * 16));
    }

    public void Dispose()
    {
        foreach (var gpu in known.Values)
        {
            gl.DeleteVertexArray(gpu.Vao);
            gl.DeleteBuffer(gpu.Vertices);
            gl.DeleteBuffer(gpu.Indices);
        }
        known.Clear();
    }

    private GpuMesh Create(uint instanceBuffer)
    {
        var gpu = new GpuMesh { Vao = gl.GenVertexArray(), Vertices = gl.GenBuffer(), Indices = gl.GenBuffer() };
        gl.BindVertexArray(gpu.Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gpu.Vertices);
        // A vertex array remembers its index buffer, which is why Upload need only bind Vao to
        // reach this one again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gpu.Indices);
        uint stride = (uint)sizeof(Vertex);
        Attribute(0, 3, VertexAttribPointerType.Float, false, 0);
        Attribute(1, 3, VertexAttribPointerType.Float, false, 12);
        Attribute(2, 2, VertexAttribPointerType.Float, false, 24);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, true, 32);
        Attribute(4, 4, VertexAttribPointerType.UnsignedByte, true, 36);
        Attribute(5, 4, VertexAttribPointerType.UnsignedByte, true, 40);
        Attribute(6, 4, VertexAttribPointerType.Byte, true, 44);
        // A divisor of 1 advances these attributes once per instance instead of once per vertex.
        for (uint i = 8; i <= 12; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribDivisor(i, 1);
        }
        PointInstances(instanceBuffer, 0);
        gl.BindVertexArray(0);
        return gpu;

        void Attribute(uint index, int count, VertexAttribPointerType type, bool normalised, int offset)
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, count, type, normalised, stride, (void*)offset);
        }
    }

    private void Upload(GpuMesh gpu, Mesh mesh)
    {
        var data = mesh.Data;
        gl.BindVertexArray(gpu.Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gpu.Vertices);
        // Static is only for a first upload at version 0; a mesh that was rewritten before or
        // after being first drawn is marked as changing.
        var usage = gpu.Version < 0 && mesh.Version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        var vertices = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(data.Vertices);
        var indices = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(data.Indices);
        fixed (Vertex* v = vertices) gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertices.Length * sizeof(Vertex)), v, usage);
        fixed (int* i = indices) gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indices.Length * sizeof(int)), i, usage);
        gl.BindVertexArray(0);
        gpu.IndexCount = indices.Length;
        gpu.Parts = [.. data.Parts.OrderBy(static part => part.Start)];
        gpu.Version = mesh.Version;
        // Cleared first because the loop can only switch it on, and a rewrite may have removed the
        // last swaying vertex.
        gpu.Sways = false;
        foreach (ref readonly var vertex in vertices) gpu.Sways |= vertex.Sway != 0;

        // The driver keeps its own copy; the game's would only take room.
        if (mesh.CanRelease) mesh.Release();
    }
}
