namespace Zorvalind.Engine;

/// <summary>The running scene: making, finding and destroying its objects.</summary>
public static partial class Scene
{
    private static readonly List<SceneObject> LiveRoots = [];
    private static readonly HashSet<SceneObject> Kept = [];
    private static readonly Queue<Entity> Doomed = [];
    private static readonly List<(Entity Entity, double Due)> DoomedLater = [];

    public static IReadOnlyList<SceneObject> Roots => LiveRoots;

    /// <summary>A new, empty, live object at the top of the scene.</summary>
    public static SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>Brings a dormant tree itself to life at the top of the scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.MarkLive();
        AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>A live copy with the template's name and local pose.</summary>
    public static SceneObject Spawn(SceneObject template, SceneObject? parent = null) => parent?.AddChild(template.Copy()) ?? Add(template.Copy());

    /// <summary>A live copy that has its world pose and parent before its first hook runs.</summary>
    public static SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = template.Copy();
        copy.SetLocalPose(position, rotation, copy.LocalScale);
        if (parent is null) return Add(copy);

        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Lets an object at the top of the scene outlive scene loads.</summary>
    public static void Keep(SceneObject root) => Kept.Add(root);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Active().FirstOrDefault(o => o.Name == name);

    public static SceneObject? FindByTag(string tag) => Active().FirstOrDefault(o => o.Tag == tag);

    public static List<SceneObject> FindAllByTag(string tag) => [.. Active().Where(o => o.Tag == tag)];

    /// <summary>The first such component on an active object, enabled or not. It walks the scene, so keep the result.</summary>
    public static T? FindComponent<T>() where T : class => Active().Select(o => o.Get<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindComponents<T>() where T : class => [.. Active().SelectMany(o => o.Components).OfType<T>()];

    internal static void AddRoot(SceneObject root) => LiveRoots.Add(root);

    internal static void RemoveRoot(SceneObject root) => LiveRoots.Remove(root);

    internal static void Doom(Entity entity) => Doomed.Enqueue(entity);

    internal static void DoomLater(Entity entity, float delay) => DoomedLater.Add((entity, Time.Precise + delay));

    internal static void DestroyDoomed()
    {
        for (int i = DoomedLater.Count - 1; i >= 0; i--)
        {
            var (entity, due) = DoomedLater[i];
            if (due > Time.Precise && !entity.IsDestroyed) continue;

            entity.Destroy();
            DoomedLater.RemoveAt(i);
        }
        while (Doomed.TryDequeue(out var entity)) entity.DestroyNow();
    }

    private static List<SceneObject> Active()
    {
        List<SceneObject> found = [];
        Gather(LiveRoots);
        return found;

        void Gather(IReadOnlyList<SceneObject> objects)
        {
            for (int i = 0; i < objects.Count; i++)
            {
                if (!objects[i].IsActive) continue;

                found.Add(objects[i]);
                Gather(objects[i].Children);
            }
        }
    }
}
