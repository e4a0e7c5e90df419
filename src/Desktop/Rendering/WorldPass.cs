using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorvalind.Desktop;

/// <summary>
/// Draws what a camera sees: solid things first, grouped so that copies of one mesh in one material are a single
/// instanced call, then the outlines of what the player can touch, then see-through things from far to near. In the
/// window, a picture may start from a kept one of the solid things that stand still (see <see cref="StillPicture"/>).
/// </summary>
internal sealed unsafe class WorldPass : IDisposable
{
    // The toon light's own colours and strengths, on top of the scene's sun and shade.
    private static readonly Vector3 InkColor = new(0.13f, 0.07f, 0.16f);
    private const float SunStrength = 1.25f, RimLift = 0.25f, RimStrength = 0.45f, GlossLift = 0.3f, GlossStrength = 0.55f;

    private readonly GL gl;
    private readonly GpuMeshes meshes;
    private readonly GpuTextures textures;
    // Each kind of draw with each number of lamps' slots, made when first needed.
    private readonly Dictionary<(WorldShader Kind, int Lamps), ShaderProgram> programs = [];
    private readonly HashSet<ShaderProgram> readyThisPicture = [];
    private readonly uint instanceBuffer;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<(long Key, int Item)> solid = [], kept = [], seeThrough = [], grouped = [];
    private readonly List<(float Depth, int Start, int End)> runs = [];
    private readonly float[] bones = new float[MeshRenderer.MostBones * 16];
    private readonly float[] lamps = new float[Shaders.MostLamps * 4], lampColors = new float[Shaders.MostLamps * 3];
    private float[] instances = new float[1024 * GpuMeshes.InstanceFloats];
    private int instanceCapacity;
    private Material? boundMaterial;
    private ShaderProgram? active;
    private WorldList? drawing;
    private CameraView view;
    private int pictureHeight;
    private readonly int flushEvery;
    private int flushedAt;

    /// <param name="flushEvery">
    /// After about this many triangles the work asked for so far is sent on, so that a software renderer's threads
    /// fill in the first part of the picture while the rest is still being set up; 0 sends it all at the end.
    /// </param>
    public WorldPass(GL gl, GpuMeshes meshes, GpuTextures textures, int flushEvery)
    {
        (this.gl, this.meshes, this.textures, this.flushEvery) = (gl, meshes, textures, flushEvery);
        instanceBuffer = gl.GenBuffer();
    }

    public uint InstanceBuffer => instanceBuffer;
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <param name="still">The kept picture of what stands still, for pictures drawn one after another into the window; null draws all.</param>
    /// <param name="target">The framebuffer drawn into.</param>
    public void Draw(WorldList list, int width, int height, StillPicture? still = null, uint target = 0)
    {
        (DrawCalls, Triangles, boundMaterial, flushedAt) = (0, 0, null, 0);
        var items = CollectionsMarshal.AsSpan(list.Items);
        if (items.Length == 0) return;

        Sort(items);
        kept.Clear();
        var use = still?.Plan(list, items, solid, kept, meshes, instanceBuffer, width, height) ?? StillUse.None;
        view = still?.ViewFor(list.View) ?? list.View;
        Pack(list, items);

        (drawing, pictureHeight, active) = (list, height, null);
        readyThisPicture.Clear();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        // What the kept picture holds already is only drawn again where the copy could not be made.
        if (use == StillUse.Take)
        {
            still!.BeginTaking(width, height);
            DrawSolid(list, items, kept, 0);
        }
        if (use != StillUse.None)
        {
            still!.CopyTo(target);
            if (still.Broken) DrawSolid(list, items, kept, 0);
        }
        DrawSolid(list, items, solid, kept.Count);

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        DrawRuns(list, items, seeThrough, kept.Count + solid.Count, outlines: false);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    private void DrawSolid(WorldList list, ReadOnlySpan<DrawItem> items, List<(long Key, int Item)> order, int slotBase)
    {
        DrawRuns(list, items, order, slotBase, outlines: false);
        DrawRuns(list, items, order, slotBase, outlines: true);
    }

    private void Uniform(int location, Vector3 value) => gl.Uniform3(location, value.X, value.Y, value.Z);

    public void Dispose()
    {
        foreach (var each in programs.Values) each.Dispose();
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
    private int RunEnd(ReadOnlySpan<DrawItem> items, List<(long Key, int Item)> order, int start)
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
        int needed = (kept.Count + solid.Count + seeThrough.Count) * GpuMeshes.InstanceFloats;
        if (instances.Length < needed) instances = new float[needed * 2];

        int at = 0;
        var camera = view.Position;
        foreach (var (_, index) in kept) PackOne(items[index], ref at, camera);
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

    // The lamps whose reach touches a run of items, packed for its draw: most things are out of every lamp's reach, or
    // outside the walls of its room, and their pixels pay for none.
    private int LampsTouching(WorldList list, ReadOnlySpan<DrawItem> items, List<(long Key, int Item)> order, int start, int end)
    {
        if (list.Lamps.Count == 0 || !items[order[start].Item].Material.Lit) return 0;

        var reach = Bounds.Empty;
        for (int i = start; i < end; i++)
        {
            var bounds = items[order[i].Item].Reach;
            reach = reach.Including(bounds.Min).Including(bounds.Max);
        }

        int count = 0;
        var camera = view.Position;
        foreach (var lamp in list.Lamps)
        {
            if (reach.DistanceTo(lamp.Position) > lamp.Range || !InRoom(lamp, reach, items, order, start, end)) continue;

            var at = lamp.Position - camera;
            (lamps[count * 4], lamps[count * 4 + 1], lamps[count * 4 + 2], lamps[count * 4 + 3]) = (at.X, at.Y, at.Z, 1 / lamp.Range);
            (lampColors[count * 3], lampColors[count * 3 + 1], lampColors[count * 3 + 2]) = (lamp.Color.X, lamp.Color.Y, lamp.Color.Z);
            if (++count == Shaders.MostLamps) break;
        }
        return count;
    }

    // A lamp outside any room, or a run that lies wholly in the lamp's room, needs no item looked at again.
    private static bool InRoom(in Lamp lamp, in Bounds reach, ReadOnlySpan<DrawItem> items, List<(long Key, int Item)> order, int start, int end)
    {
        if (lamp.Room.Holds(reach)) return true;

        for (int i = start; i < end; i++)
        {
            if (lamp.Room.Holds(items[order[i].Item].Reach)) return true;
        }
        return false;
    }

    // What is the same for every draw of a picture, given to each program the first time the picture uses it.
    private void SetScene(ShaderProgram program, WorldList list, int height)
    {
        var projection = view.Projection;
        gl.Uniform1(program["uTexture"], 0);
        gl.UniformMatrix4(program["uProjection"], 1, false, (float*)&projection);
        gl.Uniform1(program["uPixel"], 2 * view.Slope / height);
        gl.Uniform1(program["uTime"], (float)clock.Elapsed.TotalSeconds);

        var lighting = list.Lighting;
        var toSun = Vector3.Normalize(-list.SunDirection);
        var forward = Vector3.Transform(Vector3.UnitZ, view.Rotation);
        var ambient = new Vector3(lighting.Ambient.R, lighting.Ambient.G, lighting.Ambient.B);
        var sun = list.SunColor;
        Uniform(program["uAmbient"], ambient);
        Uniform(program["uToSun"], toSun);
        // The haze darkens with the light; the ink lightens a little with the shade's colour.
        Uniform(program["uHazeTint"], new Vector3(lighting.HazeColor.R, lighting.HazeColor.G, lighting.HazeColor.B) * Vector3.Min(ambient + sun, Vector3.One));
        Uniform(program["uInk"], InkColor * (new Vector3(0.6f) + 0.4f * ambient));
        Uniform(program["uSunLight"], sun * SunStrength);
        Uniform(program["uRimColor"], (sun + new Vector3(RimLift)) * RimStrength);
        Uniform(program["uGlossColor"], (sun + new Vector3(GlossLift)) * GlossStrength);
        gl.Uniform2(program["uHazeRange"], lighting.HazeStart, MathF.Max(lighting.HazeEnd, lighting.HazeStart + 1));
        Uniform(program["uViewForward"], forward);
    }

    private void DrawRuns(WorldList list, ReadOnlySpan<DrawItem> items, List<(long Key, int Item)> order, int slotBase, bool outlines)
    {
        for (int start = 0; start < order.Count;)
        {
            var first = items[order[start].Item];
            int end = RunEnd(items, order, start);
            var material = first.Material;
            if (!outlines || material.Outline > 0)
            {
                int touching = outlines ? 0 : LampsTouching(list, items, order, start, end);
                DrawRun(list, first, slotBase + start, end - start, outlines, touching);
                if (flushEvery > 0 && Triangles - flushedAt >= flushEvery)
                {
                    gl.Flush();
                    flushedAt = Triangles;
                }
            }
            start = end;
        }
    }

    private void DrawRun(WorldList list, in DrawItem item, int firstSlot, int count, bool outline, int lampCount)
    {
        var gpu = meshes.Get(item.Mesh, instanceBuffer);
        if (gpu.IndexCount == 0) return;

        bool skinned = item.BoneCount > 0;
        var kind = (item.Material.Texture is not null ? WorldShader.Textured : 0) | (IsCutOut(item) || item.Material.Blend != Blend.Opaque ? WorldShader.Cut : 0)
                   | (outline ? WorldShader.Outline : 0) | (skinned ? WorldShader.Skinned : 0) | (item.Material.Lit && !outline ? WorldShader.Lit : 0);
        int slots = Shaders.LampSlots(lampCount);
        UseProgram(kind, slots);
        UseMaterial(item.Material, outline);
        if (slots > 0)
        {
            // The slots left over hold dark lamps with no reach.
            lamps.AsSpan(lampCount * 4).Clear();
            lampColors.AsSpan(lampCount * 3).Clear();
            gl.Uniform4(active!["uLamps"], (uint)slots, lamps.AsSpan(0, 4 * slots));
            gl.Uniform3(active["uLampColors"], (uint)slots, lampColors.AsSpan(0, 3 * slots));
        }
        gl.FrontFace(IsMirrored(item) ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindVertexArray(gpu.Vao);
        meshes.PointInstances(instanceBuffer, firstSlot);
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
    private bool IsCutOut(in DrawItem item) => item.Tint.A < 1 || textures.HasHoles(item.Material.Texture);

    private static bool IsMirrored(in DrawItem item) => item.BoneCount == 0 && item.Placement.GetDeterminant() < 0;

    private void DrawElements(int start, int indexCount, int instanceCount)
    {
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)), (uint)instanceCount);
        DrawCalls++;
        Triangles += indexCount / 3 * instanceCount;
    }

    private void SetBones(WorldList list, in DrawItem item)
    {
        var camera = view.Position;
        int count = Math.Min(item.BoneCount, MeshRenderer.MostBones);
        for (int i = 0; i < count; i++)
        {
            var bone = list.Bones[item.FirstBone + i];
            bone.Translation -= camera;
            MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in bone)).CopyTo(bones.AsSpan(i * 16));
        }
        fixed (float* data = bones) gl.UniformMatrix4(active!["uBones"], (uint)count, false, data);
    }

    private void UseProgram(WorldShader kind, int lampSlots)
    {
        if (!programs.TryGetValue((kind, lampSlots), out var chosen)) programs[(kind, lampSlots)] = chosen = Made(kind, lampSlots);
        if (chosen == active) return;

        active = chosen;
        boundMaterial = null;
        gl.UseProgram(chosen.Handle);
        if (readyThisPicture.Add(chosen)) SetScene(chosen, drawing!, pictureHeight);
    }

    private ShaderProgram Made(WorldShader kind, int lampSlots)
    {
        var (vertex, fragment) = Shaders.World(kind, lampSlots);
        return new ShaderProgram(gl, vertex, fragment);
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

        gl.BindTexture(TextureTarget.Texture2D, textures.Get(material.Texture, GpuTextures.WorldSharpness));
        var color = material.Color;
        gl.Uniform4(program["uColor"], color.R, color.G, color.B, material.Blend == Blend.Opaque ? 1 : color.A);
        gl.Uniform1(program["uLeastLight"], material.LeastLight);
        gl.Uniform1(program["uHaze"], material.Haze);
        gl.Uniform2(program["uUvScale"], material.TextureScale.X, material.TextureScale.Y);
        gl.Uniform2(program["uUvOffset"], material.TextureOffset.X, material.TextureOffset.Y);
    }
}
