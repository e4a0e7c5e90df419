/*
 * Takes each stage of the run by playing the real game scene with a pilot and stopping after a set
 * time. All pairs a play time with the distances at which stages begin, and Take hands both to
 * Shots.Screen, writing the distances into the GameManager once the run has started. The two go
 * together: moving a stage without changing its seconds can leave the picture in the wrong stage.
 */
namespace Zorvalind.Playtest;

/// <summary>The stages of a run as the player sees them, brought close to the start so that a picture comes quickly.</summary>
internal static class StageShots
{
    /// <summary>
    /// The name ends each file name, so it has to be unique here or one picture overwrites another.
    /// </summary>
    private static readonly (string Name, int Width, int Height)[] Sizes = [("wide", 1280, 800), ("square", 1024, 768), ("21x9", 2520, 1080)];

    /// <summary>
    /// Ten stages in three sizes make 30 shots. The lambdas run only when a shot is taken, so
    /// listing them starts no game. Transitions that a lambda does not name keep the value the game
    /// gave them.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. Sizes.Select(size => new Shot($"stage-nightfall-{size.Name}", (s, p) => Take(s, p, size, 14, d => d.transicaoNoite = 60))),
        .. Sizes.Select(size => new Shot($"stage-night-{size.Name}", (s, p) => Take(s, p, size, 20, d => d.transicaoNoite = 30))),
        .. Sizes.Select(size => new Shot($"stage-dawn-{size.Name}", (s, p) => Take(s, p, size, 31, d => (d.transicaoNoite, d.transicaoDeserto) = (20, 100)))),
        .. Sizes.Select(size => new Shot($"stage-desert-gate-{size.Name}", (s, p) => Take(s, p, size, 30, d => (d.transicaoNoite, d.transicaoDeserto) = (20, 60)))),
        .. Sizes.Select(size => new Shot($"stage-desert-{size.Name}", (s, p) => Take(s, p, size, 48, d => (d.transicaoNoite, d.transicaoDeserto) = (20, 60)))),
        .. Sizes.Select(size => new Shot($"stage-cave-mouth-{size.Name}", (s, p) => Take(s, p, size, 30, d => (d.transicaoNoite, d.transicaoDeserto, d.transicaoCaverna) = (10, 20, 60)))),
        .. Sizes.Select(size => new Shot($"stage-cave-{size.Name}", (s, p) => Take(s, p, size, 50, d => (d.transicaoNoite, d.transicaoDeserto, d.transicaoCaverna) = (10, 20, 60)))),
        .. Sizes.Select(size => new Shot($"stage-ruins-way-out-{size.Name}", (s, p) => Take(s, p, size, 30, d => (d.transicaoNoite, d.transicaoDeserto, d.transicaoCaverna, d.transicaoRuinas) = (5, 10, 15, 60)))),
        .. Sizes.Select(size => new Shot($"stage-ruins-{size.Name}", (s, p) => Take(s, p, size, 50, d => (d.transicaoNoite, d.transicaoDeserto, d.transicaoCaverna, d.transicaoRuinas) = (5, 10, 15, 60)))),
        .. Sizes.Select(size => new Shot($"stage-sandstorm-{size.Name}", (s, p) => Take(s, p, size, 40, d => (d.transicaoNoite, d.transicaoDeserto, d.transicaoTempestadeDeAreaia) = (20, 60, 250)))),
    ];

    /// <summary>
    /// Shots.Screen calls the set-up after the scene's first tick and before the pilot's first
    /// move, so the distances are in place before any tick of play. Each shot gets a new Pilot, so
    /// nothing carries over from the last one.
    /// </summary>
    private static void Take(GlSurface surface, string path, (string Name, int Width, int Height) size, float seconds, Action<GameManager> stages) =>
        Shots.Screen(surface, path, GameScene.Name, size.Width, size.Height, seconds: seconds, pilot: new Pilot().Act, setUp: () =>
        {
            Opcoes.GetOpcoes().SetDicas(false);
            Shots.StartRun();
            stages(GameManager.GetGameManager()!);
        });
}
