/*
 * Starts Zorvalind.dll from the test output folder in a child dotnet process, and returns its exit
 * code with the non-empty lines of its standard error.
 */
using System.Diagnostics;

namespace Zorvalind.Tests.Desktop;

/// <summary>Runs the built game as a player would start it, and gives what it printed.</summary>
internal static class Executable
{
    public static (int ExitCode, string[] Errors) Run(string dataFolder, bool withDisplay = false, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Zorvalind.dll"));
        start.ArgumentList.Add("--data");
        start.ArgumentList.Add(dataFolder);
        if (!withDisplay)
        {
            // The child inherits this process's environment, so a desktop's display variables must
            // be taken out to imitate a machine without one.
            foreach (string name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER"]) start.Environment.Remove(name);
        }

        foreach (var (name, value) in environment) start.Environment[name] = value;

        using var process = Process.Start(start)!;
        // Standard output is drained in the background while errors are read; otherwise a full
        // output pipe would block the child and this read with it.
        var output = process.StandardOutput.ReadToEndAsync();
        string errors = process.StandardError.ReadToEnd();
        if (!process.WaitForExit(30_000))
        {
            process.Kill();
            throw new TimeoutException("The game did not end within 30 s.");
        }
        _ = output.Result;
        return (process.ExitCode, errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
