namespace Engine;

/// <summary>
/// A device clock that moves with the frames: the moment it was made plus the world's unscaled time. A run on the
/// fixed step reads it, so every date and real-time wait the game takes from the device (an advert's load time-out,
/// a countdown) sees a frame last one beat however long the machine took to draw it.
/// </summary>
public sealed class FrameTimeClock(DateTime startUtc) : IClock
{
    private readonly DateTime start = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc);

    public DateTime UtcNow => start.AddSeconds(World.Current.TimeState.UnscaledTime);

    public DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, TimeZoneInfo.Local);
}
