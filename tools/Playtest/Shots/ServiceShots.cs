/*
 * Pictures three service screens through a small scene made for them. Take runs Shots.Screen
 * between two resets of the process state, Catalog registers the scene with its resources, and the
 * Opener in that scene sets the language and opens the screen as it starts. The screen's name
 * passes unchanged from the list of shots to Opener, so both must spell it alike.
 */
namespace Zorvalind.Playtest;

/// <summary>The local services' own screens, each opened over a plain sky: the purchase dialogue, the achievements and the leaderboards.</summary>
internal static class ServiceShots
{
    public const string SceneName = "ServiceSample";

    public static IEnumerable<Shot> All =>
    [
        .. from idioma in (Idioma[])[Idioma.ENGLISH, Idioma.GERMAN]
           from tela in (string[])["compra", "conquistas", "placares"]
           select new Shot($"service-{tela}-{Lingua(idioma)}", (s, p) => Take(s, p, 1280, 800, idioma, tela)),
        new("service-conquistas-en-square", (s, p) => Take(s, p, 1024, 768, Idioma.ENGLISH, "conquistas")),
    ];

    // Each shot is a new game: the services and the options live in the process.
    private static void Take(GlSurface surface, string path, int width, int height, Idioma idioma, string tela)
    {
        ProcessState.Reset();
        try
        {
            Shots.Screen(surface, path, SceneName, width, height, Catalog(idioma, tela));
        }
        finally
        {
            // Runs even when the picture throws, so the language and scores set by Opener do not
            // reach the next shot.
            ProcessState.Reset();
        }
    }

    /// <summary>
    /// Every language but German is named "en", so another one added to the shots needs its own
    /// case here or its names would repeat the English ones.
    /// </summary>
    private static string Lingua(Idioma idioma) => idioma == Idioma.GERMAN ? "de" : "en";

    private static ResourceCatalog Catalog(Idioma idioma, string tela)
    {
        var catalog = new ResourceCatalog();
        DataResources.Register(catalog);
        catalog.Add(Font.DefaultPath, () => new Font(DataFiles.Open("Fonts/Inter-Bold.ttf")));
        catalog.Add(InterfaceSkin.Path, InterfaceSkin.Make);
        // The scene is built inside the lambda, with the language and screen captured from this
        // call, so each catalog opens just one screen.
        catalog.AddScene(SceneName, () =>
        {
            var scene = new SceneContent();
            scene.Add("Camera").Add(new Camera { Background = 0x3EA0EB });
            scene.Add("Abridor").Add(new Opener { Idioma = idioma, Tela = tela });
            return scene;
        });
        return catalog;
    }

    /// <summary>Opens one of the screens as the menus would, with a few achievements and scores already held.</summary>
    private sealed class Opener : Component, IReceptorDeMensagens
    {
        private static readonly Produto Moedas = new() { codigo = "p0003", quantidade = 25000, tipo = TipoProduto.MOEDAS, consumoImediato = true, codigoGoogleIAB = "coins_25000" };

        public Idioma Idioma { get; set; }
        public string Tela { get; set; } = "";

        public void ReceberMensagem(string mensagem, string argumento) { }

        protected override void OnStart()
        {
            // Set before either branch opens a screen, so that the screen comes up in the shot's
            // language.
            Opcoes.GetOpcoes().SetIdioma(Idioma);
            if (Tela == "compra")
            {
                ComprasPlugin.Inicializar(Owner, [Moedas]);
                ComprasPlugin.Comprar(Moedas);
                return;
            }

            // The reporting and showing below go through the local service's own type; a service
            // of another type would fail at this cast.
            var servico = (ServicoDeJogoLocal)PlataformasSociais.GetServico()!;
            servico.Autenticar(static _ => { });
            // Achievements and scores are reported before the screen opens, so they are already in
            // place when it is shown.
            foreach (string id in (string[])["achievement_c001", "achievement_c004", "achievement_c007"]) servico.ReportarConquista(id, static _ => { });
            servico.ReportarPlacar(SocialHelper.GetCodigoPlacar(PlacaresSociais.MELHOR_PONTUACAO), 48210);
            servico.ReportarPlacar(SocialHelper.GetCodigoPlacar(PlacaresSociais.MELHOR_DISTANCIA), 1402);
            servico.ReportarPlacar(SocialHelper.GetCodigoPlacar(PlacaresSociais.PONTUACAO_TOTAL), 1250775);
            // Any name other than "compra" or "conquistas" ends at the leaderboards, so a misspelt
            // one raises no error.
            if (Tela == "conquistas") servico.MostrarConquistas();
            else servico.MostrarPlacares();
        }
    }
}
