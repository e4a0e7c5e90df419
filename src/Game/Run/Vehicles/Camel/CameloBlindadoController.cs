namespace Zorvalind.Game;

/// <summary>
/// The armoured camel: he rides as the camel does, but his points come from the armour that he wears and his weapon
/// fires by itself. When he is lost, the distance ridden on him is kept for the score screen to turn into experience.
/// </summary>
public class CameloBlindadoController : CameloController, IBarrasDoHud
{
    public const string NomeDoModelo = "CameloBlindado";

    private const float VolumeDaExplosao = 0.75f;

    private static CameloBlindadoController? instance;

    private CustomizacoesCamelo? customizacao;
    private CameloBlindado? cameloBlindado;
    private int distanciaInicial;
    private SceneObject? explosao;

    /// <summary>The one made last; it may have been destroyed since.</summary>
    public static CameloBlindadoController? GetInstance() => instance;

    protected override void OnCreate()
    {
        instance = this;
        cameloBlindado = CameloBlindado.GetCameloBlindado();
        distanciaInicial = PlayerStatus.GetInstance()?.GetDistanciaPercorridaEmInt() ?? 0;
        base.OnCreate();
    }

    protected override void CameloInit() => prefabTransporte = Modelo(NomeDoModelo);

    protected override void OnStart()
    {
        base.OnStart();
        customizacao = meshTransporte?.Get<CustomizacoesCamelo>();
        if (customizacao is not null)
        {
            maxResistencia = customizacao.GetResistencia();
            SetResistencia(maxResistencia);
        }
        GetArma()?.Ativar();
        explosao = ExplosaoCompartilhada();
    }

    /// <summary>He bursts where he stands, and the ride is written on the camel's record.</summary>
    public override void Morrer()
    {
        SoltarExplosao(explosao, VolumeDaExplosao);
        DevolverPersonagem();
        int agora = PlayerStatus.GetInstance()?.GetDistanciaPercorridaEmInt() ?? distanciaInicial;
        cameloBlindado?.SetDistanciaCorrida(agora - distanciaInicial);
    }

    /// <summary>One point back from the regenerating armour, up to the armour's own.</summary>
    public void AddResistencia()
    {
        if (GetResistencia() < GetMaxResistencia()) AddResistencia(1);
    }

    public ArmaCamelo? GetArma() => customizacao?.GetArma();

    // The HUD's weapon bar is the mounted weapon's, which keeps its own magazine.
    int IBarrasDoHud.GetMaxTiros() => BarrasDaArmaCamelo.MaxTiros(GetArma());

    int IBarrasDoHud.GetTiros() => BarrasDaArmaCamelo.Tiros(GetArma());

    float IBarrasDoHud.GetTempoRestanteParaCarregar() => BarrasDaArmaCamelo.TempoRestante(GetArma());

    float IBarrasDoHud.GetTempoParaCarregar() => BarrasDaArmaCamelo.TempoDeRecarga(GetArma());

    public override bool MostraAtaque() => BarrasDaArmaCamelo.MostraAtaque(GetArma());

    public override bool RecargaCresce() => true;

    public override bool TemSombraRegenerativa() => true;

    float IBarrasDoHud.GetTempoPorcentagemRegenerativa() =>
        ArmaduraRegenerativa.GetInstance() is { } regenerativa && regenerativa.Exists() && regenerativa.Controller == this ? regenerativa.GetTempoPorcentagem() : 0;
}
