namespace Zorvalind.Game;

/// <summary>An effect of the pool: its template and its name.</summary>
public class ParticulasRef
{
    public SceneObject? particula;
    public NomeParticulas nome;
}
