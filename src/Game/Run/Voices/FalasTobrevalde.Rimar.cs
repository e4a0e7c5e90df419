namespace Zorvalind.Game;

public partial class FalasTobrevalde
{
    // The vehicles that have raps of their own; the rest, and the hero on foot, rap the ordinary ones.
    private static readonly Dictionary<string, TipoDeFalaTobrevalde> RimasDosTransportes = new()
    {
        ["CameloBlindadoController"] = TipoDeFalaTobrevalde.RIMAR_CAMELO_BLINDADO,
        ["KibeTunadoController"] = TipoDeFalaTobrevalde.RIMAR_KIBE_TUNADO,
        ["TapeteVoadorController"] = TipoDeFalaTobrevalde.RIMAR_TAPETE,
        ["SkateVoadorController"] = TipoDeFalaTobrevalde.RIMAR_SKATE_VOADOR,
        ["NaveBrisocaController"] = TipoDeFalaTobrevalde.RIMAR_NAVE_BRISOCA,
        ["DragaoController"] = TipoDeFalaTobrevalde.RIMAR_DRAGAO,
        ["TubaRocketController"] = TipoDeFalaTobrevalde.RIMAR_TUBARAO,
        ["SpeederController"] = TipoDeFalaTobrevalde.RIMAR_SPEEDER,
        ["VassouraController"] = TipoDeFalaTobrevalde.RIMAR_VASSOURA,
        ["UnicornioController"] = TipoDeFalaTobrevalde.RIMAR_UNICORNIO,
        ["MulaController"] = TipoDeFalaTobrevalde.RIMAR_MULA,
        ["CarrinhoAssopradorController"] = TipoDeFalaTobrevalde.RIMAR_CARRINHO,
        ["MechController"] = TipoDeFalaTobrevalde.RIMAR_MECH,
        ["SubmarinoController"] = TipoDeFalaTobrevalde.RIMAR_SUBMARINO,
        ["AboboraController"] = TipoDeFalaTobrevalde.RIMAR_ABOBORA,
        ["CaldeiraoController"] = TipoDeFalaTobrevalde.RIMAR_CALDEIRAO,
        ["JetpackController"] = TipoDeFalaTobrevalde.RIMAR_JETPACK,
        ["JumentoRebaixadoController"] = TipoDeFalaTobrevalde.RIMAR_JUMENTO,
    };

    /// <summary>A rap: half the time one for the vehicle being ridden, if it has any.</summary>
    public static void Rimar()
    {
        if (GetInstance() is not { } voz) return;

        var tipo = TipoDeFalaTobrevalde.RIMAR;
        if (Rng.Range(0, 2) == 1) tipo = CategoriaDoControlador(PlayerStatus.GetInstance()?.GetPlayerController());
        voz.Falar(tipo);
    }

    public static TipoDeFalaTobrevalde CategoriaDoControlador(PlayerController? controlador) =>
        controlador is null ? TipoDeFalaTobrevalde.RIMAR : CategoriaDoControlador(controlador.GetType().Name);

    /// <summary>The raps of a controller class, by its exact name.</summary>
    public static TipoDeFalaTobrevalde CategoriaDoControlador(string classe) => RimasDosTransportes.GetValueOrDefault(classe, TipoDeFalaTobrevalde.RIMAR);
}
