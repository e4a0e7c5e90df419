/*
 * Checks the run's director: its long and short intros, the speed it imposes, the height bounds,
 * the camera offset per screen shape and the table of stages. Each test builds its own Corrida
 * with a director, puts the hero in a known state, moves simulated time on with Esperar (seconds)
 * or Tick (steps), then reads the director, the hero or the status. The order matters, since
 * routines only progress while time is advanced. The retry flag lives in static GameManager state
 * rather than in the Corrida instance.
 */
namespace Zorvalind.Tests.Game.Run;

public class DiretorTests
{
    [Fact]
    public void The_intro_turns_the_hero_to_the_track_attaches_his_controller_and_settles_the_camera()
    {
        using var corrida = new Corrida(diretor: true);
        var diretor = corrida.Diretor!;
        Assert.True(diretor.suspenderAceleracao);
        Assert.False(diretor.IniciouPartida());

        diretor.Iniciar();
        Assert.True(diretor.IniciouPartida());
        // 3.9 s and then 4.4 s bracket the end of the long intro: the hero is still turned at the
        // first reading and faces the track at the second.
        corrida.Esperar(3.9f);
        Assert.False(diretor.IniciouJogo());
        Assert.True(corrida.Jogador.Euler.Y > 1);

        corrida.Esperar(0.5f);
        Assert.True(diretor.IniciouJogo());
        Assert.Equal(0, corrida.Jogador.Euler.Y, 0.01f);
        Assert.IsType<TobrevaldeController>(corrida.Controlador);
        Assert.Equal(-22, diretor.cam!.Owner.Z, 0.5f);

        corrida.Esperar(3.2f);
        Assert.True(diretor.afastouCamera);
        Assert.True(corrida.Controlador!.Controlavel());
        // The camera follows in the physics hook, a step behind the body.
        Assert.Equal(diretor.cam.Owner.X - corrida.Jogador.X, diretor.cameraOffset.X, 0.2f);
    }

    [Fact]
    public void A_retry_takes_the_short_intro_and_the_flag_clears_three_seconds_into_the_run()
    {
        using var corrida = new Corrida(diretor: true);
        GameManager.SetTentarDeNovo(true);
        corrida.Diretor!.Iniciar();
        corrida.Esperar(0.9f);

        Assert.True(corrida.Diretor.IniciouJogo());
        Assert.Equal((-22f, 5.15f), (corrida.Diretor.cam!.Owner.Z, corrida.Diretor.cam.Owner.Y));
        Assert.True(GameManager.TentouDeNovo());
        // 0.9 s plus 3.1 s reaches 4 s. The read on the next line would return the flag if it were
        // still set, so false proves that it had cleared by itself.
        corrida.Esperar(3.1f);
        Assert.False(GameManager.GetAndResetTentarDeNovo());
    }

    [Fact]
    public void The_distance_is_the_speed_times_the_time_and_the_speed_rises_only_while_imposed()
    {
        using var corrida = new Corrida(diretor: true);
        corrida.SemObstaculos();
        // The first wait of 3.5 s stays under this interval of 4 s, so the speed holds at 10 and
        // the expected distance is simply 10 * 3.5 = 35.
        corrida.Diretor!.intervaloEntreAumentoDeVelocidade = 4;
        corrida.Correr();
        float inicio = corrida.Status.GetDistanciaPercorrida();
        corrida.Esperar(3.5f);

        float percorrida = corrida.Status.GetDistanciaPercorrida() - inicio;
        Assert.InRange(percorrida / (10 * 3.5f), 0.995f, 1.005f);

        corrida.Diretor.SuspenderAceleracao();
        corrida.Esperar(2);
        Assert.Equal(10, corrida.Diretor.velocidadeJogador);
        corrida.Diretor.RetomarAceleracao();
        // 0.6 s is far less than a whole interval, so the rise to 10.5 shows that resuming does
        // not start a fresh count of 4 s.
        corrida.Esperar(0.6f);
        Assert.Equal(10.5f, corrida.Diretor.velocidadeJogador);
    }

    [Theory]
    [InlineData(-0.5f, false, 1.5f)]
    [InlineData(12, false, 9)]
    [InlineData(-0.5f, true, -0.5f)]
    public void The_player_is_kept_within_the_height_bounds_unless_dead(float altura, bool morto, float esperada)
    {
        using var corrida = new Corrida(diretor: true);
        corrida.APe();
        // With the body off, physics does not move the hero, and a changed height can be put down
        // to the bounds.
        corrida.Corpo.Enabled = false;
        if (morto)
        {
            var obstaculo = Scene.Create("Caixote");
            obstaculo.Tag = PlayerStatus.TagObstaculo;
            corrida.Status.StartRoutine(corrida.Status.Colidiu(obstaculo));
            corrida.Tick();
            corrida.Status.NaoSalvar();
            corrida.Esperar(1.1f);
            Assert.True(corrida.Status.EstaMorto());
        }

        corrida.Jogador.Y = altura;
        corrida.Tick();

        Assert.Equal(esperada, corrida.Jogador.Y, 0.001f);
    }

    /// <summary>
    /// The aspect ratios are 1.4, 1.55 and 1.6. At 1.4 the offset goes from (7.15, 5.15, -22) to
    /// (7.15, 5.65, -25) and the ceiling from 14 to 15; at 1.6 nothing changes.
    /// </summary>
    [Theory]
    [InlineData(1120, 800, 0, 0.5f, -3, 1)]
    [InlineData(1240, 800, 1, 0.25f, -2, 0)]
    [InlineData(1280, 800, 0, 0, 0, 0)]
    public void Squarer_screens_see_the_run_from_further_back(int largura, int altura, float dx, float dy, float dz, float tetoSobe)
    {
        using var corrida = new Corrida(diretor: true, tela: (largura, altura));

        Assert.Equal(new Vector3(7.15f + dx, 5.15f + dy, -22 + dz), corrida.Diretor!.cameraOffset);
        Assert.Equal(14 + tetoSobe, corrida.Diretor.teto!.Y);
    }

    [Fact]
    public void The_stage_table_starts_a_routine_once_its_distance_is_passed_and_never_while_the_hero_is_dying()
    {
        using var corrida = new Corrida(diretor: true);
        corrida.APe();
        corrida.Corpo.Enabled = false;
        corrida.Jogador.X = 1399;
        corrida.Tick(3);
        Assert.False(corrida.Diretor!.noite);

        var obstaculo = Scene.Create("Caixote");
        obstaculo.Tag = PlayerStatus.TagObstaculo;
        corrida.Status.StartRoutine(corrida.Status.Colidiu(obstaculo));
        corrida.Jogador.X = 1401;
        corrida.Tick(3);
        Assert.False(corrida.Diretor.noite);

        // The hero still stands at 1401, so a stage passed while he was dying is held back, not
        // lost: it starts once he is saved.
        corrida.Status.SalvarJogador(false);
        corrida.Tick(3);
        Assert.True(corrida.Diretor.noite);
    }
}
