/*
 * Lists pictures taken by Shots.Screen, either of the game scene some seconds into a run or of two
 * sample scenes that bring their own catalog. Building the list only makes lambdas; the work
 * happens when one is called with a surface and a path.
 */
namespace Zorvalind.Playtest;

/// <summary>Whole screens, as the window shows them.</summary>
internal static class ScreenShots
{
    /// <summary>
    /// Each village lambda makes its own Pilot, so no pilot state passes between pictures. The
    /// seconds go into the name, 20 giving run-village-20s, so equal values would name two shots
    /// alike.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. ((float[])[0.5f, 2.5f, 4.2f, 5.5f, 8, 14]).Select(seconds => new Shot($"run-intro-{seconds:0.0}s", (s, p) => Shots.Screen(s, p, GameScene.Name, 1280, 800, seconds: seconds, setUp: Shots.StartRun))),
        .. ((float[])[20, 35, 60]).Select(seconds => new Shot($"run-village-{seconds:0}s", (s, p) => Shots.Screen(s, p, GameScene.Name, 1280, 800, seconds: seconds, pilot: new Pilot().Act, setUp: Shots.StartRun))),
        new("run-village-square", (s, p) => Shots.Screen(s, p, GameScene.Name, 1024, 768, seconds: 25, pilot: new Pilot().Act, setUp: Shots.StartRun)),
        new("run-village-21x9", (s, p) => Shots.Screen(s, p, GameScene.Name, 2520, 1080, seconds: 25, pilot: new Pilot().Act, setUp: Shots.StartRun)),
        new("gui-type", (s, p) => Shots.Screen(s, p, TypeSample.SceneName, 1280, 800, TypeSample.Catalog())),
        new("gui-type-4k", (s, p) => Shots.Screen(s, p, TypeSample.SceneName, 3840, 2160, TypeSample.Catalog())),
        new("gui-skin", (s, p) => Shots.Screen(s, p, SkinSample.SceneName, 1280, 800, SkinSample.Catalog())),
        new("gui-skin-square", (s, p) => Shots.Screen(s, p, SkinSample.SceneName, 1024, 768, SkinSample.Catalog())),
    ];
}
