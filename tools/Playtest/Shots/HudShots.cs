/*
 * Plays a real run without a window until a chosen moment comes up, then draws it for the HUD
 * pictures. Take owns the sequence: it starts a game on an empty profile, ticks it with a Pilot
 * until Ready accepts the state, lets Prepare open a menu or swap the controller, and renders.
 * Ready and Prepare both switch on Moment, so a new value has to be considered in each.
 */
namespace Zorvalind.Playtest;

/// <summary>
/// The run's own screens in the game scene: the HUD on three shapes of screen, the pause menu and its quit question,
/// a caption tip and a tip's box in every language, and a vehicle's bars.
/// </summary>
internal static class HudShots
{
    /// <summary>
    /// Counted in game time through ticks, not on the clock. When it runs out the loop simply ends,
    /// and the picture shows whatever state the run has reached.
    /// </summary>
    private const float MostSeconds = 40;

    private static readonly (Idioma Idioma, string Code)[] Languages =
        [(Idioma.ENGLISH, "en"), (Idioma.PORTUGUESE, "pt"), (Idioma.SPANISH, "es"), (Idioma.FRENCH, "fr"), (Idioma.GERMAN, "de")];

    /// <summary>
    /// Five languages, four moments and two shapes make 40 of these shots; the six written out
    /// singly bring the total to 46.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("hud-run-wide", (s, p) => Take(s, p, 1280, 800, Idioma.ENGLISH, Moment.Running)),
        new("hud-run-square", (s, p) => Take(s, p, 1024, 768, Idioma.ENGLISH, Moment.Running)),
        new("hud-run-21x9", (s, p) => Take(s, p, 2520, 1080, Idioma.ENGLISH, Moment.Running)),
        new("hud-bars-wide", (s, p) => Take(s, p, 1280, 800, Idioma.ENGLISH, Moment.Bars)),
        new("hud-bars-square", (s, p) => Take(s, p, 1024, 768, Idioma.ENGLISH, Moment.Reloading)),
        .. from language in Languages
           from moment in (Moment[])[Moment.Paused, Moment.Quitting, Moment.Caption, Moment.Box]
           from square in (bool[])[false, true]
           select new Shot($"hud-{moment.ToString().ToLowerInvariant()}{(square ? "-square" : "")}-{language.Code}",
               (s, p) => Take(s, p, square ? 1024 : 1280, square ? 768 : 800, language.Idioma, moment)),
        new("hud-paused-4k", (s, p) => Take(s, p, 3840, 2160, Idioma.FRENCH, Moment.Paused)),
    ];

    private enum Moment { Running, Bars, Reloading, Paused, Quitting, Caption, Box }

    // Each picture is a new game on a new profile, whose first run shows the tips.
    private static void Take(GlSurface surface, string path, int width, int height, Idioma idioma, Moment moment)
    {
        // The game is reached through statics such as PlayerStatus.GetInstance, so state is reset
        // before each picture and again in the finally, even when one fails.
        ProcessState.Reset();
        var folder = Directory.CreateTempSubdirectory("zorvalind-shots-");
        try
        {
            // The fixed seed is the same for each picture. The host is disposed on leaving the try
            // block, before the finally deletes its folder.
            using var host = GameSetup.Create(new HeadlessPlatform(), folder.FullName, seed: 1);
            Screen.Resize(width, height);
            host.Enter(GameScene.Name);
            host.Tick();
            Shots.StartRun();
            var pilot = new Pilot();
            bool languageSet = false;
            for (int tick = 0; tick < MostSeconds * Time.TicksPerSecond; tick++)
            {
                // The language waits for the player to exist and is set once. This stands ahead of
                // the Ready test, which also needs the player, so a moment cannot be accepted in
                // the wrong language.
                if (!languageSet && PlayerStatus.GetInstance() is not null)
                {
                    Opcoes.GetOpcoes().SetIdioma(idioma);
                    Textos.TrocarIdioma((int)idioma);
                    languageSet = true;
                }
                if (Ready(moment)) break;

                // The box waits for the picture; the other moments come after it is closed.
                if (moment != Moment.Box) pilot.Act();
                host.Tick();
            }
            Prepare(moment);
            // Ticks after Prepare give the game time to act on the change before it is drawn.
            host.Tick();
            host.Tick();

            var list = new DrawList();
            host.Draw(list);
            using var picture = surface.Renderer.RenderToImage(list, width, height);
            Shots.Save(picture, path);
        }
        finally
        {
            folder.Delete(recursive: true);
            ProcessState.Reset();
        }
    }

    private static bool Ready(Moment moment)
    {
        var status = PlayerStatus.GetInstance();
        // False until both the player and his HUD exist, so the lines below can use status freely.
        if (status?.Owner.Get<PlayerHUD>() is null) return false;

        var tips = Scene.FindComponents<Dicas>();
        // Running waits for 140 and the menu and bar moments for 120, each with no tip showing, so
        // that a tip does not cover the picture.
        return moment switch
        {
            Moment.Box => Dicas.TemDica(),
            Moment.Caption => tips.Any(tip => tip.mostrar && tip.semPause && tip.codigo == CodigoDicas.DI002),
            Moment.Running => status.GetDistanciaPercorrida() > 140 && !tips.Any(tip => tip.mostrar),
            _ => status.GetDistanciaPercorrida() > 120 && !tips.Any(tip => tip.mostrar),
        };
    }

    private static void Prepare(Moment moment)
    {
        var status = PlayerStatus.GetInstance()!;
        switch (moment)
        {
            case Moment.Paused:
                MenuInGame.menuInGame?.PauseToggle();
                break;
            case Moment.Quitting:
                // The game must be paused first, as the quit question belongs to the pause menu.
                MenuInGame.menuInGame?.PauseToggle();
                MenuInGame.menuInGame?.Desistir();
                break;
            case Moment.Bars or Moment.Reloading:
                // The type is registered before the player is switched to it. Reloading then
                // empties the magazine, while Bars keeps two shots of four.
                Controladores.Registrar<ShotVehicle>();
                status.SetPlayerController(typeof(ShotVehicle), false);
                if (status.GetPlayerController() is ShotVehicle vehicle && moment == Moment.Reloading) vehicle.shots = 0;
                break;
        }
    }

    /// <summary>A vehicle that only shows its bars: five points, one lost, and a magazine of four with two shots fired.</summary>
    private sealed class ShotVehicle : PlayerController, IBarrasDoHud
    {
        public int shots = 2;

        public int GetMaxResistencia() => 5;

        public int GetResistencia() => 4;

        public int GetMaxTiros() => 4;

        public int GetTiros() => shots;

        /// <summary>
        /// One second left of three, held constant so that the reload bar does not depend on how
        /// many ticks pass before the picture.
        /// </summary>
        public float GetTempoRestanteParaCarregar() => 1;

        public float GetTempoParaCarregar() => 3;

        public bool MostraAtaque() => true;

        public bool RecargaCresce() => true;

        public bool TemSombraRegenerativa() => true;

        public float GetTempoPorcentagemRegenerativa() => 0.4f;
    }
}
