namespace Zorvalind.Game;

/// <summary>
/// Turns a controller's class name, as the vehicle catalogue writes it, into a new component. Each controller class
/// registers itself here; a vehicle is known by its short name and by its full one.
/// </summary>
public static class Controladores
{
    private static readonly Dictionary<string, Func<PlayerController>> Fabricas = new(StringComparer.Ordinal);

    static Controladores()
    {
        Registrar<TobrevaldeController>();

        Registrar<CameloController>();
        Registrar<CameloZumbiController>();
        Registrar<CameloMineController>();
        Registrar<MulaController>();
        Registrar<AboboraController>();
        Registrar<MechController>();
        Registrar<CameloBlindadoController>();

        Registrar<KibeTunadoController>();
        Registrar<SpeederController>();
        Registrar<TubaRocketController>();
        Registrar<EsfihaController>();
        Registrar<SubmarinoController>();
        Registrar<CaldeiraoController>();
        Registrar<CarrinhoAssopradorController>();
        Registrar<JetpackController>();
        Registrar<JumentoRebaixadoController>();

        Registrar<DragaoController>();
        Registrar<UnicornioController>();
        Registrar<NaveBrisocaController>();
        Registrar<NuvemController>();

        Registrar<TapeteVoadorController>();
        Registrar<SkateVoadorController>();
        Registrar<VassouraController>();
    }

    public static void Registrar<T>() where T : PlayerController, new()
    {
        Fabricas[typeof(T).Name] = static () => new T();
        Fabricas[typeof(T).FullName!] = static () => new T();
    }

    public static bool Existe(string nome) => Fabricas.ContainsKey(nome);

    /// <summary>A new controller of that class, or null for a name that names none.</summary>
    public static PlayerController? Criar(string nome) => Fabricas.TryGetValue(nome, out var criar) ? criar() : null;
}
