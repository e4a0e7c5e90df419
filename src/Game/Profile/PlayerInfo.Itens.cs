/*
 * Reads and changes what the player owns and wears. Owned transports, accessories, products and
 * received tips are codes joined in one text without separators, searched through
 * CodigosConcatenados where a test is offered here; songs are a list of ids. Equipping and owning
 * are separate: the setters for the active song, transport and accessory do not test ownership.
 * Nothing here saves, so the caller must call Salvar.
 */
namespace Zorvalind.Game;

public partial class PlayerInfo
{
    /// <summary>
    /// These codes are stored in saves, and their prefixes tell the slots apart.
    /// </summary>
    public const string CoberturaPadrao = "c000";
    public const string RoupaPadrao = "r000";
    public const string OculosPadrao = "oc000";
    public const string MascaraPadrao = "m000";
    public const string SapatoPadrao = "s000";
    /// <summary>
    /// Ids must be positive, because loading takes zero or less as no choice.
    /// </summary>
    public const int MusicaInicial = 1;

    public void AddDicaRecebida(CodigoDicas dica) => dicasRecebidas += dica.ToString();

    public string GetDicasRecebidas() => dicasRecebidas ?? "";

    /// <summary>
    /// A missing list is created and stored with the first song in it, so callers receive the
    /// profile's own list.
    /// </summary>
    public List<int> GetMusicasAdquiridas() => musicasAdquiridas ??= [MusicaInicial];

    /// <summary>Takes the song's id, which the jukebox keeps on its song records.</summary>
    public void AddMusica(int idMusica)
    {
        // The getter has just made sure that the list exists, which is what the null-forgiving
        // mark relies on.
        if (!GetMusicasAdquiridas().Contains(idMusica)) musicasAdquiridas!.Add(idMusica);
    }

    /// <summary>
    /// An id that is not owned is accepted, but loading that save replaces it with the first song.
    /// </summary>
    public void SetMusicaDefault(int idMusica) => idMusicaDefault = idMusica;

    public int GetIDMusicaDefault() => idMusicaDefault;

    public string GetTransportesAdquiridos() => transportesAdquiridos ?? "";

    /// <summary>Appended without a test; callers test ownership first.</summary>
    public void AddTransporteAdquirido(string codigo) => transportesAdquiridos += codigo;

    public Transporte GetTransportePadrao() => transportePadrao ??= Transporte.GetTobrevalde();

    public void SetTransportePadrao(Transporte transporte) => transportePadrao = transporte;

    public string? GetVisualAtivo(TipoDeParteTobrevalde tipo) => tipo switch
    {
        TipoDeParteTobrevalde.COBERTURA => coberturaPadrao,
        TipoDeParteTobrevalde.ROUPA => roupaPadrao,
        TipoDeParteTobrevalde.OCULOS => oculosPadrao,
        TipoDeParteTobrevalde.SAPATOS => sapatoPadrao,
        TipoDeParteTobrevalde.MASCARA => mascaraPadrao,
        _ => null,
    };

    public void SetVisualAtivo(string codigo, TipoDeParteTobrevalde tipo)
    {
        // A type outside these five changes nothing, matching the null that GetVisualAtivo returns
        // for it.
        switch (tipo)
        {
            case TipoDeParteTobrevalde.COBERTURA: coberturaPadrao = codigo; break;
            case TipoDeParteTobrevalde.ROUPA: roupaPadrao = codigo; break;
            case TipoDeParteTobrevalde.OCULOS: oculosPadrao = codigo; break;
            case TipoDeParteTobrevalde.SAPATOS: sapatoPadrao = codigo; break;
            case TipoDeParteTobrevalde.MASCARA: mascaraPadrao = codigo; break;
        }
    }

    /// <summary>Owning the glasses "oc005" does not make the head cover "c005" owned.</summary>
    public bool TemVisual(string codigo) => CodigosConcatenados.ContemVisual(visualAdquirido, codigo);

    public string GetVisualAdquirido() => visualAdquirido ?? "";

    /// <summary>
    /// A repeated call stores the code twice; TemVisual still answers the same, but the saved text
    /// grows.
    /// </summary>
    public void AddVisualAdquirido(string codigo) => visualAdquirido += codigo;

    public void PegouGratis() => pegouItemGratis = true;

    public bool JaPegouGratis() => pegouItemGratis;

    public void SetTabuleiro(TabuleiroSaveInfo tabuleiro) => tabuleiroSaveInfo = tabuleiro;

    public TabuleiroSaveInfo? GetTabuleiro() => tabuleiroSaveInfo;

    /// <summary>Bought products are the one set that refuses a duplicate.</summary>
    public void AddProdutoComprado(string codigo)
    {
        if (!TemProduto(codigo)) produtosJaComprados += codigo;
    }

    /// <summary>
    /// A plain substring search, so no product code may occur inside another or across the join of
    /// two.
    /// </summary>
    public bool TemProduto(string codigo) => CodigosConcatenados.Contem(produtosJaComprados, codigo);
}
