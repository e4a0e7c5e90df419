namespace Zorvalind.Content;

/// <summary>
/// The light that the desert wants, for the stage that brings it in: a warm, high morning sun over gold sand, shade
/// that stays light and a little violet so that outlined things keep their colour, and the ochre of the sandstorm.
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

    /// <summary>The sandstorm's fog, and the shade and sun under it: dim, ochre, with enough light left on the track.</summary>
    public static readonly Color StormFog = Palette.StormOchre;

    public static readonly Color StormAmbient = new(0.74f, 0.6f, 0.48f);
    public static readonly Color StormSun = new(0.22f, 0.16f, 0.06f);

    public const float StormHazeStart = 12, StormHazeEnd = 70;

    /// <summary>The desert's light by day, as a scene's lighting.</summary>
    public static Lighting Day() => new() { Ambient = Ambient, HazeColor = Haze, HazeStart = HazeStart, HazeEnd = HazeEnd };

    /// <summary>The light inside the sandstorm.</summary>
    public static Lighting Storm() => new() { Ambient = StormAmbient, HazeColor = StormFog, HazeStart = StormHazeStart, HazeEnd = StormHazeEnd };
}
