namespace Zorvalind.Content;

/// <summary>Everything that the game loads by path, and its scenes.</summary>
public static class GameContent
{
    public const string FirstScene = SplashScene.Name;

    /// <summary>
    /// Makes what the first picture shows and takes longest to make, the hero's body, so that it can be made on another
    /// thread while the window opens.
    /// </summary>
    public static void PrepareFirstPicture() => TobrevaldeModel.Body.Bake();

    /// <summary>Shared by every game of the process, as what it makes never changes.</summary>
    public static ResourceCatalog Catalog { get; } = Build();

    private static ResourceCatalog Build()
    {
        var catalog = new ResourceCatalog();
        catalog.Add(Font.DefaultPath, () => new Font(DataFiles.Open("Fonts/Inter-Bold.ttf")));
        catalog.Add(Icon.Path, Icon.Make);
        catalog.Add(InterfaceSkin.Path, InterfaceSkin.Make);
        // The store draws its tabs with a skin of its own name: the interface skin, which holds the store's styles too.
        catalog.Add(StoreStyles.StoreSkinPath, static () => Resources.Load<GuiSkin>(InterfaceSkin.Path));
        catalog.Add(Logo.Path, () => Logo.Picture);
        PadButtons.Register(catalog);
        catalog.Add(Tobrevalde.TemplatePath, Tobrevalde.Template);
        Wardrobe.Register(catalog);
        FliersModels.Register(catalog);
        BoostersModels.Register(catalog);
        RidersModels.Register(catalog);
        ShowroomModels.Register(catalog);
        foreach (var (path, clip) in SoundEffects.All) catalog.Add(path, clip);
        foreach (var (path, clip) in Music.All) catalog.Add(path, () => clip);
        foreach (var (path, clip) in Voices.All) catalog.Add(path, () => clip);
        foreach (var (path, clip) in TruckSounds.All) catalog.Add(path, () => clip);
        foreach (var (path, clip) in TrollSounds.All) catalog.Add(path, () => clip);
        DataResources.Register(catalog);
        ArmouredCamel.Register(catalog);
        AchievementPictures.Register(catalog);
        catalog.AddScene(SplashScene.Name, SplashScene.Build);
        catalog.AddScene(GameScene.Name, GameScene.Build);
        catalog.AddScene(LoadingScene.Name, LoadingScene.Build);
        return catalog;
    }
}
