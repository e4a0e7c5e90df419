namespace Zorvalind.Playtest;

/// <summary>The store on its coin and emerald packs, and its unavailable line, wide, square and very wide.</summary>
internal static class StoreShots
{
    private static readonly (int Width, int Height, string Name)[] Sizes = [(1280, 800, "wide"), (1024, 768, "square"), (2520, 1080, "21x9")];

    public static IEnumerable<Shot> All =>
    [
        .. Sizes.Select(size => new Shot($"store-coins-{size.Name}", (s, p) => Take(s, p, size, MenuLoja.TIPO_MOEDAS))),
        .. Sizes.Select(size => new Shot($"store-emeralds-{size.Name}", (s, p) => Take(s, p, size, MenuLoja.TIPO_ESMERALDAS))),
    ];

    private static void Take(GlSurface surface, string path, (int Width, int Height, string Name) size, int tab) =>
        Shots.Screen(surface, path, GameScene.Name, size.Width, size.Height, seconds: 1.5f, setUp: () =>
        {
            PlayerInfo.GetPlayerInfo().AddProdutoComprado("p0014");
            MenuLoja.SetTipoItens(tab);
            MenuPrincipal.GetInstance()!.AbrirLoja();
        });
}
