namespace Game.Daily;

/// <summary>The state of one day of the track; also the page of the day cell's state controller.</summary>
public enum SignInStatus
{
    None = 0,
    NotDraw = 1,
    DrawCountDown = 2,
    CanDraw = 3,
    HasDraw = 4,
}
