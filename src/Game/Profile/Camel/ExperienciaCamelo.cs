namespace Zorvalind.Game;

/// <summary>The experience at which each camel level begins, and the emeralds that skipping to it costs.</summary>
public class ExperienciaCamelo
{
    // The threshold of level n from 2 on is this times n cubed.
    private const int FatorDeExperiencia = 300;

    private static int[]? arrayDeExperiencia;
    private static int[]? arrayCustoDoNivel;

    public static int GetExperienciaNecessaria(int nivel)
    {
        DefineArrayDeExperiencia();
        return arrayDeExperiencia![nivel];
    }

    public static int GetCustoDoNivel(int nivel)
    {
        DefineArrayDeExperiencia();
        return arrayCustoDoNivel![nivel];
    }

    public static int NivelMaximo()
    {
        DefineArrayDeExperiencia();
        return arrayDeExperiencia!.Length - 1;
    }

    private static void DefineArrayDeExperiencia()
    {
        if (arrayDeExperiencia is not null) return;

        arrayDeExperiencia = [0, 0, .. Enumerable.Range(2, 14).Select(static n => FatorDeExperiencia * n * n * n)];
        arrayCustoDoNivel = [0, 0, 10, 20, 40, 75, 130, 210, 320, 440, 600, 799, 1037, 1318, 1646, 2025];
    }
}
