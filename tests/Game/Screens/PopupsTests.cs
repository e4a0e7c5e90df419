/*
 * Drives the game scene's two popups with simulated clicks and keys, and checks what the caller
 * gets back. Each test builds its own driver, enters the menu and takes the popup from its static
 * accessor. It then shows the popup and lets a frame pass before looking for its texts and
 * buttons. Results come back through the popup's closing event, so handlers are attached before
 * the popup is shown.
 */
namespace Zorvalind.Tests.Game.Screens;

/// <summary>The game scene's two popups, through a player's hands: the yes-or-no question and the items received.</summary>
public class PopupsTests
{
    private static Textos Textos => Zorvalind.Game.Textos.GetInstance();

    private static Driver NoMenu()
    {
        var driver = new Driver(seed: 2);
        Screen.Resize(1280, 800);
        return driver.EnterMenu();
    }

    [Fact]
    public void A_yes_is_read_once_and_a_no_reads_as_no()
    {
        using var driver = NoMenu();
        var popup = PopupTemCerteza.GetInstance()!;
        Assert.False(PopupTemCerteza.Visivel());
        var respostas = new List<bool>();
        void AoConcluir()
        {
            // The handler detaches itself, so the second question has to attach it again; without
            // this line it would then run twice and add four answers instead of two.
            popup.AoConcluirInteracao -= AoConcluir;
            respostas.Add(popup.FoiConfirmado());
            // The second read in the same callback gives false even after a yes: reading the
            // answer uses it up.
            respostas.Add(popup.FoiConfirmado());
        }

        popup.AoConcluirInteracao += AoConcluir;
        popup.Mostrar("Trocar de musica?");
        driver.Tick();
        Assert.True(PopupTemCerteza.Visivel());
        Assert.True(driver.Shows("Trocar de musica?") && driver.Shows(Textos.GetTexto(TextosEnum.CERTEZA)));
        driver.Click(Textos.GetTexto(TextosEnum.SIM));
        Assert.Equal([true, false], respostas);
        Assert.Equal(1, driver.Lines.Count(static linha => linha.Contains("Resetando retorno", StringComparison.Ordinal)));
        Assert.False(PopupTemCerteza.Visivel());

        popup.AoConcluirInteracao += AoConcluir;
        popup.Mostrar("De novo?");
        driver.Tick().Click(Textos.GetTexto(TextosEnum.NAO));
        Assert.Equal([true, false, false, false], respostas);
    }

    [Fact]
    public void Back_closes_the_items_popup_like_its_button_and_a_thing_to_wear_shows_alone_after_a_delivery()
    {
        using var driver = NoMenu();
        var popup = PopupEntregarItens.GetInstance()!;
        int fechou = 0;
        void AoFechar() => fechou++;
        popup.AoFecharPopup += AoFechar;

        popup.Mostrar((int)TipoItem.ESMERALDA, 12);
        driver.Tick();
        Assert.True(PopupEntregarItens.Visivel());
        Assert.Same(popup.icoEsmeralda, popup.imgIcoItem!.Picture);
        Assert.True(driver.Shows("x 12") && driver.Shows(Textos.GetTexto(TextosEnum.MSG_GNH_ITENS)));
        // The menu underneath draws nothing meanwhile.
        Assert.Null(driver.FindControl("btStats"));

        // Escape must raise the same closing event as the button: the count is 1 here and 2 after
        // the click on OK.
        driver.Press(Key.Escape);
        Assert.Equal(1, fechou);
        Assert.False(PopupEntregarItens.Visivel());
        Assert.NotNull(driver.FindControl("btStats"));

        // Shown after a delivery on purpose, because the panel that delivery used must be switched
        // off again.
        popup.MostrarVisual(popup.icoMoeda);
        driver.Tick();
        Assert.True(popup.panelVisuais!.ActiveSelf);
        Assert.False(popup.panelGeral!.ActiveSelf);
        driver.Click("OK");
        Assert.Equal(2, fechou);
        Assert.False(PopupEntregarItens.Visivel());
    }
}
