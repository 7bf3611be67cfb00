using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.Expedition;

/// <summary>What the grid previews share: the two-step Go, the rolled rewards and the showing sound.</summary>
public static class ExpeditionPreview
{
    public const string SHOW_SOUND = "Sound/Common/ShowWindow";
    public const string OPENED_SURPRISE_CHEST_KEY = SavedKeys.ExpeditionOpenedSurpriseChest;

    private static ExpeditionModel Model => ExpeditionModel.inst;

    /// <summary>
    /// The Go of a grid that fights: refused without a team; a grid already chosen is acted on at once; otherwise
    /// the grid is chosen and the floor map acts on it a second later. True when the window should close.
    /// </summary>
    public static bool Go(int column, Action? onChosen = null)
    {
        if (Model.lstHeroOrder.Count == 0)
        {
            GameTool.ShowGameTip(GameText.EXPEDITION_NO_HERO_CAN_ENTER_BATTLE, GameTool.GameTipBgStyle.Light);
            return false;
        }
        if (Model.nextGridColumnIndex != -1)
        {
            ExpeditionTool.SelectNextGridHandle();
            return false;
        }
        Model.SelectNextGrid(column);
        onChosen?.Invoke();
        return true;
    }

    /// <summary>The grid's drop, rolled afresh for show only; experience scaled by the run's base section when asked.</summary>
    public static List<DropInfo> RollRewards(ExpeditionData? row, bool scaleExperience)
    {
        var drops = row == null ? new List<DropInfo>() : DropTool.RollDropInfos(row.dropId, 1, false);
        if (!scaleExperience) return drops;
        float ratio = ExperienceRatio();
        foreach (var d in drops)
        {
            var item = ItemModel.inst.GetItemData(d.dropItemId.ToString(CultureInfo.InvariantCulture));
            if (item is { itemType: ItemType.CURRENCY, itemParam: (int)CurrencyType.EXPERIENCE }) d.dropItemCount = (int)(ratio * d.dropItemCount);
        }
        return drops;
    }

    public static float ExperienceRatio()
    {
        var normal = GameManager.GetInstance()?.GetSectionDatasByGroup(SectionGroup.NORMAL_MODE);
        if (normal == null || normal.Count == 0) return 1;
        return normal[Math.Clamp(Model.normalSectionIndex, 0, normal.Count - 1)].expeditionExperienceRatio;
    }

    public static void ShowRewards(GList list, List<DropInfo> drops)
    {
        list.itemRenderer = (i, cell) =>
        {
            if (cell is UIItemGrid grid && i < drops.Count) grid.SetItem(drops[i].dropItemId.ToString(CultureInfo.InvariantCulture), drops[i].dropItemCount);
        };
        list.numItems = drops.Count;
    }

    public static void PlayShowSound() => SoundTool.inst.PlaySoundEffect(SHOW_SOUND);

    /// <summary>An object template by path, or null with a warning when the game has none there.</summary>
    public static ObjectTemplate? LoadTemplate(string path)
    {
        if (AssetStore.TextExists(path) && AssetStore.Load<ObjectTemplate>(path) is { } t) return t;
        Log.Warning($"@Expedition no object at {path}");
        return null;
    }
}
