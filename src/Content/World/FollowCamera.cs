namespace Zorvalind.Content;

/// <summary>Keeps a far thing at its place across and in depth from the camera, leaving its height to whoever moves it.</summary>
public sealed class FollowCamera : Component
{
    public Vector3 Offset { get; set; }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Owner.Position = new Vector3(camera.Owner.X + Offset.X, Owner.Y, camera.Owner.Z + Offset.Z);
    }
}
