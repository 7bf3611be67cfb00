/*
 * Shows three chest buttons and keeps their state current while the page lives. RefreshFreeState
 * works out the blue and purple chests through RefreshChest and passes the results to Animate; it
 * runs once in InitView and then on a one-second timer, so both must bear being repeated. The pity
 * text and the guide finger are refreshed by model events instead. Taps are passed to StoreTool,
 * and the tip buttons open a window for the chest's contents. InitControl and Dispose mirror each
 * other: what one registers, the other removes.
 */
using Engine;
using Engine.UI;

namespace Game.Store;

/// <summary>
/// The chest page: the blue chest with its free countdown and keys, the purple chest with its pity counter,
/// and the ten-pull. The free state is read afresh every second, so keys gained elsewhere show within a second.
/// </summary>
public partial class UIStoreEquipChestFrame
{
    /// <summary>
    /// Compared with the model's current guide key and passed to GuideTool on completion, so it has
    /// to match the guide's own key.
    /// </summary>
    public const string GUIDE_OPEN_CHEST_BLUE = "OpenStoreEquipChestBlue";
    public const int CHEST_BLUE_TIP_DROP_ID = 40001;

    private StoreModel? _modelStore;
    private GuideModel? _modelGuide;
    private AchievementRewardModel? _modelAchievementReward;
    private bool _constructed;

    /// <summary>Whether each chest can be opened now (its wobble plays).</summary>
    public bool blueCanOpen { get; private set; }
    public bool purpleCanOpen { get; private set; }

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        _constructed = true;
        _modelStore = StoreModel.inst;
        _modelGuide = GuideModel.inst;
        _modelAchievementReward = AchievementRewardModel.inst;
        InitView();
        InitControl();
    }

    private void InitView()
    {
        btnChestBlue.frmChest.ctrlLook.selectedIndex = 0;
        btnChestPurple.frmChest.ctrlLook.selectedIndex = 1;
        btnChestPurpleGolden.frmChest.ctrlLook.selectedIndex = 2;
        // Called directly for the first fill; as a listener it ignores its argument too and reads
        // the model, so null will do.
        RefreshGuaranteedText(null);
        // Without this call the chests would stay unfilled until the first timer tick, a second
        // later.
        RefreshFreeState();
        btnChestBlue.txtCost.text = StoreScreenTool.Times(StoreDefine.CHEST_BLUE_COST);
        btnChestPurple.txtCost.text = StoreScreenTool.Times(StoreDefine.CHEST_PURPLE_COST);
        btnChestPurpleGolden.txtCost.text = StoreScreenTool.Times(StoreDefine.CHEST_PURPLE_GOLDEN_COST);
        btnChestPurpleGolden.txtCostInvalid.text = StoreScreenTool.Times(StoreDefine.CHEST_PURPLE_GOLDEN_COST_INVALID);
        RefreshGuide(null);
        StoreScreenTool.PlaceEffect(btnChestBlue.frmChest.chestEffectHolder, StoreDefine.CHEST_BLUE_EFFECT, StoreScreenTool.Uniform(100));
        StoreScreenTool.PlaceEffect(btnChestPurple.frmChest.chestEffectHolder, StoreDefine.CHEST_PURPLE_EFFECT, StoreScreenTool.Uniform(120));
        StoreScreenTool.PlaceEffect(btnChestPurpleGolden.frmChest.chestEffectHolder, StoreDefine.CHEST_PURPLE_EFFECT, StoreScreenTool.Uniform(120));
        StoreScreenTool.PlaceEffect(btnChestPurpleGolden.buttonEffectHolder, StoreDefine.CHEST_PURPLE_GOLDEN_BTN_EFFECT, StoreScreenTool.Uniform(100));
        // The ten-pull chest has no free state here and is not touched by Animate, so its idle
        // loop is started once at this point.
        btnChestPurpleGolden.frmChest.tNormal.Play(-1, 0, null);
    }

    private void InitControl()
    {
        TimeManager.Add(1f, RefreshFreeState, 0, this);
        btnChestBlue.onClick.Add(OnChestBlueClick);
        btnChestBlue.btnTip.onClick.Add(OnChestBlueTipClick);
        btnChestPurple.onClick.Add(OnChestPurpleClick);
        btnChestPurple.btnTip.onClick.Add(OnChestPurpleTipClick);
        btnChestPurpleGolden.onClick.Add(OnChestPurpleGoldenClick);
        btnChestPurpleGolden.btnTip.onClick.Add(OnChestPurpleGoldenTipClick);
        _modelStore?.AddListener(StoreEvent.CHEST_PURPLE_GUARANTEED_LEFT_OPEN_TIMES_UPDATE, RefreshGuaranteedText);
        _modelGuide?.AddListener(GuideEvent.CURR_GUIDE_CHANGE, RefreshGuide);
    }

    private void RefreshGuaranteedText(object? _) =>
        btnChestPurple.txtGuaranteedLeftOpenTimes.SetVar("count", StoreScreenTool.Int(StoreModel.inst.chestPurpleGuaranteedLeftOpenTimes)).FlushVars();

    public void RefreshFreeState()
    {
        if (isDisposed) return;
        var store = StoreModel.inst;
        var keys = AchievementRewardModel.inst;
        // The numbers are pages of ctrlFree, and the two buttons number them differently. Blue
        // uses free page 1 while chestBlueOpenTimes is 0 and page 0 after that; purple has one
        // free page, 0.
        blueCanOpen = RefreshChest(btnChestBlue.ctrlFree, btnChestBlue.txtCanOpenTimes, btnChestBlue.txtCountDown, btnChestBlue.txtKeyCount,
            store.chestBlueLastFreeOpenTime, StoreDefine.CHEST_BLUE_FREE_INTERVAL, keys.blueKeyCount,
            free: store.chestBlueOpenTimes == 0 ? 1 : 0, withKeys: 2, withoutKeys: 3);
        purpleCanOpen = RefreshChest(btnChestPurple.ctrlFree, btnChestPurple.txtCanOpenTimes, btnChestPurple.txtCountDown, btnChestPurple.txtKeyCount,
            store.chestPurpleLastFreeOpenTime, StoreDefine.CHEST_PURPLE_FREE_INTERVAL, keys.purpleKeyCount,
            free: 0, withKeys: 1, withoutKeys: 2);
        Animate(btnChestBlue.frmChest, blueCanOpen);
        Animate(btnChestPurple.frmChest, purpleCanOpen);
    }

    /// <summary>
    /// Sets one chest's texts and page and returns whether it can be opened. With 2 keys, a free
    /// chest shows 3 openings, the free one plus the keys, and a waiting one shows 2. With no keys,
    /// a waiting chest gets only the countdown and the result is false.
    /// </summary>
    private static bool RefreshChest(Controller ctrlFree, GLabel txtCanOpenTimes, GTextField txtCountDown, GTextField txtKeyCount,
        DateTime lastFree, int interval, int keyCount, int free, int withKeys, int withoutKeys)
    {
        // SecondsLeft floors the elapsed time: with an interval of 3600 the chest still waits at
        // 3599.9 seconds (1 left) and is free at 3600 (0 left).
        double left = StoreScreenTool.SecondsLeft(lastFree, interval);
        if (left <= 0)
        {
            ctrlFree.selectedIndex = free;
            txtCanOpenTimes.text = StoreScreenTool.Int(keyCount + 1);
            return true;
        }
        // Written before the keys are looked at, since it serves both waiting cases.
        txtCountDown.SetVar("CountDown", StoreScreenTool.LeftTime(left)).FlushVars();
        if (keyCount < 1)
        {
            ctrlFree.selectedIndex = withoutKeys;
            return false;
        }
        ctrlFree.selectedIndex = withKeys;
        txtKeyCount.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, GameText.STORE_KEY_PRICE, StoreScreenTool.Int(keyCount));
        txtCanOpenTimes.text = StoreScreenTool.Int(keyCount);
        return true;
    }

    private static void Animate(UIStoreEquipChest chest, bool canOpen)
    {
        var (want, other) = canOpen ? (chest.tShake, chest.tNormal) : (chest.tNormal, chest.tShake);
        // A loop already playing is left alone: this runs each second, and playing it again would
        // restart the movement every time.
        if (other.playing) other.Stop();
        if (!want.playing) want.Play(-1, 0, null);
    }

    private void RefreshGuide(object? _)
    {
        if (isDisposed) return;
        bool show = GuideModel.inst.currGuideKey == GUIDE_OPEN_CHEST_BLUE;
        frmGuide.visible = show;
        if (!show) return;
        // Earlier runs are stopped first, so a repeated guide event starts the loop afresh.
        frmGuide.StopAllTransition();
        frmGuide.tFingerAndLight.Play(-1, 0, null);
    }

    private void OnChestBlueClick(EventContext _)
    {
        StoreTool.TryOpenEquipChestBlue(false, true);
        if (GuideModel.inst.currGuideKey == GUIDE_OPEN_CHEST_BLUE) GuideTool.SetGuideComplete(GUIDE_OPEN_CHEST_BLUE);
    }

    private void OnChestPurpleClick(EventContext _) => StoreTool.TryOpenEquipChestPurple(false, true);

    private void OnChestPurpleGoldenClick(EventContext _) => StoreTool.TryOpenEquipChestPurpleGolden(true);

    private static void OpenContents(EventContext context, StoreEquipChestType type, int dropId, int guaranteedLeft)
    {
        // The tip button belongs to the chest button; without this the tap would go on to the
        // chest's own handler and try to open it.
        context.StopPropagation();
        WindowManager.Open(WindowId.STORE_EQUIP_CHEST_SHOW, type, dropId, "", guaranteedLeft);
    }

    private void OnChestBlueTipClick(EventContext context) =>
        OpenContents(context, StoreEquipChestType.BLUE, StoreDefine.CHEST_BLUE_DROP_IDS[^1], 0);

    /// <summary>
    /// Purple passes on its pity counter; the other two chests pass 0.
    /// </summary>
    private void OnChestPurpleTipClick(EventContext context) =>
        OpenContents(context, StoreEquipChestType.PURPLE, StoreDefine.CHEST_PURPLE_COMMON_DROP_ID, StoreModel.inst.chestPurpleGuaranteedLeftOpenTimes);

    private void OnChestPurpleGoldenTipClick(EventContext context) =>
        OpenContents(context, StoreEquipChestType.PURPLE_GOLDEN, StoreDefine.CHEST_PURPLE_GOLDEN_DROP_ID, 0);

    public override void Dispose()
    {
        if (isDisposed) return;
        if (_constructed)
        {
            // The timer and handlers go before base.Dispose, while the chest buttons are still
            // there to take them from.
            TimeManager.Remove(this);
            btnChestBlue.onClick.Remove(OnChestBlueClick);
            btnChestBlue.btnTip.onClick.Remove(OnChestBlueTipClick);
            btnChestPurple.onClick.Remove(OnChestPurpleClick);
            btnChestPurple.btnTip.onClick.Remove(OnChestPurpleTipClick);
            btnChestPurpleGolden.onClick.Remove(OnChestPurpleGoldenClick);
            btnChestPurpleGolden.btnTip.onClick.Remove(OnChestPurpleGoldenTipClick);
            _modelStore?.RemoveListener(StoreEvent.CHEST_PURPLE_GUARANTEED_LEFT_OPEN_TIMES_UPDATE, RefreshGuaranteedText);
            _modelGuide?.RemoveListener(GuideEvent.CURR_GUIDE_CHANGE, RefreshGuide);
            _modelStore = null;
            _modelGuide = null;
            _modelAchievementReward = null;
        }
        base.Dispose();
    }
}
