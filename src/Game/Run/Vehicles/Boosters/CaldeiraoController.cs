/*
 * Configures one booster, while PropulsorController runs the rise: OnCreate sets model, endurance
 * and capsule, and OnStart places the model and seats the hero.
 */
namespace Zorvalind.Game;

/// <summary>The cauldron: three points, the hero sitting in it; every press starts a new rise, in the air too.</summary>
public class CaldeiraoController : PropulsorController
{
    public const string CaminhoDoAssento = "Caldeirao/" + SlotMontaria;
    public const string GatilhoMovimentar = "Movimentar";

    protected override TesteDeChao Teste => TesteDeChao.Nenhum;

    protected override void OnCreate()
    {
        maxResistencia = 3;
        prefabTransporte = Modelo("Caldeirao");
        base.OnCreate();
        animator?.SetTrigger(GatilhoMovimentar);
        Capsula(new Vector3(0, -0.3f, 0), 0.5f, 2.2f);
        baseOffset = new Vector3(0, -0.1f, 0);
    }

    protected override void OnStart()
    {
        if (meshTransporte is not null) meshTransporte.LocalPosition = new Vector3(0, -0.5f, 0);
        // This opening push does not set subir, so no steady thrust follows it until the first
        // press; at 600 it equals five physics steps of the 120 used in a rise.
        Empurrar(SaltoAlto);
        SentarPersonagem(CaminhoDoAssento, new Vector3(0, 0.65f, 0));
        base.OnStart();
    }

    public override void Animar() => Tocar(ClipesDoHeroi, PosesDoHeroi.NaNuvem);

    public override void Morrer() => TerminarComEfeito(NomeParticulas.SMOKE_PUFF);
}
