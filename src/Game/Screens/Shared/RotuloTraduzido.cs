namespace Zorvalind.Game;

/// <summary>A canvas label that shows an interface text in the player's language, taken again each time it is shown.</summary>
public class RotuloTraduzido : Component
{
    public TextosEnum chave;

    protected override void OnEnable()
    {
        if (Owner.Get<TextWidget>() is { } rotulo && Textos.GetInstance() is { } textos) rotulo.Text = textos.GetTexto(chave);
    }
}
