/*
 * Drives the choice of the guide step from outside the guide itself. The constructor fills the
 * links other subsystems use, marks steps the saved state already proves done, then subscribes to
 * equipment, item, section and coin changes and starts a one-second timer. Those triggers lead to
 * GuideTool.CheckCurrGuide, which writes GuideModel.currGuideKey; a real change comes back through
 * OnGuideChange and goes on to ProgressionLinks. Dispose takes the timer and the listeners off
 * again.
 */
using Engine;

namespace Game.Home;

/// <summary>Keeps the current guide step up to date: every second, and a frame after the game state changes.</summary>
public sealed class GuideManager : IDisposable
{
    /// <summary>
    /// Kept so that Dispose unsubscribes from the same instances the constructor subscribed to.
    /// </summary>
    private GuideModel? _modelGuide;
    private EquipModel? _modelEquip;
    private ItemModel? _modelItem;

    public GuideManager()
    {
        _modelGuide = GuideModel.inst;
        _modelEquip = EquipModel.inst;
        _modelItem = ItemModel.inst;
        // The screens of other subsystems ask the guide through their links.
        StoreLinks.CurrGuideKey = () => GuideModel.inst.currGuideKey;
        // This link gives an empty string where the model has null, while StoreLinks gets the null
        // itself.
        ProgressionLinks.CurrGuideKey = () => GuideModel.inst.currGuideKey ?? "";
        ProgressionLinks.SetGuideComplete = GuideTool.SetGuideComplete;
        // Subscribed before CatchUp, which can already change the current step; later, that change
        // would not reach ProgressionLinks.
        _modelGuide.AddListener(GuideEvent.CURR_GUIDE_CHANGE, OnGuideChange);
        CatchUp();
        _modelEquip.AddListener(EquipEvent.EQUIP_INFO_UPDATE, OnStateChange);
        _modelItem.AddListener(ItemEvent.ITEM_INFO_UPDATE, OnStateChange);
        BattleModel.inst.AddListener(BattleEvent.SECTION_INFO_UPDATE, OnStateChange);
        EventCenter.AddListener<bool>(SelfEventType.UPDATECOIN, OnCoinChange);
        TimeManager.Add(1, GuideTool.CheckCurrGuide, -1, this);
    }

    // Steps the player did before this version counted them.
    private void CatchUp()
    {
        if (TalentModel.inst.talentTotalLv > 0 && !_modelGuide!.IsGuideComplete(GuideKey.TalentUpgrade))
            GuideTool.SetGuideComplete(GuideKey.TalentUpgrade);
        if (_modelGuide!.IsGuideComplete(GuideKey.EquipUpgrade)) return;
        foreach (var piece in _modelEquip!.lstEquippedEquipInfo)
        {
            // Skips empty slots and pieces still at level 1; one piece at level 2 is enough to
            // prove an upgrade.
            if (piece is not { equipLv: > 1 }) continue;
            GuideTool.SetGuideComplete(GuideKey.EquipUpgrade);
            return;
        }
    }

    private static void OnGuideChange(object? _) => ProgressionLinks.NotifyGuideChanged();

    private void OnStateChange(object? _) => TimeManager.CallLater(GuideTool.CheckCurrGuide);

    private void OnCoinChange(bool _) => TimeManager.CallLater(GuideTool.CheckCurrGuide);

    public void Dispose()
    {
        // The timer was added with this object as its owner, so the owner is the handle that
        // removes it.
        TimeManager.Remove(this);
        _modelGuide?.RemoveListener(GuideEvent.CURR_GUIDE_CHANGE, OnGuideChange);
        _modelEquip?.RemoveListener(EquipEvent.EQUIP_INFO_UPDATE, OnStateChange);
        _modelItem?.RemoveListener(ItemEvent.ITEM_INFO_UPDATE, OnStateChange);
        BattleModel.inst.RemoveListener(BattleEvent.SECTION_INFO_UPDATE, OnStateChange);
        EventCenter.RemoveListener<bool>(SelfEventType.UPDATECOIN, OnCoinChange);
        _modelGuide = null;
        _modelEquip = null;
        _modelItem = null;
    }
}
