namespace Zorvalind.Content;

/// <summary>Everything that the game loads by path, and its scenes.</summary>
public static class GameContent
{
    public const string FirstScene = "Splash";

    /// <summary>Shared by every game of the process, as what it makes never changes.</summary>
    public static ResourceCatalog Catalog { get; } = Build();

    private static ResourceCatalog Build()
    {
        var catalog = new ResourceCatalog();
        catalog.Add(Font.DefaultPath, () => new Font(DataFiles.Open("Fonts/Inter-Bold.ttf")));
        catalog.Add(Icon.Path, Icon.Make);
        catalog.Add(Tobrevalde.TemplatePath, Tobrevalde.Template);
        catalog.AddScene(FirstScene, ShowcaseScene.Build);
        return catalog;
    }
}
