namespace Zorvalind.Game;

/// <summary>Whether the user is signed in and the facade busy, and the identifiers of the four leaderboards (settings).</summary>
public static class SocialHelper
{
    public static string[]? placares;

    public static bool Trabalhando() => PlataformasSociais.Ocupado();

    public static bool Logado() => PlataformasSociais.servico?.Autenticado ?? false;

    public static string GetCodigoPlacar(PlacaresSociais tipo)
    {
        placares ??= [.. Enum.GetValues<PlacaresSociais>().Select(static p => Configuracoes.GetTexto("placar." + p, p.ToString()))];
        return placares[(int)tipo];
    }
}
