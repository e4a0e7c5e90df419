namespace Zorvalind.Content;

/// <summary>
/// Slides the sandstorm's wall along so that its gusts roll against the run, and thickens the wall as it comes down over
/// the view and thins it as it lifts, so that no edge of it is seen moving and a lifted storm is not drawn at all.
/// </summary>
public sealed class SandstormVeil : Component
{
    // Local heights of the storm: from the first it is at its thickest, at the second it is gone.
    private const float Thick = 7, Clear = 11.5f;

    private float travelled;

    /// <summary>The wall, a child of the storm so that the stage's lowering and the slide do not meet.</summary>
    public MeshRenderer? Wall { get; set; }

    protected override void OnLateFrame()
    {
        if (Wall is null) return;

        float thickness = 1 - MeshBuilder.SmoothStep(Thick, Clear, Owner.LocalPosition.Y);
        Wall.Enabled = thickness > 0.01f;
        Wall.Tint = Color.White.WithAlpha(thickness);
        travelled = (travelled + Sandstorm.GustSpeed * Time.Delta) % Sandstorm.GustPeriod;
        Wall.Owner.LocalPosition = Wall.Owner.LocalPosition with { X = -travelled };
    }
}
