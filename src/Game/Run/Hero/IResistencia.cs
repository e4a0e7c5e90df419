namespace Zorvalind.Game;

/// <summary>A ridden vehicle's points of resistance, which obstacles take one by one.</summary>
public interface IResistencia
{
    int GetResistencia();

    void PerdeResistencia();
}
