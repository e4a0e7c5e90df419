namespace Zorvalind.Game;

/// <summary>The hoverbike: it rises from the ground only and fires eight shots a magazine at what stands ahead.</summary>
public class SpeederController : PropulsorController
{
    public const string NomeOrigemTiro = "OrigemTiro", NomeProjetil = "Projetil";

    protected override void OnCreate()
    {
        (maxTiros, intervaloTiros, tempoParaCarregar) = (8, 0.2f, 12);
        prefabTransporte = Modelo("Speeder");
        base.OnCreate();
        Capsula(new Vector3(-0.13f, -0.47f, 0), 0.4f, 1.85f);
        baseOffset = new Vector3(0, -1.6f, 0);
    }

    protected override void OnStart()
    {
        origemTiro = meshTransporte?.Find(NomeOrigemTiro);
        if (meshTransporte is not null) meshTransporte.Position += new Vector3(0.45f, -0.78f, 0);
        prefabExplosao = ExplosaoCompartilhada();
        // The bike's shot is part of its model.
        prefabProjetil = meshTransporte?.Require(NomeProjetil);
        Empurrar(SaltoBaixo);
        base.OnStart();
    }

    public override void Animar() => Tocar(ClipesDoHeroi, PosesDoHeroi.NoKibeTunado);

    protected override void OnFrame()
    {
        base.OnFrame();
        Mirar();
    }

    public override void Morrer() => TerminarComExplosao(prefabExplosao, KibeTunadoController.VolumeDaExplosao);
}
