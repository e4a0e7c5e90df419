namespace Zorvalind.Playtest;

/// <summary>The options that the verbs take after their name, each as "--name value".</summary>
internal static class VerbOptions
{
    /// <summary>The value given after the option's name, or null when the option is not given or has no value.</summary>
    public static string? Option(string[] args, string name)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
