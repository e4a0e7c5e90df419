namespace Zorvalind.Game;

/// <summary>What the two popups share: they start hidden, with their dimming backdrop switched on.</summary>
internal static class Popups
{
    public static void Ocultar(SceneObject painel)
    {
        if (painel.Get<ImageWidget>() is { } fundo) fundo.Enabled = true;
        painel.SetActive(false);
    }

    public static void Escrever(TextWidget? rotulo, string texto)
    {
        if (rotulo is not null) rotulo.Text = texto;
    }
}
