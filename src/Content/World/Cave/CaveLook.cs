namespace Zorvalind.Content;

/// <summary>
/// The light the cave wants: a dark violet shade, a faint cyan light from the crystals in place of the sun, and a
/// violet haze that the far rock fades into. The torches and glowing crystals of its chunks bring the rest.
/// </summary>
public static class CaveLook
{
    /// <summary>The colour of shade in the cave: dark, but light enough that the violet rock keeps its shapes.</summary>
    public static readonly Color Ambient = new(0.42f, 0.36f, 0.62f);

    /// <summary>In place of the sun, the cold light of the crystals.</summary>
    public static readonly Color Sun = new(0.16f, 0.3f, 0.34f);

    /// <summary>Where that light comes from: high ahead and from the camera's side, as the day's sun does.</summary>
    public static readonly Vector3 SunEuler = new(50, -30, 0);

    /// <summary>What the far rock fades into: paler than the rock near by, as depth is in the day.</summary>
    public static readonly Color Haze = 0x5A4690;

    public const float HazeStart = 20, HazeEnd = 130;

    /// <summary>The torches' warm light, and how far it reaches.</summary>
    public static readonly Color TorchLight = new(0.9f, 0.52f, 0.2f);

    public const float TorchRange = 9;

    /// <summary>The scene's light as the cave wants it, for a stage to ramp to or a picture to be taken in.</summary>
    public static Lighting Lighting() => new() { Ambient = Ambient, HazeColor = Haze, HazeStart = HazeStart, HazeEnd = HazeEnd };
}
