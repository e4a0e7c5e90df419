/*
 * Keeps each of the three part slots in two forms: the equipped code, which can be saved, and the
 * component found on a template, which gives access to the prefab. DefinePartes links the two by
 * searching the part templates, at construction and again through RecarregarPartes. Owned parts
 * are separate strings of joined codes. One static instance serves as the current camel, set by
 * GetPadrao or SetCameloBlindado.
 */
namespace Zorvalind.Game;

/// <summary>The armoured camel's progress: level, cumulative experience, owned and equipped parts, and the distance ridden this run.</summary>
public class CameloBlindado
{
    public const string ArmaPadrao = "AC000";
    public const string ArmaduraPadrao = "ARC000";
    public const string EspecialPadrao = "EC000";
    public const int NivelInicial = 1;

    public static CameloBlindado? cameloBlindado;

    private int nivel;
    private int experiencia;
    private string armasCompradas;
    private string armadurasCompradas;
    private string especiaisComprados;
    private ArmaCamelo? arma;
    private ArmaduraCamelo? armadura;
    private EspecialCamelo? especial;
    private int distanciaCorrida;

    // The equipped codes, which stay known even when no template carries them yet.
    private string codArma = "";
    private string codArmadura = "";
    private string codEspecial = "";

    /// <param name="_aa">Owned armours.</param>
    /// <param name="_ad">Owned weapons.</param>
    /// <param name="_ea">Owned specials.</param>
    /// <param name="_ap">Equipped armour.</param>
    /// <param name="_au">Equipped weapon.</param>
    /// <param name="_ep">Equipped special.</param>
    public CameloBlindado(string _aa, string _ad, string _ea, string _ap, string _au, string _ep, int _n, int _exp)
    {
        armadurasCompradas = _aa;
        armasCompradas = _ad;
        especiaisComprados = _ea;
        nivel = _n;
        experiencia = _exp;
        // The constructor takes armour before weapon, DefinePartes weapon before armour. All are
        // strings, so the compiler would not notice a swap.
        DefinePartes(_au, _ap, _ep);
    }

    public static CameloBlindado? GetCameloBlindado() => cameloBlindado;

    /// <summary>
    /// Not a plain getter: each call replaces the current camel with a new one at the starting
    /// level.
    /// </summary>
    public static CameloBlindado GetPadrao()
    {
        cameloBlindado = new CameloBlindado(ArmaduraPadrao, ArmaPadrao, EspecialPadrao, ArmaduraPadrao, ArmaPadrao, EspecialPadrao, NivelInicial, 0);
        return cameloBlindado;
    }

    public static void SetCameloBlindado(CameloBlindado _cb)
    {
        cameloBlindado = _cb;
        // Experience is cumulative, so it may not lie below the start of the level. Level 3 begins
        // at 300 * 27 = 8100: a camel with 5000 is raised to 8100, one with 9000 keeps it. The
        // level must lie within the table, 0 to 15.
        int limiar = ExperienciaCamelo.GetExperienciaNecessaria(_cb.nivel);
        if (_cb.experiencia < limiar) _cb.experiencia = limiar;
    }

    /// <summary>
    /// Fractions are dropped: 1234.9 is kept as 1234.
    /// </summary>
    public void SetDistanciaCorrida(float _d) => distanciaCorrida = (int)MathF.Floor(_d);

    /// <summary>
    /// Reading consumes the distance, so a second call returns 0 until a new one is set.
    /// </summary>
    public int GetDistanciaCorridaEZerar()
    {
        int d = distanciaCorrida;
        distanciaCorrida = 0;
        return d;
    }

    public int GetDistanciaCorrida() => distanciaCorrida;

    public void ZerarDistanciaCorrida() => distanciaCorrida = 0;

    /// <summary>
    /// Searches again with the codes already known, for templates that were not available earlier.
    /// </summary>
    public void RecarregarPartes() => DefinePartes(codArma, codArmadura, codEspecial);

    /// <summary>
    /// Component and code change together, so that a later RecarregarPartes finds the same part.
    /// Ownership is not checked or changed.
    /// </summary>
    public void SetParteCamelo(ParteCamelo _parte)
    {
        switch (_parte)
        {
            case ArmaCamelo a: (arma, codArma) = (a, a.cod); break;
            case ArmaduraCamelo a: (armadura, codArmadura) = (a, a.cod); break;
            case EspecialCamelo e: (especial, codEspecial) = (e, e.cod); break;
        }
    }

    /// <summary>
    /// Codes are joined without a separator: "AC000" and then "AC001" give "AC000AC001".
    /// </summary>
    public void AddParteComprada(ParteCamelo _parte)
    {
        switch (_parte)
        {
            case ArmaCamelo: armasCompradas += _parte.cod; break;
            case ArmaduraCamelo: armadurasCompradas += _parte.cod; break;
            case EspecialCamelo: especiaisComprados += _parte.cod; break;
        }
    }

    public string? GetPartesCompradas(TipoDeParteCamelo _tipo) => _tipo switch
    {
        TipoDeParteCamelo.ARMA => armasCompradas,
        TipoDeParteCamelo.ARMADURA => armadurasCompradas,
        TipoDeParteCamelo.ESPECIAL => especiaisComprados,
        _ => null,
    };

    /// <summary>
    /// Falls back to the remembered code, so the equipped part can still be named while
    /// GetPartePrefab returns null for it.
    /// </summary>
    public string? GetParteCod(TipoDeParteCamelo _tipo) => _tipo switch
    {
        TipoDeParteCamelo.ARMA => arma?.cod ?? codArma,
        TipoDeParteCamelo.ARMADURA => armadura?.cod ?? codArmadura,
        TipoDeParteCamelo.ESPECIAL => especial?.cod ?? codEspecial,
        _ => null,
    };

    /// <summary>The template that carries the equipped part of that slot.</summary>
    public SceneObject? GetPartePrefab(TipoDeParteCamelo _tipo) => _tipo switch
    {
        TipoDeParteCamelo.ARMA => arma?.Owner,
        TipoDeParteCamelo.ARMADURA => armadura?.Owner,
        TipoDeParteCamelo.ESPECIAL => especial?.Owner,
        _ => null,
    };

    public int GetNivel() => nivel;

    public int GetExperiencia() => experiencia;

    /// <summary>
    /// Leaves the level alone; raising it is a separate call to SubirNivel.
    /// </summary>
    public void AddExperiencia(int vl) => experiencia = Saturado.Somar(experiencia, vl);

    /// <summary>
    /// The caller must stop at ExperienciaCamelo.NivelMaximo(), since a higher level has no entry
    /// in the experience table.
    /// </summary>
    public void SubirNivel() => nivel += 1;

    /// <summary>
    /// The parameters hide the fields of the same names, hence the "this." in the assignment. A
    /// slot whose code matches no template keeps its present component, which is null during
    /// construction.
    /// </summary>
    private void DefinePartes(string codArma, string codArmadura, string codEspecial)
    {
        (this.codArma, this.codArmadura, this.codEspecial) = (codArma, codArmadura, codEspecial);
        foreach (var modelo in Resources.LoadAll<SceneObject>(ParteCamelo.Pasta))
        {
            if (modelo.Get<ParteCamelo>() is not { } parte) continue;

            // A code carried by a part of another kind sets the slot to null. If two templates
            // share a code, the later one wins.
            if (parte.cod == codArma) arma = parte as ArmaCamelo;
            else if (parte.cod == codArmadura) armadura = parte as ArmaduraCamelo;
            else if (parte.cod == codEspecial) especial = parte as EspecialCamelo;
        }
    }
}
