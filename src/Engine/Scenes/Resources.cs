namespace Zorvalind.Engine;

/// <summary>Templates, clips, skins and texts by path. Each is made on first use and kept.</summary>
public static class Resources
{
    internal static ResourceCatalog Catalog { get; set; } = new();

    public static T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at '{path}'.");

    public static T? Find<T>(string path) where T : class => Catalog.Find(path) as T;

    /// <summary>Everything of that type below a folder, in the order in which it was registered.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class => [.. Catalog.PathsIn(folder).Select(Catalog.Find).OfType<T>()];

    public static IEnumerable<string> PathsIn(string folder) => Catalog.PathsIn(folder);
}

/// <summary>All that a game can load, as recipes. It is filled before the game starts and may then be read from any thread.</summary>
public sealed class ResourceCatalog
{
    private readonly OrderedDictionary<string, Lazy<object>> resources = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, SceneRecipe> scenes = new(StringComparer.OrdinalIgnoreCase);

    public void Add(string path, Func<object> make) => resources.Add(path, new Lazy<object>(make));

    public void AddScene(string name, Func<SceneContent> build) => scenes[name] = new SceneRecipe(name, build);

    internal object? Find(string path) => resources.GetValueOrDefault(path)?.Value;

    internal IEnumerable<string> PathsIn(string folder)
    {
        string prefix = folder.TrimEnd('/') + "/";
        return resources.Keys.Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
    }

    internal SceneRecipe Scene(string name) => scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene '{name}'.");
}
