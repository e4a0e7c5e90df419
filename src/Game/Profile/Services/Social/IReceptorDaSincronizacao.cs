namespace Zorvalind.Game;

/// <summary>The main menu's side of a synchronisation: it merges the achievements and reconciles each leaderboard.</summary>
public interface IReceptorDaSincronizacao
{
    void RecebeuAchievements(string identificadores);

    /// <summary>Reconciles one leaderboard and then asks for the next with <see cref="PlataformasSociais.SincronizarProximoPlacar"/>.</summary>
    void RecebeuLeaderboard(string id, long? valor);
}
