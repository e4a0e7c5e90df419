namespace Zorvalind.Game;

/// <summary>The screens' layout as the run needs it: the screen's shape, the scaling matrix and the named rectangles.</summary>
public interface ILayoutDaTela
{
    /// <summary>The long side of the screen over the short one.</summary>
    float GetRatio();

    Matrix3x2 GetMatrix();

    Rect GetRect(string nome);
}
