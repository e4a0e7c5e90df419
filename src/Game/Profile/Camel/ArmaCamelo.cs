namespace Zorvalind.Game;

/// <summary>A weapon of the armoured camel. Its firing comes with the camel in play.</summary>
public class ArmaCamelo : ParteCamelo;
