namespace Zorvalind.Game;

/// <summary>The flying esfiha: it rises from the ground only, nose up a little less than the others.</summary>
public class EsfihaController : PropulsorController
{
    protected override TesteDeChao Teste => TesteDeChao.ComOffset;

    protected override float Inclinacao => 60;

    protected override void OnCreate()
    {
        prefabTransporte = Modelo("Esfiha");
        base.OnCreate();
        Capsula(new Vector3(0.23f, -0.37f, 0), 0.4f, 2.3f);
    }

    protected override void OnStart()
    {
        if (meshTransporte is not null) meshTransporte.LocalPosition = new Vector3(0, -0.7f, 0);
        baseOffset = new Vector3(0, -1, 0);
        Empurrar(SaltoBaixo);
        base.OnStart();
    }

    public override void Animar() => Tocar(ClipesDoHeroi, PosesDoHeroi.NaNuvem);

    public override void Morrer()
    {
        subir = false;
        Nivelar();
    }
}
