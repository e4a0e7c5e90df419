/*
 * Runs a jumping mount whose jumps and forces come from the base class, while this class feeds the
 * model's state machine. OnCreate sets the values that the base step reads, OnStart seats the hero
 * on the head bone, and OnFrame reports speed and ground contact.
 */
namespace Zorvalind.Game;

/// <summary>The monster pumpkin: eight points, the hero standing on its head.</summary>
public class AboboraController : MontariaDePuloController
{
    public const string CaminhoDoAssento = "TransporteAbobora/ArmatureAbobora/Root/Cabeca/" + SlotMontaria;
    public const string ParametroVelocidade = "speed", ParametroNoChao = "noChao", GatilhoPulo = "Jump";

    private static readonly Vector3 PosicaoDoModelo = new(0, -0.15f, 0);
    private static readonly Vector3 PosicaoNoAssento = new(0, 0.65f, 0);

    protected override void OnCreate()
    {
        // Set before base.OnCreate, which copies it into the current resistance.
        maxResistencia = 8;
        prefabTransporte = Modelo("AboboraMonstro");
        base.OnCreate();
        Capsula(Vector3.Zero, 0.6f, 3.1f);
        baseOffset = new Vector3(0, -0.4f, 0);
    }

    protected override void OnStart()
    {
        if (meshTransporte is not null) meshTransporte.LocalPosition = PosicaoDoModelo;
        SentarPersonagem(CaminhoDoAssento, PosicaoNoAssento);
        base.OnStart();
        Empurrar(ForcaDoSalto);
    }

    public override void Animar() => Tocar(ClipesDoHeroi, PosesDoHeroi.Jogando);

    protected override void OnFrame()
    {
        base.OnFrame();
        // The same probe point that Pular uses, so the animation and the jump agree on what counts
        // as ground.
        bool noChao = NoChao(Owner.Position + baseOffset);
        animator?.SetFloat(ParametroVelocidade, VelocidadeFrontal / 5);
        animator?.SetBool(ParametroNoChao, noChao);
    }

    protected override void AposImpulso() => animator?.SetTrigger(GatilhoPulo);

    /// <summary>
    /// The hero hangs from the model's bone, so he must go back under the player before the model
    /// is removed.
    /// </summary>
    public override void Morrer() => DevolverPersonagem();
}
