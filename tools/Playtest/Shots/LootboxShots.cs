/*
 * Names the loot box pictures and makes each by running the game's scene for 2.5 seconds. All
 * combines sizes, languages and states into shots that call Take. Take sets the language and 120
 * emeralds, then stops there, opens the box's menu, or also starts OpenList, which waits for the
 * box before asking for its list.
 */
namespace Zorvalind.Playtest;

/// <summary>The loot box: shut and glowing in the home, its panel and its prize list; the panels wide and square in every language, very wide in English.</summary>
internal static class LootboxShots
{
    private static readonly (int Width, int Height, string Name)[] Sizes = [(1280, 800, "wide"), (1024, 768, "square"), (2520, 1080, "21x9")];

    /// <summary>
    /// English must stay first: the very wide window takes Languages[..1], the first entry alone.
    /// </summary>
    private static readonly (Idioma Language, string Code)[] Languages =
        [(Idioma.ENGLISH, "en"), (Idioma.PORTUGUESE, "pt"), (Idioma.SPANISH, "es"), (Idioma.FRENCH, "fr"), (Idioma.GERMAN, "de")];

    /// <summary>
    /// Gives 3 home shots and 22 open ones: panel and list each have 5 wide, 5 square and 1 very
    /// wide.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. Sizes.Select(size => new Shot($"lootbox-home-{size.Name}", (s, p) => Take(s, p, size, Idioma.ENGLISH, open: false, list: false))),
        .. from list in (bool[])[false, true]
           from size in Sizes
           from language in size.Name == "21x9" ? Languages[..1] : Languages
           select new Shot($"lootbox-{(list ? "prizes" : "panel")}-{size.Name}-{language.Code}", (s, p) => Take(s, p, size, language.Language, open: true, list)),
    ];

    private static void Take(GlSurface surface, string path, (int Width, int Height, string Name) size, Idioma language, bool open, bool list) =>
        Shots.Screen(surface, path, GameScene.Name, size.Width, size.Height, seconds: 2.5f, setUp: () =>
        {
            Opcoes.GetOpcoes().SetIdioma(language);
            Textos.TrocarIdioma((int)language);
            PlayerInfo.GetPlayerInfo().esmeraldas = 120;
            PlayerStatus.GetInstance()?.CarregarDados();
            if (!open) return;

            MenuPrincipal.GetInstance()!.AbrirSubMenu(MenuPrincipal.Lootbox);
            if (!list) return;

            var lootbox = Lootbox.Instance!;
            lootbox.StartRoutine(OpenList(lootbox));
        });

    /// <summary>
    /// The box may not be ABERTO yet when the set-up runs, so this looks once a frame and calls for
    /// the list only then.
    /// </summary>
    private static IEnumerator<Wait> OpenList(Lootbox lootbox)
    {
        while (lootbox.Estado != EstadosLootbox.ABERTO) yield return Wait.Frame;
        lootbox.AbrirInfoPanel();
    }
}
