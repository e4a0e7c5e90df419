using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zorvalind.Playtest;

/// <summary>
/// Lets the monkey loose on the whole game from the splash on, for some minutes of game time, and tells what it came
/// to: the errors logged, the screens reached, the lowest the wallets fell and the longest it spent on one screen.
/// </summary>
internal static class MonkeyVerb
{
    /// <summary>As long as this on one screen, whatever he presses, is a screen that cannot be left.</summary>
    public const float StuckMinutes = 5;

    // Naming the screen walks the scene, so it is looked at four times a second.
    private const int LookEvery = 15;

    private const int ErrorLinesKept = 5;

    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static int Run(string[] args)
    {
        MonkeyResult result;
        try
        {
            int seed = int.Parse(VerbOptions.Option(args, "--seed") ?? "1", CultureInfo.InvariantCulture);
            float minutes = float.Parse(VerbOptions.Option(args, "--minutes") ?? "5", CultureInfo.InvariantCulture);
            bool rich = (VerbOptions.Option(args, "--profile") ?? "poor") switch
            {
                "poor" => false,
                "rich" => true,
                var other => throw new ArgumentException($"There is no profile '{other}': poor or rich."),
            };
            var flavour = (VerbOptions.Option(args, "--flavour") ?? "touch") switch
            {
                "touch" => MonkeyFlavour.Touch,
                "console" => MonkeyFlavour.Console,
                var other => throw new ArgumentException($"There is no flavour '{other}': touch or console."),
            };
            result = Play(seed, minutes, rich, flavour, VerbOptions.Option(args, "--data"));
        }
        catch (Exception wrong) when (wrong is ArgumentException or FormatException)
        {
            Console.Error.WriteLine(wrong.Message);
            return 2;
        }
        Console.WriteLine(JsonSerializer.Serialize(result, Plain));
        return result.Passed ? 0 : 1;
    }

    public static MonkeyResult Play(int seed, float minutes, bool rich, MonkeyFlavour flavour, string? dataFolder = null)
    {
        var chance = new Random(seed);
        using var driver = new Driver(seed, dataFolder, MonkeyProfile.Settings(flavour)) { StopsAtErrors = false };
        if (rich)
        {
            MonkeyProfile.MakeRich(chance);
            driver.Restart();
        }

        var screens = new List<string>();
        string screen = "", longestScreen = "";
        long ticks = 0, since = 0, longest = 0;
        int lowestCoins = int.MaxValue, lowestEmeralds = int.MaxValue, restarts = 0;
        driver.BeforeTick = () =>
        {
            ticks++;
            // The profile as it stands; it is made by the game when it first needs it.
            if (PlayerInfo.playerInfo is { } player)
                (lowestCoins, lowestEmeralds) = (Math.Min(lowestCoins, player.moedas), Math.Min(lowestEmeralds, player.esmeraldas));
            if (ticks % LookEvery != 0) return;
            string now = ScreenNames.Current();
            if (now != screen)
            {
                (screen, since) = (now, ticks);
                if (!screens.Contains(now)) screens.Add(now);
            }
            if (ticks - since > longest) (longest, longestScreen) = (ticks - since, screen);
        };

        driver.Enter();
        var monkey = new Monkey(driver, chance, flavour);
        long end = (long)(minutes * 60 * Time.TicksPerSecond);
        string? crash = null;
        try
        {
            while (ticks < end)
            {
                monkey.Act();
                if (!Device.WantsToQuit) continue;
                // He left by the exit dialog; a player starts the game again.
                restarts++;
                driver.Restart().Enter();
            }
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            crash = fault.ToString();
        }

        var errors = driver.Errors.Take(ErrorLinesKept).ToList();
        if (crash is not null) errors.Add(crash);
        return new MonkeyResult(
            seed, minutes, rich ? "rich" : "poor", flavour.ToString().ToLowerInvariant(),
            errors: driver.Errors.Count + (crash is null ? 0 : 1),
            screens: [.. screens],
            lowestCoins: lowestCoins == int.MaxValue ? 0 : lowestCoins,
            lowestEmeralds: lowestEmeralds == int.MaxValue ? 0 : lowestEmeralds,
            longestOnOneScreen: MathF.Round(longest / (float)Time.TicksPerSecond, 1),
            longestScreen: longestScreen,
            restarts: restarts,
            ticks: ticks,
            firstErrors: [.. errors]);
    }
}
