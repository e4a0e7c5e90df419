/*
 * Ties two exhaust trails and the engine sound to the rise inherited from PropulsorController.
 * AoSubir turns them on and PararDeSubir turns them off, whether the jump is released or the top
 * speed is reached. The ground test and the tilt of 75 degrees are the inherited defaults.
 */
namespace Zorvalind.Game;

/// <summary>The tuned kibe: it rises from the ground only, its two exhausts flaring while it thrusts.</summary>
public class KibeTunadoController : PropulsorController
{
    public const string Fogo1 = "fogo1", Fogo2 = "fogo2";
    /// <summary>
    /// SpeederController and TubaRocketController use this volume too, so a change here alters
    /// their bursts as well.
    /// </summary>
    public const float VolumeDaExplosao = 0.75f;

    private Trail? fogo1;
    private Trail? fogo2;
    private SceneObject? explosao;

    protected override void OnCreate()
    {
        prefabTransporte = Modelo("KibeTunado");
        base.OnCreate();
        Capsula(new Vector3(-0.13f, -0.47f, 0), 0.4f, 1.85f);
        baseOffset = new Vector3(0, -1.6f, 0);
    }

    protected override void OnStart()
    {
        if (meshTransporte is not null) meshTransporte.LocalPosition = new Vector3(0, -0.78f, 0);
        Empurrar(SaltoBaixo);
        fogo1 = meshTransporte?.Find(Fogo1)?.Get<Trail>();
        fogo2 = meshTransporte?.Find(Fogo2)?.Get<Trail>();
        explosao = ExplosaoCompartilhada();
        base.OnStart();
    }

    public override void Animar() => Tocar(ClipesDoHeroi, PosesDoHeroi.NoKibeTunado);

    protected override void AoSubir() => LiberarFogo();

    public void LiberarFogo()
    {
        // Each trail is optional: a model that lacks one still gets the other and the sound.
        if (fogo1 is not null) fogo1.Enabled = true;
        if (fogo2 is not null) fogo2.Enabled = true;
        SomDoMotor(ligado: true);
    }

    public void DesligarFogo()
    {
        if (fogo1 is not null) fogo1.Enabled = false;
        if (fogo2 is not null) fogo2.Enabled = false;
        SomDoMotor(ligado: false);
    }

    public override void PararDeSubir()
    {
        base.PararDeSubir();
        DesligarFogo();
    }

    public override void Morrer() => TerminarComExplosao(explosao, VolumeDaExplosao);
}
