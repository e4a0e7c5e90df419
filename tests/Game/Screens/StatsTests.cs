/*
 * Opens the records and achievements screens from a menu object and checks what they draw and how
 * they scroll. One helper builds the driver and the menu, after running any setup the test passes
 * in; another opens a submenu and lets two frames pass so that there is something drawn to read.
 * Most checks look at the texts and marks of the latest frame, so each input is followed by frames
 * before the next check. The caller owns the returned driver and disposes of it.
 */
namespace Zorvalind.Tests.Game.Screens;

/// <summary>The records and the achievements, opened from a menu object as the main menu opens them, and scrolled by hand.</summary>
public class StatsTests
{
    private static (Driver Jogo, MenuPrincipal Menu) Menu(Action? antes = null)
    {
        var jogo = new Driver();
        // Runs once the driver exists but before the menu is created, so profile, language and
        // device settings are in place when the screens are built.
        antes?.Invoke();
        return (jogo, Scene.Create("Menu").Add(new MenuPrincipal()));
    }

    private static void Abrir(Driver jogo, MenuPrincipal menu, string tela)
    {
        menu.AbrirSubMenu(tela);
        jogo.Tick(2);
    }

    /// <summary>
    /// Signs in on the local game service and returns it, so that a test can ask which of its
    /// screens was opened.
    /// </summary>
    private static ServicoDeJogoLocal Entrar()
    {
        var servico = (ServicoDeJogoLocal)PlataformasSociais.GetServico()!;
        PlataformasSociais.Logar();
        return servico;
    }

    [Fact]
    public void The_statistics_list_the_records_and_the_career_and_Back_closes_them()
    {
        var (jogo, menu) = Menu(static () =>
        {
            var p = PlayerInfo.GetPlayerInfo();
            p.SetMaxDistancia(1402);
            p.SetMaxPontos(48210);
            p.SetDistanciaTotal(1250775);
        });
        using var _ = jogo;
        Abrir(jogo, menu, MenuPrincipal.MenuStats);

        Assert.True(jogo.Shows("Status"));
        Assert.True(jogo.Shows("Bests"));
        Assert.True(jogo.Shows("1402 m"));
        Assert.True(jogo.Shows("48210"));
        Assert.Equal(1, jogo.Texts.Count(t => t == "Dovenas"));

        // The career's rows lie below the fold until the list is dragged up.
        Assert.False(jogo.Shows("1250775 m"));
        jogo.Drag(new Vector2(640, 600), new Vector2(640, 250), 20);
        // The wait lets the list glide to rest after the drag before its rows are read.
        jogo.Wait(1);
        Assert.True(jogo.Shows("1250775 m"));
        Assert.True(jogo.Shows("History"));
        Assert.False(jogo.Shows("Bests"));

        jogo.Press(Key.Escape);
        Assert.False(menu.menuStats!.Enabled);
        Assert.False(jogo.Shows("History"));
        Assert.False(menu.TemSubMenuAberto());
    }

    [Theory]
    [InlineData(MenuPrincipal.MenuStats, "btLeaderboards", "placares")]
    [InlineData(MenuPrincipal.MenuConquistas, "btAchievements", "conquistas")]
    public void The_game_services_button_is_there_only_while_signed_in_and_opens_their_screen(string tela, string icone, string aberta)
    {
        var (jogo, menu) = Menu();
        using var _ = jogo;
        Abrir(jogo, menu, tela);
        // The button is recognised by its style object from the skin, compared by reference.
        var estilo = Resources.Load<GuiSkin>(InterfaceSkin.Path)[icone];
        Assert.DoesNotContain(Gui.Marks, m => ReferenceEquals(m.Style, estilo));

        // Signing in happens with the screen already open, so the button has to appear without
        // opening it again.
        var servico = Entrar();
        jogo.Tick(2);
        jogo.Click(icone);
        Assert.Equal(aberta, servico.TelaAberta);
    }

    [Theory]
    [InlineData(5, Idioma.ENGLISH, "05")]
    [InlineData(0, Idioma.ENGLISH, "00")]
    [InlineData(50, Idioma.GERMAN, "50")]
    [InlineData(1500, Idioma.ENGLISH, "1,500")]
    [InlineData(1500, Idioma.GERMAN, "1.500")]
    [InlineData(1500, Idioma.SPANISH, "1.500")]
    [InlineData(1500, Idioma.FRENCH, "1\u202F500")]
    [InlineData(1234567, Idioma.PORTUGUESE, "1.234.567")]
    public void Prizes_have_two_digits_at_least_and_group_thousands_as_the_language_does(int valor, Idioma idioma, string texto)
    {
        // Sets a different culture around the call, so the separator can only be right if it comes
        // from the language passed in.
        using var cultura = new Tests.Game.Profile.Cultura("tr-TR");
        Assert.Equal(texto, FormatoDeNumero.Agrupado(valor, idioma));

        // The game's typeface has a letter for the separator, so it never shows as a blank box.
        using var fonte = new SkiaSharp.SKFont(Painter.Bold);
        Assert.True(fonte.ContainsGlyph(FormatoDeNumero.SeparadorDeMilhar(idioma)[0]));
    }

    // Two reached, one hidden and locked, the rest locked; C006's prize is 2000.
    private static void Conquistas() => PlayerInfo.GetPlayerInfo().conquistas = "C001C004";

    [Fact]
    public void Achievement_rows_show_what_their_state_allows()
    {
        var (jogo, menu) = Menu(Conquistas);
        using var _ = jogo;
        Abrir(jogo, menu, MenuPrincipal.MenuConquistas);
        var tela = menu.menuConquistas!;
        Assert.Equal(34, tela.conquistas.Length);
        // 34 rows of 120 each make 4080.
        Assert.Equal(4080, tela.hListaConquistas);

        // Reached: name, task with its threshold and the prize, none of them in silver.
        var nome = Marca("collector");
        Assert.DoesNotContain("silver", nome.Text);
        // Tags are stripped first, so the threshold reads as part of the plain sentence.
        Assert.Equal("collect more than 100 coins in a match", Markup.Strip(Marca("collect more than").Text));
        Assert.Contains(Gui.Marks, m => m.Text == "50");

        // Locked and shown: all three in silver.
        Assert.StartsWith("<color='silver'>", Marca("not stolen").Text);
        Assert.Contains(Gui.Marks, m => m.Text == "<color='silver'>150</color>");

        // C006 with its grouped prize; C010 hidden: neither its name, its task nor its prize.
        jogo.Wheel(new Vector2(640, 400), -4).Tick();
        Assert.Contains(Gui.Marks, m => m.Text == "<color='silver'>2,000</color>");
        jogo.Wheel(new Vector2(640, 400), -6).Tick();
        Assert.True(jogo.Shows("Unknown"));
        Assert.True(jogo.Shows("This is a hidden achievement"));
        Assert.True(jogo.Shows("?????"));
        Assert.False(jogo.Shows("faithful to all"));
        // The hidden row's prize would be this text, so its absence shows that question marks
        // replace it.
        Assert.False(jogo.Shows("1,500"));

        jogo.Press(Key.Escape);
        Assert.False(tela.Enabled);
        Assert.False(tela.sisConquistas!.Enabled);
        // The screen and its achievement system are off right after the key; the texts component
        // is looked for one frame later.
        jogo.Tick();
        Assert.Null(menu.Owner.Get<TextosConquistas>());
        Assert.False(jogo.Shows("Achievements"));
    }

    /// <summary>
    /// Finds the first drawn text that begins this way once its tags are removed, and returns it
    /// with the tags still in. Having no match throws, which fails the test.
    /// </summary>
    private static GuiMark Marca(string texto) => Gui.Marks.First(m => Markup.Strip(m.Text).StartsWith(texto, StringComparison.Ordinal));

    [Fact]
    public void In_German_the_rows_and_their_prizes_follow_the_language()
    {
        var (jogo, menu) = Menu(static () =>
        {
            Conquistas();
            Opcoes.GetOpcoes().SetIdioma(Idioma.GERMAN);
        });
        using var _ = jogo;
        Abrir(jogo, menu, MenuPrincipal.MenuConquistas);
        jogo.Wheel(new Vector2(640, 400), -4).Tick();
        Assert.True(jogo.Shows("Erfolge"));
        Assert.Contains(Gui.Marks, m => m.Text == "<color='silver'>2.000</color>");
        jogo.Wheel(new Vector2(640, 400), -6).Tick();
        Assert.True(jogo.Shows("Unbekannt"));
    }

    /// <summary>
    /// A row's bottom is (row + 1) * 120 less the scroll offset. At offset 300, row 1 ends at -60
    /// and is skipped, row 2 ends at 60 and is drawn. Row 6 ends at 540 and is drawn, but row 7
    /// ends at 660, more than one row below the view.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(4, 0, true)]
    [InlineData(5, 0, false)]
    [InlineData(1, 300, false)]
    [InlineData(2, 300, true)]
    [InlineData(6, 300, true)]
    [InlineData(7, 300, false)]
    [InlineData(28, 3574, false)]
    [InlineData(33, 3574, true)]
    public void Only_rows_whose_bottom_is_in_view_or_one_row_below_are_drawn(int linha, float deslocamento, bool desenhada) =>
        Assert.Equal(desenhada, GUIMenuConquistas.LinhaVisivel(linha, deslocamento));

    [Fact]
    public void A_fling_glides_on_after_the_release_until_the_end_of_the_list_holds_it()
    {
        var (jogo, menu) = Menu();
        using var _ = jogo;
        Abrir(jogo, menu, MenuPrincipal.MenuConquistas);
        var tela = menu.menuConquistas!;

        jogo.Drag(new Vector2(640, 600), new Vector2(640, 200), 4);
        float solto = tela.posicaoDoScroll.Y;
        // Speed left over at the release is what carries the list on; half a second later it must
        // have moved more than 200 further.
        Assert.True(tela.deltaScroll > 0);
        jogo.Wait(0.5f);
        Assert.True(tela.posicaoDoScroll.Y > solto + 200, $"{solto} → {tela.posicaoDoScroll.Y}");

        for (int i = 0; i < 6; i++) jogo.Drag(new Vector2(640, 650), new Vector2(640, 150), 3);
        jogo.Wait(3);
        // However hard it is flung, the list stops where its last row meets the bottom of the
        // view: total height less visible height.
        Assert.Equal(4080 - GUIMenuConquistas.AlturaVisivel, tela.posicaoDoScroll.Y, 0.01f);
        Assert.True(jogo.Shows("you remembered!") || jogo.Shows("Unknown"));

        // Opened again, the list starts at its top.
        jogo.Press(Key.Escape);
        Abrir(jogo, menu, MenuPrincipal.MenuConquistas);
        Assert.Equal(0, tela.posicaoDoScroll.Y);
    }

    [Theory]
    [InlineData(MenuPrincipal.MenuStats, 10)]
    [InlineData(MenuPrincipal.MenuConquistas, 20)]
    public void On_the_console_the_stick_moves_the_list_each_frame(string nome, float porQuadro)
    {
        var (jogo, menu) = Menu(static () => (GameInfo.tipoAndroid, GameInfo.utilizandoGamepad) = (TipoAndroid.OUYA, true));
        using var _ = jogo;
        Abrir(jogo, menu, nome);
        // A function rather than a value, because the position is read twice, before and after the
        // measured frames.
        Func<float> posicao = nome == MenuPrincipal.MenuStats ? () => menu.menuStats!.posicaoDoScroll.Y : () => menu.menuConquistas!.posicaoDoScroll.Y;

        // No back button with a gamepad.
        Assert.Null(jogo.FindControl("setaParaEsquerda"));
        InputFeed.SetStick(new Vector2(0, -1));
        // Two frames pass before the first reading, so only frames with the stick already held are
        // measured: three of them move the statistics by 30 and the achievements by 60.
        jogo.Tick(2);
        float antes = posicao();
        jogo.Tick(3);
        InputFeed.SetStick(Vector2.Zero);
        Assert.Equal(antes + 3 * porQuadro, posicao(), 0.01f);
    }
}
