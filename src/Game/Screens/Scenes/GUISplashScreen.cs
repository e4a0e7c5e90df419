namespace Zorvalind.Game;

/// <summary>
/// The first scene: the hero jogs slowly while the game scene is built in the background, and a bar shows how far
/// that has come. Once it is nearly done the game scene is entered a second later.
/// </summary>
public class GUISplashScreen : Component
{
    public const string CenaDoJogo = "Jogo";

    private const float EsperaAntesDeCarregar = 1, EsperaParaEntrar = 1, ProntoParaEntrar = 0.9f, VelocidadeDoCorredor = 0.2f;

    public ImageWidget? mascara;
    public ClipPlayer? animacao;
    public SceneLoad? carregarCena;

    protected override void OnCreate()
    {
        Device.TargetFrameRate = Time.TicksPerSecond;
        Device.SetKeepAwake(true);
        if (animacao is not null) animacao["correndo"].Speed = VelocidadeDoCorredor;
    }

    protected override void OnStart() => StartRoutine(Iniciar());

    private IEnumerator<Wait> Iniciar()
    {
        yield return Wait.Seconds(EsperaAntesDeCarregar);
        StartRoutine(Precarregar());
    }

    private IEnumerator<Wait> Precarregar()
    {
        carregarCena = Scene.LoadInBackground(CenaDoJogo);
        bool primeiroQuadro = true, entrando = false;
        while (!carregarCena.IsDone)
        {
            if (mascara is not null && carregarCena.Progress > mascara.FillAmount) mascara.FillAmount = carregarCena.Progress;
            if (!primeiroQuadro && !entrando && carregarCena.Progress >= ProntoParaEntrar)
            {
                entrando = true;
                StartRoutine(Entrar());
            }
            primeiroQuadro = false;
            yield return Wait.EndOfFrame;
        }
    }

    private static IEnumerator<Wait> Entrar()
    {
        yield return Wait.Seconds(EsperaParaEntrar);
        Scene.Load(CenaDoJogo);
    }
}
