namespace Zorvalind.Game;

/// <summary>Sums that stop at the ends of an int rather than wrap: a wallet or a total never turns negative by growing.</summary>
public static class Saturado
{
    public static int Somar(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    public static int Subtrair(int a, int b) => (int)Math.Clamp((long)a - b, int.MinValue, int.MaxValue);
}
