/*
 * Checks the in-run HUD by reading what it drew. Some tests go through NaCorrida, which plays the
 * game from the menu into a run; the others build a Corrida, place the hero or a vehicle in it and
 * add a PlayerHUD by hand. Marcas picks the drawn marks by their skin style, so a tick must pass
 * between a change and the check that expects to see it. VeiculoDeBarras feeds the bars straight
 * from its fields, so a theory row can state a mix of points, shots and reload without playing up
 * to it.
 */
using Zorvalind.Tests.Game.Run;

namespace Zorvalind.Tests.Game.Screens;

/// <summary>The run's HUD: its counters, the records box, the display gate, the rhyme and the vehicle's bars.</summary>
public class HudTests
{
    private static GuiSkin Skin => Resources.Find<GuiSkin>(InterfaceSkin.Path)!;

    /// <summary>
    /// Styles are matched by reference: a mark counts only if it was drawn with the skin's own
    /// style object, not with a copy that looks the same.
    /// </summary>
    private static GuiMark[] Marcas(string estilo) => [.. Gui.Marks.Where(mark => ReferenceEquals(mark.Style, Skin[estilo]))];

    /// <summary>The real game into its first run, with the HUD up; a new player's tips are switched off.</summary>
    public static Driver NaCorrida(bool dicas = false, int largura = 1280, int altura = 800)
    {
        // The size and the tips are set before the tap that starts the run, so the HUD comes up
        // with them already in force. The run counts as begun once the player's object carries a
        // PlayerHUD; two more ticks let it draw. The caller owns the driver and disposes it.
        var driver = new Driver(seed: 2);
        Screen.Resize(largura, altura);
        driver.EnterMenu();
        Opcoes.GetOpcoes().SetDicas(dicas);
        driver.Tap(PlayerStatus.GetInstance()!.Owner.Position + Vector3.UnitY * 0.3f);
        driver.Until(() => PlayerStatus.GetInstance()?.Owner.Get<PlayerHUD>() is not null, 20).Tick(2);
        return driver;
    }

    [Fact]
    public void The_strip_counts_the_run_and_the_records_box_shows_only_for_the_players_own_pause()
    {
        using var driver = NaCorrida();
        var status = PlayerStatus.GetInstance()!;
        driver.Wait(3);
        Assert.Contains($"{status.GetDistanciaPercorridaEmInt()} m", driver.Texts);
        Assert.Contains(status.GetMoedas().ToString(System.Globalization.CultureInfo.InvariantCulture), driver.Texts);
        Assert.Single(Marcas("hud"));
        Assert.Empty(Marcas("boxMelhores"));

        string recordes = Textos.GetInstance().GetTexto(TextosEnum.RECORDES);
        driver.Press(Key.Escape);
        Assert.True(MenuInGame.Pausado());
        Assert.Single(Marcas("boxMelhores"));
        Assert.True(driver.Shows(recordes));
        // Texts are compared whole, so the blank after the m is part of the match and the strip's
        // own distance, which has none, cannot satisfy it.
        Assert.Contains($"{status.GetMelhores("d")} m ", driver.Texts);

        driver.Press(Key.Escape);
        // The second Escape has ended the player's pause; this one comes from code. The game is
        // paused again, yet the records box must stay away, so the pause flag alone cannot be what
        // shows it.
        MenuInGame.Pausar();
        driver.Tick();
        Assert.True(MenuInGame.pausado);
        Assert.Empty(Marcas("boxMelhores"));
        Assert.False(driver.Shows(recordes));
    }

    [Fact]
    public void The_items_popup_blanks_the_HUD_and_the_pause_button_while_the_store_blanks_only_the_HUD()
    {
        using var driver = NaCorrida();
        var popup = Scene.Create("Itens").Add(new PopupEntregarItens());
        driver.Tick();
        Assert.NotEmpty(Marcas("hud"));
        Assert.NotEmpty(Marcas("btPause"));

        // Adding the popup hid nothing; only showing it does. It is closed again before the store
        // opens, so that the last two checks see the effect of the store alone.
        popup.Mostrar((int)TipoItem.MOEDA, 5);
        driver.Tick();
        Assert.Empty(Marcas("hud"));
        Assert.Empty(Marcas("btPause"));

        popup.Fechar();
        MenuLoja.lojaAberta = true;
        driver.Tick();
        Assert.Empty(Marcas("hud"));
        Assert.NotEmpty(Marcas("btPause"));
    }

    [Fact]
    public void The_HUD_brings_the_pause_menu_and_takes_it_away_with_it()
    {
        using var driver = NaCorrida();
        var jogador = PlayerStatus.GetInstance()!.Owner;
        Assert.NotNull(jogador.Get<GUIMenuInGame>());
        Assert.Same(jogador.Get<GUIMenuInGame>(), MenuInGame.menuInGame);

        // Only the HUD is destroyed, not the player's object. The pause menu must go with it and
        // clear the static MenuInGame.menuInGame, or later callers would hold a menu that is gone.
        jogador.Get<PlayerHUD>()!.Destroy();
        driver.Tick();
        Assert.Null(jogador.Get<GUIMenuInGame>());
        Assert.Null(MenuInGame.menuInGame);
    }

    /// <summary>
    /// 799 and 801 stand on either side of the mark, and 1600 shows that the rhyme comes back at
    /// the next multiple.
    /// </summary>
    [Theory]
    [InlineData(799, false)]
    [InlineData(800, true)]
    [InlineData(801, false)]
    [InlineData(1600, true)]
    public void The_hero_rhymes_in_the_metre_of_every_800(float metros, bool rima)
    {
        using var corrida = new Corrida(tela: (1280, 800));
        var voz = APeComHudEmSilencio(corrida);
        // The half metre keeps the hero clear of a rounding edge: at 800.5 the counter reads 800.
        // With no velocity, the tick cannot carry him into the next metre.
        corrida.Jogador.X = metros + 0.5f;
        corrida.Corpo.Velocity = Vector3.Zero;
        corrida.Tick();

        Assert.Equal(metros, corrida.Status.GetDistanciaPercorridaEmInt());
        Assert.Equal(rima, voz.IsPlaying && voz.Clip?.Name == "rima");
    }

    [Fact]
    public void No_rhyme_comes_while_the_hero_is_dying()
    {
        using var corrida = new Corrida(tela: (1280, 800));
        var voz = APeComHudEmSilencio(corrida);
        // The flag is set by reflection, so no real death has to be played. The name is a string:
        // if the field is renamed or moved to a base class, GetField gives null and the test
        // breaks here, not at compile time.
        corrida.Status.GetType().GetField("morrendo", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(corrida.Status, true);
        // The theory above shows a rhyme at this distance, so silence now comes from the dying
        // flag.
        corrida.Jogador.X = 800.5f;
        corrida.Tick();

        Assert.False(voz.IsPlaying);
    }

    /// <summary>
    /// Columns: the vehicle, the bar's x, the width of the reload bar and the height of the grey
    /// shield; null means that mark must not be drawn. A full 5 of 5 gives 12 + 41 + 120 - 360 =
    /// -187. With 1 of 4 still to wait, a growing reload is 0.75 * 82 = 61.5 wide and a shrinking
    /// one 20.5. A quarter regenerated leaves 0.75 * 67 = 50.25 of shield.
    /// </summary>
    public static TheoryData<VeiculoDeBarras, float, float?, float?> Barras => new()
    {
        // Full: the bar's picture right-aligned at 24 r - 360; the attack group right of it at 24 R + 68.
        { new VeiculoDeBarras { maxResistencia = 5, resistencia = 5, maxTiros = 3, tiros = 3 }, 12 + 41 + 24 * 5 - 360, null, null },
        // One point short: from x = 0, clipped after four points.
        { new VeiculoDeBarras { maxResistencia = 5, resistencia = 4, maxTiros = 3, tiros = 2 }, 12 + 41, null, null },
        // Reloading a camel's weapon: the bar fills as the reload goes on.
        { new VeiculoDeBarras { maxResistencia = 4, resistencia = 4, maxTiros = 3, tiros = 0, restante = 1, recarga = 4, cresce = true }, 12 + 41 + 24 * 4 - 360, 0.75f * 82, null },
        // Any other vehicle's bar empties.
        { new VeiculoDeBarras { maxResistencia = 4, resistencia = 4, maxTiros = 3, tiros = 0, restante = 1, recarga = 4 }, 12 + 41 + 24 * 4 - 360, 0.25f * 82, null },
        // The regenerating armour's grey shield covers what is still to come.
        { new VeiculoDeBarras { maxResistencia = 3, resistencia = 2, maxTiros = 1, tiros = 1, sombra = true, regeneracao = 0.25f }, 12 + 41, null, 0.75f * 67 },
        // Shading is the camels' alone.
        { new VeiculoDeBarras { maxResistencia = 3, resistencia = 2, maxTiros = 1, tiros = 1, sombra = false, regeneracao = 0.25f }, 12 + 41, null, null },
    };

    [Theory]
    [MemberData(nameof(Barras))]
    public void A_vehicles_bars_follow_its_points_shots_and_reload(VeiculoDeBarras veiculo, float barraX, float? recargaLargura, float? sombraAltura)
    {
        using var corrida = ComVeiculo(veiculo);
        var rects = GUIRects.GetInstance();
        var barra = Assert.Single(Marcas("barraResistencia"));
        Assert.Equal(barraX, barra.Area.X, 2);
        // The visible end follows the points left, whether the picture is slid or clipped: a full
        // 5 ends at -187 + 360 = 173, which is also 12 + 41 + 120.
        Assert.Equal(rects.grResistencia.X + 41 + 24 * veiculo.resistencia, barra.Clip.Right, 2);

        // The attack group is placed by the maximum, not by the points left, so it does not move
        // as the vehicle is hit: 4 of 5 still gives 24 * 5 + 68 = 188.
        Assert.Equal(24 * veiculo.maxResistencia + 68, rects.grAtaque.X);
        Assert.Equal(24 * veiculo.maxResistencia + 68, Assert.Single(Marcas("espada")).Area.X, 2);
        // The shots bar and the reload bar exclude each other, so both branches check which of the
        // two is there.
        if (recargaLargura is { } largura)
        {
            Assert.Empty(Marcas("barraDeAtaque"));
            Assert.Equal(largura, Assert.Single(Marcas("barra")).Clip.Width, 2);
        }
        else Assert.Single(Marcas("barraDeAtaque"));

        if (sombraAltura is { } altura) Assert.Equal(altura, Assert.Single(Marcas("escudoPB")).Clip.Height, 2);
        else Assert.Empty(Marcas("escudoPB"));
    }

    [Fact]
    public void An_unarmed_vehicle_shows_only_its_resistance_and_the_hero_on_foot_shows_no_bar()
    {
        using var corrida = ComVeiculo(new VeiculoDeBarras { maxResistencia = 3, resistencia = 3, ataque = false });
        Assert.Single(Marcas("escudo"));
        Assert.Empty(Marcas("espada"));

        // The same run goes on without the vehicle: both bar groups must go while the counters'
        // strip stays.
        corrida.APe();
        corrida.Tick();
        Assert.Empty(Marcas("escudo"));
        Assert.Empty(Marcas("espada"));
        Assert.Single(Marcas("hud"));
    }

    // The hero on foot under his HUD, one tick in, with his voice quiet: what he says next is the HUD's doing.
    private static AudioSource APeComHudEmSilencio(Corrida corrida)
    {
        corrida.APe();
        corrida.Jogador.Add(new PlayerHUD());
        corrida.Tick();
        var voz = corrida.Voz.Owner.Require<AudioSource>();
        voz.Stop();
        return voz;
    }

    private static Corrida ComVeiculo(VeiculoDeBarras veiculo)
    {
        var corrida = new Corrida(tela: (1280, 800));
        // The controller is chosen by type, so the run mounts an instance of its own and not the
        // one from the theory row. The row's values are therefore copied onto the mounted one,
        // before the HUD is added and first draws.
        Controladores.Registrar<VeiculoDeBarras>();
        corrida.Status.SetPlayerController(typeof(VeiculoDeBarras), false);
        var montado = (VeiculoDeBarras)corrida.Controlador!;
        veiculo.CopiarPara(montado);
        corrida.Jogador.Add(new PlayerHUD());
        corrida.Tick(2);
        return corrida;
    }
}

/// <summary>A vehicle that shows the bars the test asks for.</summary>
public sealed class VeiculoDeBarras : PlayerController, IBarrasDoHud
{
    /// <summary>
    /// The defaults are a whole vehicle of three points with no shots. A reload time of 1 keeps
    /// restante / recarga defined for rows that set neither.
    /// </summary>
    public int maxResistencia = 3, resistencia = 3, maxTiros, tiros;
    public float restante, recarga = 1, regeneracao;
    public bool ataque = true, cresce, sombra;

    public int GetMaxResistencia() => maxResistencia;

    public int GetResistencia() => resistencia;

    public int GetMaxTiros() => maxTiros;

    public int GetTiros() => tiros;

    public float GetTempoRestanteParaCarregar() => restante;

    public float GetTempoParaCarregar() => recarga;

    /// <summary>
    /// Both terms are needed: with ataque left true, a vehicle of maxTiros 0 still shows no attack
    /// group.
    /// </summary>
    public bool MostraAtaque() => ataque && maxTiros >= 1;

    public bool RecargaCresce() => cresce;

    public bool TemSombraRegenerativa() => sombra;

    public float GetTempoPorcentagemRegenerativa() => regeneracao;

    /// <summary>
    /// A new field must be added to both tuples at the same place. Left out, the mounted vehicle
    /// keeps its default; out of order, two fields of one type swap without a compile error.
    /// </summary>
    public void CopiarPara(VeiculoDeBarras outro) =>
        (outro.maxResistencia, outro.resistencia, outro.maxTiros, outro.tiros, outro.restante, outro.recarga, outro.regeneracao, outro.ataque, outro.cresce, outro.sombra) =
        (maxResistencia, resistencia, maxTiros, tiros, restante, recarga, regeneracao, ataque, cresce, sombra);

    /// <summary>
    /// Names a theory row by its numbers: the second row of Barras reads "R5 r4 S3 s2 t0/1". The
    /// flags and the regeneration are left out, so the two reloading rows read the same.
    /// </summary>
    public override string ToString() => $"R{maxResistencia} r{resistencia} S{maxTiros} s{tiros} t{restante}/{recarga}";
}
