namespace Zorvalind.Game;

/// <summary>A component that takes messages sent by name to its object, such as the store's purchase outcomes.</summary>
public interface IReceptorDeMensagens
{
    void ReceberMensagem(string mensagem, string argumento);
}
