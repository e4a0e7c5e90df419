namespace Zorvalind.Game;

/// <summary>The layout of screens wider than 3:2: a design space of 1280 × 800.</summary>
public class GUIRectsWide : GUIRects
{
    public GUIRectsWide() : base(1280, 800, 1.6f) => Preencher(Largo);
}
