using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorvalind.Desktop;

/// <summary>
/// Draws what a camera sees: solid things first, grouped so that copies of one mesh in one material are a single
/// instanced call, then the outlines of what the player can touch, then see-through things from far to near.
/// </summary>
internal sealed unsafe class WorldPass : IDisposable
{
    private readonly GL gl;
    private readonly GpuMeshes meshes;
    private readonly GpuTextures textures;
    private readonly ShaderProgram program, solidProgram;
    private readonly uint instanceBuffer;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<(long Key, int Item)> solid = [], seeThrough = [], grouped = [];
    private readonly List<(float Depth, int Start, int End)> runs = [];
    private readonly float[] bones = new float[MeshRenderer.MostBones * 16];
    private readonly float[] lamps = new float[Shaders.MostLamps * 4], lampColors = new float[Shaders.MostLamps * 3];
    private float[] instances = new float[1024 * GpuMeshes.InstanceFloats];
    private int instanceCapacity;
    private Material? boundMaterial;
    private ShaderProgram? active;
    private bool outlinePass;

    public WorldPass(GL gl, GpuMeshes meshes, GpuTextures textures)
    {
        (this.gl, this.meshes, this.textures) = (gl, meshes, textures);
        program = new ShaderProgram(gl, Shaders.WorldVertex, Shaders.WorldFragment);
        solidProgram = new ShaderProgram(gl, Shaders.WorldVertex, Shaders.SolidFragment);
        instanceBuffer = gl.GenBuffer();
    }

    public uint InstanceBuffer => instanceBuffer;
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void Draw(WorldList list, int width, int height)
    {
        (DrawCalls, Triangles, boundMaterial) = (0, 0, null);
        var items = CollectionsMarshal.AsSpan(list.Items);
        if (items.Length == 0) return;

        Sort(items);
        Pack(list, items);

        foreach (var each in (ReadOnlySpan<ShaderProgram>)[program, solidProgram])
        {
            gl.UseProgram(each.Handle);
            SetScene(each, list, height);
            gl.Uniform1(each["uTexture"], 0);
        }
        active = null;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        outlinePass = false;
        DrawRuns(list, items, solid, outlines: false);

        (outlinePass, active) = (true, null);
        DrawRuns(list, items, solid, outlines: true);

        (outlinePass, active) = (false, null);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        DrawRuns(list, items, seeThrough, outlines: false);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    public void Dispose()
    {
        program.Dispose();
        solidProgram.Dispose();
        gl.DeleteBuffer(instanceBuffer);
    }

    private void Sort(ReadOnlySpan<DrawItem> items)
    {
        solid.Clear();
        seeThrough.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            var item = items[i];
            // A mirrored copy, such as the left shoe, is wound the other way round and so drawn in a run of its own.
            long mirrored = IsMirrored(item) ? 1L << 62 : 0, cut = IsCutOut(item) ? 1L << 61 : 0;
            if (item.Material.Blend == Blend.Opaque) solid.Add((mirrored | cut | (long)item.Material.Id << 32 | (uint)item.Mesh.Id, i));
            else seeThrough.Add((((long)item.Material.Order << 40) - (long)(item.Depth * 1000), i));
        }
        solid.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        seeThrough.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        NearestRunsFirst(items);
    }

    // Solid runs go from near to far, so that what hides behind them fails the depth test before it is shaded.
    private void NearestRunsFirst(ReadOnlySpan<DrawItem> items)
    {
        runs.Clear();
        for (int start = 0; start < solid.Count;)
        {
            int end = RunEnd(items, solid, start);
            float nearest = float.MaxValue;
            for (int i = start; i < end; i++) nearest = MathF.Min(nearest, items[solid[i].Item].Depth);
            runs.Add((nearest, start, end));
            start = end;
        }
        runs.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        grouped.Clear();
        foreach (var (_, start, end) in runs)
        {
            for (int i = start; i < end; i++) grouped.Add(solid[i]);
        }
        solid.Clear();
        solid.AddRange(grouped);
    }

    // Consecutive rigid items of one mesh and material make one instanced call.
    private static int RunEnd(ReadOnlySpan<DrawItem> items, List<(long Key, int Item)> order, int start)
    {
        var first = items[order[start].Item];
        int end = start + 1;
        if (first.BoneCount > 0) return end;

        while (end < order.Count && items[order[end].Item] is var next && next.BoneCount == 0
               && next.Mesh == first.Mesh && next.Material == first.Material && IsMirrored(next) == IsMirrored(first) && IsCutOut(next) == IsCutOut(first)) end++;
        return end;
    }

    // Every item gets a slot in one buffer, in the order of drawing: its matrix from the camera, and its tint.
    private void Pack(WorldList list, ReadOnlySpan<DrawItem> items)
    {
        int needed = items.Length * GpuMeshes.InstanceFloats;
        if (instances.Length < needed) instances = new float[needed * 2];

        int at = 0;
        var camera = list.View.Position;
        foreach (var (_, index) in solid) PackOne(items[index], ref at, camera);
        foreach (var (_, index) in seeThrough) PackOne(items[index], ref at, camera);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        fixed (float* data = instances)
        {
            if (needed > instanceCapacity)
            {
                instanceCapacity = needed * 2;
                gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(instanceCapacity * sizeof(float)), null, BufferUsageARB.StreamDraw);
            }
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)(needed * sizeof(float)), data);
        }
    }

    private void PackOne(in DrawItem item, ref int at, Vector3 camera)
    {
        var placement = item.Placement;
        placement.Translation -= camera;
        MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in placement)).CopyTo(instances.AsSpan(at));
        var tint = item.Tint;
        (instances[at + 16], instances[at + 17], instances[at + 18], instances[at + 19]) = (tint.R, tint.G, tint.B, tint.A);
        at += GpuMeshes.InstanceFloats;
    }

    private void SetScene(ShaderProgram program, WorldList list, int height)
    {
        var view = list.View;
        var projection = view.Projection;
        gl.UniformMatrix4(program["uProjection"], 1, false, (float*)&projection);
        gl.Uniform1(program["uPixel"], 2 * view.Slope / height);
        gl.Uniform1(program["uTime"], (float)clock.Elapsed.TotalSeconds);

        var lighting = list.Lighting;
        var toSun = Vector3.Normalize(-list.SunDirection);
        var forward = Vector3.Transform(Vector3.UnitZ, view.Rotation);
        gl.Uniform3(program["uAmbient"], lighting.Ambient.R, lighting.Ambient.G, lighting.Ambient.B);
        gl.Uniform3(program["uSunColor"], list.SunColor.X, list.SunColor.Y, list.SunColor.Z);
        gl.Uniform3(program["uToSun"], toSun.X, toSun.Y, toSun.Z);
        gl.Uniform3(program["uHazeColor"], lighting.HazeColor.R, lighting.HazeColor.G, lighting.HazeColor.B);
        gl.Uniform2(program["uHazeRange"], lighting.HazeStart, MathF.Max(lighting.HazeEnd, lighting.HazeStart + 1));
        gl.Uniform3(program["uViewForward"], forward.X, forward.Y, forward.Z);

        int count = Math.Min(list.Lamps.Count, Shaders.MostLamps);
        for (int i = 0; i < count; i++)
        {
            var lamp = list.Lamps[i];
            var at = lamp.Position - view.Position;
            (lamps[i * 4], lamps[i * 4 + 1], lamps[i * 4 + 2], lamps[i * 4 + 3]) = (at.X, at.Y, at.Z, lamp.Range);
            (lampColors[i * 3], lampColors[i * 3 + 1], lampColors[i * 3 + 2]) = (lamp.Color.X, lamp.Color.Y, lamp.Color.Z);
        }
        gl.Uniform1(program["uLampCount"], count);
        if (count > 0)
        {
            gl.Uniform4(program["uLamps"], (uint)count, lamps.AsSpan());
            gl.Uniform3(program["uLampColors"], (uint)count, lampColors.AsSpan());
        }
    }

    private void DrawRuns(WorldList list, ReadOnlySpan<DrawItem> items, List<(long Key, int Item)> order, bool outlines)
    {
        int slotBase = order == solid ? 0 : solid.Count;
        for (int start = 0; start < order.Count;)
        {
            var first = items[order[start].Item];
            int end = RunEnd(items, order, start);
            var material = first.Material;
            if (!outlines || material.Outline > 0) DrawRun(list, first, slotBase + start, end - start, outlines);
            start = end;
        }
    }

    private void DrawRun(WorldList list, in DrawItem item, int firstSlot, int count, bool outline)
    {
        var gpu = meshes.Get(item.Mesh, instanceBuffer);
        if (gpu.IndexCount == 0) return;

        UseProgram(item.Material.Blend == Blend.Opaque && !IsCutOut(item) ? solidProgram : program);
        UseMaterial(item.Material, outline);
        gl.FrontFace(IsMirrored(item) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindVertexArray(gpu.Vao);
        meshes.PointInstances(instanceBuffer, firstSlot);
        bool skinned = item.BoneCount > 0;
        gl.Uniform1(active!["uSkinned"], skinned ? 1 : 0);
        if (skinned) SetBones(list, item);

        uint hidden = item.Material.HiddenParts;
        if (hidden == 0 || gpu.Parts.Length == 0) DrawElements(0, gpu.IndexCount, count);
        else
        {
            // What lies in no part is always drawn: the parts are ranges of the indices in the order they were built.
            int drawn = 0;
            foreach (var part in gpu.Parts)
            {
                if (part.Start > drawn) DrawElements(drawn, part.Start - drawn, count);
                if ((hidden & (1u << part.Id)) == 0) DrawElements(part.Start, part.Count, count);
                drawn = Math.Max(drawn, part.Start + part.Count);
            }
            if (drawn < gpu.IndexCount) DrawElements(drawn, gpu.IndexCount - drawn, count);
        }
    }

    // A texture may have holes, and a faded tint may hide a thing: both are cut out pixel by pixel, which only the
    // shader with a discard does. Everything else that is opaque is solid all over.
    private static bool IsCutOut(in DrawItem item) => item.Material.Texture is not null || item.Tint.A < 1;

    private static bool IsMirrored(in DrawItem item) => item.BoneCount == 0 && item.Placement.GetDeterminant() < 0;

    private void DrawElements(int start, int indexCount, int instanceCount)
    {
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)), (uint)instanceCount);
        DrawCalls++;
        Triangles += indexCount / 3 * instanceCount;
    }

    private void SetBones(WorldList list, in DrawItem item)
    {
        var camera = list.View.Position;
        int count = Math.Min(item.BoneCount, MeshRenderer.MostBones);
        for (int i = 0; i < count; i++)
        {
            var bone = list.Bones[item.FirstBone + i];
            bone.Translation -= camera;
            MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in bone)).CopyTo(bones.AsSpan(i * 16));
        }
        fixed (float* data = bones) gl.UniformMatrix4(active!["uBones"], (uint)count, false, data);
    }

    private void UseProgram(ShaderProgram chosen)
    {
        if (chosen == active) return;

        active = chosen;
        boundMaterial = null;
        gl.UseProgram(chosen.Handle);
        gl.Uniform1(chosen["uOutlinePass"], outlinePass ? 1 : 0);
        gl.Uniform1(chosen["uOutline"], 0f);
    }

    private void UseMaterial(Material material, bool outline)
    {
        var program = active!;
        if (material == boundMaterial) return;

        boundMaterial = material;
        if (outline)
        {
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(TriangleFace.Front);
            gl.Uniform1(program["uOutline"], material.Outline);
        }
        else if (material.DoubleSided) gl.Disable(EnableCap.CullFace);
        else
        {
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(TriangleFace.Back);
        }

        if (material.Blend == Blend.Additive) gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        else gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        gl.BindTexture(TextureTarget.Texture2D, textures.Get(material.Texture, 2));
        var color = material.Color;
        gl.Uniform4(program["uColor"], color.R, color.G, color.B, material.Blend == Blend.Opaque ? 1 : color.A);
        gl.Uniform1(program["uLit"], material.Lit ? 1 : 0);
        gl.Uniform1(program["uLeastLight"], material.LeastLight);
        gl.Uniform1(program["uHaze"], material.Haze);
        gl.Uniform2(program["uUvScale"], material.TextureScale.X, material.TextureScale.Y);
        gl.Uniform2(program["uUvOffset"], material.TextureOffset.X, material.TextureOffset.Y);
    }
}
