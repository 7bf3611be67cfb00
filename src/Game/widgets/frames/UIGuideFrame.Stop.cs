namespace Game.Widgets;

/// <summary>The tutorial pointer: finger, light, arrow and their combinations, one playing at a time.</summary>
public partial class UIGuideFrame
{
    public void StopAllTransition()
    {
        tFinger.Stop();
        tLight.Stop();
        tArrow.Stop();
        tFingerAndLight.Stop();
        tArrowAndLight.Stop();
    }
}
