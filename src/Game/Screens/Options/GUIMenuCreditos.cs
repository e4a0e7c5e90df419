namespace Zorvalind.Game;

/// <summary>
/// The credits panel's own part: the back button over it, "Back" to close it, and the link buttons that open the
/// maker's pages. A link that the settings leave empty opens nothing, and its button is not shown.
/// </summary>
public class GUIMenuCreditos : MenuCreditos
{
    public const string ChaveSite = "links.site", ChaveInstagram = "links.instagram", ChaveTwitter = "links.twitter", ChaveYouTube = "links.youtube";

    public GUIRects? guiRects;
    public GuiSkin? guiSkin;

    protected override void OnEnable()
    {
        base.OnEnable();
        AnalyticsHelper.SendScreenView("Menu Créditos");
    }

    protected override void OnStart()
    {
        guiSkin = Tela.CarregarSkin();
        guiRects = GUIRects.GetInstance();
    }

    protected override void OnFrame()
    {
        if (Input.TakeButton(Buttons.Back)) Fechar();
    }

    protected override void OnGui()
    {
        if (Tela.PortaoFechado() || guiRects is null) return;

        Tela.Preparar(guiRects, guiSkin);
        if (Tela.BotaoVoltar(guiRects)) Fechar();
    }

    public void AbrirSite() => AbrirLink(ChaveSite);

    public void AbrirInstagram() => AbrirLink(ChaveInstagram);

    public void AbrirTwitter() => AbrirLink(ChaveTwitter);

    public void AbrirYouTube() => AbrirLink(ChaveYouTube);

    /// <summary>The address that a link button opens; empty when the settings give none.</summary>
    public static string Link(string chave) => Configuracoes.GetTexto(chave, "");

    private static void AbrirLink(string chave)
    {
        if (Link(chave) is { Length: > 0 } link) Device.OpenLink(link);
    }
}
