/*
 * Pictures four menu screens in a small scene of its own, and again over the real home, and draws
 * the achievement badges on one sheet. Most shots go through Take, which builds a catalogue with
 * Catalog, runs its scene and resets the process state afterwards. In that scene an Opener fills
 * in the profile, sets the language, signs in and opens the screen as it starts. Where a list must
 * be rolled, Scroll feeds the mouse while the scene runs. Badges needs no surface: it paints
 * straight to bitmaps.
 */
using SkiaSharp;

namespace Zorvalind.Playtest;

/// <summary>
/// The options, credits, statistics and achievements screens, each opened from a menu object over the sky, wide and
/// square, in the five languages; and a sheet of the achievements' badges.
/// </summary>
internal static class MenuScreenShots
{
    public const string SceneName = "MenuScreenSample";

    private static readonly (Idioma Idioma, string Code)[] Languages =
        [(Idioma.ENGLISH, "en"), (Idioma.PORTUGUESE, "pt"), (Idioma.SPANISH, "es"), (Idioma.FRENCH, "fr"), (Idioma.GERMAN, "de")];

    private static readonly string[] Screens = [MenuPrincipal.MenuOptions, MenuPrincipal.MenuCreditos, MenuPrincipal.MenuStats, MenuPrincipal.MenuConquistas];

    private static readonly (int, int, string)[] Sizes = [(1280, 800, "wide"), (1024, 768, "square")];

    /// <summary>
    /// The first query gives 4 × 5 × 2 = 40 shots. The ones over the home go straight to
    /// Shots.Screen with the game's own scene, so they use neither Catalog nor Opener and open the
    /// screen in setUp.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. from screen in Screens
           from language in Languages
           from size in Sizes
           select new Shot($"menu-{Short(screen)}-{language.Code}-{size.Item3}", (s, p) => Take(s, p, size.Item1, size.Item2, language.Idioma, screen, scrolled: 0)),
        .. from language in Languages
           select new Shot($"menu-conquistas-{language.Code}-scrolled", (s, p) => Take(s, p, 1280, 800, language.Idioma, MenuPrincipal.MenuConquistas, scrolled: 10)),
        .. from language in Languages
           select new Shot($"menu-conquistas-{language.Code}-prizes", (s, p) => Take(s, p, 1280, 800, language.Idioma, MenuPrincipal.MenuConquistas, scrolled: 4)),
        .. from screen in Screens
           select new Shot($"menu-{Short(screen)}-over-home", (s, p) => Shots.Screen(s, p, GameScene.Name, 1280, 800, seconds: 3,
               setUp: () => MenuPrincipal.GetInstance()?.AbrirSubMenu(screen))),
        new("menu-creditos-en-links", (s, p) => Take(s, p, 1280, 800, Idioma.ENGLISH, MenuPrincipal.MenuCreditos, scrolled: 0, links: true)),
        new("menu-conquistas-4k", (s, p) => Take(s, p, 3840, 2160, Idioma.ENGLISH, MenuPrincipal.MenuConquistas, scrolled: 0)),
        new("menu-achievement-badges", (_, p) => Badges(p)),
    ];

    /// <summary>
    /// The last arm takes every other screen, not just the achievements. A fifth entry in Screens
    /// needs its own arm here, or its shots would share the names of the achievements' shots.
    /// </summary>
    private static string Short(string screen) => screen switch
    {
        MenuPrincipal.MenuOptions => "opcoes",
        MenuPrincipal.MenuCreditos => "creditos",
        MenuPrincipal.MenuStats => "stats",
        _ => "conquistas",
    };

    // Each shot is a new game: the options, the layout and the services live in the process, and are reset after it too.
    private static void Take(GlSurface surface, string path, int width, int height, Idioma idioma, string screen, int scrolled, bool links = false)
    {
        try
        {
            // Each shot has its own counter, caught by the pilot's lambda. It is raised before the
            // call, so the first call passes 1. With scrolled at 0 there is no pilot and the mouse
            // is left alone.
            int ticks = 0;
            Shots.Screen(surface, path, SceneName, width, height, Catalog(idioma, screen, links), seconds: 1.5f, pilot: scrolled > 0 ? () => Scroll(++ticks, width, height, scrolled) : null);
        }
        finally
        {
            ProcessState.Reset();
        }
    }

    // Rolls the list down by some notches of the wheel: four show the grouped prizes, ten the hidden Dovenas' row.
    private static void Scroll(int tick, int width, int height, int notches)
    {
        // Acts on the 30th call only, so the wheel turns once and not on every tick. The pointer
        // is first put at the middle of the window, over the list that is to roll. The notches are
        // negated to roll down: 10 is sent as -10.
        if (tick != 30) return;
        InputFeed.MoveMouse(new Vector2(width / 2f, height / 2f));
        InputFeed.TurnWheel(-notches);
    }

    private static ResourceCatalog Catalog(Idioma idioma, string screen, bool links)
    {
        var catalog = new ResourceCatalog();
        DataResources.Register(catalog);
        AchievementPictures.Register(catalog);
        catalog.Add(Font.DefaultPath, () => new Font(DataFiles.Open("Fonts/Inter-Bold.ttf")));
        catalog.Add(InterfaceSkin.Path, InterfaceSkin.Make);
        catalog.AddScene(SceneName, () =>
        {
            // Every link of the credits set, so that their buttons show.
            if (links)
            {
                // The old source is kept in a local because the new lambda falls back on it for
                // other keys. Reading Configuracoes.Fonte inside the lambda would make it call
                // itself without end.
                var fonte = Configuracoes.Fonte;
                Configuracoes.Fonte = key => key.StartsWith("links.", StringComparison.Ordinal) ? "https://example.org/" : fonte(key);
            }
            var scene = new SceneContent();
            scene.Add("Camera").Add(new Camera { FieldOfView = 40, Background = Palette.Sky });
            scene.Add(Sky.Template());
            var menu = scene.Add("Menu");
            var credits = scene.Add(CreditsPanel.Template());
            // The credits panel is a separate object in the scene, so the menu has to be handed
            // its component here. The Opener goes on the same object as MenuPrincipal, because it
            // looks for the menu on its own Owner.
            menu.Add(new MenuPrincipal { menuCreditos = credits.Get<GUIMenuCreditos>() });
            menu.Add(new Opener { Idioma = idioma, Tela = screen });
            return scene;
        });
        return catalog;
    }

    /// <summary>Sets a played-in profile, signs in and opens the screen as the menu's bar would.</summary>
    private sealed class Opener : Component
    {
        public Idioma Idioma { get; set; }
        public string Tela { get; set; } = "";

        protected override void OnStart()
        {
            // The screen is opened last, once the records, the language and the sign-in are in
            // place, so that it has them from its first moment.
            var jogador = PlayerInfo.GetPlayerInfo();
            jogador.SetMaxPontos(48210);
            jogador.SetMaxDistancia(1402);
            jogador.SetPontosTotais(1250775);
            jogador.SetDistanciaTotal(86420);
            // Seven codes of four characters, run together with no separator.
            jogador.conquistas = "C001C004C007C011C015C023C026";
            Opcoes.GetOpcoes().SetIdioma(Idioma);
            Textos.TrocarIdioma((int)Idioma);
            ((ServicoDeJogoLocal)PlataformasSociais.GetServico()!).Autenticar(static _ => { });
            Owner.Require<MenuPrincipal>().AbrirSubMenu(Tela);
        }
    }

    /// <summary>The 34 badges and the locked one, large, each with its code and English name.</summary>
    private static void Badges(string path)
    {
        // Badges does not go through Take, so it resets the state itself, before and after. No
        // line below names the host; it is there for what making it sets up, and it lives until
        // the method ends.
        ProcessState.Reset();
        var catalog = new ResourceCatalog();
        DataResources.Register(catalog);
        using var host = new Host(catalog, new HeadlessPlatform(), null, 1);
        using var sheet = new Sheet(7, 200, 200);
        foreach (var (codigo, picture) in AchievementPictures.All)
        {
            string nome = TabelaDeTextos.Texto(TextosConquistas.Recurso, codigo, Idioma.ENGLISH, "name") ?? "";
            sheet.Add(Raster(picture), $"{codigo} {nome}");
        }
        sheet.Add(Raster((Painting)InterfaceSkin.Make()["iconeConquistaPB"].Picture!), "locked");
        sheet.Save(path);
        ProcessState.Reset();
    }

    /// <summary>
    /// Paints at scale 2, then fits the result into a 168 pixel square with 16 to spare on each
    /// side: 16 + 168 + 16 = 200, the size of the sheet's cells. The cell is returned undisposed,
    /// while the bitmap, canvas and image used to make it are released here.
    /// </summary>
    private static SKBitmap Raster(Painting picture)
    {
        using var large = picture.Rasterise(2);
        var cell = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(cell);
        canvas.Clear(new SKColor(58, 27, 74));
        using var image = SKImage.FromBitmap(large);
        canvas.DrawImage(image, SKRect.Create(16, 16, 168, 168), new SKSamplingOptions(SKFilterMode.Linear));
        return cell;
    }
}
