namespace Zorvalind.Game;

/// <summary>A thing of the hero's home that opens a panel of its own over the menu, such as the jukebox or the loot box.</summary>
public interface IPainelDaCasa
{
    bool Aberto { get; }

    /// <summary>A step is under way (a question asked, a box opening) during which the store cannot be reached.</summary>
    bool EmPassoModal { get; }

    void Abrir();
}
