/*
 * Names the pictures of the splash, the loading scene and the main menu, and makes each by running
 * the real scene through Shots.Screen for a set time. The menu shots pass a setUp: Open brings up
 * one view over the menu, and OnTheConsole shows the bar for a gamepad. The language goes to
 * Shots.Screen and is not set here.
 */
namespace Zorvalind.Playtest;

/// <summary>The splash, the main menu with what opens over it, and the loading scene, in both layouts and every language.</summary>
internal static class MenuShots
{
    private static readonly string[] Languages = ["en", "pt", "es", "fr", "de"];
    private static readonly (string Name, int Width, int Height)[] Sizes = [("wide", 1280, 800), ("square", 1024, 768)];

    /// <summary>
    /// The query gives 5 languages × 2 sizes × 5 views = 50 shots. The view names must match the
    /// cases in Open.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("menu-splash", (s, p) => Shots.Screen(s, p, SplashScene.Name, 1280, 800, seconds: 1.6f)),
        new("menu-splash-square", (s, p) => Shots.Screen(s, p, SplashScene.Name, 1024, 768, seconds: 1.6f)),
        new("menu-loading", (s, p) => Shots.Screen(s, p, LoadingScene.Name, 1280, 800, seconds: 0.6f)),
        new("menu-loading-square", (s, p) => Shots.Screen(s, p, LoadingScene.Name, 1024, 768, seconds: 0.6f)),
        new("menu-21x9", (s, p) => Shots.Screen(s, p, GameScene.Name, 2520, 1080, seconds: 2.5f)),
        new("menu-console", (s, p) => Shots.Screen(s, p, GameScene.Name, 1280, 800, seconds: 2.6f, setUp: OnTheConsole)),
        new("menu-fading", (s, p) => Shots.Screen(s, p, GameScene.Name, 1280, 800, seconds: 1.5f)),
        .. from language in Languages
           from size in Sizes
           from view in (string[])["main", "exit", "free", "confirm", "items"]
           select new Shot($"menu-{view}-{size.Name}-{language}", (s, p) =>
               Shots.Screen(s, p, GameScene.Name, size.Width, size.Height, seconds: 2.6f, setUp: () => Open(view), language: language)),
    ];

    // The console's pad has called up the bar and walked along it.
    private static void OnTheConsole()
    {
        (GameInfo.tipoAndroid, GameInfo.utilizandoGamepad) = (TipoAndroid.OUYA, true);
        // The alpha is put to 0 before MostrarMenu starts, so the routine brings the bar up from
        // nothing.
        var menu = (GUIMenuPrincipal)MenuPrincipal.GetInstance()!;
        menu.guiAlfa = 0;
        menu.StartRoutine(menu.MostrarMenu());
    }

    // What the player would have opened by then.
    private static void Open(string view)
    {
        AnunciosHelper.Criar();
        var menu = (GUIMenuPrincipal)MenuPrincipal.GetInstance()!;
        menu.guiAlfa = 0;
        // "main" has no case on purpose of the list above: nothing is opened and the menu is
        // pictured alone. A misspelt view would do the same without an error.
        switch (view)
        {
            case "exit": menu.SairDoJogo(); break;
            case "free": menu.AbrirLojaItensGratis(); break;
            case "confirm": PopupTemCerteza.GetInstance()!.Mostrar(Textos.GetInstance().GetTextoReplace(TextosEnum.MSG_ABRIR_LOOT, 15)); break;
            case "items": PopupEntregarItens.GetInstance()!.Mostrar((int)TipoItem.ESMERALDA, 5); break;
        }
    }
}
