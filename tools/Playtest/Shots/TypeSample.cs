/*
 * Builds a catalog with the default font and one scene, both registered as factories. The scene
 * holds a camera with a plain background and a component whose OnGui draws a fixed set of labels.
 * Nothing here depends on input or game state, so a changed picture points to the drawing of text
 * or panels.
 */
namespace Zorvalind.Playtest;

/// <summary>A scene that shows the interface's text and pictures at several sizes, to check how the renderer draws them.</summary>
internal static class TypeSample
{
    public const string SceneName = "TypeSample";

    public static ResourceCatalog Catalog()
    {
        var catalog = new ResourceCatalog();
        catalog.Add(Font.DefaultPath, () => new Font(DataFiles.Open("Fonts/Inter-Bold.ttf")));
        catalog.AddScene(SceneName, () =>
        {
            var scene = new SceneContent();
            scene.Add("Camera").Add(new Camera { Background = 0x3EA0EB });
            scene.Add("Texts").Add(new Sample());
            return scene;
        });
        return catalog;
    }

    private sealed class Sample : Component
    {
        /// <summary>
        /// The rounded corners end 18 pixels in (2 of margin plus 16 of radius), inside the border
        /// of 20; keep the border larger than that sum.
        /// </summary>
        private static readonly Painting Panel = new(64, 64, canvas =>
        {
            using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = new SkiaSharp.SKColor(58, 27, 74, 220) };
            canvas.DrawRoundRect(2, 2, 60, 60, 16, 16, paint);
        })
        { Border = 20 };

        protected override void OnGui()
        {
            // Set before the labels, whose rectangles are all laid out for 1280 by 800.
            Gui.Matrix = Gui.Fit(1280, 800);
            Gui.Label((40, 40, 600, 300), "", new GuiStyle { Picture = Panel });
            Gui.Label((60, 60, 560, 80), "Zorvalind — Tobrevalde", new GuiStyle { FontSize = 56 });
            Gui.Label((60, 150, 560, 60), "Coins <color=yellow>1,250</color> · <size=40>big</size> <color='#5CEB5C'>green</color>", new GuiStyle { FontSize = 30 });
            Gui.Label((60, 220, 560, 100), "Ação é bônus: façanha. Größe, straße. ¿Qué? Æsop's œuvre.", new GuiStyle { FontSize = 24, Align = Align.Left });
            Gui.Label((700, 40, 200, 60), "This sentence is far too long for its little box and shrinks to fit", new GuiStyle { FontSize = 40 });
            // Sizes run 12, 18, up to 42, in rows 50 apart from y 140 to 390.
            for (int i = 0; i < 6; i++) Gui.Label((700, 140 + i * 50, 500, 50), $"Size {12 + i * 6}: the quick brown fox", new GuiStyle { FontSize = 12 + i * 6, Align = Align.Left });
        }
    }
}
