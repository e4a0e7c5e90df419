namespace Zorvalind.Content;

public static partial class Music
{
    /// <summary>The desert's speed: the run plays its tune this much faster and higher, so it is written that much lower.</summary>
    private const float DesertPlayedAt = 1.3f;

    /// <summary>
    /// The desert, hot and wide: a drone and a slow reed over a hand-drum pattern in half time. Heard in E, at 96 beats a
    /// minute, once played at the desert's speed.
    /// </summary>
    public static AudioClip Desert { get; } = Tune("corrida_deserto", bpm: 96, bars: 16, new MusicKey(-5, MusicKey.PhrygianDominant), Dunes, DesertPlayedAt, LouderPlaceLevel);

    private static readonly MusicGroove DunesBeat = new("X.....x...X.....", "........X.......", "..x...x...x...x.", Drum: "X..x..x.X..x.x..", Swing: 0.15f, DrumPitch: 150);
    private static readonly MusicGroove DunesDrive = DunesBeat with { Snare = "........X.....o.", Shaker = "xoxoxoxoxoxoxoxo", Drum = "X..x..x.X.xx.x.x" };

    private static void Dunes(MusicScore s)
    {
        s.Echo = (0.75f, 0.35f, 0.45f);

        // The first half stays on E; the second climbs to F, comes home, leans on D and comes home again.
        int[] roots = [0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 0, 0, 6, 6, 0, 0];
        for (int bar = 0; bar < 16; bar++)
        {
            (bar < 8 ? DunesBeat : DunesDrive).Play(s, bar);
            s.Play("0/1.5 _/1 0/.5 4 7", bar * 4, MusicScore.Voice.Bass, -2, shift: roots[bar]);
            s.Chord(MusicScore.Voice.Pad, bar * 4, roots[bar], 4, 1, -1, 0, 4, 7);
        }

        // The sand ripples: a muted string turning round the root, the whole first half.
        for (int bar = 0; bar < 8; bar++) s.Play("0/.5 4 7 4 1 4 7 4", bar * 4, MusicScore.Voice.Muted, -1, 0.7f);

        // The reed, from afar: a short call, then a longer line that sinks home.
        s.Play("4/1.5 5/.5 4/1 2 1/.5 2 1/1 0/2", 8, MusicScore.Voice.Reed);
        s.Play("7/1 6/.5 5 4/2 5/.5 4 2/1 4/2 3/.5 2 1/1 2 4 2/.5 1 0/2", 16, MusicScore.Voice.Reed);

        // The second half: the strings take a climbing tune; the reed comes back over it for the last four bars.
        const string Climb = "7/.5 8 9 8 7/1 5 6/.5 7 6 5 4/2 5/.5 6 5 4 2/1 1 2/3 _/1";
        s.Play(Climb, 32, MusicScore.Voice.String);
        s.Play(Climb[..Climb.LastIndexOf(" 2/3", StringComparison.Ordinal)] + " 1/1 0/3", 48, MusicScore.Voice.String, volume: 0.8f);
        s.Play("9/2 8/1 7 6/2 7 5/1 4 2 1 0/4", 48, MusicScore.Voice.Reed, -1);
    }
}
