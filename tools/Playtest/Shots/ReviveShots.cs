namespace Zorvalind.Playtest;

/// <summary>
/// The end of a run in the real game scene, in every language and both layouts: the revive screen while its bar
/// fills and with its box, and the score screen's three pages and its end with retry and menu. The run is held still at the moment of the picture.
/// </summary>
internal static class ReviveShots
{
    private static readonly (Idioma Idioma, string Code)[] Languages =
        [(Idioma.ENGLISH, "en"), (Idioma.PORTUGUESE, "pt"), (Idioma.SPANISH, "es"), (Idioma.FRENCH, "fr"), (Idioma.GERMAN, "de")];

    private static readonly (string Name, int Width, int Height)[] Layouts = [("wide", 1280, 800), ("square", 1024, 768)];

    private static readonly string[] Moments = ["revive-filling", "revive-box", "score-results", "score-achievements", "score-camel", "score-end"];

    public static IEnumerable<Shot> All =>
    [
        .. from moment in Moments
           from layout in Layouts
           from language in Languages
           select new Shot($"{moment}-{layout.Name}-{language.Code}", (s, p) => Take(s, p, layout.Width, layout.Height, language.Idioma, moment)),
        // The pictures stay sharp on the largest screens.
        .. from moment in (string[])["revive-box", "score-end"]
           select new Shot($"{moment}-4k-en", (s, p) => Take(s, p, 3840, 2160, Idioma.ENGLISH, moment)),
    ];

    private static void Take(GlSurface surface, string path, int width, int height, Idioma idioma, string moment)
    {
        ProcessState.Reset();
        try
        {
            var pilot = new EndOfRun(idioma, moment);
            Shots.Screen(surface, path, GameScene.Name, width, height, seconds: 40, pilot: pilot.Act, setUp: Shots.StartRun);
            if (!pilot.Held) throw new InvalidOperationException($"The run never reached the moment '{moment}'.");
        }
        finally
        {
            Time.Scale = 1;
            ProcessState.Reset();
        }
    }

    /// <summary>Runs clean for a while, then falls for good with a run that has records, achievements and a camel ride.</summary>
    private sealed class EndOfRun(Idioma idioma, string moment)
    {
        // The hit comes this far into the run; the stage distances are scaled so that it stands for 2,900 m of 5,000.
        private const float HitAt = 80, StandsFor = 2900, Best = 5000, CamelRide = 3000;
        private const float Frozen = 1e-7f;
        private const int Coins = 140, Emeralds = 3, Dovenas = 2;

        private readonly Pilot runner = new();
        private int tick, hitTick = -1, shownTick = -1, camelTick = -1;

        public bool Held { get; private set; }

        public void Act()
        {
            tick++;
            if (Held) return;
            if (tick == 1)
            {
                Opcoes.GetOpcoes().SetIdioma(idioma);
                Textos.TrocarIdioma((int)idioma);
                AnunciosHelper.Criar();
            }

            var status = PlayerStatus.GetInstance();
            if (status is null || GameManager.GetGameManager() is not { } director) return;
            if (hitTick < 0)
            {
                runner.Act();
                if (director.afastouCamera && status.GetDistanciaPercorrida() >= HitAt) Fall(status, director);
                return;
            }

            if (!status.Morrendo() && !status.EstaMorto() && tick - hitTick < 10) Hit(status);
            int since = tick - hitTick;
            switch (moment)
            {
                case "revive-filling" when since == 30: Hold(); break;
                case "revive-box" when since == 100: Hold(); break;
                case "score-results" or "score-achievements" or "score-camel" or "score-end": Score(director, since); break;
            }
        }

        private void Fall(PlayerStatus status, GameManager director)
        {
            InputFeed.SetKey(Key.Space, false);
            hitTick = tick;
            float scale = status.GetDistanciaPercorrida() / StandsFor;
            director.transicaoNoite *= scale;
            director.transicaoDeserto *= scale;
            director.transicaoHaterEntra *= scale;
            director.transicaoTempestadeDeAreaia *= scale;
            director.transicaoCaverna *= scale;
            director.transicaoRuinas *= scale;
            director.transicaoEntraTroll *= scale;

            var info = PlayerInfo.GetPlayerInfo();
            info.maxDistancia = (int)(Best * scale);
            (info.esmeraldas, info.moedasTotais, info.distanciaTotal, info.pontosTotais, info.esmeraldasTotais) = (0, 25_000, 60_000, 600_000, 60);
            status.CarregarDados();
            // The score gets records to mark; the revive screen is left without the emeralds to pay.
            if (moment.StartsWith("score", StringComparison.Ordinal))
            {
                for (int i = 0; i < Coins; i++) status.AddMoeda();
                for (int i = 0; i < Emeralds; i++) status.AddEsmeralda();
                for (int i = 0; i < Dovenas; i++) status.AddDovena();
                // Signed in to the game services, so that their buttons show too.
                Opcoes.GetOpcoes().SetSocial(true);
                (PlataformasSociais.GetServico() as ServicoDeJogoLocal)?.Autenticar(static _ => { });
            }
            (CameloBlindado.cameloBlindado ?? CameloBlindado.GetPadrao()).SetDistanciaCorrida(CamelRide);
            Hit(status);
        }

        private static void Hit(PlayerStatus status)
        {
            var obstacle = Scene.Create("Caixote");
            obstacle.Tag = PlayerStatus.TagObstaculo;
            status.StartRoutine(status.Colidiu(obstacle));
        }

        private void Score(GameManager director, int since)
        {
            if (since == 90) TelaReviver.Instance?.CancelarReviver();
            if (director.Owner.Get<GUITelaDePontos>() is not { mostrarInterface: true } score) return;

            if (shownTick < 0) shownTick = tick;
            int shown = tick - shownTick;
            if (moment == "score-results" && shown == 10) Hold();
            else if (moment == "score-achievements")
            {
                if (shown == 5) score.ProximaTela();
                if (shown == 30) Hold();
            }
            else if (moment is "score-camel" or "score-end")
            {
                if (shown == 5 || shown == 10) score.ProximaTela();
                if (score.animandoProgresso && camelTick < 0) camelTick = tick;
                if (moment == "score-camel" ? camelTick >= 0 && tick - camelTick == 75 : score.animouProgresso) Hold();
            }
        }

        // Time stands all but still from here to the picture.
        private void Hold()
        {
            Held = true;
            Time.Scale = Frozen;
        }
    }
}
