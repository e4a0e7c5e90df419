namespace Zorvalind.Game;

/// <summary>
/// The run as the rest of the game sees it: counters over the saved wallet, the distance, the one controller on the
/// player, what an obstacle does to him, the dying wait, the revive and, at the end, the results.
/// </summary>
public partial class PlayerStatus : Component
{
    public static PlayerStatus? instance;

    private int esmeraldas;
    private int esmeraldasColetadas;
    private int maxEsmeraldas, maxMoedas, maxDovenas, maxDistancia;
    private int moedas;
    private int moedasColetadas;
    private int dovenas;
    private Vector3 posInicial;
    private Vector3 posQueReviveu;
    private Component? playerHUD;
    private PlayerController? playerController;
    private GameManager? gameManager;
    private bool morreu;
    private bool morrendo;
    private bool revivendo;
    private int custoParaSalvar;
    private bool foiSalvo;
    private PlayerInfo playerInfo = null!;
    private bool temIma;
    private FalasTobrevalde? falasTobrevalde;
    private int esmeraldasDescontadas;

    public AudioClip? somDeReviver;
    public SceneObject? raioDeReviver;
    public SceneObject? esferaDeReviver;

    public static PlayerStatus? GetInstance() => instance;

    public virtual bool GetRevivendo() => revivendo;

    public virtual int GetEsmeraldasDescontadas() => esmeraldasDescontadas;

    public virtual void SetTemIma(bool v)
    {
        temIma = v;
        playerController?.Animar();
    }

    public virtual bool TemIma() => temIma;

    protected override void OnCreate()
    {
        instance = this;
        playerInfo = PlayerInfo.GetPlayerInfo();
        if (!playerInfo.GetPlayerStatus().Exists()) playerInfo.SetPlayerStatus(this);
        CarregarDados();
        custoParaSalvar = 1;
    }

    protected override void OnStart()
    {
        posInicial = posQueReviveu = Owner.Position;
        falasTobrevalde = FalasTobrevalde.GetInstance();
    }

    /// <summary>The wallet and records again, after a purchase or a prize changed the record during the run.</summary>
    public virtual void CarregarDados()
    {
        esmeraldas = playerInfo.esmeraldas - esmeraldasDescontadas;
        moedas = playerInfo.moedas;
        maxEsmeraldas = playerInfo.GetMaxEsmeraldas();
        maxDistancia = playerInfo.GetMaxDistancia();
        maxMoedas = playerInfo.GetMaxMoedas();
        maxDovenas = playerInfo.GetMaxDovenas();
    }

    public virtual int GetMelhores(string? tipo) => tipo switch
    {
        "l" => maxDovenas,
        "d" => maxDistancia,
        "m" => maxMoedas,
        "e" => maxEsmeraldas,
        _ => 0,
    };

    public virtual void SetGameManager(GameManager gm) => gameManager = gm;

    public virtual float GetDistanciaPercorrida() => Vector3.Distance(posInicial, Owner.Position);

    public virtual int GetDistanciaPercorridaEmInt() => (int)MathF.Floor(GetDistanciaPercorrida());

    public virtual int GetDistanciaPercorridaSemReviver() => (int)MathF.Floor(Vector3.Distance(posQueReviveu, Owner.Position));

    public virtual int GetMoedas() => moedas + moedasColetadas;

    public virtual void AddMoeda() => moedasColetadas++;

    public virtual int GetDovenas() => dovenas;

    public virtual void AddDovena() => dovenas++;

    public virtual int GetEsmeraldas() => esmeraldas + esmeraldasColetadas;

    public virtual void AddEsmeralda() => esmeraldasColetadas++;

    public virtual bool EstaMorto() => morreu;

    public virtual bool Morrendo() => morrendo;

    /// <summary>The player declined the revive; the dying wait ends the run.</summary>
    public virtual void NaoSalvar() => morrendo = false;

    public virtual bool Revivendo() => revivendo;

    public virtual int GetCustoParaSalvar() => custoParaSalvar;
}
