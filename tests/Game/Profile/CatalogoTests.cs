/*
 * Tests the vehicle catalogue that Transporte reads, and the balance of prices across vehicles and
 * accessories. The table of controllers is a second copy of what the catalogue must hold, so a
 * vehicle added to the data has to be added here as well. Bad input is tested at two points: a
 * code that no vehicle carries, and a catalogue text that is absent or malformed. In both cases
 * the game must get a usable object back, never null.
 */
namespace Zorvalind.Tests.Game.Profile;

public class CatalogoTests
{
    /// <summary>
    /// T23 is left out on purpose of the lookups below: a later test uses it as a code without a
    /// vehicle, so giving it to one means changing that test too.
    /// </summary>
    private static readonly Dictionary<string, string> Controladores = new()
    {
        ["T01"] = "CameloController",
        ["T02"] = "TapeteVoadorController",
        ["T03"] = "NuvemController",
        ["T04"] = "KibeTunadoController",
        ["T05"] = "CameloBlindadoController",
        ["T06"] = "EsfihaController",
        ["T07"] = "SkateVoadorController",
        ["T08"] = "CameloZumbiController",
        ["T09"] = "NaveBrisocaController",
        ["T10"] = "DragaoController",
        ["T11"] = "TubaRocketController",
        ["T12"] = "SpeederController",
        ["T13"] = "VassouraController",
        ["T14"] = "UnicornioController",
        ["T15"] = "MulaController",
        ["T16"] = "CameloMineController",
        ["T17"] = "MechController",
        ["T18"] = "CarrinhoAssopradorController",
        ["T19"] = "SubmarinoController",
        ["T20"] = "AboboraController",
        ["T21"] = "CaldeiraoController",
        ["T22"] = "JetpackController",
        ["T24"] = "JumentoRebaixadoController",
    };

    [Fact]
    public void The_catalogue_holds_each_vehicle_once_with_its_controller_and_only_the_armoured_camel_customisable()
    {
        using var jogo = new Jogo();
        var lista = Transporte.GetTransportCollection().collection;

        // Both sides are sorted by code, so the order in the data is free. The catalogue side
        // stays a list, so a repeated code makes it longer and fails.
        Assert.Equal(Controladores.OrderBy(p => p.Key), lista.Select(t => KeyValuePair.Create(t.codigo, t.controlador)).OrderBy(p => p.Key));
        Assert.Equal(["T05"], lista.Where(t => t.customizavel).Select(t => t.codigo));
        Assert.All(lista, t => Assert.False(string.IsNullOrEmpty(t.prefab)));
        // The collection is read once and then shared, so a change made to an entry is seen by all
        // later callers.
        Assert.Same(Transporte.GetTransportCollection(), Transporte.GetTransportCollection());
    }

    [Theory]
    [InlineData("")]
    [InlineData("T23")]
    [InlineData("t01")]
    public void A_code_that_no_vehicle_carries_rides_on_foot(string codigo)
    {
        using var jogo = new Jogo();
        var aPe = Transporte.GetTransportePorCodigo(codigo);
        // Going on foot is a real Transporte with an empty code and price 0, so callers need no
        // null check. "t01" ends here too, because codes are matched by exact case.
        Assert.Equal(("TobrevaldeController", "", 0, false), (aPe.GetNomeClasseControlador(), aPe.codigo, aPe.preco, aPe.customizavel));
        // Unlike the shared collection, the on-foot entry is a new object at each call.
        Assert.NotSame(Transporte.GetTobrevalde(), Transporte.GetTobrevalde());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"collection\": [ {\"codigo\": 5 } ]")]
    [InlineData("{\"collection\": [ null, {\"codigo\": \"\"}, {\"codigo\": \"T01\", \"controlador\": \"CameloController\"} ]}")]
    public void A_missing_or_broken_catalogue_gives_what_it_can_and_the_game_goes_on_foot(string? texto)
    {
        using var jogo = new Jogo();
        var lido = Transporte.Ler(texto);
        // Null text and cut-off JSON may give an empty collection, which passes here, but a null
        // collection would throw. In the third text the null entry and the one with an empty code
        // must be dropped, which leaves T01 alone.
        Assert.All(lido.collection, t => Assert.Equal("T01", t.codigo));
    }

    // Play alone must get somewhere: about 250 coins a run of 1,000 m (half of the coins laid), so a first accessory
    // within two such runs, a first vehicle within five, and the best things far off.
    [Fact]
    public void Prices_let_play_alone_reach_a_first_accessory_and_vehicle_and_keep_goals_for_weeks()
    {
        const int MoedasPorCorrida = 250;
        using var jogo = new Jogo();
        var visuais = VisualTolviJsonCollection.Ler(Resources.Load<string>(VisualTolviJsonCollection.Recurso)).listaJson;
        var veiculos = Transporte.GetTransportCollection().collection;

        // The enum names are lowered to match the codes in the data, and its last name is no
        // accessory, so it is skipped.
        Assert.Equal(Enum.GetNames<CodigosAcessorios>().SkipLast(1).Select(c => c.ToLowerInvariant()).Order(), visuais.Select(v => v.cod).Order());
        Assert.Equal(["c000", "m000", "oc000", "r000", "s000"], visuais.Where(v => v.preco == 0).Select(v => v.cod).Order());
        // The free default items are filtered out first, or the minimum would be 0. The cheapest
        // paid one may cost at most 2 * 250 = 500 coins.
        Assert.InRange(visuais.Where(v => v.preco > 0).Min(v => v.preco), 1, 2 * MoedasPorCorrida);
        // No filter here: the lower bound of 1 means that no vehicle is free, and the upper one is
        // 5 * 250 = 1250 coins.
        Assert.InRange(veiculos.Min(t => t.preco), 1, 5 * MoedasPorCorrida);
        // The dearest item must cost at least 100 * 250 = 25000 coins, a hundred runs.
        Assert.True(visuais.Max(v => v.preco) >= 100 * MoedasPorCorrida);
        Assert.True(veiculos.Max(t => t.preco) >= 100 * MoedasPorCorrida);
        Assert.All(visuais, v => Assert.InRange(v.raridade, 1, VisualDoTobrevalde.RaridadePadrao));
    }
}
