namespace Zorvalind.Game;

/// <summary>The shopping cart with its blower: every press starts a new rise, in the air too.</summary>
public class CarrinhoAssopradorController : PropulsorController
{
    protected override TesteDeChao Teste => TesteDeChao.Nenhum;

    protected override void OnCreate()
    {
        prefabTransporte = Modelo("CarrinhoAssoprador");
        base.OnCreate();
        Capsula(new Vector3(0, -0.3f, 0), 0.5f, 1.9f);
        baseOffset = new Vector3(0, -0.1f, 0);
    }

    protected override void OnStart()
    {
        if (meshTransporte is not null) meshTransporte.LocalPosition = new Vector3(0.225f, -0.5f, 0);
        Empurrar(SaltoAlto);
        base.OnStart();
    }

    public override void Animar() => Tocar(ClipesDoHeroi, PosesDoHeroi.NoTapete);

    public override void Morrer() => TerminarComEfeito(NomeParticulas.SMOKE_PUFF);
}
