namespace Zorvalind.Content;

/// <summary>
/// Rolls the sandstorm's gusts along its wall, and thickens the wall as it comes down over the view and thins it as it
/// lifts, so that no edge of it is seen moving and a lifted storm is not drawn at all.
/// </summary>
public sealed class SandstormVeil : Component
{
    // Local heights of the wall: from the first it is at its thickest, at the second it is gone.
    private const float Thick = 7, Clear = 11.5f;

    protected override void OnLateFrame()
    {
        if (Owner.Get<MeshRenderer>() is not { } renderer) return;

        float thickness = 1 - MeshBuilder.SmoothStep(Thick, Clear, Owner.LocalPosition.Y);
        renderer.Enabled = thickness > 0.01f;
        renderer.Tint = Color.White.WithAlpha(thickness);
        var offset = Sandstorm.Haze.TextureOffset;
        Sandstorm.Haze.TextureOffset = offset with { X = (offset.X + Sandstorm.GustSpeed * Time.Delta) % 1 };
    }
}
