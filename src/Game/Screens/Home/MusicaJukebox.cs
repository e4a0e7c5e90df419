namespace Zorvalind.Game;

/// <summary>A song of the jukebox: the id the profile keeps, its title, its clip and its price in emeralds.</summary>
public class MusicaJukebox
{
    public int id;
    public string nome = "";
    public AudioClip? clipe;
    public int preco;
}
