/*
 * Switches the hero between the map strip and a surprise room, driven by the enter and leave
 * messages or by a direct call. Entering adds the room's manager component to this object and
 * moves hero and camera to the room's x; leaving removes it and returns them to x 0 at the current
 * map's z. The field holding that component also tells whether a room is open.
 */
using System.Numerics;
using Engine;

namespace Game.Battle;

/// <summary>The hero into and out of the surprise room beside the strip.</summary>
public partial class BattleManager
{
    private SurprisePlayManagerBase? _surprisePlayManager;
    private Action<object?>? _onEnterSurprisePlay, _onLeaveSurprisePlay;

    public SurprisePlayManagerBase? surprisePlayManager => _surprisePlayManager;

    private void ListenToSurprisePlay(bool on)
    {
        // Kept in fields because removal must pass the same delegate that was added. An argument
        // of another type is ignored.
        _onEnterSurprisePlay ??= arg => { if (arg is SurprisePlayType type) EnterSurprisePlay(type, true); };
        _onLeaveSurprisePlay ??= _ => OnLeaveSurprisePlay();
        if (on)
        {
            Message.AddListener(MsgType.ENTER_SURPRISE_PLAY, _onEnterSurprisePlay);
            Message.AddListener(MsgType.LEAVE_SURPRISE_PLAY, _onLeaveSurprisePlay);
        }
        else
        {
            Message.RemoveListener(MsgType.ENTER_SURPRISE_PLAY, _onEnterSurprisePlay);
            Message.RemoveListener(MsgType.LEAVE_SURPRISE_PLAY, _onLeaveSurprisePlay);
        }
    }

    public void EnterSurprisePlay(SurprisePlayType surprisePlayType, bool showTransferEffect)
    {
        // Runs before the type is checked, so an unhandled type still closes the open room, but
        // leaves the hero in place.
        EndSurprisePlay();
        switch (surprisePlayType)
        {
            case SurprisePlayType.SURPRISE_CHEST:
                var chestRoom = gameObject.AddComponent<SurpriseChestPlayManager>();
                _surprisePlayManager = chestRoom;
                chestRoom.EnterSurprisePlay();
                break;
            default:
                Log.Error("@BattleManager unhandled surprise play " + surprisePlayType);
                return;
        }
        MoveHeroTo(BattleDefine.SURPRISE_PLAY_MAP_POS_X, new Vector3(BattleDefine.SURPRISE_PLAY_MAP_POS_X, 0, 0), showTransferEffect);
    }

    private void OnLeaveSurprisePlay()
    {
        // Without an open room, a leave message must not move the hero.
        if (_surprisePlayManager == null) return;
        EndSurprisePlay();
        var m = _modelBattle;
        // An index outside the list falls back to z 0: with three maps, index 3 gives 0.
        float z = m.currMapIndex >= 0 && m.currMapIndex < m.lstMapPosZ.Count ? m.lstMapPosZ[m.currMapIndex] : 0;
        MoveHeroTo(0, new Vector3(0, 0, z), true);
    }

    private void EndSurprisePlay()
    {
        if (_surprisePlayManager == null) return;
        _surprisePlayManager.LeaveSurprisePlay();
        Destroy(_surprisePlayManager);
        _surprisePlayManager = null;
    }

    private void MoveHeroTo(float cameraX, Vector3 at, bool showTransferEffect)
    {
        if (cameraBehaviour is { } cam) cam.posX = cameraX;
        if (showTransferEffect) RunRoutine(TransferHero(at));
        else if (hero != null) hero.transform.position = at;
        // Cleared as soon as the transfer routine is started, not when it ends.
        _modelBattle.isPlayerMoving = false;
    }
}
