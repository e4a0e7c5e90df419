namespace Zorvalind.Game;

/// <summary>
/// The run's pause, shared by the whole process: the player's own, a tip's, or the in-run store's. It freezes the clock
/// almost to a stop, takes the controls away and, for the player's own, holds the sound; it also quits the run and opens
/// the in-run store.
/// </summary>
public class MenuInGame : Component
{
    /// <summary>The scene that a quit loads again, which then shows the menu.</summary>
    public const string CenaDoJogo = "Jogo";

    // Not quite zero, so that what divides by the frame time keeps working.
    public const float EscalaPausada = 1e-7f;

    // In the last tenth of the revive countdown the pause no longer switches.
    private const float LimiteDoReviver = 0.9f;

    public static bool pausado;
    public static bool pauseExterno;
    public static MenuInGame? menuInGame;

    public Opcoes? opcoes;
    public bool desistindo;
    public bool desistiu;
    public GUILojaInGame? loja;
    public PlayerController? playerController;
    public PlayerStatus? playerStatus;
    public AudioSource? somDePausa;

    /// <summary>The player's own pause, not a tip's.</summary>
    public static bool Pausado() => pausado && !pauseExterno;

    /// <summary>A tip's pause: no menu, no sound held. Nothing happens before the pause controller exists or while already paused.</summary>
    public static void Pausar()
    {
        if (!menuInGame.Exists() || pausado) return;

        pauseExterno = true;
        menuInGame.PauseToggle();
    }

    public static void Retomar()
    {
        if (pausado && menuInGame.Exists()) menuInGame.PauseToggle();
    }

    protected override void OnCreate()
    {
        menuInGame = this;
        opcoes = Opcoes.GetOpcoes();
        playerStatus = Owner.Get<PlayerStatus>() ?? PlayerStatus.GetInstance();
        playerController = playerStatus?.GetPlayerController();
    }

    protected override void OnStart() => somDePausa = GameManager.GetGameManager()?.Owner.Get<AudioSource>();

    public void PauseToggle()
    {
        if (TelaReviver.Instance is { } tela && tela.Exists() && tela.IsRunning && tela.GetBarProgress() > LimiteDoReviver) return;

        pausado = !pausado;
        if (AnunciosHelper.GetInstance() is { } anuncios) anuncios.podeMostrarOcioso = pausado;

        // A vehicle change replaces the controller, so the pause reaches the one on the player now.
        var controlador = playerStatus?.GetPlayerController() ?? playerController;
        if (pausado)
        {
            controlador?.SetControlavel(false);
            if (!pauseExterno)
            {
                Audio.Paused = true;
                TocarSomDePausa();
            }
            Time.Scale = EscalaPausada;
            return;
        }

        Audio.Paused = false;
        Time.Scale = 1;
        if (playerStatus is null || !playerStatus.Morrendo()) controlador?.SetControlavel(true);
        pauseExterno = false;
        TocarSomDePausa();
    }

    private void TocarSomDePausa()
    {
        if (!somDePausa.Exists()) return;

        somDePausa.IgnoreListenerPause = true;
        somDePausa.Play();
    }

    public void AudioToggle() => opcoes?.SetAudio(!opcoes.GetAudio());

    public void VibrarToggle() => opcoes?.SetVibrar(!opcoes.GetVibrar());

    public void RecomecarPartida() { }

    public void Desistir() => desistindo = true;

    public void CancelarDesistencia() => desistindo = false;

    /// <summary>Quitting: the run resumes, the next scene load shows the menu and not a new run.</summary>
    public IEnumerator<Wait> SairDaPartida()
    {
        desistiu = true;
        PauseToggle();
        GameManager.tentarDeNovo = false;
        yield return Wait.Frame;
        Scene.Load(CenaDoJogo);
    }

    /// <summary>The in-run store: added to this object the first time, enabled again after that.</summary>
    public void AbrirLoja()
    {
        if (loja.Exists())
        {
            loja.Enabled = true;
            return;
        }

        var lojaInGame = Owner.Add(new GUILojaInGame());
        lojaInGame.SetMenuInGame(this);
        loja = lojaInGame;
    }

    /// <summary>
    /// The window went to the background: a running game gets the player's pause. A tip's pause stays as it is, and
    /// coming back resumes nothing; the player does that.
    /// </summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !pausado) PauseToggle();
    }

    protected override void OnDestroy()
    {
        if (menuInGame != this) return;

        menuInGame = null;
        // The score screen goes on to the next scene even while paused, and that scene has no pause to lift: the
        // clock would stay almost stopped for good.
        if (!pausado) return;
        (pausado, pauseExterno) = (false, false);
        Time.Scale = 1;
        Audio.Paused = false;
    }
}
