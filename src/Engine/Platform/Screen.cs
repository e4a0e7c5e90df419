namespace Zorvalind.Engine;

/// <summary>The size of the picture in real pixels.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280, DefaultHeight = 800;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
