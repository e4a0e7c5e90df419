namespace Zorvalind.Playtest;

/// <summary>
/// The store on its coin and emerald packs in the menu, and on its emeralds in a run as the revive box opens it: wide and
/// square in every language, and very wide in English.
/// </summary>
internal static class StoreShots
{
    private static readonly (int Width, int Height, string Name)[] Sizes = [(1280, 800, "wide"), (1024, 768, "square")];
    private static readonly (int Width, int Height, string Name) VeryWide = (2520, 1080, "21x9");

    private static readonly (Idioma Language, string Code)[] Languages =
        [(Idioma.ENGLISH, "en"), (Idioma.PORTUGUESE, "pt"), (Idioma.SPANISH, "es"), (Idioma.FRENCH, "fr"), (Idioma.GERMAN, "de")];

    public static IEnumerable<Shot> All =>
    [
        .. from size in Sizes
           from language in Languages
           from tab in (int[])[MenuLoja.TIPO_MOEDAS, MenuLoja.TIPO_ESMERALDAS]
           select new Shot($"store-{TabName(tab)}-{size.Name}-{language.Code}", (s, p) => Take(s, p, size, language.Language, tab)),
        .. from tab in (int[])[MenuLoja.TIPO_MOEDAS, MenuLoja.TIPO_ESMERALDAS]
           select new Shot($"store-{TabName(tab)}-{VeryWide.Name}-en", (s, p) => Take(s, p, VeryWide, Idioma.ENGLISH, tab)),
        .. from size in Sizes
           from language in Languages
           select new Shot($"store-inrun-{size.Name}-{language.Code}", (s, p) => InRun(s, p, size, language.Language)),
    ];

    private static string TabName(int tab) => tab == MenuLoja.TIPO_MOEDAS ? "coins" : "emeralds";

    private static void Speak(Idioma language)
    {
        Opcoes.GetOpcoes().SetIdioma(language);
        Textos.TrocarIdioma((int)language);
    }

    private static void Take(GlSurface surface, string path, (int Width, int Height, string Name) size, Idioma language, int tab) =>
        Shots.Screen(surface, path, GameScene.Name, size.Width, size.Height, seconds: 1.5f, setUp: () =>
        {
            Speak(language);
            PlayerInfo.GetPlayerInfo().AddProdutoComprado("p0014");
            MenuLoja.SetTipoItens(tab);
            MenuPrincipal.GetInstance()!.AbrirLoja();
        });

    // A run a little way in, then the store on its emeralds as the revive box's button opens it; the store pauses the run.
    private static void InRun(GlSurface surface, string path, (int Width, int Height, string Name) size, Idioma language)
    {
        int tick = 0, openedAt = -1;
        Shots.Screen(surface, path, GameScene.Name, size.Width, size.Height, seconds: 12, setUp: () =>
        {
            Speak(language);
            Opcoes.GetOpcoes().SetDicas(false);
            Shots.StartRun();
        }, pilot: () =>
        {
            tick++;
            if (openedAt >= 0 || GameManager.GetGameManager() is not { iniciouJogo: true } || MenuInGame.menuInGame is not { } pause) return;
            if (tick < 6 * Time.TicksPerSecond) return;

            openedAt = tick;
            MenuLoja.tipoItens = MenuLoja.TIPO_ESMERALDAS;
            pause.AbrirLoja();
        });
        if (openedAt < 0) throw new InvalidOperationException("The run never started, so its store was never opened.");
    }
}
