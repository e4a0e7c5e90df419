namespace Zorvalind.Game;

/// <summary>
/// The boosters: a press starts a rise under a steady thrust, where the member's ground test allows; it goes on while
/// the jump is held, nose tilting up, until the vertical speed reaches its top or the jump is released. Then the
/// vehicle falls and levels its nose.
/// </summary>
public abstract class PropulsorController : TransporteController
{
    public const float SaltoBaixo = 400, SaltoAlto = 600;

    private const float ForcaDeSubida = 120;
    private const float VelocidadeMaximaDeSubida = 20;
    private const float RapidezDaInclinacao = 4, RapidezDoNivelamento = 3.5f;

    /// <summary>Where a press must find the ground to start a rise.</summary>
    protected enum TesteDeChao
    {
        /// <summary>Under the player's own position.</summary>
        Jogador,

        /// <summary>Under the player's position moved by the ground probe's offset.</summary>
        ComOffset,

        /// <summary>Nowhere: a press starts a rise in the air as well.</summary>
        Nenhum,
    }

    protected bool subir;

    protected virtual TesteDeChao Teste => TesteDeChao.Jogador;

    /// <summary>How far the nose tilts up during a rise, in degrees.</summary>
    protected virtual float Inclinacao => 75;

    /// <summary>Rising.</summary>
    public bool Subindo => subir;

    public override void Pular()
    {
        bool podeSubir = Teste switch
        {
            TesteDeChao.Jogador => NoChao(Owner.Position),
            TesteDeChao.ComOffset => NoChao(Owner.Position + baseOffset),
            _ => true,
        };
        if (!podeSubir) return;

        subir = true;
        AoSubir();
    }

    /// <summary>What a member does as a rise starts: its engine, its flame.</summary>
    protected virtual void AoSubir() { }

    public virtual void PararDeSubir() => subir = false;

    /// <summary>The rise's frame step: the press, the tilt while rising, the release, and the nose levelled after.</summary>
    protected override void OnFrame()
    {
        if (controlavel)
        {
            if (GetInputDown()) Pular();
            if (subir) Inclinar(Inclinacao, RapidezDaInclinacao * Time.Delta);
        }
        // A release ends the rise even while control is taken away.
        if (GetInputUp() && subir) PararDeSubir();
        if (!subir && Inclinado) Inclinar(0, RapidezDoNivelamento * Time.Delta);
    }

    protected override void OnPhysicsStep()
    {
        if (!controlavel || !subir) return;

        if (VelocidadeVertical < VelocidadeMaximaDeSubida) Empurrar(ForcaDeSubida);
        else PararDeSubir();
    }

    /// <summary>The end of those that level their nose and burst: the tilt undone, the shared burst at that volume.</summary>
    protected void TerminarComExplosao(SceneObject? explosao, float? volume)
    {
        subir = false;
        Nivelar();
        SoltarExplosao(explosao, volume);
    }

    /// <summary>The end of those that carry the hero close: he is put back and an effect shows where they were.</summary>
    protected void TerminarComEfeito(NomeParticulas efeito)
    {
        DevolverPersonagem();
        Emitir(efeito);
    }

    /// <summary>The engine's sound, louder and deeper while it thrusts.</summary>
    protected void SomDoMotor(bool ligado)
    {
        if (SomDoModelo is not { } som) return;

        (som.Volume, som.Pitch) = ligado ? (1f, 0.75f) : (0.5f, 0.9f);
    }
}
