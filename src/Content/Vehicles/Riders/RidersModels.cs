namespace Zorvalind.Content;

/// <summary>The vehicles that run and jump on the ground, loaded by their paths under "Transportes".</summary>
public static class RidersModels
{
    public static IReadOnlyList<(string Path, Func<SceneObject> Template)> All { get; } =
    [
        (Camelo.TemplatePath, Camelo.Template),
        (CameloZumbi.TemplatePath, CameloZumbi.Template),
        (CameloMine.TemplatePath, CameloMine.Template),
        (Mula.TemplatePath, Mula.Template),
        (AboboraMonstro.TemplatePath, AboboraMonstro.Template),
        (Mech.TemplatePath, Mech.Template),
    ];

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var (path, template) in All) catalog.Add(path, () => Voices.WithMountingLine(path, template()));
    }
}
