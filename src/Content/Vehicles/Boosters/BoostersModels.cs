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
        new(Speeder.Path, Speeder.Template, new(0.45f, -0.78f, 0), new(-0.13f, -0.47f, 0), 0.4f, 1.85f, "no_kibe_tunado"),
        new(TubaRocket.Path, TubaRocket.Template, new(0.7f, -0.78f, 0), new(0, -0.65f, 0), 0.4f, 2.3f, "no_kibe_tunado"),
        new(Esfiha.Path, Esfiha.Template, new(0, -0.7f, 0), new(0.23f, -0.37f, 0), 0.4f, 2.3f, "na_nuvem"),
        new(Submarino.Path, Submarino.Template, new(0.43f, -0.86f, 0), new(0, -0.65f, 0), 0.5f, 2.2f, "no_submarino"),
        new(Caldeirao.Path, Caldeirao.Template, new(0, -0.5f, 0), new(0, -0.3f, 0), 0.5f, 2.2f, "na_nuvem", "Caldeirao/SlotMontaria"),
        new(CarrinhoAssoprador.Path, CarrinhoAssoprador.Template, new(0.225f, -0.5f, 0), new(0, -0.3f, 0), 0.5f, 1.9f, "no_tapete"),
        new(Jetpack.Path, Jetpack.Template, new(0.0251f, 0.091f, 0), new(0, 0, 0), 0.5f, 2, "no_jetpack"),
        new(JumentoRebaixado.Path, JumentoRebaixado.Template, new(0.435f, -0.95f, 0), new(0.12f, -0.68f, 0), 0.5f, 2.32f, "no_unicornio"),
    ];

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var fit in All) catalog.Add(fit.Path, () => Voices.WithMountingLine(fit.Path, fit.Template()));
    }
}
