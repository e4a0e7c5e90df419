namespace Zorvalind.Game;

/// <summary>An armour: the camel's hit points while it is worn, and the material that dresses its body.</summary>
public class ArmaduraCamelo : ParteCamelo
{
    public int resistencia;
    public Material? materialDaArmadura;
}
