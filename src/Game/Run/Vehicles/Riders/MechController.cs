/*
 * Combines the base class's jumping with its automatic fire. OnCreate sets the magazine and
 * resistance that the base step copies, and OnStart finds the muzzle, flame and laser in the model
 * before the base start step builds the projectile pool. Each frame handles the jump input first,
 * then moves the attack pose, updates the state machine and the flame, and aims only when the pose
 * is fully raised.
 */
namespace Zorvalind.Game;

/// <summary>
/// The mech: eight points and an arm that fires lasers, but only with its attack pose fully raised, which takes about
/// a second after it is mounted and after each reload. Its jet flames in the air and at high speed.
/// </summary>
public class MechController : MontariaDePuloController
{
    public const string CaminhoDoCorpo = "Mech/ArmatureRobo/Corpo/";
    public const string CaminhoDoFogo = CaminhoDoCorpo + "Fogo";
    public const string CaminhoDoAssento = CaminhoDoCorpo + SlotMontaria;
    public const string CaminhoDoFlare = CaminhoDoCorpo + "Ombro.R/Braco.R/AntBraco.R/AntBraco.R_end/MuzzleFlash";
    public const string NomeOrigemTiro = "OrigemTiro", NomeProjetil = "Projetil_Laser";
    public const string ParametroVelocidade = "velocidade", ParametroNoChao = "no_chao";

    private const float VelocidadeDoJato = 17.5f;
    private const int CamadaDeAtaque = 1;

    private static readonly Vector3 PosicaoNoAssento = new(0, 0.65f, 0);

    protected SceneObject? fogo;
    protected ClipPlayer? animImpulso;
    /// <summary>
    /// Weight of the attack pose, moving between about 0 and 1 at one unit a second.
    /// </summary>
    protected float modoAtaque;

    protected override void OnCreate()
    {
        (maxResistencia, maxTiros, intervaloTiros, tempoParaCarregar) = (8, 8, 0.5f, 10);
        prefabTransporte = Modelo("Mech");
        base.OnCreate();
        Capsula(Vector3.Zero, 0.6f, 3);
        baseOffset = new Vector3(0, -0.1f, 0);
    }

    protected override void OnStart()
    {
        origemTiro = meshTransporte?.Find(NomeOrigemTiro);
        fogo = meshTransporte?.Find(CaminhoDoFogo);
        animImpulso = fogo?.Get<ClipPlayer>();
        fogo?.SetActive(false);
        // Must come before base.OnStart, which copies this template into the pool: 2 × 8 = 16
        // projectiles for a magazine of eight.
        if (meshTransporte?.Find(NomeProjetil) is { } laser) prefabProjetil = laser;
        flareTiro = meshTransporte?.Find(CaminhoDoFlare);
        flareTiro?.SetActive(false);
        if (meshTransporte is not null) meshTransporte.LocalPosition = Vector3.Zero;
        SentarPersonagem(CaminhoDoAssento, PosicaoNoAssento);
        base.OnStart();
        Empurrar(ForcaDoSalto);
    }

    public override void Animar() => Tocar(ClipesDoHeroi, PosesDoHeroi.Jogando);

    protected override void OnFrame()
    {
        base.OnFrame();
        // With the last shot gone the pose sinks, and it rises again only once the reload has
        // refilled the magazine, so firing resumes about a second after the ten seconds of reload.
        if (TemAtaque() && modoAtaque < 1) modoAtaque += Time.Delta;
        else if (!TemAtaque() && modoAtaque > 0) modoAtaque -= Time.Delta;

        bool noChao = NoChao(Owner.Position + baseOffset);
        float vx = VelocidadeFrontal;
        if (animator is not null)
        {
            animator.SetFloat(ParametroVelocidade, vx / 10);
            animator.SetBool(ParametroNoChao, noChao);
            // Layer 1 exists only when the machine has at least two layers; without it the pose
            // still gates the fire but is not shown.
            if (animator.Layers.Count > CamadaDeAtaque) animator.SetLayerWeight(CamadaDeAtaque, modoAtaque);
        }
        // On the ground the flame is off at a speed of 17 and on from 17.5; in the air the speed
        // does not matter.
        fogo?.SetActive(!noChao || vx >= VelocidadeDoJato);
        if (modoAtaque >= 1) Mirar();
    }

    // The jet bursts under either jump.
    protected override void AposImpulso()
    {
        if (animImpulso is { Clips.Count: > 0 }) animImpulso.Play();
    }

    public override void Morrer()
    {
        // The hero leaves the bone first, since he would otherwise go with the model.
        DevolverPersonagem();
        Emitir(NomeParticulas.EXPLOSION);
    }
}
