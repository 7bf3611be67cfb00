using Engine;

namespace Game.Expedition;

/// <summary>The action on the chosen grid: a battle, or the window of the grid's character.</summary>
public static class ExpeditionTool
{
    private static ExpeditionModel _modelExpedition => ExpeditionModel.inst;

    public static bool IsEnemyGrid(ExpeditionGridType type) => (int)type is >= 1 and <= 11;

    public static void SelectNextGridHandle()
    {
        var row = _modelExpedition.GetTargetGridData();
        var type = row?.gridType ?? ExpeditionGridType.NONE;
        if (IsEnemyGrid(type) || type == ExpeditionGridType.SURPRISE_CHEST)
        {
            if (GameManager.Current is { } gm) gm.Section = -1;
            ExpeditionLinks.EnterBattle?.Invoke();
            EventCenter.Broadcast(SelfEventType.MUSICINDEX, 0, false);
            WindowManager.CloseAllWindow();
            WindowManager.Open(WindowId.ENTER_BATTLE_LOAD, false);
            return;
        }
        WindowId? window = type switch
        {
            ExpeditionGridType.ADD_HP => WindowId.EXPEDITION_RESTORE_HP,
            ExpeditionGridType.ANGEL => WindowId.EXPEDITION_ANGEL,
            ExpeditionGridType.DEVIL => WindowId.EXPEDITION_DEVIL,
            ExpeditionGridType.REVIVE_ANGEL => WindowId.EXPEDITION_REVIVE,
            _ => null,
        };
        if (window == null) Log.Error("未处理的格子类型：" + (int)type);
        else WindowManager.Open(window.Value);
    }
}
