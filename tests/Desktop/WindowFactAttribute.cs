namespace Zorvalind.Tests.Desktop;

/// <summary>A test that opens a real window. Without a display it is skipped, and says why.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "There is no display: set DISPLAY, or run test.sh, which starts a virtual one.";
    }
}
