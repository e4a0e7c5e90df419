/*
 * Copies the screen size into two public fields at start and then every second, so a reader may
 * see a slightly old size.
 */
namespace Zorvalind.Game;

/// <summary>Watches the screen size once a second, across scene loads.</summary>
public class ScreenHelper : Component
{
    public int larguraTela;
    public int alturaTela;

    protected override void OnCreate()
    {
        // Only a root object is kept.
        if (Owner.Parent is null) Scene.Keep(Owner);
    }

    protected override void OnStart() => StartRoutine(Medir());

    private IEnumerator<Wait> Medir()
    {
        while (true)
        {
            (larguraTela, alturaTela) = (Screen.Width, Screen.Height);
            yield return Wait.Seconds(1);
        }
    }
}
