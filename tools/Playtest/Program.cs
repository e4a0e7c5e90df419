namespace Zorvalind.Playtest;

internal static class Program
{
    private const string Usage = "usage: Playtest run [--seed N] [--until METRES] [--pilot auto|idle] [--revive] [--vehicle CODE] [--data DIR] | shots DIR [FILTER] | sounds DIR | bench [--headless|--window] [--desktop ZORVALIND.DLL] [--allocations]";

    private static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "shots" when args.Length >= 2:
                return Shots.Take(args[1], args.ElementAtOrDefault(2) ?? "");
            case "run":
                return RunVerb.Run(args);
            case "bench":
                return BenchVerb.Run(args);
            case "sounds" when args.Length == 2:
                return Sounds.Write(args[1]);
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
