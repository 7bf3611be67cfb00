using System.Numerics;

namespace Game.Daily;

/// <summary>Power flying to the top bar; it plays only once it is told how many particles to fly.</summary>
public sealed class GetPowerAnimation : FlyToTopBar
{
    protected override void Awake()
    {
        base.Awake();
        par?.Stop(true);
    }

    protected override Vector3 TargetRootPosition => UIMainTopBarFrame.POWER_POSITION;

    protected override MsgType FlashMessage => MsgType.TOP_BAR_FLASH_POWER;
}
