/*
 * Draws the riding HUD in the test scene and checks it by the marks it leaves in Gui.Marks: each
 * test mounts a vehicle, lets ticks pass, then compares the widths of bars and the places of icons
 * with the vehicle's own numbers. The later tests leave the screen alone and check that controller
 * and pose names resolve to something that exists.
 */
namespace Zorvalind.Tests.Game.Run.Vehicles;

/// <summary>The HUD's bars read the vehicle being ridden; every vehicle that the game names has a controller, and the hero every pose they ask of him.</summary>
public class BarrasTests
{
    private static GuiSkin Skin => Resources.Find<GuiSkin>(InterfaceSkin.Path)!;

    /// <summary>
    /// Matches on the style instance held by the skin, not on its name, so a mark drawn with an
    /// equal copy of the style would not be found.
    /// </summary>
    private static GuiMark[] Marcas(string estilo) => [.. Gui.Marks.Where(mark => ReferenceEquals(mark.Style, Skin[estilo]))];

    [Fact]
    public void An_armed_vehicles_bars_show_its_points_and_its_magazine_and_the_reload_bar_empties_as_it_reloads()
    {
        using var m = new Montagem(alvo: 10);
        Screen.Resize(1280, 800);
        m.Iniciar("T12");
        var veiculo = m.Veiculo;
        Assert.Equal(24, Assert.Single(Marcas("barraResistencia")).Clip.Width, 2);
        // The sword stands to the right of the points bar, so its place depends on the points: one
        // point of 24 plus 68 gives 92.
        Assert.Equal(24 * 1 + 68, Assert.Single(Marcas("espada")).Area.X, 2);

        Assert.Equal(24 * veiculo.GetTiros(), Assert.Single(Marcas("barraDeAtaque")).Clip.Width, 2);

        // Twelve seconds of reload once the magazine is spent.
        m.Ate(() => veiculo.GetTiros() == 0, 2, "the magazine is spent").Tick();
        Assert.Empty(Marcas("barraDeAtaque"));
        // The full reload bar is 24 * 8 + 10 = 202 wide and stands for 12 seconds, so the six
        // seconds waited below must take 101 off it.
        float largura = 24 * 8 + 10;
        float antes = Assert.Single(Marcas("barra")).Clip.Width;
        Assert.Equal(veiculo.GetTempoRestanteParaCarregar() * largura / 12, antes, 1);
        m.Esperar(6);
        float depois = Assert.Single(Marcas("barra")).Clip.Width;
        Assert.Equal(antes - 6 * largura / 12, depois, 1);

        m.Ate(() => veiculo.GetTiros() > 0, 7, "the reload ends");
        m.Tick();
        Assert.NotEmpty(Marcas("barraDeAtaque"));
    }

    [Fact]
    public void An_unarmed_vehicle_shows_its_points_alone()
    {
        using var m = new Montagem();
        Screen.Resize(1280, 800);
        m.Iniciar("T19");
        m.Bater();
        m.Tick(2);
        // Three points are left after the blow, at 24 each: 72.
        Assert.Equal(24 * 3, Assert.Single(Marcas("barraResistencia")).Clip.Width, 2);
        Assert.Single(Marcas("escudo"));
        Assert.Empty(Marcas("espada"));
    }

    [Fact]
    public void Every_vehicle_of_the_catalogue_and_of_the_surprise_box_has_a_controller()
    {
        using var m = new Montagem();
        var nomes = Transporte.GetTransportCollection().collection.Select(t => t.GetNomeClasseControlador()).ToList();
        // The exact count keeps the next check from passing on an empty or shortened list; it must
        // change along with the catalogue.
        Assert.Equal(23, nomes.Count);
        Assert.DoesNotContain(nomes, nome => !Controladores.Existe(nome));
        // Each draw gives only one name, so the draw is repeated to reach the various outcomes.
        for (int i = 0; i < 200; i++) Assert.True(Controladores.Existe(ItemColetavel.SortearControlador()));
    }

    [Fact]
    public void The_game_hero_has_every_riding_pose_that_the_vehicles_ask_of_him()
    {
        var heroi = Tobrevalde.Template().Require<ClipPlayer>();
        Assert.All(PosesDoHeroi.Todas, pose => Assert.Contains(heroi.Clips, clipe => clipe.Name == pose));
    }
}
