namespace Zorvalind.Engine;

/// <summary>A component that adds something to the picture of the world.</summary>
public abstract class Visual : Component
{
    internal abstract void Submit(WorldList list);
}

/// <summary>A visual that has a material.</summary>
public abstract class Renderer : Visual
{
    private static readonly Material Plain = new();

    private Material? own;

    /// <summary>The material in use. Changing its values changes every renderer that shares it.</summary>
    public Material SharedMaterial { get; set; } = Plain;

    /// <summary>The material in use, after it has been swapped for a copy that only this renderer has.</summary>
    public Material OwnMaterial => SharedMaterial == own ? own : SharedMaterial = own = SharedMaterial.Clone();

    /// <summary>Multiplies the material's colour without costing a draw call.</summary>
    public Color Tint { get; set; } = Color.White;
}

/// <summary>Draws a mesh at its object or, when it has bones, bent by them.</summary>
public class MeshRenderer : Renderer
{
    public const int MostBones = 48;

    /// <summary>
    /// A mesh that has a plainer version is drawn with it where a metre of its own size takes fewer pixels than this on
    /// the screen: about 55 for the hero on the track at 800 pixels high, far more in the home or the wardrobe, and more
    /// on a taller screen, where his round shapes would show their sides.
    /// </summary>
    public const float FarBelowPixels = 64;

    public Mesh Mesh { get; set; } = Mesh.Quad;

    /// <summary>Turns the mesh to the camera, as suits a glow.</summary>
    public bool FacesCamera { get; set; }

    public SceneObject[] Bones { get; set; } = [];

    /// <summary>For each bone, the matrix from the mesh's space into the bone's own at rest.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>The box around all meshes that are switched on in a tree, as posed.</summary>
    public static Bounds BoundsOf(SceneObject root)
    {
        var bounds = Bounds.Empty;
        Include(root);
        return bounds;

        void Include(SceneObject owner)
        {
            if (!owner.ActiveSelf) return;

            if (owner.Get<MeshRenderer>() is { Enabled: true, FacesCamera: false } renderer)
            {
                foreach (var vertex in renderer.Mesh.Data.Vertices) bounds = bounds.Including(Vector3.Transform(vertex.Position, renderer.Placement(vertex.Bone)));
            }
            foreach (var child in owner.Children) Include(child);
        }
    }

    internal override void Submit(WorldList list)
    {
        var placement = FacesCamera ? Rotations.Compose(Owner.Position, list.View.Rotation, Owner.Scale) : Placement(0);

        var bounds = DrawItem.ReachOf(Mesh, Bones.Length > 0, placement);
        if (!list.View.Sees(bounds)) return;

        float depth = list.View.DepthOf(bounds.Center);
        var mesh = Mesh;
        if (mesh.Far is { } far && list.View.HeightShare(depth) * Scale(placement) * Screen.Height < FarBelowPixels)
        {
            // The plainer copy is made in the background the first time it is wanted; until then the full one stands in.
            if (far.IsReady) mesh = far;
            else far.BakeSoon();
        }
        int firstBone = list.Bones.Count;
        for (int i = 0; i < Bones.Length; i++) list.Bones.Add(Placement(i));
        list.Items.Add(new DrawItem(mesh, SharedMaterial, placement, Tint, depth, firstBone, Bones.Length));
    }

    // How much the placement enlarges the mesh, taken along its height.
    private static float Scale(in Matrix4x4 placement) => new Vector3(placement.M21, placement.M22, placement.M23).Length();

    private protected virtual Matrix4x4 Placement(int bone) => Bones.Length > 0 ? BindPoses[bone] * Bones[bone].WorldMatrix : Owner.WorldMatrix;
}

/// <summary>A gauge in the world: its mesh is squeezed along x towards the object's origin.</summary>
public sealed class FillBar : MeshRenderer
{
    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Cutoff { get; set; } = 1;

    private protected override Matrix4x4 Placement(int bone) => Matrix4x4.CreateScale(Math.Clamp(Cutoff, 1e-3f, 1), 1, 1) * Owner.WorldMatrix;
}
