/*
 * Holds the whole profile between the game and its stored text: SaveGameJson fills it from JSON
 * and writes it back, and SaveGame keeps that text. Both directions name their keys by hand, so a
 * field added here is lost unless Escrever and Ler both handle it.
 */
namespace Zorvalind.Game;

/// <summary>The flat record that is stored, as compact JSON, under the preferences key "nsg".</summary>
public class SaveGameInfo
{
    public string produtosJaComprados = "";
    public int moedasColetadas;
    public int esmeraldasColetadas;
    public int moedas;
    public int dovenas;
    public int esmeraldas;
    public int pontos;
    public int distancia;
    public int distanciaSemReviver;
    public int pontosTotais;
    public int distanciaTotal;
    public int moedasTotais;
    public int dovenasTotais;
    public int esmeraldasTotais;
    public int maxMoedas;
    public int maxDovenas;
    public int maxEsmeraldas;
    public int maxDistancia;
    public int maxPontos;
    /// <summary>
    /// Null after a load means that the key was missing or held no array; Escrever stores null as
    /// an empty array.
    /// </summary>
    public List<int>? musicasAdquiridas;
    public int idMusicaDefault;
    public string transportePadrao = "";
    public string transportesAdquiridos = "";
    public CameloBlindadoSaveInfo? cameloBlindado;
    public string conquistas = "";
    public string dicasRecebidas = "";
    public bool jogoAvaliado;
    public string coberturaPadrao = "";
    public string roupaPadrao = "";
    public string oculosPadrao = "";
    public string mascaraPadrao = "";
    public string sapatoPadrao = "";
    public string visualAdquirido = "";
    public bool pegouItemGratis;
    public OpcoesSaveInfo? opcoes;
    public TabuleiroSaveInfo? tabuleiroSaveInfo;
}
