using System.Globalization;

namespace Zorvalind.Content;

/// <summary>
/// A line of notes written as text, one after the other: "0/1.5 2/.5 4 _/1 3#/2". Each note is a scale degree, with a
/// "#" or "b" to raise or lower it a semitone, and "/beats" for its length, which holds for the notes after it until
/// another is given. "_" is a rest.
/// </summary>
public static class MusicPhrase
{
    public readonly record struct Note(float At, int Degree, int Alter, float Beats);

    public static List<Note> Parse(string phrase)
    {
        var notes = new List<Note>();
        float at = 0, beats = 1;
        foreach (string token in phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int slash = token.IndexOf('/');
            string pitch = slash < 0 ? token : token[..slash];
            if (slash >= 0) beats = float.Parse(token[(slash + 1)..], CultureInfo.InvariantCulture);
            if (pitch != "_")
            {
                int alter = pitch.EndsWith('#') ? 1 : pitch.EndsWith('b') ? -1 : 0;
                int degree = int.Parse(alter == 0 ? pitch : pitch[..^1], CultureInfo.InvariantCulture);
                notes.Add(new Note(at, degree, alter, beats));
            }
            at += beats;
        }
        return notes;
    }
}
