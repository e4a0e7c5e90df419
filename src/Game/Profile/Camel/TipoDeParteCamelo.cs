namespace Zorvalind.Game;

/// <summary>The armoured camel's three slots.</summary>
public enum TipoDeParteCamelo { ARMA, ARMADURA, ESPECIAL }
