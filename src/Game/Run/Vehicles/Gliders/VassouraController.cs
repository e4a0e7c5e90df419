/*
 * Steers a glider's nose with a single flag: Subiu sets it, and releasing the input or
 * PararDeSubir clears it. OnFrame reads the flag to tilt or level the player, and matches the
 * hero's clip to the forward speed.
 */
namespace Zorvalind.Game;

/// <summary>The flying broom: one point; its nose goes up from the first climbing step until the jump is released.</summary>
public class VassouraController : PlanadorController
{
    private const float NarizAcima = 75, RapidezDaInclinacao = 2, RapidezDoNivelamento = 3.5f;

    private bool subir;

    /// <summary>Climbing, nose up.</summary>
    public bool Subindo => subir;

    protected override void OnCreate()
    {
        prefabTransporte = Modelo("Vassoura");
        base.OnCreate();
        Capsula(new Vector3(0, -0.35f, 0), 0.3f, 2);
    }

    protected override void OnStart()
    {
        if (meshTransporte is not null)
        {
            meshTransporte.Position += new Vector3(0, -0.65f, 0);
            meshTransporte.Euler = meshTransporte.Euler with { Y = 90 };
        }
        base.OnStart();
    }

    public override void Animar() => Fade(ClipesDoHeroi, PosesDoHeroi.NaVassoura);

    protected override void Subiu() => subir = true;

    public void PararDeSubir() => subir = false;

    protected override void OnFrame()
    {
        // The second argument is a fraction of the turn, not degrees: in a frame of 0.02 s the
        // climb covers 2 × 0.02 = 0.04 of it, and the levelling 3.5 × 0.02 = 0.07.
        if (controlavel && subir) Inclinar(NarizAcima, RapidezDaInclinacao * Time.Delta);
        // Clearing the flag before the next test lets the levelling begin in the frame of the
        // release.
        if (GetInputUp() && subir) PararDeSubir();
        if (!subir && Inclinado) Inclinar(0, RapidezDoNivelamento * Time.Delta);
        Velocidade(ClipesDoHeroi, PosesDoHeroi.NaVassoura, RitmoDoPlanador(VelocidadeFrontal));
        VolumePelaAltura();
    }
}
