/*
 * Checks the hero's spoken lines: which one wins when two compete, which category a controller
 * raps, and how SonsPontuais plays a sound from a model. Most tests speak through corrida.Voz or
 * the static methods of FalasTobrevalde, then read the clip on the voice's own AudioSource, where
 * the clip's name tells which line was chosen. An ordinary line needs silence to be heard, so the
 * tests wait or stop the source between lines.
 */
namespace Zorvalind.Tests.Game.Run;

public class FalasTests
{
    /// <summary>
    /// Runs once before the first test of the class. SetPlayerController picks a controller by
    /// name, so the test mount has to be registered by then.
    /// </summary>
    static FalasTests() => Controladores.Registrar<MontariaDeTeste>();

    private static AudioSource Fonte(Corrida corrida) => corrida.Voz.Owner.Require<AudioSource>();

    [Fact]
    public void An_ordinary_line_is_dropped_while_the_hero_speaks_and_an_urgent_one_cuts_in()
    {
        using var corrida = new Corrida();
        var fonte = Fonte(corrida);
        corrida.Voz.Falar(TipoDeFalaTobrevalde.PULAR);
        Assert.Equal("pular", fonte.Clip!.Name);

        corrida.Voz.Falar(TipoDeFalaTobrevalde.RIMAR);
        Assert.Equal("pular", fonte.Clip.Name);

        corrida.Voz.FalarImediatamente(TipoDeFalaTobrevalde.MORRENDO);
        Assert.Equal("morrendo", fonte.Clip.Name);
        Assert.True(fonte.IsPlaying);

        // Gives the dying line time to end; while it played, the ordinary rap below would be
        // dropped as the earlier one was.
        corrida.Esperar(0.6f);
        corrida.Voz.Falar(TipoDeFalaTobrevalde.RIMAR, 0.4f);
        Assert.Equal(("rima", 0.4f), (fonte.Clip.Name, fonte.Volume));
    }

    [Fact]
    public void A_category_without_clips_plays_silence_and_still_cuts_the_line_off()
    {
        using var corrida = new Corrida();
        corrida.Voz.Falar(TipoDeFalaTobrevalde.PULAR);

        corrida.Voz.FalarImediatamente(TipoDeFalaTobrevalde.ZOAR_TROLL);

        Assert.False(FalasTobrevalde.Falando());
        Assert.Null(Fonte(corrida).Clip);
    }

    /// <summary>
    /// The category is looked up by the controller's class name as text, so renaming a class will
    /// not show up here as a compile error.
    /// </summary>
    [Theory]
    [InlineData("TapeteVoadorController", TipoDeFalaTobrevalde.RIMAR_TAPETE)]
    [InlineData("JumentoRebaixadoController", TipoDeFalaTobrevalde.RIMAR_JUMENTO)]
    [InlineData("CameloController", TipoDeFalaTobrevalde.RIMAR)]
    [InlineData("NuvemController", TipoDeFalaTobrevalde.RIMAR)]
    [InlineData("TobrevaldeController", TipoDeFalaTobrevalde.RIMAR)]
    public void A_vehicle_raps_its_own_lines_and_the_rest_rap_the_ordinary_ones(string controlador, TipoDeFalaTobrevalde categoria) =>
        Assert.Equal(categoria, FalasTobrevalde.CategoriaDoControlador(controlador));

    [Fact]
    public void Rapping_on_foot_always_gives_the_ordinary_raps_and_without_a_voice_nothing()
    {
        using var corrida = new Corrida();
        corrida.APe();
        for (int i = 0; i < 6; i++)
        {
            FalasTobrevalde.Rimar();
            Assert.Equal("rima", Fonte(corrida).Clip!.Name);
            // Each pass starts from silence, so all six raps are really chosen anew instead of
            // being dropped behind the previous one.
            Fonte(corrida).Stop();
        }

        // The tick lets the destruction take effect. The call after it has no result to check: the
        // test passes if it does not throw.
        corrida.Voz.Owner.Destroy();
        corrida.Tick();
        FalasTobrevalde.Rimar();
    }

    [Fact]
    public void A_vehicle_model_with_sounds_gives_the_hero_its_line_as_he_mounts()
    {
        using var corrida = new Corrida();
        // The jump line is still fresh when he mounts, so hearing the model's clip afterwards
        // shows that mounting cuts in.
        corrida.Voz.Falar(TipoDeFalaTobrevalde.PULAR);
        var modelo = Scene.Create("Tapete");
        modelo.Add(new SonsPontuais { audioClips = [Corrida.Clipe("uhul")] });

        corrida.Status.SetPlayerController(nameof(MontariaDeTeste), false);
        ((MontariaDeTeste)corrida.Controlador!).Montar(modelo);
        corrida.Tick();

        Assert.Equal("uhul", Fonte(corrida).Clip!.Name);
    }

    [Theory]
    [InlineData(TocarSomAoCriar.NORMAL, true, 1)]
    [InlineData(TocarSomAoCriar.AT_POINT, false, 1)]
    [InlineData(TocarSomAoCriar.NAO_TOCAR, false, 0)]
    public void An_object_with_sounds_plays_one_on_its_own_source_or_as_a_one_shot_or_not_at_all_when_it_starts(
        TocarSomAoCriar modo, bool naFonte, int tocados)
    {
        using var corrida = new Corrida();
        int comecados = 0;
        // Counting starts by clip name catches the one-shot too, which leaves the object's own
        // source idle: AT_POINT gives one start but no playing source.
        Audio.Started += clipe => comecados += clipe.Name == "blim" ? 1 : 0;
        var modelo = new SceneObject("Sino");
        modelo.Add(new AudioSource());
        modelo.Add(new SonsPontuais { tocarQuandoCriar = modo, audioClips = [Corrida.Clipe("blim")] });

        var sino = Scene.Spawn(modelo, Vector3.Zero, Quaternion.Identity);
        corrida.Tick();

        // The pattern gives false when the source has no clip, so the silent modes need no
        // separate null check.
        Assert.Equal(naFonte, sino.Require<AudioSource>() is { IsPlaying: true, Clip.Name: "blim" });
        Assert.Equal(tocados, comecados);
    }
}
