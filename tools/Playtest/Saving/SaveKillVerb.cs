using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Zorvalind.Playtest;

/// <summary>
/// Starts the game's profile in a process of its own that saves again and again, kills that process without warning,
/// and loads what it left with the game's own code: each time, the record last saved or the one being saved, whole.
/// </summary>
internal static class SaveKillVerb
{
    private const string ChildFlag = "--child";

    // Most kills come while it is saving; some while the profile is still being loaded.
    private const int MostMillisecondsAfterFirstSave = 400, MostMillisecondsAtStart = 1500;
    private const double KillsAtStart = 0.1;
    private const int StartSeconds = 60;

    // Each save adds one more of this tip's code, so that the record grows and its parts can be checked against each other.
    private static readonly string Marca = CodigoDicas.DI001.ToString();

    public static int Run(string[] args)
    {
        if (args.ElementAtOrDefault(1) == ChildFlag && args.Length >= 3) return SaveForever(args[2]);

        int times = int.Parse(VerbOptions.Option(args, "--times") ?? "200", CultureInfo.InvariantCulture);
        int seed = int.Parse(VerbOptions.Option(args, "--seed") ?? "1", CultureInfo.InvariantCulture);
        var result = Kill(times, seed, VerbOptions.Option(args, "--data"));
        Console.WriteLine(JsonSerializer.Serialize(result));
        return result.Passed ? 0 : 1;
    }

    /// <param name="dataFolder">Without one, a temporary folder that goes when it is done.</param>
    public static SaveKillResult Kill(int times, int seed, string? dataFolder = null)
    {
        var chance = new Random(seed);
        string folder = dataFolder ?? Directory.CreateTempSubdirectory("zorvalind-savekill-").FullName;
        var faults = new List<string>();
        int saves = 0, duringSave = 0;
        try
        {
            long acknowledged = 0;
            for (int round = 1; round <= times; round++)
            {
                var (last, anyThisRound) = StartAndKill(folder, chance, acknowledged);
                if (anyThisRound) duringSave++;
                saves += (int)(last - acknowledged);
                long found = Load(folder, out string? wrong);
                if (wrong is not null) faults.Add($"kill {round}: {wrong}");
                else if (found != last && found != last + 1) faults.Add($"kill {round}: saved {last}, found {found}");
                acknowledged = Math.Max(found, last);
            }
        }
        finally
        {
            if (dataFolder is null) Directory.Delete(folder, recursive: true);
        }
        return new SaveKillResult(times, saves, duringSave, faults.Count, [.. faults.Take(10)]);
    }

    // The number of the last save that the child said it had made, and whether it had made any in this round.
    private static (long Last, bool Any) StartAndKill(string folder, Random chance, long before)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string arg in (string[])[typeof(SaveKillVerb).Assembly.Location, "savekill", ChildFlag, folder]) start.ArgumentList.Add(arg);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The saving process did not start.");
        long last = before;
        bool any = false;
        using var firstSave = new ManualResetEventSlim();
        child.OutputDataReceived += (_, line) =>
        {
            if (!long.TryParse(line.Data, CultureInfo.InvariantCulture, out long saved)) return;
            Interlocked.Exchange(ref last, saved);
            firstSave.Set();
        };
        child.ErrorDataReceived += static (_, _) => { };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();

        if (chance.NextDouble() < KillsAtStart) Thread.Sleep(chance.Next(MostMillisecondsAtStart));
        else
        {
            if (!firstSave.Wait(TimeSpan.FromSeconds(StartSeconds))) throw new TimeoutException("The saving process made no save.");
            any = true;
            Thread.Sleep(chance.Next(MostMillisecondsAfterFirstSave));
        }
        // Kill sends SIGKILL: no handler runs, nothing is flushed.
        child.Kill(entireProcessTree: true);
        child.WaitForExit();
        return (Interlocked.Read(ref last), any || Interlocked.Read(ref last) > before);
    }

    // What the game finds in the folder at its next start, as a number of saves; a text when the record is not whole.
    private static long Load(string folder, out string? wrong)
    {
        using var driver = new Driver(1, folder) { StopsAtErrors = false };
        var player = PlayerInfo.GetPlayerInfo();
        long count = (player.dicasRecebidas ?? "").Length / Marca.Length;
        wrong = (player.moedas, player.pontosTotais) == (count, count) && player.dicasRecebidas == string.Concat(Enumerable.Repeat(Marca, (int)count))
            ? null
            : $"a record not whole: {player.moedas} coins, {player.pontosTotais} points, {count} marks";
        if (driver.Errors.Count > 0) wrong = $"the load logged: {driver.Errors[0]}";
        return count;
    }

    // The child: loads the profile as the game does and saves it for ever, one more coin, point and mark each time.
    private static int SaveForever(string folder)
    {
        using var driver = new Driver(1, folder);
        var player = PlayerInfo.GetPlayerInfo();
        for (long n = player.moedas + 1; ; n++)
        {
            (player.moedas, player.pontosTotais) = ((int)n, (int)n);
            player.AddDicaRecebida(CodigoDicas.DI001);
            player.Salvar(false);
            Console.WriteLine(n.ToString(CultureInfo.InvariantCulture));
        }
    }
}
