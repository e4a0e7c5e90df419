using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorvalind.Desktop;

/// <summary>What a picture does with the things that stand still.</summary>
internal enum StillUse
{
    /// <summary>Everything is drawn.</summary>
    None,

    /// <summary>The still things are drawn into the kept picture first, which then starts the picture.</summary>
    Take,

    /// <summary>The kept picture starts the picture; the still things are not drawn again.</summary>
    Reuse
}

/// <summary>
/// A picture of the solid things that stand still, with its depths, kept while the camera and the light stay as they
/// are: the home's room behind a hero who moves, say. A picture starts from a copy of it, and only what is not in it
/// is drawn again. A thing stands still once it has been the same for some frames; when anything kept in the picture
/// moves or goes, or the camera or the light changes, the picture is dropped, and taken again once all is still.
/// On a software renderer this spares most of the pixels of a still scene; what the player sees is the same.
/// </summary>
internal sealed class StillPicture(GL gl) : IDisposable
{
    /// <summary>For how many frames in a row a thing and the camera must be the same before the thing is kept.</summary>
    public const int StillFrames = 2;

    /// <summary>
    /// How far, in pixels, the camera may stray from where the kept picture was taken. While it is kept, the whole
    /// picture is drawn from there: the menu's camera breathes by less than this, and half a pixel cannot be told.
    /// </summary>
    private const float MostShift = 0.5f;

    private readonly HashSet<ulong> kept = [];
    // How many frames in a row each state of a thing has been seen, this frame's and the last's.
    private Dictionary<ulong, int> ages = [], lastAges = [];
    private readonly List<ulong> states = [];
    private ulong lastLook, keptLook;
    private (Vector3 Position, Quaternion Rotation) steadyPose, keptPose;
    private int viewAge;
    private bool holding, broken, warm;
    private readonly FrameTarget picture = new(gl, 0);

    /// <summary>Whether the last picture used the kept one, taken or reused: for the log and for tests.</summary>
    public StillUse LastUse { get; private set; }

    /// <summary>
    /// Chooses what this picture does, and moves the items it keeps from <paramref name="solid"/> to
    /// <paramref name="still"/>, each list in its order.
    /// </summary>
    /// <param name="meshes">The meshes on the graphics card, where those of this picture go if they are not there yet.</param>
    public StillUse Plan(WorldList list, ReadOnlySpan<DrawItem> items, List<(long Key, int Item)> solid, List<(long Key, int Item)> still, GpuMeshes meshes, uint instanceBuffer, int width, int height)
    {
        still.Clear();
        LastUse = StillUse.None;
        if (broken) return StillUse.None;

        var view = list.View;
        ulong look = Look(list, width, height);
        var pose = (view.Position, view.Rotation);
        if (look == lastLook && Shift(view, steadyPose, CameraView.Near, height) <= MostShift) viewAge++;
        else (viewAge, steadyPose) = (1, pose);
        lastLook = look;

        (ages, lastAges) = (lastAges, ages);
        ages.Clear();
        states.Clear();
        foreach (var (_, index) in solid)
        {
            ref readonly var item = ref items[index];
            ulong state = CanKeep(item, meshes, instanceBuffer) ? State(item) : 0;
            states.Add(state);
            if (state != 0 && !ages.ContainsKey(state)) ages[state] = lastAges.GetValueOrDefault(state) + 1;
        }

        // Everything is drawn from where the kept picture was taken, so the nearest of all that is drawn says how far
        // that may be from where the camera is now.
        if (holding && (look != keptLook || Shift(view, keptPose, Nearest(view, items), height) > MostShift || !AllStillThere())) holding = false;
        var use = holding ? StillUse.Reuse : StillUse.None;
        if (!holding && viewAge >= StillFrames && Choose())
        {
            use = StillUse.Take;
            (holding, keptLook, keptPose) = (true, look, pose);
        }
        if (use == StillUse.None) return use;

        // The kept items leave the list of solid ones, which keeps its order.
        int live = 0;
        for (int i = 0; i < solid.Count; i++)
        {
            if (states[i] != 0 && kept.Contains(states[i])) still.Add(solid[i]);
            else solid[live++] = solid[i];
        }
        solid.RemoveRange(live, solid.Count - live);
        return LastUse = use;
    }

    /// <summary>The camera that the picture is drawn from: where the kept picture was taken while it is used.</summary>
    public CameraView ViewFor(in CameraView current) =>
        LastUse == StillUse.None ? current : new CameraView(keptPose.Position, keptPose.Rotation, current.Slope, current.Aspect) { Background = current.Background };

    /// <summary>
    /// Readies the kept picture for a target just cleared, before it is first needed: a software renderer makes its
    /// way of copying the first time, which would otherwise hold up the first kept picture by a tenth of a second.
    /// </summary>
    public void Warm(int width, int height, uint target)
    {
        if (warm) return;

        warm = true;
        // Both are cleared alike, so the copy leaves the target as it was.
        BeginTaking(width, height);
        CopyTo(target);
    }

    /// <summary>Sends what follows into the kept picture, cleared to the sky.</summary>
    public void BeginTaking(int width, int height)
    {
        picture.Use(width, height);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies the kept picture and its depths into the target, which is drawn into from then on.</summary>
    public void CopyTo(uint target)
    {
        // Only the copy's own error counts.
        while (gl.GetError() != GLEnum.NoError) { }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        var (width, height) = picture.Size;
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);

        // A window whose depths are kept in another form cannot take the copy: the picture is then drawn whole, always.
        if (gl.GetError() is var error && error != GLEnum.NoError)
        {
            (broken, holding) = (true, false);
            Log.Warning($"The window cannot take a copy of the still picture ({error}); every picture is drawn whole.");
        }
    }

    /// <summary>Whether the copy could not be made, so that the picture in the target is not whole.</summary>
    public bool Broken => broken;

    public void Dispose() => picture.Dispose();

    // How near the camera the nearest thing drawn comes, but no nearer than what the camera shows.
    private static float Nearest(in CameraView view, ReadOnlySpan<DrawItem> items)
    {
        float nearest = float.MaxValue;
        foreach (ref readonly var item in items) nearest = MathF.Min(nearest, item.Reach.DistanceTo(view.Position));
        return MathF.Max(nearest, CameraView.Near);
    }

    // Every state kept must be seen again, unchanged: a thing that moved or went would be left behind in the picture.
    private bool AllStillThere()
    {
        foreach (ulong state in kept)
        {
            if (!ages.ContainsKey(state)) return false;
        }
        return true;
    }

    private bool Choose()
    {
        kept.Clear();
        foreach (ulong state in states)
        {
            if (state != 0 && ages[state] >= StillFrames) kept.Add(state);
        }
        return kept.Count > 0;
    }

    // Bones move from frame to frame, swaying things move in the shader, and only paintings are sure not to change.
    private static bool CanKeep(in DrawItem item, GpuMeshes meshes, uint instanceBuffer) =>
        item.BoneCount == 0 && item.Material.Texture is null or Painting && !meshes.Get(item.Mesh, instanceBuffer).Sways;

    // All that makes a thing's pixels: its shape, its material, where it is and its tint.
    private static ulong State(in DrawItem item)
    {
        var material = item.Material;
        var state = new Mix((ulong)item.Mesh.Id << 32 | (uint)item.Mesh.Version);
        state.Add((ulong)material.Id << 32 | (uint)(material.Texture?.Id ?? 0));
        state.Add(material.Color);
        state.Add(material.TextureOffset.X, material.TextureOffset.Y, material.TextureScale.X, material.TextureScale.Y);
        state.Add(material.LeastLight, material.Haze, material.Outline, material.HiddenParts);
        state.Add((ulong)material.Blend << 8 | (material.Lit ? 1ul : 0) << 1 | (material.DoubleSided ? 1ul : 0));
        var placement = item.Placement;
        foreach (float each in MemoryMarshal.Cast<Matrix4x4, float>(new ReadOnlySpan<Matrix4x4>(in placement))) state.Add(each);
        state.Add(item.Tint);
        return state.Value == 0 ? 1 : state.Value;
    }

    // All that lights the picture and frames it, but where the camera stands and how it is turned.
    private static ulong Look(WorldList list, int width, int height)
    {
        var view = list.View;
        var state = new Mix((ulong)width << 32 | (uint)height);
        state.Add(view.Slope, view.Aspect, 0, 0);
        state.Add(view.Background);
        var lighting = list.Lighting;
        state.Add(lighting.Ambient);
        state.Add(lighting.HazeColor);
        state.Add(lighting.HazeStart, lighting.HazeEnd, list.SunDirection.X, list.SunDirection.Y);
        state.Add(list.SunDirection.Z, list.SunColor.X, list.SunColor.Y, list.SunColor.Z);
        foreach (var lamp in list.Lamps)
        {
            state.Add(lamp.Position.X, lamp.Position.Y, lamp.Position.Z, lamp.Range);
            state.Add(lamp.Color.X, lamp.Color.Y, lamp.Color.Z, lamp.Room.Min.X);
            state.Add(lamp.Room.Min.Y, lamp.Room.Min.Z, lamp.Room.Max.X, lamp.Room.Max.Y);
            state.Add(lamp.Room.Max.Z, 0, 0, 0);
        }
        return state.Value;
    }

    /// <summary>How far, in pixels, a camera that has moved from a pose moves on the screen what is at least so far from it.</summary>
    private static float Shift(in CameraView view, (Vector3 Position, Quaternion Rotation) pose, float nearest, int height)
    {
        var turn = Quaternion.Conjugate(pose.Rotation) * view.Rotation;
        float angle = 2 * new Vector3(turn.X, turn.Y, turn.Z).Length();
        return (Vector3.Distance(view.Position, pose.Position) / nearest + angle) * height / (2 * view.Slope);
    }

    // A 64-bit mix of the bits of many numbers, in order.
    private struct Mix(ulong seed)
    {
        public ulong Value { get; private set; } = Scramble(seed ^ 0x9E3779B97F4A7C15);

        public void Add(ulong bits) => Value = Scramble(Value ^ bits) + 0x9E3779B97F4A7C15;

        public void Add(float value) => Add((ulong)BitConverter.SingleToUInt32Bits(value));

        public void Add(float a, float b, float c, float d)
        {
            Add((ulong)BitConverter.SingleToUInt32Bits(a) << 32 | BitConverter.SingleToUInt32Bits(b));
            Add((ulong)BitConverter.SingleToUInt32Bits(c) << 32 | BitConverter.SingleToUInt32Bits(d));
        }

        public void Add(Color color) => Add(color.R, color.G, color.B, color.A);

        private static ulong Scramble(ulong bits)
        {
            bits ^= bits >> 33;
            bits *= 0xFF51AFD7ED558CCD;
            bits ^= bits >> 33;
            bits *= 0xC4CEB9FE1A85EC53;
            return bits ^ bits >> 33;
        }
    }
}
