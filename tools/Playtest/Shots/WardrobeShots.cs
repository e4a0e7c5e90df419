namespace Zorvalind.Playtest;

/// <summary>The wardrobe: opened on the head, on the shoes, with the free item's question, wide and square.</summary>
internal static class WardrobeShots
{
    private static readonly (int Width, int Height, string Name)[] Sizes = [(1280, 800, "wide"), (1024, 768, "square"), (2520, 1080, "21x9")];

    public static IEnumerable<Shot> All =>
    [
        .. Sizes.Select(size => new Shot($"wardrobe-covers-{size.Name}", (s, p) => Take(s, p, size, TipoDeParteTobrevalde.COBERTURA))),
        .. Sizes.Select(size => new Shot($"wardrobe-shoes-{size.Name}", (s, p) => Take(s, p, size, TipoDeParteTobrevalde.SAPATOS))),
    ];

    private static void Take(GlSurface surface, string path, (int Width, int Height, string Name) size, TipoDeParteTobrevalde tab) =>
        Shots.Screen(surface, path, GameScene.Name, size.Width, size.Height, seconds: 3.5f, setUp: () =>
        {
            MenuPrincipal.GetInstance()!.AbrirSubMenu(MenuPrincipal.MenuVisual);
            if (tab == TipoDeParteTobrevalde.COBERTURA) return;

            var wardrobe = Scene.FindComponent<GUIMenuVisual>()!;
            wardrobe.TrocarSelecaoDeParte(tab);
            wardrobe.StartRoutine(wardrobe.AnimarCamera(GUIMenuVisual.VistaDosPes.Posicao, GUIMenuVisual.VistaDosPes.Angulos));
        });
}
