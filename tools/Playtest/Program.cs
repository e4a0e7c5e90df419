namespace Zorvalind.Playtest;

internal static class Program
{
    private const string Usage = "usage: Playtest shots DIR [FILTER]";

    private static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "shots" when args.Length >= 2:
                return Shots.Take(args[1], args.ElementAtOrDefault(2) ?? "");
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
