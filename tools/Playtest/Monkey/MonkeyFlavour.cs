namespace Zorvalind.Playtest;

/// <summary>The build that the monkey plays: a phone's, touched with fingers, or the console's, played mostly with the pad.</summary>
public enum MonkeyFlavour { Touch, Console }
