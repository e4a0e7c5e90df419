namespace Zorvalind.Content;

public static partial class Music
{
    private static readonly MusicGroove HomeBeat = new("X.......x.x.....", "....X.......X...", "x.x.x.x.x.x.x.x.", Drum: "......x.......xx", Swing: 0.35f, DrumPitch: 160);

    /// <summary>At home on the sofa: a lazy beat, a string humming to itself, and the reed for the second half.</summary>
    private static AudioClip HomeSong() => Tune("casa_do_tobrevalde", bpm: 86, bars: 16, new MusicKey(-14, MusicKey.Dorian), s =>
    {
        s.Echo = (0.75f, 0.3f, 0.4f);

        // G minor and C, with D minor and F to lean on; the second half starts from F.
        int[] roots = [0, 0, 3, 3, 0, 0, 3, 4, 6, 6, 3, 3, 6, 6, 4, 0];
        for (int bar = 0; bar < 16; bar++)
        {
            HomeBeat.Play(s, bar);
            s.Play("0/1.5 _/.5 0/.25 _/.75 4/.5 2", bar * 4, MusicScore.Voice.Bass, -1, shift: roots[bar]);
            s.Chord(MusicScore.Voice.Pad, bar * 4, roots[bar], 4, 0.6f, 0, 0, 2, 4);
            if (bar >= 8) s.Chord(MusicScore.Voice.Muted, bar * 4 + 1, roots[bar], 0.5f, 0.4f, 0, 0, 2, 4);
        }

        const string Hum = "4/1 2/.5 4 6/1 4 3/.5 2 0/1.5 _/1 2/.5 4/1 3/.5 2 3/1 1 0/3 _/1";
        s.Play(Hum, 0, MusicScore.Voice.String, 1);
        s.Play(Hum[..Hum.LastIndexOf(" 0/3", StringComparison.Ordinal)] + " 0/1 _/1 4/.5 6 7/1", 16, MusicScore.Voice.String, 1);
        s.Play("9/2 8/1 7 6/2 7/1 8 9/1.5 8/.5 7/1 6 4/4 6/1 7 8 9 8/2 6 4/1.5 3/.5 2/1 1 0/4", 32, MusicScore.Voice.Reed);
    });
}
