/*
 * Lists pictures of the wardrobe menu, one for each combination of view, window size and language,
 * and stages each one. All builds the names and binds the arguments; Take then hands the game
 * scene to Shots.Screen with a setup that switches the language, opens the menu and brings it to
 * the wanted view.
 */
namespace Zorvalind.Playtest;

/// <summary>The wardrobe: opened on the head, on the shoes, with the free item's question; wide and square in every language, very wide in English.</summary>
internal static class WardrobeShots
{
    private static readonly (int Width, int Height, string Name)[] Sizes = [(1280, 800, "wide"), (1024, 768, "square")];
    private static readonly (int Width, int Height, string Name) VeryWide = (2520, 1080, "21x9");

    private static readonly (Idioma Language, string Code)[] Languages =
        [(Idioma.ENGLISH, "en"), (Idioma.PORTUGUESE, "pt"), (Idioma.SPANISH, "es"), (Idioma.FRENCH, "fr"), (Idioma.GERMAN, "de")];

    /// <summary>
    /// The lowercased member names go into the shot names, so renaming one renames its pictures.
    /// </summary>
    private enum View { Covers, Shoes, Question }

    /// <summary>
    /// Three views, two sizes and five languages give 30 shots, such as wardrobe-covers-wide-en;
    /// the very wide window adds two, without the question.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. from view in Enum.GetValues<View>()
           from size in Sizes
           from language in Languages
           select new Shot($"wardrobe-{view.ToString().ToLowerInvariant()}-{size.Name}-{language.Code}", (s, p) => Take(s, p, size, language.Language, view)),
        .. from view in (View[])[View.Covers, View.Shoes]
           select new Shot($"wardrobe-{view.ToString().ToLowerInvariant()}-{VeryWide.Name}-en", (s, p) => Take(s, p, VeryWide, Idioma.ENGLISH, view)),
    ];

    private static void Take(GlSurface surface, string path, (int Width, int Height, string Name) size, Idioma language, View view) =>
        Shots.Screen(surface, path, GameScene.Name, size.Width, size.Height, seconds: 3.5f, setUp: () =>
        {
            Opcoes.GetOpcoes().SetIdioma(language);
            Textos.TrocarIdioma((int)language);
            MenuPrincipal.GetInstance()!.AbrirSubMenu(MenuPrincipal.MenuVisual);
            // Looked up after the submenu is opened, and needed by the shoes and question cases.
            var wardrobe = Scene.FindComponent<GUIMenuVisual>()!;
            // Covers has no case because it shows the menu just as it opens.
            switch (view)
            {
                case View.Shoes:
                    wardrobe.TrocarSelecaoDeParte(TipoDeParteTobrevalde.SAPATOS);
                    wardrobe.StartRoutine(wardrobe.AnimarCamera(GUIMenuVisual.VistaDosPes.Posicao, GUIMenuVisual.VistaDosPes.Angulos));
                    break;
                // First throws if no cover has tweetavel set, so this view needs at least one.
                case View.Question:
                    // The question of the first shareable cover, as its share button asks it.
                    wardrobe.EncontrarIndice(wardrobe.coberturas.First(cover => cover.tweetavel).codigo, wardrobe.coberturas);
                    wardrobe.pegandoItemGratis = true;
                    break;
            }
        });
}
