namespace Zorvalind.Game;

/// <summary>
/// The layout that every immediate-mode screen draws in: a design space of 1280 × 800 (or 1024 × 768 on near-square
/// screens) over the full height of the screen, the matrix that maps it there, and the rectangles that screens share.
/// </summary>
public partial class GUIRects
{
    /// <summary>The preference that rescales the matrix about the screen's centre.</summary>
    public const string ChaveAjusteTela = "ajusteTela";

    // Wider than this, long side over short, takes the wide layout.
    private const float RazaoLarga = 1.5f;

    public static float screenRatio;
    public static GUIRects? instance;

    public Vector3 offset;
    public float w, h;
    public float heightFixo, widthFixo;
    public Matrix3x2 matrix;

    private readonly float proporcao;
    private (int Largura, int Altura) tamanhoDaTela;
    private float ajuste = 1;

    protected GUIRects(float largura, float altura, float proporcao)
    {
        (widthFixo, heightFixo, this.proporcao) = (largura, altura, proporcao);
        Medir();
        if (Preferences.Has(ChaveAjusteTela)) AtualizarMatriz(Preferences.GetFloat(ChaveAjusteTela, 1));
    }

    public static GUIRects GetInstance() => instance ?? NewInstance();

    /// <summary>Lays the screens out anew for the present screen size; the choice of wide or square stays the first one.</summary>
    public static GUIRects NewInstance()
    {
        float razao = GetRatio();
        instance = razao > RazaoLarga ? new GUIRectsWide() : new GUIRectsSquare();
        return instance;
    }

    /// <summary>The screen's long side over its short one, worked out once.</summary>
    public static float GetRatio()
    {
        if (screenRatio >= 1) return screenRatio;

        float razao = Screen.Width / (float)Screen.Height;
        return screenRatio = razao < 1 ? 1 / razao : razao;
    }

    /// <summary>Rescales the matrix about the screen's centre; the covered size itself stays.</summary>
    public void AtualizarMatriz(float vl)
    {
        ajuste = vl;
        offset = new Vector3((Screen.Width - w * vl) * 0.5f, (Screen.Height - h * vl) * 0.5f, 0);
        matrix = Matriz(offset, w * vl, h * vl);
    }

    /// <summary>
    /// The matrix for the screen as it is now: after the window is resized or goes full screen, every screen that holds
    /// this layout draws and takes presses at the new size. The choice of wide or square stays.
    /// </summary>
    public Matrix3x2 GetMatrix()
    {
        if (tamanhoDaTela != (Screen.Width, Screen.Height))
        {
            Medir();
            AtualizarMatriz(ajuste);
        }
        return matrix;
    }

    // The design space covers the screen's full height, and as much of its width as its proportion asks.
    private void Medir()
    {
        tamanhoDaTela = (Screen.Width, Screen.Height);
        w = MathF.Min(Screen.Height * proporcao, Screen.Width);
        h = Screen.Height;
        offset = new Vector3((Screen.Width - w) * 0.5f, (Screen.Height - h) * 0.5f, 0);
        matrix = Matriz(offset, w, h);
    }

    private Matrix3x2 Matriz(Vector3 deslocamento, float largura, float altura) =>
        Matrix3x2.CreateScale(largura / widthFixo, altura / heightFixo) * Matrix3x2.CreateTranslation(deslocamento.X, deslocamento.Y);
}
