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
    public static SceneObject? Find(string name) => First(LiveRoots, name, static (o, name) => o.Name == name);

    public static SceneObject? FindByTag(string tag) => First(LiveRoots, tag, static (o, tag) => o.Tag == tag);

    public static List<SceneObject> FindAllByTag(string tag)
    {
        List<SceneObject> found = [];
        Visit(LiveRoots, (found, tag), static (o, state) =>
        {
            if (o.Tag == state.tag) state.found.Add(o);
        });
        return found;
    }

    /// <summary>The first such component on an active object, enabled or not. It walks the scene, so keep the result.</summary>
    public static T? FindComponent<T>() where T : class => First(LiveRoots, 0, static (o, _) => o.Get<T>() is not null)?.Get<T>();

    public static List<T> FindComponents<T>() where T : class
    {
        List<T> found = [];
        Visit(LiveRoots, found, static (o, found) =>
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T match) found.Add(match);
            }
        });
        return found;
    }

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

    // The searches walk the active objects depth first, parents before children, and make no list of their own: the
    // game asks for them during ticks.
    private static SceneObject? First<TState>(IReadOnlyList<SceneObject> objects, TState state, Func<SceneObject, TState, bool> match)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.IsActive) continue;
            if (match(o, state)) return o;
            if (First(o.Children, state, match) is { } found) return found;
        }
        return null;
    }

    private static void Visit<TState>(IReadOnlyList<SceneObject> objects, TState state, Action<SceneObject, TState> act)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.IsActive) continue;
            act(o, state);
            Visit(o.Children, state, act);
        }
    }
}
