namespace Zorvalind.Content;

/// <summary>
/// The caged Dovena, as the track places her: her origin 1.1 above the ground and 1.5 behind the middle of the track,
/// so her cage stands at the back edge of it. She calls for help until the hero touches her trigger, which reaches
/// forward across the track to him.
/// </summary>
public static class CagedDovena
{
    public const string Tag = "Dovena";

    /// <summary>How high above the ground the track places her, and how far behind the hero's line.</summary>
    public const float Lift = 1.1f, Behind = 1.5f;

    public static SceneObject Template()
    {
        // gets ItemColetavel { tipoDoItem = DOVENA, filho = dovena, particulas = Particulas },
        //   Dovena { gaiola = Gaiola, dovena = dovena, dovenaMesh = dovena/Malha's renderer, and her calls, thanks and complaints },
        //   and an audio source for them
        var root = new SceneObject("Dovena") { Tag = Tag };

        // A little larger than the cage, and long enough in z to meet the hero on the middle of the track.
        float reach = Behind + 0.6f, depth = CageModel.Radius * 2 * Pickups.Reach;
        root.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = new Vector3(0, CageModel.Height * Pickups.Reach / 2 - Lift, (depth / 2 - reach) / 2),
            Size = new Vector3(CageModel.Radius * 2 * Pickups.Reach, CageModel.Height * Pickups.Reach, reach + depth / 2),
        });

        var cage = root.AddChild("Gaiola", new Vector3(0, -Lift, 0));
        cage.Add(new MeshRenderer { Mesh = CageModel.Cage, SharedMaterial = PropLook.Solid });
        cage.Add(new BoxCollider { Center = new Vector3(0, CageModel.Height / 2, 0), Size = new Vector3(CageModel.Radius * 1.8f, CageModel.Height * 0.92f, CageModel.Radius * 1.8f), Layer = PhysicsLayer.Prop });
        cage.Add(new RigidBody { UseGravity = false, Mass = 1, Bounce = 0.3f });
        var door = cage.AddChild("Porta", CageModel.Hinge, new Vector3(0, CageModel.DoorYaw, 0));
        door.Add(new MeshRenderer { Mesh = CageModel.Door, SharedMaterial = PropLook.Solid });
        cage.Add(new ClipPlayer { Clips = [DovenaClips.CageOpening] });
        cage.AddChild(BlobShadow.Make(1.7f));

        var dovena = root.AddChild("dovena", new Vector3(0, 0.2f - Lift, -0.05f));
        var bones = DovenaModel.Rig.Attach(dovena);
        var body = dovena.AddChild("Malha");
        body.Add(DovenaModel.Rig.Skin(DovenaModel.Body, DovenaModel.Material, bones));
        dovena.Add(new ClipPlayer { Clips = DovenaClips.All, PlayOnEnable = true });

        var burst = root.AddChild(PropLook.Effect("Particulas", Effects.CageBurst, Effects.Feathers, Effects.Flash with { Colors = [Palette.Turmeric] }));
        burst.LocalPosition = new Vector3(0, 0.1f, -0.3f);
        burst.SetActive(false);
        return root;
    }

    /// <summary>A copy in one of her four looks, as the material's texture offset chooses it.</summary>
    public static SceneObject InLook(int look)
    {
        var dovena = Template();
        dovena.Require("dovena/Malha").Require<MeshRenderer>().OwnMaterial.TextureOffset = DovenaModel.Looks[look];
        return dovena;
    }
}
