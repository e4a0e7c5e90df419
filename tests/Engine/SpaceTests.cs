/*
 * Pins down the conventions of space that other code relies on: the handedness of the axes, the
 * order and unit of Euler angles, and the directions in which screen and interface coordinates
 * grow. The turns are tried on a scene object's axes. The coordinates are tried through a camera's
 * view and through a label drawn in the GUI hook during a tick.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

public sealed class SpaceTests : IDisposable
{
    private readonly EngineHost engine = new EngineHost().Enter();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Take (90, 90, 0): the turn about x sends forward to -y and up to +z, then the turn about y
    /// leaves -y alone and carries +z to +x.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Turns => new()
    {
        // Euler angles; where the forward (+z) axis ends; where the up axis ends.
        { new Vector3(0, 90, 0), Vector3.UnitX, Vector3.UnitY },
        { new Vector3(0, -90, 0), -Vector3.UnitX, Vector3.UnitY },
        { new Vector3(90, 0, 0), -Vector3.UnitY, Vector3.UnitZ },
        { new Vector3(0, 0, 90), Vector3.UnitZ, -Vector3.UnitX },
        // About z first, then x, then y: the roll is carried round by the yaw.
        { new Vector3(0, 90, 90), Vector3.UnitX, Vector3.UnitZ },
        { new Vector3(90, 90, 0), -Vector3.UnitY, Vector3.UnitX },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void Space_is_left_handed_and_angles_are_degrees_about_z_then_x_then_y(Vector3 euler, Vector3 forward, Vector3 up)
    {
        var thing = Scene.Create("Thing");
        thing.LocalEuler = euler;

        AssertNear(forward, thing.Forward);
        AssertNear(up, thing.Up);
        // Unturned, this is y × z = x; the order of the operands matters, as swapping them flips
        // the sign.
        AssertNear(Vector3.Cross(thing.Up, thing.Forward), thing.Right);
        var angles = thing.LocalEuler;
        Assert.All(new[] { angles.X, angles.Y, angles.Z }, angle => Assert.InRange(angle, 0, 360));
        // The angles read back may differ from those set, as -90 must return within 0 to 360, so
        // the resulting turn is compared and not the numbers.
        AssertNear(forward, Vector3.Transform(Vector3.UnitZ, Rotations.Euler(angles)));
    }

    [Fact]
    public void Screen_pixels_count_from_the_bottom_and_interface_units_from_the_top()
    {
        var eye = Scene.Create("Eye");
        eye.Position = new Vector3(0, 0, -10);
        var view = eye.Add<Camera>().View;

        var above = view.ToScreen(new Vector3(0, 1, 0));
        var right = view.ToScreen(new Vector3(1, 0, 0));
        // The origin lies straight ahead of the eye and lands in the middle of the picture.
        Assert.Equal(new Vector2(640, 400), view.ToScreen(Vector3.Zero));
        Assert.True(above.Y > 400);
        Assert.True(right.X > 640);

        engine.Tick();
        Scene.Create("Screen").Add<TopLabel>();
        engine.Tick();
        Assert.Equal(new Rect(0, 0, 100, 20), Assert.Single(Gui.Marks).Area);
    }

    /// <summary>
    /// Compares by distance, since sines and cosines leave tiny remainders where an exact zero is
    /// expected.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"Expected {expected}, got {actual}.");

    private sealed class TopLabel : Component
    {
        protected override void OnGui() => Gui.Label(new Rect(0, 0, 100, 20), "Top", GuiStyle.None);
    }
}
