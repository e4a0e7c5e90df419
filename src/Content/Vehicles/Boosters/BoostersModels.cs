namespace Zorvalind.Content;

/// <summary>
/// How a booster's controller carries its model, in the player's own frame: where it puts the model's copy, the
/// capsule it gives the player, the hero's riding clip, and the bone he is seated on when he rides on one.
/// </summary>
public sealed record BoosterFit(string Path, Func<SceneObject> Template, Vector3 Placement, Vector3 CapsuleCentre, float Radius, float Height, string HeroClip, string? Seat = null)
{
    /// <summary>His local position on the seat bone.</summary>
    public static readonly Vector3 SeatOffset = new(0, 0.65f, 0);

    /// <summary>The ground under the mounted player, in the player's frame.</summary>
    public float GroundY => CapsuleCentre.Y - Height / 2;
}

/// <summary>The boosters: the vehicles that climb while the jump is held.</summary>
public static class BoostersModels
{
    public static IReadOnlyList<BoosterFit> All { get; } =
    [
        new(KibeTunado.Path, KibeTunado.Template, new(0, -0.78f, 0), new(-0.13f, -0.47f, 0), 0.4f, 1.85f, "no_kibe_tunado"),
    ];

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var fit in All) catalog.Add(fit.Path, fit.Template);
    }
}
