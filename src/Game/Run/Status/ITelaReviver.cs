namespace Zorvalind.Game;

/// <summary>The revive offer, which the run status opens on a fatal hit; it answers with SalvarJogador or NaoSalvar.</summary>
public interface ITelaReviver
{
    void Mostrar();
}
