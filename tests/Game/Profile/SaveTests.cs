/*
 * Checks how the player's profile is written to the preferences, read back after a restart and
 * repaired when the stored text is bad. Each test opens its own Jogo, gets the profile from
 * PlayerInfo.GetPlayerInfo(), and then looks at the profile or at the raw text under
 * SaveGame.Chave. The first GetPlayerInfo() of a start is what loads the record, so a planted text
 * must be in place before it. Jogo.Reiniciar() ends one start and begins the next, after which the
 * profile has to be fetched again. A bad value inside a readable record costs only a default,
 * while a text that is no record is set aside and replaced by the last good copy or by the
 * defaults.
 */
namespace Zorvalind.Tests.Game.Profile;

public class SaveTests
{
    // Every key of the record, in its order, with the values of a profile that was just made.
    private const string Fresco = """
        {"produtosJaComprados":"","moedasColetadas":0,"esmeraldasColetadas":0,"moedas":0,"dovenas":0,"esmeraldas":0,"pontos":0,"distancia":0,"distanciaSemReviver":0,"pontosTotais":0,"distanciaTotal":0,"moedasTotais":0,"dovenasTotais":0,"esmeraldasTotais":0,"maxMoedas":0,"maxDovenas":0,"maxEsmeraldas":0,"maxDistancia":0,"maxPontos":0,"musicasAdquiridas":[1],"idMusicaDefault":1,"transportePadrao":"","transportesAdquiridos":"","cameloBlindado":{"armadurasAdquiridas":"ARC000","armasAdquiridas":"AC000","especiaisAdquiridos":"EC000","armadura":"ARC000","arma":"AC000","especial":"EC000","nivel":1,"experiencia":0},"conquistas":"","dicasRecebidas":"","jogoAvaliado":false,"coberturaPadrao":"c000","roupaPadrao":"r000","oculosPadrao":"oc000","mascaraPadrao":"m000","sapatoPadrao":"s000","visualAdquirido":"c000r000oc000m000s000","pegouItemGratis":false,"opcoes":{"vibrar":true,"audio":true,"idioma":"ENGLISH","dicas":true,"modoEconomico":false,"social":false},"tabuleiroSaveInfo":{"codItem":"","spritesIds":[],"dataUltimoVideo":""}}
        """;

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_fresh_profile_is_written_key_for_key_and_only_at_the_first_save(string cultura)
    {
        // Declared before the game so that it is disposed after it: using declarations close in
        // reverse order, and whatever the game still does while closing runs under the tested
        // culture.
        using var cultureScope = new Cultura(cultura);
        using var jogo = new Jogo();
        var perfil = PlayerInfo.GetPlayerInfo();

        // Loading must be over by the time GetPlayerInfo() returns, and loading alone must not
        // create a record. Only the Salvar below does.
        Assert.False(perfil.Ocupado());
        Assert.False(SaveGame.TemSaveGame());
        perfil.Salvar(false);
        Assert.Equal(Fresco, Preferences.GetString(SaveGame.Chave));
        // The same text is looked up through the game's folder. There is no Preferences.Save() in
        // this test, so Salvar itself has to bring the record that far. Both comparisons are
        // exact: a key that is added, renamed or moved makes them fail.
        Assert.Equal(Fresco, Jogo.Preferencia(jogo.Pasta, SaveGame.Chave));
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_saved_profile_comes_back_whole_after_a_restart(string cultura)
    {
        using var cultureScope = new Cultura(cultura);
        using var jogo = new Jogo();
        var perfil = PlayerInfo.GetPlayerInfo();
        perfil.AddMoedas(12345);
        perfil.AddEsmeraldas(67);
        (perfil.pontos, perfil.distancia, perfil.dovenas, perfil.moedasColetadas) = (9000, 812, 3, 140);
        // The run's values have to be set before these two calls, which read them: one adds them
        // to the totals, the other raises the bests. From a fresh profile the bests become 9000
        // points and a distance of 812. The 140 coins of the run do not enter the wallet, which is
        // still 12345 after the restart.
        perfil.CalcularTotais();
        perfil.VerificarRecordes();
        perfil.AddProdutoComprado("p0003");
        perfil.AddTransporteAdquirido("T07");
        // The setter takes the whole vehicle, but the record has only a code for it. The
        // controller checked after the restart must therefore be looked up again from T07.
        perfil.SetTransportePadrao(Transporte.GetTransportePorCodigo("T07"));
        perfil.AddVisualAdquirido("oc014");
        perfil.SetVisualAtivo("oc014", TipoDeParteTobrevalde.OCULOS);
        perfil.AddDicaRecebida(CodigoDicas.DI004);
        perfil.AddMusica(3);
        perfil.SetMusicaDefault(3);
        perfil.jogoAvaliado = true;
        perfil.PegouGratis();
        perfil.conquistas = "C001C011";
        perfil.SetTabuleiro(new TabuleiroSaveInfo { codItem = "T11", spritesIds = [0, 4, 7], dataUltimoVideo = "06/15/2026 12:00:00" });
        var camelo = CameloBlindado.GetCameloBlindado()!;
        // The part is a component on the loaded prefab, and the same prefab is compared by
        // reference after the restart.
        var arma = Resources.Load<SceneObject>("PartesCamelo/AC005").Require<ParteCamelo>();
        camelo.AddParteComprada(arma);
        camelo.SetParteCamelo(arma);
        camelo.AddExperiencia(2500);
        // The level and experience that result are not asserted by number. The comparison of the
        // whole text below covers them.
        camelo.SubirNivel();
        perfil.GetOpcoes().SetIdioma(Idioma.GERMAN);
        perfil.GetOpcoes().SetDicas(false);
        perfil.Salvar(false);
        // Taken before the restart, as the reference for what the next start must reproduce.
        string salvo = Preferences.GetString(SaveGame.Chave);

        jogo.Reiniciar();
        var lido = PlayerInfo.GetPlayerInfo();

        // Writing the reloaded profile again must give the same text, character for character.
        // This covers the fields that have no assertion of their own below, so a new field that is
        // written but not read back fails here once this test gives it a value other than its
        // default.
        Assert.Equal(salvo, SaveGameJson.Escrever(lido.Registro()));
        Assert.Equal((12345, 67, 9000, 812), (lido.moedas, lido.GetEsmeraldas(), lido.GetMaxPontos(), lido.GetMaxDistancia()));
        Assert.Equal("T07", lido.GetTransportePadrao().codigo);
        Assert.Equal("SkateVoadorController", lido.GetTransportePadrao().controlador);
        Assert.Equal("AC005", CameloBlindado.GetCameloBlindado()!.GetParteCod(TipoDeParteCamelo.ARMA));
        // Compared by reference: the camel must end up with the very prefab that Resources hands
        // out, not merely an equal one.
        Assert.Same(Resources.Load<SceneObject>("PartesCamelo/AC005"), CameloBlindado.GetCameloBlindado()!.GetPartePrefab(TipoDeParteCamelo.ARMA));
        Assert.Equal(Idioma.GERMAN, Opcoes.GetOpcoes().GetIdioma());
        // The options reached through the profile and through the static getter must be one
        // object, otherwise a change made through one would be missing from the other.
        Assert.Same(lido.GetOpcoes(), Opcoes.GetOpcoes());
        Assert.Equal([0, 4, 7], lido.GetTabuleiro()!.spritesIds);
    }

    /// <summary>
    /// Each row holds a name for failure messages, the stored text and the check to run. Some
    /// results are not plain defaults. Level 16 falls to 1 but keeps its 5000 experience, while
    /// level 9 with experience 0 is raised to 218700. The language "3" is refused although enum
    /// parsing would accept a number. 99999999999 coins give 0, not the largest int. An unknown
    /// head cover c999 resets its own slot and leaves r005 on, but an empty one also turns r005
    /// into r000. An empty list of owned accessories is rebuilt from the worn ones, as c010r005.
    /// </summary>
    public static TheoryData<string, string, Action<PlayerInfo>> Danificados => new()
    {
        { "no language of the game", """{"moedas":50,"opcoes":{"vibrar":false,"audio":true,"idioma":"KLINGON","dicas":true,"modoEconomico":false,"social":true}}""",
            p => Assert.Equal((50, Idioma.ENGLISH, false, true), (p.moedas, p.GetOpcoes().GetIdioma(), p.GetOpcoes().GetVibrar(), p.GetOpcoes().GetSocial())) },
        { "a language given by number", """{"moedas":50,"opcoes":{"idioma":"3"}}""", p => Assert.Equal(Idioma.ENGLISH, p.GetOpcoes().GetIdioma()) },
        { "camel level 0", """{"moedas":50,"cameloBlindado":{"armasAdquiridas":"AC000AC001","arma":"AC001","armadura":"ARC000","especial":"EC000","nivel":0,"experiencia":100}}""",
            p => Assert.Equal((50, 1, 100, "AC001"), (p.moedas, p.cameloBlindado!.GetNivel(), p.cameloBlindado.GetExperiencia(), p.cameloBlindado.GetParteCod(TipoDeParteCamelo.ARMA))) },
        { "a camel that owns no armour and no special", """{"moedas":50,"cameloBlindado":{"armasAdquiridas":"AC000AC003","arma":"AC003","nivel":11}}""",
            p => Assert.Equal(("AC000AC003", "ARC000", "EC000", "AC003", 11), (p.cameloBlindado!.GetPartesCompradas(TipoDeParteCamelo.ARMA), p.cameloBlindado.GetPartesCompradas(TipoDeParteCamelo.ARMADURA), p.cameloBlindado.GetPartesCompradas(TipoDeParteCamelo.ESPECIAL), p.cameloBlindado.GetParteCod(TipoDeParteCamelo.ARMA), p.cameloBlindado.GetNivel())) },
        { "camel level 16", """{"cameloBlindado":{"arma":"AC000","armadura":"ARC000","especial":"EC000","nivel":16,"experiencia":5000}}""",
            p => Assert.Equal((1, 5000), (p.cameloBlindado!.GetNivel(), p.cameloBlindado.GetExperiencia())) },
        { "no camel", """{"moedas":50,"maxPontos":7}""",
            p => Assert.Equal((50, 7, 1, "ARC000"), (p.moedas, p.GetMaxPontos(), p.cameloBlindado!.GetNivel(), p.cameloBlindado.GetParteCod(TipoDeParteCamelo.ARMADURA))) },
        { "a camel that is no record", """{"moedas":50,"cameloBlindado":"strong"}""", p => Assert.Equal((50, 1), (p.moedas, p.cameloBlindado!.GetNivel())) },
        { "a weapon that does not exist", """{"cameloBlindado":{"arma":"AC999","armadura":"ARC004","especial":"EC001","nivel":9,"experiencia":0}}""",
            p => Assert.Equal(("AC000", "ARC004", "EC001", 9, 218700), (p.cameloBlindado!.GetParteCod(TipoDeParteCamelo.ARMA), p.cameloBlindado.GetParteCod(TipoDeParteCamelo.ARMADURA), p.cameloBlindado.GetParteCod(TipoDeParteCamelo.ESPECIAL), p.cameloBlindado.GetNivel(), p.cameloBlindado.GetExperiencia())) },
        { "an armour code in the weapon slot", """{"cameloBlindado":{"arma":"ARC002","armadura":"ARC002","especial":"EC000","nivel":2,"experiencia":0}}""",
            p => Assert.Equal(("AC000", "ARC002"), (p.cameloBlindado!.GetParteCod(TipoDeParteCamelo.ARMA), p.cameloBlindado.GetParteCod(TipoDeParteCamelo.ARMADURA))) },
        { "a default song not owned", """{"musicasAdquiridas":[1,2],"idMusicaDefault":7,"moedas":50}""",
            p => Assert.Equal((1, 50), (p.GetIDMusicaDefault(), p.moedas)) },
        { "a default song with no song list", """{"idMusicaDefault":3,"moedas":50}""", p => Assert.Equal([1, 1, 50], [.. p.GetMusicasAdquiridas(), p.GetIDMusicaDefault(), p.moedas]) },
        { "a song list of junk", """{"musicasAdquiridas":["x",-4,2],"idMusicaDefault":2}""", p => Assert.Equal([2], p.GetMusicasAdquiridas()) },
        { "a wallet that is no number", """{"moedas":"lots","esmeraldas":4}""", p => Assert.Equal((0, 4), (p.moedas, p.GetEsmeraldas())) },
        { "a wallet past the largest int", """{"moedas":99999999999,"esmeraldas":4}""", p => Assert.Equal((0, 4), (p.moedas, p.GetEsmeraldas())) },
        { "a head cover that does not exist", """{"coberturaPadrao":"c999","roupaPadrao":"r005","oculosPadrao":"oc002","mascaraPadrao":"m001","sapatoPadrao":"s003","visualAdquirido":"c000r005"}""",
            p => Assert.Equal(("c000", "r005", "oc002"), (p.GetVisualAtivo(TipoDeParteTobrevalde.COBERTURA), p.GetVisualAtivo(TipoDeParteTobrevalde.ROUPA), p.GetVisualAtivo(TipoDeParteTobrevalde.OCULOS))) },
        { "glasses in the shoe slot", """{"coberturaPadrao":"c001","roupaPadrao":"r000","oculosPadrao":"oc000","mascaraPadrao":"m000","sapatoPadrao":"oc001","visualAdquirido":"c000r000"}""",
            p => Assert.Equal(("s000", "c001"), (p.GetVisualAtivo(TipoDeParteTobrevalde.SAPATOS), p.GetVisualAtivo(TipoDeParteTobrevalde.COBERTURA))) },
        { "a vehicle that does not exist", """{"transportePadrao":"T23","transportesAdquiridos":"T01"}""",
            p => Assert.Equal(("", "TobrevaldeController", "T01"), (p.GetTransportePadrao().codigo, p.GetTransportePadrao().controlador, p.GetTransportesAdquiridos())) },
        { "an empty head cover takes the clothes with it", """{"coberturaPadrao":"","roupaPadrao":"r005","oculosPadrao":"oc000","mascaraPadrao":"m000","sapatoPadrao":"s000","visualAdquirido":"c000r005"}""",
            p => Assert.Equal(("c000", "r000"), (p.GetVisualAtivo(TipoDeParteTobrevalde.COBERTURA), p.GetVisualAtivo(TipoDeParteTobrevalde.ROUPA))) },
        { "no owned accessories", """{"coberturaPadrao":"c010","roupaPadrao":"r005","oculosPadrao":"oc000","mascaraPadrao":"m000","sapatoPadrao":"s000","visualAdquirido":""}""",
            p => Assert.Equal("c010r005", p.GetVisualAdquirido()) },
        { "default song 0", """{"musicasAdquiridas":[1],"idMusicaDefault":0}""", p => Assert.Equal([1, 1, 1], [.. p.GetMusicasAdquiridas(), p.GetIDMusicaDefault()]) },
    };

    [Theory]
    [MemberData(nameof(Danificados))]
    public void A_bad_value_takes_its_default_and_the_rest_is_kept(string caso, string texto, Action<PlayerInfo> confere)
    {
        using var jogo = new Jogo();
        // Planted before the first GetPlayerInfo(), which reads it. No Preferences.Save() is
        // needed, because no restart lies between writing and reading.
        Preferences.SetString(SaveGame.Chave, texto);
        var perfil = PlayerInfo.GetPlayerInfo();

        Assert.False(perfil.Ocupado(), caso);
        // Runs the row's own assertions, most of which also look at a sound neighbouring value to
        // show that the damage did not spread.
        confere(perfil);
        // The text could still be read as a record, so it must not be set aside. Only texts that
        // cannot be read at all go under the numbered keys.
        Assert.False(Preferences.Has(SaveGame.PrefixoIlegivel + "1"), caso);
    }

    /// <summary>
    /// The cases are a text cut off midway, valid JSON that is not an object, and a key written
    /// twice, at the top or inside opcoes. A repeated key condemns the whole text, unlike a wrong
    /// value, which only resets its field.
    /// </summary>
    [Theory]
    [InlineData("{\"moedas\":")]
    [InlineData("[1,2,3]")]
    [InlineData("\"nsg\"")]
    [InlineData("null")]
    [InlineData("{\"moedas\":5,\"moedas\":6}")]
    [InlineData("{\"opcoes\":{\"audio\":true,\"audio\":false}}")]
    public void A_text_that_is_no_record_is_set_aside_and_the_last_good_copy_is_used(string estrago)
    {
        using var jogo = new Jogo();
        var perfil = PlayerInfo.GetPlayerInfo();
        perfil.AddMoedas(700);
        // This save must come before the damage, because it leaves the good copy from which the
        // 700 coins are later taken.
        perfil.Salvar(false);
        Preferences.SetString(SaveGame.Chave, estrago);
        // Stores the damaged text for the next start. The profile has not changed since its last
        // save, so quitting writes nothing over it.
        Preferences.Save();

        jogo.Reiniciar();
        Assert.Equal(700, PlayerInfo.GetPlayerInfo().moedas);
        Assert.False(PlayerInfo.GetPlayerInfo().Ocupado());
        // The damaged text is kept unchanged under number 1, and loading alone has to store it
        // there, since nothing has been saved since the restart.
        Assert.Equal(estrago, Jogo.Preferencia(jogo.Pasta, SaveGame.PrefixoIlegivel + "1"));

        // The next save writes a good record again and leaves the set-aside text alone.
        PlayerInfo.GetPlayerInfo().AddMoedas(1);
        PlayerInfo.GetPlayerInfo().Salvar(false);
        // 701 is the 700 from the copy plus the 1 just added, so the recovered profile was really
        // the one in use and the main key is readable again.
        Assert.Equal(701, SaveGameJson.Ler(Preferences.GetString(SaveGame.Chave))!.moedas);
        Assert.Equal(estrago, Preferences.GetString(SaveGame.PrefixoIlegivel + "1"));
    }

    /// <summary>
    /// Nothing has been saved here, so there is no copy to fall back on and the first damaged text
    /// leads straight to the defaults.
    /// </summary>
    [Fact]
    public void Without_a_good_copy_a_damaged_record_gives_the_defaults_and_two_damages_keep_two_texts()
    {
        using var jogo = new Jogo();
        Preferences.SetString(SaveGame.Chave, "garbage one");
        Preferences.Save();
        // These five basic codes are the owned accessories of a fresh profile, as in Fresco.
        Assert.Equal("c000r000oc000m000s000", PlayerInfo.GetPlayerInfo().GetVisualAdquirido());

        Preferences.SetString(SaveGame.Chave, "garbage two");
        // Removes whatever copy may exist, so that the second start cannot recover from it either.
        Preferences.Delete(SaveGame.ChaveCopia);
        Preferences.Save();
        jogo.Reiniciar();
        Assert.Equal(0, PlayerInfo.GetPlayerInfo().moedas);
        Assert.Equal("garbage one", Preferences.GetString(SaveGame.PrefixoIlegivel + "1"));
        // A different damaged text takes the next free number and does not overwrite the first
        // one.
        Assert.Equal("garbage two", Preferences.GetString(SaveGame.PrefixoIlegivel + "2"));
    }

    /// <summary>
    /// The same damaged text is met at three starts, because loading does not replace it and no
    /// save follows. It must be recognised as already set aside, otherwise each start would add
    /// another numbered key.
    /// </summary>
    [Fact]
    public void A_damaged_record_read_at_each_start_is_kept_aside_once()
    {
        using var jogo = new Jogo();
        Preferences.SetString(SaveGame.Chave, "garbage");
        Preferences.Save();
        PlayerInfo.GetPlayerInfo();

        jogo.Reiniciar();
        PlayerInfo.GetPlayerInfo();
        jogo.Reiniciar();
        PlayerInfo.GetPlayerInfo();

        Assert.Equal("garbage", Jogo.Preferencia(jogo.Pasta, SaveGame.PrefixoIlegivel + "1"));
        Assert.False(Preferences.Has(SaveGame.PrefixoIlegivel + "2"));
        // The main key still holds the damaged text: falling back to defaults in memory does not
        // write them to the preferences.
        Assert.Equal("garbage", Preferences.GetString(SaveGame.Chave));
    }

    [Fact]
    public void Wallets_and_totals_stop_at_the_largest_int()
    {
        using var jogo = new Jogo();
        var perfil = PlayerInfo.GetPlayerInfo();
        perfil.AddMoedas(int.MaxValue);
        // In plain int arithmetic this sum would wrap round to a large negative number. The wallet
        // must stay at int.MaxValue instead.
        perfil.AddMoedas(5);
        perfil.AddEsmeraldas(int.MaxValue - 1);
        perfil.AddEsmeraldas(int.MaxValue);
        (perfil.pontos, perfil.distancia, perfil.moedasColetadas, perfil.esmeraldasColetadas, perfil.dovenas) = (int.MaxValue, int.MaxValue, 10, 10, 10);
        // Each total meets the limit from another side: a nearly full total receives a huge run,
        // and for distance a total of 10 receives one.
        perfil.pontosTotais = int.MaxValue - 3;
        perfil.distanciaTotal = 10;
        perfil.CalcularTotais();
        // int.MinValue has no positive counterpart in int, so negating it gives the same negative
        // number. Taking it away must neither wrap the wallet nor lower it.
        perfil.RemoveMoedas(int.MinValue);

        Assert.Equal(int.MaxValue, perfil.moedas);
        Assert.Equal(int.MaxValue, perfil.GetEsmeraldas());
        Assert.Equal(int.MaxValue, perfil.GetPontosTotais());
        Assert.Equal(int.MaxValue, perfil.GetDistanciaTotal());
        // The 10 coins of the run are counted normally, so the limit touches only sums that would
        // pass it.
        Assert.Equal(10, perfil.GetMoedasTotais());
    }

    /// <summary>
    /// Reiniciar quits before it starts again, and that quit is under test here. Salvar is not
    /// called in this test.
    /// </summary>
    [Fact]
    public void Quitting_saves_a_changed_profile_and_writes_nothing_for_an_unchanged_one()
    {
        using var jogo = new Jogo();
        PlayerInfo.GetPlayerInfo();
        jogo.Reiniciar();
        // The profile was loaded but not changed, so the quit left no record at all.
        Assert.False(SaveGame.TemSaveGame());

        var perfil = PlayerInfo.GetPlayerInfo();
        // The three changes take different ways in, an accessory slot, a flag and the separate
        // options object, and each has to be noticed by the quit. The code c003 was not added to
        // the owned ones first, and the slot accepts it all the same.
        perfil.SetVisualAtivo("c003", TipoDeParteTobrevalde.COBERTURA);
        perfil.PegouGratis();
        perfil.GetOpcoes().SetAudio(false);
        jogo.Reiniciar();

        var lido = PlayerInfo.GetPlayerInfo();
        Assert.Equal("c003", lido.GetVisualAtivo(TipoDeParteTobrevalde.COBERTURA));
        Assert.True(lido.JaPegouGratis());
        Assert.False(lido.GetOpcoes().GetAudio());
    }

    [Fact]
    public void A_save_asked_for_while_loading_is_dropped()
    {
        using var jogo = new Jogo();
        var perfil = PlayerInfo.GetPlayerInfo();
        // Sets by hand the state that holds during loading. Salvar must then return without
        // writing, or a half-filled profile could replace a good record.
        perfil.ocupado = true;
        perfil.Salvar(false);
        Assert.False(SaveGame.TemSaveGame());
    }

    [Fact]
    public void Code_sets_answer_membership_as_codes()
    {
        using var jogo = new Jogo();
        var perfil = PlayerInfo.GetPlayerInfo();
        Assert.False(perfil.TemProduto("p0001"));
        perfil.AddProdutoComprado("p0001");
        // Adding a product twice keeps one entry, whereas a vehicle added twice is listed twice,
        // as T07T07. Code that counts entries must not treat the two lists alike.
        perfil.AddProdutoComprado("p0001");
        Assert.Equal("p0001", perfil.produtosJaComprados);
        perfil.AddTransporteAdquirido("T07");
        perfil.AddTransporteAdquirido("T07");
        Assert.Equal("T07T07", perfil.GetTransportesAdquiridos());

        perfil.AddVisualAdquirido("oc005");
        // The owned codes stand in one string without separators, and "oc005" contains "c005". A
        // plain substring search would report a head cover that was not bought, so the answer must
        // respect where each code begins.
        Assert.False(perfil.TemVisual("c005"));
        Assert.True(perfil.TemVisual("oc005"));
        perfil.AddVisualAdquirido("c005");
        Assert.True(perfil.TemVisual("c005"));
        Assert.True(perfil.TemVisual("c000"));
        // NENHUMA stands for no slot: reading it gives null, and setting it leaves the head cover
        // as it was.
        Assert.Null(perfil.GetVisualAtivo(TipoDeParteTobrevalde.NENHUMA));
        perfil.SetVisualAtivo("c003", TipoDeParteTobrevalde.NENHUMA);
        Assert.Equal("c000", perfil.GetVisualAtivo(TipoDeParteTobrevalde.COBERTURA));
    }

    [Fact]
    public void A_record_needs_a_value_above_the_best()
    {
        using var jogo = new Jogo();
        var perfil = PlayerInfo.GetPlayerInfo();
        (perfil.maxPontos, perfil.pontos, perfil.maxDovenas, perfil.dovenas) = (500, 500, 2, 3);

        // The result is indexed by the number of the NomePlacar value, so the order of the enum
        // and of the returned boards must stay the same.
        var placar = perfil.VerificarRecordes();
        // 500 points against a best of 500 is a tie and no record. The 3 dovenas against a best of
        // 2 are one, and only that best moves.
        Assert.Equal((500, false), (placar[(int)NomePlacar.PONTOS].GetValor(), placar[(int)NomePlacar.PONTOS].Highscore()));
        Assert.True(placar[(int)NomePlacar.DOVENAS].Highscore());
        Assert.Equal((500, 3), (perfil.GetMaxPontos(), perfil.GetMaxDovenas()));
        perfil.pontos = 501;
        Assert.True(perfil.VerificarRecordes()[(int)NomePlacar.PONTOS].Highscore());
        Assert.Equal(501, perfil.GetMaxPontos());
    }

    [Fact]
    public void A_cloud_copy_goes_to_the_game_services_only_when_signed_in_and_idle()
    {
        using var jogo = new Jogo();
        var perfil = PlayerInfo.GetPlayerInfo();
        // Asking for the cloud copy while signed out still writes the local record, but leaves
        // nothing waiting to be sent.
        perfil.Salvar(true);
        Assert.True(SaveGame.TemSaveGame());
        Assert.False(PlataformasSociais.salvamentoPendente);

        PlataformasSociais.Logar();
        // Without a main menu the synchronisation ends within Logar, so the player is now both
        // signed in and idle.
        Assert.False(PlataformasSociais.Ocupado());
        perfil.AddMoedas(3);
        perfil.Salvar(true);
        Assert.True(PlataformasSociais.salvamentoPendente);
        // The waiting copy is the record itself as UTF-8 text, already with the 3 coins added just
        // before.
        Assert.Contains("\"moedas\":3", System.Text.Encoding.UTF8.GetString(PlataformasSociais.saveEmByte!));
    }
}
