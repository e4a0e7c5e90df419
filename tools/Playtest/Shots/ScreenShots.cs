namespace Zorvalind.Playtest;

/// <summary>Whole screens, as the window shows them.</summary>
internal static class ScreenShots
{
    public static IEnumerable<Shot> All =>
    [
        new("screen-showcase", (s, p) => Shots.Screen(s, p, GameContent.FirstScene, 1280, 800)),
        new("screen-showcase-wide", (s, p) => Shots.Screen(s, p, GameContent.FirstScene, 1680, 720)),
        new("gui-type", (s, p) => Shots.Screen(s, p, TypeSample.SceneName, 1280, 800, TypeSample.Catalog())),
        new("gui-type-4k", (s, p) => Shots.Screen(s, p, TypeSample.SceneName, 3840, 2160, TypeSample.Catalog())),
    ];
}
