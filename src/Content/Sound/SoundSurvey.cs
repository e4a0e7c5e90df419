using System.Reflection;

namespace Zorvalind.Content;

/// <summary>
/// Finds every sound that a scene and the templates it refers to carry: the clips of their audio sources and of their
/// components' clip fields and clip arrays, each with where it was found. A slot left without a clip is listed with none,
/// so that tools and tests can tell what is wired and what is silent.
/// </summary>
public static class SoundSurvey
{
    /// <summary>One place that holds sound: a source's clip, a clip field or one element of a clip array.</summary>
    public readonly record struct Slot(string Where, AudioClip? Clip, bool IsSource, bool Loops = false);

    public static List<Slot> In(IEnumerable<SceneObject> roots)
    {
        var found = new List<Slot>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Queue<SceneObject>(roots);
        while (waiting.TryDequeue(out var root))
        {
            if (!seen.Add(root)) continue;

            foreach (var item in root.GetAllInChildren<Component>()) Look(item, found, seen, waiting);
        }
        return found;
    }

    private static void Look(Component component, List<Slot> found, HashSet<object> seen, Queue<SceneObject> waiting)
    {
        string where = $"{component.Owner.Path}:{component.GetType().Name}";
        if (component is AudioSource source)
        {
            found.Add(new Slot(where, source.Clip, true, source.Loop));
            return;
        }
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
            {
                object? value = field.GetValue(component);
                switch (value)
                {
                    case AudioClip clip: found.Add(new Slot($"{where}.{field.Name}", clip, false)); break;
                    case AudioClip[] clips when clips.Length == 0: found.Add(new Slot($"{where}.{field.Name}", null, false)); break;
                    case AudioClip[] clips: found.AddRange(clips.Select(clip => new Slot($"{where}.{field.Name}", clip, false))); break;
                    case null when field.FieldType == typeof(AudioClip) || field.FieldType == typeof(AudioClip[]):
                        found.Add(new Slot($"{where}.{field.Name}", null, false));
                        break;
                    // Templates that the component spawns later carry sounds of their own.
                    case SceneObject template when !seen.Contains(template): waiting.Enqueue(template); break;
                    case System.Collections.IEnumerable many when value is not string:
                        foreach (object? item in many) Follow(item, seen, waiting);
                        break;
                }
            }
        }
    }

    private static void Follow(object? item, HashSet<object> seen, Queue<SceneObject> waiting)
    {
        if (item is SceneObject template) waiting.Enqueue(template);
        else if (item is not null && item.GetType().IsClass && item is not string && seen.Add(item))
        {
            // A record of the game (a pooled effect, a chunk entry) may hold the template.
            foreach (var field in item.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                if (field.GetValue(item) is SceneObject held) waiting.Enqueue(held);
            }
        }
    }
}
