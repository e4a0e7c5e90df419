namespace Zorvalind.Tests.Game.Run;

/// <summary>A vehicle controller that only carries a model, in place of the garage's.</summary>
public sealed class MontariaDeTeste : PlayerController
{
    public void Montar(SceneObject modelo) => meshTransporte = modelo;
}
