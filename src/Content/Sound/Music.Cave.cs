namespace Zorvalind.Content;

public static partial class Music
{
    /// <summary>The cave's speed: its tune is played this much faster and higher, so it is written that much lower.</summary>
    private const float CavePlayedAt = 1.4f;

    /// <summary>
    /// The cave, dark and echoing: drops of water ringing back from the rock over a deep bass and a slow beat, then a
    /// muted tune and a low reed. Heard in C, at 84 beats a minute, once played at the cave's speed.
    /// </summary>
    public static AudioClip Cave { get; } = Tune("corrida_caverna", bpm: 84, bars: 16, new MusicKey(-9, MusicKey.Phrygian), Depths, CavePlayedAt, LouderPlaceLevel);

    private static readonly MusicGroove DepthsBeat = new("X.......x.x.....", "....o.......o...", "o...o...o...o...", Drum: "......x.......x.", DrumPitch: 110);
    private static readonly MusicGroove DepthsWalk = DepthsBeat with { Snare = "....x.......x...", Hat = "o.o.o.o.o.o.o.oo" };

    private static void Depths(MusicScore s)
    {
        s.Echo = (0.75f, 0.55f, 0.7f);

        // C, down to A flat and back; the second half wanders through F and D flat before it comes home.
        int[] roots = [0, 0, 5, 5, 0, 0, 6, 6, 0, 0, 5, 5, 3, 1, 0, 0];
        for (int bar = 0; bar < 16; bar++)
        {
            (bar < 8 ? DepthsBeat : DepthsWalk).Play(s, bar);
            s.Play("0/3 _/.5 0/.5", bar * 4, MusicScore.Voice.Bass, -2, shift: roots[bar]);
            s.Chord(MusicScore.Voice.Pad, bar * 4, roots[bar], 4, 0.8f, -1, 0, 2, 4);
        }

        // Drops all the way through, high in the dark, each pair of bars a different fall.
        const string Drip = "_/.5 11/1.5 7/1 9 _/2 14/.75 11/1.25";
        const string Trickle = "_/1 9/.75 8/1.25 7/2 _/1 4/.5 7/1.5";
        for (int pair = 0; pair < 8; pair++) s.Play(pair % 2 == 0 ? Drip : Trickle, pair * 8, MusicScore.Voice.Drop, volume: pair < 4 ? 1 : 0.7f);

        // The second half: a muted string feels its way along, and a low reed answers it.
        const string Feel = "0/.5 2 3 2 0/1 _/1 4/.5 3 2 3 1/2 0/.5 2 3 5 4/1 3/.5 2 1/1 0/3";
        s.Play(Feel, 32, MusicScore.Voice.Muted);
        s.Play(Feel, 48, MusicScore.Voice.Muted, volume: 0.8f);
        s.Play("4/2 5 4/1 3 1/2 0/4 _/4", 48, MusicScore.Voice.Reed, -1);
    }
}
