namespace Zorvalind.Game;

/// <summary>
/// Tells the player what has just been given: so many coins, emeralds or a vehicle in one view, or a thing to wear in
/// the other. While it shows, the screens behind it draw nothing; its close button or "Back" closes it.
/// </summary>
public class PopupEntregarItens : Component
{
    public static PopupEntregarItens? instance;

    public TextWidget? lbCabecalho;
    public TextWidget? lbQtdItem;
    public ImageWidget? imgIcoItem;
    public Texture? icoMoeda;
    public Texture? icoEsmeralda;
    public SceneObject? panelGeral;
    public SceneObject? panelVisuais;
    public TextWidget? lbCabecalhoVisuais;
    public ImageWidget? icoVisual;

    public event Action? AoFecharPopup;

    public static PopupEntregarItens? GetInstance() => instance;

    public static bool Visivel() => instance.Exists() && instance.Owner.IsActive;

    protected override void OnCreate()
    {
        instance = this;
        Popups.Ocultar(Owner);
    }

    protected override void OnEnable()
    {
        string cabecalho = Textos.GetInstance().GetTexto(TextosEnum.MSG_GNH_ITENS);
        Popups.Escrever(lbCabecalho, cabecalho);
        Popups.Escrever(lbCabecalhoVisuais, cabecalho);
    }

    protected override void OnFrame()
    {
        if (Input.TakeButton(Buttons.Back)) Fechar();
    }

    public void Mostrar(int item, int qtd) =>
        MostrarTransporte((TipoItem)item == TipoItem.ESMERALDA ? icoEsmeralda : icoMoeda, qtd);

    public void MostrarTransporte(Texture? picture, int qtd)
    {
        Popups.Escrever(lbQtdItem, "x " + qtd.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (imgIcoItem is not null) imgIcoItem.Picture = picture;
        panelGeral?.SetActive(true);
        Owner.SetActive(true);
    }

    public void MostrarVisual(Texture? picture)
    {
        if (icoVisual is not null) icoVisual.Picture = picture;
        panelVisuais?.SetActive(true);
        Owner.SetActive(true);
    }

    public void Fechar()
    {
        AoFecharPopup?.Invoke();
        panelGeral?.SetActive(false);
        panelVisuais?.SetActive(false);
        Owner.SetActive(false);
    }
}
