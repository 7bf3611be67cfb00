/*
 * Runs the activity page: fills the panels, keeps their open state and countdown current, and
 * starts a battle from the enter buttons. ConstructFromResource runs InitView, which fills the two
 * lists, and then InitControl, which attaches the timer, taps and guide listener to them. Panels
 * and sections are paired by list position, so loops and taps check both lengths. Dispose undoes
 * the attachments before the base class disposes the page.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.Home;

/// <summary>
/// The activity page: one panel per activity section with its open state and countdown, the rewards, the power
/// cost and an enter button that takes the same road as the home page's start button.
/// </summary>
public partial class UIActivitySectionFrame
{
    /// <summary>
    /// Shown alike on each panel; the cell renderer indexes this array directly, so numItems must
    /// not exceed its length.
    /// </summary>
    public static readonly string[] REWARD_ITEMS = ["301", "310", "110"];
    public const string CountDownFormat = "{0}:{1}:{2}";

    public List<SectionData> lstSectionData = new();
    public List<UIActivitySectionItem> lstActivityItem = new();
    private ActivitySectionModel? _modelActivity;
    private GuideModel? _modelGuide;
    private readonly TapList _taps = new();

    public override void ConstructFromResource()
    {
        base.ConstructFromResource();
        _modelActivity = ActivitySectionModel.inst;
        _modelGuide = GuideModel.inst;
        InitView();
        InitControl();
    }

    /// <summary>
    /// A second call returns at once. The timers, taps and listener go first, while the panels and
    /// the guide model are still there to detach from.
    /// </summary>
    public override void Dispose()
    {
        if (isDisposed) return;
        DisposeControl();
        lstActivityItem.Clear();
        _modelActivity = null;
        _modelGuide = null;
        base.Dispose();
    }

    private void InitView()
    {
        var gm = GameManager.GetInstance()!;
        lstSectionData = new List<SectionData>();
        foreach (var id in ActivitySectionModel.inst.arrActivitySectionId)
            if (gm.GetSectionData(id) is { } row) lstSectionData.Add(row);
            else Log.Warning($"@UIActivitySectionFrame no section {id} in the table; its panel stays empty");
        // The notch strip is never quite empty here, so the panels keep their place under the top bar.
        imgBangs.SetSize(imgBangs.width, PlatformTool.hasBangs ? 90 : 1);
        lstActivityItem = [frmTimeLimitSurviveActivity, frmChristmasActivity, frmNewYearActivity];
        for (int i = 0; i < lstActivityItem.Count; i++)
        {
            var panel = lstActivityItem[i];
            panel.ctrlActivityIndex.selectedIndex = i;
            if (i < lstSectionData.Count)
                panel.btnEnter.txtCostPower.text = "x" + lstSectionData[i].cosrPower.ToString(CultureInfo.InvariantCulture);
            panel.lstRewardItem.itemRenderer = RenderRewardItem;
            panel.lstRewardItem.numItems = REWARD_ITEMS.Length;
        }
        RefreshCanEnterState();
        // Registered under this page as owner, like the repeating refresh in InitControl, so that
        // TimeManager.Remove(this) drops both.
        TimeManager.Add(0.01f, RefreshGuide, 1, this);
    }

    private static void RenderRewardItem(int index, GObject cell)
    {
        if (cell is UIItemGrid grid) grid.SetItem(REWARD_ITEMS[index], -1);
        cell.SetScale(0.7f, 0.7f);
    }

    private void InitControl()
    {
        TimeManager.Add(1, RefreshCanEnterState, -1, this);
        // Needs the panel list InitView filled; the handlers go through _taps so that
        // DisposeControl can remove exactly these.
        foreach (var panel in lstActivityItem) _taps.Add(panel.btnEnter, OnEnterBtnClick);
        _modelGuide?.AddListener(GuideEvent.CURR_GUIDE_CHANGE, OnGuideChange);
    }

    private void DisposeControl()
    {
        TimeManager.Remove(this);
        _taps.RemoveAll();
        _modelGuide?.RemoveListener(GuideEvent.CURR_GUIDE_CHANGE, OnGuideChange);
    }

    /// <summary>Seconds left in the current 24-hour period (of real time) counted from the opening moment.</summary>
    public static uint SecondsLeftInPeriod(DateTime openTime, DateTime now)
    {
        var span = TimeSpan.FromSeconds(TimeTool.SecondsBetween(openTime, now));
        // Hours, Minutes and Seconds leave out whole days, which makes the countdown restart
        // daily. After 90010 seconds (1 day, 1 hour, 10 seconds) they make 3610, leaving 82790. At
        // an exact multiple of a day the result is 86400, not 0.
        return (uint)(86400 - (span.Hours * 3600 + span.Minutes * 60 + span.Seconds));
    }

    public void RefreshCanEnterState()
    {
        if (isDisposed) return;
        var model = ActivitySectionModel.inst;
        // One countdown serves all panels, since they share a single opening moment.
        var left = SecondsLeftInPeriod(model.activitySectionOpenTime, Clock.Current.Now);
        var text = TimeTool.FormatSecondToBestFit(left, GameText.DAY_HOUR, CountDownFormat);
        for (int i = 0; i < lstActivityItem.Count && i < lstSectionData.Count; i++)
        {
            var panel = lstActivityItem[i];
            int id = lstSectionData[i].section;
            // A section id missing from the dictionary counts as closed.
            bool open = model.dicActivitySectionOpen.GetValueOrDefault(id);
            panel.ctrlActivityOpen.selectedIndex = open ? 1 : 0;
            // The same time left is written to the closing or the opening text, whichever fits the
            // panel's state.
            var countdown = open ? panel.txtActivityCloseCountDown : panel.txtActivityOpenCountDown;
            countdown.SetVar("CountDown", text).FlushVars();
            // The new mark shows only while the section is open and has not been entered yet.
            panel.btnEnter.imgNew.visible = open && ProgressLinks.Battle.GetSectionEnterCount(id) == 0;
        }
    }

    private void OnEnterBtnClick(EventContext context)
    {
        // The shared handler finds its panel by the tapped button; a panel with no section row
        // behind it starts no battle.
        int index = lstActivityItem.FindIndex(p => p.btnEnter == context.sender);
        if (index >= 0 && index < lstSectionData.Count) GameTool.TryEnterBattle(lstSectionData[index]);
        if (GuideModel.inst.currGuideKey == GuideKey.GoToActivitySection) GuideTool.SetGuideComplete(GuideKey.GoToActivitySection);
    }

    private void OnGuideChange(object? _) => RefreshGuide();

    public void RefreshGuide()
    {
        if (isDisposed) return;
        if (GuideModel.inst.currGuideKey != GuideKey.GoToActivitySection)
        {
            frmGuide.visible = false;
            return;
        }
        foreach (var panel in lstActivityItem)
        {
            var btn = panel.btnEnter;
            // The finger goes to the first panel whose button is both enabled and visible; later
            // panels are not looked at.
            if (!btn.enabled || !btn.visible) continue;
            frmGuide.visible = true;
            // Centres the guide on the button, whose position counts from its panel, hence the
            // added panel offset. Panel x 20, button x 100 and width 200, guide width 60 give 20 +
            // 100 + 100 - 30 = 190.
            frmGuide.SetXY(panel.x + btn.x + btn.width / 2 - frmGuide.width / 2, panel.y + btn.y + btn.height / 2 - frmGuide.height / 2);
            // A refresh can come while the finger is already moving, so running transitions stop
            // before it plays again.
            frmGuide.StopAllTransition();
            frmGuide.tFingerAndLight.Play(-1, 0, null);
            return;
        }
    }
}
