namespace Zorvalind.Content;

/// <summary>
/// Rides on a place's far layer and, once that layer shows, eases the scene's haze to the place's own, so that the
/// desert's distance pales to warm sand, the cave's to violet and the ruins' to the late sky, rather than all of them
/// to the village's blue. The stage's own light ramps carry the brightness; this carries only the haze.
/// </summary>
public sealed class PlaceHaze : Component
{
    // Long enough that no change of tint shows as a step, short enough to be done before the place is well under way.
    public const float DefaultSeconds = 3;

    public Color Color { get; set; } = 0xCFE6F7;
    public float Start { get; set; } = 26;
    public float End { get; set; } = 150;
    public float Seconds { get; set; } = DefaultSeconds;

    private Color fromColor;
    private float fromStart, fromEnd, progress;

    /// <summary>The haze of a place's lighting, eased to over the default time.</summary>
    public static PlaceHaze Of(Lighting look) => new() { Color = look.HazeColor, Start = look.HazeStart, End = look.HazeEnd };

    protected override void OnEnable()
    {
        var lighting = Scene.Lighting;
        (fromColor, fromStart, fromEnd, progress) = (lighting.HazeColor, lighting.HazeStart, lighting.HazeEnd, 0);
    }

    protected override void OnLateFrame()
    {
        if (progress >= 1) return;

        progress = Seconds <= 0 ? 1 : MathF.Min(1, progress + Time.Delta / Seconds);
        float t = progress * progress * (3 - 2 * progress);
        var lighting = Scene.Lighting;
        // The last step lands on the place's own values, not on a rounding short of them.
        lighting.HazeColor = progress >= 1 ? Color : Color.Lerp(fromColor, Color, t);
        lighting.HazeStart = progress >= 1 ? Start : fromStart + (Start - fromStart) * t;
        lighting.HazeEnd = progress >= 1 ? End : fromEnd + (End - fromEnd) * t;
    }
}
