/*
 * Checks the options and credits screens by what they draw, what they store and which click sounds
 * they start. Most tests build an `Opcoes_`, which starts a `Driver`, applies any starting state,
 * adds a bare menu and then counts clicks; `Abrir` or `AbrirCreditos` opens a screen on that menu.
 * Input goes through the driver, and results are read from shared static state such as `Opcoes`,
 * `Gui`, `Audio` and `Preferences`, so each game is disposed before the next is built. Two tests
 * work without the mouse or with the whole game: one walks the screen with the pad, another enters
 * the real menu and uses its buttons.
 */
namespace Zorvalind.Tests.Game.Screens;

/// <summary>The options and the credits, opened from a menu object as the main menu opens them, and played with the mouse.</summary>
public class OptionsTests
{
    /// <summary>A game with a menu object and no run, the options' screen opened on it.</summary>
    private sealed class Opcoes_ : IDisposable
    {
        /// <summary>
        /// The order matters: the driver comes first because `antes` touches game state, and
        /// `antes` runs before the menu exists, so the screen opens on the state the test asked
        /// for. The click counter is attached last.
        /// </summary>
        public Opcoes_(Action? antes = null, string? settings = null)
        {
            Jogo = new Driver(settings: settings);
            antes?.Invoke();
            Menu = Scene.Create("Menu").Add(new MenuPrincipal());
            Audio.Started += Contar;
        }

        public Driver Jogo { get; }
        public MenuPrincipal Menu { get; }
        public int Cliques { get; private set; }
        public GUIMenuOptions Tela => Menu.menuOptions!;

        /// <summary>
        /// Two ticks let the opened screen run and draw before a test looks up its controls. The
        /// counter is then zeroed, so `Cliques` holds only what the test itself causes. It can be
        /// called again to reopen the screen.
        /// </summary>
        public Opcoes_ Abrir()
        {
            Menu.AbrirSubMenu(MenuPrincipal.MenuOptions);
            Jogo.Tick(2);
            Cliques = 0;
            return this;
        }

        /// <summary>The pixel at which a switch's thumb sits when it shows that value.</summary>
        public Vector2 PontoDoSwitch(Rect area, float valor)
        {
            // The switch is found by its row: the drawn slider whose top lies within one pixel of
            // the scaled layout position. `Single` throws if no slider or more than one matches,
            // so a wrong rectangle fails here and not as a missed click.
            var controle = Gui.Controls.Single(c => c.Kind == ControlKind.Slider && MathF.Abs(c.Area.Y - Escalar(area).Y) < 1);
            var thumb = Resources.Load<GuiSkin>(InterfaceSkin.Path)["btSlider"].Picture!;
            // The thumb is as tall as the switch and keeps its picture's proportions, so its
            // centre travels only between half a thumb from either end. With a 106 by 39 switch
            // and a square thumb, `largura` is 39 and the centre runs from 19.5 at value 0 to 86.5
            // at value 1, before `escala` turns layout units into pixels.
            float escala = controle.Area.Width / area.Width, largura = area.Height * thumb.Width / thumb.Height;
            return new Vector2(controle.Area.X + (largura / 2 + valor * (area.Width - largura)) * escala, controle.Area.Center.Y);
        }

        /// <summary>
        /// Switch rectangles are relative to the options group, so the group's corner is added
        /// before the interface matrix maps the point to the screen.
        /// </summary>
        private static Vector2 Escalar(Rect area) => Vector2.Transform(area.Min + GUIRects.GetInstance().grOpcoes.Min, GUIRects.GetInstance().GetMatrix());

        private void Contar(AudioClip clip)
        {
            // Comparing the clip keeps other sounds out of the count.
            if (clip == Resources.Find<AudioClip>(Utilidades.CaminhoClique)) Cliques++;
        }

        public void Dispose()
        {
            // `Audio.Started` is static, so the handler has to come off or it would go on counting
            // in later tests.
            Audio.Started -= Contar;
            Jogo.Dispose();
        }
    }

    private static readonly Rect SwitchDoAudio = (912, 286, 106, 39);

    /// <summary>
    /// Past the middle the thumb snaps to the nearer end: 0.6 from off ends on, 0.4 from on ends
    /// off. In the last row 0.8 snaps back to on, where it began, so nothing changes and no click
    /// is heard.
    /// </summary>
    [Theory]
    [InlineData(false, 0.6f, true, 1)]
    [InlineData(true, 0.4f, false, 1)]
    [InlineData(true, 0.8f, true, 0)]
    public void A_switch_dragged_and_let_go_snaps_and_sets_its_option_once(bool ligado, float ate, bool esperado, int cliques)
    {
        using var o = new Opcoes_(() => Opcoes.GetOpcoes().SetAudio(ligado)).Abrir();

        o.Jogo.Drag(o.PontoDoSwitch(SwitchDoAudio, ligado ? 1 : 0), o.PontoDoSwitch(SwitchDoAudio, ate));

        Assert.Equal(esperado, Opcoes.GetOpcoes().GetAudio());
        Assert.Equal(esperado ? 1 : 0, o.Tela.audioSlider);
        Assert.Equal(esperado ? 1 : 0, Audio.Volume);
        Assert.Equal(cliques, o.Cliques);
    }

    /// <summary>
    /// The middle itself counts as off: 0.5 gives off and 0.5001 gives on.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.5001f, true)]
    [InlineData(0.49f, false)]
    [InlineData(1f, true)]
    public void Only_a_switch_past_its_middle_counts_as_on(float posicao, bool ligado)
    {
        // The option starts at the opposite of the expected value, so every row is a real change
        // and must give exactly one click.
        using var o = new Opcoes_(() => Opcoes.GetOpcoes().SetDicas(!ligado)).Abrir();

        // The position is written straight to the field because a drag in whole screen terms could
        // not be relied on to hit 0.5 or 0.5001. `VerificarValores` then does the snapping and the
        // setting.
        o.Tela.dicasSlider = posicao;
        o.Tela.VerificarValores();

        Assert.Equal(ligado, Opcoes.GetOpcoes().GetDicas());
        Assert.Equal(ligado ? 1 : 0, o.Tela.dicasSlider);
        Assert.Equal(1, o.Cliques);
    }

    [Fact]
    public void A_tap_flips_a_switch_and_applies_it_while_a_release_elsewhere_sets_nothing()
    {
        using var o = new Opcoes_().Abrir();
        // Opening the game may already have vibrated, so later checks compare with this count and
        // not with zero.
        int vibracoes = o.Jogo.Platform.Vibrations;

        // Vibration is on: setting it again would vibrate, so a release on nothing must leave it be.
        o.Jogo.Click(new Vector2(300, 700));
        Assert.Equal((vibracoes, 0), (o.Jogo.Platform.Vibrations, o.Cliques));
        Assert.True(Opcoes.GetOpcoes().GetVibrar());

        // The tap lands on the thumb where it rests, without moving it, so the flip comes from the
        // tap and not from a new position. The next tap must aim at value 0, since the thumb has
        // moved there.
        o.Jogo.Click(o.PontoDoSwitch((912, 350, 106, 39), 1));
        Assert.False(Opcoes.GetOpcoes().GetVibrar());
        Assert.Equal(0, o.Tela.vibrarSlider);
        Assert.Equal(1, o.Cliques);

        o.Jogo.Click(o.PontoDoSwitch((912, 350, 106, 39), 0));
        Assert.True(Opcoes.GetOpcoes().GetVibrar());
        // One more vibration after both taps: switching it off adds none, switching it on adds
        // one.
        Assert.Equal(vibracoes + 1, o.Jogo.Platform.Vibrations);
    }

    /// <summary>
    /// The first two rows cross the ends of the list in both directions: back from English is
    /// German, and forward from German is English. The other two are plain steps inside it.
    /// </summary>
    [Theory]
    [InlineData(Idioma.ENGLISH, "<<", Idioma.GERMAN, "Deutsch", "Einstellungen")]
    [InlineData(Idioma.GERMAN, ">>", Idioma.ENGLISH, "English", "Settings")]
    [InlineData(Idioma.ENGLISH, ">>", Idioma.PORTUGUESE, "Português", "Configurações")]
    [InlineData(Idioma.FRENCH, "<<", Idioma.SPANISH, "Español", "Ajustes")]
    public void The_language_steps_round_and_the_texts_follow_at_once(Idioma de, string botao, Idioma para, string nome, string titulo)
    {
        using var o = new Opcoes_(() => Opcoes.GetOpcoes().SetIdioma(de)).Abrir();

        // The extra tick draws the screen once more after the change, so the texts read below are
        // in the new language.
        o.Jogo.Click(botao).Tick();

        Assert.Equal(para, Opcoes.GetOpcoes().GetIdioma());
        Assert.True(o.Jogo.Shows(nome));
        Assert.True(o.Jogo.Shows(titulo));
        Assert.Equal(1, o.Cliques);
    }

    [Fact]
    public void The_profile_holds_the_changes_only_once_the_screen_is_closed()
    {
        using var o = new Opcoes_().Abrir();
        o.Jogo.Click(">>").Tick();
        // The language has already changed in memory here; the stored profile must not know it
        // until the arrow closes the screen.
        Assert.DoesNotContain("PORTUGUESE", Preferences.GetString(SaveGame.Chave));

        o.Jogo.Click("setaParaEsquerda");
        Assert.Contains("\"PORTUGUESE\"", Preferences.GetString(SaveGame.Chave));
        Assert.False(o.Tela.Enabled);
        Assert.False(o.Menu.TemSubMenuAberto());
        Assert.False(o.Jogo.Shows("Configurações"));

        // Opened again, the same screen comes back, with the switches read afresh.
        Opcoes.GetOpcoes().SetAudio(false);
        // The option was changed while the screen was closed, so a slider at 0 after reopening
        // proves that the value is read on opening, even though the instance is the same.
        var tela = o.Tela;
        o.Abrir();
        Assert.Same(tela, o.Tela);
        Assert.Equal(0, o.Tela.audioSlider);
        Assert.True(o.Jogo.Shows("Configurações"));
    }

    [Fact]
    public void Back_closes_it_but_not_while_the_game_services_are_busy_when_only_the_loading_line_shows()
    {
        using var o = new Opcoes_().Abrir();
        PlataformasSociais.conectando = true;
        o.Jogo.Tick();
        // The whole list of texts is compared, so any option label still drawn beside the loading
        // line fails the test.
        Assert.Equal(["Loading game data..."], o.Jogo.Texts.ToList());

        o.Jogo.Press(Key.Escape);
        Assert.True(o.Tela.Enabled);

        // The flag is lowered before the second Back, so the same key that was ignored a moment
        // ago now closes the screen.
        PlataformasSociais.conectando = false;
        o.Jogo.Press(Key.Escape);
        Assert.False(o.Tela.Enabled);
        Assert.False(o.Menu.TemSubMenuAberto());
    }

    /// <summary>
    /// A phone-like device with touch has four switches. Without touch the economy switch goes,
    /// leaving three; on the console the vibration switch goes too, leaving two, even though that
    /// row reports a touch screen.
    /// </summary>
    [Theory]
    [InlineData(TipoAndroid.NAO_ANDROID, true, 4, true)]
    [InlineData(TipoAndroid.NAO_ANDROID, false, 3, false)]
    [InlineData(TipoAndroid.OUYA, true, 2, false)]
    public void The_console_has_no_vibration_switch_and_economy_mode_needs_a_touch_screen(TipoAndroid tipo, bool toque, int switches, bool economico)
    {
        using var o = new Opcoes_(() => (GameInfo.tipoAndroid, GameInfo.temTouchscreen) = (tipo, toque)).Abrir();

        Assert.Equal(switches, Gui.Controls.Count(c => c.Kind == ControlKind.Slider));
        Assert.Equal(economico, o.Jogo.Shows("Economic Mode"));
        Assert.Equal(tipo == TipoAndroid.OUYA, o.Jogo.Shows("Unavailable"));
    }

    [Fact]
    public void The_last_dotted_line_closes_the_list_over_the_foot_of_the_language_arrows()
    {
        using var o = new Opcoes_().Abrir();
        var pontilhado = Resources.Find<GuiSkin>(InterfaceSkin.Path)!["tracejado"];
        var marcas = Gui.Marks.ToList();
        int seta = marcas.FindLastIndex(static m => m.Text == ">>");
        int ultima = marcas.FindLastIndex(m => ReferenceEquals(m.Style, pontilhado));
        // `FindLastIndex` gives -1 when nothing matches, and any dotted line would then seem to
        // come after the arrow. This check makes a missing arrow fail.
        Assert.InRange(seta, 0, marcas.Count);
        Assert.True(ultima > seta);
        Assert.True(marcas[ultima].Area.Y > marcas[seta].Area.Y);
    }

    /// <summary>
    /// The header ends at the first `[header]` and page two starts after the first `[page]`, so a
    /// later `[page]` stays in the text. With the markers reversed, `A[page]B[header]C` gives the
    /// header `A[page]B`, an empty page one and the second page `B[header]C`.
    /// </summary>
    [Theory]
    [InlineData("A[header]B[page]C", "A", "B", "C")]
    [InlineData("Top\n[header]<color='yellow'>one</color>\n[page]two[page]more", "Top\n", "<color='yellow'>one</color>\n", "two[page]more")]
    [InlineData("no markers", "no markers", "", "")]
    [InlineData("A[page]B[header]C", "A[page]B", "", "B[header]C")]
    public void The_credits_split_into_a_header_and_two_pages(string texto, string cabecalho, string pagina1, string pagina2)
    {
        Assert.Equal(cabecalho, MenuCreditos.GetHeader(texto));
        Assert.Equal(pagina1, MenuCreditos.GetPageOne(texto));
        Assert.Equal(pagina2, MenuCreditos.GetPageTwo(texto));
    }

    [Fact]
    public void The_version_line_takes_the_games_version_a_suffix_and_the_year()
    {
        Assert.Equal("Zorvalind v1.4b (2017)", MenuCreditos.LinhaDaVersao("1.4", "b", "2017"));
        // A missing suffix or year becomes empty text, while the brackets stay.
        Assert.Equal("Zorvalind v1.4 ()", MenuCreditos.LinhaDaVersao("1.4", null, null));
        Assert.Matches(@"^\d+\.\d+\.\d+$", MenuCreditos.VersaoDoJogo());
    }

    /// <summary>
    /// The bare menu has no credits panel, so one is spawned and handed to it before the submenu is
    /// opened. The panel is returned so that tests can check whether its object is active.
    /// </summary>
    private static GUIMenuCreditos AbrirCreditos(Opcoes_ o)
    {
        var painel = Scene.Spawn(CreditsPanel.Template(), Vector3.Zero, Quaternion.Identity);
        var creditos = painel.Require<GUIMenuCreditos>();
        o.Menu.menuCreditos = creditos;
        o.Menu.AbrirSubMenu(MenuPrincipal.MenuCreditos);
        o.Jogo.Tick(2);
        return creditos;
    }

    [Fact]
    public void The_credits_show_in_the_language_chosen_since_they_were_last_open_and_Back_hides_them()
    {
        using var o = new Opcoes_();
        var creditos = AbrirCreditos(o);
        Assert.True(o.Jogo.Shows("Credits"));
        Assert.True(o.Jogo.Shows("A running game by the Zorvalind team"));
        Assert.True(o.Jogo.Shows("SkiaSharp"));
        Assert.True(o.Jogo.Shows("Zorvalind v" + MenuCreditos.VersaoDoJogo() + " (" + CreditsPanel.Year + ")"));

        o.Jogo.Press(Key.Escape);
        Assert.False(creditos.Owner.ActiveSelf);
        Assert.False(o.Jogo.Shows("SkiaSharp"));
        Assert.False(o.Menu.TemSubMenuAberto());

        // The language changes while the panel is hidden, both in the options and in the loaded
        // texts. The panel must therefore take its texts again when it opens, not only when it is
        // spawned.
        Opcoes.GetOpcoes().SetIdioma(Idioma.GERMAN);
        Textos.TrocarIdioma((int)Idioma.GERMAN);
        o.Menu.AbrirSubMenu(MenuPrincipal.MenuCreditos);
        o.Jogo.Tick(2);
        Assert.True(o.Jogo.Shows("Ein Laufspiel vom Zorvalind-Team"));
        Assert.False(o.Jogo.Shows("A running game"));
        o.Jogo.Click("setaParaEsquerda");
        Assert.False(creditos.Owner.ActiveSelf);
    }

    [Fact]
    public void Only_the_links_that_the_settings_give_have_a_button_and_it_opens_its_page()
    {
        // The first game ends with this block, before the second starts, because `Gui.Controls` is
        // shared. It gives the count without links, one button, so the second button below can
        // only come from the setting.
        using (var semLinks = new Opcoes_())
        {
            AbrirCreditos(semLinks);
            Assert.Equal(1, Gui.Controls.Count(c => c.Kind == ControlKind.Button));
        }

        using var o = new Opcoes_(settings: """{ "links.twitter": "https://example.org/zorvalind" }""");
        AbrirCreditos(o);
        Assert.Equal(2, Gui.Controls.Count(c => c.Kind == ControlKind.Button));
        o.Jogo.Click("Mensagens");
        Assert.Equal([new Uri("https://example.org/zorvalind")], o.Jogo.Platform.Links);
    }

    [Fact]
    public void From_the_game_menu_each_screen_opens_from_its_button_and_Back_returns_to_the_menu()
    {
        using var jogo = new Driver().EnterMenu();
        var menu = MenuPrincipal.GetInstance()!;

        // The button may not be drawn yet, so the test waits for it, up to a limit of 5, before
        // clicking.
        jogo.Until(() => jogo.FindControl("btOptions") is not null, 5).Click("btOptions").Tick(2);
        Assert.True(jogo.Shows("Settings"));
        jogo.Click(">>").Tick().Press(Key.Escape);
        Assert.False(menu.TemSubMenuAberto());
        Assert.Contains("\"PORTUGUESE\"", Preferences.GetString(SaveGame.Chave));

        // The credits were chosen in the language just set.
        jogo.Until(() => jogo.FindControl("btCreditos") is not null, 5).Click("btCreditos").Tick(2);
        Assert.True(jogo.Shows("Um jogo de corrida da equipe Zorvalind"));
        jogo.Press(Key.Escape);
        Assert.False(menu.menuCreditos!.Owner.ActiveSelf);

        // The titles are Portuguese because the language chosen earlier in this test still holds.
        // On failure the message lists the texts on screen.
        foreach (var (botao, titulo) in (ReadOnlySpan<(string, string)>)[("btStats", "Recordes"), ("btConquistas", "colecionador")])
        {
            jogo.Until(() => jogo.FindControl(botao) is not null, 5).Click(botao).Tick(2);
            Assert.True(jogo.Shows(titulo), string.Join(" | ", jogo.Texts));
            jogo.Press(Key.Escape);
            Assert.False(menu.TemSubMenuAberto());
            Assert.False(jogo.Shows(titulo));
        }
    }

    [Fact]
    public void On_the_console_the_pad_walks_the_switches_flips_one_and_steps_the_language()
    {
        using var opcoes = new Opcoes_(settings: """{ "tipoAndroid": "OUYA" }""").Abrir();
        var jogo = opcoes.Jogo;
        // The starting value is read, not assumed, so the check is that one press flips it.
        bool dicas = Opcoes.GetOpcoes().GetDicas();
        Assert.Equal("swAudio", Gui.FocusedName);

        jogo.Press(PadButton.Down).Press(PadButton.South);
        Assert.Equal("swDicas", Gui.FocusedName);
        Assert.Equal(!dicas, Opcoes.GetOpcoes().GetDicas());

        // With no vibration or economy switch on the console, one step down from the tips switch
        // leaves the switches for the language row, and a step right reaches the forward arrow.
        jogo.Press(PadButton.Down).Press(PadButton.Right).Press(PadButton.South);
        Assert.Equal("btProximoIdioma", Gui.FocusedName);
        Assert.Equal(Idioma.PORTUGUESE, Opcoes.GetOpcoes().GetIdioma());
    }
}
