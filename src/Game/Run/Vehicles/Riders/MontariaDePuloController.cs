namespace Zorvalind.Game;

/// <summary>
/// The riders: they run on the ground as the hero does and jump with a fixed push, plus one jump in the air, which is
/// the stronger the faster the rider falls. Members add their clips or triggers at the marked points.
/// </summary>
public abstract class MontariaDePuloController : TransporteController
{
    public const float ForcaDoSalto = 600;

    private const float ForcaDoPulo = 950;
    private const float ForcaNoAltoSubindo = 800, ForcaNoAltoParado = 1100, ForcaNoAltoCaindo = 1500;
    private const float SubindoAcimaDe = 2, CaindoAbaixoDe = -5;

    // The four-legged riders' models face the run sideways and stand this far above their feet.
    private const float GiroDeQuemCorreDeLado = 90;
    private static readonly Vector3 BaseDeQuemCorreDeLado = new(0, -1.6f, 0);

    /// <summary>A four-legged rider's start: its model turned to run sideways and moved by its own offset, and the jump up.</summary>
    protected void ComecarDeLado(Vector3 deslocamentoDoModelo)
    {
        if (meshTransporte is not null)
        {
            meshTransporte.Position += deslocamentoDoModelo;
            meshTransporte.Euler = meshTransporte.Euler with { Y = GiroDeQuemCorreDeLado };
        }
        Empurrar(ForcaDoSalto);
        baseOffset = BaseDeQuemCorreDeLado;
    }

    /// <summary>The jump input, every frame.</summary>
    protected override void OnFrame()
    {
        if (controlavel && GetInputDown()) Pular();
    }

    public override void Pular()
    {
        if (NoChao(Owner.Position + baseOffset))
        {
            pular = true;
            AoPularDoChao();
        }
        // A rider that left the ground without jumping has no air jump.
        else if (doubleJump) SegundoPulo();
    }

    /// <summary>The ground jump's clip or trigger.</summary>
    protected virtual void AoPularDoChao() { }

    /// <summary>A force is due at the next physics step; which one depends only on whether the air jump is still there.</summary>
    protected override void OnPhysicsStep()
    {
        if (!pular) return;

        if (doubleJump)
        {
            float vy = VelocidadeVertical;
            Empurrar(vy > SubindoAcimaDe ? ForcaNoAltoSubindo : vy > CaindoAbaixoDe ? ForcaNoAltoParado : ForcaNoAltoCaindo);
            doubleJump = false;
        }
        else
        {
            Empurrar(ForcaDoPulo);
            doubleJump = true;
        }
        pular = false;
        AposImpulso();
    }

    /// <summary>What follows either jump's force: a trigger or a burst of the jet.</summary>
    protected virtual void AposImpulso() { }

    /// <summary>The camels' landing: not while the run clip still plays; on the ground, the air jump back and the run clip.</summary>
    protected void Pousar(Contact contact, bool correndo)
    {
        if (!controlavel || !meshPersonagem.Exists() || contact.Normal.Y <= 0 || correndo) return;
        if (!NoChao(Owner.Position + baseOffset)) return;

        doubleJump = false;
        Animar();
    }
}
