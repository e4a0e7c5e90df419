namespace Zorvalind.Content;

/// <summary>
/// The troll as a model: its skinned body on its bones under an object that stands at its running height, its clips,
/// the club in its right fist and the soft shadow under its feet.
/// </summary>
public static class TrollCharacter
{
    public const string ObjectName = "Troll", ClubName = "Bastao", ShadowName = "Sombra", BodyName = "Corpo";

    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        var model = root.AddChild("Modelo", new Vector3(0, -TrollModel.OriginHeight, 0));
        var bones = TrollModel.Rig.Attach(model);
        model.AddChild(BodyName).Add(TrollModel.Rig.Skin(TrollModel.Body, TrollModel.Hide, bones));
        var hand = bones[TrollModel.Rig["mao.R"]];
        var club = hand.AddChild(ClubName, TrollModel.Grip - TrollModel.Rig.Rest("mao.R"));
        club.Add(new MeshRenderer { Mesh = TrollClub.Mesh, SharedMaterial = TrollClub.Wood });
        root.Add(new ClipPlayer { Clips = TrollClips.All, PlayOnEnable = true });
        var shadow = root.AddChild(ShadowName, new Vector3(0, -TrollModel.OriginHeight + 0.1f, 0));
        shadow.LocalScale = new Vector3(4.2f, 1, 3.4f);
        shadow.Add(new MeshRenderer { Mesh = TrollModel.ShadowPatch, SharedMaterial = TrollModel.Shadow });
        return root;
    }
}
