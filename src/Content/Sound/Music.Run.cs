namespace Zorvalind.Content;

public static partial class Music
{
    /// <summary>The run in the village: eight bars of a plucked tune, then eight where the reed takes the melody.</summary>
    public static AudioClip RunTheme { get; } = Tune("corrida_vilarejo", bpm: 92, bars: 16, new MusicKey(-7, MusicKey.PhrygianDominant), Village);

    private static readonly MusicGroove VillageBeat = new("X......x..x.....", "....X.......X...", "x.o.x.o.x.o.x.oo", Drum: "..x...x..x....x.", Swing: 0.3f, DrumPitch: 133);
    private static readonly MusicGroove VillageFill = VillageBeat with { Drum = "..x...x...xxxxxx" };

    private static void Village(MusicScore s)
    {
        // Chords by bar, as degrees of D: I I ii I | I I ii I | vi vii I I | vi vii ii I.
        int[] roots = [0, 0, 1, 0, 0, 0, 1, 0, 5, 6, 0, 0, 5, 6, 1, 0];
        for (int bar = 0; bar < 16; bar++)
        {
            (bar % 8 == 7 ? VillageFill : VillageBeat).Play(s, bar);
            s.Play("0/1.4 _/.35 0/.5 _/.25 0/.9 _/.1 7/.4", bar * 4, MusicScore.Voice.Bass, -2, shift: roots[bar]);
        }

        // The plucked tune: a call in bars 1-2, its answer in 3-4, again with a turn at the end.
        const string Call = "4/.5 5 4 2 1/1 2/.5 4 5/1.5 _/.5 4 2/1.5";
        const string Answer = "2/.5 1 0/1 1/.5 2 4/1 2/.5 1 0/2.5";
        for (int phrase = 0; phrase < 2; phrase++)
        {
            s.Play(Call, phrase * 16, MusicScore.Voice.String);
            s.Play(Answer, phrase * 16 + 8, MusicScore.Voice.String);
        }

        // The second half: the reed sings a long line over the same beat, and the strings answer it softly.
        const string Line = "7/1.5 8/.5 9/2 8/1 7 6/2 5/1.5 6/.5 7/1 5 4/4";
        s.Play(Line, 32, MusicScore.Voice.Reed);
        s.Play(Line[..Line.LastIndexOf(' ')], 48, MusicScore.Voice.Reed);
        s.Play("5/1 6 4/2", 60, MusicScore.Voice.Reed);
        s.Play(Answer, 36, MusicScore.Voice.String, volume: 0.55f);
        s.Play(Answer, 52, MusicScore.Voice.String, volume: 0.55f);
    }
}
