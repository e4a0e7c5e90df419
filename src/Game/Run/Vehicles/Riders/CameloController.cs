namespace Zorvalind.Game;

/// <summary>The camel: he gallops, jumps and jumps again, and at his end his body is thrown up and away.</summary>
public class CameloController : MontariaDePuloController
{
    public const string Correndo = "correndo", Pulando = "pulando", SegundoPuloClipe = "segundo_pulo";
    public const string NomeRagdoll = "Ragdoll";
    public const string CaminhoDaColuna = "Dummy001/coluna_0";

    private const float VidaDoRagdoll = 3;

    private static readonly Vector3 EmpurraoDoRagdoll = new(500, 500, 500);
    private static readonly Vector3 DeslocamentoDoModelo = new(0.4f, -1.5f, 0);

    protected SceneObject? cameloRagdoll;

    protected override void OnCreate()
    {
        CameloInit();
        base.OnCreate();
        Capsula(new Vector3(0.16f, -1.2f, 0), 0.6f, 2.6f);
    }

    /// <summary>The camel's model; his kinds only change this.</summary>
    protected virtual void CameloInit() => prefabTransporte = Modelo("Camelo");

    protected override void OnStart()
    {
        ComecarDeLado(DeslocamentoDoModelo);
        cameloRagdoll = meshTransporte?.Find(NomeRagdoll);
        base.OnStart();
    }

    public override void Animar()
    {
        Tocar(ClipesDoHeroi, PosesDoHeroi.NoCamelo);
        Tocar(ClipesDoModelo, Correndo);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        float velocidade = VelocidadeFrontal / 10 + 0.5f;
        Velocidade(ClipesDoModelo, Correndo, velocidade);
        Velocidade(ClipesDoHeroi, PosesDoHeroi.NoCamelo, velocidade);
    }

    protected override void AoPularDoChao()
    {
        Fade(ClipesDoModelo, Pulando);
        Fade(ClipesDoHeroi, PosesDoHeroi.NoCameloPulando);
    }

    public override void SegundoPulo()
    {
        base.SegundoPulo();
        if (!pular) return;

        Tocar(ClipesDoModelo, SegundoPuloClipe);
        Tocar(ClipesDoHeroi, PosesDoHeroi.NoCameloSegundoPulo);
    }

    protected override void OnContact(Contact contact) => Pousar(contact, Tocando(ClipesDoModelo, Correndo));

    /// <summary>The camel's body is thrown up and away while the hero lands on foot; the model goes with the controller.</summary>
    public override void Morrer()
    {
        if (!cameloRagdoll.Exists()) return;

        cameloRagdoll.SetParent(null, keepWorldPose: true);
        cameloRagdoll.SetActive(true);
        cameloRagdoll.Find(CaminhoDaColuna)?.Get<RigidBody>()?.AddImpulse(EmpurraoDoRagdoll);
        cameloRagdoll.Destroy(VidaDoRagdoll);
    }
}
