namespace Zorvalind.Game;

/// <summary>The truck of the desert, which gloats when one of its barrels hits the hero.</summary>
public interface ICaminhaoHater
{
    void AcertouTobrevalde();
}
