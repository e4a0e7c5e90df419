namespace Zorvalind.Game;

/// <summary>
/// The wardrobe screen on the menu's camera: it glides in to the hero's head (to his feet for shoes), shows five tabs
/// and a panel with the accessory under the cursor and its one action (wear, buy, or share for the one free item),
/// and glides back out when it closes, the hero dressed again in what he wears.
/// </summary>
public partial class GUIMenuVisual : CustomizarTobrevalde
{
    public const string BotaoEquipar = "btEquipar", BotaoComprar = "btComprarEquipamento", BotaoTweetar = "btTweetarEquipamento";
    private const string ClipeEmPe = "jogando_em_pe", ClipeSentado = "jogando";
    private const float VelocidadeDaCamera = 4, JaChegou = 0.1f;

    public static readonly (Vector3 Posicao, Vector3 Angulos) VistaDaCabeca = (new(-1, 1.64f, -2.78f), new(0, 35, 0));
    public static readonly (Vector3 Posicao, Vector3 Angulos) VistaDosPes = (new(-0.75f, 1.15f, -1.6f), new(20, 42.4f, 2.55f));

    private static bool isOpen;

    public Texture? btCoberturas;
    public Texture? btRoupas;
    public Texture? btOculos;
    public Texture? btMascaras;
    public Texture? btSapatos;
    public CameraNoMenu? cameraDoMenu;
    public ClipPlayer? animacoesTobrevalde;

    public GUIRects? guiRects;
    public GuiSkin? guiSkin;
    public Textos? textos;
    public TextosAcessorios? textosAcessorios;
    public bool animandoCamera;
    public Vector3 posInicialDaCamera;
    public Quaternion anguloInicialDaCamera;
    public bool pegandoItemGratis;
    public bool saindo;

    public static bool IsOpen => isOpen;

    protected override void OnStart()
    {
        guiSkin = Tela.CarregarSkin();
        guiRects = GUIRects.GetInstance();
        textos = Textos.GetInstance();
        textosAcessorios = Owner.Add(new TextosAcessorios());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AnalyticsHelper.SendScreenView(analyticsTag);
        if (textosAcessorios is not null) textosAcessorios.Enabled = true;
        StartRoutine(Configurar());
    }

    protected override void OnDestroy()
    {
        if (textosAcessorios.Exists()) textosAcessorios.Destroy();
    }

    /// <summary>Glides in to the head, then puts the hero's own parts away for the showroom's.</summary>
    public virtual IEnumerator<Wait> Configurar()
    {
        isOpen = true;
        saindo = false;
        animacoesTobrevalde?.CrossFade(ClipeEmPe);
        (posInicialDaCamera, anguloInicialDaCamera) = (Owner.Position, Owner.Rotation);
        StartRoutine(AnimarCamera(VistaDaCabeca.Posicao, VistaDaCabeca.Angulos));
        while (animandoCamera) yield return Wait.Frame;

        PlayerVisual.GetInstance()?.Desativar();
        foreach (var grupo in (ReadOnlySpan<SceneObject?>)[grupoDasCoberturas, grupoDasMascaras, grupoDosOculos, grupoDosSapatos]) grupo?.SetActive(true);
    }

    /// <summary>Moves the camera to a pose at four units a second, turning on the way.</summary>
    public virtual IEnumerator<Wait> AnimarCamera(Vector3 posFinal, Vector3 rotFinal)
    {
        if (Vector3.Distance(Owner.Position, posFinal) < JaChegou)
        {
            yield return Wait.Frame;
            yield break;
        }

        animandoCamera = true;
        var (inicio, rotacaoInicial) = (Owner.Position, Owner.Rotation);
        var alvo = Rotations.Euler(rotFinal.X, rotFinal.Y, rotFinal.Z);
        float comprimento = Vector3.Distance(inicio, posFinal), partida = Time.Now;
        for (float fracao; (fracao = (Time.Now - partida) * VelocidadeDaCamera / comprimento) < 1;)
        {
            Owner.Position = Vector3.Lerp(inicio, posFinal, Math.Clamp(fracao, 0, 1));
            Owner.Rotation = Quaternion.Slerp(rotacaoInicial, alvo, fracao);
            yield return Wait.Frame;
        }
        // Stopping a step short would leave the menu's camera a little nearer the hero after every visit.
        (Owner.Position, Owner.Rotation) = (posFinal, alvo);
        animandoCamera = false;
    }

    /// <summary>Dresses the hero again in what he wears and glides back out before the screen closes.</summary>
    public virtual IEnumerator<Wait> Sair()
    {
        saindo = true;
        if (textosAcessorios is not null) textosAcessorios.Enabled = false;
        var visual = PlayerVisual.GetInstance();
        visual?.CarregarVisual();
        foreach (var grupo in (ReadOnlySpan<SceneObject?>)[grupoDasCoberturas, grupoDosOculos, grupoDasMascaras, grupoDosSapatos]) grupo?.SetActive(false);
        visual?.Ativar();
        animacoesTobrevalde?.CrossFade(ClipeSentado);
        StartRoutine(AnimarCamera(posInicialDaCamera, Rotations.ToEuler(anguloInicialDaCamera)));
        while (animandoCamera) yield return Wait.Frame;

        Fechar();
        isOpen = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (menuPrincipal?.loja is { Enabled: true }) return;

        // Not during a glide, as the back arrow is not drawn then: leaving in the middle of the glide in would set two
        // glides against each other and leave the showroom on the hero after the screen has shut.
        if (!saindo && !animandoCamera && Input.TakeButton(Buttons.Back))
        {
            if (pegandoItemGratis) pegandoItemGratis = false;
            else StartRoutine(Sair());
        }
        if (!GameInfo.utilizandoGamepad) return;

        if (Input.ButtonDown(Buttons.Fire2)) menuPrincipal?.AbrirLoja();
        if (Input.ButtonDown(Buttons.Horizontal))
        {
            float eixo = Input.Axis(Buttons.Horizontal);
            if (eixo > 0 && indiceParte < maxIndiceParte) ProximaParte();
            else if (eixo < 0 && indiceParte > 0) ParteAnterior();
        }
        if (tipoDeParte == TipoDeParteTobrevalde.ROUPA && Input.ButtonDown(Buttons.LeftBumper)) TrocarSelecaoDeParte(TipoDeParteTobrevalde.COBERTURA);
        else if (tipoDeParte == TipoDeParteTobrevalde.COBERTURA && Input.ButtonDown(Buttons.RightBumper)) TrocarSelecaoDeParte(TipoDeParteTobrevalde.ROUPA);
    }
}
