/*
 * Builds the chest room from pooled objects, waits for one pick and pays it out. EnterSurprisePlay
 * places the scenery and records it in lists, then either opens the exit at once, for an
 * expedition already looted, or sets up the chests, opens the chest window and listens for
 * SURPRISE_CHEST_SELECT. The first valid message starts SelectChestHandle, a timed routine that
 * credits the drop, shows the reward window and opens the way out. LeaveSurprisePlay works from
 * the same lists to take the room down, so scenery has to be recorded there to be cleared.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Game.Enemies;

/// <summary>
/// The surprise chest room beside the strip at x = 20: three chests, one pick in the chest window, the drop of
/// the section (or of the expedition grid) falling from the chosen chest, the reward window, then the exit.
/// </summary>
public class SurpriseChestPlayManager : SurprisePlayManagerBase
{
    /// <summary>
    /// Becomes 1 when a chest is picked in an expedition battle; any nonzero value makes the next
    /// entry skip the chests.
    /// </summary>
    public const string EXPEDITION_OPENED_KEY = SavedKeys.ExpeditionOpenedSurpriseChest;
    /// <summary>
    /// Only read here: zero selects the guided opening of the chest window, any other value the
    /// plain one.
    /// </summary>
    public const string GUIDE_TIMES_KEY = SavedKeys.SurpriseChestGuideTimes;
    public const int CHEST_COUNT = 3;
    public const int MONEY_PARTICLES_MAX = 24;

    private readonly List<BattleMapBehaviour> _lstMap = new();
    private readonly List<ObstacleBehaviourBase> _lstObstacle = new();
    private readonly List<ObstacleBehaviourBase> _lstMapAirWall = new();
    private readonly List<GameObject> _lstFog = new();
    private BattleGuideArrowBehaviour? _battleGuideArrow;
    private readonly List<ObstacleBehaviourBase> _lstChest = new();
    /// <summary>
    /// Held in a field so that AddListener and RemoveListener are given the same delegate.
    /// </summary>
    private readonly Action<object?> _onSelect;
    /// <summary>
    /// _listening guards the removal of the listener; _selected is never reset here, so one manager
    /// accepts one pick in its lifetime.
    /// </summary>
    private bool _listening, _selected;

    public SurpriseChestPlayManager() => _onSelect = OnSurpriseChestSelect;

    public IReadOnlyList<ObstacleBehaviourBase> chests => _lstChest;
    public IReadOnlyList<ObstacleBehaviourBase> roomObstacles => _lstObstacle;
    public BattleGuideArrowBehaviour? guideArrow => _battleGuideArrow;
    public int groundCount => _lstMap.Count;
    public int fogCount => _lstFog.Count;

    /// <summary>Where a chest of the row stands.</summary>
    public static Vector3 ChestPosition(int index) => new(16.4f + index * 3.6f, 0, 5.4f);

    /// <summary>
    /// The obstacle origin, the guide arrow and the exit follow this size, which comes from the
    /// room's own map data when there is any; the grounds and air walls always use the size table.
    /// </summary>
    private (int Columns, int Lines) RoomSize() =>
        modelBattle.surpriseMapBattleMapData is { } room ? BattleModel.MapSize(room) : BattleDefine.LST_MAP_SIZE[BattleDefine.SURPRISE_PLAY_MAP_SIZE_INDEX];

    public override void EnterSurprisePlay()
    {
        const float x = BattleDefine.SURPRISE_PLAY_MAP_POS_X, cell = BattleDefine.MAP_GRID_SIZE;
        // Half the depths of the room's ground and of a size 0 ground: centres g + e apart make
        // the two outer grounds meet the middle one edge to edge.
        float g = BattleDefine.LST_MAP_SIZE[BattleDefine.SURPRISE_PLAY_MAP_SIZE_INDEX].Lines * cell * 0.5f;
        float e = BattleDefine.LST_MAP_SIZE[0].Lines * cell * 0.5f;
        var (w, h) = RoomSize();
        // The centre of cell (0, 0), hence the half cell added back. With 11 columns and a cell of
        // 1, x would be 20 - 5.5 + 0.5 = 15, and column 5 would fall on 20, the room's middle.
        var origin = new Vector3(x - w * cell * 0.5f + cell * 0.5f, 0, -h * cell * 0.5f + cell * 0.5f);

        string tex = modelBattle.surpriseMapTextureId;
        AddGround(string.Format(CultureInfo.InvariantCulture, BattleDefine.BATTLE_MAP_PATH, tex, BattleDefine.SURPRISE_PLAY_MAP_SIZE_INDEX), new Vector3(x, 0, 0));
        AddGround(string.Format(CultureInfo.InvariantCulture, BattleDefine.BATTLE_MAP_PATH, tex, 0), new Vector3(x, 0, -(g + e)));
        AddGround(string.Format(CultureInfo.InvariantCulture, BattleDefine.BATTLE_MAP_PATH, tex, 0), new Vector3(x, 0, g + e));

        foreach (var o in modelBattle.surpriseMapBattleMapData?.lstObstacleData ?? [])
        {
            string path = string.Format(CultureInfo.InvariantCulture, BattleDefine.OBSTACLE_PREFAB_PATH, o.group, o.name);
            // Characters in the map data are left out; the prefab's tag is checked first, so
            // nothing is taken from the pool for them.
            if (battleAssets.GetPrefab(path)?.tag == "Npc") continue;
            var placed = Place(path, origin + new Vector3(o.gridColumn * cell, 0, o.gridLine * cell), o.angelY);
            if (placed != null) _lstObstacle.Add(placed);
        }

        // One invisible stop beyond each end of the middle ground, 2.5 units onto the outer
        // grounds.
        foreach (float z in new[] { g + 2.5f, -(g + 2.5f) })
            if (Place(BattleDefine.MAP_AIR_WALL_PREFAB_PATH, new Vector3(x, 0, z), null) is { } wall) _lstMapAirWall.Add(wall);

        foreach (bool forward in new[] { true, false })
        {
            var fog = battleAssets.GetGameObjectFromPool(BattleDefine.BATTLE_MAP_FOG_PATH);
            if (fog == null) continue;
            fog.transform.SetParent(battleManager?.transform);
            var surprise = fog.AddComponent<SurpriseMapFogBehaviour>();
            surprise.isForwardFog = forward;
            _lstFog.Add(fog);
        }

        // The arrow lies on the centre of line h - 7, raised 0.01 above the ground's height. With
        // 15 lines and a cell of 1, origin.Z is -7 and the arrow's z is 1.
        _battleGuideArrow = Place(BattleDefine.BATTLE_GUIDE_ARROW, new Vector3(x, 0.01f, origin.Z + (h - 7) * cell), null) as BattleGuideArrowBehaviour;

        // This branch returns before chests, window and listener exist, so a looted expedition
        // room cannot pay twice.
        if (modelBattle.battleType == BattleType.EXPEDITION_BATTLE && SettingsStore.GetInt(EXPEDITION_OPENED_KEY, 0) != 0)
        {
            // Already looted: the way out is open at once.
            _battleGuideArrow?.ShowGuideArrow();
            Message.Send(MsgType.OPEN_MAP_DOOR);
            CreateLeaveTransfer();
            return;
        }

        for (int i = 0; i < CHEST_COUNT; i++)
            if (Place(BattleDefine.SURPRISE_CHEST_PREFAB_PATH, ChestPosition(i), 180) is { } chest) _lstChest.Add(chest);

        if (SettingsStore.GetInt(GUIDE_TIMES_KEY, 0) != 0) BattleObjectWindows.Open(WindowId.SURPRISE_CHEST, false);
        else
        {
            // The guide step is set before either window opens, so both already find it in the
            // model.
            modelBattle.battleGuideStep = BattleGuideStep.SURPRISE_CHEST;
            BattleObjectWindows.Open(WindowId.SURPRISE_CHEST, true);
            BattleObjectWindows.Open(WindowId.BATTLE_GUIDE_DIALOG);
        }
        Message.AddListener(MsgType.SURPRISE_CHEST_SELECT, _onSelect);
        _listening = true;
    }

    private void AddGround(string path, Vector3 at)
    {
        var go = battleAssets.GetGameObjectFromPool(path);
        if (go == null) return;
        go.transform.SetParent(battleManager?.maps.transform);
        go.transform.position = at;
        // A pooled object may still carry its behaviour from earlier use; it is reused, and one is
        // added only when missing.
        var ground = go.GetComponent<BattleMapBehaviour>() ?? go.AddComponent<BattleMapBehaviour>();
        ground.Init(path, -1);
        _lstMap.Add(ground);
    }

    /// <summary>
    /// Returns null when the pool yields no object, so callers test the result before listing it. A
    /// null angle leaves the object's rotation as it came from the pool.
    /// </summary>
    private ObstacleBehaviourBase? Place(string path, Vector3 at, float? angleY)
    {
        var go = battleAssets.GetGameObjectFromPool(path);
        if (go == null) return null;
        go.transform.SetParent(battleManager?.obstacles.transform);
        go.transform.position = at;
        if (angleY.HasValue) go.transform.localRotation = MathUtil.FromEuler(new Vector3(0, angleY.Value, 0));
        var behaviour = go.GetComponent<ObstacleBehaviourBase>() ?? go.AddComponent<ObstacleBehaviourBase>();
        behaviour.Init(path, -1);
        return behaviour;
    }

    private void OnSurpriseChestSelect(object? arg)
    {
        // The chest window closes on its first click; anything after the first pick is ignored.
        if (_selected || arg is not int chestIndex) return;
        // Set before the routine starts, so a second message cannot roll another drop while the
        // first is still playing out. A message without an int leaves it unset.
        _selected = true;
        RunRoutine(SelectChestHandle(chestIndex));
    }

    /// <summary>The drop the room rolls: the expedition grid's, or the current section's surprise drop.</summary>
    public int DropId()
    {
        // Missing grid, section or manager data gives drop id 0.
        if (modelBattle.battleType == BattleType.EXPEDITION_BATTLE) return ExpeditionModel.inst.GetTargetGridData()?.dropId ?? 0;
        var gm = GameManager.GetInstance();
        return gm?.GetSectionData(gm.Section)?.surpriseDropId ?? 0;
    }

    private IEnumerator SelectChestHandle(int chestIndex)
    {
        // Saved ahead of the roll and the waits, so leaving the room during the animation still
        // counts the expedition chest as opened.
        if (modelBattle.battleType == BattleType.EXPEDITION_BATTLE) SettingsStore.SetInt(EXPEDITION_OPENED_KEY, 1);
        var drops = DropTool.RollDropInfos(DropId(), 1.0f, true);
        // The pick decides only where the items burst out, not what they are. An index of 7 is
        // clamped to 2, the chest at x = 16.4 + 2 * 3.6 = 23.6.
        var at = ChestPosition(Math.Clamp(chestIndex, 0, CHEST_COUNT - 1));
        CreateDropItems(drops, at);
        BattleSound.Play(BattleDefine.SURPRISE_CHEST_OPEN_AUDIO_PATH);
        // All the chests go, not just the chosen one; clearing the list keeps LeaveSurprisePlay
        // from removing them again.
        foreach (var chest in _lstChest) chest.RemoveSelf();
        _lstChest.Clear();
        yield return new HoldSeconds(1f);
        // Items rest for a second before they are told to fly, and get another second before the
        // reward window covers them; the exit follows a frame later.
        EventCenter.Broadcast(SelfEventType.DropItemsFlyStart);
        yield return new HoldSeconds(1f);
        BattleObjectWindows.Open(WindowId.GET_ITEM, drops, 2f);
        yield return null;
        _battleGuideArrow?.ShowGuideArrow();
        Message.Send(MsgType.OPEN_MAP_DOOR);
        CreateLeaveTransfer();
    }

    /// <summary>Coins and diamonds burst from the chest and join the run's winnings; every other item falls on the floor.</summary>
    public void CreateDropItems(List<DropInfo> drops, Vector3 at)
    {
        // Totals are gathered first so that each currency gives one burst, one sound and one
        // analytics event: drops of 30 and 20 coins add 50 to getedCoin in a single step.
        int coins = 0, diamonds = 0;
        foreach (var drop in drops)
        {
            var item = ItemModel.inst.GetItemData(drop.dropItemId.ToString(CultureInfo.InvariantCulture));
            if (item == null) continue;
            // Currency with itemParam 2 is diamonds and with 1 coins; any other currency falls to
            // the floor like an ordinary item.
            if (item.itemType == ItemType.CURRENCY && item.itemParam == 2) diamonds += drop.dropItemCount;
            else if (item.itemType == ItemType.CURRENCY && item.itemParam == 1) coins += drop.dropItemCount;
            else DropItemManager.instance?.CreateDropItem(drop, at);
        }
        if (coins > 0)
        {
            FlyMoneyEffect.CreateBurst(BattleDefine.DROP_COIN_EFFECT_PATH, at, MONEY_PARTICLES_MAX);
            BattleSound.Play(BattleDefine.DROP_COIN_AUDIO_PATH);
            modelBattle.getedCoin += coins;
            AnalysticsUtil.CollectGainMoneyEvent(AnalysticsUtil.MONEY_TYPE.MT_GOLD, coins, AnalysticsUtil.GAIN_MONEY_USAGE.SURPRISE_CHEST_GAIN);
            // Broadcast after getedCoin has grown, so listeners that read the model see the new
            // total.
            EventCenter.Broadcast(SelfEventType.UPDATECOINCOUNT);
        }
        if (diamonds > 0)
        {
            FlyMoneyEffect.CreateBurst(BattleDefine.DROP_DIAMOND_EFFECT_PATH, at, MONEY_PARTICLES_MAX);
            BattleSound.Play(BattleDefine.DROP_COIN_AUDIO_PATH);
            modelBattle.getedDiamond += diamonds;
            AnalysticsUtil.CollectGainMoneyEvent(AnalysticsUtil.MONEY_TYPE.MT_DIAMOND, diamonds, AnalysticsUtil.GAIN_MONEY_USAGE.SURPRISE_CHEST_GAIN);
        }
    }

    public void CreateLeaveTransfer()
    {
        // The room is centred on z = 0, so half its depth is the far edge and 0.45 less keeps the
        // portal just inside it.
        var (_, h) = RoomSize();
        Place(BattleDefine.LEAVE_SURPRISE_MAP_TRANSFER_PREFAB_PATH,
            new Vector3(BattleDefine.SURPRISE_PLAY_MAP_POS_X, 0, h * BattleDefine.MAP_GRID_SIZE * 0.5f - 0.45f), 180);
    }

    private void StopListening()
    {
        // Both leaving and destruction come through here, in either order; the flag makes the
        // later call do nothing.
        if (!_listening) return;
        Message.RemoveListener(MsgType.SURPRISE_CHEST_SELECT, _onSelect);
        _listening = false;
    }

    public override void LeaveSurprisePlay()
    {
        StopListening();
        foreach (var ground in _lstMap) ground.RemoveSelf();
        _lstMap.Clear();
        foreach (var o in _lstObstacle) o.RemoveSelf();
        _lstObstacle.Clear();
        foreach (var o in _lstMapAirWall) o.RemoveSelf();
        _lstMapAirWall.Clear();
        foreach (var fog in _lstFog)
        {
            // The fog behaviour was added on entry, so it is taken off before the object returns
            // to the pool; otherwise the next user would receive fog that still carries it.
            if (fog.GetComponent<SurpriseMapFogBehaviour>() is { } f) Destroy(f);
            battleAssets.PushGameObjectToPool(BattleDefine.BATTLE_MAP_FOG_PATH, fog);
        }
        _lstFog.Clear();
        _battleGuideArrow?.RemoveSelf();
        _battleGuideArrow = null;
        foreach (var chest in _lstChest) chest.RemoveSelf();
        _lstChest.Clear();
    }

    /// <summary>
    /// Covers a manager destroyed without LeaveSurprisePlay, whose delegate would otherwise stay
    /// registered and keep it reachable.
    /// </summary>
    protected override void OnDestroy() => StopListening();
}
