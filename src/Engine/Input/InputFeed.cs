namespace Zorvalind.Engine;

/// <summary>Where a window or a test puts input. It shows in <see cref="Input"/> from the next tick. Pixels count from the bottom left.</summary>
public static class InputFeed
{
    private const long MouseId = long.MinValue;

    public static void SetKey(Key key, bool down) => Input.Keys[(int)key].Set(down);

    public static void SetPad(PadButton button, bool down) => Input.Pad[(int)button].Set(down);

    /// <summary>Each axis from -1 to 1, with up and right positive.</summary>
    public static void SetStick(Vector2 stick) => Input.Stick = stick;

    public static void MoveMouse(Vector2 position)
    {
        Input.Mouse = position;
        MoveTouch(MouseId, position);
    }

    public static void SetMouseButton(bool down) => SetTouch(MouseId, Input.Mouse, down);

    /// <summary>Notches, positive away from the user.</summary>
    public static void TurnWheel(float notches) => Input.PendingWheel += notches;

    public static void SetTouch(long id, Vector2 position, bool down)
    {
        var finger = Input.Fingers.Find(f => f.Id == id);
        if (finger is null && down) Input.Fingers.Add(finger = new Finger(id));
        finger?.Set(position, down);
    }

    public static void MoveTouch(long id, Vector2 position) => Input.Fingers.Find(f => f.Id == id)?.MoveTo(position);

    /// <summary>Lets go of everything, as releases do not reach a window that has lost the focus.</summary>
    public static void ReleaseAll()
    {
        foreach (var control in Input.Keys.Concat(Input.Pad).Concat(Input.Fingers.Select(f => f.Switch))) control.Set(false);
        Input.Stick = default;
    }
}

/// <summary>A touch as it is followed from tick to tick.</summary>
internal sealed class Finger(long id)
{
    private Vector2 pressedAt, latest, reported;
    private bool isDown;

    public long Id => id;
    public Switch Switch { get; } = new();

    public void Set(Vector2 position, bool down)
    {
        latest = position;
        if (down) pressedAt = position;
        isDown = down;
        Switch.Set(down);
    }

    public void MoveTo(Vector2 position)
    {
        if (isDown) latest = position;
    }

    public Touch? Advance()
    {
        Switch.Advance();
        if (Switch.WentDown) return new Touch(TouchPhase.Began, reported = pressedAt, default);

        // A new press that is waiting its turn must not drag the old one to its place.
        if (Switch.WentUp && isDown) return new Touch(TouchPhase.Ended, reported, default);
        if (!Switch.IsHeld && !Switch.WentUp) return null;

        var delta = latest - reported;
        reported = latest;
        return new Touch(Switch.WentUp ? TouchPhase.Ended : delta == default ? TouchPhase.Stationary : TouchPhase.Moved, latest, delta);
    }
}
