namespace Zorvalind.Playtest;

/// <summary>What a run came to. The names are those of the line that the verb prints.</summary>
/// <remarks>Aboard a vehicle: the points that obstacles took from it, the distance at which it was lost (−1 when it
/// never was), and how often the director put the player back down from too high.</remarks>
internal sealed record RunResult(int distance, int score, int coins, int hits, int revives, long ticks, int errors, string hash, string stages,
    string? vehicle = null, int vehicleHits = 0, int vehicleLostAt = -1, int heightResets = 0);
