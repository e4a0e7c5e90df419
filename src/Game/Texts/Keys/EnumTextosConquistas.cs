/*
 * Each name is a key of the achievements table and each value an array index; CONTAGEM (34) sizes
 * the arrays.
 */
namespace Zorvalind.Game;

/// <summary>The codes of the achievements.</summary>
public enum EnumTextosConquistas
{
    C001, C002, C003, C004, C005, C006, C007, C008, C009, C010, C011, C012, C013, C014, C015, C016, C017, C018, C019, C020, C021,
    C022, C023, C024, C025, C026, C027, C028, C029, C030, C031, C032, C033, C034,
    CONTAGEM,
}
