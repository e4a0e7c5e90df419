namespace Zorvalind.Content;

/// <summary>The first scene: the logo, the hero jogging, and the bar that fills as the game scene is built behind them.</summary>
public static class SplashScene
{
    public const string Name = "Abertura";

    public static SceneContent Build()
    {
        var scene = new SceneContent();
        var runner = JoggingHero.AddTo(scene);
        scene.Add("Servicos").Add(new GameServices());
        // A first start speaks the device's language from the splash on.
        scene.Add("Idioma").Add(new IdiomaHelper());
        // The menu's song comes next: the first song, every new player's, is made at once while the splash shows, and the
        // game scene's tunes after the short sounds, so that their scratch is given back before the menu shows. The
        // jukebox's other songs are made when the menu or a player picks one.
        scene.Add("Trilhas").Add(new TunesAhead { tunes = [Music.Jukebox[0].Clip, .. GameScene.Tunes] });

        var canvas = scene.Add("Tela");
        canvas.Add(new Canvas { SkinPath = InterfaceSkin.Path });
        canvas.AddChild("Logo").Add(new ImageWidget { Area = (340, 22, 600, 150), Picture = Logo.Picture, Anchor = new Vector2(0, -1) });
        var bar = canvas.AddChild("Barra");
        // Kept by the bottom edge: on near-square screens the layout's band would otherwise lay it over the island.
        bar.Add(new ImageWidget { Area = (390, 690, 500, 44), Style = "bgSlider", Anchor = new Vector2(0, 1) });
        var fill = bar.AddChild("Preenchimento").Add(new ImageWidget { Area = (6, 6, 488, 32), Style = "barra", FillAmount = 0 });

        canvas.Add(new GUISplashScreen { mascara = fill, animacao = runner });
        return scene;
    }
}
