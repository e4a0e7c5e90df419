/*
 * Ties the engine sound to the rise inherited from PropulsorController: AoSubir makes it louder
 * and deeper, and PararDeSubir quiets it again. The exhaust trail is lit once in OnStart and takes
 * no part in that switching.
 */
namespace Zorvalind.Game;

/// <summary>The shark rocket: five points, its exhaust always burning, its engine roaring while it thrusts.</summary>
public class TubaRocketController : PropulsorController
{
    private Trail? fogo1;
    private SceneObject? explosao;

    protected override TesteDeChao Teste => TesteDeChao.ComOffset;

    protected override void OnCreate()
    {
        maxResistencia = 5;
        prefabTransporte = Modelo("TubaRocket");
        base.OnCreate();
        Capsula(new Vector3(0, -0.65f, 0), 0.4f, 2.3f);
        baseOffset = new Vector3(0, -1, 0);
    }

    protected override void OnStart()
    {
        if (meshTransporte is not null) meshTransporte.LocalPosition = new Vector3(0.7f, -0.78f, 0);
        Empurrar(SaltoBaixo);
        fogo1 = meshTransporte?.Find(KibeTunadoController.Fogo1)?.Get<Trail>();
        if (fogo1 is not null) fogo1.Enabled = true;
        explosao = ExplosaoCompartilhada();
        // Replaces the -1 set in OnCreate, so from here the ground test probes 0.5 below the
        // player's position.
        baseOffset = new Vector3(0, -0.5f, 0);
        base.OnStart();
    }

    public override void Animar() => Tocar(ClipesDoHeroi, PosesDoHeroi.NoKibeTunado);

    protected override void AoSubir() => LiberarFogo();

    /// <summary>
    /// Unlike its namesake in KibeTunadoController, this changes only the sound and leaves fogo1
    /// alone.
    /// </summary>
    public void LiberarFogo() => SomDoMotor(ligado: true);

    public void DesligarFogo() => SomDoMotor(ligado: false);

    public override void PararDeSubir()
    {
        base.PararDeSubir();
        DesligarFogo();
    }

    public override void Morrer() => TerminarComExplosao(explosao, KibeTunadoController.VolumeDaExplosao);
}
