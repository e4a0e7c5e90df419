/*
 * Changes light, backdrop, fog and music as the run passes from place to place. AvaliarEstagios
 * starts these routines, and each first sets or clears the flag that AvaliarEstagios tests, then
 * waits, blends the colours through Rampa and, in most stages, has the hero speak. They share the
 * day colours that Anoitecer saves, which dawn, cave and ruins blend from or to, so night has to
 * come first. Music routines run alongside with waits of their own.
 */
namespace Zorvalind.Game;

// The stages that the light, the sky and the music mark: night, dawn over the desert, the sandstorm, the cave and the
// ruins. Each routine sets its own flag in its first step, which runs at once, so no stage starts twice.
public partial class GameManager
{
    private const float RampaLenta = 0.25f, RampaRapida = 1;
    private const float EsperaDoAmanhecer = 6, EsperaDaTrilhaDoDeserto = 8, EsperaDaTrilhaDaCaverna = 6;
    private const float EsperaDaLuzDaCaverna = 12, EsperaDaLuzDasRuinas = 8;
    private const float PitchDoDeserto = 1.3f, PitchDaCaverna = 1.4f, VolumeDasTrilhas = 0.7f, VolumeDasRuinas = 0.5f;
    private const float FogEmbaixo = 0.69f, FogEmCima = 12, FogComAreia = 5, VelocidadeDoFog = 1;

    public AudioClip? musicaDoDeserto;
    public AudioClip? musicaDaCaverna;
    public AudioClip? musicaDasRuinas;
    public Color corDaNoite;
    public Color corDoDia;
    public Color corDaLua;
    public Color corDoSol;
    public Light? sol;
    public Material? materialNoiteVertexLit;
    public Material? materialNoiteTransp;
    public SceneObject? fogDeserto;
    public Color corDaCaverna;
    public Color corDoSolCaverna;
    public SceneObject? bgNoite;
    public SceneObject? bgDeserto;

    public IEnumerator<Wait> Anoitecer()
    {
        lua?.SetActive(true);
        noite = true;
        // The day's colours must be read before Rampa overwrites the scene's light, because the
        // later stages return to them.
        corDoDia = Scene.Lighting.Ambient;
        corDoSol = sol?.Color ?? Lighting.DaySun;
        var fundo = MostrarFundo(bgNoite);
        // Kept for Amanhecer, which puts this material back to fade the night out the way it came
        // in.
        materialNoiteTransp = fundo?.SharedMaterial;
        // Driving the blend by hand keeps it inside this routine, so the lines below run after it
        // ends; StartRoutine would let them run at once. At 0.25 a second it takes about 4
        // seconds.
        var rampa = Rampa(corDoDia, corDaNoite, corDoSol, corDaLua, RampaLenta, t => Transparencia(fundo, t));
        while (rampa.MoveNext()) yield return rampa.Current;

        // The day's backdrop goes once the night covers it; removed sooner, it would leave a gap
        // behind the half-clear night.
        if (bgDia.Exists()) bgDia.Destroy();
        if (fundo is not null && materialNoiteVertexLit is not null)
        {
            fundo.SharedMaterial = materialNoiteVertexLit;
            // The blend stops just short of full alpha, so the tint is set to plain white here.
            fundo.Tint = Color.White;
        }
    }

    public IEnumerator<Wait> Amanhecer()
    {
        if (lua.Exists()) lua.Destroy();
        noite = false;
        StartRoutine(AtivarTrilhaDoDeserto());
        yield return Wait.Seconds(EsperaDoAmanhecer);

        // The desert is shown before the night starts to fade, so that it appears through it.
        MostrarFundo(bgDeserto);
        var fundo = bgNoite.Exists() ? bgNoite.Get<Renderer>() : null;
        if (fundo is not null && materialNoiteTransp is not null) fundo.SharedMaterial = materialNoiteTransp;
        // The same blend backwards: 1 - t takes the night's alpha from 1 towards 0, and the object
        // is then destroyed.
        var rampa = Rampa(corDaNoite, corDoDia, corDaLua, corDoSol, RampaLenta, t => Transparencia(fundo, 1 - t));
        while (rampa.MoveNext()) yield return rampa.Current;

        if (bgNoite.Exists()) bgNoite.Destroy();
        Falar(TipoDeFalaTobrevalde.RIMAR_CHEGANDO_DESERTO);
    }

    public IEnumerator<Wait> ConfigurarIluminacaoDaCaverna()
    {
        caverna = true;
        StartRoutine(AtivarTrilhaDaCaverna());
        yield return Wait.Seconds(EsperaDaLuzDaCaverna);

        // At a rate of 1 the cave darkens in about a second, against 4 for the other blends.
        var rampa = Rampa(corDoDia, corDaCaverna, corDoSol, corDoSolCaverna, RampaRapida);
        while (rampa.MoveNext()) yield return rampa.Current;
        Falar(TipoDeFalaTobrevalde.RIMAR_CHEGANDO_CAVERNA);
    }

    public IEnumerator<Wait> ConfigurarRuinas()
    {
        ruinas = true;
        bgDeserto?.SetActive(false);
        MostrarFundo(bgRuinas);
        yield return Wait.Seconds(EsperaDaLuzDasRuinas);

        var rampa = Rampa(corDaCaverna, corDoDia, corDoSolCaverna, corDoSol, RampaLenta);
        while (rampa.MoveNext()) yield return rampa.Current;
        Falar(TipoDeFalaTobrevalde.RIMAR_CHEGANDO_RUINAS);
        StartRoutine(AtivarTrilhaDasRuinas(0));
    }

    public IEnumerator<Wait> GerarFog()
    {
        // Set even when the scene has no fog, or AvaliarEstagios would start this routine, and its
        // spoken line, on every frame.
        tempestadeDeAreia = true;
        Falar(TipoDeFalaTobrevalde.RIMAR_TEMPESTADE_DE_AREIA);
        if (fogDeserto is null) yield break;

        fogDeserto.SetActive(true);
        while (fogDeserto.LocalPosition.Y > FogEmbaixo)
        {
            fogDeserto.Y -= VelocidadeDoFog * Time.Delta;
            // The storm takes effect partway down, not when the fog appears. Sinking 1 unit a
            // second from a height of 12, the fog passes 5 after about 7 seconds and reaches 0.69
            // after about 11.3.
            if (fogDeserto.LocalPosition.Y < FogComAreia) TempestadeAreia.ativa = true;
            yield return Wait.Frame;
        }
        // The last step can go past the bound, so the height is set exactly.
        fogDeserto.LocalPosition = fogDeserto.LocalPosition with { Y = FogEmbaixo };
    }

    public IEnumerator<Wait> CessarTempestadeDeAreia()
    {
        tempestadeDeAreia = false;
        // The storm's effect ends at once, while the fog still takes its time to rise out of view.
        TempestadeAreia.ativa = false;
        if (fogDeserto is null) yield break;

        while (fogDeserto.LocalPosition.Y < FogEmCima)
        {
            fogDeserto.Y += VelocidadeDoFog * Time.Delta;
            yield return Wait.Frame;
        }
        fogDeserto.LocalPosition = fogDeserto.LocalPosition with { Y = FogEmCima };
    }

    /// <summary>
    /// Gives null for a backdrop that is missing or already destroyed; Transparencia accepts that,
    /// so the light still changes without one.
    /// </summary>
    private static Renderer? MostrarFundo(SceneObject? fundo)
    {
        if (!fundo.Exists()) return null;

        fundo.SetActive(true);
        return fundo.Get<Renderer>();
    }

    private static void Transparencia(Renderer? fundo, float alfa)
    {
        if (fundo is not null) fundo.Tint = Color.White.WithAlpha(alfa);
    }

    /// <summary>
    /// Blends the shade and the sun from one pair of colours to another at a rate a second. It ends when the blend
    /// reaches 1, without drawing that last step, so the last colours set are just short of the target.
    /// </summary>
    private IEnumerator<Wait> Rampa(Color ambienteDe, Color ambientePara, Color luzDe, Color luzPara, float taxa, Action<float>? tambem = null)
    {
        // The step is taken with the frame time of the frame that drew it, before the wait.
        float t = 0;
        // The loop's length is 1 divided by the rate, whatever the frame rate, because t grows
        // with the frame time.
        while (t < 1)
        {
            Scene.Lighting.Ambient = Color.Lerp(ambienteDe, ambientePara, t);
            if (sol is not null) sol.Color = Color.Lerp(luzDe, luzPara, t);
            tambem?.Invoke(t);
            t += taxa * Time.Delta;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Without a FalasTobrevalde instance the line is dropped and the stage goes on.
    /// </summary>
    private static void Falar(TipoDeFalaTobrevalde fala) => FalasTobrevalde.GetInstance()?.Falar(fala);
}
