namespace Zorvalind.Content;

/// <summary>A song of the jukebox: the number a profile keeps it by, its title and its tune.</summary>
public sealed record MusicSong(int Id, string Title, AudioClip Clip);
