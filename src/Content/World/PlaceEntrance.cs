namespace Zorvalind.Content;

/// <summary>
/// Rides on the connection chunk that leads into a place, and changes the far layers of the run once the camera is
/// inside it, such as the cave's rock once the mouth's roof is overhead, rather than when the stage begins further back.
/// </summary>
public sealed class PlaceEntrance : Component
{
    /// <summary>How far into the connection chunk, from its middle, the camera must be.</summary>
    public float InsideX { get; set; }

    public SceneObject[] Show { get; set; } = [];
    public SceneObject[] Hide { get; set; } = [];

    private bool entered;

    protected override void OnLateFrame()
    {
        if (entered || Camera.Main is not { } camera || camera.Owner.X < Owner.X + InsideX) return;

        entered = true;
        foreach (var layer in Hide) layer.SetActive(false);
        foreach (var layer in Show)
        {
            if (layer.Get<ShownAfterEntrance>() is { } held) held.Allowed = true;
            layer.SetActive(true);
        }
    }
}
