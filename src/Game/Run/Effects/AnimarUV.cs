/*
 * Adds uvX and uvY, as offsets per second, to the texture offset of the object's own material,
 * scaled by frame time.
 */
namespace Zorvalind.Game;

/// <summary>Scrolls an object's texture at a steady rate.</summary>
public class AnimarUV : Component
{
    public float uvX;
    public float uvY;

    protected override void OnFrame()
    {
        // Leaves before OwnMaterial is touched when there is nothing to scroll.
        if ((uvX == 0 && uvY == 0) || Owner.Get<Renderer>() is not { } renderer) return;

        var material = renderer.OwnMaterial;
        if (uvX != 0) material.TextureOffset += new Vector2(uvX * Time.Delta, 0);
        if (uvY != 0) material.TextureOffset += new Vector2(0, uvY * Time.Delta);
    }
}
