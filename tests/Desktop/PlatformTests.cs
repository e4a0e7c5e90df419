/*
 * Checks which links DesktopPlatform hands to the system and how it shortens language names, with
 * the opener replaced by one that records addresses.
 */
namespace Zorvalind.Tests.Desktop;

public sealed class PlatformTests
{
    [Fact]
    public void Only_http_and_https_links_reach_the_system_both_through_the_game_and_directly()
    {
        var opened = new List<string>();
        // Links need no window.
        var platform = new DesktopPlatform(null!) { Opener = address => { opened.Add(address); return true; } };
        using var host = GameSetup.Create(platform, Directory.GetCurrentDirectory(), seed: 1, catalog: new ResourceCatalog());

        string[] links = ["file:///etc/passwd", "javascript:alert(1)", "mailto:someone@example.org", "zorvalind", "", "https://example.org/a?b=c d", "http://example.org/"];
        // The sixth link holds a plain space and is still accepted; it arrives at the opener
        // escaped as %20.
        Assert.Equal([false, false, false, false, false, true, true], links.Select(Device.OpenLink));
        // These calls go round Device.OpenLink, so the platform has to refuse the schemes by
        // itself.
        foreach (string link in (string[])["file:///etc/passwd", "javascript:alert(1)", "ftp://example.org/", "smb://server/share"]) platform.OpenLink(new Uri(link));

        Assert.Equal(["https://example.org/a?b=c%20d", "http://example.org/"], opened);
    }

    /// <summary>
    /// Region and case are dropped, while a three-letter, empty or null name falls back to "en".
    /// </summary>
    [Theory]
    [InlineData("pt", "pt")]
    [InlineData("DE", "de")]
    [InlineData("es-419", "es")]
    [InlineData("fil", "en")]
    [InlineData("", "en")]
    [InlineData(null, "en")]
    public void The_systems_language_becomes_a_two_letter_code(string? name, string code) => Assert.Equal(code, DesktopPlatform.TwoLetterCode(name));
}
