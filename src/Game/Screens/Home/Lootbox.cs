/*
 * Moves through closed, opening, open and closed again, with routines carrying the steps that take
 * time. Abrir starts Entrar, which glides the camera in and only then shows the panels; Fechar
 * starts Sair, which glides it back and releases the menu's submenu. Buying passes from
 * AbrirLootbox through the shared confirmation popup to Sortear, which charges, draws, saves and
 * hands over the prize. OnCreate has to run before OnStart and Sortear, as both work from the
 * weighted list it builds.
 */
namespace Zorvalind.Game;

/// <summary>
/// The loot box in the hero's home: a tap glides the camera to it and opens its panel; for emeralds it draws one
/// accessory by the prizes' rarity, and pays an accessory already owned in coins instead. A second page lists every
/// prize with its chance.
/// </summary>
public class Lootbox : Component, IPainelDaCasa
{
    public const string ClipeAbrir = "LootboxAbrir", ClipeFechar = "LootboxFechar";
    private const float EsperaDoSorteio = 1.5f;

    private static Lootbox? instance;

    /// <summary>
    /// Here raridade works as a weight, so a higher number makes a prize more common; zero or less
    /// keeps it out of the draw.
    /// </summary>
    public VisualDoTobrevalde[] premios = [];
    public int custoDefault = 50;
    public Camera? mainCam;
    public Vector3 targetCamPos;
    public Vector3 targetCamRot;
    public float camMovSpeed = 2;
    public SceneObject? lootboxPanel;
    public SceneObject? mainPanel;
    public SceneObject? infoPanel;
    public SceneObject? templateItem;
    public SceneObject? gridLayout;
    public ButtonWidget? btAbrirLootbox;
    public SceneObject? botoes;
    public SceneObject? brilho;
    public ParticleEmitter? particles;
    public ClipPlayer? animLootbox;
    public Widget? canvasGroup;
    public TextWidget? lbGastar;
    public TextWidget? lbEsmeraldas;

    /// <summary>
    /// Entrar records the camera's place before moving it, and Sair glides back to it.
    /// </summary>
    private Vector3 originalCamPos;
    private Vector3 originalCamRot;
    private VisualDoTobrevalde[] refItens = [];
    private EstadosLootbox estado;
    /// <summary>
    /// True from the payment until the prize popup has been asked for, which covers the wait for
    /// the lid.
    /// </summary>
    private bool abrindoLoot;
    private bool podeInteragir = true;

    /// <summary>
    /// OnDestroy leaves the static field set, so callers go through Exists() and get null once the
    /// box is gone.
    /// </summary>
    public static Lootbox? Instance => instance.Exists() ? instance : null;

    public bool Aberto => EstaAberto();

    public bool EmPassoModal => AbrindoLoot();

    /// <summary>The draw list: each prize as many times as its rarity weight.</summary>
    public IReadOnlyList<VisualDoTobrevalde> RefItens => refItens;

    public EstadosLootbox Estado => estado;

    public bool EstaAberto() => estado != EstadosLootbox.FECHADO;

    public bool AbrindoLoot() => abrindoLoot;

    protected override void OnCreate()
    {
        instance = this;
        PaineisDaCasa.lootbox = this;
        // Repeating entries turns a plain index pick into a weighted one: weights 1, 3 and 6 give
        // ten entries, and the last prize fills six of them.
        refItens = [.. premios.SelectMany(static p => Enumerable.Repeat(p, Math.Max(p.raridade, 0)))];
    }

    // The prize list, rarest first, each with its chance of the draw.
    protected override void OnStart()
    {
        if (templateItem is null || gridLayout is null || refItens.Length == 0) return;

        foreach (var premio in premios.OrderBy(static p => p.raridade))
        {
            var item = Scene.Spawn(templateItem, gridLayout).Require<ItemLootbox>();
            item.SetItem(premio);
            // The float cast keeps the fraction: weight 3 among 10 entries gives 0.3, where
            // integer division would give 0.
            item.SetChanceDrop(premio.raridade / (float)refItens.Length);
            item.Owner.SetActive(true);
        }
        Log.Info("Valor total: " + premios.Sum(static p => p.preco));
    }

    /// <summary>A tap on the box opens it, unless the menu is busy with something else.</summary>
    protected override void OnTap()
    {
        if (estado != EstadosLootbox.FECHADO || GameManager.GetGameManager() is { } diretor && diretor.IniciouPartida() || MenuLoja.lojaAberta) return;
        // The box only asks the menu for its submenu here; the camera and the state stay as they
        // are until Abrir is called.
        if (MenuPrincipal.GetInstance() is { } menu && !menu.TemSubMenuAberto()) menu.AbrirSubMenu(MenuPrincipal.Lootbox);
    }

    public void Abrir()
    {
        // Set before the routine starts, so EstaAberto is already true during the glide while
        // OnFrame still ignores Back.
        estado = EstadosLootbox.ABRINDO;
        brilho?.SetActive(false);
        if (lbGastar is not null) lbGastar.Text = Textos.GetInstance()?.GetTexto(TextosEnum.GASTAR_USAR) ?? "";
        if (lbEsmeraldas is not null) lbEsmeraldas.Text = custoDefault.ToString(System.Globalization.CultureInfo.InvariantCulture);
        StartRoutine(Entrar());
    }

    public void AbrirInfoPanel()
    {
        infoPanel?.SetActive(true);
        mainPanel?.SetActive(false);
    }

    public void AbrirLootbox()
    {
        if (PopupTemCerteza.GetInstance() is not { } popup) return;

        // Subscribed for this one question; VerificarConfirmacao takes the handler off again when
        // the answer comes.
        popup.AoConcluirInteracao += VerificarConfirmacao;
        popup.Mostrar((Textos.GetInstance()?.GetTexto(TextosEnum.MSG_ABRIR_LOOT) ?? "").Replace("#", custoDefault.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
    }

    public void VerificarConfirmacao()
    {
        if (PopupTemCerteza.GetInstance() is not { } popup) return;

        // The jukebox rows ask through the same popup, so a handler left behind would take a yes
        // to a song as a yes to spend emeralds here.
        popup.AoConcluirInteracao -= VerificarConfirmacao;
        if (popup.FoiConfirmado()) ConfirmarAberturaDeLootbox();
    }

    public void ConfirmarAberturaDeLootbox() => StartRoutine(Sortear());

    /// <summary>Back out of the prize list, or out of the box with the camera gliding back.</summary>
    public void Fechar()
    {
        // While the shop or the confirmation popup is up, closing is refused.
        if (!podeInteragir) return;

        if (infoPanel is { ActiveSelf: true })
        {
            infoPanel.SetActive(false);
            mainPanel?.SetActive(true);
            return;
        }
        // The box counts as closed from here, before the camera has glided back.
        estado = EstadosLootbox.FECHADO;
        lootboxPanel?.SetActive(false);
        StartRoutine(Sair());
    }

    protected override void OnFrame()
    {
        if (estado != EstadosLootbox.ABERTO) return;

        if (canvasGroup is not null) canvasGroup.Opacity = podeInteragir ? 1 : 0;
        if (Input.TakeButton(Buttons.Back)) Fechar();
    }

    /// <summary>
    /// Worked out after OnFrame, which therefore reads the previous frame's value: a popup closed
    /// in this frame still holds back Fechar until the next.
    /// </summary>
    protected override void OnLateFrame() => podeInteragir = !MenuLoja.lojaAberta && !PopupTemCerteza.Visivel();

    protected override void OnDestroy()
    {
        // Cleared only if it still points here, so another box registered since then is not wiped
        // out.
        if (PaineisDaCasa.lootbox == this) PaineisDaCasa.lootbox = null;
    }

    // The player pays first; the draw comes once the lid has flown open, and the box shuts when the prize's popup closes.
    private IEnumerator<Wait> Sortear()
    {
        var jogador = PlayerInfo.GetPlayerInfo();
        botoes?.SetActive(false);
        // Checked before anything is charged, so a short wallet or an empty draw list costs
        // nothing and gives the buttons back.
        if (jogador.GetEsmeraldas() < custoDefault || refItens.Length == 0)
        {
            Log.Info("Não tem esmeraldas suficientes. Não pode comprar.");
            botoes?.SetActive(true);
            yield break;
        }

        Log.Info("Tem esmeraldas suficientes, pode comprar.");
        abrindoLoot = true;
        jogador.RemoveEsmeraldas(custoDefault);
        var premio = refItens[Rng.Range(0, refItens.Length)];
        // Paid and drawn together, and saved at once: leaving during the lid's flight keeps the prize or its coins.
        bool jaTinha = jogador.TemVisual(premio.codigo);
        if (jaTinha) jogador.AddMoedas(premio.preco);
        else jogador.AddVisualAdquirido(premio.codigo);
        jogador.Salvar(false);
        PlayerStatus.GetInstance()?.CarregarDados();
        // With 120 emeralds and a cost of 50, 70 remain and the button stays active; after another
        // draw 20 remain and it goes inactive.
        if (btAbrirLootbox is not null) btAbrirLootbox.Interactable = jogador.GetEsmeraldas() >= custoDefault;
        animLootbox?.CrossFade(ClipeAbrir, 0);
        particles?.Play();
        yield return Wait.Seconds(EsperaDoSorteio);

        Log.Info(premio.nome);
        var popup = PopupEntregarItens.GetInstance();
        if (popup is not null) popup.AoFecharPopup += FecharLootboxAnim;
        if (jaTinha)
        {
            Log.Info("Já tem o visual");
            Log.Info("Pagando prêmio em moedas: " + premio.preco);
            popup?.Mostrar((int)TipoItem.MOEDA, premio.preco);
        }
        else
        {
            Log.Info("Não tem visual. Adicionando ao inventário...");
            popup?.MostrarVisual(premio.icone);
        }
        botoes?.SetActive(true);
        abrindoLoot = false;
    }

    private void FecharLootboxAnim()
    {
        Log.Info("retorno action popup");
        // Taken off on the first close, so prizes handed over elsewhere through this popup do not
        // play the lid's closing clip.
        if (PopupEntregarItens.GetInstance() is { } popup) popup.AoFecharPopup -= FecharLootboxAnim;
        animLootbox?.CrossFade(ClipeFechar);
    }

    private IEnumerator<Wait> Entrar()
    {
        if (mainCam is not null)
        {
            (originalCamPos, originalCamRot) = (mainCam.Owner.Position, mainCam.Owner.Euler);
            // Stepping the glide by hand passes each of its waits on to this routine, so the
            // panels below wait for the camera to arrive.
            for (var deslize = DeslizeDaCamera.Deslizar(mainCam.Owner, originalCamPos, originalCamRot, targetCamPos, targetCamRot, camMovSpeed); deslize.MoveNext();) yield return deslize.Current;
        }
        lootboxPanel?.SetActive(true);
        mainPanel?.SetActive(true);
        infoPanel?.SetActive(false);
        if (btAbrirLootbox is not null) btAbrirLootbox.Interactable = PlayerInfo.GetPlayerInfo().GetEsmeraldas() >= custoDefault;
        // Set last, so Back is handled only once the panels are showing.
        estado = EstadosLootbox.ABERTO;
    }

    private IEnumerator<Wait> Sair()
    {
        brilho?.SetActive(true);
        if (mainCam is not null)
        {
            for (var deslize = DeslizeDaCamera.Deslizar(mainCam.Owner, targetCamPos, targetCamRot, originalCamPos, originalCamRot, camMovSpeed); deslize.MoveNext();) yield return deslize.Current;
        }
        // The submenu is held until the glide ends; OnTap refuses taps while the menu reports one
        // open.
        MenuPrincipal.GetInstance()?.FecharSubMenu();
        estado = EstadosLootbox.FECHADO;
    }

}
