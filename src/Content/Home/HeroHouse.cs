namespace Zorvalind.Content;

/// <summary>
/// Tobrevalde's house, where the intro starts: a lamp-lit room open to the street like a doll's house, under a teal
/// dome, at the start of the track. He sits on his cushion at its origin; the television, the jukebox and the loot box
/// stand about him, and the door he bursts through on his way out is in the right-hand wall, the way the run goes.
/// </summary>
public static class HeroHouse
{
    public const string ObjectName = "CasaDoTobrevalde";
    public const string Shell = "Casa", Room = "Quarto", Lamp = "Luminaria";

    /// <summary>The room inside the walls: the hero's cushion is at the middle of its floor, 3 from the open front.</summary>
    public const float RoomHalfWidth = 3.6f, RoomFront = -3.0f, RoomBack = 3.0f, RoomHeight = 3.2f, Wall = 0.3f;

    /// <summary>Where the right-hand wall's door stands, across the hero's way out.</summary>
    public static readonly Vector3 DoorPlace = new(RoomHalfWidth + Wall / 2, 0, 0);

    public static readonly Vector3 TelevisionPlace = new(-1.55f, 0, 0.75f), JukeboxPlace = new(2.55f, 0, 2.3f), LootBoxPlace = new(1.2f, 0, 1.2f);
    public const float TelevisionYaw = -60, JukeboxYaw = 30, LootBoxYaw = 18;

    private static readonly Vector3 LampPlace = new(-3.05f, 1.85f, 2.55f);

    public static SceneObject Template()
    {
        var root = new SceneObject(ObjectName);
        root.Add(new Engine.Room { Inside = HeroHouseModel.RoomBounds });
        root.AddChild(Shell).Add(new MeshRenderer { Mesh = HeroHouseModel.Shell, SharedMaterial = HomeArt.Scenery });
        root.AddChild(Room).Add(new MeshRenderer { Mesh = HeroHouseModel.Room, SharedMaterial = HomeArt.Scenery });
        root.AddChild(Lamp, LampPlace).Add(new Light { Color = Palette.LampLight, Intensity = 0.7f, Range = 6.5f });
        Place(root, Television.Template(), TelevisionPlace, TelevisionYaw);
        Place(root, Jukebox.Template(), JukeboxPlace, JukeboxYaw);
        Place(root, LootBox.Template(), LootBoxPlace, LootBoxYaw);
        Place(root, Cushion.Template(), Vector3.Zero, 0);
        Place(root, BurstWall.Template(), DoorPlace, 0);
        return root;
    }

    private static void Place(SceneObject root, SceneObject thing, Vector3 place, float yaw)
    {
        root.AddChild(thing);
        thing.LocalPosition = place;
        thing.LocalEuler = new Vector3(0, yaw, 0);
    }
}
