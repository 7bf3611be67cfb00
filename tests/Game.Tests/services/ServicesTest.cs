using Engine;

namespace Game.Tests;

/// <summary>A fresh data folder per test, and helpers that let the stand-ins' worker threads finish.</summary>
public abstract class ServicesTest : EngineTest
{
    private readonly string savedDataPath;

    protected ServicesTest()
    {
        savedDataPath = Application.dataFolder;
        DataDir = Path.Combine(Path.GetTempPath(), "qq-services-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        Application.dataFolder = DataDir;
    }

    protected string DataDir { get; }

    protected CloudBackend Cloud => CloudBackend.inst;

    /// <summary>Runs frames, letting the worker threads finish before each one, until the condition holds.</summary>
    protected bool Settle(Func<bool> until, int maxFrames = 200)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (until()) return true;
            Cloud.WaitIdle();
            Host.Step();
        }
        return until();
    }

    /// <summary>Lets every answer arrive: frames until no work is running and nothing is queued.</summary>
    protected void SettleAll(int frames = 5)
    {
        for (int i = 0; i < frames; i++)
        {
            Cloud.WaitIdle();
            Host.Step();
        }
    }

    /// <summary>A later run on the same installation: every singleton dropped, the data folder kept.</summary>
    protected void Restart()
    {
        Cloud.WaitIdle();
        Singletons.ResetAll();
        Application.dataFolder = DataDir;
    }

    protected List<AnalyticsLine> AnalyticsLog(string service = "analytics")
        => Cloud.Analytics.ReadLines().Where(l => l.Service == service && l.Kind == "event").ToList();

    public override void Dispose()
    {
        Cloud.WaitIdle();
        Application.dataFolder = savedDataPath;
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        base.Dispose();
    }
}
