using System.Numerics;
using Engine.UI;

namespace Game.ProgressionScreens;

/// <summary>Places a tutorial pointer over a target of the same parent and loops one of its transitions.</summary>
public static class GuidePointer
{
    public static void PointAt(UIGuideFrame guide, Vector2 targetPos, Vector2 targetSize, Transition loop)
    {
        guide.visible = true;
        guide.SetXY(targetPos.X + targetSize.X / 2 - guide.width / 2, targetPos.Y + targetSize.Y / 2 - guide.height / 2);
        guide.StopAllTransition();
        loop.Play(-1, 0, null);
    }

    public static void PointAt(UIGuideFrame guide, GObject target, Transition loop) => PointAt(guide, target.xy, target.size, loop);
}
