namespace Zorvalind.Game;

/// <summary>Snow that a winter scene may carry. It does nothing of itself; its flags are there for whoever starts or ends a snowfall.</summary>
public class Neve : Component
{
    private static bool nevascaAtiva;
    private static bool encerrouNevasca;

    public float minSize;
    public float maxSize;
    public float minEnergy;
    public float maxEnergy;
    public float minEmission;
    public float maxEmission;
    public Vector3 worldVelocity;
    public ParticleEmitter? pe;

    public static void SetNevascaAtiva(bool ativa) => nevascaAtiva = ativa;

    public static bool NevascaAtiva() => nevascaAtiva;

    public static void EncerrarNevasca() => encerrouNevasca = true;

    public static bool EncerrouNevasca() => encerrouNevasca;
}
