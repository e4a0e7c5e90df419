namespace Zorvalind.Game;

// The vehicle's bars along the bottom: resistance with its shield, and the weapon's shots or reload with its sword.
public partial class PlayerHUD
{
    /// <summary>One point of resistance, or one shot, is this wide.</summary>
    public const float LarguraDoPonto = 24;

    // The bar pictures are this long: clipped from the left while points are missing, from the right when full.
    private const float ComprimentoDaBarra = 360;

    private static readonly Rect Escudo = (0, 0, 55, 67), Espada = (0, 0, 70, 70);

    private static void Barras(GUIRects rects, IBarrasDoHud veiculo)
    {
        int maxResistencia = veiculo.GetMaxResistencia();
        Resistencia(rects, veiculo, maxResistencia);
        if (veiculo.MostraAtaque()) Ataque(rects, veiculo, maxResistencia);
    }

    private static void Resistencia(GUIRects rects, IBarrasDoHud veiculo, int max)
    {
        int r = veiculo.GetResistencia();
        using var grupo = Gui.Group(rects.grResistencia);
        Gui.Label((27, 16, LarguraDoPonto * max + 18, 42), "", "boxBgTransparente");
        using (Gui.Group((41, 20, LarguraDoPonto * r, 34)))
            Gui.Label((InicioDaBarra(r, max), 0, ComprimentoDaBarra, 34), "", "barraResistencia");
        Gui.Label(Escudo, "", "escudo");

        float p = veiculo.TemSombraRegenerativa() ? veiculo.GetTempoPorcentagemRegenerativa() : 0;
        if (p <= 0) return;

        // The grey shield covers the top of the icon and shrinks as the next point comes nearer.
        using (Gui.Group((0, 0, 55, (1 - p) * Escudo.Height)))
            Gui.Label(Escudo, "", "escudoPB");
    }

    private static void Ataque(GUIRects rects, IBarrasDoHud veiculo, int maxResistencia)
    {
        int max = veiculo.GetMaxTiros(), s = veiculo.GetTiros();

        // The weapon's bar stands just right of the resistance bar, however long that is.
        rects.grAtaque.X = LarguraDoPonto * maxResistencia + 68;
        using var grupo = Gui.Group(rects.grAtaque);
        float largura = LarguraDoPonto * max + 10;
        Gui.Label((32, 16, largura, 42), "", "boxBgTransparente");
        if (s >= 1)
        {
            using (Gui.Group((38, 20, LarguraDoPonto * s, 34)))
                Gui.Label((InicioDaBarra(s, max), 0, ComprimentoDaBarra, 34), "", "barraDeAtaque");
        }
        else
        {
            using (Gui.Group((38, 20, LarguraDaRecarga(veiculo, largura), 34)))
                Gui.Label((-2, 0, LarguraDoPonto * max + 2, 34), "", "barra");
        }
        Gui.Label(Espada, "", "espada");
    }

    // Left-aligned and clipped while points are missing; right-aligned once full.
    private static float InicioDaBarra(int pontos, int max) => pontos < max ? 0 : LarguraDoPonto * pontos - ComprimentoDaBarra;

    private static float LarguraDaRecarga(IBarrasDoHud veiculo, float largura)
    {
        float total = veiculo.GetTempoParaCarregar(), restante = veiculo.GetTempoRestanteParaCarregar();

        // A reload of no length is over at once.
        float falta = total > 0 ? Math.Clamp(restante / total, 0, 1) : 0;
        return veiculo.RecargaCresce() ? (1 - falta) * largura : falta * largura;
    }
}
