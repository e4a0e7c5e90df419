using System.Globalization;

namespace Zorvalind.Game;

/// <summary>One row of the jukebox's list: the song's title and price, and its buttons to try it, buy it and choose it.</summary>
public class MusicaJukeboxUI : Component
{
    public TextWidget? lbNomeMusica;
    public TextWidget? lbPrecoMusica;
    public TextWidget? lbBtAtivar;
    public ButtonWidget? btPlay;
    public ButtonWidget? btComprar;
    public ButtonWidget? btDefinir;
    public MusicaJukebox? musica;

    private Jukebox? jukebox;
    private bool perguntando;

    protected override void OnCreate()
    {
        jukebox = Jukebox.Instance;
        if (jukebox is not null) jukebox.AoAtivarMusica += AtualizarUI;
    }

    protected override void OnEnable() => AtualizarUI();

    protected override void OnDestroy()
    {
        if (jukebox is not null) jukebox.AoAtivarMusica -= AtualizarUI;
    }

    public void SetMusica(MusicaJukebox m)
    {
        musica = m;
        if (lbNomeMusica is not null) lbNomeMusica.Text = m.nome;
        if (lbPrecoMusica is not null) lbPrecoMusica.Text = m.preco.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Buying needs the emeralds and is offered only for a song not owned; choosing, only for an owned song not chosen yet.</summary>
    public void AtualizarUI()
    {
        if (musica is null) return;

        var jogador = PlayerInfo.GetPlayerInfo();
        bool tem = jogador.GetMusicasAdquiridas().Contains(musica.id);
        if (btComprar is not null)
        {
            btComprar.Interactable = Esmeraldas() >= musica.preco;
            btComprar.Owner.SetActive(!tem);
        }
        if (lbBtAtivar is not null) lbBtAtivar.Text = Textos.GetInstance()?.GetTexto(TextosEnum.ATIVAR) ?? "";
        if (btDefinir is not null) btDefinir.Interactable = tem && jogador.GetIDMusicaDefault() != musica.id;
    }

    /// <summary>Asks before spending; the button is inactive below the price, and the price is checked here again.</summary>
    public void ComprarMusica()
    {
        if (musica is null || perguntando || Esmeraldas() < musica.preco || PopupTemCerteza.GetInstance() is not { } popup || PopupTemCerteza.Visivel()) return;

        perguntando = true;
        popup.AoConcluirInteracao += VerificarConfirmacao;
        string preco = musica.preco.ToString(CultureInfo.InvariantCulture);
        popup.Mostrar((Textos.GetInstance()?.GetTexto(TextosEnum.MSG_COMPRAR_MUSICA) ?? "").Replace("#", preco + " " + musica.nome, StringComparison.Ordinal));
    }

    /// <summary>The answer, read once. A yes pays only if the song is still not owned and the emeralds are still there.</summary>
    public void VerificarConfirmacao()
    {
        perguntando = false;
        if (PopupTemCerteza.GetInstance() is not { } popup) return;

        popup.AoConcluirInteracao -= VerificarConfirmacao;
        if (!popup.FoiConfirmado() || musica is null) return;

        var jogador = PlayerInfo.GetPlayerInfo();
        if (jogador.GetMusicasAdquiridas().Contains(musica.id) || jogador.GetEsmeraldas() < musica.preco) return;

        jogador.RemoveEsmeraldas(musica.preco);
        jogador.AddMusica(musica.id);
        jogador.Salvar(false);
        PlayerStatus.GetInstance()?.CarregarDados();
        AtualizarUI();
        // The wallet is smaller for every row: a song it no longer pays for does not keep an active buy button.
        foreach (var entrada in jukebox?.Entradas ?? []) entrada.AtualizarUI();
    }

    /// <summary>Makes the row's song the one the menu plays, and plays it.</summary>
    public void AtivarMusica()
    {
        if (musica is null || !PlayerInfo.GetPlayerInfo().GetMusicasAdquiridas().Contains(musica.id)) return;

        var jogador = PlayerInfo.GetPlayerInfo();
        jogador.SetMusicaDefault(musica.id);
        jogador.Salvar(false);
        Jukebox.Instance?.AtivarMusica(musica);
        AtualizarUI();
    }

    public void ExperimentarMusica()
    {
        if (musica is not null) Jukebox.Instance?.TestarMusica(musica);
    }

    // The wallet as the run status counts it, which is what the strip above the list shows.
    private static int Esmeraldas() => PlayerStatus.GetInstance()?.GetEsmeraldas() ?? PlayerInfo.GetPlayerInfo().GetEsmeraldas();
}
