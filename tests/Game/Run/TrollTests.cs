namespace Zorvalind.Tests.Game.Run;

/// <summary>
/// The troll chase on a small scene: the director brings the troll in behind the hero and pins it there, the troll
/// leaps cracked bridges, swings at the hero's height in attack zones and sinks into the first crack after its release.
/// </summary>
public class TrollTests
{
    static TrollTests() => Controladores.Registrar<VeiculoDeTeste>();

    private const float Velocidade = 12;

    /// <summary>A troll of plain boxes: the bones, six one-second clips, its body resting at 4.1 and a club that reaches the hero.</summary>
    internal static SceneObject Modelo(float alcanceDoBastao = 8)
    {
        var troll = new SceneObject("Troll");
        troll.Add(new RigidBody { Mass = 1.4f, LockToPlane = true, Friction = 0 });
        troll.Add(new BoxCollider { Size = new Vector3(2, 4, 2), Center = new Vector3(0, -2.05f, 0), Layer = PhysicsLayer.Prop });
        var raiz = troll.AddChild("raiz");
        var pelvis = raiz.AddChild("pelvis");
        pelvis.AddChild("perna");
        var coluna = raiz.AddChild("coluna");
        var tronco = coluna.AddChild("coluna_1").AddChild("coluna_2");
        var bastao = tronco.AddChild("bastao");
        var colisor = bastao.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1, 1.2f, 1), Center = new Vector3(alcanceDoBastao, -3.1f, 0), Enabled = false });
        var clube = bastao.Add(new BastaoDoTroll { cc = colisor, audioS = bastao.Add(new AudioSource()), sonsDaPaulada = [Corrida.Clipe("paulada")] });
        var sombra = troll.AddChild("sombra");

        static Track Trilho(string osso) => new(osso, fase => BonePose.Rest with { Offset = new Vector3(0, fase, 0) });
        string[] ossos = ["raiz", "pelvis", "perna", "coluna", "coluna_1", "coluna_2", "bastao"];
        string[] ciclicos = [Troll.Correndo, Troll.Rindo, Troll.Pulando];
        var clipes = ciclicos.Select(nome => new AnimationClip(nome, 1, ClipEnd.Loop, [.. ossos.Select(Trilho)]))
            .Concat(Troll.Golpes.Select(nome => new AnimationClip(nome, 1, ClipEnd.Hold, [.. ossos.Select(Trilho)])));
        var animacao = troll.Add(new ClipPlayer { Clips = [.. clipes] });
        troll.Add(new Troll
        {
            raiz = raiz,
            coluna = coluna,
            pelvis = pelvis,
            bastaoDoTroll = clube,
            sombra = sombra,
            animacao = animacao,
            audioC = troll.Add(new AudioSource()),
            somAcertouAtaque = [Corrida.Clipe("acertou")],
            somErrouAtaque = [Corrida.Clipe("errou")],
            somRindo = [Corrida.Clipe("rindo", 1)],
            somResmungo = [Corrida.Clipe("resmungo")],
            somCaindo = [Corrida.Clipe("caindo")],
        });
        return troll;
    }

    private static SceneObject Gatilho(string tag, float x, float largura = 1)
    {
        var gatilho = Scene.Create(tag);
        (gatilho.Tag, gatilho.Position) = (tag, new Vector3(x, 0, 0));
        gatilho.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(largura, 1, 3), Center = new Vector3(0, 0.5f, 0) });
        return gatilho;
    }

    /// <summary>A run with the director in the ruins from the start, the troll coming at 20 m and released at 400.</summary>
    private static Corrida Perseguicao(float sai = 400)
    {
        var corrida = new Corrida(diretor: true, montar: static (c, cena) =>
        {
            c.Diretor!.troll = Modelo();
            c.Diretor.ponteDoTroll = cena.Add(new SceneObject("Ponte Solta").SetActive(false));
            c.Diretor.ponteDoTroll.Add(new AudioSource { Clip = Corrida.Clipe("desabando") });
            c.Diretor.musica = cena.Add("Musica").Add(new AudioSource { Volume = 0.5f });
        });
        var diretor = corrida.Diretor!;
        (diretor.ruinas, diretor.transicaoRuinas, diretor.transicaoEntraTroll, diretor.transicaoSaiTroll) = (true, 10, 20, sai);
        corrida.APe();
        corrida.Corpo.Enabled = false;
        return corrida;
    }

    // The hero runs at a steady pace, moved by hand so that nothing but the chase is in play.
    private static void Correr(Corrida corrida, float segundos)
    {
        for (int i = 0; i < (int)(segundos * Time.TicksPerSecond); i++)
        {
            corrida.Jogador.X += Velocidade * Time.Step;
            corrida.Tick();
        }
    }

    private static Troll Vivo(Corrida corrida) => corrida.Diretor!.troll!.Require<Troll>();

    private static float Recuo(Corrida corrida) => corrida.Jogador.X - corrida.Diretor!.troll!.X;

    [Fact]
    public void The_camera_turns_to_show_the_troll_close_in_from_15_to_8_only_while_the_hero_lives_and_then_stay_pinned_whatever_his_state()
    {
        using var corrida = Perseguicao();
        var diretor = corrida.Diretor!;
        var modelo = diretor.troll;
        var adiante = Scene.Spawn(Corrida.Obstaculo("Longe"), new Vector3(40, 0, 0), Quaternion.Identity);
        var perto = Scene.Spawn(Corrida.Obstaculo("Perto"), new Vector3(23, 0, 0), Quaternion.Identity);
        // Obstacles wait in their pools until they are placed.
        corrida.Tick();
        adiante.SetActive(true);
        perto.SetActive(true);
        Correr(corrida, 1);
        Assert.False(diretor.temTroll);

        corrida.Jogador.X = 20.5f;
        corrida.Tick();
        Assert.True(diretor.temTroll && diretor.liberouTroll);
        Assert.False(adiante.ActiveSelf);
        Assert.True(perto.ActiveSelf);

        // The lead falls at 2 a second from 7.15 to exactly -1, and only then the troll comes, 15 behind.
        Correr(corrida, 4);
        Assert.InRange(diretor.cameraOffset.X, -0.95f, 0);
        Assert.Same(modelo, diretor.troll);
        Correr(corrida, 0.1f);
        Assert.Equal(-1, diretor.cameraOffset.X);
        Assert.NotSame(modelo, diretor.troll);
        Assert.Same(corrida.Jogador, Vivo(corrida).jogador);
        Assert.Same(diretor.ponteDoTroll, Vivo(corrida).ponteSolta);
        Assert.InRange(Recuo(corrida), 14.8f, 15);
        Assert.Equal(4.1f, diretor.troll!.Y, 0.1f);

        Correr(corrida, 3);
        Assert.InRange(Recuo(corrida), 11.9f, 12.2f);

        // While he is dying the troll is left where it is, and the approach takes up again where it stopped.
        corrida.Status.StartRoutine(corrida.Status.Colidiu(Scene.Create("Pedra")));
        Assert.True(corrida.Status.Morrendo());
        float onde = diretor.troll.X;
        Correr(corrida, 1);
        Assert.Equal(onde, diretor.troll.X, 0.01f);
        corrida.Status.SalvarJogador(false);
        Correr(corrida, 1);
        Assert.True(corrida.Status.Revivendo());
        Assert.Equal(onde, diretor.troll.X, 0.01f);
        corrida.Esperar(3);
        Assert.False(corrida.Status.Revivendo());
        float recuoAoVoltar = Recuo(corrida);
        Correr(corrida, 2);
        Assert.Equal(recuoAoVoltar - 2, Recuo(corrida), 0.1f);

        // Pinned just under 8 behind, dying or not; once the hero has come to a stop, it laughs.
        Correr(corrida, 3);
        Assert.InRange(Recuo(corrida), 7.95f, 8);
        Assert.False(Vivo(corrida).animacao!.IsPlaying(Troll.Rindo));
        corrida.Status.StartRoutine(corrida.Status.Colidiu(Scene.Create("Pedra")));
        corrida.Corpo.Velocity = Vector3.Zero;
        Correr(corrida, 1);
        Assert.True(corrida.Status.Morrendo());
        Assert.InRange(Recuo(corrida), 7.95f, 8);
        Assert.True(Vivo(corrida).animacao!.IsPlaying(Troll.Rindo));
    }

    [Fact]
    public void Released_it_leaps_no_more_but_sinks_into_the_next_crack_with_the_loose_bridge_and_the_camera_turns_back_ahead()
    {
        using var corrida = Perseguicao(sai: 300);
        var diretor = corrida.Diretor!;
        corrida.Jogador.X = 20.5f;
        Correr(corrida, 12);
        Assert.True(diretor.temTroll);
        var troll = Vivo(corrida);
        Assert.InRange(Recuo(corrida), 7.95f, 8);

        // A crack before the release is only leapt.
        var antes = Gatilho(Troll.TagPonte, corrida.Jogador.X + 2);
        Correr(corrida, 1.2f);
        Assert.True(troll.pulando);
        Assert.True(troll.rBody!.Velocity.Y > 0 || diretor.troll!.Y > 5);
        Correr(corrida, 1.5f);
        Assert.False(troll.pulando);
        Assert.True(antes.ActiveSelf);
        Assert.False(troll.GetCaiuNaRachadura());

        corrida.Jogador.X = 301;
        corrida.Tick();
        Assert.False(diretor.temTroll);
        Assert.True(troll.cairNaRachadura);
        Correr(corrida, 1);
        var ponte = Gatilho(Troll.TagPonte, corrida.Jogador.X + 2);
        Correr(corrida, 1.2f);
        Assert.True(troll.GetCaiuNaRachadura());
        Assert.False(ponte.ActiveSelf);
        var solta = diretor.ponteDoTroll!;
        Assert.True(solta.ActiveSelf);
        Assert.Equal(ponte.Position, solta.Position);
        Assert.True(solta.Require<AudioSource>().IsPlaying);
        Assert.True(troll.rBody.IsKinematic);

        // It sinks to within a unit of two under the bridge and stays; the span goes 3 s after.
        Correr(corrida, 2);
        Assert.InRange(diretor.troll!.Y, -3, -1);
        float fundo = diretor.troll.X;
        Correr(corrida, 0.4f);
        Assert.Equal(fundo, diretor.troll.X, 0.01f);
        Assert.True(solta.Exists());
        Correr(corrida, 0.8f);
        Assert.False(solta.Exists());
        Correr(corrida, 1.7f);
        Assert.True(diretor.troll.Exists());

        // One second after the fall, the lead climbs back at 2 a second to exactly 7.15; the tune starts again, quicker.
        Assert.Equal(7.15f, diretor.cameraOffset.X);
        Assert.Equal(1.2f, diretor.musica!.Pitch);
    }

    /// <summary>A troll behind a hero who stands still, an attack zone under it and the hero at a height.</summary>
    private static (Corrida Corrida, Troll Troll) Golpe(float altura, bool alcanca = true, bool veiculo = false)
    {
        var corrida = new Corrida(diretor: true, montar: (c, cena) =>
        {
            var troll = cena.Add(Modelo(alcanca ? 8 : 20));
            troll.Position = new Vector3(-8, 4.1f, 0);
        });
        if (veiculo) corrida.Status.SetPlayerController(nameof(VeiculoDeTeste), false);
        else corrida.APe();
        corrida.Corpo.Enabled = false;
        corrida.Jogador.Y = altura;
        var troll = Scene.FindComponent<Troll>()!;
        troll.jogador = corrida.Jogador;
        corrida.Tick();
        return (corrida, troll);
    }

    [Theory]
    [InlineData(1, Troll.GolpeandoBaixo)]
    [InlineData(3.9f, Troll.GolpeandoBaixo)]
    [InlineData(4, Troll.GolpeandoMedio)]
    [InlineData(8, Troll.GolpeandoMedio)]
    [InlineData(8.1f, Troll.GolpeandoAlto)]
    public void An_attack_zone_starts_a_swing_at_the_heros_height_with_the_legs_running_on(float altura, string esperado)
    {
        var (corrida, troll) = Golpe(altura, alcanca: false);
        using var _ = corrida;
        Gatilho(Troll.TagAtaque, -8);
        corrida.Esperar(0.3f);
        Assert.True(troll.golpeando);
        Assert.True(troll.bastaoDoTroll!.cc!.Enabled);
        var animacao = troll.animacao!;
        Assert.All(Troll.Golpes, nome => Assert.Equal(nome == esperado, animacao.IsPlaying(nome)));
        Assert.Equal(1, animacao[esperado].Weight, 0.01f);
        Assert.Equal(0.75f, animacao[esperado].Speed);

        // The swing moves only the upper spine and what hangs from it; the run keeps the legs and the lower spine.
        var perna = troll.Owner.Descendant("perna")!;
        var bastao = troll.Owner.Descendant("bastao")!;
        float fase(SceneObject osso) => osso.LocalPosition.Y;
        Assert.Equal(animacao[Troll.Correndo].Time % 1, fase(perna), 0.05f);
        Assert.Equal(animacao[esperado].Time, fase(bastao), 0.05f);
    }

    [Fact]
    public void A_swing_that_misses_grumbles_its_miss_and_the_next_may_start_two_and_a_half_seconds_on()
    {
        var (corrida, troll) = Golpe(1, alcanca: false);
        using var _ = corrida;
        Gatilho(Troll.TagAtaque, -8);
        corrida.Tick();
        Assert.False(troll.podeGolpear);
        corrida.Esperar(1.3f);
        Assert.False(troll.bastaoDoTroll!.cc!.Enabled);
        Assert.True(troll.golpeando);
        corrida.Esperar(0.3f);
        Assert.False(troll.golpeando);
        troll.audioC!.Stop();
        corrida.Esperar(1);
        Assert.True(troll.podeGolpear);
        Assert.Equal("errou", troll.audioC.Clip?.Name);
        Assert.False(corrida.Status.Morrendo());

        // The miss waits for a busy source: a grumble that is playing is not cut short.
        Gatilho(Troll.TagAtaque, -7.5f);
        corrida.Tick();
        corrida.Esperar(2.4f);
        troll.TocarSom(TipoSomTroll.RESMUNGO, true);
        corrida.Esperar(0.2f);
        Assert.True(troll.podeGolpear);
        Assert.Equal("resmungo", troll.audioC.Clip?.Name);
    }

    [Fact]
    public void The_club_hits_once_a_swing_on_a_vehicle_it_costs_one_point_and_after_a_hit_no_miss_is_heard()
    {
        var (corrida, troll) = Golpe(1, veiculo: true);
        using var _ = corrida;
        var veiculo = (VeiculoDeTeste)corrida.Controlador!;
        Gatilho(Troll.TagAtaque, -8);
        corrida.Esperar(2.6f);
        Assert.Equal(2, veiculo.GetResistencia());
        Assert.True(troll.podeGolpear);
        Assert.Equal("acertou", troll.audioC!.Clip?.Name);
        Assert.Equal("paulada", troll.bastaoDoTroll!.audioS!.Clip?.Name);

        // A second swing, a second point.
        Gatilho(Troll.TagAtaque, -7.5f);
        corrida.Esperar(2.6f);
        Assert.Equal(1, veiculo.GetResistencia());
    }

    [Fact]
    public void On_foot_the_blow_is_fatal_and_the_troll_laughs_while_the_hero_dies()
    {
        var (corrida, troll) = Golpe(1);
        using var _ = corrida;
        corrida.Corpo.Velocity = new Vector3(Velocidade, 0, 0);
        Gatilho(Troll.TagAtaque, -8);
        corrida.Esperar(0.5f);
        Assert.True(corrida.Status.Morrendo());
        Assert.True(troll.acertouGolpe);
        // The club is no wall: the blow itself stops him.
        Assert.Equal(0, corrida.Corpo.Velocity.X);
        corrida.Esperar(3);
        Assert.True(troll.animacao!.IsPlaying(Troll.Rindo));
        // Laugh after laugh while he lies there: a one-second laugh, a second's rest, and again.
        int risadas = 0;
        bool tocava = false;
        for (int i = 0; i < 6 * Time.TicksPerSecond; i++)
        {
            corrida.Tick();
            bool toca = troll.audioC!.IsPlaying && troll.audioC.Clip?.Name == "rindo";
            if (toca && !tocava) risadas++;
            tocava = toca;
        }
        Assert.InRange(risadas, 2, 3);
    }

    [Fact]
    public void In_the_air_it_ignores_bridges_and_zones_and_what_stands_in_its_way_is_smashed()
    {
        var (corrida, troll) = Golpe(1, alcanca: false);
        using var _ = corrida;
        troll.SetCairNaRachadura(true);
        troll.StartRoutine(troll.Pular());
        corrida.Tick(3);
        var ponte = Gatilho(Troll.TagPonte, -8, 6);
        Gatilho(Troll.TagAtaque, -8, 6);
        corrida.Esperar(0.2f);
        Assert.False(troll.golpeando || troll.GetCaiuNaRachadura());
        Assert.True(ponte.ActiveSelf);

        var obstaculo = Scene.Spawn(Corrida.Obstaculo("Coluna", altura: 3), new Vector3(-4, 0, 0), Quaternion.Identity);
        corrida.Tick();
        obstaculo.SetActive(true);
        corrida.Esperar(1.2f);
        Assert.False(troll.pulando);
        troll.Owner.X = -5;
        corrida.Esperar(0.5f);
        Assert.False(obstaculo.Require<BoxCollider>().Enabled);
    }
}
