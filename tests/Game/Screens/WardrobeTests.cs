/*
 * Checks the wardrobe at two levels. WardrobeTests builds a small scene with Montar, where
 * CustomizarTobrevalde gets made-up accessories and is driven by direct calls, while
 * WardrobeScreenTests opens GUIMenuVisual in the game's menu with clicks and keys. In the small
 * scene the wardrobe starts disabled, so a test first sets up the profile in PlayerInfo, then
 * enables the wardrobe and ticks once to open it. From there the cursor methods change what is
 * shown, and buying and wearing change the profile, which is compared with the saved game.
 */
using Zorvalind.Tests.Game.Run;

namespace Zorvalind.Tests.Game.Screens;

/// <summary>The wardrobe's showroom on a small hero: what it shows, its hide rules, its shoes, and buying and wearing.</summary>
public class WardrobeTests
{
    /// <summary>
    /// The kind comes from the code's prefix, so "oc001" becomes glasses and "c001" a cover. The
    /// code must also be in the price table, or Montar throws.
    /// </summary>
    private static VisualDoTobrevalde Acessorio(string codigo, bool ocultaOculos = false, bool ocultaMascara = false)
    {
        var modelo = new SceneObject(codigo);
        modelo.AddChild("Forma").Add(new MeshRenderer { Mesh = Mesh.Quad });
        return modelo.Add(new VisualDoTobrevalde
        {
            codigo = codigo,
            nome = codigo,
            tipo = VisualDoTobrevalde.TipoDoCodigo(codigo),
            ocultarOculos = ocultaOculos,
            ocultarMascara = ocultaMascara,
        });
    }

    // A head and two feet to hang the showroom on, and a wardrobe with a few accessories of each kind.
    private static (Corrida Corrida, CustomizarTobrevalde Guarda) Montar(params VisualDoTobrevalde[] extras)
    {
        // Filled in by the callback, which has to run inside the Corrida constructor for the
        // returned wardrobe to be set.
        CustomizarTobrevalde guarda = null!;
        var corrida = new Corrida(montar: (_, cena) =>
        {
            var heroi = cena.Add("Heroi");
            var cabeca = heroi.AddChild("Cabeca", new Vector3(0, 1.4f, 0));
            var (direito, esquerdo) = (heroi.AddChild("Pe.R", new Vector3(0, 0.1f, -0.13f)), heroi.AddChild("Pe.L", new Vector3(0, 0.1f, 0.13f)));
            var corpo = heroi.AddChild("Corpo").Add(new MeshRenderer());
            VisualDoTobrevalde[] todos = [Acessorio("c000"), Acessorio("c001"), Acessorio("c002", ocultaOculos: true, ocultaMascara: true), Acessorio("oc000"),
                Acessorio("oc001"), Acessorio("m000"), Acessorio("m001"), Acessorio("r000"), Acessorio("s000"), Acessorio("s001"), Acessorio("s002"), .. extras];
            // Splits the mixed list by kind, so an extra accessory passed by a test lands in the
            // right list by its code alone.
            VisualDoTobrevalde[] Do(TipoDeParteTobrevalde tipo) => [.. todos.Where(a => a.tipo == tipo)];
            // Disabled at first, which lets a test choose the worn accessories before the wardrobe
            // reads them on opening.
            guarda = cena.Add("Guarda").Add(new CustomizarTobrevalde
            {
                Enabled = false,
                cabecaDoTobrevalde = cabeca,
                peDireito = direito,
                peEsquerdo = esquerdo,
                meshDoTobrevalde = corpo,
                coberturas = Do(TipoDeParteTobrevalde.COBERTURA),
                roupas = Do(TipoDeParteTobrevalde.ROUPA),
                oculos = Do(TipoDeParteTobrevalde.OCULOS),
                mascaras = Do(TipoDeParteTobrevalde.MASCARA),
                sapatos = Do(TipoDeParteTobrevalde.SAPATOS),
            });
        });
        return (corrida, guarda);
    }

    /// <summary>
    /// An empty slot counts as not shown, the same as an accessory that has been switched off.
    /// </summary>
    private static bool Mostrado(VisualDoTobrevalde? visual) => visual is not null && visual.Owner.ActiveSelf;

    [Fact]
    public void Opening_shows_the_five_worn_accessories_and_puts_the_cursor_on_the_worn_cover()
    {
        var (corrida, guarda) = Montar();
        using var _ = corrida;
        var jogador = PlayerInfo.GetPlayerInfo();
        jogador.SetVisualAtivo("c001", TipoDeParteTobrevalde.COBERTURA);
        jogador.SetVisualAtivo("s002", TipoDeParteTobrevalde.SAPATOS);
        guarda.Enabled = true;
        corrida.Tick();

        // Just the cover and the shoes were chosen above, so the other three slots show the
        // defaults r000, oc000 and m000.
        Assert.Equal(("c001", "r000", "oc000", "m000", "s002"),
            (guarda.coberturaVisualizada!.codigo, guarda.roupaVisualizada!.codigo, guarda.oculosVisualizado!.codigo, guarda.mascaraVisualizada!.codigo, guarda.sapatoVisualizado!.codigo));
        Assert.Equal((TipoDeParteTobrevalde.COBERTURA, "c001"), (guarda.tipoDeParte, guarda.parteVisualizada!.codigo));
        Assert.Single(guarda.coberturas, Mostrado);
        Assert.Single(guarda.sapatos, Mostrado);
        // The lists go from the cheapest, with the prices of the table.
        Assert.Equal(guarda.coberturas.Select(c => c.preco).Order(), guarda.coberturas.Select(c => c.preco));
        // Keeps the order check above from passing emptily, as it would if the prices were all
        // zero.
        Assert.Contains(guarda.coberturas, c => c.preco > 0);
    }

    [Fact]
    public void The_cursor_wraps_round_both_ends_and_the_left_shoe_is_always_the_right_one_mirrored()
    {
        var (corrida, guarda) = Montar();
        using var _ = corrida;
        guarda.Enabled = true;
        corrida.Tick();
        guarda.TrocarSelecaoDeParte(TipoDeParteTobrevalde.SAPATOS);
        // The last shoe is read from the list itself because the lists are sorted by price, so its
        // code cannot be assumed. With three shoes the index then goes from 2 to 0 and back to 2.
        guarda.EncontrarIndice(guarda.sapatos[^1].codigo, guarda.sapatos);

        guarda.ProximaParte();
        Assert.Equal(0, guarda.indiceParte);
        guarda.ParteAnterior();
        Assert.Equal(guarda.maxIndiceParte, guarda.indiceParte);

        // Starts on the last shoe and steps forward once per round, so the wrap takes it through
        // the whole list: 2, 0, 1.
        for (int i = 0; i < guarda.sapatos.Length; i++, guarda.ProximaParte())
        {
            corrida.Tick();
            Assert.Equal(guarda.sapatoVisualizado!.codigo, guarda.sapatoVisualizadoEsquerdo!.codigo);
            // A scale of -1 on X mirrors the right shoe's model into a left one.
            Assert.Equal(new Vector3(-1, 1, 1), guarda.sapatoVisualizadoEsquerdo.Owner.LocalScale);
            Assert.Equal(guarda.peEsquerdo!.Position, guarda.sapatoVisualizadoEsquerdo.Owner.Position);
            // One right shoe and one copy for the left foot make two. A higher count would mean
            // that the previous pair was not hidden.
            Assert.Equal(2, guarda.sapatos.Concat(guarda.sapatosCopia).Count(Mostrado));
        }
    }

    [Fact]
    public void A_cover_that_hides_glasses_and_masks_hides_both_and_one_that_does_not_shows_them_again()
    {
        var (corrida, guarda) = Montar();
        using var _ = corrida;
        guarda.Enabled = true;
        corrida.Tick();

        // EncontrarIndice updates the showroom at once, so no tick is needed before the checks.
        // Montar gives c002 both hide flags and c001 neither.
        guarda.EncontrarIndice("c002", guarda.coberturas);
        Assert.False(Mostrado(guarda.oculosVisualizado));
        Assert.False(Mostrado(guarda.mascaraVisualizada));
        guarda.EncontrarIndice("c001", guarda.coberturas);
        Assert.True(Mostrado(guarda.oculosVisualizado));
        Assert.True(Mostrado(guarda.mascaraVisualizada));
    }

    [Fact]
    public void Buying_takes_the_price_keeps_the_code_and_saves_while_wearing_waits_for_the_next_save()
    {
        var (corrida, guarda) = Montar();
        using var _ = corrida;
        guarda.Enabled = true;
        corrida.Tick();
        var jogador = PlayerInfo.GetPlayerInfo();
        var bone = guarda.coberturas.First(c => c.codigo == "c001");
        // Seven coins above the price leave a remainder that shows exactly what was taken,
        // whatever the table's price is.
        jogador.moedas = bone.preco + 7;
        // The status holds its own coin balance, so it must reload from the profile after moedas
        // is set directly.
        corrida.Status.CarregarDados();

        guarda.ComprarParte(bone);
        Assert.Equal(7, corrida.Status.GetMoedas());
        Assert.True(jogador.TemVisual("c001"));
        Assert.Contains("c001", SaveGame.Carregar()!.visualAdquirido, StringComparison.Ordinal);

        guarda.UsarParte(bone);
        Assert.Equal("c001", jogador.GetVisualAtivo(TipoDeParteTobrevalde.COBERTURA));
        // Wearing changes the profile in memory, while the file still holds the cover from the
        // save made by the purchase.
        Assert.NotEqual("c001", SaveGame.Carregar()!.coberturaPadrao);
    }

    [Fact]
    public void An_accessory_missing_from_the_price_table_is_named_in_the_failure()
    {
        // The failure comes from Montar itself, while the scene is being built and before the
        // wardrobe is enabled.
        var erro = Assert.Throws<InvalidOperationException>(() => Montar(Acessorio("c999")));
        Assert.Contains("'c999'", erro.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_code_listed_twice_in_the_price_table_is_named_in_the_failure()
    {
        // The two oc003 entries differ in price, 900 and 950, so taking either one silently would
        // give a doubtful price. The reader refuses the table instead.
        const string tabela = """{"listaJson":[{"cod":"c000","raridade":100,"preco":0},{"cod":"oc003","raridade":40,"preco":900},{"cod":"oc003","raridade":40,"preco":950}]}""";
        var erro = Assert.Throws<InvalidOperationException>(() => TabelaDeVisuais.Ler(tabela));
        Assert.Contains("'oc003'", erro.Message, StringComparison.Ordinal);
    }
}

/// <summary>The wardrobe in the game's own menu, opened and closed with clicks and keys.</summary>
public class WardrobeScreenTests
{
    [Fact]
    public void The_wardrobe_glides_in_to_the_head_shows_what_he_wears_and_back_glides_out_and_closes_it()
    {
        using var driver = new Driver().EnterMenu();
        var camera = Camera.Main!.Owner;
        // Taken before the click, as the place the camera must return to after the glide out.
        var antes = camera.Position;
        driver.Click("btVisual").Wait(2);

        var guarda = Scene.FindComponent<GUIMenuVisual>()!;
        Assert.True(GUIMenuVisual.IsOpen);
        Assert.True(Vector3.Distance(GUIMenuVisual.VistaDaCabeca.Posicao, camera.Position) < 0.01f);
        Assert.True(driver.Shows("Wearing"));
        // The hero's own cover is hidden while the showroom's hangs on the same head, otherwise
        // both would be drawn there.
        Assert.False(PlayerVisual.GetInstance()!.Cobertura!.ActiveSelf);
        Assert.True(guarda.coberturaVisualizada!.Owner.IsActive);

        driver.Press(Key.Escape).Wait(2);
        Assert.False(guarda.Enabled || GUIMenuVisual.IsOpen);
        // Back exactly where it was, however often the wardrobe is visited.
        Assert.True(Vector3.Distance(antes, camera.Position) < 0.01f);
        Assert.True(PlayerVisual.GetInstance()!.Cobertura!.ActiveSelf);
        // Closing switches the showroom's cover off but keeps the reference to it, so it can still
        // be read here.
        Assert.False(guarda.coberturaVisualizada!.Owner.IsActive);
    }

    [Fact]
    public void Back_pressed_while_the_camera_glides_in_leaves_the_hero_in_his_own_clothes_once_it_is_shut()
    {
        using var driver = new Driver().EnterMenu();
        var camera = Camera.Main!.Owner;
        var antes = camera.Position;
        // Three ticks are too few for the glide to finish, which the check on animandoCamera
        // confirms before Escape is pressed.
        driver.Click("btVisual").Tick(3);
        var guarda = Scene.FindComponent<GUIMenuVisual>()!;
        Assert.True(guarda.animandoCamera);

        // Back waits for the glide, as the back arrow does, which is not drawn meanwhile; a second press closes.
        driver.Press(Key.Escape).Wait(2).Press(Key.Escape).Wait(2);
        Assert.False(guarda.Enabled || GUIMenuVisual.IsOpen);
        Assert.True(Vector3.Distance(antes, camera.Position) < 0.01f);
        Assert.True(PlayerVisual.GetInstance()!.Cobertura!.ActiveSelf);
        Assert.False(guarda.coberturaVisualizada!.Owner.IsActive);
        Assert.False(guarda.grupoDasCoberturas!.ActiveSelf);
    }
}
