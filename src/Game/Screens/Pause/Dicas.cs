namespace Zorvalind.Game;

/// <summary>
/// A tip marker on the track. When it comes into view it shows its tip once per player: as a caption over the running
/// game for a while, or as a box that holds the run until the player closes it. A tip already shown removes its marker.
/// </summary>
public class Dicas : Component
{
    public const string AvisoSemCodigo = "Defina um codigo para a dica";
    public const string BotaoGamepad = "GUI/Ouya/OUYA_A";

    // A caption stays this long for each letter of its text.
    public const float SegundosPorLetra = 0.07f;
    private const float EscalaDoMarcador = 0.1f;

    private static readonly Rect Texto = (30, 150, 902, 300);
    private static readonly Rect Titulo = (0, 40, 962, 100), BotaoOk = (384, 470, 200, 120);
    private static readonly Rect Pressione = (130, 490, 300, 30), IconeGamepad = (440, 478, 48, 48), ParaFechar = (500, 490, 300, 30);

    public static Dicas? temDicaBox;

    public CodigoDicas codigo = CodigoDicas.DI000;
    public bool destruirObstaculos = true;
    public bool semPause;

    public bool mostrar;
    private bool esperando;
    public float duracao = 2;
    public TextosDicas? textosDicas;
    public Textos? textos;
    public GuiSkin? guiSkin;
    public GUIRects? guiRects;
    public Texture? btGamepad;

    /// <summary>A tip's box is open and holds the run.</summary>
    public static bool TemDica() => temDicaBox.Exists();

    public bool JaFoiEnviada() => PlayerInfo.GetPlayerInfo().GetDicasRecebidas().Contains(codigo.ToString(), StringComparison.Ordinal);

    protected override void OnCreate()
    {
        if (codigo == CodigoDicas.DI000)
        {
            Log.Warning(AvisoSemCodigo);
            Owner.Destroy();
            return;
        }
        if (JaFoiEnviada())
        {
            Owner.Destroy();
            return;
        }

        Owner.LocalScale = new Vector3(EscalaDoMarcador);
        textosDicas = Owner.Add(new TextosDicas());
        textos = Textos.GetInstance();
        guiSkin = Tela.CarregarSkin();
        guiRects = GUIRects.GetInstance();
    }

    protected override void OnStart()
    {
        if (GameInfo.tipoAndroid == TipoAndroid.OUYA) btGamepad = Resources.Find<Texture>(BotaoGamepad);
    }

    protected override void OnVisible()
    {
        if (!mostrar && !esperando && !Owner.IsDestroyed) StartRoutine(Mostrar());
    }

    private IEnumerator<Wait> Mostrar()
    {
        // Over the revive offer a tip would hide it: it waits until the hero runs again, and goes with a run that ends.
        esperando = true;
        while (HeroiCaido() && PlayerStatus.GetInstance() is { } status && !status.EstaMorto()) yield return Wait.Frame;
        esperando = false;
        if (!Opcoes.GetOpcoes().GetDicas() || JaFoiEnviada() || textosDicas is null || HeroiCaido())
        {
            Owner.Destroy();
            yield break;
        }

        duracao = (textosDicas.GetTexto(codigo)?.Length ?? 0) * SegundosPorLetra;
        mostrar = true;
        if (Owner.Get<Renderer>() is { } renderer) renderer.Enabled = false;
        if (destruirObstaculos) GameManager.GetGameManager()?.DestruirObstaculoAFrente();
        yield return Wait.Frame;

        // Recorded now; the record is saved with the run.
        PlayerInfo.GetPlayerInfo().AddDicaRecebida(codigo);
        if (semPause)
        {
            yield return Wait.Seconds(duracao);
            Fechar();
            yield break;
        }

        temDicaBox = this;
        MenuInGame.Pausar();
    }

    private static bool HeroiCaido() => PlayerStatus.GetInstance() is { } status && (status.Morrendo() || status.GetRevivendo() || status.EstaMorto());

    public void Fechar()
    {
        MenuInGame.Retomar();
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (!mostrar) return;

        if (semPause)
        {
            // A box that opens takes the screen; a caption under it has nothing more to say.
            if (TemDica() && temDicaBox != this) Owner.Destroy();
        }
        else if (temDicaBox == this && Input.TakeButton(Buttons.Back)) Fechar();
    }

    protected override void OnGui()
    {
        if (!mostrar || guiRects is null || textosDicas is null || (semPause && (MenuInGame.Pausado() || HeroiCaido()))) return;

        Tela.Preparar(guiRects, guiSkin);
        var area = guiRects.grBoxDicas;
        using var grupo = Gui.Group(area);
        string texto = textosDicas.GetTexto(codigo) ?? "";
        if (semPause)
        {
            Tela.RotuloComSombra(Texto, texto, "textoMedioGrandeCentro");
            return;
        }

        Gui.Box((0, 0, area.Width, area.Height), "boxBgTransparente");
        Gui.Label(Titulo, textosDicas.GetTitulo(codigo) ?? "", "textoGrandeCentro");
        if (GameInfo.tipoAndroid == TipoAndroid.OUYA)
        {
            if (textos is not null) Gui.Label(Pressione, textos.GetTexto(TextosEnum.PRESSIONE), "textoNormalDireita");
            Gui.Picture(IconeGamepad, btGamepad);
            if (textos is not null) Gui.Label(ParaFechar, textos.GetTexto(TextosEnum.PARA_FECHAR), "textoNormalEsquerda");
        }
        else if (Gui.Button(BotaoOk, "OK", "botao")) Fechar();
        Gui.Label(Texto, texto, "textoMedioGrandeCentro");
    }

    protected override void OnDestroy()
    {
        if (temDicaBox == this) temDicaBox = null;
    }
}
