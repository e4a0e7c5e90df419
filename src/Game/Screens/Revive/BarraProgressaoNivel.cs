namespace Zorvalind.Game;

/// <summary>
/// How far this run got towards the troll: the bar fills to the run's share in one second of game time, whatever the
/// share, with the seven stage milestones placed along it; then it says so.
/// </summary>
public class BarraProgressaoNivel : Component
{
    public static BarraProgressaoNivel? instance;

    public Widget? barra;
    public ImageWidget? barraFill;
    public IconeBarraProgressao?[] icones = [];
    public float fillAmount;

    public event Action? AoFinalizarAnimacao;

    private float preenchido;

    protected override void OnCreate() => instance = this;

    /// <summary>Places the milestones for the best and this run's distance and starts filling towards this one.</summary>
    public void Preencher(float distanciaMaxima, float distanciaAtual)
    {
        SetFill(0);
        fillAmount = 0;
        var gm = GameManager.GetGameManager();
        float troll = gm?.transicaoEntraTroll ?? 0, largura = barra?.Area.Width ?? 0;
        if (gm is not null && troll > 0)
        {
            ReadOnlySpan<float> marcos =
            [
                gm.transicaoNoite, gm.transicaoDeserto, gm.transicaoHaterEntra, gm.transicaoTempestadeDeAreaia,
                gm.transicaoCaverna, gm.transicaoRuinas, gm.transicaoEntraTroll,
            ];
            for (int k = 1; k <= marcos.Length && k < icones.Length; k++)
            {
                float d = marcos[k - 1];
                icones[k]?.Atualizar(d / troll, largura, distanciaMaxima >= d, distanciaAtual >= d);
            }
            fillAmount = Math.Clamp(distanciaAtual / troll, 0, 1);
        }
        Owner.SetActive(true);
        Enabled = true;
    }

    public void Ocultar() => Owner.SetActive(false);

    protected override void OnFrame()
    {
        if (preenchido < fillAmount) preenchido += Time.Delta * fillAmount;
        if (preenchido < fillAmount)
        {
            SetFill(preenchido);
            return;
        }

        SetFill(fillAmount);
        Enabled = false;
        AoFinalizarAnimacao?.Invoke();
    }

    private void SetFill(float valor)
    {
        preenchido = valor;
        if (barraFill is not null) barraFill.FillAmount = valor;
    }
}
