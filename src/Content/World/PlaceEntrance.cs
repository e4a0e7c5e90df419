namespace Zorvalind.Content;

/// <summary>
/// Changes the far layers of the run once the camera is inside the connection chunk that leads into a place, such as
/// the cave's rock once the mouth's roof is overhead, rather than when the stage begins further back.
/// </summary>
public sealed class PlaceEntrance : Component
{
    public string ConnectionName { get; set; } = "";

    /// <summary>How far into the connection chunk, from its middle, the camera must be.</summary>
    public float InsideX { get; set; }

    public SceneObject[] Show { get; set; } = [];
    public SceneObject[] Hide { get; set; } = [];

    /// <summary>The camera has come through into the place.</summary>
    public bool Entered => entered;

    private bool entered;

    protected override void OnLateFrame()
    {
        if (entered || Camera.Main is not { } camera || Scene.Find(ConnectionName) is not { } connection) return;
        if (camera.Owner.X < connection.X + InsideX) return;

        entered = true;
        foreach (var layer in Show) layer.SetActive(true);
        foreach (var layer in Hide) layer.SetActive(false);
    }
}
