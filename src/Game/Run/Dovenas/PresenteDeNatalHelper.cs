/*
 * Shows the amount of a prize with its icon, then clears it after Duracao. MostrarMoedas and
 * MostrarEsmeraldas choose icon, colour and number format and pass them to Mostrar, which starts
 * the Desativar timer. OnFrame keeps the object one unit above the hero while the text is active.
 */
using System.Globalization;

namespace Zorvalind.Game;

/// <summary>The prize of a gift box, floating over the hero's head for a second.</summary>
public class PresenteDeNatalHelper : Component
{
    private const float AlturaSobreOJogador = 1;
    private const float Duracao = 1;

    public SceneObject? quadEsmeraldas;
    public SceneObject? quadMoedas;
    public Text3D? texto3d;
    public Text3D? sombraTexto3d;

    private SceneObject? jogador;

    protected override void OnStart() => jogador = Scene.FindByTag(ItemColetavel.TagJogador);

    protected override void OnFrame()
    {
        // The text's active state doubles as the sign that a prize is showing, so nothing is moved
        // between prizes.
        if (texto3d is not null && texto3d.Owner.ActiveSelf && jogador.Exists()) Owner.Position = jogador.Position + Vector3.UnitY * AlturaSobreOJogador;
    }

    /// <summary>Coins are written with the device's digit grouping, as the other coin counts are.</summary>
    public void MostrarMoedas(int m) => Mostrar(quadMoedas, Color.Yellow, "+" + m.ToString("0,0", CultureInfo.CurrentCulture));

    public void MostrarEsmeraldas(int e) => Mostrar(quadEsmeraldas, Color.Green, "+" + e.ToString(CultureInfo.InvariantCulture));

    private void Mostrar(SceneObject? icone, Color cor, string texto)
    {
        icone?.SetActive(true);
        if (texto3d is not null)
        {
            texto3d.Color = cor;
            texto3d.Text = texto;
            texto3d.Owner.SetActive(true);
        }
        // The shadow text repeats the words but keeps its own colour.
        if (sombraTexto3d is not null) sombraTexto3d.Text = texto;
        StartRoutine(Desativar());
    }

    public IEnumerator<Wait> Desativar()
    {
        yield return Wait.Seconds(Duracao);
        // Both icons are hidden, since the timer is not told which one was shown.
        quadEsmeraldas?.SetActive(false);
        quadMoedas?.SetActive(false);
        if (texto3d is not null)
        {
            texto3d.Text = "";
            texto3d.Owner.SetActive(false);
        }
        // The shadow is hidden by emptying its text; its object is not switched on or off here.
        if (sombraTexto3d is not null) sombraTexto3d.Text = "";
    }
}
