namespace Zorvalind.Engine;

/// <summary>Follows the first touch, or else the mouse, over the controls. A press that no control takes goes into the world as a tap.</summary>
internal static class Pointer
{
    private const float TravelShare = 0.012f;

    private static Vector2 pressedAt;
    private static int layerBelow;

    /// <summary>In pixels from the top left.</summary>
    public static Vector2 Position { get; private set; }

    public static ControlId? Hovered { get; private set; }
    public static ControlId? Held { get; set; }
    public static ControlId? Clicked { get; set; }

    /// <summary>The press has moved far enough to be a drag.</summary>
    public static bool HasTravelled { get; private set; }

    public static bool IsPressing(ControlId id) => id == Held && id == Hovered;

    public static bool IsCovered(int layer) => layerBelow > layer;

    public static void Reset() => (Hovered, Held, Clicked) = (null, null, null);

    public static void Advance()
    {
        Touch? touch = Input.TouchCount > 0 ? Input.GetTouch(0) : null;
        var fromBottom = touch?.Position ?? Input.Mouse;
        Position = fromBottom with { Y = Screen.Height - fromBottom.Y };
        var below = Gui.ControlAt(Position);
        (Hovered, layerBelow, Clicked) = (below?.Id, below?.Rank.Layer ?? int.MinValue, null);
        HasTravelled = touch is { Phase: not TouchPhase.Began } && (HasTravelled || Vector2.Distance(Position, pressedAt) > Screen.Height * TravelShare);

        if (touch?.Phase == TouchPhase.Began)
        {
            (Held, pressedAt) = (Hovered, Position);
            if (Held is null && Camera.Main?.View is { } view) Physics.Tap(view.Position, view.DirectionThrough(fromBottom), CameraView.Far);
        }
        else if (touch is null or { Phase: TouchPhase.Ended })
        {
            if (touch is not null && Held == Hovered) Clicked = Held;
            Held = null;
        }
    }
}
