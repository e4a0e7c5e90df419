namespace Zorvalind.Game;

/// <summary>A special: its template carries the behaviour that does its work as soon as a copy exists.</summary>
public class EspecialCamelo : ParteCamelo
{
    public Component? classeEspecial;

    public void DesativaEspecial()
    {
        if (classeEspecial.Exists()) classeEspecial.Enabled = false;
    }

    public void AtivarEspecial()
    {
        if (classeEspecial.Exists()) classeEspecial.Enabled = true;
    }
}
