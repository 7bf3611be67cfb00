using Xunit;

namespace Engine.Tests;

public sealed class FrameReportTests
{
    [Theory]
    // frame times (ms) after two warm-up frames of 500 ms → median, p95, max
    [InlineData(new[] { 10.0 }, 10.0, 10.0, 10.0)]
    [InlineData(new[] { 30.0, 10.0, 20.0 }, 20.0, 30.0, 30.0)]
    [InlineData(new[] { 1.0, 2.0, 3.0, 4.0, 5.0, 6.0, 7.0, 8.0, 9.0, 10.0, 11.0, 12.0, 13.0, 14.0, 15.0, 16.0, 17.0, 18.0, 19.0, 100.0 }, 10.0, 19.0, 100.0)]
    public void FiguresLeaveOutTheWarmUpAndUseTheNearestRank(double[] frames, double median, double p95, double max)
    {
        var r = new FrameReport { WarmUpFrames = 2 };
        r.Add(500, 999);
        r.Add(500, 999);
        for (int i = 0; i < frames.Length; i++) r.Add(frames[i], 40 + i);

        Assert.Equal(frames.Length, r.Count);
        Assert.Equal((median, p95, max), (r.Median, r.P95, r.Max));
        Assert.Equal(40 + frames.Length - 1, r.MaxDrawCalls);
        Assert.Equal(40 + frames.Length - 1, r.LastDrawCalls);
    }

    [Fact]
    public void AReportOfNoFramesReadsZeroAndSaysSo()
    {
        var r = new FrameReport { WarmUpFrames = 30 };
        r.Add(12, 5);
        Assert.Equal((0, 0.0, 0.0, 0.0, 0), (r.Count, r.Median, r.P95, r.Max, r.MaxDrawCalls));
        Assert.StartsWith("frame report demo: 0 frames, median 0.00 ms", r.Format("demo"));
    }

    [Fact]
    public void TheLineNamesTheRunAndGivesFramesPerSecondOfTheMedianAndTheSlowFrames()
    {
        var r = new FrameReport();
        var frames = new[] { (20.0, 4.0, 0L), (25.0, 6.0, 128L), (30.0, 9.0, 4096L) };
        foreach (var (ms, logic, bytes) in frames) r.Add(ms, 61, logic, bytes);
        // The collections count depends on the whole process, so only its place in the line is checked.
        Assert.StartsWith("frame report 720x1280 window: 3 frames, median 25.00 ms (40.0 fps), p95 30.00 ms (p5 33.3 fps), max 30.00 ms; logic p95 9.00 ms; "
            + "draw calls 61 (max 61); allocated per frame median 128 B, max 4096 B; gen-0 collections ", r.Format("720x1280 window"));
        Assert.EndsWith("; frames that allocated 2", r.Format("720x1280 window"));
    }

    [Fact]
    public void EachPartOfTheDrawingGetsItsMedianOverTheCountedFramesOnly()
    {
        var r = new FrameReport { WarmUpFrames = 1 };
        // The warm-up frame's slow scene is left out like its frame time.
        foreach (var (scene, show) in new[] { (90.0, 9.0), (4.0, 1.0), (6.0, 3.0), (5.0, 2.0) })
        {
            r.Add(scene + show, 10);
            r.AddPass("ScenePass", scene);
            r.AddPass("show", show);
        }
        Assert.Equal((5.0, 2.0, 0.0), (r.PassMedian("ScenePass"), r.PassMedian("show"), r.PassMedian("UiPass")));
        Assert.EndsWith("; drawing median ScenePass 5.00 ms, show 2.00 ms", r.Format("demo"));
    }

    [Theory]
    // Each frame's bytes in the scene and in the UI; the first frame is the warm-up's → the end of the line, if any.
    [InlineData("900/900 0/0 0/0", "")]
    [InlineData("0/0 64/0 0/32 128/0", "; drawing allocated in ScenePass 2 frames (max 128 B), UiPass 1 frames (max 32 B)")]
    [InlineData("5/0 0/16 0/8 0/0", "; drawing allocated in UiPass 2 frames (max 16 B)")]
    public void EachPartOfTheDrawingTellsTheCountedFramesItAllocatedIn(string frames, string tail)
    {
        var r = new FrameReport { WarmUpFrames = 1 };
        var scene = new List<long>();
        foreach (var f in frames.Split(' '))
        {
            var b = f.Split('/').Select(x => long.Parse(x, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
            r.Add(1, 0, allocatedBytes: b[0] + b[1]);
            r.AddPass("ScenePass", 1, b[0]);
            r.AddPass("UiPass", 1, b[1]);
            scene.Add(b[0]);
        }
        var line = r.Format("demo");
        if (tail == "") Assert.DoesNotContain("drawing allocated", line);
        else Assert.EndsWith(tail, line);
        var counted = scene.Skip(1).ToList();
        Assert.Equal((counted.Count(b => b > 0), counted.Max()), r.PassAllocation("ScenePass"));
        Assert.Equal((0, 0L), r.PassAllocation("show"));
    }

    [Fact]
    public void ANewSceneLeavesOutTheFramesBeforeItAndItsOwnWarmUp()
    {
        var r = new FrameReport { WarmUpFrames = 2 };
        // A quick loading screen would pull the figures down; the scene's first frames (its loading) up.
        foreach (var (ms, scene) in new[] { (8.0, 0.0), (8.0, 0.0), (8.0, 0.0), (8.0, 0.0) })
        {
            r.Add(ms, 0);
            r.AddPass("ScenePass", scene);
        }
        r.StartOver();
        foreach (var (ms, scene) in new[] { (400.0, 300.0), (90.0, 60.0), (20.0, 5.0), (30.0, 7.0), (25.0, 6.0) })
        {
            r.Add(ms, 0, logicMillis: ms / 10, allocatedBytes: (long)ms);
            r.AddPass("ScenePass", scene);
        }
        Assert.Equal((3, 25.0, 30.0, 30.0, 3.0), (r.Count, r.Median, r.P95, r.Max, r.LogicP95));
        Assert.Equal((6.0, 25L, 30L, 3), (r.PassMedian("ScenePass"), r.MedianBytes, r.MaxBytes, r.AllocatingFrames));
    }

    [Theory]
    // Each frame: bytes allocated, and whether it was marked; the first frame is the warm-up's.
    [InlineData("0m 0 64 0m 32m 8", 3, 1)]
    [InlineData("512m 0m 0m 16 16", 2, 0)]
    [InlineData("0 8m 8m 8m", 3, 3)]
    [InlineData("0 0 0m", 0, 0)]
    public void AllocatingFramesAreSplitIntoTheMarkedOnesAndTheSteadyRest(string frames, int allocating, int marked)
    {
        var r = new FrameReport { WarmUpFrames = 1, MarkedFramesAre = "a window opened" };
        foreach (var f in frames.Split(' '))
        {
            if (f.EndsWith('m')) r.Mark();
            r.Add(1, 0, allocatedBytes: long.Parse(f.TrimEnd('m'), System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.Equal((allocating, marked), (r.AllocatingFrames, r.AllocatingMarkedFrames));
        Assert.EndsWith($"; frames that allocated {allocating} ({marked} as a window opened, {allocating - marked} steady)", r.Format("headless"));
    }

    [Fact]
    public void WithoutALogicFigureTheWholeFrameCountsAsLogic()
    {
        var r = new FrameReport();
        foreach (var ms in new[] { 2.0, 3.0, 7.0 }) r.Add(ms, 0);
        Assert.Equal(7.0, r.LogicP95);
    }
}

/// <summary>A report that follows the scenes counts from the frame after the last scene's loading, however long that took.</summary>
public sealed class FrameReportSceneTests : Engine.Testing.EngineTest
{
    [Theory]
    // What is asked at which frame (as a posted action of that frame) → counted frames and the first of them, with two
    // warm-up frames in 12. "open" opens a scene at once; "async" asks for one that opens a few frames later;
    // "held" asks for one whose opening is held back to the end of the run.
    [InlineData("", 10, 3)]
    [InlineData("open@4", 6, 7)]
    [InlineData("open@2 open@8", 2, 11)]
    [InlineData("async@3", 4, 9)]
    [InlineData("open@2 async@5", 2, 11)]
    [InlineData("held@3", 0, 0)]
    public void Counts_from_the_frame_after_the_last_scene_opened_or_still_loading(string asks, int counted, int first)
    {
        World.Scenes.Register("A", 0, _ => new GameObject("inA"));
        World.Scenes.Register("B", 1, _ => new GameObject("inB"));
        var at = asks.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(a => a.Split('@')).ToDictionary(a => int.Parse(a[1], System.Globalization.CultureInfo.InvariantCulture), a => a[0]);
        var report = new FrameReport { WarmUpFrames = 2 };
        using (report.Follow(World.Scenes))
            for (int frame = 1; frame <= 12; frame++)
            {
                if (at.TryGetValue(frame, out var ask)) World.Dispatcher.Post(() => Ask(ask));
                Host.Step();
                report.Add(FrameClock.frameCount, 0); // each frame's time is its number: the smallest counted is the first
            }
        Assert.Equal((counted, first), (report.Count, (int)report.Percentile(0)));
    }

    [Fact]
    public void Once_no_longer_followed_a_scene_opening_leaves_the_count_alone()
    {
        World.Scenes.Register("A", 0, _ => new GameObject("inA"));
        var report = new FrameReport { WarmUpFrames = 1 };
        report.Follow(World.Scenes).Dispose();
        foreach (var ms in new[] { 50.0, 4.0, 6.0 })
        {
            World.Scenes.OpenScene("A");
            report.Add(ms, 0);
        }
        Assert.Equal((2, 6.0), (report.Count, report.Max));
    }

    private void Ask(string ask)
    {
        switch (ask)
        {
            case "open": World.Scenes.OpenScene("A"); break;
            case "async": World.Scenes.OpenSceneAsync("B"); break;
            case "held": World.Scenes.OpenSceneAsync("B").allowSceneActivation = false; break;
        }
    }
}
