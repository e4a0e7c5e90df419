namespace Zorvalind.Tests.Game.Profile;

/// <summary>A folder of a test's own under the temporary folder, deleted with all it holds when the test ends.</summary>
internal sealed class PastaTemporaria(string prefixo) : IDisposable
{
    public string Caminho { get; } = Directory.CreateTempSubdirectory(prefixo).FullName;

    public void Dispose() => Directory.Delete(Caminho, recursive: true);
}
