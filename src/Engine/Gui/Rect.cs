namespace Zorvalind.Engine;

/// <summary>A rectangle with y growing downwards. A tuple (x, y, width, height) converts to one.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly float Right => X + Width;
    public readonly float Bottom => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(Right, Bottom);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;
    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    public static implicit operator Rect((float X, float Y, float Width, float Height) r) => new(r.X, r.Y, r.Width, r.Height);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public readonly Rect Moved(Vector2 by) => new(X + by.X, Y + by.Y, Width, Height);

    public readonly Rect Inset(Edges by) => new(X + by.Left, Y + by.Top, Width - by.Left - by.Right, Height - by.Top - by.Bottom);

    public readonly Rect Within(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}

/// <summary>A width for each side of a rectangle. A number converts to the same on all four.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges operator *(Edges edges, float scale) => new(edges.Left * scale, edges.Top * scale, edges.Right * scale, edges.Bottom * scale);
}
