namespace Zorvalind.Game;

/// <summary>
/// The owned-things sets: codes written one after another with no separator. An absent text is the empty set.
/// </summary>
public static class CodigosConcatenados
{
    public static bool Contem(string? conjunto, string codigo) =>
        !string.IsNullOrEmpty(conjunto) && codigo.Length > 0 && conjunto.Contains(codigo, StringComparison.Ordinal);

    /// <summary>
    /// Membership among accessory codes, where a glasses code ("oc005") ends with a head-cover code ("c005"):
    /// an occurrence right after an "o" is the tail of a glasses code and does not count.
    /// </summary>
    public static bool ContemVisual(string? conjunto, string codigo)
    {
        if (string.IsNullOrEmpty(conjunto) || codigo.Length == 0) return false;

        for (int i = conjunto.IndexOf(codigo, StringComparison.Ordinal); i >= 0; i = conjunto.IndexOf(codigo, i + 1, StringComparison.Ordinal))
        {
            if (i == 0 || conjunto[i - 1] is not ('o' or 'O')) return true;
        }
        return false;
    }
}
