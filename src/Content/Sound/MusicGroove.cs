namespace Zorvalind.Content;

/// <summary>
/// One bar of drums, a character for each sixteenth: "X" accented, "x" played, "o" a ghost note, "." silent; on the hats
/// "O" is an open hat. The swing pushes every second sixteenth late by that share of a sixteenth, the lazy hip-hop feel.
/// </summary>
public sealed record MusicGroove(string Kick, string Snare, string Hat, string Drum = "", string Shaker = "", float Swing = 0.2f, float DrumPitch = 180)
{
    public void Play(MusicScore score, float bar)
    {
        float start = bar * 4;
        for (int step = 0; step < 16; step++)
        {
            float at = start + (step + (step % 2 == 1 ? Swing : 0)) / 4;
            if (Hit(Kick, step) is > 0 and var kick) score.Kick(at, kick);
            if (Hit(Snare, step) is > 0 and var snare) score.Snare(at, snare);
            if (Hit(Hat, step) is > 0 and var hat) score.Hat(at, hat, open: step < Hat.Length && Hat[step] == 'O');
            if (Hit(Drum, step) is > 0 and var drum) score.Drum(at, DrumPitch * (step % 4 == 0 ? 1 : 1.35f), drum);
            if (Hit(Shaker, step) is > 0 and var shake) score.Shaker(at, shake);
        }
    }

    private static float Hit(string line, int step) => step >= line.Length ? 0 : line[step] switch
    {
        'X' or 'O' => 1,
        'x' => 0.75f,
        'o' => 0.4f,
        _ => 0,
    };
}
