namespace Zorvalind.Engine;

/// <summary>
/// A named node of the scene with a pose, children and components. A new object is dormant: nothing on it runs,
/// which is what makes it a template. It comes to life as part of a loading scene, as a copy, or under a live parent.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object is in the running scene, as opposed to being a template.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The object's own switch; see <see cref="SetActive"/>.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>The object is live, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public override string ToString() => Path;

    /// <summary>Switches the object and all below it on or off. Returns the object, for chaining while building.</summary>
    public SceneObject SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed) return this;

        ActiveSelf = active;
        RefreshActivity();
        return this;
    }

    /// <summary>Moves the object under another, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        if (IsLive && parent is { IsLive: false }) throw new InvalidOperationException($"'{Path}' cannot move into a template.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Unlink();
        Parent = parent;
        if (parent is not null) parent.children.Add(this);
        else if (IsLive) Scene.AddRoot(this);

        Invalidate();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        if (parent is { IsLive: true } && !IsLive) MarkLive();
        RefreshActivity();
    }

    /// <summary>Hangs an object under this one at its present local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string childName, Vector3 position = default, Vector3 euler = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = position, LocalEuler = euler });

    /// <summary>Attaches a component. On an active object its creation and enable hooks have run when this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        if (IsActive) component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component whose absence is a fault of the content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The first such component here or below, whether active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++) found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>Every such component here and below, whether active or not.</summary>
    public List<T> GetAllInChildren<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    private void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }
        foreach (var child in children) child.Collect(found);
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>A child by its name, or a descendant by a path such as "Armature/Corpo/SlotMontaria".</summary>
    public SceneObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name)) return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>As <see cref="Find"/>, for a child whose absence is a fault of the content.</summary>
    public SceneObject Require(string path) => Find(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    /// <summary>The first object of that name at any depth below this one.</summary>
    public SceneObject? Descendant(string descendantName)
    {
        foreach (var child in children)
        {
            if ((child.Name == descendantName ? child : child.Descendant(descendantName)) is { } found) return found;
        }
        return null;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> all = [];
        Gather(all);
        return all;
    }

    /// <summary>A dormant copy whose references into this tree point into the copy. <see cref="Scene.Spawn(SceneObject, SceneObject?)"/> makes live ones.</summary>
    public SceneObject Copy() => TreeCopier.Copy(this);

    internal void MarkLive()
    {
        IsLive = true;
        foreach (var child in children) child.MarkLive();
    }

    // All flags settle before any hook runs, so that a hook sees the whole tree in its new state.
    internal void RefreshActivity()
    {
        if (SettleActivity()) RefreshComponents();
    }

    internal bool SettleActivity()
    {
        bool active = IsLive && ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive) return false;

        IsActive = active;
        foreach (var child in children) child.SettleActivity();
        return true;
    }

    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();
            if (i >= children.Count || children[i] != child) i--; // A hook moved the child elsewhere.
        }
    }

    /// <summary>Runs an event's hook on each of this object's components that has it.</summary>
    internal void Tell(Hook hook, Contact contact = default)
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            var component = components[i];
            if ((component.Hooks & hook) == 0) continue;

            component.EnsureStarted();
            if (component.TakesHooks) component.Call(hook, contact);
        }
    }

    internal void Remove(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;

        SetActive(false);
        var tree = Tree();
        foreach (var member in tree)
        {
            foreach (var component in member.components.ToArray()) component.DestroyNow();
        }
        foreach (var member in tree) member.IsDestroyed = true;
        Unlink();
        Parent = null;
    }

    private void Unlink()
    {
        if (Parent is not null) Parent.children.Remove(this);
        else if (IsLive) Scene.RemoveRoot(this);
    }

    private void Gather(List<SceneObject> all)
    {
        all.Add(this);
        foreach (var child in children) child.Gather(all);
    }
}
