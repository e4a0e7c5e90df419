/*
 * Adds turning wheels and a short booster flame to the rise inherited from PropulsorController.
 * AoSubir lights the flame and restarts its clock; OnFrame puts it out after 0.25 seconds, or
 * PararDeSubir does so sooner if the rise ends first.
 */
namespace Zorvalind.Game;

/// <summary>The lowered donkey: five points, wheels that turn with the speed, and a flame for the first moment of each rise.</summary>
public class JumentoRebaixadoController : PropulsorController
{
    public const string CaminhoRodaTraseira = "BurroRebaixado/Roda_Traseira", CaminhoRodaDianteira = "BurroRebaixado/Roda_Dianteira";
    public const string NomeFogo = "MuzzleFlash";

    private const float GirosDaRoda = -90;
    private const float DuracaoDoFogo = 0.25f;

    /// <summary>
    /// Seconds spent rising since the last AoSubir. It stands still while control is taken away and
    /// keeps its value after the rise, until the next one zeroes it.
    /// </summary>
    private float boostTime;
    private SceneObject? rodaDianteira;
    private SceneObject? rodaTraseira;
    private SceneObject? fogoBoost;

    protected override TesteDeChao Teste => TesteDeChao.ComOffset;

    protected override float Inclinacao => 30;

    protected override void OnCreate()
    {
        maxResistencia = 5;
        prefabTransporte = Modelo("JumentoRebaixado");
        base.OnCreate();
        Capsula(new Vector3(0.12f, -0.68f, 0), 0.5f, 2.32f);
        baseOffset = new Vector3(0, -0.5f, 0);
    }

    protected override void OnStart()
    {
        rodaTraseira = meshTransporte?.Find(CaminhoRodaTraseira);
        rodaDianteira = meshTransporte?.Find(CaminhoRodaDianteira);
        fogoBoost = meshTransporte?.Find(NomeFogo);
        if (meshTransporte is not null) meshTransporte.LocalPosition = new Vector3(0.435f, -0.95f, 0);
        Empurrar(SaltoAlto);
        base.OnStart();
    }

    public override void Animar() => Tocar(ClipesDoHeroi, PosesDoHeroi.NoUnicornio);

    protected override void AoSubir()
    {
        fogoBoost?.SetActive(true);
        boostTime = 0;
    }

    public override void PararDeSubir()
    {
        base.PararDeSubir();
        fogoBoost?.SetActive(false);
    }

    protected override void OnFrame()
    {
        // The whole velocity counts, vertical part included: at speed 5 and a frame of 0.02 s the
        // turn is -90 * 0.02 * 5 = -9. Without a body it is 0.
        float giro = GirosDaRoda * Time.Delta * (rbody?.Velocity.Length() ?? 0);
        rodaDianteira?.Rotate(Vector3.UnitX, giro);
        rodaTraseira?.Rotate(Vector3.UnitX, giro);
        // Runs before the clock is advanced: a press handled here zeroes boostTime through
        // AoSubir, so this frame already counts towards the new rise.
        base.OnFrame();
        if (controlavel && subir) boostTime += Time.Delta;
        if (boostTime >= DuracaoDoFogo && fogoBoost is { ActiveSelf: true }) fogoBoost.SetActive(false);
        Mirar();
    }

    public override void Morrer() => TerminarComEfeito(NomeParticulas.EXPLOSION);
}
