namespace Zorvalind.Content;

/// <summary>The canvas screens' building blocks: a named child holding one widget, its area within its parent's.</summary>
internal static class CanvasParts
{
    public static ButtonWidget Button(SceneObject parent, string name, Rect area, string style, Action? click = null) =>
        parent.AddChild(new SceneObject(name)).Add(new ButtonWidget { Area = area, Style = style, InactiveStyle = "botaoInativo", OnClick = click });

    public static ImageWidget Picture(SceneObject parent, string name, Rect area, Texture? picture) =>
        parent.AddChild(new SceneObject(name)).Add(new ImageWidget { Area = area, Picture = picture });

    public static TextWidget Text(SceneObject parent, string name, Rect area, string style) =>
        parent.AddChild(new SceneObject(name)).Add(new TextWidget { Area = area, Style = style });
}
