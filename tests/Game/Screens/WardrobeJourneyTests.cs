namespace Zorvalind.Tests.Game.Screens;

/// <summary>The wardrobe in the whole game, through the mouse: a thing of each kind bought and worn, kept over a restart and worn in a run, and the one free item.</summary>
public class WardrobeJourneyTests
{
    private static readonly TipoDeParteTobrevalde[] Tipos =
        [TipoDeParteTobrevalde.COBERTURA, TipoDeParteTobrevalde.ROUPA, TipoDeParteTobrevalde.OCULOS, TipoDeParteTobrevalde.MASCARA, TipoDeParteTobrevalde.SAPATOS];

    private static GUIMenuVisual Guarda => Scene.FindComponent<GUIMenuVisual>()!;

    private static Driver AbrirGuarda(Driver driver) => driver.Click("btVisual").Until(() => GUIMenuVisual.IsOpen && !Guarda.animandoCamera, 5).Tick();

    // The tab's picture lies on its button, so clicking the picture presses the tab.
    private static Driver Aba(Driver driver, TipoDeParteTobrevalde tipo)
    {
        var guarda = Guarda;
        Texture? icone = tipo switch
        {
            TipoDeParteTobrevalde.COBERTURA => guarda.btCoberturas,
            TipoDeParteTobrevalde.ROUPA => guarda.btRoupas,
            TipoDeParteTobrevalde.OCULOS => guarda.btOculos,
            TipoDeParteTobrevalde.MASCARA => guarda.btMascaras,
            _ => guarda.btSapatos,
        };
        if (guarda.tipoDeParte != tipo) driver.Click(Gui.Marks.First(mark => mark.Picture == icone).Area.Center);
        return driver.Until(() => guarda.tipoDeParte == tipo && !guarda.animandoCamera, 5).Tick();
    }

    // Steps with the arrow to the first accessory of the tab that matches.
    private static VisualDoTobrevalde Procurar(Driver driver, Func<VisualDoTobrevalde, bool> serve)
    {
        for (int passos = 0; passos <= Guarda.maxIndiceParte; passos++)
        {
            if (Guarda.parteVisualizada is { } visual && serve(visual)) return visual;
            driver.Click(">>");
        }
        throw new InvalidOperationException($"No accessory of {Guarda.tipoDeParte} fits");
    }

    private static int Moedas => PlayerStatus.GetInstance()!.GetMoedas();

    [Fact]
    public void One_accessory_of_each_kind_is_bought_and_worn_and_after_a_run_and_a_restart_the_hero_runs_in_all_five()
    {
        using var driver = new Driver().EnterMenu();
        var jogador = PlayerInfo.GetPlayerInfo();
        jogador.moedas = 200_000;
        PlayerStatus.GetInstance()!.CarregarDados();
        AbrirGuarda(driver);

        var vestidos = new Dictionary<TipoDeParteTobrevalde, string>();
        foreach (var tipo in Tipos)
        {
            Aba(driver, tipo);
            var visual = Procurar(driver, v => !jogador.TemVisual(v.codigo) && !v.tweetavel && v.preco > 0 && !v.ocultarOculos && !v.ocultarMascara);
            int antes = Moedas;
            Assert.True(driver.Shows(FormatoDeNumero.Agrupado(visual.preco)));
            // However fast the clicks come, the price goes once: once bought, the button is the wear button.
            driver.Click("btComprarEquipamento");
            Assert.Null(driver.FindControl("btComprarEquipamento"));
            Assert.Equal(antes - visual.preco, Moedas);
            Assert.Equal(Moedas, jogador.moedas);
            driver.Click("btEquipar");
            Assert.Null(driver.FindControl("btEquipar"));
            Assert.True(driver.Shows(Textos.GetInstance().GetTexto(TextosEnum.VESTINDO)));
            Assert.Equal(visual.codigo, jogador.GetVisualAtivo(tipo));
            vestidos[tipo] = visual.codigo;
        }
        Assert.True(Moedas >= 0);
        driver.Press(Key.Escape).Until(() => !GUIMenuVisual.IsOpen, 5);

        VesteNaCorrida(driver, vestidos);
        // A crash ends the run, and the end of the run saves what he wears.
        var status = PlayerStatus.GetInstance()!;
        Opcoes.GetOpcoes().SetDicas(false);
        driver.Until(() => GameManager.GetGameManager() is { iniciouJogo: true }, 20);
        var caixote = Scene.Create("Caixote");
        caixote.Tag = PlayerStatus.TagObstaculo;
        status.StartRoutine(status.Colidiu(caixote));
        driver.Until(() => status.EstaMorto(), 20);
        Assert.Equal(vestidos[TipoDeParteTobrevalde.SAPATOS], SaveGame.Carregar()!.sapatoPadrao);

        driver.Restart();
        VesteNaCorrida(driver, vestidos);
    }

    // Starts a run from the menu and looks at what the running hero wears.
    private static void VesteNaCorrida(Driver driver, Dictionary<TipoDeParteTobrevalde, string> vestidos)
    {
        driver.EnterRun().Wait(1);
        var heroi = PlayerVisual.GetInstance()!;
        string? Codigo(SceneObject? parte) => parte is { IsActive: true } ? parte.Get<VisualDoTobrevalde>()?.codigo : null;
        Assert.Equal(vestidos[TipoDeParteTobrevalde.COBERTURA], Codigo(heroi.Cobertura));
        Assert.Equal(vestidos[TipoDeParteTobrevalde.OCULOS], Codigo(heroi.Oculos));
        Assert.Equal(vestidos[TipoDeParteTobrevalde.MASCARA], Codigo(heroi.Mascara));
        Assert.Equal(vestidos[TipoDeParteTobrevalde.SAPATOS], Codigo(heroi.SapatoPeDireito));
        Assert.Equal(vestidos[TipoDeParteTobrevalde.SAPATOS], Codigo(heroi.SapatoPeEsquerdo));
        Assert.True(heroi.Cobertura!.GetInChildren<Renderer>() is { Owner.IsActive: true });

        // The outfit is a picture on the body: the body wears the bought outfit's own.
        var roupa = Resources.LoadAll<SceneObject>(PlayerVisual.Pastas.Single(p => p.Tipo == TipoDeParteTobrevalde.ROUPA).Pasta)
            .Single(m => m.Get<VisualDoTobrevalde>()?.codigo == vestidos[TipoDeParteTobrevalde.ROUPA]);
        Assert.Same(roupa.GetInChildren<Renderer>()!.SharedMaterial.Texture, heroi.mesh!.SharedMaterial.Texture);
    }

    [Fact]
    public void The_one_free_item_is_taken_by_sharing_once_and_from_then_on_shareable_things_show_their_price()
    {
        using var driver = new Driver().EnterMenu();
        var jogador = PlayerInfo.GetPlayerInfo();
        AbrirGuarda(driver);
        var livre = Procurar(driver, v => v.tweetavel && !jogador.TemVisual(v.codigo));

        // Back with the question open closes only the question.
        driver.Click("btTweetarEquipamento");
        Assert.True(Guarda.pegandoItemGratis);
        Assert.Contains(driver.Texts, t => t.Contains(Guarda.textosAcessorios!.GetNome(livre.codigo), StringComparison.Ordinal));
        driver.Press(Key.Escape);
        Assert.False(Guarda.pegandoItemGratis);
        Assert.True(GUIMenuVisual.IsOpen);

        driver.Click("btTweetarEquipamento").Click(Textos.GetInstance().GetTexto(TextosEnum.SIM)).Wait(1.5f);
        Assert.Contains(driver.Platform.Links, link => link.AbsoluteUri.Contains("/intent/tweet?text=", StringComparison.Ordinal));
        Assert.True(jogador.TemVisual(livre.codigo));
        Assert.True(jogador.JaPegouGratis());
        Assert.Equal(0, Moedas);
        Assert.NotNull(driver.FindControl("btEquipar"));

        // A second shareable thing now has its price, too dear for an empty wallet: nothing to press.
        var outro = Procurar(driver, v => v.tweetavel && !jogador.TemVisual(v.codigo) && v.preco > 0);
        Assert.Null(driver.FindControl("btTweetarEquipamento"));
        Assert.Null(driver.FindControl("btComprarEquipamento"));
        Assert.True(driver.Shows(FormatoDeNumero.Agrupado(outro.preco)));
        Assert.False(jogador.TemVisual(outro.codigo));
    }
}
