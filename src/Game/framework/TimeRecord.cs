using Engine;

namespace Game.Framework;

/// <summary>Measures a stretch of work in milliseconds and logs it.</summary>
public sealed class TimeRecord
{
    public long timeStart;
    public long timeEnd;

    public void start() => timeStart = TimeTool.GetUtcMilliSecond();

    public void end(string recordName)
    {
        timeEnd = TimeTool.GetUtcMilliSecond();
        Log.Info($"{recordName}: {timeEnd - timeStart} MS");
    }
}
