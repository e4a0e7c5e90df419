namespace Zorvalind.Game;

/// <summary>The layout of near-square screens: a design space of 1024 × 768, with the wide screens' full-screen groups centred in it.</summary>
public class GUIRectsSquare : GUIRects
{
    public GUIRectsSquare() : base(1024, 768, 1.333f) => Preencher(Quadrado);
}
