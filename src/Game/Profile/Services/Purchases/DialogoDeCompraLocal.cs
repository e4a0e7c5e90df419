namespace Zorvalind.Game;

/// <summary>
/// Draws the local purchase service's dialogue over everything while it is open: the product, the notice that no money
/// is charged, and confirm or cancel. Nothing behind it takes a press; "Back" cancels.
/// </summary>
public class DialogoDeCompraLocal : Component
{
    public const string RecursoSkin = "Skins/Interface";
    public const string BotaoConfirmar = "compraConfirmar", BotaoCancelar = "compraCancelar";

    // Above every screen and canvas, so that it is drawn last and asked first.
    public const int Camada = 100;
    private const float Largura = 1280, Altura = 800;
    private static readonly Color Escurecido = new(0, 0, 0, 0.55f);

    private static DialogoDeCompraLocal? instance;

    private ServicoDeComprasLocal? servico;
    private bool mostrado;

    /// <summary>The one drawing of the dialogue, made the first time a purchase asks and kept across scenes.</summary>
    public static void Garantir(ServicoDeComprasLocal servico)
    {
        if (!instance.Exists())
        {
            var objeto = Scene.Create(nameof(DialogoDeCompraLocal));
            Scene.Keep(objeto);
            instance = objeto.Add(new DialogoDeCompraLocal());
        }
        instance.servico = servico;
    }

    protected override void OnFrame()
    {
        if (servico is { DialogoAberto: true } && Input.TakeButton(Buttons.Back)) servico.Cancelar();
    }

    protected override void OnGui()
    {
        if (servico?.ProdutoNoDialogo is not { } id)
        {
            mostrado = false;
            return;
        }

        // The gamepad starts on confirm each time the dialogue opens.
        if (!mostrado) Gui.Focus(BotaoConfirmar);
        mostrado = true;

        Gui.Matrix = Gui.Fit(Largura, Altura);
        Gui.Skin = Resources.Load<GuiSkin>(RecursoSkin);
        Gui.Layer = Camada;
        Gui.FocusNavigation = true;

        var tela = Gui.ScreenArea;
        Gui.Tint = Escurecido;
        Gui.Box(tela, "4x4branco");
        Gui.Tint = Color.White;

        Gui.Box((290, 190, 700, 420), "boxBgTransparente");
        Gui.Label((330, 220, 620, 70), servico.Buscar(id)?.Titulo ?? id, "textoGrandeCentro");
        Gui.Label((340, 300, 600, 170), ServicoDeComprasLocal.TextoDoDialogo(), "textoMedioCentro");

        Gui.Name(BotaoConfirmar);
        bool confirmar = Gui.Button((340, 490, 280, 90), ServicoDeComprasLocal.TextoConfirmar(), "botao");
        Gui.Name(BotaoCancelar);
        bool cancelar = Gui.Button((660, 490, 280, 90), ServicoDeComprasLocal.TextoCancelar(), "botao");

        // Drawn after the buttons, so that they outrank it and it takes only what falls outside them.
        Gui.Block(tela);

        if (confirmar) servico.Confirmar();
        else if (cancelar) servico.Cancelar();
    }
}
