namespace Zorvalind.Game;

public partial class PlayerStatus
{
    private const float EsperaAntesDoTransporte = 1;
    private const float EsperaAntesDoControle = 1;

    /// <summary>The start of a run: the hero on foot first, then a second later the equipped vehicle and the HUD.</summary>
    public virtual void Iniciar()
    {
        // A ride of a run given up before its score screen must not be paid out after this one.
        CameloBlindado.GetCameloBlindado()?.ZerarDistanciaCorrida();
        SetPlayerController(Transporte.ControladorAPe, true);
        playerController?.SetControlavel(false);
        StartRoutine(DelayInicial());
    }

    public virtual IEnumerator<Wait> DelayInicial()
    {
        yield return Wait.Seconds(EsperaAntesDoTransporte);
        SetPlayerController(playerInfo.GetTransportePadrao().GetNomeClasseControlador(), false);
        playerController?.SetControlavel(false);
        playerHUD = Owner.Add(new PlayerHUD());
        yield return Wait.Seconds(EsperaAntesDoControle);
        playerController?.SetControlavel(true);
    }

    /// <summary>
    /// Swaps the controller on the player for a new one of the named class. A hero seated on the old vehicle's model is
    /// put back on the player first, whatever ends that vehicle: otherwise he would go with the model.
    /// </summary>
    public virtual void SetPlayerController(string pc, bool destruirObstaculos)
    {
        if (playerController is TransporteController veiculo && veiculo.Exists()) veiculo.DevolverPersonagem();
        if (playerController.Exists()) playerController.Destroy();

        var novo = Controladores.Criar(pc);
        if (novo is null)
        {
            // A catalogue name that no class answers to: the hero runs on foot rather than not at all.
            Log.Warning($"No controller is registered as '{pc}'.");
            novo = new TobrevaldeController();
        }
        playerController = Owner.Add(novo);
        if (destruirObstaculos) gameManager?.DestruirObstaculoAFrente();
        playerController.SetControlavel(true);
    }

    public virtual void SetPlayerController(Type pc, bool destruirObstaculos) => SetPlayerController(pc.FullName!, destruirObstaculos);

    public virtual PlayerController? GetPlayerController() => playerController;
}
