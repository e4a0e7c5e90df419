namespace Zorvalind.Game;

/// <summary>
/// The run director: it waits behind the menu, starts the track and the intro, imposes and raises the forward speed,
/// keeps the camera, ceiling and clean-up trigger with the player, starts the stages as the distance grows, and hands
/// over to the score screen at the end.
/// </summary>
public partial class GameManager : Component
{
    public static AudioSource? trilhaSonora;
    public static bool tentarDeNovo;
    public static Camera? cameraPrincipal;
    public static GameManager? gm;

    public SceneObject? casaDoTobrevalde;
    public Camera? cam;
    public SceneObject? destruidor;
    public SceneObject? teto;
    public AudioSource? musica;
    public AudioClip? musicaInGame;
    public AudioClip? tobrevaldeSocorro;
    public AudioSource? gritoDoTobrevalde;
    public bool inicializandoPartida;
    public bool iniciouJogo;
    public bool afastouCamera;
    public Vector3 cameraOffset;
    public PlayerStatus? playerStatus;
    public SceneObject? jogador;
    public float velocidadeJogador = 10;
    public float intervaloEntreAumentoDeVelocidade = 35;
    public float incrementaVelocidade = 0.5f;
    public int destruidorOffset = 50;
    public bool suspenderAceleracao;
    public ClipPlayer? animacoesTobrevalde;
    public SceneObject? controleVideoGame;
    public SceneObject? almofada;
    public TelaReviver? telaReviver;

    // Screens no wider than these (long side over short) see the run from further back.
    private const float RazaoQuaseQuadrada = 1.4f;
    private const float RazaoMedia = 1.55f;

    private RigidBody? corpoDoJogador;

    public static GameManager? GetGameManager() => gm;

    public static bool TentouDeNovo() => tentarDeNovo;

    public static bool GetAndResetTentarDeNovo()
    {
        bool valor = tentarDeNovo;
        tentarDeNovo = false;
        return valor;
    }

    public static void SetTentarDeNovo(bool valor) => tentarDeNovo = valor;

    public static Camera? GetCamera() => cameraPrincipal;

    private RigidBody? CorpoDoJogador => corpoDoJogador ??= jogador?.Get<RigidBody>();

    protected override void OnCreate()
    {
        gm = this;
        suspenderAceleracao = true;
        playerStatus = jogador?.Get<PlayerStatus>();
        playerStatus?.SetGameManager(this);
        AjustarCameraATela(GUIRects.GetRatio());
        trilhaSonora = musica;
        noite = false;
        CriarAnelDeMoedas();
        cameraPrincipal = cam;
    }

    private void AjustarCameraATela(float razao)
    {
        if (razao <= RazaoQuaseQuadrada)
        {
            cameraOffset += new Vector3(0, 0.5f, -3);
            if (teto is not null) teto.Position += Vector3.UnitY;
        }
        else if (razao <= RazaoMedia) cameraOffset += new Vector3(1, 0.25f, -2);
    }

    protected override void OnStart() => CriarPoolsDeItens();

    /// <summary>The menu's play: the track starts and the intro plays.</summary>
    public virtual void Iniciar()
    {
        inicializandoPartida = true;
        blocosInstanciados = [];
        bgDia?.SetActive(true);
        StartRoutine(GerarMapa());
        if (AnunciosHelper.GetInstance() is { } anuncios) anuncios.podeMostrarOcioso = false;
        StartRoutine(IniciarFaseDois());
    }

    public virtual bool IniciouJogo() => iniciouJogo;

    public bool IniciouPartida() => inicializandoPartida || iniciouJogo;

    public virtual void SuspenderAceleracao() => suspenderAceleracao = true;

    public virtual void RetomarAceleracao() => suspenderAceleracao = false;

    /// <summary>The hero is dead for good and his results are written: the speed stops and the score shows.</summary>
    public virtual void FimDeJogo()
    {
        suspenderAceleracao = true;
        if (AnunciosHelper.GetInstance() is { } anuncios) anuncios.podeMostrarOcioso = true;
        Owner.Add(new GUITelaDePontos());
    }
}
