/*
 * Tests the armoured camel of the player's profile, from its level tables to its parts and ridden
 * distance. A camel comes either from the constructor, then SetCameloBlindado to make it the
 * current one, or from GetPadrao with the default parts. Parts are read from SceneObject templates
 * in Resources, so the tests that need them open a Jogo first, which registers the data tables and
 * resets the static state. The last test reads the whole part table instead of one camel.
 */
namespace Zorvalind.Tests.Game.Profile;

public class CameloTests
{
    [Fact]
    public void The_experience_table_and_level_prices()
    {
        // The index is the level, and from level 2 the threshold is 300 times its cube: level 5
        // gives 300 * 125 = 37500. Levels 0 and 1 need nothing.
        int[] limiares = [0, 0, 2400, 8100, 19200, 37500, 64800, 102900, 153600, 218700, 300000, 399300, 518400, 659100, 823200, 1012500];
        // From level 10 up the price is the threshold over 500, rounded to the nearest whole:
        // level 11 gives 399300 / 500 = 798.6, so 799. Some lower levels cost more than that rule
        // would give, such as 10 for level 2.
        int[] custos = [0, 0, 10, 20, 40, 75, 130, 210, 320, 440, 600, 799, 1037, 1318, 1646, 2025];

        Assert.Equal(limiares, Enumerable.Range(0, 16).Select(ExperienciaCamelo.GetExperienciaNecessaria));
        Assert.Equal(custos, Enumerable.Range(0, 16).Select(ExperienciaCamelo.GetCustoDoNivel));
        Assert.Equal(15, ExperienciaCamelo.NivelMaximo());
    }

    [Fact]
    public void Loading_raises_the_experience_to_the_threshold_of_the_level_and_keeps_more()
    {
        using var jogo = new Jogo();
        // Level 5 needs 37500, so a stored experience of 100 contradicts the level. The level wins
        // and the experience is lifted to fit it.
        var baixo = new CameloBlindado("ARC000", "AC000", "EC000", "ARC000", "AC000", "EC000", 5, 100);
        CameloBlindado.SetCameloBlindado(baixo);
        Assert.Equal(37500, baixo.GetExperiencia());

        // 40000 lies between the thresholds of level 5 (37500) and level 6 (64800), so it must
        // survive untouched.
        var alto = new CameloBlindado("ARC000", "AC000", "EC000", "ARC000", "AC000", "EC000", 5, 40000);
        CameloBlindado.SetCameloBlindado(alto);
        Assert.Equal(40000, alto.GetExperiencia());
        Assert.Same(alto, CameloBlindado.GetCameloBlindado());
    }

    [Fact]
    public void A_new_camel_owns_and_equips_the_default_parts_from_their_templates()
    {
        using var jogo = new Jogo();
        var camelo = CameloBlindado.GetPadrao();

        Assert.Equal((1, 0), (camelo.GetNivel(), camelo.GetExperiencia()));
        // Enum.GetValues goes by numeric value, so the expected codes stand in the order ARMA,
        // ARMADURA, ESPECIAL.
        Assert.Equal(["AC000", "ARC000", "EC000"], Enum.GetValues<TipoDeParteCamelo>().Select(camelo.GetPartesCompradas));
        Assert.Equal(["AC000", "ARC000", "EC000"], Enum.GetValues<TipoDeParteCamelo>().Select(camelo.GetParteCod));
        Assert.IsType<ArmaCamelo>(camelo.GetPartePrefab(TipoDeParteCamelo.ARMA)!.Get<ParteCamelo>());
        Assert.IsType<ArmaduraCamelo>(camelo.GetPartePrefab(TipoDeParteCamelo.ARMADURA)!.Get<ParteCamelo>());
        Assert.IsType<EspecialCamelo>(camelo.GetPartePrefab(TipoDeParteCamelo.ESPECIAL)!.Get<ParteCamelo>());
        // A cast lets any number into an enum. A kind outside the named ones must give null in all
        // three getters, not an exception.
        Assert.Null(camelo.GetPartesCompradas((TipoDeParteCamelo)3));
        Assert.Null(camelo.GetParteCod((TipoDeParteCamelo)3));
        Assert.Null(camelo.GetPartePrefab((TipoDeParteCamelo)3));
    }

    [Fact]
    public void Buying_appends_by_the_part_kind_and_equipping_fills_its_slot()
    {
        using var jogo = new Jogo();
        var camelo = CameloBlindado.GetPadrao();
        var armadura = (ArmaduraCamelo)Resources.Load<SceneObject>("PartesCamelo/ARC004").Require<ParteCamelo>();

        camelo.AddParteComprada(armadura);
        camelo.AddParteComprada(armadura);
        // This part has a weapon's code but is a plain ParteCamelo. The weapon list stays at AC000
        // below, so the code's prefix alone does not file a part.
        camelo.AddParteComprada(new ParteCamelo { cod = "AC009" });
        camelo.SetParteCamelo(armadura);

        // Owned parts are one string of codes joined without a separator, and buying the same part
        // twice writes its code twice.
        Assert.Equal("ARC000ARC004ARC004", camelo.GetPartesCompradas(TipoDeParteCamelo.ARMADURA));
        Assert.Equal("AC000", camelo.GetPartesCompradas(TipoDeParteCamelo.ARMA));
        Assert.Equal("ARC004", camelo.GetParteCod(TipoDeParteCamelo.ARMADURA));
        Assert.Equal(15, ((ArmaduraCamelo)camelo.GetPartePrefab(TipoDeParteCamelo.ARMADURA)!.Get<ParteCamelo>()!).resistencia);
    }

    [Fact]
    public void The_ridden_distance_is_floored_and_taken_once()
    {
        using var jogo = new Jogo();
        var camelo = CameloBlindado.GetPadrao();
        // 123.9 becomes 123, not 124. The second getter returns that value and leaves zero, so a
        // distance can't be credited twice.
        camelo.SetDistanciaCorrida(123.9f);
        Assert.Equal(123, camelo.GetDistanciaCorrida());
        Assert.Equal(123, camelo.GetDistanciaCorridaEZerar());
        Assert.Equal(0, camelo.GetDistanciaCorrida());
    }

    [Fact]
    public void The_part_table_has_every_part_once_with_a_level_and_price_that_rise_together()
    {
        using var jogo = new Jogo();
        var partes = Resources.LoadAll<SceneObject>(ParteCamelo.Pasta).Select(m => m.Require<ParteCamelo>()).ToList();

        // The last name in the enum is not a part and is skipped. Both sides are sorted lists
        // rather than sets, so a part present twice fails too.
        Assert.Equal(Enum.GetNames<CodigosPartes>().SkipLast(1).Order(), partes.Select(p => p.cod).Order());
        Assert.All(partes, p => Assert.InRange(p.nivel, 1, ExperienciaCamelo.NivelMaximo()));
        Assert.All(partes.Where(p => p.cod.EndsWith("000", StringComparison.Ordinal)), p => Assert.Equal((0, 1), (p.valor, p.nivel)));
        Assert.All(partes.OfType<ArmaduraCamelo>(), a => Assert.True(a.resistencia > 0, a.cod));
        foreach (var tipo in partes.GroupBy(p => p.tipo))
        {
            // Within a kind, no part may cost less than one of a lower level. Prices 50 and 80 at
            // level 2 followed by 70 at level 3 would fail, as the sorted prices would differ.
            var porNivel = tipo.OrderBy(p => p.nivel).ThenBy(p => p.valor).Select(p => p.valor).ToList();
            Assert.Equal(porNivel.Order(), porNivel);
        }
    }
}
