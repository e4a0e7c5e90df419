namespace Zorvalind.Content;

public static partial class Voices
{
    // What he cries as he climbs on: the register and the bend of the cry suit the ride, a whoop for the swift and
    // the flying, a wary mutter for the spooky, a laugh for the silly.
    private static readonly (string Path, string Name, int Syllables, float Pitch, float Contour, float Pace)[] Rides =
    [
        (Camelo.TemplatePath, "camelo", 3, 1.1f, 5, 0.13f),
        (CameloZumbi.TemplatePath, "camelo_zumbi", 3, 0.95f, -5, 0.17f),
        (CameloMine.TemplatePath, "camelo_mine", 4, 1.15f, 3, 0.1f),
        (Mula.TemplatePath, "mula", 3, 0.95f, -2, 0.18f),
        (AboboraMonstro.TemplatePath, "abobora", 3, 1, -6, 0.2f),
        (Mech.TemplatePath, "mech", 4, 0.9f, 4, 0.12f),
        (Spaceship.TemplatePath, "nave_brisoca", 3, 1.2f, 9, 0.14f),
        (MagicCloud.TemplatePath, "nuvem", 3, 1.25f, 6, 0.16f),
        (Dragon.TemplatePath, "dragao", 3, 0.9f, 8, 0.18f),
        (Unicorn.TemplatePath, "unicornio", 4, 1.3f, 7, 0.12f),
        (FlyingCarpet.TemplatePath, "tapete", 3, 1.15f, 6, 0.15f),
        (FloatingBoard.TemplatePath, "skate_voador", 2, 1.2f, 7, 0.16f),
        (FlyingBroom.TemplatePath, "vassoura", 3, 1.05f, -3, 0.15f),
        (KibeTunado.Path, "kibe_tunado", 3, 1.1f, 8, 0.12f),
        (Speeder.Path, "speeder", 2, 1.15f, 9, 0.15f),
        (TubaRocket.Path, "tubarao", 3, 1.2f, 10, 0.12f),
        (Esfiha.Path, "esfiha", 4, 1.05f, 2, 0.11f),
        (Submarino.Path, "submarino", 3, 0.95f, -4, 0.16f),
        (Caldeirao.Path, "caldeirao", 3, 1, -7, 0.17f),
        (CarrinhoAssoprador.Path, "carrinho", 4, 1.15f, 4, 0.1f),
        (Jetpack.Path, "jetpack", 2, 1.25f, 11, 0.14f),
        (JumentoRebaixado.Path, "jumento", 3, 1, 3, 0.14f),
        (ArmouredCamel.TemplatePath, "camelo_blindado", 3, 0.95f, 6, 0.14f),
    ];

    /// <summary>The lines the hero cries as he mounts each ride, by the path of the ride's model: two takes each.</summary>
    public static IReadOnlyDictionary<string, AudioClip[]> Mounting => MountingLines.Value;

    private static readonly Lazy<Dictionary<string, AudioClip[]>> MountingLines = new(() => Rides.Select((ride, index) => (ride.Path,
        Clips: Takes($"montar_{ride.Name}", 100 + index, 2, ride.Syllables, Hero * ride.Pitch, ride.Contour, ride.Pace))).ToDictionary());

    /// <summary>Gives a ride's model its mounting lines, which its controller hands to the hero's voice as he climbs on.</summary>
    public static SceneObject WithMountingLine(string path, SceneObject model)
    {
        if (Mounting.TryGetValue(path, out var lines) && model.Get<SonsPontuais>() is null) model.Add(new SonsPontuais { audioClips = lines });
        return model;
    }
}
