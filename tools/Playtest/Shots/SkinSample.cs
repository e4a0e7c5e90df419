/*
 * Puts the skin on show without the game's own scenes: Catalog registers the font, the skin, the
 * logo and a single scene of a camera and a Sample, and a Host can run on that catalog. Sample
 * then draws everything in OnGui, taking the skin and logo back out through Resources by the paths
 * they were registered under.
 */
namespace Zorvalind.Playtest;

/// <summary>A scene that shows the interface skin: the logo, a panel, buttons in each of their looks, the texts and the icons.</summary>
internal static class SkinSample
{
    public const string SceneName = "SkinSample";

    public static ResourceCatalog Catalog()
    {
        var catalog = new ResourceCatalog();
        catalog.Add(Font.DefaultPath, () => new Font(DataFiles.Open("Fonts/Inter-Bold.ttf")));
        catalog.Add(InterfaceSkin.Path, InterfaceSkin.Make);
        catalog.Add(Logo.Path, () => Logo.Picture);
        catalog.AddScene(SceneName, () =>
        {
            var scene = new SceneContent();
            scene.Add("Camera").Add(new Camera { Background = 0x3EA0EB });
            scene.Add("Skin").Add(new Sample());
            return scene;
        });
        return catalog;
    }

    private sealed class Sample : Component
    {
        protected override void OnGui()
        {
            // The rectangles below are x, y, width and height in a 1280 by 800 layout, and Gui.Fit
            // supplies the matrix for it, so a new item is placed in those units whatever the
            // window size.
            Gui.Matrix = Gui.Fit(1280, 800);
            var skin = Gui.Skin = Resources.Load<GuiSkin>(InterfaceSkin.Path);
            Gui.Picture((244, 20, 792, 198), Resources.Load<Painting>("Interface/Logo"));

            Gui.Box((60, 240, 700, 520), "boxBgTransparente");
            Gui.Label((90, 260, 640, 60), "Options", "textoGrandeCentro");
            Gui.Button((100, 340, 280, 90), "Play", "botao");
            // No pointer hovers here, so the hover picture is borrowed from the button's style and
            // drawn as a plain label, with its text as a second label on top. The pressed look
            // below is made the same way.
            Gui.Label((420, 340, 280, 90), "", new GuiStyle { Picture = skin["botao"].Hover });
            Gui.Label((420, 340, 280, 84), "Hover", "textoMedioCentro");
            Gui.Label((100, 450, 280, 90), "", new GuiStyle { Picture = skin["botao"].Pressed });
            // This text starts at 455 over a picture at 450, while the hover text starts level
            // with its picture, so the pressed caption sits 5 units lower.
            Gui.Label((100, 455, 280, 84), "Pressed", "textoMedioCentro");
            Gui.Button((420, 450, 280, 90), "Selected", "botaoSelecionado");
            Gui.Label((100, 560, 280, 90), "Locked", "botaoInativo");
            Gui.Button((430, 560, 100, 90), "", "setaParaEsquerda");
            Gui.Label((560, 570, 70, 70), "", "moeda");
            Gui.Label((630, 570, 120, 70), "250", "textoMedioGrandeEsquerda");
            Gui.Label((100, 670, 600, 12), "", new GuiStyle { Picture = skin["tracejado"].Picture });

            Gui.Box((800, 240, 420, 520), "boxBgTransparente");
            // Each of these labels shows the name of its own style, so the picture tells which
            // style is which.
            Gui.Label((830, 260, 360, 60), "textoGrandeEsquerda", "textoGrandeEsquerda");
            Gui.Label((830, 330, 360, 50), "textoMedioGrandeCentro", "textoMedioGrandeCentro");
            Gui.Label((830, 390, 360, 50), "textoMedioEsquerda", "textoMedioEsquerda");
            Gui.Label((830, 450, 360, 50), "textoNormalDireita", "textoNormalDireita");
            Gui.Label((830, 510, 360, 200), "Dovenas <color=yellow>37</color>, distance <color='#5CEB5C'>1,402 m</color>: a new record!", "textoNormalEsquerda");
        }
    }
}
