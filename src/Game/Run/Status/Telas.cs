namespace Zorvalind.Game;

/// <summary>
/// The screens that the run adds to its objects by class name, such as the in-run store. Each screen class registers
/// itself; a name that none registered adds nothing.
/// </summary>
public static class Telas
{
    private static readonly Dictionary<string, Func<Component>> Fabricas = new(StringComparer.Ordinal);

    public static void Registrar(string nome, Func<Component> criar) => Fabricas[nome] = criar;

    public static bool Existe(string nome) => Fabricas.ContainsKey(nome);

    public static Component? Adicionar(SceneObject objeto, string nome)
    {
        if (Fabricas.TryGetValue(nome, out var criar)) return objeto.Add(criar());

        Log.Info($"No screen '{nome}' is registered.");
        return null;
    }
}
