using System.Numerics;
using Engine;

namespace Game.Bar;

/// <summary>The first visit's arrow: once the hero is within 2 units of the point it shows, the guide moves on to the dealer.</summary>
public sealed class BarGuideArrowBehaviour : RoutineBehaviour
{
    public static readonly Vector3 TargetPos = new(3, 0, -1.5f);
    public const float REACH_SQUARED = 4;

    private readonly BarModel _modelBar = BarModel.inst;

    protected override void Update()
    {
        var hero = BarManager.inst?.hero;
        if (hero == null || Vector3.DistanceSquared(hero.transform.position, TargetPos) >= REACH_SQUARED) return;
        _modelBar.barGuideStep = BarGuideStep.CLICK_NPC_DIALOG_BUBBLE;
        Destroy(gameObject);
    }
}
