using System.Text.Json;

namespace Zorvalind.Playtest;

/// <summary>One headless run from the start of the game, to a distance or to the hero's final fall, told as a line of JSON.</summary>
internal static class RunVerb
{
    private const float MostMinutes = 30;

    // The height to which the director puts back a player who rose too high.
    private const float HeightRuleReturn = 9;

    public static int Run(string[] args)
    {
        int seed = int.Parse(VerbOptions.Option(args, "--seed") ?? "1", System.Globalization.CultureInfo.InvariantCulture);
        float until = float.Parse(VerbOptions.Option(args, "--until") ?? "1000", System.Globalization.CultureInfo.InvariantCulture);
        string pilotName = VerbOptions.Option(args, "--pilot") ?? "auto";
        RunResult result;
        try
        {
            result = Play(seed, until, pilotName == "auto", VerbOptions.Option(args, "--data"), revive: args.Contains("--revive"), vehicle: VerbOptions.Option(args, "--vehicle"));
        }
        catch (ArgumentException unknown)
        {
            Console.Error.WriteLine(unknown.Message);
            return 2;
        }
        Console.WriteLine(JsonSerializer.Serialize(result));
        if (Environment.GetEnvironmentVariable("ZV_LOG") == "1") foreach (string line in lastLines) Console.Error.WriteLine(line);
        return result.errors == 0 ? 0 : 1;
    }

    /// <param name="revive">The player takes the revive that the screen offers, by video or for emeralds, whenever he can.</param>
    /// <param name="vehicle">A vehicle's code: the run starts on it, as on the player's equipped vehicle.</param>
    public static RunResult Play(int seed, float until, bool piloted, string? dataFolder = null, bool revive = false, string? vehicle = null)
    {
        using var driver = new Driver(seed, dataFolder) { StopsAtErrors = false };
        // Even a player who never jumps closes the tips that hold the run.
        driver.BeforeTick = new Pilot { Jumps = piloted, Revives = revive }.Act;
        if (vehicle is null) driver.EnterRun();
        else
        {
            driver.EnterMenu();
            var equipped = Transporte.GetTransportePorCodigo(vehicle);
            if (equipped.codigo != vehicle) throw new ArgumentException($"There is no vehicle '{vehicle}' in the catalogue.", nameof(vehicle));
            PlayerInfo.GetPlayerInfo().SetTransportePadrao(equipped);
            driver.Tap(PlayerStatus.GetInstance()!.Owner.Position + Vector3.UnitY * 0.3f);
            driver.Until(() => GameManager.GetGameManager() is { } director && director.IniciouPartida(), 2);
        }

        bool mounted = false;
        int vehicleHits = 0, heightResets = 0, lastPoints = 0;
        float lostAt = -1, lastY = 0;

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

            // The ridden vehicle's points, and where it was lost; the director's height rule shows as a drop to its height.
            var controller = status.GetPlayerController();
            if (controller is TransporteController ridden)
            {
                if (mounted && ridden.GetResistencia() < lastPoints) vehicleHits += lastPoints - ridden.GetResistencia();
                (mounted, lastPoints) = (true, ridden.GetResistencia());
            }
            else if (mounted && lostAt < 0 && controller is TobrevaldeController)
            {
                (vehicleHits, lostAt) = (vehicleHits + lastPoints, status.GetDistanciaPercorrida());
            }
            float y = status.Owner.Y;
            if (y == HeightRuleReturn && lastY - y > 1) heightResets++;
            lastY = y;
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
            stages: string.Join(' ', stages.Seen),
            vehicle: vehicle,
            vehicleHits: vehicleHits,
            vehicleLostAt: (int)lostAt,
            heightResets: heightResets);
    }

    private static string[] lastLines = [];
}
