namespace Zorvalind.Tests.Game.Run;

/// <summary>Stands in the revive screen's place and answers as the test says.</summary>
public sealed class TelaReviverDeTeste : TelaReviver
{
    public int Aberturas { get; private set; }

    public override void Mostrar() => Aberturas++;
}
