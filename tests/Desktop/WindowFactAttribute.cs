namespace Zorvalind.Tests.Desktop;

/// <summary>A test that opens a real window. Without a display it is skipped, and says why.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "There is no display: set DISPLAY, or run test.sh, which starts a virtual one.";
    }

    /// <summary>The test steers Mesa's software renderer, which test.sh chooses with LIBGL_ALWAYS_SOFTWARE=1.</summary>
    public bool NeedsSoftwareGl
    {
        get => Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") == "1";
        init
        {
            if (value && !NeedsSoftwareGl) Skip ??= "Only Mesa's software renderer can be told to offer less OpenGL: set LIBGL_ALWAYS_SOFTWARE=1.";
        }
    }
}
