namespace Zorvalind.Game;

public partial class ItemColetavel
{
    // The surprise box's draw: a row's vehicle, the rarer ones only if a second draw of 1 in N also gives 1.
    private static readonly (Type Controlador, int SegundoSorteio)[] Sorteio =
    [
        (typeof(TapeteVoadorController), 0),
        (typeof(CameloController), 0),
        (typeof(NuvemController), 0),
        (typeof(KibeTunadoController), 0),
        (typeof(EsfihaController), 0),
        (typeof(SkateVoadorController), 0),
        (typeof(CameloZumbiController), 2),
        (typeof(NaveBrisocaController), 5),
        (typeof(DragaoController), 12),
        (typeof(TubaRocketController), 5),
        (typeof(SpeederController), 5),
        (typeof(UnicornioController), 8),
        (typeof(VassouraController), 0),
        (typeof(MulaController), 5),
        (typeof(CameloMineController), 7),
        (typeof(MechController), 6),
        (typeof(CarrinhoAssopradorController), 0),
        (typeof(MechController), 12),
        (typeof(SubmarinoController), 5),
        (typeof(AboboraController), 7),
        (typeof(SubmarinoController), 0),
    ];

    /// <summary>Draws a vehicle and mounts the hero on it, clearing the obstacle ahead.</summary>
    public virtual void SorteiaTransporte(PlayerStatus ps) => ps.SetPlayerController(SortearTipo(), true);

    /// <summary>The drawn vehicle's controller class, by its short name.</summary>
    public static string SortearControlador() => SortearTipo().Name;

    public static Type SortearTipo()
    {
        while (true)
        {
            var (controlador, segundo) = Sorteio[Rng.Range(0, Sorteio.Length)];
            if (segundo == 0 || Rng.Range(0, segundo) == 1) return controlador;
        }
    }
}
