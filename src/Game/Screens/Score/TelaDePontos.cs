/*
 * Keeps the score screen's state and the moves between its pages, leaving the drawing to the
 * derived class. OnCreate collects what the finished run left behind; Acertar, started later,
 * fills conquistas, temProgressoCamelo and iTelas and reveals the interface. ProximaTela and
 * TelaAnterior use those results to skip pages the run did not earn, and arriving at the camel's
 * page starts its animation.
 */
namespace Zorvalind.Game;

/// <summary>
/// The end of a run: it pays the achievements reached, turns the distance ridden on the armoured camel into
/// experience and levels, saves, and leads through the pages that the run earned before offering a retry or the menu.
/// </summary>
public partial class TelaDePontos : Component
{
    public const string CaminhoProgressoDoCamelo = "Audio/Interface/camelo_ganhando_xp";
    public const string CaminhoCameloLevelUp = "Audio/Interface/camelo_level_up";
    public const string CaminhoTrilha = "Audio/Interface/trilha_tela_de_pontos";
    public const string CenaAnuncios = "Anuncios";

    private const float EsperaAntesDeMostrar = 1;
    private const float EsperaAntesDaAnimacao = 0.5f;
    private const float PitchDaTrilha = 0.9f;

    public TelasFimDeJogo telaAtiva = TelasFimDeJogo.PLACARES;
    public Placar[]? placar;
    public SistemaConquistas? sistemaConquistas;
    public TextosConquistas? textosConquistas;
    public Conquista[]? conquistas;
    /// <summary>
    /// The sum of the prizes, such as 350 for 100 and 250. Acertar has already paid it when the
    /// page shows it.
    /// </summary>
    public int recompensa;
    public CameloBlindado? cameloBlindado;
    public bool temProgressoCamelo;
    public int distanciaCorridaPeloCameloBlindado;
    /// <summary>
    /// The level and experience on display, copied before the ride is added to the camel. The
    /// animation raises these copies only; the camel itself is settled and saved beforehand.
    /// </summary>
    public int nvCamelo;
    public float experienciaCamelo;
    public bool animandoProgresso;
    public bool animouProgresso;
    /// <summary>
    /// Pages earned but not yet seen: one for achievements, one for camel progress. Retry and menu
    /// wait for 0.
    /// </summary>
    public int iTelas;
    public PlayerInfo playerInfo = null!;
    public AudioSource? trilhaSonora;
    public AudioClip? audioProgressoDoCamelo;
    public AudioClip? audioCameloLevelUp;
    public bool mostrarInterface;
    public string analyticsTag = "Tela de pontos";

    protected override void OnCreate()
    {
        sistemaConquistas = Owner.Add(new SistemaConquistas());
        textosConquistas = sistemaConquistas.GetTextosConquistas();
        // Either the camel or the music may be null; Acertar then skips the ride or the
        // soundtrack.
        cameloBlindado = CameloBlindado.cameloBlindado;
        placar = Placar.placarFinal;
        trilhaSonora = GameManager.GetGameManager()?.musica;
        telaAtiva = TelasFimDeJogo.PLACARES;
    }

    public bool TemConquistas() => conquistas is { Length: > 0 };

    public void ProximaTela()
    {
        var antes = telaAtiva;
        if (telaAtiva == TelasFimDeJogo.PLACARES)
        {
            if (TemConquistas()) telaAtiva = TelasFimDeJogo.CONQUISTAS;
            else if (temProgressoCamelo) telaAtiva = TelasFimDeJogo.CAMELO_BLINDADO;
        }
        else if (telaAtiva == TelasFimDeJogo.CONQUISTAS && temProgressoCamelo) telaAtiva = TelasFimDeJogo.CAMELO_BLINDADO;
        // With no page ahead there is no click and nothing is counted.
        if (telaAtiva == antes) return;

        Utilidades.SomDeClique();
        // The flags keep the climb to a single showing: one stops a second routine when the player
        // leaves and returns midway, the other a replay afterwards.
        if (telaAtiva == TelasFimDeJogo.CAMELO_BLINDADO && !animouProgresso && !animandoProgresso) StartRoutine(AnimarProgressoDoCamelo());
        // Later visits, after going back, leave the count at 0.
        if (iTelas > 0) iTelas--;
    }

    public void TelaAnterior()
    {
        if (telaAtiva == TelasFimDeJogo.PLACARES) return;

        // From the camel's page a run without achievements goes straight to the results.
        telaAtiva = telaAtiva == TelasFimDeJogo.CAMELO_BLINDADO && TemConquistas() ? TelasFimDeJogo.CONQUISTAS : TelasFimDeJogo.PLACARES;
        Utilidades.SomDeClique();
    }

    public bool AnimandoProgressoDoCamelo() => animandoProgresso;

    /// <summary>Another run at once: the next scene starts it without the menu, and without an idle advert.</summary>
    public void TentarDeNovo()
    {
        Utilidades.SomDeClique();
        GameManager.tentarDeNovo = true;
        if (AnunciosHelper.GetInstance() is { } anuncios) anuncios.podeMostrarOcioso = false;
        Scene.Load(CenaAnuncios);
    }

    /// <summary>
    /// Loads the same scene as TentarDeNovo but leaves tentarDeNovo and the idle advert's flag
    /// untouched, which is what sets the two exits apart.
    /// </summary>
    public void VoltarAoMenu()
    {
        Utilidades.SomDeClique();
        Scene.Load(CenaAnuncios);
    }
}
