/*
 * Checks the run's visual and sound effects: named particles, the opening burst, the player's
 * shadow, the LED mask and several small animators. Each test adds its objects through the montar
 * callback while the Corrida is being built, finds them again by name with Scene.Find, and
 * advances time before reading transforms, materials, lights or sources. Seeds are passed where a
 * result depends on chance, so those runs repeat. Rates are checked with a small tolerance, since
 * they add up over discrete steps.
 */
namespace Zorvalind.Tests.Game.Run;

public class EfeitosTests
{
    [Fact]
    public void A_named_effect_has_one_copy_which_the_next_call_moves_and_an_unknown_name_only_logs()
    {
        var linhas = new List<string>();
        // Log.Written is static and outlives the test, so the handler is a named local function
        // that the finally block can remove.
        void Anotar(LogLevel _, string linha) => linhas.Add(linha);
        Log.Written += Anotar;
        try
        {
            using var corrida = new Corrida(montar: static (_, cena) => cena.Add("Efeitos").Add(new ParticleHelper
            {
                particulas =
                [
                    new ParticulasRef { nome = NomeParticulas.EXPLOSION, particula = new SceneObject("Explosao") },
                    new ParticulasRef { nome = NomeParticulas.EXPLOSION, particula = new SceneObject("Outra explosao") },
                ],
            }));
            var efeitos = ParticleHelper.Instance!;
            // The listed objects are not in the scene until an effect is first asked for.
            Assert.Null(Scene.Find("Explosao"));

            efeitos.EmitirParticula(NomeParticulas.EXPLOSION, new Vector3(5, 1, 0));
            efeitos.EmitirParticula(NomeParticulas.EXPLOSION, new Vector3(9, 2, 0));
            efeitos.EmitirParticula(NomeParticulas.HIT_WHITE, new Vector3(9, 2, 0));

            // The filter matches both names, Explosao and Outra explosao, so Single proves two
            // things: the second call moved the existing copy instead of adding one, and the
            // duplicate entry for the same name was not spawned.
            Assert.Equal(new Vector3(9, 2, 0), Assert.Single(Scene.Roots, static o => o.Name.Contains("xplosao", StringComparison.Ordinal)).Position);
            // Three calls give three lines; the one for HIT_WHITE, which has no entry, is logged
            // as well and does not throw.
            Assert.Equal(3, linhas.Count(static l => l == "chamando particula"));
        }
        finally
        {
            Log.Written -= Anotar;
        }
    }

    [Fact]
    public void The_burst_at_the_start_fires_once_for_the_player()
    {
        using var corrida = new Corrida(montar: static (_, cena) =>
        {
            var explosao = cena.Add("Explosao", new Vector3(20, 1, 0));
            explosao.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1, 4, 4) });
            var poeira = explosao.AddChild("Poeira").SetActive(false);
            explosao.Add(new ExplosaoDeInicioDeJogo { sprayDePoeira = poeira });
        });
        var explosao = Scene.Find("Explosao")!;
        var componente = explosao.Require<ExplosaoDeInicioDeJogo>();
        // Another trigger placed right on the burst must not set it off; only the player does.
        var bola = Scene.Create("Bola");
        bola.Add(new SphereCollider { IsTrigger = true });
        bola.Position = explosao.Position;
        corrida.Tick();
        Assert.False(componente.Iniciou);

        corrida.Jogador.Position = explosao.Position;
        corrida.Tick();
        Assert.True(componente.Iniciou);
        Assert.True(componente.sprayDePoeira!.ActiveSelf);

        // Switching the dust off by hand makes a second firing visible. The hero leaves for two
        // steps and comes back, which is a new entry into the trigger, yet the dust must stay off.
        componente.sprayDePoeira.SetActive(false);
        corrida.Jogador.Position = new Vector3(0, 1, 0);
        corrida.Tick(2);
        corrida.Jogador.Position = explosao.Position;
        corrida.Tick(2);
        Assert.False(componente.sprayDePoeira.ActiveSelf);
    }

    // The player's capsule reaches 1 below him; the shadow lies at 0.01.
    [Theory]
    [InlineData(1, 0, 1.495f)]
    [InlineData(3.5f, -2.49f, 2.745f)]
    public void The_shadow_follows_the_player_and_spreads_as_he_rises(float altura, float z, float escala)
    {
        using var corrida = new Corrida(montar: static (corrida, cena) =>
        {
            var sombra = cena.Add("Sombra", new Vector3(0, 0.01f, 0));
            sombra.LocalScale = new Vector3(1, 1, 1);
            sombra.Add(new SombraDoJogador { jogador = corrida.Jogador });
        });
        corrida.Corpo.Enabled = false;
        var sombra = Scene.Find("Sombra")!;
        // The expected values fit two rules. The scale is 1 plus half the height above the shadow:
        // at 3.5 that is 1 + 3.49 / 2 = 2.745. The shadow also shifts back by the gap under his
        // feet: 3.5 - 1 - 0.01 = 2.49, hence z -2.49. Standing at height 1 there is no gap and z
        // stays about 0.
        corrida.Jogador.Position = new Vector3(7, altura, 0);
        corrida.Tick();

        Assert.Equal(7, sombra.X);
        Assert.Equal(z, sombra.Z, 0.05f);
        Assert.Equal(escala, sombra.LocalScale.X, 0.05f);
    }

    [Fact]
    public void The_led_mask_changes_face_after_its_delay()
    {
        using var corrida = new Corrida(seed: 2, montar: static (_, cena) =>
        {
            var mascara = cena.Add("Mascara");
            var malha = mascara.Add(new MeshRenderer());
            mascara.Add(new MascaraLED { delayTrocaFace = 1, meshRendr = malha });
        });
        var malha = Scene.Find("Mascara")!.Require<MeshRenderer>();
        // Just short of the 1 s delay, so the first face, at offset zero, must still be showing.
        corrida.Esperar(0.9f);
        Assert.Equal(Vector2.Zero, malha.SharedMaterial.TextureOffset);

        // Each wait of 1.05 s is longer than the delay. A set is used because a face may come up
        // again: more than one must appear in twelve looks, and each must be a corner of the two
        // by two sheet.
        var vistas = new HashSet<Vector2>();
        for (int i = 0; i < 12; i++)
        {
            corrida.Esperar(1.05f);
            vistas.Add(malha.OwnMaterial.TextureOffset);
        }
        Assert.True(vistas.Count > 1);
        Assert.All(vistas, face => Assert.Contains(face, (Vector2[])[new(0, 0), new(0, 0.5f), new(0.5f, 0), new(0.5f, 0.5f)]));
    }

    [Fact]
    public void The_small_effects_scroll_grow_fade_flicker_and_step_at_their_rates()
    {
        using var corrida = new Corrida(seed: 3, montar: static (_, cena) =>
        {
            var rolante = cena.Add("Rolante");
            rolante.Add(new MeshRenderer());
            rolante.Add(new AnimarUV { uvX = 0.5f, uvY = -1 });
            var parado = cena.Add("Parado");
            parado.Add(new MeshRenderer());
            parado.Add(new AnimarUV());
            var bolha = cena.Add("Bolha");
            bolha.LocalScale = Vector3.One;
            bolha.Add(new MeshRenderer());
            bolha.Add(new AnimarEscalaEAlfa { velEscala = 2, velAlfa = -0.5f });
            cena.Add("Lampada").Add(new LuzQuePisca { luz = cena.Add("Luz").Add(new Light { Intensity = 5 }) });
            var pes = cena.Add("Pes");
            pes.Add(new Pegadas { audioS = pes.Add(new AudioSource()), pegadas = [Corrida.Clipe("passo", 0.1f)], pitch = 1.2f, volume = 0.4f });
            var mudo = cena.Add("Mudo");
            mudo.Add(new Pegadas { audioS = mudo.Add(new AudioSource()) });
        });
        var luz = Scene.Find("Luz")!.Require<Light>();
        var parado = Scene.Find("Parado")!.Require<MeshRenderer>();
        // Taken before time moves, so the later Same check can show that a renderer with no scroll
        // rate kept the very same material instance.
        var compartilhado = parado.SharedMaterial;
        corrida.Esperar(1);

        // One second of each rate; a rate of 0 leaves the shared material alone.
        var uv = Scene.Find("Rolante")!.Require<MeshRenderer>().SharedMaterial.TextureOffset;
        Assert.Equal(0.5f, uv.X, 0.03f);
        Assert.Equal(-1, uv.Y, 0.03f);
        Assert.Same(compartilhado, parado.SharedMaterial);
        var bolha = Scene.Find("Bolha")!;
        // The scale starts at 1 and grows by 2 a second, giving 3 after one second; the alpha
        // falls from 1 by 0.5 to 0.5.
        Assert.Equal(3, bolha.LocalScale.X, 0.05f);
        Assert.Equal(0.5f, bolha.Require<MeshRenderer>().SharedMaterial.Alpha, 0.03f);

        var vistas = new HashSet<float>();
        for (int i = 0; i < 10; i++)
        {
            // The light was built with intensity 5, so a value between 0 and 1 shows that the
            // flicker replaces the intensity instead of scaling around it.
            Assert.InRange(luz.Intensity, 0, 1);
            vistas.Add(luz.Intensity);
            corrida.Esperar(0.1f);
        }
        Assert.True(vistas.Count > 5);

        var pes = Scene.Find("Pes")!.Require<Pegadas>();
        // Pitch and volume are already on the source before any step is sounded, so they are set
        // ahead of EmitirSom.
        Assert.Equal((1.2f, 0.4f), (pes.audioS!.Pitch, pes.audioS.Volume));
        pes.EmitirSom();
        Assert.Equal("passo", pes.audioS.Clip!.Name);
        Assert.True(pes.audioS.IsPlaying);
        var mudo = Scene.Find("Mudo")!.Require<Pegadas>();
        // With no clips given, a step must pass quietly: no exception, and the source does not
        // start.
        mudo.EmitirSom();
        Assert.False(mudo.audioS!.IsPlaying);
    }
}
