namespace Zorvalind.Content;

/// <summary>The hero as a template: his skinned body on its bones, his clips, and his shadow; he starts in the white T-shirt of his default outfit.</summary>
public static class Tobrevalde
{
    public const string TemplatePath = "Personagens/Tobrevalde";

    /// <summary>The object that carries him, which his controller looks for on the player.</summary>
    public const string ObjectName = "tobrevalde";

    public const string HandTag = "MaoDoTobrevalde";

    public static Material Body { get; } = new() { Texture = DefaultAccessories.WhiteShirt, Outline = 1 };

    /// <summary>For a head cover that takes the turban's place.</summary>
    public static Material BodyWithoutTurban { get; } = WithoutTurban();

    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        var bones = TobrevaldeModel.Rig.Attach(root);
        bones[TobrevaldeModel.Rig["Mao.R"]].Tag = HandTag;
        root.AddChild("Corpo").Add(TobrevaldeModel.Rig.Skin(TobrevaldeModel.Body, Body, bones));
        root.Add(new ClipPlayer { Clips = TobrevaldeClips.All, PlayOnEnable = true });
        bones[TobrevaldeModel.Rig["Cabeca"]].Add(new ClipPlayer { Clips = [TobrevaldeClips.Blink], PlayOnEnable = true });
        root.AddChild(BlobShadow.Make(1.1f));
        return root;
    }

    private static Material WithoutTurban()
    {
        var material = Body.Clone();
        material.HiddenParts = 1u << TobrevaldeModel.TurbanPart;
        return material;
    }
}
