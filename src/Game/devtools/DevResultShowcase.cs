using Engine;

namespace Game.DevTools;

/// <summary>
/// With GAME_DEV_RESULT_SHOWCASE in <c>--scene battle</c>, a second into the battle: "win" or "loss" ends the
/// battle with some loot (the result flow's pop-ups follow), "pause" and "relive" open those windows, "upgrade" and
/// "skills" open the level-up and next-section-skills pop-ups over the battle, "burst" the win burst alone, and
/// "drops" kills the enemies on the field, drops two hearts, and lets their coins fly to the hero a moment later.
/// </summary>
public sealed class DevResultShowcase : RoutineBehaviour
{
    public const string EnvVar = "GAME_DEV_RESULT_SHOWCASE";
    private float _at = -1, _flyAt = float.MaxValue;

    public static string? Wanted => Environment.GetEnvironmentVariable(EnvVar) is { Length: > 0 } v ? v : null;

    protected override void Update()
    {
        if (BattleManager.inst is not { hero: not null } manager) return;
        if (_at < 0) _at = FrameClock.plainTime + 1;
        if (FrameClock.plainTime >= _flyAt)
        {
            _flyAt = float.MaxValue;
            EventCenter.Broadcast(SelfEventType.DropItemsFlyStart);
        }
        if (FrameClock.plainTime < _at) return;
        _at = float.MaxValue;
        switch (Wanted)
        {
            case "win" or "loss":
                var m = BattleModel.inst;
                m.getedCoin += 126.5f;
                m.getedDiamond += 12;
                foreach (var key in ItemModel.inst.dicItemData.Keys.Take(4))
                    BattleTool.RecordLoot(new DropInfo(int.Parse(key, System.Globalization.CultureInfo.InvariantCulture), 2));
                m.currMapIndex = Math.Min(m.lstBattleMapData.Count - 1, 3);
                EventCenter.Broadcast(SelfEventType.RESULT, Wanted == "win");
                break;
            case "pause":
                WindowManager.Open(WindowId.BATTLE_PAUSE);
                break;
            case "relive":
                WindowManager.Open(WindowId.BATTLE_RELIVE);
                break;
            case "upgrade":
                WindowManager.Open(WindowId.RESULT_PLAYER_UPGRADE, 2);
                break;
            case "skills":
                WindowManager.Open(WindowId.RESULT_NEXT_SECTION_SKILL, 2);
                break;
            case "burst":
                WindowManager.Open(WindowId.RESULT_WIN_EFFECT);
                break;
            case "drops":
                // Two hearts beside the coins, and a piece of equipment among the loot.
                var ahead = manager.hero.transform.position + new System.Numerics.Vector3(-2, 0.3f, 3);
                FlyMoneyEffect.CreateBurst(BattleDefine.DROP_HEART_EFFECT_PATH, ahead, 2);
                var equip = ItemModel.inst.dicItemData.FirstOrDefault(p => p.Value.itemType == ItemType.EQUIP).Key;
                bool first = true;
                foreach (var e in manager.enemys.transform.Children.Select(c => c.gameObject.GetComponent<EnemyBehaviour>()).OfType<EnemyBehaviour>())
                {
                    e.dropCoin = Math.Max(e.dropCoin, 5);
                    e.showDropCoinEffect = true;
                    if (first && equip != null) e.lstDropItems = [new DropInfo(int.Parse(equip, System.Globalization.CultureInfo.InvariantCulture), 1)];
                    first = false;
                }
                EnemyBehaviour.KillAll(manager);
                _flyAt = FrameClock.plainTime + 1.6f;
                break;
        }
    }
}
