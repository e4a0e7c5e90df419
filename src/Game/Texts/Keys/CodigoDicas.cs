namespace Zorvalind.Game;

/// <summary>The in-run tips; DI000 is no tip. The profile records a tip that was shown by its name.</summary>
public enum CodigoDicas
{
    DI000, DI001, DI002, DI003, DI004, DI005, DI006, DI007, DI008, DI009, DI010, DI011, DI012, DI013, DI014, DI015, DI016, DI017,
    DI018, DI019, DI020, DI021, DI022,
    CONTAGEM,
}
