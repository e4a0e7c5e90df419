namespace Zorvalind.Game;

/// <summary>Switches the sand blowing across the screen with the storm; every scene starts without it.</summary>
public class TempestadeAreia : Component
{
    private const float Intervalo = 2;

    public static bool ativa;

    public ParticleEmitter? pe;

    public static void SetAtiva(bool valor) => ativa = valor;

    public static bool Ativa() => ativa;

    protected override void OnCreate() => ativa = false;

    protected override void OnStart() => StartRoutine(Seguir());

    private IEnumerator<Wait> Seguir()
    {
        while (true)
        {
            if (pe is not null) pe.Owner.SetActive(ativa);
            yield return Wait.Seconds(Intervalo);
        }
    }
}
