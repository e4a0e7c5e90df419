namespace Zorvalind.Tests.Game.Run;

/// <summary>A vehicle that only counts its points, in place of the garage's.</summary>
public sealed class VeiculoDeTeste : PlayerController, IResistencia
{
    public int resistencia = 3;

    public bool Morreu { get; private set; }

    public int GetResistencia() => resistencia;

    public void PerdeResistencia() => resistencia--;

    public override void Morrer() => Morreu = true;
}
