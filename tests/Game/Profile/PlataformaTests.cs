/*
 * Tests the parts that depend on platform and settings: options, frame rate, store flavour,
 * product identifiers, small conversions and the developer's screenshot key. Most of them act
 * through static state such as Device, Audio and Configuracoes.Fonte, which a Jogo resets around
 * each test. A setting is given by replacing Fonte with a function from key to text, where null
 * means not set, and this must happen before the code that reads it runs.
 */
namespace Zorvalind.Tests.Game.Profile;

public class PlataformaTests
{
    [Fact]
    public void Options_apply_their_effects_and_the_saved_ones_do_not_vibrate()
    {
        using var jogo = new Jogo();
        // The constructor applies the values at once: audio off means volume 0 and paused. It must
        // not vibrate though vibration is on, or the phone would buzz whenever saved options load.
        var opcoes = new Opcoes(vibrar: true, audio: false, Idioma.FRENCH, dicas: true, modoEconomico: true, social: false);
        Assert.Equal((0f, true, 0), (Audio.Volume, Audio.Paused, jogo.Plataforma.Vibrations));
        Assert.Equal(Time.TicksPerSecond, Device.TargetFrameRate);

        opcoes.SetAudio(true);
        opcoes.SetVibrar(true);
        // Setting the value it already has vibrates again, hence two vibrations in all.
        opcoes.SetVibrar(true);
        Assert.Equal((1f, false, 2), (Audio.Volume, Audio.Paused, jogo.Plataforma.Vibrations));
        Assert.Equal((1, 1, 1, 1, 0), (opcoes.GetAudioEmInt(), opcoes.GetVibrarEmInt(), opcoes.GetDicasEmInt(), opcoes.GetModoEconomicoEmInt(), opcoes.GetSocialEmInt()));
    }

    [Theory]
    [InlineData("Android", true, 30)]
    [InlineData("Android", false, 60)]
    [InlineData("IPhone", true, 30)]
    [InlineData("Desktop", true, 60)]
    public void Economy_mode_sets_the_frame_rate_on_phones_only(string plataforma, bool economico, int quadros)
    {
        using var jogo = new Jogo();
        // Aplicar reads the platform from this source, and the frame rate is chosen from the
        // platform when the mode is set, so the three steps must keep this order.
        Configuracoes.Fonte = chave => chave == "plataforma" ? plataforma : null;
        Configuracoes.Aplicar();
        Opcoes.GetOpcoes().SetModoEconomico(economico);
        Assert.Equal(quadros, Device.TargetFrameRate);
    }

    /// <summary>
    /// The flavour is matched by name only. Enum.Parse would accept the text "2" as a number, but
    /// here it falls back to NAO_ANDROID.
    /// </summary>
    [Theory]
    [InlineData("NAO_ANDROID", TipoAndroid.NAO_ANDROID, false, "")]
    [InlineData("OUYA", TipoAndroid.OUYA, true, "")]
    [InlineData("GOOGLE_PLAY", TipoAndroid.GOOGLE_PLAY, false, "GooglePlay")]
    [InlineData("SAMSUNG_APPS", TipoAndroid.SAMSUNG_APPS, false, "SamsungApps")]
    [InlineData("2", TipoAndroid.NAO_ANDROID, false, "")]
    public void The_store_flavour_comes_from_the_settings(string valor, TipoAndroid tipo, bool gamepad, string hashtag)
    {
        using var jogo = new Jogo();
        Assert.Equal(TipoAndroid.NAO_ANDROID, Scene.Create("Info").Add(new GameInfo())._tipoAndroid);

        Configuracoes.Fonte = chave => chave == GameInfo.ChaveTipoAndroid ? valor : null;
        // A new GameInfo reads the setting again and updates what the static getters return.
        Scene.Create("Info").Add(new GameInfo());
        Assert.Equal((tipo, gamepad, true, hashtag), (GameInfo.GetTipoAndroid(), GameInfo.UtilizandoGamepad(), GameInfo.TemTouchscreen(), Utilidades.GetHashtagDaPlataforma()));
    }

    /// <summary>
    /// Android wraps each identifier in an object, while the other two phones get a plain array.
    /// Desktop gets an empty string, not an empty array.
    /// </summary>
    [Theory]
    [InlineData("Android", """{"produtos":[{"produtoSku":"g1"},{"produtoSku":"g2"}]}""")]
    [InlineData("IPhone", """["a1","a2"]""")]
    [InlineData("WindowsPhone8", """["w1","w2"]""")]
    [InlineData("Desktop", "")]
    public void Store_identifiers_are_listed_for_the_running_platform(string plataforma, string esperado)
    {
        using var jogo = new Jogo();
        Device.Kind = Enum.Parse<PlatformKind>(plataforma);
        Produto[] produtos = [new() { codigoGoogleIAB = "g1", codigoAppStore = "a1", codigoWindowsStore = "w1" }, new() { codigoGoogleIAB = "g2", codigoAppStore = "a2", codigoWindowsStore = "w2" }];
        Assert.Equal(esperado, Utilidades.GetCodigoDosProdutosJSONString(produtos));
        if (plataforma == "IPhone") Assert.Equal("[]", Utilidades.GetCodigoDosProdutosJSONString([]));
    }

    [Fact]
    public void Small_conversions()
    {
        Assert.True(Utilidades.FastApproximately(1.0f, 1.05f, 0.1f));
        Assert.False(Utilidades.FastApproximately(1.0f, 1.05f, 0));
        // Even with a threshold of 0 a tolerance remains that depends on the size of the values:
        // 0.5 passes at a million, while 0.05 fails at 1.
        Assert.True(Utilidades.FastApproximately(1e6f, 1e6f + 0.5f, 0));
        Assert.False(Utilidades.FloatToBoolean(0.5f));
        // The cut is strictly above one half, as 0.5 itself gives false.
        Assert.True(Utilidades.FloatToBoolean(0.51f));
        // One minute is added, and here it carries over midnight into the next day.
        Assert.Equal(new DateTime(2026, 3, 2, 0, 0, 30), AuxiliarC.ProximaHoraAd(new DateTime(2026, 3, 1, 23, 59, 30)));
        Assert.Equal(TimeSpan.FromSeconds(45), AuxiliarC.ObterTempoRestante(new DateTime(2026, 1, 1, 0, 0, 0), new DateTime(2026, 1, 1, 0, 0, 45)));
        // Only the low 32 bits are kept and read as signed, so a value too large for an int wraps
        // to -1 instead of throwing.
        Assert.Equal(-1, AuxiliarC.ConverterLongParaInt(0xFFFF_FFFFL));
        // Two bytes make one character, low byte first: 0x4F, 0 is "O".
        Assert.Equal("Oi", AuxiliarC.GetString([0x4F, 0, 0x69, 0]));
        Assert.Equal("Menu_Loja", AnalyticsHelper.SendEvent("Menu Loja", "a b", "c", "d")["tela"]);
    }

    [Fact]
    public void The_developer_key_names_its_screenshot_after_the_game_the_size_and_the_time()
    {
        using var jogo = new Jogo();
        Scene.Create("Dev").Add(new DevHelper { tipoScreenshot = TipoScreenshot.IPAD });
        // The key must be down before the tick, which is when the component sees it.
        InputFeed.SetKey(Key.K, true);
        jogo.Tick();
        // The time in the name comes from the fixed clock that Jogo sets at noon, so the tick
        // count is known in advance.
        Assert.EndsWith("Jogo_IPAD_" + new DateTime(2026, 6, 15, 12, 0, 0).Ticks + ".png", Assert.Single(jogo.Plataforma.Screenshots), StringComparison.Ordinal);
    }
}
