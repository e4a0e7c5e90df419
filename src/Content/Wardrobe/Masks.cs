namespace Zorvalind.Content;

/// <summary>The masks.</summary>
public static partial class Masks
{
    public static IEnumerable<(string Code, Func<SceneObject> Template)> All => [];
}
