namespace Zorvalind.Content;

/// <summary>"Anuncios": the hero jogs and the screen says it is loading, for the moment between a run and the next visit of the game.</summary>
public static class LoadingScene
{
    public const string Name = "Anuncios";

    public static SceneContent Build()
    {
        var scene = new SceneContent();
        var runner = JoggingHero.AddTo(scene);
        var canvas = scene.Add("Tela");
        canvas.Add(new Canvas { SkinPath = InterfaceSkin.Path });
        // Under the island's foot, clear of it, where the splash has its bar, and like the bar kept by the bottom edge.
        var text = canvas.AddChild("Texto").Add(new TextWidget { Area = (240, 680, 800, 90), Style = "textoGrandeCentro", Anchor = new Vector2(0, 1) });
        canvas.Add(new GUITelaDeLoading { tobrevaldeCorrendo = runner, textoGUI = text });
        canvas.Add(new TelaDeLoadingHelper());
        return scene;
    }
}
