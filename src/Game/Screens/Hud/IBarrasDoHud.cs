namespace Zorvalind.Game;

/// <summary>
/// What the HUD's bars read from the vehicle being ridden: its points of resistance, its magazine and reload, and how
/// its kind of vehicle shows them. The hero on foot has none of this and shows no bars.
/// </summary>
public interface IBarrasDoHud
{
    int GetMaxResistencia();

    int GetResistencia();

    /// <summary>The magazine's size.</summary>
    int GetMaxTiros();

    /// <summary>Shots left in the magazine; below 1 the weapon is reloading.</summary>
    int GetTiros();

    /// <summary>Seconds until the reload is done.</summary>
    float GetTempoRestanteParaCarregar();

    /// <summary>Seconds that a whole reload takes.</summary>
    float GetTempoParaCarregar();

    /// <summary>Whether the weapon's bar shows at all: an armed vehicle's, or a melee weapon with a use left.</summary>
    bool MostraAtaque();

    /// <summary>The camels' reload bar fills as the reload proceeds; every other vehicle's empties.</summary>
    bool RecargaCresce();

    /// <summary>The camels shade their shield while the regenerating armour counts towards its next point.</summary>
    bool TemSombraRegenerativa();

    /// <summary>How far the regenerating armour has come towards its next point, from 0 to 1; 0 without that special.</summary>
    float GetTempoPorcentagemRegenerativa();
}
