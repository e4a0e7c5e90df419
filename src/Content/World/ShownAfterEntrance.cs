namespace Zorvalind.Content;

/// <summary>
/// Holds a place's far layer back when its stage begins before the camera has come through the connection chunk, and
/// leaves it to the entrance to show it then.
/// </summary>
public sealed class ShownAfterEntrance : Component
{
    public PlaceEntrance? Entrance { get; set; }

    protected override void OnEnable()
    {
        if (Entrance is { Entered: false }) Owner.SetActive(false);
    }
}
