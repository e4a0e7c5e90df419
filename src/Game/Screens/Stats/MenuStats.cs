namespace Zorvalind.Game;

/// <summary>The logic of the statistics screen: the game services' own leaderboards are a button away.</summary>
public class MenuStats : SubMenuPrincipal
{
    public void AbrirSocial() => PlataformasSociais.MostrarLeaderboards();
}
