namespace Zorvalind.Content;

/// <summary>The tables under Data/, which are built into the assembly.</summary>
public static class DataFiles
{
    /// <summary>Reads a file by its path below Data/, such as "Jsons/transportes.json".</summary>
    public static string Read(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public static Stream Open(string path) =>
        typeof(DataFiles).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"No data file '{path}'.");
}
