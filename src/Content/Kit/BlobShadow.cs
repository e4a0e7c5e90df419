namespace Zorvalind.Content;

/// <summary>A soft dark patch on the ground under its parent, which shrinks and fades as the parent rises.</summary>
public sealed class BlobShadow : Component
{
    private const float Lift = 0.03f, Reach = 40;

    private static readonly Material Shade = new() { Blend = Blend.Alpha, Lit = false, Haze = 0.6f, Order = -100 };
    private static readonly Mesh Patch = MeshBuilder.Mesh(b => b.Disc(Vector3.Zero, 0.5f, new Color(0.16f, 0.08f, 0.2f, 0.42f), new Color(0.16f, 0.08f, 0.2f, 0)));

    private MeshRenderer? patch;

    /// <summary>Across the patch, when the parent stands on the ground.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Above this height over the ground the shadow has gone.</summary>
    public float FadeHeight { get; set; } = 8;

    /// <summary>A shadow object under a parent, ready to be hung on a model.</summary>
    public static SceneObject Make(float size, float fadeHeight = 8)
    {
        var shadow = new SceneObject("Sombra");
        shadow.Add(new MeshRenderer { Mesh = Patch, SharedMaterial = Shade });
        shadow.Add(new BlobShadow { Size = size, FadeHeight = fadeHeight });
        return shadow;
    }

    protected override void OnStart() => patch = Owner.Get<MeshRenderer>();

    protected override void OnLateFrame()
    {
        if (Owner.Parent is not { } parent || patch is null) return;

        var from = parent.Position + Vector3.UnitY * 0.5f;
        if (!Physics.Raycast(from, -Vector3.UnitY, Reach, out var hit))
        {
            patch.Enabled = false;
            return;
        }

        float height = from.Y - 0.5f - hit.Point.Y, share = Math.Clamp(1 - height / FadeHeight, 0, 1);
        patch.Enabled = share > 0.02f;
        patch.Tint = Color.White.WithAlpha(share);
        Owner.Rotation = Quaternion.Identity;
        Owner.Position = hit.Point + Vector3.UnitY * Lift;
        Owner.LocalScale = new Vector3(Size * (0.5f + 0.5f * share));
    }
}
