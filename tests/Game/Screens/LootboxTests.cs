/*
 * Tests the loot box without the main menu, save for one test that checks the real game's prize
 * list. Montar builds a run whose scene holds the box, its panel and just the prizes a test names,
 * made by Premio. Tests then call ConfirmarAberturaDeLootbox directly, which skips the question
 * put to the player: the emeralds go at once, and the prize shows after a wait.
 */
using Zorvalind.Tests.Game.Run;

namespace Zorvalind.Tests.Game.Screens;

/// <summary>The loot box's draw on a small scene: its chances, its price, and what it gives for an accessory owned or not.</summary>
public class LootboxTests
{
    private static VisualDoTobrevalde Premio(string codigo, int raridade, int preco) =>
        new SceneObject(codigo).Add(new VisualDoTobrevalde { codigo = codigo, nome = codigo, raridade = raridade, preco = preco, tipo = VisualDoTobrevalde.TipoDoCodigo(codigo) });

    private static (Corrida Corrida, Lootbox Caixa) Montar(params VisualDoTobrevalde[] premios)
    {
        // The scene callback fills this in while Corrida is being constructed, so the box is ready
        // by the time the pair is returned. The caller disposes the run.
        Lootbox caixa = null!;
        var corrida = new Corrida(montar: (_, cena) =>
        {
            cena.Add(MenuPanels.ItemsReceived());
            var painel = cena.Add(LootboxPanel.Template());
            caixa = LootboxPanel.Attach(cena.Add(LootBox.Template()), painel, null!, default, default, premios);
        });
        return (corrida, caixa);
    }

    [Fact]
    public void Weights_of_100_50_and_10_give_chances_of_62_31_and_6_per_cent_listed_rarest_first()
    {
        var (corrida, caixa) = Montar(Premio("c001", 100, 10), Premio("c002", 50, 10), Premio("c003", 10, 10));
        using var _ = corrida;
        corrida.Tick();

        var lista = caixa.gridLayout!.Children.Select(c => c.Require<ItemLootbox>()).ToList();
        Assert.Equal(["c003", "c002", "c001"], lista.Select(i => i.visual!.codigo));
        Assert.Equal(["6.25%", "31.25%", "62.50%"], lista.Select(i => i.lbNome!.Text));
        // The list behind the draw is as long as the weights' sum, 100 + 50 + 10 = 160. The
        // chances are shares of it: 10 / 160 = 6.25%, 50 / 160 = 31.25%, 100 / 160 = 62.50%. A
        // higher raridade thus means a commoner prize.
        Assert.Equal(160, caixa.RefItens.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fifty_emeralds_open_it_once_and_it_gives_a_new_accessory_or_pays_an_owned_one_in_coins(bool owned)
    {
        // With a single prize the draw has one possible result, so the test does not hang on
        // chance.
        var (corrida, caixa) = Montar(Premio("c004", 100, 1500));
        using var _ = corrida;
        var jogador = PlayerInfo.GetPlayerInfo();
        if (owned) jogador.AddVisualAdquirido("c004");
        jogador.esmeraldas = 50;
        corrida.Tick();

        caixa.ConfirmarAberturaDeLootbox();
        Assert.Equal(0, jogador.esmeraldas);
        Assert.False(caixa.btAbrirLootbox!.Interactable);
        corrida.Esperar(2);
        Assert.Equal(owned ? 1500 : 0, jogador.moedas);
        Assert.True(jogador.TemVisual("c004"));
        Assert.True(PopupEntregarItens.Visivel());

        // Too few emeralds now: a second opening changes nothing.
        caixa.ConfirmarAberturaDeLootbox();
        // Waits as long as the first prize took, so a second payment would have time to show as
        // 3000 coins.
        corrida.Esperar(2);
        Assert.Equal(owned ? 1500 : 0, jogador.moedas);
    }

    [Fact]
    public void While_the_lid_flies_open_the_panels_buttons_are_put_away_the_open_button_with_them()
    {
        var (corrida, caixa) = Montar(Premio("c006", 100, 300));
        using var _ = corrida;
        // 120 less the price of 50 leaves 70, so the button stays interactable. Only its being
        // hidden keeps a second opening from starting before the first has ended.
        PlayerInfo.GetPlayerInfo().esmeraldas = 120;
        caixa.lootboxPanel!.SetActive(true);
        corrida.Tick();
        Assert.True(caixa.btAbrirLootbox!.Owner.IsActive);

        // Enough is left for another opening, which must wait for this one's prize.
        caixa.ConfirmarAberturaDeLootbox();
        Assert.True(caixa.btAbrirLootbox.Interactable);
        Assert.False(caixa.btAbrirLootbox.Owner.IsActive || caixa.botoes!.IsActive);
        corrida.Esperar(2);
        Assert.True(caixa.btAbrirLootbox.Owner.IsActive);
    }

    [Fact]
    public void In_the_game_the_box_holds_every_accessory_that_has_a_price_and_none_of_the_free_ones()
    {
        using var driver = new Driver().EnterMenu();
        var premios = Lootbox.Instance!.premios;
        var precos = TabelaDeVisuais.Ler();
        // The count alone would let a free accessory stand in for a priced one; the check on each
        // prize's price rules that out.
        Assert.Equal(precos.Values.Count(static linha => linha.preco > 0), premios.Length);
        Assert.All(premios, static premio => Assert.True(premio.preco > 0, premio.codigo));
    }

    [Fact]
    public void Leaving_while_the_lid_flies_open_keeps_the_prize_that_was_paid_for()
    {
        var (corrida, caixa) = Montar(Premio("c005", 100, 800));
        using var _ = corrida;
        var jogador = PlayerInfo.GetPlayerInfo();
        jogador.esmeraldas = 50;
        corrida.Tick();

        caixa.ConfirmarAberturaDeLootbox();
        // Half a second is well inside the two seconds the other tests wait for the prize. The
        // check reads the save and not the live profile, so both the payment and the accessory
        // must have been written by now.
        corrida.Esperar(0.5f);
        // The game is quit here: what is saved is what a new start finds.
        var salvo = SaveGame.Carregar()!;
        Assert.Equal(0, salvo.esmeraldas);
        Assert.Contains("c005", salvo.visualAdquirido, StringComparison.Ordinal);
    }
}
