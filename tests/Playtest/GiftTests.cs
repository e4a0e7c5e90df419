/*
 * Plays a run dated in December or June and notes, before each tick, the most gift boxes present
 * together: December must show one or two, June none.
 */
namespace Zorvalind.Tests.Playtest;

public class GiftTests
{
    [Theory]
    [InlineData(12, true)]
    [InlineData(6, false)]
    public void Gift_boxes_hang_over_the_village_now_and_then_in_December_only(int month, bool expected)
    {
        using var driver = new Driver(seed: 2) { Now = new DateTime(2026, month, 20, 18, 0, 0) };
        int seen = 0;
        driver.BeforeTick = () => seen = Math.Max(seen, Scene.FindComponents<PresenteDeNatal>().Count);
        driver.EnterRun().Wait(60);

        Assert.Equal(expected, seen > 0);
        Assert.True(seen <= 2, $"{seen} gifts at once is no longer rare");
    }
}
