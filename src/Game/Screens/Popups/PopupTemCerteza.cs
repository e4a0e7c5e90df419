namespace Zorvalind.Game;

/// <summary>
/// The yes-or-no question of the game scene. A caller adds its handler to <see cref="AoConcluirInteracao"/>, asks with
/// <see cref="Mostrar"/>, and in the handler removes itself and reads the answer once with <see cref="FoiConfirmado"/>.
/// </summary>
public class PopupTemCerteza : Component
{
    public static PopupTemCerteza? instance;

    public TextWidget? lbCabecalho;
    public TextWidget? lbTexto;
    public SceneObject? panelGeral;
    public TextWidget? lbBtSim;
    public TextWidget? lbBtNao;
    public bool confirmou;

    public event Action? AoConcluirInteracao;

    public static PopupTemCerteza? GetInstance() => instance;

    public static bool Visivel() => instance.Exists() && instance.Owner.IsActive;

    protected override void OnCreate()
    {
        instance = this;
        Popups.Ocultar(Owner);
    }

    protected override void OnEnable()
    {
        var textos = Textos.GetInstance();
        Popups.Escrever(lbCabecalho, textos.GetTexto(TextosEnum.CERTEZA));
        Popups.Escrever(lbBtSim, textos.GetTexto(TextosEnum.SIM));
        Popups.Escrever(lbBtNao, textos.GetTexto(TextosEnum.NAO));
    }

    public void Mostrar(string msg)
    {
        Popups.Escrever(lbTexto, msg);
        panelGeral?.SetActive(true);
        Owner.SetActive(true);
    }

    public void Confirmar()
    {
        confirmou = true;
        Fechar();
    }

    public void Cancelar()
    {
        confirmou = false;
        Fechar();
    }

    public void Fechar()
    {
        AoConcluirInteracao?.Invoke();
        panelGeral?.SetActive(false);
        Owner.SetActive(false);
    }

    /// <summary>The last answer was yes; it can be read once.</summary>
    public bool FoiConfirmado()
    {
        if (!confirmou) return false;

        Log.Info("Resetando retorno");
        confirmou = false;
        return true;
    }
}
