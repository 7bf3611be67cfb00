/*
 * Shows the achievement targets in a looping carousel and pays out the current one. OnInit fills
 * both lists through RenderTarget and RenderReward, scrolls to the current target and then
 * subscribes; scrolling calls ScaleCells to resize the cells. OnClaimClick stores the progress and
 * the grants together, then refreshes the button, carousel, texts and reward list for the next
 * target. Dispose clears _frm and _model, which the other methods check before working.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Home;

/// <summary>The carousel of the current mode's achievement targets, the next target's reward and its claim.</summary>
public class AchievementRewardWindow : WindowExtend
{
    public const string ACHIEVEMENT_REWARD_DIAMOND_ICON_PATH = "ui://AchievementReward/diamond";
    public const string ACHIEVEMENT_REWARD_POWER_ICON_PATH = "ui://AchievementReward/power";
    public const string ACHIEVEMENT_REWARD_BLUEKEY_ICON_PATH = "ui://AchievementReward/blueKey";
    public const string ACHIEVEMENT_REWARD_PURPLEKEY_ICON_PATH = "ui://AchievementReward/purpleKey";
    public const string GET_REWARD_SOUND = "Sound/Common/GetReward";
    public const float CENTRE_SCALE = 0.43f;

    private AchievementRewardModel? _model;
    private UIAchievementRewardFrame? _frm;
    /// <summary>
    /// Fixed when the window opens, so that RefreshGuide can point at the close button once the
    /// claim step is over.
    /// </summary>
    private bool _openedInGuide;

    public AchievementRewardWindow()
    {
        modal = true;
        fitType = FitScreen.FullScreen;
    }

    public UIAchievementRewardFrame? rewardFrame => _frm;

    protected override void OnInit()
    {
        base.OnInit();
        _model = AchievementRewardModel.inst;
        _openedInGuide = GuideModel.inst.currGuideKey == GuideKey.GetAchievementReward;
        // Set before the model's rows are read; RefreshTexts also chooses its wording by it.
        _model.heroMode = GameManager.GetInstance()!.IsHeroMode();
        _frm = contentPane as UIAchievementRewardFrame;
        if (_frm == null) return;
        _frm.imgBangs.SetSize(_frm.imgBangs.width, PlatformTool.hasBangs ? 90 : 0);
        _frm.grpCenter.alpha = 0;
        RefreshClaimState();
        // Called before lstTotalDropData is read, both here and after a claim, so that the list
        // belongs to the current target.
        _model.GetAchievementRewardDataByDropId();
        RefreshTexts();
        var carousel = _frm.lstAchievementTarget;
        carousel.itemRenderer = RenderTarget;
        carousel.SetVirtualAndLoop();
        // One more cell than there are targets: cell 0 is a hidden spacer and target i sits in
        // cell i + 1, so 10 targets make 11 cells.
        carousel.numItems = _model.lstAchievementRewardData.Count + 1;
        foreach (var i in Enumerable.Range(0, carousel.numChildren)) carousel.GetChildAt(i)?.SetPivot(0.5f, 0.5f, false);
        // Runs before the scroll handler is attached, which is why ScaleCells is called by hand
        // afterwards.
        ScrollToCurrent(false);
        carousel.onScroll.Add(OnCarouselScroll);
        ScaleCells();
        _frm.lstAchievementReward.itemRenderer = RenderReward;
        _frm.lstAchievementReward.numItems = _model.lstTotalDropData.Count;
        RefreshGuide();
        _frm.btnAchievementReward.onClick.Add(OnClaimClick);
        _frm.btnClose.onClick.Add(OnCloseBtnClick);
        GuideModel.inst.AddListener(GuideEvent.CURR_GUIDE_CHANGE, OnGuideChange);
        AnalysticsUtil.CollectUIShowEvent("ACHIEVEMENT_REWARD");
    }

    private void RefreshClaimState()
    {
        if (_frm == null || _model == null) return;
        // The index is tested first, so GetCanReward is not asked once the chain is finished.
        bool can = _model.achievementRewardIndex < _model.lstAchievementRewardData.Count && AchievementRewardTool.GetCanReward();
        _frm.ctrlAchievementCanGet.selectedIndex = can ? 1 : 0;
    }

    /// <summary>The two texts for the target at the progress index; "已领取" once the chain is done.</summary>
    public void RefreshTexts()
    {
        if (_frm == null || _model == null) return;
        var chain = _model.lstAchievementRewardData;
        int at = AchievementRewardTool.GetAchievementRewardProgressIndex();
        // An index outside the chain leaves both texts as they were.
        if (at < 0 || at >= chain.Count) return;
        var row = chain[at];
        var section = GameManager.GetInstance()!.GetSectionData(row.section);
        bool challenge = section?.sectionMode == SectionMode.CHALLENGE;
        bool hero = _model.heroMode;
        // Challenge sections count waves and the others count layers, each with a hero wording.
        // The lower text looks up the same string with "可领取" appended, so a change here needs both
        // forms in the text table.
        string top = (challenge, hero) switch
        {
            (true, false) => "通过章节{0}第{1}波",
            (true, true) => "通过英雄章节{0}第{1}波",
            (false, false) => "通过章节{0}第{1}层",
            _ => "通过英雄章节{0}第{1}层",
        };
        // Shows the section's sequence number, or the row's raw section id when the section has no
        // data.
        object n = section?.logicSequenceNumber ?? row.section;
        _frm.txtTop.text = string.Format(CultureInfo.InvariantCulture, GameText._(top), n, row.grade);
        _frm.txtBottom.text = _model.achievementRewardIndex >= chain.Count
            ? GameText._("已领取")
            : string.Format(CultureInfo.InvariantCulture, GameText._(top + "可领取"), n, row.grade);
    }

    private void RenderTarget(int index, GObject cell)
    {
        if (_model == null || cell is not UIAchievementTargetGrid grid) return;
        grid.SetPivot(0.5f, 0.5f, false);
        // Set for both outcomes because the virtual list reuses cells: one that was the hidden
        // spacer may come back as a target.
        grid.visible = index != 0;
        if (index == 0 || index - 1 >= _model.lstAchievementRewardData.Count) return;
        var row = _model.lstAchievementRewardData[index - 1];
        var section = GameManager.GetInstance()!.GetSectionData(row.section);
        grid.txtSection.text = (section?.logicSequenceNumber ?? row.section).ToString(CultureInfo.InvariantCulture);
        grid.txtTarget.text = row.grade.ToString(CultureInfo.InvariantCulture);
    }

    private void RenderReward(int index, GObject cell)
    {
        if (_model == null || cell is not UIAchievementRewardGrid grid || index >= _model.lstTotalDropData.Count) return;
        var entry = _model.lstTotalDropData[index];
        if (ItemModel.inst.GetItemData(entry.dropItemId.ToString(CultureInfo.InvariantCulture)) is not { } item) return;
        string? icon = item.itemParam switch
        {
            (int)CurrencyType.DIAMOND => ACHIEVEMENT_REWARD_DIAMOND_ICON_PATH,
            3 => ACHIEVEMENT_REWARD_BLUEKEY_ICON_PATH,
            4 => ACHIEVEMENT_REWARD_PURPLEKEY_ICON_PATH,
            (int)CurrencyType.POWER => ACHIEVEMENT_REWARD_POWER_ICON_PATH,
            _ => null,
        };
        // An itemParam without an icon keeps the cell's present picture, and the count is still
        // written.
        if (icon != null) grid.imgAchievementIcon.url = icon;
        grid.txtCount.text = string.Format(CultureInfo.InvariantCulture, "x{0}", entry.dropItemCount);
    }

    // The entry at the progress index comes first and the current target next to it, in the middle of the view.
    private void ScrollToCurrent(bool ani)
    {
        if (_frm == null) return;
        // Because of the spacer, the cell at the progress index is the one before the current
        // target, and the target is the next cell along.
        int first = Math.Max(0, AchievementRewardTool.GetAchievementRewardProgressIndex());
        var list = _frm.lstAchievementTarget;
        // Without a scroll pane or a cell to measure there is no centring, only a plain scroll.
        if (list.scrollPane is not { } pane || list.GetChildAt(0) is not { } cell)
        {
            list.ScrollToView(first, ani, true);
            return;
        }
        float from = pane.posX;
        // Jumps without animation just to learn the exact position of that entry; when animating,
        // the old position is put back below so that the movement starts from where the player
        // was.
        list.ScrollToView(first, false, true);
        float step = cell.width + list.columnGap;
        // With cells 200 wide, a gap of 20 and a list 700 wide, the step is 220 and the side
        // margin 250, so the view moves 30 back from the entry's position and the target has 250
        // on either side.
        float centred = pane.posX + step - (list.width - cell.width) / 2;
        if (ani) pane.SetPosX(from, false);
        pane.SetPosX(centred, ani);
    }

    private void OnCarouselScroll(EventContext _) => ScaleCells();

    /// <summary>Cells grow toward the middle of the view, up to 1.43 times.</summary>
    public void ScaleCells()
    {
        if (_frm == null) return;
        var list = _frm.lstAchievementTarget;
        float scroll = list.scrollPane?.posX ?? 0, half = list.width / 2;
        for (int i = 0; i < list.numChildren; i++)
        {
            if (list.GetChildAt(i) is not { } cell) continue;
            // Distance from the cell's middle to the middle of the view. With a span of 220, a
            // distance of 0 gives 1.43, 110 gives 1.215, and 220 or more gives 1.
            float d = Math.Abs(scroll + half - (cell.x + cell.width / 2));
            float span = cell.width + list.columnGap;
            float k = d < span ? 1 + CENTRE_SCALE * (1 - d / span) : 1;
            cell.SetScale(k, k);
        }
    }

    private void OnClaimClick(EventContext _)
    {
        if (_model == null || _frm == null) return;
        SoundTool.inst.PlaySoundEffect(GET_REWARD_SOUND);
        // Read before the batch moves the progress on; the report at the end must name the target
        // just claimed.
        var claimed = _model.CurrentTarget();
        // Power and diamonds are summed here and granted through GameManager with their own
        // reports; every other drop that has item data goes to GetAllDropItems.
        int power = 0, diamonds = 0;
        var rest = new List<DropInfo>();
        foreach (var d in _model.lstTotalDropData)
        {
            if (ItemModel.inst.GetItemData(d.dropItemId.ToString(CultureInfo.InvariantCulture)) is not { } item) continue;
            if (item.itemType == ItemType.CURRENCY && item.itemParam == (int)CurrencyType.POWER) power += d.dropItemCount;
            else if (item.itemType == ItemType.CURRENCY && item.itemParam == (int)CurrencyType.DIAMOND) diamonds += d.dropItemCount;
            else rest.Add(d);
        }
        // The claim's mark and its grants land in one commit: a crash between them can neither lose nor repeat it.
        SettingsStore.Batch(() =>
        {
            AchievementRewardTool.UpdateAchievementRewardProgress();
            ItemTool.GetAllDropItems(rest, AnalysticsUtil.GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_ACHIEVEMENT_REWARD,
                AnalysticsUtil.GAIN_MATERIAL_TYPE.MATERIAL_GAIN_ACHIEVEMENT_REWARD, false);
            var gm = GameManager.GetInstance()!;
            if (diamonds > 0)
            {
                gm.ChangeDiamond(diamonds, true, 0);
                AnalysticsUtil.CollectGainMoneyEvent(AnalysticsUtil.MONEY_TYPE.MT_DIAMOND, diamonds, AnalysticsUtil.GAIN_MONEY_USAGE.GAIN_MONEY_USAGE_ACHIEVEMENT_REWARD);
            }
            if (power > 0)
            {
                gm.ChangePower(power, true, diamonds > 0 ? 0.5f : 0);
                AnalysticsUtil.CollectGamePowerEvent(power);
            }
        });
        // Keys and gift packs fly nowhere: the claim says what it gave, as every other reward does.
        var gained = _model.lstTotalDropData.Where(d => d.dropItemCount > 0).ToList();
        if (gained.Count > 0) WindowManager.Open(WindowId.GET_ITEM, gained);
        RefreshClaimState();
        ScrollToCurrent(true);
        RefreshTexts();
        // Needs the progress already moved on, so it follows the batch; the reward list is then
        // resized to the new drops.
        _model.GetAchievementRewardDataByDropId();
        _frm.lstAchievementReward.numItems = _model.lstTotalDropData.Count;
        // The guide step ends only when nothing more can be claimed, so several waiting rewards
        // keep it going.
        if (GuideModel.inst.currGuideKey == GuideKey.GetAchievementReward && !AchievementRewardTool.GetCanReward())
            GuideTool.SetGuideComplete(GuideKey.GetAchievementReward);
        if (claimed != null) AnalysticsUtil.CollectGameAchievementRewardEvent(claimed.section, claimed.grade);
    }

    private void OnGuideChange(object? _) => RefreshGuide();

    /// <summary>
    /// Three cases: the claim step plays the finger animation, a window opened during that step
    /// then points its arrow at the close button, and otherwise the guide is hidden.
    /// </summary>
    private void RefreshGuide()
    {
        if (_frm == null) return;
        var guide = _frm.frmGuide;
        if (GuideModel.inst.currGuideKey == GuideKey.GetAchievementReward)
        {
            guide.visible = true;
            // Stops the other animation first, so that finger and arrow do not play together.
            guide.StopAllTransition();
            guide.tFingerAndLight.Play(-1, 0, null);
        }
        else if (_openedInGuide)
        {
            var b = _frm.btnClose;
            guide.visible = true;
            guide.SetXY(b.x + b.width / 2 - guide.width / 2, b.y + b.height / 2 - guide.height / 2);
            guide.StopAllTransition();
            guide.tArrowAndLight.Play(-1, 0, null);
        }
        else guide.visible = false;
    }

    public override void Dispose()
    {
        if (_frm != null)
        {
            _frm.btnAchievementReward.onClick.Remove(OnClaimClick);
            _frm.btnClose.onClick.Remove(OnCloseBtnClick);
            _frm.lstAchievementTarget.onScroll.Remove(OnCarouselScroll);
        }
        GuideModel.inst.RemoveListener(GuideEvent.CURR_GUIDE_CHANGE, OnGuideChange);
        // Cleared only after the handlers above are removed, since their removal goes through
        // _frm.
        _frm = null;
        _model = null;
        base.Dispose();
    }
}
