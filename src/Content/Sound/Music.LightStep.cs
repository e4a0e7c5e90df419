namespace Zorvalind.Content;

public static partial class Music
{
    private static readonly MusicGroove LightStepBeat = new("X..x...xX.x.....", "....X..o....X...", "x.oxx.oxx.oxx.ox", Drum: "..x...x...x.x...", Swing: 0.2f, DrumPitch: 230);

    /// <summary>A light step: a funky bass that never sits still, the reed in short jabs, then a string tune on top.</summary>
    private static AudioClip LightStepSong() => Tune("passo_leve", bpm: 110, bars: 16, new MusicKey(-9, MusicKey.Mixolydian), s =>
    {
        s.Echo = (0.75f, 0.2f, 0.3f);

        // C and B flat, F and G minor; the second half rocks between F and C.
        int[] roots = [0, 0, 6, 6, 0, 0, 3, 4, 3, 3, 0, 0, 3, 3, 6, 0];
        for (int bar = 0; bar < 16; bar++)
        {
            LightStepBeat.Play(s, bar);
            s.Play("0/.25 _/.5 0/.25 7/.5 _/.25 6 4/.5 _ 0 2", bar * 4, MusicScore.Voice.Bass, -2, shift: roots[bar]);
            s.Chord(MusicScore.Voice.Muted, bar * 4 + 1, roots[bar], 0.25f, 0.4f, 0, 0, 2, 4);
            s.Chord(MusicScore.Voice.Muted, bar * 4 + 2.75f, roots[bar], 0.25f, 0.3f, 0, 0, 2, 4);
        }

        const string Jab = "4/.5 _/.25 4 6/.5 4 _/1 2/.5 0 _/1 6/.25 7 6 4 2/1 0";
        for (int pair = 0; pair < 4; pair++) s.Play(Jab, pair * 8, MusicScore.Voice.Reed, volume: pair % 2 == 0 ? 1 : 0.85f);
        const string Tune2 = "7/.5 6 4 6 7/1 9 8/.5 7 6 4 2/2 4/.5 6 7 9 8/1 7 6/4";
        s.Play(Tune2, 32, MusicScore.Voice.String);
        s.Play(Tune2[..Tune2.LastIndexOf(" 6/4", StringComparison.Ordinal)] + " 7/4", 48, MusicScore.Voice.String);
        s.Play(Jab, 48, MusicScore.Voice.Reed, volume: 0.7f);
    });
}
