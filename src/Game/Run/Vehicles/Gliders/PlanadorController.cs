namespace Zorvalind.Game;

/// <summary>
/// The gliders: they fall slowly, their fall braked, and climb while the jump is held, up to a height that they do not
/// pass. They ignore presses.
/// </summary>
public abstract class PlanadorController : TransporteController
{
    public const float AlturaMaximaDaSubida = 11;

    /// <summary>The climb while the jump is held.</summary>
    protected virtual float ForcaDeSubida => 80;

    /// <summary>The brake on the fall.</summary>
    protected virtual float ForcaDeFreio => 30;

    protected override void OnPhysicsStep()
    {
        if (controlavel && GetInput()) Voar();
        if (VelocidadeVertical < 0) Empurrar(ForcaDeFreio);
    }

    /// <summary>The climb, below the top height only.</summary>
    public void Voar()
    {
        if (Owner.Y >= AlturaMaximaDaSubida) return;

        Empurrar(ForcaDeSubida);
        Subiu();
    }

    /// <summary>What a member does at a climbing step: the broom raises its nose.</summary>
    protected virtual void Subiu() { }

    /// <summary>The carpet and the board lie flat under the hero, turned across the run.</summary>
    protected void Deitar()
    {
        if (meshTransporte is null) return;

        meshTransporte.LocalPosition = new Vector3(0, -1, 0);
        meshTransporte.Rotate(Vector3.UnitY, 90);
    }

    protected void VolumePelaAltura()
    {
        if (SomDoModelo is { } som) som.Volume = Owner.Y / 12;
    }

    protected static float RitmoDoPlanador(float vx) => vx / 10 + 0.5f;
}
