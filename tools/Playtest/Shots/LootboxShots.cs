namespace Zorvalind.Playtest;

/// <summary>The loot box: shut and glowing in the home, its panel, its prize list, wide and square.</summary>
internal static class LootboxShots
{
    private static readonly (int Width, int Height, string Name)[] Sizes = [(1280, 800, "wide"), (1024, 768, "square"), (2520, 1080, "21x9")];

    public static IEnumerable<Shot> All =>
    [
        .. Sizes.Select(size => new Shot($"lootbox-home-{size.Name}", (s, p) => Take(s, p, size, open: false, list: false))),
        .. Sizes.Select(size => new Shot($"lootbox-panel-{size.Name}", (s, p) => Take(s, p, size, open: true, list: false))),
        .. Sizes.Select(size => new Shot($"lootbox-prizes-{size.Name}", (s, p) => Take(s, p, size, open: true, list: true))),
    ];

    private static void Take(GlSurface surface, string path, (int Width, int Height, string Name) size, bool open, bool list) =>
        Shots.Screen(surface, path, GameScene.Name, size.Width, size.Height, seconds: 2.5f, setUp: () =>
        {
            PlayerInfo.GetPlayerInfo().esmeraldas = 120;
            PlayerStatus.GetInstance()?.CarregarDados();
            if (!open) return;

            MenuPrincipal.GetInstance()!.AbrirSubMenu(MenuPrincipal.Lootbox);
            if (!list) return;

            var lootbox = Lootbox.Instance!;
            lootbox.StartRoutine(OpenList(lootbox));
        });

    private static IEnumerator<Wait> OpenList(Lootbox lootbox)
    {
        while (lootbox.Estado != EstadosLootbox.ABERTO) yield return Wait.Frame;
        lootbox.AbrirInfoPanel();
    }
}
