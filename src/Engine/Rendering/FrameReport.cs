using System.Globalization;

namespace Engine;

/// <summary>
/// Frame times and draw calls collected over a run, summed up for developers: the median, the 95th
/// percentile (with the frame rate it stands for) and the worst frame, the 95th percentile of the game's logic alone, the bytes allocated per
/// frame, the gen-0 collections, how many of the counted frames allocated at all and the median time of each part of the drawing.
/// </summary>
public sealed class FrameReport
{
    private readonly List<double> millis = new();
    private readonly List<double> logic = new();
    private readonly List<long> bytes = new();
    private readonly List<int> calls = new();
    private readonly List<bool> marked = new();
    private bool markThisFrame;
    private int gen0AtWarmUp = -1;
    private readonly List<(string Name, List<double> Millis, List<long> Bytes)> passes = new();

    /// <summary>Frames at the start left out of the figures (loading, first uploads), and again after each <see cref="StartOver"/>.</summary>
    public int WarmUpFrames { get; init; }

    /// <summary>
    /// The frames the run will have, when known: the lists are made that long at once, so the report's own growing
    /// adds no collections to the count it gives.
    /// </summary>
    public int ExpectedFrames
    {
        get => millis.Capacity;
        init
        {
            millis.Capacity = value;
            logic.Capacity = value;
            bytes.Capacity = value;
            calls.Capacity = value;
            marked.Capacity = value;
        }
    }

    // The frames before the last scene opened belong to another screen (the start-up, a loading window).
    private int start;

    private int First => start + WarmUpFrames;

    public int Count => Math.Max(0, millis.Count - First);

    /// <summary>
    /// A new scene opened: the frames so far and the scene's own warm-up are left out, so a run that starts the
    /// game and then enters a battle is judged by the battle's frames, not by the loading screens before it.
    /// </summary>
    public void StartOver()
    {
        start = millis.Count;
        gen0AtWarmUp = -1;
    }

    /// <summary>
    /// What the frames told with <see cref="Mark"/> had in common, for the line ("a window opened"): its count of
    /// allocating frames is then split into those frames and the rest, the steady ones. Null leaves the line whole.
    /// </summary>
    public string? MarkedFramesAre { get; init; }

    /// <summary>The frame under way had a moment the line tells apart (see <see cref="MarkedFramesAre"/>).</summary>
    public void Mark() => markThisFrame = true;

    // Set by the scenes followed when one opened during the frame under way.
    private bool sceneOpened;
    private SceneLoader? followed;

    /// <summary>
    /// Counts from the scenes of a world: a frame in which a scene opened, or in which a scene's load was still
    /// under way, belongs to the loading, and the count starts again on the frame after it (its own warm-up
    /// then left out as well). However many frames a load takes, the figures begin once the scene stands.
    /// Disposing the result stops following.
    /// </summary>
    public IDisposable Follow(SceneLoader scenes)
    {
        followed = scenes;
        scenes.activeSceneChanged += NoteSceneOpened;
        return new Unfollow(this, scenes);
    }

    private void NoteSceneOpened(Scene from, Scene to) => sceneOpened = true;

    private sealed class Unfollow(FrameReport report, SceneLoader scenes) : IDisposable
    {
        public void Dispose()
        {
            scenes.activeSceneChanged -= report.NoteSceneOpened;
            if (report.followed == scenes) report.followed = null;
        }
    }

    /// <param name="logicMillis">The part of the frame the game's logic took (the whole frame when nothing is drawn).</param>
    /// <param name="allocatedBytes">Bytes the main thread allocated during the frame.</param>
    public void Add(double frameMillis, int drawCalls, double logicMillis = double.NaN, long allocatedBytes = 0)
    {
        if (millis.Count == First) gen0AtWarmUp = GC.CollectionCount(0);
        millis.Add(frameMillis);
        logic.Add(double.IsNaN(logicMillis) ? frameMillis : logicMillis);
        bytes.Add(allocatedBytes);
        calls.Add(drawCalls);
        marked.Add(markThisFrame);
        markThisFrame = false;
        if (!sceneOpened && followed?.IsLoading != true) return;
        sceneOpened = false;
        StartOver(); // the frame just added was the loading's
    }

    /// <summary>
    /// How long one part of the frame's drawing took (a draw pass, or showing the frame), once per frame, and the
    /// bytes it allocated. A software renderer fills the pixels when the frame is shown (or when a picture is
    /// painted into a texture), so that filling counts in the showing, not in the pass that drew the shapes.
    /// </summary>
    public void AddPass(string name, double millis, long allocatedBytes = 0)
    {
        for (int i = 0; i < passes.Count; i++)
        {
            if (passes[i].Name != name) continue;
            passes[i].Millis.Add(millis);
            passes[i].Bytes.Add(allocatedBytes);
            return;
        }
        int room = Math.Max(1, this.millis.Capacity);
        passes.Add((name, new List<double>(room) { millis }, new List<long>(room) { allocatedBytes }));
    }

    /// <summary>Counted frames in which a part of the drawing allocated, and the most it allocated in one (0, 0 when never timed).</summary>
    public (int Frames, long MaxBytes) PassAllocation(string name)
    {
        foreach (var (n, _, b) in passes)
        {
            if (n != name || Count == 0) continue;
            int frames = 0;
            long most = 0;
            for (int i = Math.Max(0, b.Count - Count); i < b.Count; i++)
            {
                if (b[i] <= 0) continue;
                frames++;
                most = Math.Max(most, b[i]);
            }
            return (frames, most);
        }
        return (0, 0);
    }

    /// <summary>Median time of a part of the drawing over the counted frames (the last ones it was timed in), 0 when never timed.</summary>
    public double PassMedian(string name)
    {
        foreach (var (n, ms, _) in passes)
            if (n == name && Count > 0) return NearestRank(ms.Skip(Math.Max(0, ms.Count - Count)).ToArray(), 0.5);
        return 0;
    }

    /// <summary>95th percentile of the logic's part of the counted frames.</summary>
    public double LogicP95 => Count == 0 ? 0 : NearestRank(logic.Skip(First).ToArray(), 0.95);

    /// <summary>Median and largest bytes allocated in one counted frame.</summary>
    public long MedianBytes => Count == 0 ? 0 : (long)NearestRank(bytes.Skip(First).Select(b => (double)b).ToArray(), 0.5);
    public long MaxBytes => Count == 0 ? 0 : bytes.Skip(First).Max();

    /// <summary>Counted frames that allocated at all: a battle's hits and kills should leave this at 0.</summary>
    public int AllocatingFrames => bytes.Skip(First).Count(b => b > 0);

    /// <summary>Counted frames that allocated and were marked with <see cref="Mark"/>.</summary>
    public int AllocatingMarkedFrames
    {
        get
        {
            int n = 0;
            for (int i = First; i < bytes.Count; i++)
                if (bytes[i] > 0 && marked[i]) n++;
            return n;
        }
    }

    /// <summary>Gen-0 collections since the first counted frame.</summary>
    public int Gen0Collections => gen0AtWarmUp < 0 ? 0 : GC.CollectionCount(0) - gen0AtWarmUp;

    public double Median => Percentile(0.5);
    public double P95 => Percentile(0.95);
    public double Max => Count == 0 ? 0 : Sorted().Max();
    public int MaxDrawCalls => Count == 0 ? 0 : calls.Skip(First).Max();
    public int LastDrawCalls => calls.Count == 0 ? 0 : calls[^1];

    /// <summary>Nearest-rank percentile of the counted frames, 0 when there are none.</summary>
    public double Percentile(double p)
    {
        if (Count == 0) return 0;
        return NearestRank(millis.Skip(First).ToArray(), p);
    }

    private static double NearestRank(double[] s, double p)
    {
        Array.Sort(s);
        int rank = (int)Math.Ceiling(Math.Clamp(p, 0, 1) * s.Length);
        return s[Math.Clamp(rank - 1, 0, s.Length - 1)];
    }

    private double[] Sorted()
    {
        var s = millis.Skip(First).ToArray();
        Array.Sort(s);
        return s;
    }

    public string Format(string what)
    {
        var c = CultureInfo.InvariantCulture;
        double fps = Median <= 0 ? 0 : 1000 / Median;
        // The 95th percentile of the frame times is the 5th of the frame rate: how slow the slow frames run.
        double p5fps = P95 <= 0 ? 0 : 1000 / P95;
        var line = string.Create(c, $"frame report {what}: {Count} frames, median {Median:0.00} ms ({fps:0.0} fps), p95 {P95:0.00} ms (p5 {p5fps:0.0} fps), max {Max:0.00} ms; logic p95 {LogicP95:0.00} ms; draw calls {LastDrawCalls} (max {MaxDrawCalls}); allocated per frame median {MedianBytes} B, max {MaxBytes} B; gen-0 collections {Gen0Collections}; frames that allocated {AllocatingFrames}");
        if (MarkedFramesAre != null)
        {
            int moments = AllocatingMarkedFrames;
            line += string.Create(c, $" ({moments} as {MarkedFramesAre}, {AllocatingFrames - moments} steady)");
        }
        if (passes.Count == 0 || Count == 0) return line;
        line += "; drawing median " + string.Join(", ", passes.Select(p => string.Create(c, $"{p.Name} {PassMedian(p.Name):0.00} ms")));
        // Which parts of the drawing the allocating frames come from, only when some did.
        var allocating = passes.Select(p => (p.Name, A: PassAllocation(p.Name))).Where(p => p.A.Frames > 0).ToList();
        if (allocating.Count == 0) return line;
        return line + "; drawing allocated in " + string.Join(", ", allocating.Select(p => string.Create(c, $"{p.Name} {p.A.Frames} frames (max {p.A.MaxBytes} B)")));
    }
}
