using Zorvalind.Tests.Game.Run;

namespace Zorvalind.Tests.Game.Screens;

/// <summary>
/// The end of a run on the small run scene, with the real revive screen and skin, the simulated advertising facade
/// and a stand-in for the scene that follows the score screen; and a player's mouse to click what it shows.
/// </summary>
public sealed class FimDeCorrida : IDisposable
{
    public const string Anuncios = "Anuncios";

    private TelaReviver? tela;

    /// <param name="recursos">Adds templates to load by path.</param>
    public FimDeCorrida((int Largura, int Altura)? tela = null, Action<ResourceCatalog>? recursos = null)
    {
        Corrida = new Corrida(diretor: true, tela: tela, montar: (corrida, cena) =>
        {
            this.tela = cena.Add(ReviveScreen.Template()).Require<TelaReviver>();
            corrida.Diretor!.telaReviver = this.tela;
        }, recursos: catalogo =>
        {
            catalogo.AddScene(Anuncios, static () => new SceneContent());
            recursos?.Invoke(catalogo);
        });
        Anuncio = (AnunciosHelperEditorProxy)AnunciosHelper.Criar();
        Corrida.APe();
    }

    public Corrida Corrida { get; }
    public TelaReviver Tela => tela!;
    public AnunciosHelperEditorProxy Anuncio { get; }
    public PlayerStatus Status => Corrida.Status;
    public static PlayerInfo Perfil => PlayerInfo.GetPlayerInfo();

    /// <summary>The score screen, once the run is over.</summary>
    public GUITelaDePontos? Pontos => Corrida.Diretor!.Owner.Get<GUITelaDePontos>();

    /// <summary>The texts on the screen, without their markup.</summary>
    public static IEnumerable<string> Textos => Gui.Marks.Where(static m => m.Text != "").Select(static m => Markup.Strip(m.Text));

    public static bool Mostra(string texto) => Textos.Any(t => t.Contains(texto, StringComparison.Ordinal));

    /// <summary>The game scene again, as the scene after the score screen loads it, with the hero on foot.</summary>
    public FimDeCorrida NovaCorrida()
    {
        Corrida.Host.Enter("Pista");
        Corrida.Tick();
        Corrida.APe();
        return this;
    }

    /// <summary>The wallet that the run starts from.</summary>
    public FimDeCorrida ComEsmeraldas(int esmeraldas)
    {
        Perfil.esmeraldas = esmeraldas;
        Status.CarregarDados();
        return this;
    }

    /// <summary>A fatal hit on foot, as an obstacle's front gives.</summary>
    public FimDeCorrida Cair()
    {
        var obstaculo = Scene.Create("Caixote");
        obstaculo.Tag = PlayerStatus.TagObstaculo;
        Status.StartRoutine(Status.Colidiu(obstaculo));
        return Tick();
    }

    public FimDeCorrida Tick(int ticks = 1)
    {
        Corrida.Tick(ticks);
        return this;
    }

    public FimDeCorrida Esperar(float segundos)
    {
        Corrida.Esperar(segundos);
        return this;
    }

    /// <summary>
    /// A control that can be pressed: a canvas button by its object's name, or an immediate-mode button by its caption
    /// or the style of the icon drawn on it. None when it is not drawn, or drawn but not interactable.
    /// </summary>
    public static GuiControl? Controle(string nome)
    {
        var icone = Resources.Find<GuiSkin>(InterfaceSkin.Path)?.Styles.GetValueOrDefault(nome);
        var lugares = Gui.Controls.Where(c => c.Name == nome).Select(static c => c.Visible.Center)
            .Concat(Gui.Marks.Where(m => Markup.Strip(m.Text) == nome || ReferenceEquals(m.Style, icone)).Select(static m => m.Area.Center));
        return lugares.Select(Gui.ControlAt).FirstOrDefault(static c => c?.Kind == ControlKind.Button);
    }

    public FimDeCorrida Clicar(string nome)
    {
        var controle = Controle(nome) ?? throw new InvalidOperationException($"There is no '{nome}' to click among: {string.Join(" | ", Textos)}");
        return Arrastar(controle.Visible.Center, controle.Visible.Center, 1);
    }

    /// <summary>Presses at one pixel (from the top left), moves to another over some ticks and lets go.</summary>
    public FimDeCorrida Arrastar(Vector2 de, Vector2 para, int ticks)
    {
        InputFeed.MoveMouse(Virar(de));
        InputFeed.SetMouseButton(true);
        Tick();
        for (int i = 1; i <= ticks; i++)
        {
            InputFeed.MoveMouse(Virar(Vector2.Lerp(de, para, i / (float)ticks)));
            Tick();
        }
        InputFeed.SetMouseButton(false);
        return Tick(2);
    }

    public FimDeCorrida Apertar(PadButton botao)
    {
        InputFeed.SetPad(botao, true);
        Tick(2);
        InputFeed.SetPad(botao, false);
        return Tick();
    }

    public FimDeCorrida Roda(Vector2 pixel, float voltas)
    {
        InputFeed.MoveMouse(Virar(pixel));
        InputFeed.TurnWheel(voltas);
        return Tick();
    }

    /// <summary>Gives up the revive through its button and waits for the score screen to show.</summary>
    public GUITelaDePontos Desistir()
    {
        Esperar(1.1f).Clicar("btCancelar");
        for (int i = 0; i < 3 * Time.TicksPerSecond && Pontos is not { mostrarInterface: true }; i++) Tick();
        return Pontos ?? throw new InvalidOperationException("The score screen did not come.");
    }

    public void Dispose() => Corrida.Dispose();

    private static Vector2 Virar(Vector2 pixel) => pixel with { Y = Screen.Height - pixel.Y };
}
