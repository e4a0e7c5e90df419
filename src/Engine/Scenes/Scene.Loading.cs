namespace Zorvalind.Engine;

public static partial class Scene
{
    private static string? requested;
    private static SceneLoad? preload;

    public static string Name { get; private set; } = "";
    public static Lighting Lighting { get; private set; } = new();

    /// <summary>Replaces the scene at the end of the tick. Names are matched without regard to case.</summary>
    public static void Load(string name) => requested = name;

    /// <summary>Builds a scene in the background and holds it back until <see cref="Load"/> asks for it.</summary>
    public static SceneLoad LoadInBackground(string name) => preload = new SceneLoad(Resources.Catalog.Scene(name));

    internal static void LoadRequested()
    {
        if (requested is null) return;

        var recipe = Resources.Catalog.Scene(requested);
        var content = preload?.Recipe == recipe ? preload.Take() : recipe.Build();
        (requested, preload) = (null, null);

        Unload();
        Name = recipe.Name;
        Lighting = content.Lighting;
        foreach (var root in content.Roots)
        {
            root.MarkLive();
            AddRoot(root);
            root.SettleActivity();
        }
        foreach (var root in content.Roots) root.RefreshComponents();
    }

    internal static void Reset()
    {
        Kept.Clear();
        Unload();
        DoomedLater.Clear();
        (requested, preload, Name, Lighting) = (null, null, "", new Lighting());
    }

    private static void Unload()
    {
        // A dying object's hooks may make or free others.
        while (LiveRoots.Find(root => !Kept.Contains(root)) is { } root) root.DestroyNow();
        DestroyDoomed();
    }
}

/// <summary>A scene as built and before it runs. Its objects wake in the order in which they were added.</summary>
public sealed class SceneContent
{
    public List<SceneObject> Roots { get; } = [];
    public Lighting Lighting { get; set; } = new();

    public SceneObject Add(SceneObject root)
    {
        Roots.Add(root);
        return root;
    }

    public SceneObject Add(string name, Vector3 position = default, Vector3 euler = default) =>
        Add(new SceneObject(name) { LocalPosition = position, LocalEuler = euler });
}

/// <summary>How to build a scene. It may run on another thread, so it reads resources and settings but no game state.</summary>
public sealed record SceneRecipe(string Name, Func<SceneContent> Build);

/// <summary>A scene being built in the background.</summary>
public sealed class SceneLoad
{
    private const float Ready = 0.9f;
    private const float Built = 0.3f;

    private readonly Task<SceneContent> building;

    // A headless game builds on the spot, so that it takes the same number of ticks on every machine.
    internal SceneLoad(SceneRecipe recipe)
    {
        Recipe = recipe;
        building = Bakery.Art.IsOpen && Host.Current.IsRealTime ? Task.Run(recipe.Build) : Task.FromResult(recipe.Build());
    }

    /// <summary>Rises to 0.9, where it stays while the scene is held back.</summary>
    public float Progress => IsDone ? 1 : !building.IsCompleted ? 0 : Host.Current.IsRealTime ? Baked : Ready;

    /// <summary>The scene has been entered.</summary>
    public bool IsDone { get; private set; }

    internal SceneRecipe Recipe { get; }

    private static float Baked => Bakery.Art.Progress is < 1 and var share ? float.Lerp(Built, Ready, share) : Ready;

    internal SceneContent Take()
    {
        IsDone = true;
        return building.GetAwaiter().GetResult();
    }
}
