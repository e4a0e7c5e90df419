/*
 * The game's languages, saved by name, so renaming one loses stored choices.
 */
namespace Zorvalind.Game;

public enum Idioma { ENGLISH, PORTUGUESE, SPANISH, FRENCH, GERMAN }
