namespace Zorvalind.Content;

/// <summary>Takes a far layer away for good once the next place's own comes into view, as the village's roofs go when the desert shows.</summary>
public sealed class GiveWayTo : Component
{
    public SceneObject? Successor { get; set; }

    protected override void OnLateFrame()
    {
        if (Successor is { ActiveSelf: true }) Owner.SetActive(false);
    }
}
