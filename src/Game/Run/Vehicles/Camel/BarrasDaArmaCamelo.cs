namespace Zorvalind.Game;

/// <summary>
/// The HUD's weapon bar of a camel that carries a camel weapon (the armoured camel and the cubic camel): the weapon keeps
/// its own magazine and reload, and a melee weapon that has spent its uses is gone from the camel, and so is its bar.
/// </summary>
public static class BarrasDaArmaCamelo
{
    public static int MaxTiros(ArmaCamelo? arma) => arma?.GetMaxTiros() ?? 0;

    public static int Tiros(ArmaCamelo? arma) => arma?.GetNumTiros() ?? 0;

    public static float TempoRestante(ArmaCamelo? arma) => arma?.GetTempoRestanteParaCarregar() ?? 0;

    public static float TempoDeRecarga(ArmaCamelo? arma) => arma?.GetTempoParaCarregar() ?? 0;

    public static bool MostraAtaque(ArmaCamelo? arma) => arma is { } a && a.Owner.ActiveSelf && a.GetMaxTiros() > 0;
}
