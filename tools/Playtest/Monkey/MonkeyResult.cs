using System.Text.Json.Serialization;

namespace Zorvalind.Playtest;

/// <summary>What the monkey came to. The names are those of the line that the verb prints.</summary>
internal sealed record MonkeyResult(int seed, float minutes, string profile, string flavour, int errors, string[] screens, int lowestCoins,
    int lowestEmeralds, float longestOnOneScreen, string longestScreen, int restarts, long ticks, string[] firstErrors)
{
    [JsonIgnore]
    public bool Passed => errors == 0 && lowestCoins >= 0 && lowestEmeralds >= 0 && longestOnOneScreen < MonkeyVerb.StuckMinutes * 60;
}
