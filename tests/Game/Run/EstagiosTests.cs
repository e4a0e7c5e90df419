namespace Zorvalind.Tests.Game.Run;

/// <summary>The stages of a run: the night and its moon, dawn over the desert, the sandstorm, the cave's light and the places' music.</summary>
public class EstagiosTests
{
    private static readonly Color Dia = new(0.66f, 0.63f, 0.78f), Sol = new(0.4f, 0.38f, 0.2f);

    /// <summary>A run whose director has a sun, a moon, the night and desert backdrops, the storm's fog and a music source.</summary>
    private static (Corrida Corrida, GameManager Diretor) Estagios()
    {
        var corrida = new Corrida(diretor: true, montar: static (c, cena) =>
        {
            var diretor = c.Diretor!;
            (diretor.corDaNoite, diretor.corDaLua) = (new Color(0.3f, 0.31f, 0.56f), new Color(0.16f, 0.18f, 0.3f));
            (diretor.corDaCaverna, diretor.corDoSolCaverna) = (new Color(0.36f, 0.3f, 0.52f), new Color(0.12f, 0.2f, 0.26f));
            diretor.sol = cena.Add("Sol").Add(new Light { Color = Sol });
            diretor.lua = cena.Add(new SceneObject("Lua") { LocalPosition = new Vector3(0, 20, 50) }.SetActive(false));
            var noite = cena.Add(new SceneObject("Noite").SetActive(false));
            noite.Add(new MeshRenderer { SharedMaterial = new Material { Blend = Blend.Alpha } });
            diretor.bgNoite = noite;
            diretor.materialNoiteVertexLit = new Material();
            diretor.bgDeserto = cena.Add(new SceneObject("Deserto").SetActive(false));
            var fog = cena.Add(new SceneObject("Fog") { LocalPosition = new Vector3(0, 12, 0) }.SetActive(false));
            diretor.fogDeserto = fog;
            diretor.musica = cena.Add("Musica").Add(new AudioSource { Volume = 0.5f });
            diretor.musicaDoDeserto = new AudioClip("deserto", 30, static _ => { });
        });
        corrida.APe();
        corrida.Corpo.Enabled = false;
        Scene.Lighting.Ambient = Dia;
        return (corrida, corrida.Diretor!);
    }

    private static void Em(Corrida corrida, float metros, float segundos)
    {
        corrida.Jogador.X = metros;
        corrida.Tick((int)(segundos * Time.TicksPerSecond));
    }

    [Fact]
    public void Night_falls_over_four_seconds_with_the_moon_and_dawn_brings_the_day_back_with_the_desert_and_its_music()
    {
        var (corrida, diretor) = Estagios();
        using var _ = corrida;
        Em(corrida, 1401, 2);
        Assert.True(diretor.noite && diretor.lua!.ActiveSelf && diretor.bgNoite!.ActiveSelf);
        Assert.InRange(Scene.Lighting.Ambient.B, diretor.corDaNoite.B, Dia.B - 0.05f);
        Assert.InRange(diretor.bgNoite.Require<MeshRenderer>().Tint.A, 0.3f, 0.7f);

        Em(corrida, 1402, 2.5f);
        Assert.Equal(diretor.corDaNoite.R, Scene.Lighting.Ambient.R, 0.01f);
        Assert.Equal(diretor.corDaLua.G, diretor.sol!.Color.G, 0.01f);
        Assert.Same(diretor.materialNoiteVertexLit, diretor.bgNoite.Require<MeshRenderer>().SharedMaterial);

        // The moon rises 1.3 a second through the night, and is gone once it is up at 90: dawn finds none to take away.
        Assert.InRange(diretor.lua.Y, 20 + 1.3f * 4.4f, 20 + 1.3f * 4.5f);
        diretor.lua.Y = 89.99f;
        corrida.Tick(2);
        Assert.True(diretor.noite);
        Assert.False(diretor.lua.Exists());

        // Dawn: the moon goes at once, the desert shows after six seconds, the day is back four seconds later.
        Em(corrida, 2801, 1);
        Assert.Equal(1, diretor.indiceMapas);
        Assert.False(diretor.noite || diretor.lua.Exists());
        Assert.False(diretor.bgDeserto!.ActiveSelf);
        Em(corrida, 2802, 6);
        Assert.True(diretor.bgDeserto.ActiveSelf);
        Em(corrida, 2803, 4.5f);
        Assert.Equal(Dia.R, Scene.Lighting.Ambient.R, 0.01f);
        Assert.False(diretor.bgNoite.Exists());

        // The desert's tune came in eight seconds after dawn, faster and a little louder.
        Assert.Same(diretor.musicaDoDeserto, diretor.musica!.Clip);
        Assert.Equal((1.3f, 0.7f), (diretor.musica.Pitch, diretor.musica.Volume));
    }

    [Fact]
    public void The_sandstorm_lowers_its_fog_and_blows_sand_and_its_end_lifts_the_fog_and_stops_the_sand()
    {
        var (corrida, diretor) = Estagios();
        using var _ = corrida;
        var areia = Scene.Create("Areia");
        var particulas = areia.AddChild("Particulas").Add(new ParticleEmitter());
        areia.Add(new TempestadeAreia { pe = particulas });
        corrida.Tick();

        Em(corrida, 5201, 13);
        Assert.True(diretor.tempestadeDeAreia && TempestadeAreia.ativa);
        Assert.Equal(0.69f, diretor.fogDeserto!.LocalPosition.Y, 0.0001f);
        Em(corrida, 5202, 2.1f);
        Assert.True(particulas.Owner.ActiveSelf);

        Em(corrida, 6501, 12);
        Assert.False(diretor.tempestadeDeAreia || TempestadeAreia.ativa);
        Assert.Equal(12, diretor.fogDeserto.LocalPosition.Y, 0.0001f);
        Assert.True(diretor.fogDeserto.ActiveSelf);
        Em(corrida, 6502, 2.1f);
        Assert.False(particulas.Owner.ActiveSelf);
    }

    [Fact]
    public void The_cave_darkens_twelve_seconds_in_and_the_ruins_bring_back_the_day_and_their_backdrop()
    {
        var (corrida, diretor) = Estagios();
        using var _ = corrida;
        diretor.corDoDia = Dia;
        diretor.corDoSol = Sol;
        Em(corrida, 7101, 11.5f);
        Assert.True(diretor.caverna);
        Assert.Equal(Dia.R, Scene.Lighting.Ambient.R, 0.001f);
        Em(corrida, 7102, 1.6f);
        Assert.Equal(diretor.corDaCaverna.R, Scene.Lighting.Ambient.R, 0.02f);

        var ruinas = Scene.Create("Ruinas");
        ruinas.SetActive(false);
        diretor.bgRuinas = ruinas;
        Em(corrida, 8001, 1);
        Assert.True(diretor.ruinas && ruinas.ActiveSelf && !diretor.bgDeserto!.ActiveSelf);
        Assert.Equal(3, diretor.indiceMapas);
        Em(corrida, 8002, 12.5f);
        Assert.Equal(Dia.R, Scene.Lighting.Ambient.R, 0.01f);
    }

    [Fact]
    public void The_ruins_tune_starts_as_soon_as_the_old_one_is_out_and_fades_in_to_half_volume_and_the_troll_quickens_it()
    {
        var (corrida, diretor) = Estagios();
        using var _ = corrida;
        var musica = diretor.musica!;
        diretor.musicaDasRuinas = new AudioClip("ruinas", 60, static _ => { });
        musica.Play(new AudioClip("caverna", 60, static _ => { }));
        musica.Volume = 0;

        // Silent already, the fade out ends at its first test: the ruins' tune plays before the frame's rest.
        var fase = diretor.AtivarTrilhaDasRuinas(0);
        Assert.True(fase.MoveNext());
        Assert.Same(diretor.musicaDasRuinas, musica.Clip);
        Assert.True(musica.IsPlaying);
        Assert.Equal((1f, 0f), (musica.Pitch, musica.Volume));
        while (fase.MoveNext()) corrida.Tick();
        Assert.Equal(0.5f, musica.Volume);

        // The troll comes: the same take goes on, slower to fade, a little faster and softer.
        diretor.StartRoutine(diretor.AtivarTrilhaDasRuinas(1));
        corrida.Esperar(1);
        Assert.True(musica.IsPlaying);
        Assert.InRange(musica.Volume, 0.39f, 0.41f);
        corrida.Esperar(6.5f);
        Assert.Equal((1.1f, 0.4f), (musica.Pitch, musica.Volume));
        Assert.Same(diretor.musicaDasRuinas, musica.Clip);
    }
}
