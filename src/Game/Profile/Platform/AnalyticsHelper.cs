namespace Zorvalind.Game;

/// <summary>The analytics hook. No analytics service is part of the game, so the events go nowhere.</summary>
public static class AnalyticsHelper
{
    public static void SendScreenView(string nomeDaTela) { }

    public static Dictionary<string, string> SendEvent(string nomeDaTela, string categoria, string acao, string nome) => new()
    {
        ["tela"] = TrocarEspacoPorUnderline(nomeDaTela),
        ["categoria"] = TrocarEspacoPorUnderline(categoria),
        ["acao"] = TrocarEspacoPorUnderline(acao),
        ["nome"] = TrocarEspacoPorUnderline(nome),
    };

    public static string TrocarEspacoPorUnderline(string texto) => texto.Replace(' ', '_');
}
