namespace Zorvalind.Content;

/// <summary>
/// A far layer of scenery made of long pieces laid end to end in a fixed round, of which only the few around the
/// camera exist: as the camera moves on, the piece left behind is moved to the front and shows the next in the
/// round. Being far away, the layer slides by slower than the track, at a pace of its own.
/// </summary>
public sealed class StripLoop : Component
{
    /// <summary>The pieces in the order they follow one another along +x.</summary>
    public Mesh[] Pieces { get; set; } = [];

    public float PieceLength { get; set; } = 100;

    public Material? Material { get; set; }

    /// <summary>How many pieces stand at once; enough to fill the widest screen at this layer's distance.</summary>
    public int Slots { get; set; } = 3;

    /// <summary>A layer object whose slots are laid out round x = 0.</summary>
    public static SceneObject Template(string name, Mesh[] pieces, float pieceLength, Material material, int slots = 3)
    {
        var root = new SceneObject(name);
        var loop = root.Add(new StripLoop { Pieces = pieces, PieceLength = pieceLength, Material = material, Slots = slots });
        loop.Arrange(0);
        return root;
    }

    /// <summary>A round of pieces, one for each seed from 0 up, each made by the recipe from its seed.</summary>
    public static Mesh[] Round(int count, Action<MeshBuilder, int> piece) => [.. Enumerable.Range(0, count).Select(seed => MeshBuilder.Mesh(b => piece(b, seed)))];

    /// <summary>Rows of far silhouettes under one object, each a layer of its own round on the far material.</summary>
    public static SceneObject Rows(string name, params (string Name, Mesh[] Pieces, float PieceLength)[] rows)
    {
        var root = new SceneObject(name);
        foreach (var row in rows) root.AddChild(Template(row.Name, row.Pieces, row.PieceLength, Scenery.Far));
        return root;
    }

    /// <summary>Lays the pieces round a camera at this x: each slot shows the piece of the round that belongs at its place.</summary>
    public void Arrange(float cameraX)
    {
        if (Pieces.Length == 0) return;

        while (Owner.Children.Count < Slots)
            Owner.AddChild("Trecho").Add(new MeshRenderer { SharedMaterial = Material ?? Scenery.Far });

        int first = (int)MathF.Floor((cameraX - Owner.Position.X) / PieceLength + 0.5f) - Slots / 2;
        for (int k = 0; k < Slots; k++)
        {
            int tile = first + k;
            var slot = Owner.Children[k];
            slot.LocalPosition = new Vector3(tile * PieceLength, 0, 0);
            slot.Require<MeshRenderer>().Mesh = Pieces[(tile % Pieces.Length + Pieces.Length) % Pieces.Length];
        }
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Arrange(camera.Owner.Position.X);
    }
}
