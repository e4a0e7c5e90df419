/*
 * Picks which category of rap the hero says and hands it to the voice. Rimar draws between the
 * ordinary raps and those of the current ride, which it finds by turning the player's controller
 * into its class name and looking that up in the table. Whatever the table lacks falls back to
 * RIMAR, so a category always comes out.
 */
namespace Zorvalind.Game;

public partial class FalasTobrevalde
{
    // The vehicles that have raps of their own; the rest, and the hero on foot, rap the ordinary ones.
    private static readonly Dictionary<string, TipoDeFalaTobrevalde> RimasDosTransportes = new()
    {
        ["CameloBlindadoController"] = TipoDeFalaTobrevalde.RIMAR_CAMELO_BLINDADO,
        [nameof(KibeTunadoController)] = TipoDeFalaTobrevalde.RIMAR_KIBE_TUNADO,
        [nameof(TapeteVoadorController)] = TipoDeFalaTobrevalde.RIMAR_TAPETE,
        [nameof(SkateVoadorController)] = TipoDeFalaTobrevalde.RIMAR_SKATE_VOADOR,
        [nameof(NaveBrisocaController)] = TipoDeFalaTobrevalde.RIMAR_NAVE_BRISOCA,
        [nameof(DragaoController)] = TipoDeFalaTobrevalde.RIMAR_DRAGAO,
        [nameof(TubaRocketController)] = TipoDeFalaTobrevalde.RIMAR_TUBARAO,
        [nameof(SpeederController)] = TipoDeFalaTobrevalde.RIMAR_SPEEDER,
        [nameof(VassouraController)] = TipoDeFalaTobrevalde.RIMAR_VASSOURA,
        [nameof(UnicornioController)] = TipoDeFalaTobrevalde.RIMAR_UNICORNIO,
        [nameof(MulaController)] = TipoDeFalaTobrevalde.RIMAR_MULA,
        [nameof(CarrinhoAssopradorController)] = TipoDeFalaTobrevalde.RIMAR_CARRINHO,
        [nameof(MechController)] = TipoDeFalaTobrevalde.RIMAR_MECH,
        [nameof(SubmarinoController)] = TipoDeFalaTobrevalde.RIMAR_SUBMARINO,
        [nameof(AboboraController)] = TipoDeFalaTobrevalde.RIMAR_ABOBORA,
        [nameof(CaldeiraoController)] = TipoDeFalaTobrevalde.RIMAR_CALDEIRAO,
        [nameof(JetpackController)] = TipoDeFalaTobrevalde.RIMAR_JETPACK,
        [nameof(JumentoRebaixadoController)] = TipoDeFalaTobrevalde.RIMAR_JUMENTO,
    };

    /// <summary>A rap: half the time one for the vehicle being ridden, if it has any.</summary>
    public static void Rimar()
    {
        if (GetInstance() is not { } voz) return;

        var tipo = TipoDeFalaTobrevalde.RIMAR;
        // With no player status or no controller the null travels through to the lookup, which
        // answers RIMAR, so this draw then changes nothing.
        if (Rng.Range(0, 2) == 1) tipo = CategoriaDoControlador(PlayerStatus.GetInstance()?.GetPlayerController());
        // Falar drops the rap if he is already speaking, so a call may make no sound.
        voz.Falar(tipo);
    }

    /// <summary>
    /// The runtime class decides, not its base: a MulaController gives RIMAR_MULA, but a class
    /// derived from it gives RIMAR until it has an entry of its own.
    /// </summary>
    public static TipoDeFalaTobrevalde CategoriaDoControlador(PlayerController? controlador) =>
        controlador is null ? TipoDeFalaTobrevalde.RIMAR : CategoriaDoControlador(controlador.GetType().Name);

    /// <summary>The raps of a controller class, by its exact name.</summary>
    public static TipoDeFalaTobrevalde CategoriaDoControlador(string classe) => RimasDosTransportes.GetValueOrDefault(classe, TipoDeFalaTobrevalde.RIMAR);
}
