namespace Zorvalind.Game;

/// <summary>
/// The one persistent player profile: wallets, the last run, career totals and records, owned and equipped things,
/// options, the camel and the free-item board. The operations never save by themselves; callers call <see cref="Salvar"/>.
/// </summary>
public partial class PlayerInfo
{
    public static PlayerInfo? playerInfo;

    public string? produtosJaComprados;
    public int moedasColetadas;
    public int esmeraldasColetadas;
    public int moedas;
    public int dovenas;
    public int esmeraldas;
    public int pontos;
    public int pontosTotais;
    public int distancia;
    public int distanciaTotal;
    public int distanciaSemReviver;
    public int moedasTotais;
    public int dovenasTotais;
    public int esmeraldasTotais;
    public int maxMoedas;
    public int maxDovenas;
    public int maxEsmeraldas;
    public int maxDistancia;
    public int maxPontos;
    public List<int>? musicasAdquiridas;
    public int idMusicaDefault;
    public Transporte? transportePadrao;
    public string? transportesAdquiridos;
    public CameloBlindado? cameloBlindado;
    public string? conquistas;
    public string? dicasRecebidas;
    public bool jogoAvaliado;
    public string? coberturaPadrao;
    public string? roupaPadrao;
    public string? oculosPadrao;
    public string? mascaraPadrao;
    public string? sapatoPadrao;
    public string? visualAdquirido;
    public bool pegouItemGratis;
    public Opcoes? opcoes;
    public TabuleiroSaveInfo? tabuleiroSaveInfo;
    public bool ocupado;

    /// <summary>The run status of the current scene, which registers itself; it is not saved.</summary>
    public PlayerStatus? playerStatus;

    // The text as last loaded or written, so that quitting saves only what changed.
    private string? textoGuardado;

    public static PlayerInfo GetPlayerInfo()
    {
        if (playerInfo is not null) return playerInfo;

        playerInfo = new PlayerInfo();
        if (SaveGame.TemSaveGame()) playerInfo.Carregar();
        else playerInfo.CarregarDefaults();
        playerInfo.textoGuardado = SaveGameJson.Escrever(playerInfo.Registro());
        Device.Quitting += playerInfo.SalvarSeMudou;
        return playerInfo;
    }

    public bool Ocupado() => ocupado;

    public void SetPlayerStatus(PlayerStatus status) => playerStatus = status;

    public PlayerStatus? GetPlayerStatus() => playerStatus;

    public Opcoes GetOpcoes() => opcoes ??= Opcoes.GetOpcoes();

    public int GetMoedasTotais() => moedasTotais;

    public int GetPontosTotais() => pontosTotais;

    public void SetPontosTotais(int valor) => pontosTotais = valor;

    public int GetEsmeraldasTotais() => esmeraldasTotais;

    public int GetEsmeraldas() => esmeraldas;

    public int GetDistanciaTotal() => distanciaTotal;

    public void SetDistanciaTotal(int valor) => distanciaTotal = valor;

    public int GetDovenasTotais() => dovenasTotais;

    public int GetMaxMoedas() => maxMoedas;

    public void SetMaxPontos(int valor) => maxPontos = valor;

    public int GetMaxPontos() => maxPontos;

    public int GetMaxEsmeraldas() => maxEsmeraldas;

    public void SetMaxDistancia(int valor) => maxDistancia = valor;

    public int GetMaxDistancia() => maxDistancia;

    public int GetMaxDovenas() => maxDovenas;

    public int GetMoedasColetadas() => moedasColetadas;

    public int GetEsmeraldasColetadas() => esmeraldasColetadas;

    public void AddEsmeraldas(int quantidade) => esmeraldas = Saturado.Somar(esmeraldas, quantidade);

    public void AddMoedas(int quantidade) => moedas = Saturado.Somar(moedas, quantidade);

    /// <summary>No balance test: every caller tests the balance first.</summary>
    public void RemoveMoedas(int quantidade) => moedas = Saturado.Subtrair(moedas, quantidade);

    public void RemoveEsmeraldas(int quantidade) => esmeraldas = Saturado.Subtrair(esmeraldas, quantidade);

    /// <summary>Adds the last run into the career totals.</summary>
    public void CalcularTotais()
    {
        dovenasTotais = Saturado.Somar(dovenasTotais, dovenas);
        esmeraldasTotais = Saturado.Somar(esmeraldasTotais, esmeraldasColetadas);
        moedasTotais = Saturado.Somar(moedasTotais, moedasColetadas);
        pontosTotais = Saturado.Somar(pontosTotais, pontos);
        distanciaTotal = Saturado.Somar(distanciaTotal, distancia);
    }

    /// <summary>The five lines of the score table; a value above the stored best becomes the best. Equalling it is no record.</summary>
    public Placar[] VerificarRecordes()
    {
        var placar = new Placar[5];
        placar[(int)NomePlacar.PONTOS] = Recorde(pontos, ref maxPontos);
        placar[(int)NomePlacar.DISTANCIA] = Recorde(distancia, ref maxDistancia);
        placar[(int)NomePlacar.MOEDAS] = Recorde(moedasColetadas, ref maxMoedas);
        placar[(int)NomePlacar.ESMERALDAS] = Recorde(esmeraldasColetadas, ref maxEsmeraldas);
        placar[(int)NomePlacar.DOVENAS] = Recorde(dovenas, ref maxDovenas);
        return placar;
    }

    private static Placar Recorde(int valor, ref int melhor)
    {
        bool novo = valor > melhor;
        if (novo) melhor = valor;
        return new Placar(valor, novo);
    }
}
