using Zorvalind.Tests.Game.Run;
using Jukebox = Zorvalind.Game.Jukebox;

namespace Zorvalind.Tests.Game.Screens;

/// <summary>The jukebox through a player's hands: its songs bought, tried and chosen, the camera's glide, and what it plays.</summary>
public class JukeboxTests
{
    private static Jukebox Caixa => Jukebox.Instance!;

    private static AudioSource Trilha => Caixa.trilhaSonora!;

    private static MusicaJukebox Musica(int id) => Caixa.GetMusica(id)!;

    private static void DarEsmeraldas(int quantas)
    {
        PlayerInfo.GetPlayerInfo().esmeraldas = quantas;
        PlayerStatus.GetInstance()!.CarregarDados();
    }

    private static Driver Abrir(Driver driver)
    {
        driver.Tap(Caixa.Owner.Position + Vector3.UnitY * 0.9f);
        return driver.Until(() => Caixa.Estado == EstadosJukebox.ABERTO, 2).Tick();
    }

    // A button of the song's row: the rows share their buttons' names, so the row is found by the title's height.
    private static GuiControl? NaLinha(int id, string botao)
    {
        float altura = Gui.Marks.First(mark => mark.Text == Musica(id).nome).Area.Center.Y;
        return Gui.Controls.Where(control => control.Name == botao && MathF.Abs(control.Visible.Center.Y - altura) < 40).Cast<GuiControl?>().FirstOrDefault();
    }

    private static Driver Clicar(Driver driver, int id, string botao) =>
        driver.Click((NaLinha(id, botao) ?? throw new InvalidOperationException($"No {botao} on the row of song {id}")).Visible.Center);

    private static void TocaA(int id)
    {
        Assert.Equal(Musica(id).nome, Caixa.textoLCD!.Text);
        Assert.Same(Musica(id).clipe, Trilha.Clip);
        Assert.True(Trilha.IsPlaying);
    }

    [Fact]
    public void A_song_is_bought_tried_and_chosen_and_the_menu_plays_it_from_then_on()
    {
        using var driver = new Driver().EnterMenu();
        // A fresh profile hears the first song, with its title on the display.
        TocaA(1);
        DarEsmeraldas(35);
        var camera = Camera.Main!.Owner;
        var pose = (camera.Position, camera.Euler);
        Abrir(driver);
        Assert.InRange(Vector3.Distance(Caixa.targetCamPos, camera.Position), 0, 0.01f);

        // The first song is chosen already; the second is for sale; the fourth costs more than the wallet holds.
        Assert.Null(NaLinha(1, "btComprar"));
        Assert.Null(NaLinha(1, "btDefinir"));
        Assert.Null(NaLinha(2, "btDefinir"));
        Assert.Null(NaLinha(4, "btComprar"));
        Assert.NotNull(NaLinha(2, "btComprar"));

        // Declined, nothing changes; accepted, the emeralds go once and the song is owned but not yet chosen.
        Clicar(driver, 2, "btComprar");
        Assert.True(PopupTemCerteza.Visivel());
        Assert.Contains(driver.Texts, text => text.Contains("30 " + Musica(2).nome, StringComparison.Ordinal));
        driver.Click("btNao");
        Assert.Equal(35, PlayerInfo.GetPlayerInfo().esmeraldas);
        Assert.DoesNotContain(2, PlayerInfo.GetPlayerInfo().GetMusicasAdquiridas());
        Clicar(driver, 2, "btComprar").Click("btSim").Tick();
        Assert.Equal(5, PlayerInfo.GetPlayerInfo().esmeraldas);
        Assert.Equal(5, PlayerStatus.GetInstance()!.GetEsmeraldas());
        Assert.Null(NaLinha(2, "btComprar"));
        Assert.NotNull(NaLinha(2, "btDefinir"));
        Assert.Equal(1, PlayerInfo.GetPlayerInfo().GetIDMusicaDefault());
        TocaA(1);

        // Tried, it plays for now; chosen, it plays and the first song may be chosen again.
        Clicar(driver, 5, "btPlay");
        TocaA(5);
        Clicar(driver, 2, "btDefinir");
        TocaA(2);
        Assert.Equal(2, PlayerInfo.GetPlayerInfo().GetIDMusicaDefault());
        Assert.Null(NaLinha(2, "btDefinir"));
        Assert.NotNull(NaLinha(1, "btDefinir"));

        // A song tried and then the jukebox shut: the chosen song comes back, and the camera glides home.
        Clicar(driver, 4, "btPlay");
        TocaA(4);
        driver.Press(Key.Escape);
        TocaA(2);
        driver.Until(() => !MenuPrincipal.GetInstance()!.TemSubMenuAberto(), 2);
        Assert.InRange(Vector3.Distance(pose.Position, camera.Position), 0, 0.01f);
        Assert.InRange(Vector3.Distance(pose.Euler, camera.Euler), 0, 0.5f);

        // Every opening glides the camera from the start, not the first one only: a quarter of a second in, it is half way.
        float caminho = Vector3.Distance(pose.Position, Caixa.targetCamPos);
        driver.Tap(Caixa.Owner.Position + Vector3.UnitY * 0.9f).Wait(0.25f);
        Assert.InRange(Vector3.Distance(Caixa.targetCamPos, camera.Position), 0.3f * caminho, 0.7f * caminho);
        driver.Until(() => Caixa.Estado == EstadosJukebox.ABERTO, 2).Tick();
        Assert.InRange(Vector3.Distance(Caixa.targetCamPos, camera.Position), 0, 0.01f);

        driver.Restart().EnterMenu();
        TocaA(2);
        Assert.Equal([1, 2], PlayerInfo.GetPlayerInfo().GetMusicasAdquiridas());
        Assert.Equal(5, PlayerInfo.GetPlayerInfo().esmeraldas);
    }

    [Fact]
    public void No_presses_pay_twice_or_take_the_wallet_below_nothing()
    {
        using var driver = new Driver().EnterMenu();
        DarEsmeraldas(40);
        Abrir(driver);
        var jogador = PlayerInfo.GetPlayerInfo();
        var linha2 = Caixa.Entradas.First(linha => linha.musica!.id == 2);
        var linha3 = Caixa.Entradas.First(linha => linha.musica!.id == 3);

        // A second question while one is asked is refused, and so is shutting the jukebox.
        linha2.ComprarMusica();
        linha2.ComprarMusica();
        linha3.ComprarMusica();
        driver.Tick();
        Caixa.Fechar();
        Assert.Equal(EstadosJukebox.ABERTO, Caixa.Estado);
        driver.Click("btSim").Tick();
        Assert.Equal(10, jogador.esmeraldas);
        Assert.Equal([1, 2], jogador.GetMusicasAdquiridas());

        // Too few emeralds now: the button is inactive and a press through the code asks nothing.
        Assert.Null(NaLinha(3, "btComprar"));
        linha3.ComprarMusica();
        Assert.False(PopupTemCerteza.Visivel());

        // The wallet emptied elsewhere while the question is up: the yes pays nothing.
        DarEsmeraldas(40);
        linha3.ComprarMusica();
        jogador.esmeraldas = 10;
        driver.Tick().Click("btSim").Tick();
        Assert.Equal(10, jogador.esmeraldas);
        Assert.DoesNotContain(3, jogador.GetMusicasAdquiridas());
    }

    [Fact]
    public void A_tap_while_the_store_is_open_or_another_panel_is_up_is_ignored()
    {
        using var driver = new Driver().EnterMenu();
        MenuLoja.lojaAberta = true;
        driver.Tap(Caixa.Owner.Position + Vector3.UnitY * 0.9f).Wait(1);
        Assert.Equal(EstadosJukebox.FECHADO, Caixa.Estado);

        MenuLoja.lojaAberta = false;
        MenuPrincipal.GetInstance()!.AbrirSubMenu(MenuPrincipal.Lootbox);
        driver.Tap(Caixa.Owner.Position + Vector3.UnitY * 0.9f).Wait(1);
        Assert.Equal(EstadosJukebox.FECHADO, Caixa.Estado);
    }

    [Fact]
    public void A_gift_song_is_owned_and_chosen_once_and_then_it_is_simply_the_chosen_one()
    {
        MusicaJukebox[] musicas = [.. Music.Jukebox.Select(song => new MusicaJukebox { id = song.Id, nome = song.Title, clipe = song.Clip, preco = 10 })];
        Jukebox caixa = null!;
        void Montar(SceneContent cena)
        {
            var trilha = cena.Add("Trilha").Add(new AudioSource());
            caixa = JukeboxPanel.Attach(cena.Add(Zorvalind.Content.Jukebox.Template()), cena.Add(JukeboxPanel.Template()), null!, default, default, musicas, trilha);
            caixa.IDMusicaGratis = 3;
        }

        using var corrida = new Corrida(montar: (_, cena) => Montar(cena));
        var jogador = PlayerInfo.GetPlayerInfo();
        Assert.Equal(3, jogador.GetIDMusicaDefault());
        Assert.Contains(3, jogador.GetMusicasAdquiridas());
        Assert.Equal(musicas[2].nome, caixa.textoLCD!.Text);
        Assert.Same(musicas[2].clipe, caixa.trilhaSonora!.Clip);

        // Chosen away from it, the gift is not given again.
        jogador.SetMusicaDefault(1);
        corrida.Host.Enter("Pista");
        corrida.Tick(2);
        Assert.Equal(1, jogador.GetIDMusicaDefault());
        Assert.Equal(musicas[0].nome, caixa.textoLCD!.Text);
    }
}
