namespace Zorvalind.Content;

public static partial class Music
{
    private const float Third = 1 / 3f;

    /// <summary>A caravan on the move: hand drums in threes, the camels' sway, under a reed's call and the strings' answer.</summary>
    private static AudioClip CaravanSong() => Tune("caravana", bpm: 90, bars: 16, new MusicKey(-7, MusicKey.Minor), s =>
    {
        s.Echo = (1.5f, 0.3f, 0.4f);

        // D minor, C, B flat and A minor; the second half starts from G minor.
        int[] roots = [0, 0, 6, 6, 5, 5, 4, 4, 3, 3, 0, 0, 5, 6, 4, 4];
        for (int bar = 0; bar < 16; bar++)
        {
            float start = bar * 4;
            s.Kick(start);
            s.Kick(start + 2);
            s.Snare(start + 1, 0.8f);
            s.Snare(start + 3, 0.8f);
            for (int beat = 0; beat < 4; beat++)
            {
                // The trot: a low stroke, then two light ones.
                s.Drum(start + beat, 150, 0.9f);
                s.Drum(start + beat + Third, 210, 0.45f);
                s.Drum(start + beat + 2 * Third, 210, bar >= 8 ? 0.6f : 0.3f);
                if (bar >= 8) s.Shaker(start + beat + 2 * Third, 0.8f);
            }
            s.Play("0/.6667 0/.3333 4/.6667 0/.3333 7/.6667 4/.3333 0/1", start, MusicScore.Voice.Bass, -2, shift: roots[bar]);
        }

        const string Call = "0/1 2/.5 3 4/1.5 3/.5 2/.5 3 2 1 0/2 6/1 7/.5 6 5/1 4 5/.5 4 3 2 1/2";
        s.Play(Call, 0, MusicScore.Voice.Reed);
        s.Play(Call, 16, MusicScore.Voice.String, 1, 0.8f);
        const string Dunes = "9/1.5 8/.5 7/1 6 7/1.5 5/.5 4/2 5/1 7 8 9 8/3 _/1";
        s.Play(Dunes, 32, MusicScore.Voice.Bell);
        s.Play(Dunes[..Dunes.LastIndexOf(" 8/3", StringComparison.Ordinal)] + " 7/4", 48, MusicScore.Voice.Bell);
        s.Play("4/4 3 2 4", 48, MusicScore.Voice.Reed, -1, 0.8f);
    });
}
