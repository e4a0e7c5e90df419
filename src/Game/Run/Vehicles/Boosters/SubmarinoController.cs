/*
 * Configures a booster with no behaviour of its own beyond model, capsule, pose and ending; the
 * rise is wholly that of PropulsorController.
 */
namespace Zorvalind.Game;

/// <summary>The submarine: four points; it rises from the ground only.</summary>
public class SubmarinoController : PropulsorController
{
    protected override TesteDeChao Teste => TesteDeChao.ComOffset;

    protected override void OnCreate()
    {
        maxResistencia = 4;
        prefabTransporte = Modelo("Submarino");
        base.OnCreate();
        Capsula(new Vector3(0, -0.65f, 0), 0.5f, 2.2f);
        // The ground test adds this to the player's position, so a press looks for ground 0.325
        // below it.
        baseOffset = new Vector3(0, -0.325f, 0);
    }

    protected override void OnStart()
    {
        if (meshTransporte is not null) meshTransporte.LocalPosition = new Vector3(0.43f, -0.86f, 0);
        Empurrar(SaltoAlto);
        base.OnStart();
    }

    public override void Animar() => Tocar(ClipesDoHeroi, PosesDoHeroi.NoSubmarino);

    public override void Morrer() => TerminarComEfeito(NomeParticulas.EXPLOSION);
}
