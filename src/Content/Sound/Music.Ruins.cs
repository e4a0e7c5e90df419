namespace Zorvalind.Content;

public static partial class Music
{
    /// <summary>
    /// The ruins, ancient and tense: a string that will not stop turning on the root under a reed in harmonic minor,
    /// then a falling tune over it. Played faster and higher still as the troll comes (1.1, then 1.2), it only gets tighter.
    /// </summary>
    public static AudioClip Ruins { get; } = Tune("corrida_ruinas", bpm: 100, bars: 16, new MusicKey(-12, MusicKey.HarmonicMinor), Temples);

    private static readonly MusicGroove TemplesBeat = new("X..x..X...X..x..", "....X.......X...", "x.x.x.x.x.x.x.x.", Drum: "xooxooxoxooxooxo", Swing: 0.1f, DrumPitch: 170);
    private static readonly MusicGroove TemplesFill = TemplesBeat with { Snare = "....X.......X.XX", Hat = "x.x.x.x.x.x.O..." };

    private static void Temples(MusicScore s)
    {
        s.Echo = (0.5f, 0.3f, 0.4f);

        // A, then F and E, the pull of the leading note; the second half adds the diminished B.
        int[] roots = [0, 0, 0, 0, 5, 5, 4, 4, 0, 0, 1, 1, 5, 5, 4, 4];
        for (int bar = 0; bar < 16; bar++)
        {
            (bar % 8 == 7 ? TemplesFill : TemplesBeat).Play(s, bar);
            s.Play("0/.75 0/.75 0/.5 _/.5 0/.5 7/.5 6/.5", bar * 4, MusicScore.Voice.Bass, -2, shift: roots[bar]);
            s.Play("0/.25 0 4 0 5 0 4 0 0 0 4 0 6 0 4 0", bar * 4, MusicScore.Voice.Muted, -1, 0.55f, roots[bar]);
        }

        // The reed: a slow, old line, resting on the fifth and leaning on the raised seventh.
        s.Play("7/2 6/1 5 4/2 6/1 7 8/1.5 7/.5 6/1 5 4/4 2/1 3 4 5 4/2 3/1 2", 8, MusicScore.Voice.Reed);

        // The second half: a falling string tune, twice; under the second, the reed holds long notes that grind on it.
        const string Fall = "4/.5 5 4 3 2/1 1 2/.5 3 2 1 0/2 6/.5 7 6 5 4/1 3 4/3 _/1";
        s.Play(Fall, 32, MusicScore.Voice.String);
        s.Play(Fall, 48, MusicScore.Voice.String);
        s.Play("7/4 8 6 7", 48, MusicScore.Voice.Reed, -1, 0.8f);
        s.Play("11/4 9/4", 40, MusicScore.Voice.Bell, volume: 0.6f);
    }
}
