namespace Zorvalind.Engine;

/// <summary>Draws the widgets on and below its object, parents first, through the same calls as an immediate-mode screen.</summary>
public sealed class Canvas : Component
{
    public static readonly Rect DesignArea = new(0, 0, 1280, 800);

    /// <summary>The resource path of the skin that the widgets' styles are in.</summary>
    public string SkinPath { get; set; } = "";

    /// <inheritdoc cref="Gui.Layer"/>
    public int Layer { get; set; } = -1;

    /// <summary>Gives the matrix from design units to pixels, when that is not simply the design area centred on the screen.</summary>
    public Func<Matrix3x2>? Layout { get; set; }

    protected override void OnGui()
    {
        Gui.Matrix = Layout?.Invoke() ?? Gui.Fit(DesignArea.Width, DesignArea.Height);
        Gui.Skin = Resources.Find<GuiSkin>(SkinPath);
        Gui.Layer = Layer;
        Widget.DrawTree(Owner);
    }
}
