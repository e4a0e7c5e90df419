namespace Zorvalind.Game;

public partial class ItemColetavel
{
    // The surprise box's draw: a row's vehicle, the rarer ones only if a second draw of 1 in N also gives 1.
    private static readonly (string Controlador, int SegundoSorteio)[] Sorteio =
    [
        ("TapeteVoadorController", 0),
        ("CameloController", 0),
        ("NuvemController", 0),
        ("KibeTunadoController", 0),
        ("EsfihaController", 0),
        ("SkateVoadorController", 0),
        ("CameloZumbiController", 2),
        ("NaveBrisocaController", 5),
        ("DragaoController", 12),
        ("TubaRocketController", 5),
        ("SpeederController", 5),
        ("UnicornioController", 8),
        ("VassouraController", 0),
        ("MulaController", 5),
        ("CameloMineController", 7),
        ("MechController", 6),
        ("CarrinhoAssopradorController", 0),
        ("MechController", 12),
        ("SubmarinoController", 5),
        ("AboboraController", 7),
        ("SubmarinoController", 0),
    ];

    /// <summary>Draws a vehicle and mounts the hero on it, clearing the obstacle ahead.</summary>
    public virtual void SorteiaTransporte(PlayerStatus ps) => ps.SetPlayerController(SortearControlador(), true);

    public static string SortearControlador()
    {
        while (true)
        {
            var (controlador, segundo) = Sorteio[Rng.Range(0, Sorteio.Length)];
            if (segundo == 0 || Rng.Range(0, segundo) == 1) return controlador;
        }
    }
}
