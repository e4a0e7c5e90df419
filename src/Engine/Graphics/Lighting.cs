namespace Zorvalind.Engine;

/// <summary>The light that fills a scene. The defaults are a sunny day.</summary>
public sealed class Lighting
{
    public static readonly Color DaySun = new(0.40f, 0.38f, 0.20f);

    /// <summary>From above, ahead and the camera's side, so that it falls on the hero's face.</summary>
    public static readonly Vector3 DaySunEuler = new(44, -38, 0);

    /// <summary>The colour of shade. The sun's colour is added to it where the sun shines.</summary>
    public Color Ambient { get; set; } = new(0.66f, 0.63f, 0.78f);

    /// <summary>As it is by day: the haze darkens with the light.</summary>
    public Color HazeColor { get; set; } = 0xCFE6F7;

    /// <summary>The distance from the camera at which the haze begins.</summary>
    public float HazeStart { get; set; } = 26;

    /// <summary>The distance at which it hides most of a thing's own colour.</summary>
    public float HazeEnd { get; set; } = 150;
}

/// <summary>With no range, the sun, which shines along its object's forward axis; otherwise a lamp.</summary>
public sealed class Light : Visual
{
    public Color Color { get; set; } = Lighting.DaySun;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; }

    internal override void Submit(WorldList list)
    {
        var color = Color.Rgb * Intensity;
        if (Range <= 0) (list.SunDirection, list.SunColor) = (Owner.Forward, color);
        else if (list.View.Sees(new Bounds(Owner.Position, Owner.Position).Grown(Range)))
        {
            var room = Owner.GetInParents<Room>() is { } walls ? walls.Inside.Transformed(walls.Owner.WorldMatrix) : Bounds.Everywhere;
            list.Lamps.Add(new Lamp(Owner.Position, Range, color, room));
        }
    }
}

/// <summary>
/// Walls around the lamps below this object: they light only what lies wholly within the box, not what is outside
/// the walls, however near, nor what the walls are part of.
/// </summary>
public sealed class Room : Component
{
    /// <summary>The room and its walls, in this object's own space.</summary>
    public Bounds Inside { get; init; }
}
