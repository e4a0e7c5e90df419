namespace Zorvalind.Content;

/// <summary>
/// Has the scene's long tunes made in the background as the scene is set up, in the order they will be wanted: the
/// first at once, beside everything else, and the rest after the short sounds. So the menu's song, the wardrobe's and
/// each place's are ready before the hero gets there, and none starts late the first time it is heard. It only asks and
/// never waits, so the first frame is not held up; without a speaker nothing is made.
/// </summary>
public sealed class TunesAhead : Component
{
    public AudioClip[] tunes = [];

    protected override void OnCreate()
    {
        if (Audio.Mixer is null || tunes.Length == 0) return;

        tunes[0].Prepare();
        foreach (var tune in tunes.Skip(1)) tune.BakeAhead();
    }
}
