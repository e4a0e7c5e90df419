/*
 * Checks that the scene's haze follows the far layer being shown. One scene holds all three layers
 * hidden; the test lets it run, switches on the layer under test and reads Scene.Lighting before,
 * half way through and after the change.
 */
namespace Zorvalind.Tests.Content;

public class PlaceHazeTests
{
    public static TheoryData<string> Places => [DesertSkyline.ObjectName, CaveBackdrop.ObjectName, RuinsBackdrop.ObjectName];

    /// <summary>
    /// The last arm takes any other name, so a place added to Places without its own arm would be
    /// compared with the ruins' look.
    /// </summary>
    private static Lighting Look(string place) => place switch
    {
        DesertSkyline.ObjectName => DesertLook.Day(),
        CaveBackdrop.ObjectName => CaveLook.Lighting(),
        _ => RuinsLook.Lighting(),
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_place_s_far_layer_leaves_the_haze_alone_while_hidden_and_eases_it_to_the_place_s_own_once_shown(string place)
    {
        using var host = PlaceChecks.Enter("haze", () => DesertSkyline.Template().SetActive(false), () => CaveBackdrop.Template().SetActive(false), () => RuinsBackdrop.Template().SetActive(false));
        var village = new Lighting();
        var look = Look(place);
        Assert.NotEqual(village.HazeColor, look.HazeColor);

        for (int i = 0; i < Time.TicksPerSecond; i++) host.Tick();
        Assert.Equal(village.HazeColor, Scene.Lighting.HazeColor);

        Scene.Roots.Single(r => r.Name == place).SetActive(true);
        for (int i = 0; i < Time.TicksPerSecond * PlaceHaze.DefaultSeconds / 2; i++) host.Tick();
        // Half way, the haze is somewhere between, not snapped to either end.
        var halfWay = Scene.Lighting.HazeColor;
        Assert.NotEqual(village.HazeColor, halfWay);
        Assert.NotEqual(look.HazeColor, halfWay);
        Assert.InRange(halfWay.R, MathF.Min(village.HazeColor.R, look.HazeColor.R), MathF.Max(village.HazeColor.R, look.HazeColor.R));

        // A full duration on top of the half already run makes one and a half in all, so the
        // change is over before the exact colour is compared.
        for (int i = 0; i < Time.TicksPerSecond * PlaceHaze.DefaultSeconds; i++) host.Tick();
        Assert.Equal(look.HazeColor, Scene.Lighting.HazeColor);
        Assert.Equal(look.HazeStart, Scene.Lighting.HazeStart, 3);
        Assert.Equal(look.HazeEnd, Scene.Lighting.HazeEnd, 3);
    }
}
