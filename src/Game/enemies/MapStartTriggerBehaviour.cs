using Engine;

namespace Game.Enemies;

/// <summary>The line the hero crosses to make its map the current one. Used once.</summary>
public class MapStartTriggerBehaviour : ObstacleBehaviourBase
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (!IsHero(other)) return;
        Enter();
    }

    /// <summary>What the hero's touch does: the map becomes current and ENTER_MAP goes out.</summary>
    public void Enter()
    {
        RemoveSelf();
        BattleModel.inst.currMapIndex = mapIndex;
        Message.Send(MsgType.ENTER_MAP);
    }
}
