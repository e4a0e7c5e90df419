namespace Zorvalind.Content;

/// <summary>
/// Frames the hero on his cushion for the screen's shape before the menu's camera takes its pose: on near-square
/// screens the camera stands further back and lower, so that he sits between the logo and the hint below him.
/// </summary>
public sealed class MenuFraming : Component
{
    public static readonly Vector3 Wide = new(0, 1.5f, -5.4f);
    public static readonly Vector3 Square = new(0, 1.18f, -7.2f);

    protected override void OnCreate() => Owner.Position = GUIRects.GetRatio() > 1.5f ? Wide : Square;
}
