/*
 * Sets up a glider from its own template and capsule, then each frame takes one rate from the
 * forward speed and gives it to both the carpet's and the hero's clips, so that the two move in
 * step.
 */
namespace Zorvalind.Game;

/// <summary>The flying carpet: one point; it ripples faster as the run speeds up.</summary>
public class TapeteVoadorController : PlanadorController
{
    public const string Voando = "voando";

    protected override void OnCreate()
    {
        // The template must be chosen before base.OnCreate, which spawns the model from it.
        prefabTransporte = Modelo("TapeteVoador");
        base.OnCreate();
        Capsula(new Vector3(0, -0.26f, 0), 0.3f, 1.78f);
        baseOffset = new Vector3(0, -0.325f, 0);
    }

    protected override void OnStart()
    {
        Deitar();
        base.OnStart();
    }

    public override void Animar() => Fade(ClipesDoHeroi, PosesDoHeroi.NoTapete);

    protected override void OnFrame()
    {
        float ritmo = RitmoDoPlanador(VelocidadeFrontal);
        Velocidade(ClipesDoModelo, Voando, ritmo);
        Velocidade(ClipesDoHeroi, PosesDoHeroi.NoTapete, ritmo);
        VolumePelaAltura();
    }
}
