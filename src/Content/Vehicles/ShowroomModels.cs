namespace Zorvalind.Content;

/// <summary>
/// The garage's models: each vehicle as it is ridden, without its rider, stood on the turntable's floor with its
/// middle over the centre and turned so that the garage's shared yaw shows every one of them from the same side.
/// </summary>
public static class ShowroomModels
{
    public const string Folder = "Showroom";

    // The catalogue's showroom names that differ from the ridden model's.
    private static readonly Dictionary<string, string> Ridden = new(StringComparer.Ordinal) { ["Abobora"] = "AboboraMonstro" };

    // Models built along +z, which their controllers turn a quarter round to face the run; the others face it as built.
    private static readonly HashSet<string> FacingSideways = new(StringComparer.Ordinal)
    {
        "Camelo", "CameloZumbi", "CameloMine", "CameloBlindado", "Mula", "TapeteVoador", "SkateVoador", "Vassoura",
    };

    private const float QuarterTurn = 90;

    public static void Register(ResourceCatalog catalog)
    {
        // The armoured camel brings a showroom model of its own, fitted for its workshop.
        foreach (var record in Transporte.Ler(DataFiles.Read(Transporte.Recurso + ".json")).collection.Where(static r => !r.customizavel))
        {
            string name = record.prefab[(record.prefab.LastIndexOf('/') + 1)..];
            // A vehicle without a ridden model finds nothing here, and the garage leaves its turntable empty.
            catalog.Add(record.prefab, () => Template(name)!);
        }
    }

    /// <summary>The showroom's copy of a vehicle, or none while its ridden model is not in the game.</summary>
    public static SceneObject? Template(string name)
    {
        string ridden = Ridden.GetValueOrDefault(name, name);
        if (Resources.Find<SceneObject>("Transportes/" + ridden) is not { } model) return null;

        var root = new SceneObject(name);
        var front = root.AddChild("Frente", euler: new Vector3(0, FacingSideways.Contains(ridden) ? QuarterTurn : 0, 0));
        var copy = front.AddChild(model.Copy());
        // A showroom model has no tip to show and no engine to hear.
        copy.Descendant("Dica")?.SetParent(null);
        var bounds = MeshRenderer.BoundsOf(root);
        if (bounds != Bounds.Empty) front.LocalPosition = -new Vector3(bounds.Center.X, bounds.Min.Y, bounds.Center.Z);
        return root;
    }
}
