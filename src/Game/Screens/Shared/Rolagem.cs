namespace Zorvalind.Game;

/// <summary>
/// A list that the finger drags and that glides on after it lets go, slowing by a fifth of its speed every
/// hundredth of a second or so; the scroll view that follows keeps the offset within the list.
/// </summary>
public sealed class Rolagem
{
    private const float Amortecimento = -5;

    public Vector2 posicao;
    public float delta;

    public void Zerar() => (posicao, delta) = (Vector2.Zero, 0);

    /// <summary>Covers the drag area with an invisible control, to be called before the scroll view is drawn.</summary>
    public void Arrastar(Rect area)
    {
        bool segurando = Gui.RepeatButton(area, "", null);
        if (segurando && Input.TouchCount > 0)
        {
            var toque = Input.GetTouch(0);
            if (toque.Phase == TouchPhase.Moved)
            {
                delta = toque.Delta.Y;
                posicao.Y += delta;
            }
        }
        else if (!segurando && delta != 0)
        {
            delta += delta * Amortecimento * Time.Delta;
            posicao.Y += delta;
        }
    }

    /// <summary>The console's stick moves the list by so many units a frame, fully pushed.</summary>
    public void Alavanca(float unidadesPorQuadro)
    {
        float eixo = Input.Axis(Buttons.Vertical);
        if (eixo != 0) posicao.Y += eixo * -unidadesPorQuadro;
    }
}
