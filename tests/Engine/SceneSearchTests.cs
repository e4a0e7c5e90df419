/*
 * Builds two small trees with one branch switched off and compares the scene-wide searches with
 * those of a single tree. The scene's searches skip the inactive branch, while the tree's own
 * walks include it.
 */
using Zorvalind.Tests.TestSupport;

namespace Zorvalind.Tests.Engine;

/// <summary>The scene's searches, which walk it during ticks without making lists of their own.</summary>
public sealed class SceneSearchTests : IDisposable
{
    private readonly EngineHost engine = new EngineHost().Enter();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Searches_see_active_objects_only_parents_before_children_and_roots_in_order()
    {
        var first = Scene.Create("Cart");
        first.Tag = "Prop";
        var wheel = first.AddChild("Wheel");
        wheel.Tag = "Prop";
        var hiddenBox = first.AddChild("Box");
        hiddenBox.Tag = "Prop";
        hiddenBox.AddChild("Lid").Tag = "Prop";
        var second = Scene.Create("Wheel");
        second.Tag = "Prop";
        var light = wheel.Add(new Camera());
        hiddenBox.Add(new Camera());
        var far = second.Add(new Camera());
        // Switching off the box also hides its lid from the scene's searches, though the lid
        // itself was never switched off.
        hiddenBox.SetActive(false);
        engine.Tick();

        // Two objects bear this name; the child under the first root is met before the second
        // root.
        Assert.Same(wheel, Scene.Find("Wheel"));
        Assert.Null(Scene.Find("Lid"));
        Assert.Same(first, Scene.FindByTag("Prop"));
        Assert.Equal([first, wheel, second], Scene.FindAllByTag("Prop"));
        Assert.Same(light, Scene.FindComponent<Camera>());
        // The box's camera is the one left out, so three cameras exist and two are found.
        Assert.Equal([light, far], Scene.FindComponents<Camera>());

        // Whatever is switched off, a tree's own search still sees it all.
        Assert.Equal(3, first.GetAllInChildren<Camera>().Count + second.GetAllInChildren<Camera>().Count);
        Assert.Equal([first, wheel, hiddenBox, hiddenBox.Children[0]], first.Tree());
    }
}
