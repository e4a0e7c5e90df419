namespace Zorvalind.Playtest;

/// <summary>What the kills came to: how many, the saves made between them, the kills that came once saving had begun, and the records found wrong.</summary>
internal sealed record SaveKillResult(int kills, int saves, int killsWhileSaving, int faults, string[] firstFaults)
{
    [System.Text.Json.Serialization.JsonIgnore]
    public bool Passed => faults == 0;
}
