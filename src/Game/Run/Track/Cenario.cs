namespace Zorvalind.Game;

/// <summary>
/// A chunk of track: its land, the obstacle templates of that land, and props that vary each time the chunk is laid.
/// The newest chunk of a new land becomes the current one, whose templates fill the obstacle pools.
/// </summary>
public class Cenario : Component
{
    private static Cenario? cenarioAtual;

    public TipoCenario tipoDoCenario;
    public SceneObject[] objetosVariaveis = [];
    public bool variarRotacao;
    public int maxSorteio = 2;
    public SceneObject[] obstaculosAltos = [];
    public SceneObject[] obstaculosMedios = [];
    public SceneObject[] obstaculosBaixos = [];
    public SceneObject[] partesVariaveis = [];
    public SceneObject[] objetosOcultaveis = [];

    private bool ocultou;

    public static Cenario? GetCenarioAtual() => cenarioAtual.Exists() ? cenarioAtual : null;

    protected override void OnCreate()
    {
        var atual = GetCenarioAtual();
        if (atual is null || (tipoDoCenario != TipoCenario.CONEXAO && tipoDoCenario != atual.tipoDoCenario)) cenarioAtual = this;
    }

    protected override void OnStart()
    {
        if (tipoDoCenario == TipoCenario.INDEFINIDO) Log.Error("Tipo de cenario indefinido");
        Resetar();
    }

    public virtual void Resetar()
    {
        if (!ocultou) VariarObjetos();
        foreach (var objeto in objetosOcultaveis) objeto.SetActive(true);
        if (partesVariaveis.Length > 1) VariarParte();
    }

    public virtual void VariarParte()
    {
        foreach (var parte in partesVariaveis) parte.SetActive(false);
        Rng.Pick(partesVariaveis).SetActive(true);
    }

    /// <summary>For the chunks under the house at the start, which show none of their props.</summary>
    public virtual void OcultarObjetos()
    {
        ocultou = true;
        foreach (var objeto in objetosVariaveis) objeto.SetActive(false);
    }

    public virtual void VariarObjetos()
    {
        foreach (var objeto in objetosVariaveis)
        {
            bool mostrar = Rng.Range(0, maxSorteio) == 1;
            if (mostrar && variarRotacao) objeto.LocalEuler = objeto.LocalEuler with { Y = Rng.Range(0, 360) };
            objeto.SetActive(mostrar);
        }
    }
}
