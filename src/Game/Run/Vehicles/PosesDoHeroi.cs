/*
 * Names the clips that the vehicle controllers play, fade and re-time on the hero; a name that his
 * clip player lacks is skipped without an error, so a misspelling shows only as a missing pose.
 */
namespace Zorvalind.Game;

/// <summary>The hero's clips aboard the vehicles.</summary>
public static class PosesDoHeroi
{
    public const string Jogando = "jogando";
    public const string NoCamelo = "no_camelo", NoCameloPulando = "no_camelo_pulando", NoCameloSegundoPulo = "no_camelo_segundo_pulo";
    public const string NoKibeTunado = "no_kibe_tunado";
    public const string NaNuvem = "na_nuvem";
    public const string NoSubmarino = "no_submarino";
    public const string NoTapete = "no_tapete";
    public const string NoJetpack = "no_jetpack";
    public const string NoUnicornio = "no_unicornio";
    public const string NoDragao = "no_dragao";
    public const string NaVassoura = "na_vassoura";

    /// <summary>
    /// Written out by hand: a new constant is missing from this list until it is added here too.
    /// </summary>
    public static readonly string[] Todas =
        [Jogando, NoCamelo, NoCameloPulando, NoCameloSegundoPulo, NoKibeTunado, NaNuvem, NoSubmarino, NoTapete, NoJetpack, NoUnicornio, NoDragao, NaVassoura];
}
