namespace Zorvalind.Playtest;

/// <summary>Which of the run's stages have begun, in the order they came, each with the distance at which it did.</summary>
internal sealed class StageLog
{
    // Each stage is known by what the director shows of it; a stage is counted the first tick its sign is seen.
    private static readonly (string Name, Func<GameManager, bool> Begun)[] Signs =
    [
        ("night", static d => d.noite),
        ("desert", static d => d.indiceMapas >= 1),
        ("truck", static d => d.temHater),
        ("truck-gone", static d => d.haterFoiEmbora),
        ("sandstorm", static d => d.tempestadeDeAreia),
        ("cave", static d => d.indiceMapas >= 2),
        ("ruins", static d => d.indiceMapas >= 3),
        ("troll", static d => d.temTroll),
        ("troll-released", static d => d.liberouTroll && !d.temTroll),
    ];

    private readonly List<string> seen = [];
    private readonly HashSet<string> names = [];

    /// <summary>The stages as "name@metres", in order.</summary>
    public IReadOnlyList<string> Seen => seen;

    public void Look(GameManager director, float distance)
    {
        foreach (var (name, begun) in Signs)
        {
            if (!names.Contains(name) && begun(director) && names.Add(name)) seen.Add($"{name}@{distance:0}");
        }
    }
}
