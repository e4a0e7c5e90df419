namespace Zorvalind.Desktop;

/// <summary>The machine cannot run the game (no display, no OpenGL 3.3). Its message is the one line that the player sees.</summary>
public sealed class StartupFailure(string message) : Exception(message);
