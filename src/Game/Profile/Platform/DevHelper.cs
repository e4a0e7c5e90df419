using System.Globalization;

namespace Zorvalind.Game;

/// <summary>A developer's key that saves a screenshot named after the game, the store-page size and the time.</summary>
public class DevHelper : Component
{
    public Key teclaScreenshot = Key.K;
    public string nomeJogo = "Jogo";
    public TipoScreenshot tipoScreenshot = TipoScreenshot.PLATAFORMA_INDEFINIDA;

    protected override void OnFrame()
    {
        if (Input.KeyDown(teclaScreenshot)) Device.SaveScreenshot($"{nomeJogo}_{tipoScreenshot}_{Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture)}.png");
    }
}
