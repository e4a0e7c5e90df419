namespace Zorvalind.Game;

/// <summary>
/// The free-item board: hidden cells, each shown by one rewarded video, a minute apart at least; the whole board earns
/// its vehicle. Nothing in the game puts a prize on it, so it is never offered; it works whenever one is installed.
/// </summary>
public class TabuleiroItemGratis : Component
{
    private const float EsperaDoPedido = 1;
    private const int TamanhoMinimoDaData = 3;

    public Texture? spriteCompleto;
    public SceneObject[] sprites = [];
    public ButtonWidget[] botoes = [];
    public SceneObject? panelAguarde;
    public SceneObject? panelResgate;
    public TextWidget? lbTempoProximoVideo;
    public TextWidget? lbNomeTransporte;
    public TextWidget? lbGratis;
    public TextWidget? lbBtAbrir;
    public TextWidget? lbResgatar;
    public TextWidget[] lbVerVideo = [];
    public string codigoDoTransporte = "";
    public int qtdSprites;
    public SceneObject? btTabuleiroItemGratis;

    public int spriteIDAtual = -1;
    public bool temPremio;
    public TabuleiroSaveInfo? tabuleiroSaveInfo;
    public Textos? textos;
    public TextosTransportes? textosTransportes;
    public bool adRequestPendente;
    public float tempoParaRequest;

    /// <summary>The board as a known instance: nothing in the game makes it one, so there is none.</summary>
    public static TabuleiroItemGratis? GetInstance() => null;

    public bool TemPremio() => temPremio;

    /// <summary>Called by the menu when it starts; the board has nothing to set up, so no prize is ever put on it.</summary>
    public void Carregar() { }

    public void Abrir()
    {
        spriteIDAtual = -1;
        btTabuleiroItemGratis?.SetActive(false);
        Owner.SetActive(true);
        var revelados = tabuleiroSaveInfo?.spritesIds ?? [];
        for (int i = 0; i < sprites.Length; i++) sprites[i].SetActive(revelados.Contains(i));
        for (int i = 0; i < botoes.Length; i++) botoes[i].Owner.SetActive(!revelados.Contains(i));
        textosTransportes ??= Owner.Add(new TextosTransportes());
        if (lbNomeTransporte is not null) lbNomeTransporte.Text = textosTransportes.GetNome(codigoDoTransporte);
        if (CompletouTabuleiro()) panelResgate?.SetActive(true);
    }

    public void Fechar()
    {
        Owner.SetActive(false);
        if (temPremio) btTabuleiroItemGratis?.SetActive(true);
    }

    /// <summary>A cell's button: the video that reveals it.</summary>
    public void VerVideo(int spriteID)
    {
        spriteIDAtual = spriteID;
        if (AnunciosHelper.GetInstance() is not { } anuncios) return;

        anuncios.AoFecharRewarded += FechouVideo;
        anuncios.ShowRewarded(TipoAnuncioRewarded.TABULEIRO_ITEM_GRATIS);
    }

    public void FechouVideo()
    {
        if (AnunciosHelper.GetInstance() is not { } anuncios) return;

        anuncios.AoFecharRewarded -= FechouVideo;
        if (!anuncios.TemRecompensa(TipoAnuncioRewarded.TABULEIRO_ITEM_GRATIS)) return;

        anuncios.ConsumirRecompensa();
        ConcluiuVideo();
    }

    /// <summary>A video watched to the end reveals its cell; the progress is saved at once.</summary>
    public void ConcluiuVideo()
    {
        tabuleiroSaveInfo ??= new TabuleiroSaveInfo();
        tabuleiroSaveInfo.spritesIds.Add(spriteIDAtual);
        if (spriteIDAtual >= 0 && spriteIDAtual < sprites.Length) sprites[spriteIDAtual].SetActive(true);
        if (spriteIDAtual >= 0 && spriteIDAtual < botoes.Length) botoes[spriteIDAtual].Owner.SetActive(false);
        if (CompletouTabuleiro()) panelResgate?.SetActive(true);
        else adRequestPendente = true;

        // Written in the round-trip form, which reads back the same under any language the machine is set to.
        tabuleiroSaveInfo.dataUltimoVideo = Clock.Now.ToString("o", System.Globalization.CultureInfo.InvariantCulture);
        tabuleiroSaveInfo.codItem = codigoDoTransporte;
        var jogador = PlayerInfo.GetPlayerInfo();
        jogador.SetTabuleiro(tabuleiroSaveInfo);
        jogador.Salvar(false);
    }

    public bool CompletouTabuleiro() => tabuleiroSaveInfo?.spritesIds is { } ids && ids.Count >= qtdSprites;

    /// <summary>The claim button: the vehicle joins the garage unless it is there already.</summary>
    public void LiberarPremio()
    {
        var jogador = PlayerInfo.GetPlayerInfo();
        if (!jogador.GetTransportesAdquiridos().Contains(codigoDoTransporte, StringComparison.Ordinal))
        {
            jogador.AddTransporteAdquirido(codigoDoTransporte);
            jogador.Salvar(false);
        }
        panelResgate?.SetActive(false);
        temPremio = false;
        PopupEntregarItens.GetInstance()?.MostrarTransporte(spriteCompleto, 1);
    }

    public void AtualizarTextos()
    {
        if (textos is null) return;

        if (lbBtAbrir is not null) lbBtAbrir.Text = textos.GetTexto(TextosEnum.ABRIR);
        if (lbGratis is not null) lbGratis.Text = textos.GetTexto(TextosEnum.GRATIS);
        if (lbResgatar is not null) lbResgatar.Text = textos.GetTexto(TextosEnum.RESGATAR);
        foreach (var texto in lbVerVideo) texto.Text = textos.GetTexto(TextosEnum.VER_AD);
    }

    // The wait between two videos, and a new video asked for a second after each one.
    protected override void OnFrame()
    {
        if (CompletouTabuleiro()) return;

        var anuncios = AnunciosHelper.GetInstance();
        if (adRequestPendente && (tempoParaRequest += Time.Delta) >= EsperaDoPedido)
        {
            tempoParaRequest = 0;
            adRequestPendente = false;
            anuncios?.RequestRewarded(TipoAnuncioRewarded.TABULEIRO_ITEM_GRATIS);
        }

        var agora = Clock.Now;
        var proximo = ProximoVideo(agora);
        if (anuncios is null || !anuncios.TemRewarded(TipoAnuncioRewarded.TABULEIRO_ITEM_GRATIS) || proximo > agora)
        {
            if (panelAguarde is { ActiveSelf: false })
            {
                panelAguarde.SetActive(true);
                foreach (var botao in botoes) botao.Interactable = false;
            }
            if (lbTempoProximoVideo is not null && textos is not null)
                lbTempoProximoVideo.Text = proximo > agora
                    ? textos.GetTexto(TextosEnum.PROXIMO_EM) + ": " + (proximo - agora).ToString(@"hh\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture)
                    : textos.GetTexto(TextosEnum.INDISPONIVEL);
        }
        else if (panelAguarde is { ActiveSelf: true })
        {
            panelAguarde.SetActive(false);
            var revelados = tabuleiroSaveInfo?.spritesIds ?? [];
            for (int i = 0; i < botoes.Length; i++) botoes[i].Interactable = !revelados.Contains(i);
        }
    }

    /// <summary>A minute after the last video, when one was watched; now otherwise. A date that cannot be read means now.</summary>
    public DateTime ProximoVideo(DateTime agora)
    {
        // The board asks every frame; the date is read again only when a video has changed it.
        string? data = tabuleiroSaveInfo?.dataUltimoVideo;
        if (data != dataLida)
        {
            dataLida = data;
            proximoLido = data is { Length: > TamanhoMinimoDaData }
                && DateTime.TryParse(data, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.RoundtripKind, out var ultimo)
                    ? AuxiliarC.ProximaHoraAd(ultimo)
                    : null;
        }
        return proximoLido ?? agora;
    }

    private string? dataLida;
    private DateTime? proximoLido;
}
