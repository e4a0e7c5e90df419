/*
 * Turns a list of interface quads into one vertex buffer and draws it with alpha blending, in list
 * order, so that later quads cover earlier ones. Draw first calls Fill, which resolves each quad's
 * texture, writes its four corners and gathers neighbours with the same texture into runs; then it
 * issues one indexed call per run. The array of corners and both buffers are kept between frames
 * and only ever grow, with WriteIndices extending the index pattern when there are more quads than
 * it covers.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorvalind.Desktop;

/// <summary>Draws the interface's quads over the world in one buffer, a call for each run of one picture.</summary>
internal sealed unsafe class OverlayPass : IDisposable
{
    /// <summary>
    /// The field order is the vertex format: Position at byte 0, Uv at 8 and Color at 16, 20 bytes
    /// in all, matching the attribute offsets set in the constructor.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Corner
    {
        public Vector2 Position, Uv;
        public uint Color;
    }

    private readonly GL gl;
    private readonly GpuTextures textures;
    private readonly ShaderProgram program;
    private readonly uint vao, vertices, indices;
    /// <summary>
    /// Texture handle and number of consecutive quads; where a run starts is the sum of the counts
    /// before it.
    /// </summary>
    private readonly List<(uint Texture, int Quads)> runs = [];
    private Corner[] corners = new Corner[4096];
    /// <summary>
    /// The first is the size of the vertex buffer in bytes, the second the number of quads the
    /// index buffer covers. Both begin at 0, so the first filled frame allocates the two buffers.
    /// </summary>
    private int vertexCapacity, indexQuads;

    public OverlayPass(GL gl, GpuTextures textures)
    {
        (this.gl, this.textures) = (gl, textures);
        program = new ShaderProgram(gl, Shaders.OverlayVertex, Shaders.OverlayFragment);
        (vao, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        uint stride = (uint)sizeof(Corner);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)8);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)16);
        gl.BindVertexArray(0);
    }

    public int DrawCalls { get; private set; }

    public void Draw(List<OverlayQuad> quads, int width, int height)
    {
        DrawCalls = 0;
        if (quads.Count == 0) return;

        // This must come before the state set below: looking up a portrait for the first time
        // renders it, which changes the viewport and the bound texture.
        Fill(quads);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.UseProgram(program.Handle);
        gl.Uniform2(program["uScreen"], (float)width, height);
        gl.Uniform1(program["uTexture"], 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // The source factor is One, so colours must reach the blend already multiplied by their
        // alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(vao);

        // Textures A, A, B, A give runs of 2, 1 and 1 quads; the second run starts at quad 2,
        // which is byte 2 × 6 × 4 = 48 of the index buffer.
        int first = 0;
        foreach (var (texture, count) in runs)
        {
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.DrawElements(PrimitiveType.Triangles, (uint)(count * 6), DrawElementsType.UnsignedInt, (void*)(first * 6 * sizeof(int)));
            first += count;
            DrawCalls++;
        }
        gl.BindVertexArray(0);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(vao);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Fill(List<OverlayQuad> quads)
    {
        // Room for twice the need, at four corners a quad: 1025 quads need 4100 corners, more than
        // the initial 4096, so 8200 are allocated.
        if (corners.Length < quads.Count * 4) corners = new Corner[quads.Count * 8];
        runs.Clear();
        for (int i = 0; i < quads.Count; i++)
        {
            var quad = quads[i];
            uint texture = textures.Get(quad.Texture, quad.Sharpness);
            // Only the latest run is compared, since merging with an older one would change the
            // order of painting.
            if (runs.Count > 0 && runs[^1].Texture == texture) runs[^1] = (texture, runs[^1].Quads + 1);
            else runs.Add((texture, 1));

            var (area, uv) = (quad.Area, quad.Uv);
            float top = uv.Y, bottom = uv.Bottom;

            // A portrait was drawn by the camera, which counts its rows from the bottom.
            if (quad.Texture is Portrait) (top, bottom) = (1 - top, 1 - bottom);
            uint color = quad.Color.Packed;
            corners[i * 4] = new Corner { Position = area.Min, Uv = new Vector2(uv.X, top), Color = color };
            corners[i * 4 + 1] = new Corner { Position = new Vector2(area.Right, area.Y), Uv = new Vector2(uv.Right, top), Color = color };
            corners[i * 4 + 2] = new Corner { Position = area.Max, Uv = new Vector2(uv.Right, bottom), Color = color };
            corners[i * 4 + 3] = new Corner { Position = new Vector2(area.X, area.Bottom), Uv = new Vector2(uv.X, bottom), Color = color };
        }

        // Bound only after the loop, because texture lookups can draw portraits and leave another
        // buffer bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        int bytes = quads.Count * 4 * sizeof(Corner);
        if (bytes > vertexCapacity)
        {
            vertexCapacity = bytes * 2;
            // Passing null reserves space without filling it; the used part is written from offset
            // 0 below.
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)vertexCapacity, null, BufferUsageARB.StreamDraw);
        }
        fixed (Corner* data = corners) gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)bytes, data);

        if (quads.Count > indexQuads) WriteIndices(quads.Count * 2);
    }

    private void WriteIndices(int quadCount)
    {
        var all = new int[quadCount * 6];
        for (int q = 0; q < quadCount; q++)
        {
            // Both triangles share the diagonal from corner 0 to corner 2: quad 1 gives 4, 5, 6
            // and 4, 6, 7. The pattern never depends on the quads' contents, so it is rewritten
            // only to grow.
            int v = q * 4;
            (all[q * 6], all[q * 6 + 1], all[q * 6 + 2]) = (v, v + 1, v + 2);
            (all[q * 6 + 3], all[q * 6 + 4], all[q * 6 + 5]) = (v, v + 2, v + 3);
        }
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        fixed (int* data = all) gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(all.Length * sizeof(int)), data, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
        indexQuads = quadCount;
    }
}
