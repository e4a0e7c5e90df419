using Zorvalind.Tests.Game.Screens;

namespace Zorvalind.Tests.Game.Run.Vehicles.Camel;

/// <summary>The armoured camel ridden on the small run scene with its real model and parts: its loadout, its points, its regeneration, and the ride it leaves on the camel's record.</summary>
public class CameloBlindadoTests
{
    private static CameloBlindado Camelo => CameloBlindado.GetCameloBlindado()!;

    private static T Parte<T>(string codigo) where T : ParteCamelo => (T)Resources.Load<SceneObject>(ParteCamelo.Pasta + "/" + codigo).Require<ParteCamelo>();

    private static Corrida NovaCorrida() => new(recursos: ArmouredCamel.Register);

    private static CameloBlindadoController Montar(Corrida corrida)
    {
        corrida.Status.SetPlayerController(nameof(CameloBlindadoController), false);
        corrida.Tick();
        return Assert.IsType<CameloBlindadoController>(corrida.Controlador);
    }

    // A hit as an obstacle's front gives it, through the run status's own rule.
    private static void Bater(Corrida corrida)
    {
        var obstaculo = Scene.Create("Caixote");
        obstaculo.Tag = PlayerStatus.TagObstaculo;
        corrida.Status.StartRoutine(corrida.Status.Colidiu(obstaculo));
        corrida.Tick();
    }

    private static SceneObject Modelo(Corrida corrida) => corrida.Jogador.Children.Single(static c => c.Name == ArmouredCamel.TemplatePath["Transportes/".Length..]);

    [Fact]
    public void A_new_profiles_camel_mounts_the_default_weapon_armour_and_special_and_an_armour_of_five_gives_the_next_ride_five_points()
    {
        using var corrida = NovaCorrida();
        var camelo = Montar(corrida);
        var modelo = Modelo(corrida);
        var armadura = Parte<ArmaduraCamelo>("ARC000");

        var arma = camelo.GetArma()!;
        Assert.Equal("AC000", arma.cod);
        Assert.Same(modelo.Descendant(ArmouredCamel.WeaponSlot), arma.Owner.Parent);
        Assert.True(arma.EstaAtiva());
        Assert.NotNull(armadura.materialDaArmadura);
        Assert.Same(armadura.materialDaArmadura, modelo.Require(ArmouredCamel.Renderer).Require<MeshRenderer>().SharedMaterial);
        Assert.Equal((armadura.resistencia, armadura.resistencia), (camelo.GetMaxResistencia(), camelo.GetResistencia()));
        Assert.Contains(modelo.Children, static c => c.Get<EspecialCamelo>() is { cod: "EC000" });
        // A weapon that is no weapon shows no bar.
        Assert.False(camelo.MostraAtaque());

        Camelo.SetParteCamelo(Parte<ArmaduraCamelo>("ARC001"));
        Camelo.SetParteCamelo(Parte<ArmaCamelo>("AC002"));
        camelo = Montar(corrida);
        Assert.Equal((5, 5), (camelo.GetMaxResistencia(), camelo.GetResistencia()));
        // The HUD's weapon bar is the mounted gun's magazine.
        IBarrasDoHud hud = camelo;
        Assert.True(hud.MostraAtaque());
        Assert.Equal((12, 12), (hud.GetMaxTiros(), hud.GetTiros()));
        Assert.Equal(Parte<ArmaCamelo>("AC002").tempoParaCarregar, hud.GetTempoParaCarregar());

        // Five points take four hits; the fifth leaves the hero whole and on foot.
        for (int i = 0; i < 4; i++) Bater(corrida);
        Assert.Same(camelo, corrida.Controlador);
        Assert.Equal(1, camelo.GetResistencia());
        Bater(corrida);
        corrida.Tick();
        Assert.IsType<TobrevaldeController>(corrida.Controlador);
        Assert.Same(corrida.Jogador, corrida.Jogador.Find(PlayerController.NomeMeshPersonagem)?.Parent);
        Assert.False(modelo.Exists());
    }

    [Fact]
    public void The_regenerating_armour_gives_a_point_back_after_each_wait_and_a_second_hit_meanwhile_is_not_undone()
    {
        using var corrida = NovaCorrida();
        Camelo.SetParteCamelo(Parte<EspecialCamelo>("EC002"));
        var camelo = Montar(corrida);
        var regenerativa = ArmaduraRegenerativa.GetInstance()!;
        regenerativa.tempoParaRegenerar = 15;
        IBarrasDoHud hud = camelo;
        Assert.Equal(3, camelo.GetResistencia());
        corrida.Esperar(2);
        Assert.Equal(0, hud.GetTempoPorcentagemRegenerativa());

        Bater(corrida);
        Assert.Equal(2, camelo.GetResistencia());
        corrida.Esperar(7.5f);
        Assert.InRange(hud.GetTempoPorcentagemRegenerativa(), 0.45f, 0.55f);
        corrida.Esperar(7.3f);
        Assert.Equal(2, camelo.GetResistencia());
        corrida.Esperar(0.4f);
        Assert.Equal(3, camelo.GetResistencia());
        Assert.True(regenerativa.particulas!.ActiveSelf);

        // Two hits five seconds apart: the wait that is running gives one point back, and the next wait the other.
        corrida.Esperar(1.2f);
        Bater(corrida);
        corrida.Esperar(5);
        Bater(corrida);
        Assert.Equal(1, camelo.GetResistencia());
        corrida.Esperar(10.3f);
        Assert.Equal(2, camelo.GetResistencia());
        Bater(corrida);
        Bater(corrida);
        corrida.Tick();
        Assert.IsType<TobrevaldeController>(corrida.Controlador);
        Assert.False(ArmaduraRegenerativa.GetInstance().Exists());
    }

    [Fact]
    public void The_ride_is_written_in_whole_units_when_the_camel_is_lost_and_cleared_when_the_next_run_starts()
    {
        using var corrida = NovaCorrida();
        var partida = corrida.Jogador.Position;
        Montar(corrida);
        corrida.Jogador.Position = partida + new Vector3(1234.7f, 0, 0);
        for (int i = 0; i < 3; i++) Bater(corrida);

        Assert.IsType<TobrevaldeController>(corrida.Controlador);
        Assert.Equal(1234, Camelo.GetDistanciaCorrida());

        // A run given up from the pause menu shows no score screen: its ride must not be paid out after the next one.
        corrida.Status.Iniciar();
        Assert.Equal(0, Camelo.GetDistanciaCorrida());
    }

    [Fact]
    public void Ride_gain_a_level_buy_and_equip_an_armour_and_the_next_ride_wears_it()
    {
        using var fim = new FimDeCorrida(recursos: ArmouredCamel.Register);
        var corrida = fim.Corrida;
        var partida = corrida.Jogador.Position;
        Montar(corrida);
        corrida.Jogador.Position = partida + new Vector3(2500, 0, 0);
        for (int i = 0; i < 3; i++) Bater(corrida);

        fim.Cair().Desistir();
        Assert.Equal((2, 2500, 0), (Camelo.GetNivel(), Camelo.GetExperiencia(), Camelo.GetDistanciaCorrida()));

        // The workshop's purchase: the camel's level allows the stone armour, the wallet pays for it, and it is worn.
        var pedra = Parte<ArmaduraCamelo>("ARC001");
        Assert.True(Camelo.GetNivel() >= pedra.nivel);
        var perfil = FimDeCorrida.Perfil;
        perfil.moedas = pedra.valor;
        Camelo.AddParteComprada(pedra);
        perfil.RemoveMoedas(pedra.valor);
        Camelo.SetParteCamelo(pedra);
        perfil.Salvar(false);

        // The saved record is what the next game starts from.
        perfil.Carregar();
        Assert.Equal((0, "ARC001"), (perfil.moedas, Camelo.GetParteCod(TipoDeParteCamelo.ARMADURA)));
        Assert.Contains("ARC001", Camelo.GetPartesCompradas(TipoDeParteCamelo.ARMADURA));

        fim.NovaCorrida();
        var camelo = Montar(corrida);
        Assert.Equal((5, 5), (camelo.GetMaxResistencia(), camelo.GetResistencia()));
        Assert.Same(pedra.materialDaArmadura, Modelo(corrida).Require(ArmouredCamel.Renderer).Require<MeshRenderer>().SharedMaterial);
    }
}
