/*
 * Picks the verb from the first argument and returns that verb's result as the exit code; the
 * verbs that take options get the whole array and read them themselves.
 */
namespace Zorvalind.Playtest;

internal static class Program
{
    private const string Usage = "usage: Playtest run [--seed N] [--until METRES] [--pilot auto|idle] [--revive] [--vehicle CODE] [--data DIR] | shots DIR [FILTER] | sounds DIR | monkey [--seed N] [--minutes M] [--profile poor|rich] [--flavour touch|console] [--data DIR] | savekill [--times N] [--seed N] [--data DIR] | bench [--headless|--window] [--desktop ZORVALIND.DLL] [--allocations] | mix RECORDING.raw MARKS";

    private static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            // A verb whose count guard fails falls through to the usage text and exit code 2, as
            // an unknown verb or no argument does: "mix a.raw" has two arguments, not three.
            case "shots" when args.Length >= 2:
                return Shots.Take(args[1], args.ElementAtOrDefault(2) ?? "");
            case "run":
                return RunVerb.Run(args);
            case "monkey":
                return MonkeyVerb.Run(args);
            case "savekill":
                return SaveKillVerb.Run(args);
            case "bench":
                return BenchVerb.Run(args);
            case "sounds" when args.Length == 2:
                return Sounds.Write(args[1]);
            case "mix" when args.Length == 3:
                return MixReport.Write(args[1], args[2]);
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
