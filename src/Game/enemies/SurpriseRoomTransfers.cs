using Engine;

namespace Game.Enemies;

/// <summary>The kinds of surprise play a portal leads into.</summary>
public enum SurprisePlayType { SURPRISE_CHEST = 0 }

/// <summary>The portal into the surprise chest room, standing on a map like a non-player character. Used once.</summary>
public class SurpriseChestTransferBehaviour : ObstacleBehaviourBase
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (IsHero(other)) Enter();
    }

    public void Enter()
    {
        RemoveSelf();
        var m = BattleModel.inst;
        m.currMapNpcDialogComplete = true;
        // The current map's door opens before the hero counts as in the room, so it is this map's door that opens.
        if (BattleTool.CanOpenMapDoor()) Message.Send(MsgType.OPEN_MAP_DOOR);
        m.isInSurpriseMap = true;
        Message.Send(MsgType.ENTER_SURPRISE_PLAY, SurprisePlayType.SURPRISE_CHEST);
    }
}

/// <summary>The portal out of the surprise chest room; in an expedition battle it wins the battle instead.</summary>
public class LeaveSurpriseMapTransferBehaviour : ObstacleBehaviourBase
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (IsHero(other)) Leave();
    }

    public void Leave()
    {
        var m = BattleModel.inst;
        if (m.battleType == BattleType.EXPEDITION_BATTLE)
        {
            EventCenter.Broadcast(SelfEventType.RESULT, true);
            return;
        }
        m.isInSurpriseMap = false;
        Message.Send(MsgType.LEAVE_SURPRISE_PLAY);
        RemoveSelf();
    }
}

/// <summary>A portal's looping effect: opening, idling, closing, over and over while the object is active.</summary>
public class PortalScript : RoutineBehaviour
{
    public ObjectTemplate? portalOpen;
    public ObjectTemplate? portalIdle;
    public ObjectTemplate? portalClose;

    protected override void Start() => OpenPortal();

    public void OpenPortal() => RunRoutine(PortalLoop());

    private GameObject? Make(ObjectTemplate? t) => t == null ? null : Engine.Object.Instantiate(t, transform.position, transform.rotation);

    private System.Collections.IEnumerator PortalLoop()
    {
        while (true)
        {
            var open = Make(portalOpen);
            yield return new HoldSeconds(0.8f);
            var idle = Make(portalIdle);
            yield return new HoldSeconds(2f);
            Destroy(idle);
            Destroy(open);
            var close = Make(portalClose);
            yield return new HoldSeconds(1f);
            Destroy(close);
        }
    }
}
