namespace Zorvalind.Content;

public static partial class Music
{
    private static readonly MusicGroove MarketBeat = new("X..x..x.X..x....", "....X.......X..o", "oxoxoxoxoxoxoxox", Drum: "X.xxX.x.X.xxX.xx", Shaker: "x.x.x.x.x.x.x.x.", Swing: 0.12f, DrumPitch: 190);

    /// <summary>The sand market: quick strings haggling over busy hand drums, then the reed calls across the stalls.</summary>
    private static AudioClip MarketSong() => Tune("feira_de_areia", bpm: 100, bars: 16, new MusicKey(-12, MusicKey.PhrygianDominant), s =>
    {
        s.Echo = (0.5f, 0.25f, 0.35f);

        // A, with B flat and G about it; the second half goes up to D and C before it falls back.
        int[] roots = [0, 0, 1, 0, 0, 0, 6, 0, 3, 3, 2, 1, 3, 3, 1, 0];
        for (int bar = 0; bar < 16; bar++)
        {
            MarketBeat.Play(s, bar);
            s.Play("0/.5 _ 0/.25 0 7/.5 _ 0 6 4", bar * 4, MusicScore.Voice.Bass, -1, shift: roots[bar]);
            if (bar >= 8) s.Chord(MusicScore.Voice.Muted, bar * 4 + 0.5f, roots[bar], 0.5f, 0.35f, 0, 0, 2, 4);
        }

        const string Haggle = "0/.25 1 2 1 0/.5 4 3/.25 2 1 2 1/.5 0 4/.5 5 4 2 1/1 0 1/.25 2 3 2 1/.5 5 4/.25 3 2 3 2/.5 1 2/.5 1 0 -1 0/2";
        s.Play(Haggle, 0, MusicScore.Voice.String, 1);
        s.Play(Haggle, 16, MusicScore.Voice.String, 1);
        s.Play("7/1 8/.5 7 5/1 4 5/.5 4 2/1 1 2 4/.5 5 7 8 9/2 8/1 7 5/2 7/1 8/.5 7 5/1 4 5/.5 4 2/1 1 0 1/.5 2 1 0 -1/1 -2 0/4", 32, MusicScore.Voice.Reed);
    });
}
