/*
 * Gives the inherited flight a creature's gallop and a shot. OnStart takes the muzzle, the clip
 * player and the round from the model; each frame VoarComoCriatura paces, pitches and aims. Atirar
 * leaves the timing to AtaqueDaCriatura, which calls Disparar back after the wind-up and keeps
 * podeAtirar false until the flight clip returns.
 */
namespace Zorvalind.Game;

/// <summary>The unicorn: five points, a gallop in the air and a horn that shoots at what stands ahead.</summary>
public class UnicornioController : VoadorController
{
    public const string NomeOrigemTiro = "OrigemTiro", NomeUnicornio = "unicornio", NomeProjetil = "Projetil";
    public const string Voando = "Unicornio_Walk_Fly", Ataque = "Unicornio_Ataque";

    /// <summary>
    /// Serves both the blend into the attack and the fade back to flight.
    /// </summary>
    private const float FadeDoAtaque = 0.3f;

    private ClipPlayer? animacaoUnicornio;

    protected override void OnCreate()
    {
        (maxResistencia, maxTiros, intervaloTiros, tempoParaCarregar) = (5, 5, 0.85f, 12);
        prefabTransporte = Modelo("Unicornio");
        base.OnCreate();
        Capsula(new Vector3(0.12f, -0.68f, 0), 0.5f, 2.32f);
        baseOffset = new Vector3(0, -1.6f, 0);
    }

    protected override void OnStart()
    {
        // Stays null when the model lacks this child, and Atirar then shoots from the Owner's
        // position.
        origemTiro = meshTransporte?.Find(NomeOrigemTiro);
        if (meshTransporte is not null) meshTransporte.LocalPosition = new Vector3(0.43f, -0.845f, 0);
        animacaoUnicornio = meshTransporte?.Find(NomeUnicornio)?.Get<ClipPlayer>();
        prefabProjetil = meshTransporte?.Require(NomeProjetil);
        base.OnStart();
        // A single push at the start, on top of the lift that OnPhysicsStep gives at each step.
        Empurrar(PropulsorController.SaltoBaixo);
    }

    public override void Animar()
    {
        Tocar(ClipesDoHeroi, PosesDoHeroi.NoUnicornio);
        Tocar(animacaoUnicornio, Voando);
    }

    protected override void OnFrame() => VoarComoCriatura(animacaoUnicornio, Voando, ClipesDoHeroi, PosesDoHeroi.NoUnicornio);

    /// <summary>The horn's shot: the head lowers, the shot leaves, and the gallop comes back.</summary>
    public override IEnumerator<Wait> Atirar(SceneObject alvo) =>
        AtaqueDaCriatura(animacaoUnicornio, Ataque, FadeDoAtaque, Voando, FadeDoAtaque, () => Disparar(NaLinhaDaMira(origemTiro?.Position ?? Owner.Position)));
}
