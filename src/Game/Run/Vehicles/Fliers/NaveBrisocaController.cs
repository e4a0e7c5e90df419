namespace Zorvalind.Game;

/// <summary>The spaceship: five points, quick shots, and a smoke that thickens with each hit.</summary>
public class NaveBrisocaController : VoadorController
{
    public const string NomeProjetil = "Projetil", NomeFumaca = "fumaca";

    // The smoke's rate is this over the points left before the hit, in whole numbers: 3, 4, 5, 8 from five points down.
    private const int FumacaTotal = 16;

    private SceneObject? explosao;
    private ParticleEmitter? fumaca;

    protected override void OnCreate()
    {
        (maxResistencia, maxTiros, intervaloTiros, tempoParaCarregar) = (5, 5, 0.3f, 15);
        prefabTransporte = Modelo("NaveBrisoca");
        base.OnCreate();
        Capsula(new Vector3(0.12f, -0.42f, 0), 0.4f, 2.33f);
    }

    protected override void OnStart()
    {
        if (meshTransporte is not null) meshTransporte.Position += new Vector3(0, -0.34f, 0);
        explosao = ExplosaoCompartilhada();
        prefabProjetil = meshTransporte?.Require(NomeProjetil);
        fumaca = meshTransporte?.Find(NomeFumaca)?.Get<ParticleEmitter>();
        fumaca?.Stop();
        base.OnStart();
    }

    public override void Animar() => Fade(ClipesDoHeroi, PosesDoHeroi.Jogando);

    protected override void OnFrame() => Mirar();

    public override void PerdeResistencia()
    {
        if (fumaca is not null && GetResistencia() > 0)
        {
            fumaca.Rate = FumacaTotal / GetResistencia();
            fumaca.Play();
        }
        base.PerdeResistencia();
    }

    public override void Morrer() => SoltarExplosao(explosao, null);
}
