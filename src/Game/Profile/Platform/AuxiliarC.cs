using System.Text;

namespace Zorvalind.Game;

/// <summary>Date helpers for the rewarded-video cool-downs, and two conversions.</summary>
public static class AuxiliarC
{
    public static readonly TimeSpan EsperaEntreAds = TimeSpan.FromMinutes(1);

    public static DateTime ProximaHoraAd(DateTime atual) => atual + EsperaEntreAds;

    public static TimeSpan ObterTempoRestante(DateTime atual, DateTime destino) => destino - atual;

    public static int ConverterLongParaInt(long valor) => unchecked((int)valor);

    public static long ConverterLongParaInt(int valor) => valor;

    /// <summary>The bytes as UTF-16 little-endian code units, two bytes a character.</summary>
    public static string GetString(byte[] bytes) => Encoding.Unicode.GetString(bytes);
}
