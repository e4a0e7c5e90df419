namespace Zorvalind.Tests.Game.Run.Vehicles;

/// <summary>The camel with its air jump and its landing step in reach of a test.</summary>
public sealed class CameloDeTeste : CameloController
{
    public bool PuloNoAr => doubleJump;

    public void Tocar(Contact contato) => OnContact(contato);
}

/// <summary>The pumpkin, which keeps the base landing step.</summary>
public sealed class AboboraDeTeste : AboboraController
{
    public bool PuloNoAr { get => doubleJump; set => doubleJump = value; }

    public void Tocar(Contact contato) => OnContact(contato);
}
