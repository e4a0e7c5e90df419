namespace Zorvalind.Game;

/// <summary>Where the layout, once made, is found.</summary>
public static class LayoutDaTela
{
    public static ILayoutDaTela? atual;
}
