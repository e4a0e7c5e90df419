namespace Zorvalind.Content;

public static partial class Shoes
{
    private static IEnumerable<KeyValuePair<string, Mesh>> Gadgets => [];
}
