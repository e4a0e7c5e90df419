using System.Globalization;
using System.Runtime.InteropServices;

namespace Zorvalind.Playtest;

/// <summary>
/// Measures a recording of the window's mix (raw 32-bit float stereo at the clips' rate, as the speaker writes it)
/// cut into the stretches that a marks file names, one "name byte-offset" a line, each stretch running to the next
/// mark. For each it prints its length, loudness and peak, how many samples reached full scale, where its first and
/// last sound are, and every run of exact silence between sounds, which in a stretch of music is a drop-out.
/// </summary>
internal static class MixReport
{
    private const int Channels = 2;
    private const int BytesPerFrame = Channels * sizeof(float);

    // Shorter runs of exact zeros are a waveform crossing the middle, not a gap.
    private const int ShortestGapFrames = 32;
    private const float FullScale = 0.999f;

    public static int Write(string recording, string marksFile)
    {
        var mix = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        int frames = mix.Length / Channels;
        var marks = File.ReadAllLines(marksFile)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(parts => parts.Length >= 2)
            .Select(parts => (Name: parts[0], Frame: (int)Math.Min(long.Parse(parts[1], CultureInfo.InvariantCulture) / BytesPerFrame, frames)))
            .ToList();

        Console.WriteLine($"{recording}: {frames / (double)AudioClip.SampleRate:0.000} s, {frames} frames");
        Console.WriteLine("stretch\tfrom s\tseconds\trms dB\tpeak dB\tfull-scale samples\tfirst sound ms\tlast sound ms\tsilent frames\tgaps (at ms, length ms)");
        for (int i = 0; i < marks.Count; i++)
        {
            int from = marks[i].Frame, to = i + 1 < marks.Count ? marks[i + 1].Frame : frames;
            if (to <= from) continue;
            Console.WriteLine(Measure(marks[i].Name, mix.AsSpan(from * Channels, (to - from) * Channels), from));
        }
        return 0;
    }

    private static string Measure(string name, ReadOnlySpan<float> stretch, int start)
    {
        int frames = stretch.Length / Channels;
        double squares = 0;
        float peak = 0;
        int fullScale = 0, first = -1, last = -1, silent = 0, zerosFrom = -1;
        var gaps = new List<(int At, int Length)>();
        for (int f = 0; f < frames; f++)
        {
            float left = stretch[f * Channels], right = stretch[f * Channels + 1];
            squares += left * left + right * right;
            float loudest = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            peak = MathF.Max(peak, loudest);
            if (MathF.Abs(left) >= FullScale) fullScale++;
            if (MathF.Abs(right) >= FullScale) fullScale++;

            if (left == 0 && right == 0)
            {
                silent++;
                if (zerosFrom < 0) zerosFrom = f;
                continue;
            }
            if (zerosFrom >= 0 && first >= 0 && f - zerosFrom >= ShortestGapFrames) gaps.Add((zerosFrom, f - zerosFrom));
            zerosFrom = -1;
            if (first < 0) first = f;
            last = f;
        }

        double rms = Math.Sqrt(squares / Math.Max(1, stretch.Length));
        string gapList = gaps.Count == 0 ? "none" : string.Join(" ", gaps.Take(12).Select(g => string.Create(CultureInfo.InvariantCulture, $"({Ms(g.At):0},{Ms(g.Length):0.0})")))
            + (gaps.Count > 12 ? $" and {gaps.Count - 12} more" : "");
        return string.Join('\t', name, (start / (double)AudioClip.SampleRate).ToString("0.000", CultureInfo.InvariantCulture),
            (frames / (double)AudioClip.SampleRate).ToString("0.000", CultureInfo.InvariantCulture), Db(rms), Db(peak), fullScale,
            first < 0 ? "-" : Ms(first).ToString("0.0", CultureInfo.InvariantCulture),
            last < 0 ? "-" : Ms(last).ToString("0.0", CultureInfo.InvariantCulture), $"{silent}/{frames}", gapList);
    }

    private static double Ms(int frames) => frames * 1000.0 / AudioClip.SampleRate;

    private static string Db(double level) => level <= 0 ? "-inf" : (20 * Math.Log10(level)).ToString("0.0", CultureInfo.InvariantCulture);
}
