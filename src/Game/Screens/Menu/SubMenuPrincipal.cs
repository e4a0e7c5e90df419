namespace Zorvalind.Game;

/// <summary>A screen that the main menu opens over itself. Closing it disables it and tells the menu.</summary>
public class SubMenuPrincipal : Component
{
    public MenuPrincipal? menuPrincipal;
    public PlayerInfo? playerInfo;
    public PlayerStatus? playerStatus;

    protected override void OnCreate()
    {
        menuPrincipal = Owner.Get<MenuPrincipal>() ?? Scene.FindComponent<MenuPrincipal>();
        TomarJogador();
    }

    protected override void OnEnable()
    {
        if (playerInfo is null || playerStatus is null) TomarJogador();
    }

    public virtual void Fechar()
    {
        Enabled = false;
        menuPrincipal?.FecharSubMenu();
    }

    private void TomarJogador()
    {
        playerInfo = PlayerInfo.GetPlayerInfo();
        playerStatus = playerInfo.GetPlayerStatus() as PlayerStatus;
    }
}
