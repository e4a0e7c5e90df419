namespace Zorvalind.Content;

/// <summary>
/// The shoes, each a model of the right shoe made in the space of the right foot, as the trainers are; the game
/// wears a mirrored copy on the left foot. The foot runs along +x from the heel to the toes, the sole on y = 0.
/// </summary>
public static partial class Shoes
{
    /// <summary>The middle of the right foot across the body, where every shoe is centred.</summary>
    private static readonly float Z = TobrevaldeModel.Rig.Rest("Pe.R").Z;

    public static IEnumerable<(string Code, Func<SceneObject> Template)> All => Meshes.Select(pair => (pair.Key, (Func<SceneObject>)(() => Template(pair.Key, pair.Value))));

    private static readonly Dictionary<string, Mesh> Meshes = Footwear.Concat(Creatures).Concat(Gadgets).ToDictionary();

    private static SceneObject Template(string code, Mesh mesh) => AccessoryIcon.Give(Wardrobe.Accessory(code, mesh));

    /// <summary>A shoe's recipe, made in the right foot's space.</summary>
    private static Mesh OnFoot(Action<MeshBuilder> recipe) => MeshBuilder.Detailed(b =>
    {
        b.Transform = TobrevaldeModel.Rig.IntoBone("Pe.R");
        b.GroundHeight = 0.2f;
        recipe(b);
    });
}
