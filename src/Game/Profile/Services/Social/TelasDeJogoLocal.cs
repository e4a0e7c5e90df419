/*
 * Shows whichever screen the local game service says is open. The service sets TelaAberta and then
 * calls Garantir; from there OnGui reads that value every time it draws, and closing only asks the
 * service to clear it. The sole state kept here is the screen last drawn and the scroll position,
 * both reset by Abrir when the open screen changes. Achievement definitions and texts come from a
 * SistemaConquistas on the same object, while what was earned and scored comes from the service.
 */
using System.Globalization;

namespace Zorvalind.Game;

/// <summary>
/// Draws the local game services' two screens while one is open: the achievements, each marked when the service holds
/// it, in a list that the wheel scrolls, and the four leaderboards with their best values. Its arrow, its close button
/// and "Back" close it; nothing behind it takes a press.
/// </summary>
public class TelasDeJogoLocal : Component
{
    public const string BotaoVoltar = "telaVoltar", BotaoFechar = "telaFechar";

    // Over the screens, under the purchase dialogue.
    public const int Camada = 90;
    private const float Largura = 1280, Altura = 800, AlturaDaLinha = 112;
    private static readonly Rect Lista = (170, 160, 940, 480);
    private static readonly Color Escurecido = new(0, 0, 0, 0.55f), Bloqueada = new(1, 1, 1, 0.6f);

    private static TelasDeJogoLocal? instance;

    private ServicoDeJogoLocal? servico;
    private SistemaConquistas sistema = null!;
    private string? mostrada;
    private Vector2 rolagem;

    /// <summary>The one drawing of the screens, made the first time one opens and kept across scenes.</summary>
    public static void Garantir(ServicoDeJogoLocal servico)
    {
        if (!instance.Exists())
        {
            var objeto = Scene.Create(nameof(TelasDeJogoLocal));
            Scene.Keep(objeto);
            instance = objeto.Add(new TelasDeJogoLocal());
        }
        // Set on every call, so the one drawing follows the service that asked last.
        instance.servico = servico;
    }

    private static string Texto(string chave) => TabelaDeTextos.Get(ServicoDeComprasLocal.RecursoTextos, chave);

    protected override void OnCreate() => sistema = Owner.Add(new SistemaConquistas());

    protected override void OnFrame()
    {
        // The button is taken only while a screen is open; otherwise "Back" is left for others.
        if (servico?.TelaAberta is not null && Input.TakeButton(Buttons.Back)) servico.FecharTela();
    }

    protected override void OnGui()
    {
        string? tela = servico?.TelaAberta;
        // Closing counts as a change too, so opening the same screen again resets the scroll and
        // focus.
        if (tela != mostrada) Abrir(tela);
        if (tela is null) return;

        Gui.Matrix = Gui.Fit(Largura, Altura);
        Gui.Skin = Resources.Load<GuiSkin>(DialogoDeCompraLocal.RecursoSkin);
        Gui.Layer = Camada;
        Gui.FocusNavigation = true;

        var area = Gui.ScreenArea;
        Gui.Tint = Escurecido;
        Gui.Box(area, "4x4branco");
        Gui.Tint = Color.White;

        Gui.Box((130, 30, 1020, 740), "boxBgTransparente");
        Gui.Name(BotaoVoltar);
        bool fechar = Gui.Button((160, 55, 100, 84), "", "setaParaEsquerda");
        Gui.Label((280, 55, 720, 84), Texto(tela == "conquistas" ? "conquistasTitulo" : "placaresTitulo"), "textoGrandeCentro");

        if (tela == "conquistas") DesenharConquistas();
        else DesenharPlacares();

        Gui.Name(BotaoFechar);
        // The non-short-circuit |= draws this button even when the arrow was pressed, and keeps
        // the arrow's press.
        fechar |= Gui.Button((490, 665, 300, 84), Texto("telaFechar"), "botao");
        // Comes after the buttons, which therefore outrank it; it takes the presses that fall
        // outside them.
        Gui.Block(area);

        if (fechar) servico!.FecharTela();
    }

    private void Abrir(string? tela)
    {
        mostrada = tela;
        rolagem = Vector2.Zero;
        if (tela is null) return;

        // Done at each opening, so the texts follow a language changed since the last one.
        sistema.GetTextosConquistas()?.ConsomeTextos(TabelaDeTextos.IdiomaAtual());
        Gui.Focus(BotaoFechar);
    }

    private void DesenharConquistas()
    {
        var conquistas = sistema.GetConquistas();
        var textos = sistema.GetTextosConquistas();
        string marca = "<color='#5CEB5C'>" + Texto("conquistaObtida") + "</color>";
        // The content is as tall as its rows: 10 achievements give 1120 against a view of 480. Row
        // positions start from 0 at the top of the content.
        using (Gui.ScrollView(Lista, ref rolagem, (0, 0, Lista.Width, conquistas.Length * AlturaDaLinha)))
        {
            for (int i = 0; i < conquistas.Length; i++)
            {
                var c = conquistas[i];
                float y = i * AlturaDaLinha;
                bool obtida = servico!.Conquistas.Contains(c.GetCodigoSocial());
                // Only the name and description are dimmed; the tint goes back to white before the
                // mark and the separator.
                Gui.Tint = obtida ? Color.White : Bloqueada;
                Gui.Label((20, y + 8, 660, 46), textos?.GetNome(c.codigo) ?? c.codigo, "textoMedioGrandeEsquerda");
                Gui.Label((20, y + 54, 660, 46), textos?.GetDescricaoReplace(c.codigo, c.valor) ?? "", "textoNormalEsquerda");
                Gui.Tint = Color.White;
                if (obtida) Gui.Label((680, y + 8, 220, 46), marca, "textoMedioDireita");
                // A separator goes between rows, so the last has none.
                if (i + 1 < conquistas.Length) Gui.Box((20, y + AlturaDaLinha - 6, 880, 8), "tracejado");
            }
        }
    }

    private void DesenharPlacares()
    {
        foreach (var placar in Enum.GetValues<PlacaresSociais>())
        {
            // The enum's order places the rows: the first starts at 185 and the fourth at 530,
            // ending at 626, above the close button at 665.
            float y = 185 + (int)placar * 115;
            // Looked up by the configured code. A board with no stored value shows a dash, while a
            // stored 0 shows "0".
            bool temValor = servico!.Placares.TryGetValue(SocialHelper.GetCodigoPlacar(placar), out long valor);
            Gui.Box((190, y, 900, 96), "bgFaixaHorizontal");
            Gui.Label((220, y, 560, 96), Texto(ChaveDoPlacar(placar)), "textoMedioGrandeEsquerda");
            Gui.Label((790, y, 270, 96), temValor ? valor.ToString("#,0", CultureInfo.InvariantCulture) : "–", "textoMedioGrandeDireita");
        }
    }

    private static string ChaveDoPlacar(PlacaresSociais placar) => placar switch
    {
        PlacaresSociais.MELHOR_PONTUACAO => "placarMelhorPontuacao",
        PlacaresSociais.MELHOR_DISTANCIA => "placarMelhorDistancia",
        PlacaresSociais.PONTUACAO_TOTAL => "placarPontuacaoTotal",
        _ => "placarDistanciaTotal",
    };
}
