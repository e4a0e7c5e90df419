namespace Zorvalind.Playtest;

/// <summary>
/// The moments of a run with the most on the screen or the most to make. Each is set up and played headless up to its
/// start, then played and drawn for its seconds.
/// </summary>
internal static class BusyMoments
{
    public sealed record Moment(string Name, int Seed, float Seconds, Action<Driver> SetUp);

    // Vehicles of different families, each mounted for the first time in this process.
    private static readonly string[] FirstMounts = ["T02", "T10", "T17", "T22"];

    public static IEnumerable<Moment> All =>
    [
        new("home", 1, 6, driver => driver.EnterMenu()),
        new("village-camel", 1, 10, driver => Mounted(driver, "T01")),
        .. FirstMounts.Select(code => new Moment($"mount-{code}", 3, 5, driver => Mounted(driver, code))),
        new("desert-storm-truck", 2, 15, driver => Run(driver, 120, director =>
        {
            (director.transicaoNoite, director.transicaoDeserto) = (10, 20);
            (director.transicaoTempestadeDeAreaia, director.transicaoSaiTemepstadeDeAreia) = (150, 1e6f);
            (director.transicaoHaterEntra, director.transicaoHaterSai) = (180, 1e6f);
        })),
        new("cave-ruins-troll", 4, 15, driver => Run(driver, 80, director =>
        {
            (director.transicaoNoite, director.transicaoDeserto, director.transicaoCaverna, director.transicaoRuinas) = (5, 10, 30, 100);
            (director.transicaoEntraTroll, director.transicaoSaiTroll) = (150, 5000);
        })),
    ];

    // The run starts on the equipped vehicle, as the player's tap on the hero does it: the mount is in the frames.
    private static void Mounted(Driver driver, string code)
    {
        driver.EnterMenu();
        Opcoes.GetOpcoes().SetDicas(false);
        PlayerInfo.GetPlayerInfo().SetTransportePadrao(Transporte.GetTransportePorCodigo(code));
        driver.Tap(PlayerStatus.GetInstance()!.Owner.Position + Vector3.UnitY * 0.3f);
    }

    // The stages brought close to the start; the run goes on unseen to a distance, just before the moment.
    private static void Run(Driver driver, float from, Action<GameManager> stages)
    {
        driver.EnterMenu();
        Opcoes.GetOpcoes().SetDicas(false);
        driver.Tap(PlayerStatus.GetInstance()!.Owner.Position + Vector3.UnitY * 0.3f);
        driver.Until(() => GameManager.GetGameManager() is { } director && director.IniciouPartida(), 2);
        stages(GameManager.GetGameManager()!);
        driver.Until(() => PlayerStatus.GetInstance()?.GetDistanciaPercorrida() >= from, 60);
    }
}
