namespace Zorvalind.Game;

/// <summary>The revive offer after a fatal hit.</summary>
public class TelaReviver : Component, ITelaReviver
{
    public static TelaReviver? instance;

    public static TelaReviver? Instance => instance;

    protected override void OnCreate() => instance = this;

    /// <summary>How far the countdown has run, from 0 to 1.</summary>
    public virtual float GetBarProgress() => 0;

    public virtual void Mostrar() { }
}
