using Jukebox = Zorvalind.Game.Jukebox;

namespace Zorvalind.Playtest;

/// <summary>
/// The jukebox glowing in the home, its list of songs and the question before a purchase, and the free-item board with
/// a prize put on it for the picture: its button in the menu, the wait between videos, and the claim. Wide and square,
/// in every language.
/// </summary>
internal static class JukeboxShots
{
    private static readonly (int Width, int Height, string Name)[] Sizes = [(1280, 800, "wide"), (1024, 768, "square")];

    private static readonly (Idioma Language, string Code)[] Languages =
        [(Idioma.ENGLISH, "en"), (Idioma.PORTUGUESE, "pt"), (Idioma.SPANISH, "es"), (Idioma.FRENCH, "fr"), (Idioma.GERMAN, "de")];

    private enum View { Home, List, Question, BoardButton, BoardWaiting, BoardClaim }

    public static IEnumerable<Shot> All =>
        from view in Enum.GetValues<View>()
        from size in Sizes
        from language in view is View.Home ? Languages[..1] : Languages
        select new Shot($"jukebox-{Name(view)}-{size.Name}-{language.Code}", (s, p) => Take(s, p, size, language.Language, view));

    private static string Name(View view) => view switch
    {
        View.Home => "home",
        View.List => "list",
        View.Question => "question",
        View.BoardButton => "board-button",
        View.BoardWaiting => "board-waiting",
        _ => "board-claim",
    };

    private static void Take(GlSurface surface, string path, (int Width, int Height, string Name) size, Idioma language, View view) =>
        Shots.Screen(surface, path, GameScene.Name, size.Width, size.Height, seconds: 3, setUp: () =>
        {
            Opcoes.GetOpcoes().SetIdioma(language);
            Textos.TrocarIdioma((int)language);
            var player = PlayerInfo.GetPlayerInfo();
            player.esmeraldas = 45;
            player.AddMusica(3);
            PlayerStatus.GetInstance()?.CarregarDados();
            var menu = MenuPrincipal.GetInstance()!;
            switch (view)
            {
                case View.List:
                case View.Question:
                    menu.AbrirSubMenu(MenuPrincipal.Jukebox);
                    if (view == View.Question) Jukebox.Instance!.StartRoutine(Ask());
                    break;
                case View.BoardButton:
                case View.BoardWaiting:
                case View.BoardClaim:
                    var board = menu.tabuleiroItemGratis!;
                    board.codigoDoTransporte = "T02";
                    board.temPremio = true;
                    board.tabuleiroSaveInfo = new TabuleiroSaveInfo
                    {
                        spritesIds = view == View.BoardClaim ? [0, 1, 2, 3, 4, 5] : [1, 3],
                        dataUltimoVideo = Clock.Now.AddSeconds(-30).ToString("o", System.Globalization.CultureInfo.InvariantCulture),
                    };
                    // The menu shows the button in its pass, which comes with the picture: here it is shown at once.
                    board.btTabuleiroItemGratis!.SetActive(true);
                    ((GUIMenuPrincipal)menu).btItensGratis?.SetActive(true);
                    if (view != View.BoardButton) board.btTabuleiroItemGratis.Require<ButtonWidget>().OnClick!();
                    break;
            }
        });

    // The first song for sale, once the list is open.
    private static IEnumerator<Wait> Ask()
    {
        var jukebox = Jukebox.Instance!;
        while (jukebox.Estado != EstadosJukebox.ABERTO) yield return Wait.Frame;
        yield return Wait.Frame;
        jukebox.Entradas.First(row => !PlayerInfo.GetPlayerInfo().GetMusicasAdquiridas().Contains(row.musica!.id)).ComprarMusica();
    }
}
