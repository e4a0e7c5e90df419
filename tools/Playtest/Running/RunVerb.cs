using System.Text.Json;

namespace Zorvalind.Playtest;

/// <summary>One headless run from the start of the game, to a distance or to the hero's final fall, told as a line of JSON.</summary>
internal static class RunVerb
{
    private const float MostMinutes = 30;

    public static int Run(string[] args)
    {
        int seed = int.Parse(Option(args, "--seed") ?? "1", System.Globalization.CultureInfo.InvariantCulture);
        float until = float.Parse(Option(args, "--until") ?? "1000", System.Globalization.CultureInfo.InvariantCulture);
        string pilotName = Option(args, "--pilot") ?? "auto";
        var result = Play(seed, until, pilotName == "auto", Option(args, "--data"), revive: args.Contains("--revive"));
        Console.WriteLine(JsonSerializer.Serialize(result));
        if (Environment.GetEnvironmentVariable("ZV_LOG") == "1") foreach (string line in lastLines) Console.Error.WriteLine(line);
        return result.errors == 0 ? 0 : 1;
    }

    /// <param name="revive">The player takes the revive that the screen offers, by video or for emeralds, whenever he can.</param>
    public static RunResult Play(int seed, float until, bool piloted, string? dataFolder = null, bool revive = false)
    {
        using var driver = new Driver(seed, dataFolder) { StopsAtErrors = false };
        // Even a player who never jumps closes the tips that hold the run.
        driver.BeforeTick = new Pilot { Jumps = piloted, Revives = revive }.Act;
        driver.EnterRun();

        int hits = 0, revives = 0;
        bool wasDying = false, wasReviving = false;
        var stages = new StageLog();
        // FNV-1a over the path in millimetres, which unlike HashCode is the same in every process.
        ulong hash = 14695981039346656037;
        long ticks = 0;
        for (; ticks < MostMinutes * 60 * Time.TicksPerSecond; ticks++)
        {
            driver.Tick();
            var status = PlayerStatus.GetInstance();
            if (status is null) continue;

            bool dying = status.Morrendo() || status.EstaMorto();
            if (dying && !wasDying)
            {
                hits++;
                if (Environment.GetEnvironmentVariable("ZV_LOG") == "1")
                    Console.Error.WriteLine($"hit by {Obstaculo.GetUltimoObstaculoColidido()?.Name} at {status.Owner.Position} v={status.Owner.Get<RigidBody>()?.Velocity}");
            }
            wasDying = dying;
            bool reviving = status.Revivendo();
            if (reviving && !wasReviving) revives++;
            wasReviving = reviving;
            if (GameManager.GetGameManager() is { } director) stages.Look(director, status.GetDistanciaPercorrida());
            var place = Vector3.Round(status.Owner.Position * 1000);
            foreach (float axis in (ReadOnlySpan<float>)[place.X, place.Y, place.Z]) hash = (hash ^ (ulong)(long)axis) * 1099511628211;
            if (status.EstaMorto() || status.GetDistanciaPercorrida() >= until) break;
        }

        lastLines = [.. driver.Lines.Take(60)];
        var final = PlayerStatus.GetInstance();
        return new RunResult(
            distance: final?.GetDistanciaPercorridaEmInt() ?? 0,
            score: final?.CalcularPontos() ?? 0,
            coins: final?.GetMoedas() ?? 0,
            hits: hits,
            revives: revives,
            ticks: ticks,
            errors: driver.Errors.Count,
            hash: hash.ToString("x16", System.Globalization.CultureInfo.InvariantCulture),
            stages: string.Join(' ', stages.Seen));
    }

    private static string[] lastLines = [];

    private static string? Option(string[] args, string name)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}

/// <summary>What a run came to. The names are those of the line that the verb prints.</summary>
internal sealed record RunResult(int distance, int score, int coins, int hits, int revives, long ticks, int errors, string hash, string stages);
