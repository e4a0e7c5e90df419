/*
 * Joins the rise inherited from PropulsorController to a launcher with a single shot. OnStart
 * looks up the muzzle, the mounted rocket and the projectile inside the vehicle's model, and
 * OnFrame then updates the mounted rocket, runs the inherited rise and aims.
 */
namespace Zorvalind.Game;

/// <summary>The jetpack: five points, a rise at every press, and one rocket that hangs on the pack while it is loaded.</summary>
public class JetpackController : PropulsorController
{
    public const string NomeOrigemTiro = "OrigemTiro", CaminhoDoMissil = "JetPackVostrak/Missil", NomeProjetil = "Foguete_Projetil";

    private SceneObject? missilVisual;

    protected override TesteDeChao Teste => TesteDeChao.Nenhum;

    protected override float Inclinacao => 30;

    protected override void OnCreate()
    {
        (maxResistencia, maxTiros, intervaloTiros, tempoParaCarregar) = (5, 1, 1, 5);
        prefabTransporte = Modelo("Jetpack");
        base.OnCreate();
        Capsula(Vector3.Zero, 0.5f, 2);
        baseOffset = new Vector3(0, -0.325f, 0);
    }

    protected override void OnStart()
    {
        origemTiro = meshTransporte?.Find(NomeOrigemTiro);
        missilVisual = meshTransporte?.Find(CaminhoDoMissil);
        // Replaces prefabProjetil only if the model carries a projectile; otherwise the earlier
        // value stays.
        if (meshTransporte?.Find(NomeProjetil) is { } foguete) prefabProjetil = foguete;
        if (meshTransporte is not null) meshTransporte.LocalPosition = new Vector3(0.0251f, 0.091f, 0);
        Empurrar(SaltoAlto);
        base.OnStart();
    }

    public override void Animar() => Tocar(ClipesDoHeroi, PosesDoHeroi.NoJetpack);

    protected override void OnFrame()
    {
        // Worked out again each frame, so the rocket disappears when either condition fails and
        // comes back once both hold.
        missilVisual?.SetActive(podeAtirar && GetTiros() > 0);
        base.OnFrame();
        Mirar();
    }

    public override void Morrer() => TerminarComEfeito(NomeParticulas.EXPLOSION);
}
