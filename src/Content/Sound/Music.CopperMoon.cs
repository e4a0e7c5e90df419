namespace Zorvalind.Content;

public static partial class Music
{
    private static readonly MusicGroove CopperMoonBeat = new("X.........x.....", "........X.......", "x...x...x...x...", Drum: "......o.......o.", Swing: 0.3f, DrumPitch: 140);

    /// <summary>A night under a copper moon: a slow half-time beat, bells far off, and the reed low and close.</summary>
    private static AudioClip CopperMoonSong() => Tune("lua_de_cobre", bpm: 76, bars: 12, new MusicKey(-5, MusicKey.Minor), s =>
    {
        s.Echo = (1, 0.4f, 0.5f);

        // E minor, C, A minor and B minor; the second half starts on C.
        int[] roots = [0, 0, 5, 5, 3, 4, 5, 5, 3, 3, 4, 0];
        for (int bar = 0; bar < 12; bar++)
        {
            CopperMoonBeat.Play(s, bar);
            s.Play("0/2 _/1 4/.5 0", bar * 4, MusicScore.Voice.Bass, -2, shift: roots[bar]);
            s.Chord(MusicScore.Voice.Pad, bar * 4, roots[bar], 4, 0.8f, -1, 0, 2, 4);
            if (bar >= 6) s.Play("0/.5 2 4 7 4 2 0 2", bar * 4, MusicScore.Voice.Muted, -1, 0.4f, roots[bar]);
        }

        s.Play("7/1.5 4/.5 5/1 4 2/2 _/1 4/1 5/1.5 4/.5 2/1 0 2/3 _/1 7/1.5 9/.5 8/1 7 6/2 4", 0, MusicScore.Voice.Bell);
        s.Play("4/1 5 7/2 8/1.5 7/.5 5/2 4/1 2 0/2 2/1 4 5/2 6/2 5/1 4 0/4", 24, MusicScore.Voice.Reed);
    });
}
