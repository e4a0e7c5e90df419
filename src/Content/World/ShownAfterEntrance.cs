namespace Zorvalind.Content;

/// <summary>
/// Holds a place's far layer back when its stage begins before the camera has come through the connection chunk, and
/// leaves it to that chunk's entrance to show it then.
/// </summary>
public sealed class ShownAfterEntrance : Component
{
    public bool Allowed { get; set; }

    protected override void OnEnable()
    {
        if (!Allowed) Owner.SetActive(false);
    }
}
