namespace Zorvalind.Content;

public static partial class Music
{
    /// <summary>The score screen's speed: a touch slower and lower than written, so it is written that much higher.</summary>
    private const float ScoreScreenPlayedAt = 0.9f;

    /// <summary>
    /// The score screen: a short fanfare that plays once. A roll of hand drums under a rising run of strings, the reed's
    /// call, and a last chord that rings out. Heard in B flat once played at its speed.
    /// </summary>
    public static AudioClip ScoreScreen { get; } = Tune("trilha_tela_de_pontos", bpm: 112, bars: 4, new MusicKey(-11, MusicKey.Major), Fanfare, ScoreScreenPlayedAt, ScoreScreenLevel, loops: false);

    private static void Fanfare(MusicScore s)
    {
        s.Echo = (0.5f, 0.25f, 0.35f);

        // The roll grows towards the reed's entry.
        for (int k = 0; k < 16; k++) s.Drum(k * 0.25f, 160 + k * 6, 0.35f + k * 0.04f);
        s.Play("0/.25 2 4 7 2 4 7 9 4 7 9 11 7 9 11 14/.25", 0, MusicScore.Voice.String, -1, 0.8f);

        // The call, answered; the beat comes in under it.
        foreach (int bar in (ReadOnlySpan<int>)[1, 2])
        {
            s.Kick(bar * 4);
            s.Kick(bar * 4 + 2.5f, 0.8f);
            s.Snare(bar * 4 + 1);
            s.Snare(bar * 4 + 3);
            for (int eighth = 0; eighth < 8; eighth++) s.Hat(bar * 4 + eighth * 0.5f, eighth % 2 == 0 ? 0.8f : 0.5f);
        }
        s.Play("4/.75 4/.25 4/.5 7/.5 _/.5 4/.5 7/1 8/.5 9 8 7 9/1 11/1", 4, MusicScore.Voice.Reed);
        s.Play("0/1 _/1 3/1 4/1 5/1 _/1 4/1 6/1", 4, MusicScore.Voice.Bass, -2);
        s.Chord(MusicScore.Voice.String, 4, 0, 1, 0.6f, -1, 0, 2, 4);
        s.Chord(MusicScore.Voice.String, 8, 5, 1, 0.6f, -1, 0, 2, 4);

        // The last chord, struck with everything, and left to ring.
        s.Kick(12);
        s.Hat(12, 0.9f, open: true);
        s.Note(MusicScore.Voice.Bass, 12, s.Key.Semitones(0, -2), 3.5f);
        s.Chord(MusicScore.Voice.Bell, 12, 0, 3.5f, 0.8f, 0, 0, 2, 4, 7);
        s.Chord(MusicScore.Voice.String, 12, 0, 3.5f, 0.7f, -1, 0, 4, 7);
        s.Note(MusicScore.Voice.Reed, 12, s.Key.Semitones(7), 2.5f);
    }
}
