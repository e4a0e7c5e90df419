using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorvalind.Playtest;

/// <summary>Puts the game's process-wide fields back to their first values, so that one process can start the game many times.</summary>
internal static class ProcessState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly (FieldInfo Field, object? Value)[] Initial =
    [
        .. typeof(Idioma).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in Initial) field.SetValue(null, value);
    }
}
