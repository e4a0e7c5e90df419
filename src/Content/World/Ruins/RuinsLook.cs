namespace Zorvalind.Content;

/// <summary>
/// The light that the ruins want: a late sun, low and golden, over a green-grey shade, and a warm haze that pales the
/// far ruins. The stage that brings the ruins in ramps the scene's lighting to these.
/// </summary>
public static class RuinsLook
{
    /// <summary>The shade's colour: a little green from the jungle round about.</summary>
    public static readonly Color Ambient = new(0.62f, 0.64f, 0.7f);

    /// <summary>The late sun: warmer and a little weaker than the day's.</summary>
    public static readonly Color Sun = new(0.46f, 0.34f, 0.15f);

    /// <summary>Where the late sun stands: lower than the day's, from further round behind the camera.</summary>
    public static readonly Vector3 SunEuler = new(30, -52, 0);

    /// <summary>The haze's colour, which the far ruins fade to.</summary>
    public static readonly Color Haze = Palette.LateSkyHaze;

    // The haze begins just behind the track, so that even the first row of ruins is softened a little and the rows behind
    // it more, while the track, the hero and what he must jump stay clear.
    public const float HazeStart = 24, HazeEnd = 125;

    /// <summary>The colour behind everything, should any corner of the screen ever miss the backdrop.</summary>
    public static readonly Color Background = Palette.LateSkyLow;

    /// <summary>A scene's lighting as the ruins want it.</summary>
    public static Lighting Lighting() => new() { Ambient = Ambient, HazeColor = Haze, HazeStart = HazeStart, HazeEnd = HazeEnd };

    /// <summary>The late sun as a light of its own, for a scene that has no sun of its own.</summary>
    public static SceneObject SunLight()
    {
        var sun = new SceneObject("Sol Das Ruinas") { LocalEuler = SunEuler };
        sun.Add(new Light { Color = Sun });
        return sun;
    }
}
