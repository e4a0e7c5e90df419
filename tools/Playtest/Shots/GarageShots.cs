/*
 * Photographs the garage screen of the real game scene by driving the menu as a player would, then
 * letting it run for a moment. Each shot goes through Take, which differs only in window size,
 * steps along the vehicles and whether the workshop is opened.
 */
namespace Zorvalind.Playtest;

/// <summary>The garage over the showroom, on its first vehicle and further along, wide and square; and the camel's workshop.</summary>
internal static class GarageShots
{
    private static readonly (int Width, int Height, string Name)[] Sizes = [(1280, 800, "wide"), (1024, 768, "square"), (2520, 1080, "21x9")];

    public static IEnumerable<Shot> All =>
    [
        .. Sizes.Select(size => new Shot($"garage-first-{size.Name}", (s, p) => Take(s, p, size, steps: 0, workshop: false))),
        .. Sizes.Select(size => new Shot($"garage-along-{size.Name}", (s, p) => Take(s, p, size, steps: 7, workshop: false))),
        .. Sizes.Select(size => new Shot($"garage-workshop-{size.Name}", (s, p) => Take(s, p, size, steps: 0, workshop: true))),
    ];

    private static void Take(GlSurface surface, string path, (int Width, int Height, string Name) size, int steps, bool workshop) =>
        Shots.Screen(surface, path, GameScene.Name, size.Width, size.Height, seconds: 1.5f, setUp: () =>
        {
            // The coins go in before CarregarDados and the menu, so whatever these read already
            // finds 5000.
            var jogador = PlayerInfo.GetPlayerInfo();
            jogador.moedas = 5000;
            PlayerStatus.GetInstance()?.CarregarDados();
            MenuPrincipal.GetInstance()!.AbrirSubMenu(MenuPrincipal.MenuTransportes);
            var garage = Scene.FindComponent<GUITransportes>()!;
            for (int i = 0; i < steps; i++) garage.ProximoTransporte();
            if (!workshop) return;

            // The workshop needs a customisable vehicle: the first one is marked as acquired, then
            // its shop instance is handed to Customizar.
            var camel = garage.transportes.First(t => t.customizavel);
            jogador.AddTransporteAdquirido(camel.codigo);
            garage.Customizar(camel.instanciaLoja);
        });
}
