using System.Globalization;

namespace Zorvalind.Tests.Game.Profile;

/// <summary>Runs a test under a culture, and puts the old one back.</summary>
public sealed class Cultura : IDisposable
{
    private readonly CultureInfo antes = CultureInfo.CurrentCulture;

    public Cultura(string nome)
    {
        if (nome.Length > 0) CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(nome);
    }

    public void Dispose() => CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = antes;
}
