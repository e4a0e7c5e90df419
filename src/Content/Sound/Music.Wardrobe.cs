namespace Zorvalind.Content;

public static partial class Music
{
    /// <summary>The wardrobe, light and playful: hopping muted strings and a bouncing bass, then bells that show off.</summary>
    public static AudioClip Wardrobe { get; } = Tune("guarda_roupa", bpm: 108, bars: 16, new MusicKey(-4, MusicKey.Major), Dressing);

    private static readonly MusicGroove DressingBeat = new("X.....x.X.......", "....X.......X...", "xoxoxoxoxoxoxoxo", Drum: "......x.....x.x.", Swing: 0.25f, DrumPitch: 200);
    private static readonly MusicGroove DressingSkip = DressingBeat with { Kick = "X.....x.X.x.....", Shaker = "..x...x...x...x." };

    private static void Dressing(MusicScore s)
    {
        s.Echo = (0.5f, 0.2f, 0.3f);

        // F: I vi IV V twice; then IV V iii vi, IV V and home.
        int[] roots = [0, 5, 3, 4, 0, 5, 3, 4, 3, 4, 2, 5, 3, 4, 0, 0];
        for (int bar = 0; bar < 16; bar++)
        {
            (bar < 8 ? DressingBeat : DressingSkip).Play(s, bar);
            s.Play("0/.5 _ 7 _ 0 4 _ 7", bar * 4, MusicScore.Voice.Bass, -2, shift: roots[bar]);
            s.Chord(MusicScore.Voice.Muted, bar * 4 + 1, roots[bar], 0.5f, 0.45f, -1, 0, 2, 4);
            s.Chord(MusicScore.Voice.Muted, bar * 4 + 3, roots[bar], 0.5f, 0.45f, -1, 0, 2, 4);
        }

        // Trying things on: a little tune that skips up and down, and comes back the second time to settle.
        const string Try = "4/.5 _ 4 5 7/1 5/.5 4 2/.5 _ 2 4 5/1 4/.5 2 3/.5 _ 3 4 5 4 3 2 1/.5 2 3 4 3/2";
        s.Play(Try, 0, MusicScore.Voice.String);
        s.Play(Try[..Try.LastIndexOf(" 1/.5", StringComparison.Ordinal)] + " 1/.5 2 3 1 0/2", 16, MusicScore.Voice.String);

        // In the mirror: bells with a wink, the reed tagging along below.
        const string Mirror = "7/1 9/.5 8 7/1 4 8/1 7/.5 6 5/2 6/1 8/.5 7 6/1 2 5/.5 6 7 8 9/2";
        s.Play(Mirror, 32, MusicScore.Voice.Bell);
        s.Play(Mirror[..Mirror.LastIndexOf(" 5/.5", StringComparison.Ordinal)] + " 7/4", 48, MusicScore.Voice.Bell);
        s.Play("2/2 4 0 1 2 4 0/4", 48, MusicScore.Voice.Reed, -1, 0.8f);
    }
}
