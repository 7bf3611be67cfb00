using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.UI;

namespace Bench;

/// <summary>
/// A battle's head bars: 100 panels pinned over walking enemies under the top-down camera. One pass places
/// them all over their moved anchors and puts them in depth order; it must not allocate.
/// </summary>
[MemoryDiagnoser]
public class ScreenPinBench
{
    private const int Bars = 100;
    private Transform[] anchors = null!;
    private Vector3[] steps = null!;
    private ScreenPins pins = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.Sink = null;
        World.Reset();
        var camGo = new GameObject("cam") { tag = "MainCamera" };
        camGo.transform.position = new Vector3(0, 20, -12);
        camGo.transform.rotation = MathUtil.FromEuler(60, 0, 0);
        camGo.AddComponent<Camera>().fieldOfView = 40;
        pins = ScreenPins.inst;
        var rng = new RandomStream(3);
        anchors = new Transform[Bars];
        steps = new Vector3[Bars];
        for (int i = 0; i < Bars; i++)
        {
            var go = new GameObject($"enemy{i}");
            go.transform.position = new Vector3(rng.Range(-8f, 8f), 0, rng.Range(-4f, 16f));
            anchors[i] = go.transform;
            steps[i] = new Vector3(rng.Range(-0.05f, 0.05f), 0, rng.Range(-0.05f, 0.05f));
            var bar = new GComponent { name = $"bar{i}" };
            bar.SetSize(120, 16);
            bar.SetPivot(0.5f, 1f);
            pins.Pin(bar, go.transform, new Vector3(0, 1.8f, 0));
        }
    }

    /// <summary>One frame: every enemy takes a step (so the depth order shifts), then the panels are placed.</summary>
    [Benchmark]
    public int PlaceHundredPanels()
    {
        for (int i = 0; i < Bars; i++)
        {
            var p = anchors[i].position + steps[i];
            if (p.Z < -4 || p.Z > 16) steps[i] = -steps[i];
            anchors[i].position = p;
        }
        pins.PlaceAll();
        return pins.count;
    }
}
