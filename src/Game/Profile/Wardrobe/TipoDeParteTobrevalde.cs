namespace Zorvalind.Game;

/// <summary>Where on the hero an accessory goes.</summary>
public enum TipoDeParteTobrevalde { NENHUMA, COBERTURA, ROUPA, OCULOS, SAPATOS, MASCARA }
