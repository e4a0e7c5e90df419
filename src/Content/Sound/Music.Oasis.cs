namespace Zorvalind.Content;

public static partial class Music
{
    private static readonly MusicGroove OasisBeat = new("X.........X.....", "........X.......", "..x...x...x...x.", Shaker: "xoxoxoxoxoxoxoxo", Swing: 0.25f);

    /// <summary>An oasis at noon: wide still air, bells over the water, the reed drifting in the second half.</summary>
    private static AudioClip OasisSong() => Tune("oasis", bpm: 80, bars: 12, new MusicKey(-4, MusicKey.Lydian), s =>
    {
        s.Echo = (0.75f, 0.45f, 0.6f);

        // F and G, the bright lift of the raised fourth, and C; the second half turns to D minor and A minor.
        int[] roots = [0, 1, 0, 1, 4, 4, 5, 5, 1, 1, 2, 0];
        for (int bar = 0; bar < 12; bar++)
        {
            OasisBeat.Play(s, bar);
            s.Play("0/2.5 _/.5 4/1", bar * 4, MusicScore.Voice.Bass, -2, shift: roots[bar]);
            s.Chord(MusicScore.Voice.Pad, bar * 4, roots[bar], 4, 1, -1, 0, 2, 4, 6);
            if (bar >= 6) s.Play("0/.5 4 7 9 7 4 2 4", bar * 4, MusicScore.Voice.Muted, -1, 0.4f, roots[bar]);
        }

        s.Play("4/1 3/.5 4 7/2 8/1 7/.5 5 4/2 3/1 4/.5 5 6/2 5/2 4 2/1 1 0/2 1/3 _/1", 0, MusicScore.Voice.Bell);
        s.Play("7/2 8 9/3 8/1 7/2 5 4/4 3/2 2 0/4", 24, MusicScore.Voice.Reed);
    });
}
