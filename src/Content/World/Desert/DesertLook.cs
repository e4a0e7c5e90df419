namespace Zorvalind.Content;

/// <summary>
/// The light that the desert wants, for the stage that brings it in: a warm, high morning sun over gold sand, shade
/// that stays light and a little violet so that outlined things keep their colour.
/// </summary>
public static class DesertLook
{
    /// <summary>The colour of shade in the desert by day.</summary>
    public static readonly Color Ambient = new(0.72f, 0.64f, 0.74f);

    /// <summary>The sun's colour, added to the shade where it shines: warmer and a little stronger than the village's.</summary>
    public static readonly Color Sun = new(0.44f, 0.36f, 0.16f);

    /// <summary>The haze of distance on a clear desert day: a pale, sunlit sand.</summary>
    public static readonly Color Haze = 0xF7DDB0;

    public const float HazeStart = 30, HazeEnd = 170;

    /// <summary>The desert's light by day, as a scene's lighting.</summary>
    public static Lighting Day() => new() { Ambient = Ambient, HazeColor = Haze, HazeStart = HazeStart, HazeEnd = HazeEnd };
}
