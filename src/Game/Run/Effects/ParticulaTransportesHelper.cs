namespace Zorvalind.Game;

/// <summary>Holds the burst that every vehicle shares when it appears and when it goes.</summary>
public class ParticulaTransportesHelper : Component
{
    private static ParticulaTransportesHelper? instance;

    public SceneObject? particulas;

    public static ParticulaTransportesHelper? GetInstance() => instance.Exists() ? instance : null;

    protected override void OnCreate() => instance = this;
}
