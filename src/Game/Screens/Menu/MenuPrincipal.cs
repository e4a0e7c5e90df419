/*
 * Holds the state that the menu's screens share and takes the player from the menu into a run or
 * out of the game. OnCreate finds the scene's managers and puts the menu in instancia; IniciarMenu
 * then asks for adverts and, after a retry, starts the run at once. AbrirSubMenu raises
 * subMenuAberto and opens a screen, and a screen's own Fechar comes back through FecharSubMenu,
 * which lowers it. IniciarJogo destroys the sub-screens and then the menu, and OnDestroy removes
 * the store.
 */
namespace Zorvalind.Game;

/// <summary>
/// The main menu's logic: the adverts asked for at the start, the retry that goes straight into a run, starting the
/// run, the sub-screens opened by name, the store, the way out of the game, and the game services' scores set straight.
/// </summary>
public partial class MenuPrincipal : Component
{
    public const string Jukebox = "Jukebox", Lootbox = "Lootbox", TabuleiroItemGratis = "TabuleiroItemGratis";
    public const string MenuStats = "MenuStats", MenuOptions = "MenuOptions", MenuConquistas = "MenuConquistas";
    public const string MenuCreditos = "MenuCreditos", MenuVisual = "MenuVisual", MenuTransportes = "MenuTransportes";

    /// <summary>Over this lifetime distance the menu offers free coins and emeralds and may show the idle advert.</summary>
    public const int DistanciaParaOfertas = 300;
    private const float EsperaParaDestruirNaRepeticao = 2, EsperaParaLogar = 0.5f;

    public static MenuPrincipal? instancia;

    public AudioSource? trilhaMenu;
    public AudioSource? trilhaVisuais;
    public bool msgDeSair;
    public bool saindo;
    public bool msgSocial;
    public bool saindoMsgSocial;
    public GameManager? gameManager;
    public bool subMenuAberto;
    public MenuLoja? loja;
    public SubMenuPrincipal? transportes;
    public GUIMenuOptions? menuOptions;
    public GUIMenuStats? menuStats;
    public GUIMenuConquistas? menuConquistas;
    public MenuCreditos? menuCreditos;
    public TabuleiroItemGratis? tabuleiroItemGratis;
    public SubMenuPrincipal? menuVisual;
    public CameraNoMenu? scriptCamera;
    public PlayerStatus? playerStatus;
    public string analyticsTag = "Menu Principal";
    public float volumeDefaultTrilhas;
    public SceneObject? quittingPanel;

    public static MenuPrincipal? GetInstance() => instancia;

    protected override void OnCreate()
    {
        // Read before a cross-fade moves the volume, since TrocarTrilha gives this value to the
        // incoming track at its end; with no menu track it is 0.
        volumeDefaultTrilhas = trilhaMenu?.Volume ?? 0;
        gameManager = Scene.FindComponent<GameManager>();
        playerStatus = Scene.FindComponent<PlayerStatus>();
        instancia = this;
    }

    /// <summary>The start of the menu, which the drawing half calls from its own.</summary>
    protected void IniciarMenu()
    {
        if (AnunciosHelper.GetInstance() is { } anuncios)
        {
            PedirSeFalta(anuncios, TipoAnuncioInterstitial.GAME_OVER);
            PedirSeFalta(anuncios, TipoAnuncioRewarded.REVIVER);
            // The bound itself is not enough: a total of 300 asks for none of this, 301 does.
            if (PlayerInfo.GetPlayerInfo().GetDistanciaTotal() > DistanciaParaOfertas)
            {
                anuncios.acompanharOciosidade = true;
                PedirSeFalta(anuncios, TipoAnuncioRewarded.MOEDAS_MENU);
                PedirSeFalta(anuncios, TipoAnuncioRewarded.ESMERALDAS_MENU);
                anuncios.podeMostrarOcioso = true;
            }
        }

        // A retry still asks for the adverts above, but the return skips the screen view and the
        // sign-in.
        if (GameManager.TentouDeNovo())
        {
            IniciarJogo();
            return;
        }

        AnalyticsHelper.SendScreenView(analyticsTag);
        if (Preferences.Has("msgSocial") && Opcoes.opcoes is { } opcoes && !SocialHelper.Logado() && opcoes.GetSocial())
        {
            Log.Info("The player is not signed in to the game services while the option is on.");
            StartRoutine(ConectarAoSocial());
        }
    }

    public static void PedirSeFalta(AnunciosHelper anuncios, TipoAnuncioInterstitial tipo)
    {
        // Asking only when the helper has none of this type lets the menu start again without a
        // second request for an advert already there.
        if (!anuncios.TemAnuncio(tipo)) anuncios.RequestInterstitial(tipo);
    }

    public static void PedirSeFalta(AnunciosHelper anuncios, TipoAnuncioRewarded tipo)
    {
        if (!anuncios.TemRewarded(tipo)) anuncios.RequestRewarded(tipo);
    }

    private static IEnumerator<Wait> ConectarAoSocial()
    {
        yield return Wait.Seconds(EsperaParaLogar);
        PlataformasSociais.Logar();
    }

    public virtual void IniciarJogo()
    {
        // After a retry the menu lingers for two seconds while its fade ends, and still hears the pad and the taps:
        // a second start would lay a second track and a second HUD over the run.
        if (gameManager is { } diretor && diretor.IniciouPartida()) return;

        scriptCamera!.Finalizar();
        gameManager?.Iniciar();
        // The store is not in this list because OnDestroy removes it with its whole object. Exists
        // passes over screens never opened, whose fields are still null.
        foreach (var tela in (ReadOnlySpan<Component?>)[transportes, menuOptions, menuCreditos, menuStats, menuConquistas, menuVisual])
        {
            if (tela.Exists()) tela.Destroy();
        }
        if (GameManager.tentarDeNovo) Destroy(EsperaParaDestruirNaRepeticao);
        else Destroy();
    }

    public void AbrirSubMenu(string menu)
    {
        subMenuAberto = true;
        Utilidades.SomDeClique();
        switch (menu)
        {
            case Jukebox: PaineisDaCasa.jukebox?.Abrir(); break;
            case Lootbox: PaineisDaCasa.lootbox?.Abrir(); break;
            case TabuleiroItemGratis: tabuleiroItemGratis?.Abrir(); break;
            // Habilitar hands back the screen it made or reused; storing it is what lets the next
            // opening reuse it instead of adding a second one.
            case MenuStats: menuStats = Habilitar(menuStats); break;
            case MenuOptions: menuOptions = Habilitar(menuOptions); break;
            case MenuConquistas: menuConquistas = Habilitar(menuConquistas); break;
            // Closing the credits turns off two things, the component in its own Fechar and its
            // object in FecharSubMenu, so both are turned on again here. The guard is needed
            // because this screen is not made on demand as the three above are.
            case MenuCreditos when menuCreditos.Exists():
                menuCreditos.Owner.SetActive(true);
                menuCreditos.Enabled = true;
                break;
            case MenuVisual when menuVisual.Exists(): menuVisual.Enabled = true; break;
            case MenuTransportes when transportes.Exists(): transportes.Enabled = true; break;
        }
    }

    // A screen is added to the menu's object the first time and enabled again after that.
    private T Habilitar<T>(T? tela) where T : SubMenuPrincipal, new()
    {
        if (!tela.Exists()) return Owner.Add(new T());

        tela.Enabled = true;
        return tela;
    }

    /// <summary>
    /// SubMenuPrincipal.Fechar calls this after disabling itself, so only the credits and the
    /// free-item board, which have an object to hide, need work here. The ActiveSelf checks pass
    /// over what is already hidden.
    /// </summary>
    public virtual void FecharSubMenu()
    {
        Utilidades.SomDeClique();
        if (menuCreditos.Exists() && menuCreditos.Owner.ActiveSelf) menuCreditos.Owner.SetActive(false);
        if (tabuleiroItemGratis is { } tabuleiro && tabuleiro.Owner.ActiveSelf) tabuleiro.Fechar();
        subMenuAberto = false;
    }

    public bool TemSubMenuAberto() => subMenuAberto;

    public void AbrirLoja()
    {
        if (!PopupTemCerteza.Visivel() && loja.Exists()) loja.Enabled = true;
    }

    public void AbrirLojaEspecifica(int tipoLoja)
    {
        // The type is set before the store is enabled, so that it is in place when the store
        // opens; it stays set even when a visible popup keeps AbrirLoja from opening it.
        loja?.SetTipo(tipoLoja);
        AbrirLoja();
    }

    public void PegarBrinde() => AbrirLojaEspecifica(MenuLoja.LOJA_TIPO_BRINDE);

    public void SairDoJogo() => msgDeSair = true;

    public void NaoSairDoJogo() => msgDeSair = false;

    public void QuitGame()
    {
        msgDeSair = true;
        saindo = true;
        StartRoutine(SairDoJogoEfetivamente());
    }

    public IEnumerator<Wait> SairDoJogoEfetivamente()
    {
        saindo = true;
        // Leaves one frame in which saindo is already true before the device is told to quit.
        yield return Wait.Frame;
        Device.Quit();
    }

    public void RetornoExtiAd()
    {
        // The handler takes itself off the event first, so a later closing of an advert does not
        // reach it again.
        if (AnunciosHelper.GetInstance() is { } anuncios) anuncios.AoFecharAnuncio -= RetornoExtiAd;
        Device.Quit();
    }

    public void MaisJogos()
    {
        AbrirLinkDasConfiguracoes(ChaveMaisJogos);
        AnalyticsHelper.SendEvent(analyticsTag, "Botões", "Clique", "Mais Jogos");
    }

    public void AvaliarJogo() => StartRoutine(AvaliarJogoCoroutine());

    public IEnumerator<Wait> AvaliarJogoCoroutine()
    {
        var jogador = PlayerInfo.GetPlayerInfo();
        // Marked and saved before the link opens, so the mark is kept even if the player does not
        // come back from the page. It is set when no link is configured too.
        jogador.jogoAvaliado = true;
        jogador.Salvar(false);
        if (Configuracoes.GetTexto(ChaveAvaliar, "") != "")
        {
            yield return Wait.Frame;
            AbrirLinkDasConfiguracoes(ChaveAvaliar);
        }
        AnalyticsHelper.SendEvent(analyticsTag, "Botões", "Clique", "Avaliar Jogo");
    }

    public const string ChaveMaisJogos = "links.maisJogos", ChaveAvaliar = "links.avaliar";

    private static void AbrirLinkDasConfiguracoes(string chave)
    {
        if (Configuracoes.GetTexto(chave, "") is { Length: > 0 } link) Device.OpenLink(link);
    }

    protected override void OnDestroy()
    {
        // A newer menu overwrites instancia in its own OnCreate; the check keeps an older one,
        // destroyed later, from wiping it.
        if (instancia == this) instancia = null;
        if (loja.Exists()) loja.Owner.Destroy();
    }
}
