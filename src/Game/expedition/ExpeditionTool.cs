using Engine;

namespace Game.Expedition;

/// <summary>The action on the chosen grid: a battle, or the window of the grid's character.</summary>
public static class ExpeditionTool
{
    private static ExpeditionModel _modelExpedition => ExpeditionModel.inst;

    public static bool IsEnemyGrid(ExpeditionGridType type) => (int)type is >= 1 and <= 11;

    /// <summary>
    /// The floor's reward: its drop rolled once, experience scaled by the run's base section, granted together
    /// with the chest's opened mark in one commit, so a crash can neither lose it nor let the chest open twice.
    /// Null when the chest is already open or the floor has no reward row.
    /// </summary>
    public static GiveItemResult? GrantFloorPassReward()
    {
        var m = _modelExpedition;
        if (m.getedCurrFloorPassReward) return null;
        if (m.currFloorIndex < 0 || m.currFloorIndex >= m.lstFinalRewardDropId.Count)
        {
            Log.Error("远征第" + (m.currFloorIndex + 1) + "层通关奖励数据缺失");
            return null;
        }
        var drops = DropTool.RollDropInfos(m.lstFinalRewardDropId[m.currFloorIndex], 1, false);
        float ratio = ExpeditionPreview.ExperienceRatio();
        foreach (var d in drops)
        {
            var row = ItemModel.inst.GetItemData(d.dropItemId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (row is { itemType: ItemType.CURRENCY, itemParam: (int)CurrencyType.EXPERIENCE }) d.dropItemCount = (int)(ratio * d.dropItemCount);
        }
        GiveItemResult? result = null;
        SettingsStore.Batch(() =>
        {
            result = ItemTool.GetAllDropItems(drops, AnalysticsUtil.GAIN_MONEY_USAGE.EXPEDITION_REWARD,
                AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_EXPEDITION_REWARD);
            m.getedCurrFloorPassReward = true;
            m.SaveExpeditionInfo();
        });
        return result;
    }

    public static void SelectNextGridHandle()
    {
        var row = _modelExpedition.GetTargetGridData();
        var type = row?.gridType ?? ExpeditionGridType.NONE;
        if (IsEnemyGrid(type) || type == ExpeditionGridType.SURPRISE_CHEST)
        {
            if (GameManager.GetInstance() is { } gm) gm.Section = -1;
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
