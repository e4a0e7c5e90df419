namespace Zorvalind.Game;

/// <summary>
/// A game-services platform: a signed-in user, achievements, leaderboards, their two screens and a cloud copy of the
/// save. Every request ends by calling its answer, whether it worked or not.
/// </summary>
public interface IServicoDeJogo
{
    bool Autenticado { get; }

    void Autenticar(Action<bool> resposta);

    /// <summary>The identifiers of the achievements that the user completed.</summary>
    void CarregarConquistas(Action<IReadOnlyList<string>> resposta);

    void ReportarConquista(string id, Action<bool> resposta);

    /// <summary>The user's score on a leaderboard; none when there is none.</summary>
    void CarregarPlacar(string id, Action<long?> resposta);

    void ReportarPlacar(string id, long valor);

    void EnviarNuvem(byte[] copia, Action<bool> resposta);

    void MostrarConquistas();

    void MostrarPlacares();
}
