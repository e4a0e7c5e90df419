namespace Zorvalind.Game;

/// <summary>A light that flickers for as long as its object lives.</summary>
public class LuzQuePisca : Component
{
    private const float Intervalo = 0.1f;

    public Light? luz;

    protected override void OnStart() => StartRoutine(Piscar());

    public IEnumerator<Wait> Piscar()
    {
        while (true)
        {
            if (luz is not null) luz.Intensity = Rng.Range(0f, 1f);
            yield return Wait.Seconds(Intervalo);
        }
    }
}
