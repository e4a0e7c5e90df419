namespace Zorvalind.Engine;

/// <summary>One key, button or finger: turns presses and releases, whenever they arrive, into one change a tick.</summary>
internal sealed class Switch
{
    // A touchpad reports a tap as a press and a release at once; held this long, it makes a useful jump.
    private const int TapTicks = 5;

    private bool wanted;
    private int presses, holdFor;

    public bool IsHeld { get; private set; }
    public bool WentDown { get; set; }
    public bool WentUp { get; private set; }
    public bool IsIdle => !IsHeld && !WentUp && presses == 0;

    public void Set(bool down)
    {
        if (down && !wanted) presses++;
        wanted = down;
    }

    public void Advance()
    {
        WentDown = !IsHeld && presses > 0;
        WentUp = IsHeld && (presses > 0 || (!wanted && holdFor <= 0));
        if (WentDown)
        {
            presses--;
            holdFor = wanted ? 0 : TapTicks;
        }
        IsHeld ^= WentDown || WentUp;
        if (holdFor > 0) holdFor--;
    }
}
