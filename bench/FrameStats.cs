using System.Globalization;

namespace Bench;

/// <summary>One line of frame-time figures, in the same form as the bare comparison program prints.</summary>
public static class FrameStats
{
    /// <param name="cpuMs">Processor time of the whole process (the software renderer's threads too) over the frames.</param>
    public static string Line(string name, double[] ms, double cpuMs)
    {
        var s = (double[])ms.Clone();
        Array.Sort(s);
        double P(double q) => s[Math.Clamp((int)(q * (s.Length - 1)), 0, s.Length - 1)];
        return string.Create(CultureInfo.InvariantCulture,
            $"{name}: frames={s.Length} median={P(0.5):F2} ms p10={P(0.1):F2} p90={P(0.9):F2} p95={P(0.95):F2} mean={s.Average():F2} cpu/frame={cpuMs / s.Length:F2} ms");
    }

    public static double ProcessorMs() => System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;
}
