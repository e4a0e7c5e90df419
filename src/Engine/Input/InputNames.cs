namespace Zorvalind.Engine;

/// <summary>The named buttons. The two axes also count as buttons, which go down when the stick leaves the middle.</summary>
public static class Buttons
{
    public const string Jump = "Jump";
    public const string Back = "Back";
    public const string Fire1 = "Fire1";
    public const string Fire2 = "Fire2";
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string LeftBumper = "L Bumper";
    public const string RightBumper = "R Bumper";
}

/// <summary>Keys of the keyboard. <see cref="Menu"/> is also a gamepad's start button.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Escape, Enter, Left, Right, Up, Down, Menu,
}

/// <summary>Buttons of a gamepad, by where they sit.</summary>
public enum PadButton { South, East, West, North, LeftBumper, RightBumper, Start, Left, Right, Up, Down }

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger, or the mouse while its left button is down. Pixels count from the bottom left.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);
