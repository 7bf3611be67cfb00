using System.Globalization;

namespace Engine;

/// <summary>
/// Frame times and draw calls collected over a run, summed up for developers: the median, the 95th
/// percentile and the worst frame.
/// </summary>
public sealed class FrameReport
{
    private readonly List<double> millis = new();
    private readonly List<int> calls = new();

    /// <summary>Frames at the start left out of the figures (loading, first uploads).</summary>
    public int WarmUpFrames { get; init; }

    public int Count => Math.Max(0, millis.Count - WarmUpFrames);

    public void Add(double frameMillis, int drawCalls)
    {
        millis.Add(frameMillis);
        calls.Add(drawCalls);
    }

    public double Median => Percentile(0.5);
    public double P95 => Percentile(0.95);
    public double Max => Count == 0 ? 0 : Sorted().Max();
    public int MaxDrawCalls => Count == 0 ? 0 : calls.Skip(WarmUpFrames).Max();
    public int LastDrawCalls => calls.Count == 0 ? 0 : calls[^1];

    /// <summary>Nearest-rank percentile of the counted frames, 0 when there are none.</summary>
    public double Percentile(double p)
    {
        if (Count == 0) return 0;
        var s = Sorted();
        int rank = (int)Math.Ceiling(Math.Clamp(p, 0, 1) * s.Length);
        return s[Math.Clamp(rank - 1, 0, s.Length - 1)];
    }

    private double[] Sorted()
    {
        var s = millis.Skip(WarmUpFrames).ToArray();
        Array.Sort(s);
        return s;
    }

    public string Format(string what)
    {
        var c = CultureInfo.InvariantCulture;
        double fps = Median <= 0 ? 0 : 1000 / Median;
        return string.Create(c, $"frame report {what}: {Count} frames, median {Median:0.00} ms ({fps:0.0} fps), p95 {P95:0.00} ms, max {Max:0.00} ms; draw calls {LastDrawCalls} (max {MaxDrawCalls})");
    }
}
