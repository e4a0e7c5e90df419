namespace Zorvalind.Game;

/// <summary>The store opened during a run, from the pause menu or the revive box: it keeps the run paused while it is open.</summary>
public class GUILojaInGame : GUILoja
{
    public MenuInGame? menuInGame;

    public virtual void SetMenuInGame(MenuInGame m) => menuInGame = m;

    protected override void OnEnable()
    {
        tagAnalytics = "Loja In Game";
        base.OnEnable();
        PausarJogo();
    }

    protected override void OnStart()
    {
        base.OnStart();
        PausarJogo();
    }

    /// <summary>Pauses the run unless it is paused already (a tip's pause too), and puts the pause menu away under the store.</summary>
    public virtual void PausarJogo()
    {
        if (!menuInGame.Exists()) return;

        if (!MenuInGame.pausado) menuInGame.PauseToggle();
        menuInGame.Enabled = false;
    }

    public override void Fechar()
    {
        LojaUIHelper.GetInstance()?.Fechar();
        // Once the run is over its pause menu is gone with it, and there is no run left to resume.
        if (menuInGame.Exists())
        {
            menuInGame.Enabled = true;
            menuInGame.PauseToggle();
        }
        Enabled = false;
    }
}
