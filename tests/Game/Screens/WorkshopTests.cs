/*
 * Tests the camel's workshop by opening it from the menu and reading the camel, the wallet and the
 * drawn controls. AbrirOficina prepares the profile with a customizable camel, a level and a
 * balance, reloads PlayerStatus and then clicks through the garage, and Ver moves the workshop to
 * a given part. A test that compares two starting states runs them in separate using blocks, so
 * the first game is closed before the second begins.
 */
namespace Zorvalind.Tests.Game.Screens;

/// <summary>The camel's workshop, opened from the garage's camel with clicks as a player would.</summary>
public class WorkshopTests
{
    private static GUICustomizarCamelo Oficina => Scene.FindComponent<GUICustomizarCamelo>()!;
    private static CameloBlindado Camelo => CameloBlindado.GetCameloBlindado()!;

    private static Driver AbrirOficina(int nivel, int moedas = 0, int esmeraldas = 0)
    {
        var driver = new Driver().EnterMenu();
        var jogador = PlayerInfo.GetPlayerInfo();
        (jogador.moedas, jogador.esmeraldas) = (moedas, esmeraldas);
        var camelo = Transporte.GetTransportCollection().collection.First(static t => t.customizavel);
        jogador.AddTransporteAdquirido(camelo.codigo);
        // The camel must be owned and selected before its level is raised and before the garage is
        // opened, as the workshop is reached from the selected transport.
        jogador.SetTransportePadrao(camelo);
        // Levels can only be raised here, one at a time. A nivel at or below the current one
        // leaves the camel as it is.
        for (int n = Camelo.GetNivel(); n < nivel; n++) Camelo.SubirNivel();
        PlayerStatus.GetInstance()!.CarregarDados();
        driver.Click("btTransportes").Tick(2).Click("btCustomizar").Tick(2);
        Assert.True(Oficina.Enabled);
        return driver;
    }

    /// <summary>
    /// Steps forward until the part comes up, relying on the step wrapping at the end of the tab.
    /// The code must belong to that tab, or the loop does not end.
    /// </summary>
    private static void Ver(Driver driver, TipoDeParteCamelo tipo, string codigo)
    {
        Oficina.TrocarSelecaoDeParte(tipo);
        while (Oficina.parteVisualizada!.cod != codigo) Oficina.ProximaParte();
        driver.Tick(2);
    }

    [Fact]
    public void A_part_above_the_camels_level_shows_its_level_in_red_and_cannot_be_bought_until_the_camel_reaches_it()
    {
        // With 100,000 coins at hand, the level is the one thing that can keep the buy button
        // away: the part needs 4 and the camel has 3.
        using (var driver = AbrirOficina(nivel: 3, moedas: 100_000))
        {
            Ver(driver, TipoDeParteCamelo.ARMADURA, "ARC005");
            Assert.Equal(4, Oficina.parteVisualizada!.nivel);
            Assert.Contains(Gui.Marks, mark => mark.Text == "<color='red'>Nv: 4</color>");
            Assert.Null(driver.FindControl(GUICustomizarCamelo.BotaoComprar));
        }

        using (var driver = AbrirOficina(nivel: 4, moedas: 5000))
        {
            Ver(driver, TipoDeParteCamelo.ARMADURA, "ARC005");
            driver.Click(GUICustomizarCamelo.BotaoComprar).Tick(2);
            Assert.Contains("ARC005", Camelo.GetPartesCompradas(TipoDeParteCamelo.ARMADURA), StringComparison.Ordinal);
            // The part costs exactly the 5,000 coins given. Buying leaves the equipped part alone
            // until the equip button is pressed.
            Assert.Equal(0, PlayerStatus.GetInstance()!.GetMoedas());
            Assert.NotEqual("ARC005", Camelo.GetParteCod(TipoDeParteCamelo.ARMADURA));

            driver.Click(GUICustomizarCamelo.BotaoEquipar).Tick(2);
            Assert.Equal("ARC005", Camelo.GetParteCod(TipoDeParteCamelo.ARMADURA));
            Assert.Null(driver.FindControl(GUICustomizarCamelo.BotaoEquipar));
        }
    }

    [Fact]
    public void Skipping_a_level_asks_for_its_emeralds_and_starts_the_camel_on_the_next_levels_experience()
    {
        // Nine emeralds are one short of the price, so the question opens without its confirm
        // button.
        using (var driver = AbrirOficina(nivel: 1, esmeraldas: 9))
        {
            driver.Click("Jump level").Tick(2);
            Assert.True(Oficina.PulandoNivel());
            Assert.Null(driver.FindControl(GUICustomizarCamelo.BotaoPular));
            // Back closes the question and leaves the workshop open.
            driver.Press(Key.Escape).Tick(2);
            Assert.False(Oficina.PulandoNivel());
            Assert.True(Oficina.Enabled);
        }

        using (var driver = AbrirOficina(nivel: 1, esmeraldas: 10))
        {
            driver.Click("Jump level").Tick(2).Click(GUICustomizarCamelo.BotaoPular).Tick(2);
            // The ten emeralds are all spent, the level goes from 1 to 2 and the experience stands
            // at 2400.
            Assert.Equal((2, 2400, 0), (Camelo.GetNivel(), Camelo.GetExperiencia(), PlayerStatus.GetInstance()!.GetEsmeraldas()));
            Assert.False(Oficina.PulandoNivel());
        }
    }

    [Fact]
    public void At_the_top_level_the_status_says_so_and_offers_no_skip()
    {
        using var driver = AbrirOficina(nivel: ExperienciaCamelo.NivelMaximo());
        Assert.Null(driver.FindControl("Jump level"));
        Assert.DoesNotContain(driver.Texts, text => text.StartsWith("Experience", StringComparison.Ordinal));
    }

    [Fact]
    public void Stepping_on_from_a_tabs_last_part_comes_round_to_its_first_and_the_step_back_is_grey_on_the_first()
    {
        using var driver = AbrirOficina(nivel: 1);
        Oficina.TrocarSelecaoDeParte(TipoDeParteCamelo.ESPECIAL);
        var primeira = Oficina.especiais[0];
        while (Oficina.indiceParte < Oficina.maxIndiceParte) Oficina.ProximaParte();
        Oficina.ProximaParte();
        Assert.Same(primeira, Oficina.parteVisualizada);
        driver.Tick(2);
        // A greyed button is not found as a control, even though stepping forward from the last
        // part wraps round.
        Assert.Null(driver.FindControl("<<"));
        Assert.NotNull(driver.FindControl(">>"));
    }
}
