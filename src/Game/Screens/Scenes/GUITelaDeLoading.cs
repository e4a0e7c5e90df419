namespace Zorvalind.Game;

/// <summary>The short scene between a run and the next visit of the game scene: the hero jogs and the screen says it is loading.</summary>
public class GUITelaDeLoading : Component
{
    private const float VelocidadeDoCorredor = 0.2f;

    public ClipPlayer? tobrevaldeCorrendo;
    public TextWidget? textoGUI;
    public Textos? textos;

    protected override void OnCreate()
    {
        if (tobrevaldeCorrendo is not null) tobrevaldeCorrendo["correndo"].Speed = VelocidadeDoCorredor;
        textos = Textos.GetInstance();
    }

    protected override void OnStart()
    {
        if (textoGUI is not null && textos is not null) textoGUI.Text = textos.GetTexto(TextosEnum.CARREGANDO) + "...";
    }
}
