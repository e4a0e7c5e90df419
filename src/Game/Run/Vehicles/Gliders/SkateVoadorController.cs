/*
 * Adds a push near the ground to the glider's physics step, whether or not the jump is held. The
 * climb, its height limit and the brake on the fall run in PlanadorController, which reads the two
 * forces overridden here.
 */
namespace Zorvalind.Game;

/// <summary>The floating board: one point; it climbs harder, brakes its fall less, and is pushed up near the ground.</summary>
public class SkateVoadorController : PlanadorController
{
    private const float AlturaDoEmpurraoDeBaixo = 1.5f, EmpurraoDeBaixo = 60;

    protected override float ForcaDeSubida => 90;

    protected override float ForcaDeFreio => 15;

    protected override void OnCreate()
    {
        prefabTransporte = Modelo("SkateVoador");
        base.OnCreate();
        Capsula(new Vector3(0, -0.22f, 0), 0.3f, 1.72f);
        baseOffset = new Vector3(0, -0.325f, 0);
    }

    protected override void OnStart()
    {
        Deitar();
        ClipesDoModelo?.Stop();
        base.OnStart();
    }

    public override void Animar() => Fade(ClipesDoHeroi, PosesDoHeroi.NoTapete);

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // Comes on top of the base step: falling below 1.5 with the jump held, the pushes are 90 +
        // 15 + 60.
        if (Owner.Y < AlturaDoEmpurraoDeBaixo) Empurrar(EmpurraoDeBaixo);
    }

    protected override void OnFrame() => Velocidade(ClipesDoHeroi, PosesDoHeroi.NoTapete, RitmoDoPlanador(VelocidadeFrontal));
}
