namespace Zorvalind.Game;

/// <summary>
/// The regenerating specials: while the armoured camel is missing points, one comes back after each wait of its
/// time, with a sound and a glow.
/// </summary>
public class ArmaduraRegenerativa : Component
{
    private const float DuracaoDasParticulas = 1;

    private static ArmaduraRegenerativa? armaduraRegenerativa;

    public float tempoParaRegenerar = 15;
    public AudioClip? som;
    public SceneObject? particulas;

    private CameloBlindadoController? controller;
    private bool regenerando;
    private float tempoCorrido;

    /// <summary>The one made last, while it lives.</summary>
    public static ArmaduraRegenerativa? GetInstance() => armaduraRegenerativa;

    protected override void OnCreate() => armaduraRegenerativa = this;

    protected override void OnStart()
    {
        controller = CameloBlindadoController.GetInstance();
        particulas?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!controller.Exists() || regenerando) return;

        if (controller.GetResistencia() < controller.GetMaxResistencia()) StartRoutine(Regenerar());
    }

    private IEnumerator<Wait> Regenerar()
    {
        regenerando = true;
        tempoCorrido = 0;
        while (tempoCorrido < tempoParaRegenerar)
        {
            tempoCorrido += Time.Delta;
            yield return Wait.Frame;
        }
        tempoCorrido = tempoParaRegenerar;
        if (controller.Exists()) controller.AddResistencia();
        Audio.PlayOneShot(som);
        if (particulas is not null)
        {
            particulas.SetActive(true);
            yield return Wait.Seconds(DuracaoDasParticulas);
            particulas.SetActive(false);
        }
        regenerando = false;
    }

    /// <summary>How far the wait for the next point has come, from 0 to 1.</summary>
    public virtual float GetTempoPorcentagem() => tempoParaRegenerar > 0 ? tempoCorrido / tempoParaRegenerar : 0;

    /// <summary>The camel that it mends.</summary>
    public CameloBlindadoController? Controller => controller;

    protected override void OnDestroy()
    {
        if (armaduraRegenerativa == this) armaduraRegenerativa = null;
    }
}
