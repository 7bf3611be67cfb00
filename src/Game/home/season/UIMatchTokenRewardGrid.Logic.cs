/*
 * Draws one level of the season track and turns clicks on it into draws or a diamond unlock.
 * OnBound connects the buttons, and SetReward stores the row with its unlocked and drawn flags,
 * which OnCellClick later uses to choose between a tip and a grant. The granting and paying are
 * done by MatchTokenTool, whose events make the window render its rows again, and that refreshes
 * the flags here.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Home;

/// <summary>One level of the track: the free and the premium reward with their draws, and the diamond unlock.</summary>
public partial class UIMatchTokenRewardGrid
{
    /// <summary>
    /// Null marks a blank row, on which both click handlers do nothing.
    /// </summary>
    private MatchTokenRewardData? _rewardData;
    /// <summary>
    /// A snapshot from the last SetReward, not live state; the row must be rendered again after the
    /// level, the token or a draw changes.
    /// </summary>
    private bool _isNormalUnlock, _isHighUnlock, _isNormalDraw, _isHighDraw;
    private bool _bound;

    public MatchTokenRewardData? rewardData => _rewardData;
    public bool isNormalUnlock => _isNormalUnlock;
    public bool isHighUnlock => _isHighUnlock;

    partial void OnBound()
    {
        // Binding may run more than once, but the handlers are added a single time.
        if (_bound) return;
        _bound = true;
        rewardItem1.onClick.Add(OnNormalClick);
        rewardItem2.onClick.Add(OnHighClick);
        btnUnlock.onClick.Add(OnUnlockClick);
    }

    /// <summary>
    /// Rounds up to whole diamonds: 0.3 per kill with 7 kills missing is 2.1, so the price is 3.
    /// With no kills missing it is 0, which UnlockNextLevel refuses. The label and the charge both
    /// use this formula.
    /// </summary>
    public static int UnlockPrice(MatchTokenRewardData row, int missing) => (int)MathF.Ceiling(row.unlockDiamond * missing);

    public void SetReward(int index, int matchLevel, bool hasBuyToken, MatchTokenRewardData row, Dictionary<string, MatchTokenDrawRecord> drawn)
    {
        _rewardData = row;
        ctrlState.selectedIndex = index % 2;
        matchLevelCom.visible = true;
        matchLevelCom.lblLevel.text = row.level;
        // A level that is not a number becomes int.MaxValue, so it stays locked and gets no unlock
        // button.
        int level = int.TryParse(row.level, NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) ? l : int.MaxValue;
        // Only the level right after the current one can be bought: at level 4 that is the row of
        // level 5.
        btnUnlock.visible = level == matchLevel + 1;
        if (btnUnlock.visible)
            btnUnlock.lblDiamond.text = UnlockPrice(row, MatchTokenModel.inst.GetNextMatchRemainKillCnt()).ToString(CultureInfo.InvariantCulture);
        drawn.TryGetValue(row.level, out var record);
        _isNormalUnlock = matchLevel >= level;
        _isNormalDraw = record?.hasDrawNormal ?? false;
        _isHighUnlock = _isNormalUnlock && hasBuyToken;
        _isHighDraw = record?.hasDrawHigh ?? false;
        ShowCell(rewardItem1, row.item1Id, row.item1Cnt, _isNormalUnlock, _isNormalDraw);
        ShowCell(rewardItem2, row.item2Id, row.item2Cnt, _isHighUnlock, _isHighDraw);
    }

    /// <summary>
    /// Empties a row past the last level; dropping the row data also turns its clicks off.
    /// </summary>
    public void HideReward()
    {
        _rewardData = null;
        foreach (var cell in new[] { rewardItem1, rewardItem2 })
        {
            cell.rewardItem.lblCount.text = "";
            cell.rewardItem.itemIcon.url = cell.rewardItem.itemBg.url = cell.rewardItem.equipPart.url = null;
            cell.btnDraw.visible = cell.imgLock.visible = cell.imgDrawFlag.visible = false;
        }
        btnUnlock.visible = false;
        matchLevelCom.visible = false;
    }

    /// <summary>
    /// Shows a lock while locked, a draw button when unlocked and not yet drawn, and the drawn mark
    /// afterwards. The glow is created once, when the holder has no wrapper, and from then on is
    /// only shown or hidden.
    /// </summary>
    private static void ShowCell(UIMatchTokenRewardItem cell, int itemId, int count, bool unlocked, bool drawn)
    {
        string id = itemId.ToString(CultureInfo.InvariantCulture);
        var items = ItemModel.inst;
        cell.rewardItem.itemBg.url = items.GetItemBgIcon(id);
        cell.rewardItem.itemIcon.url = items.GetItemNoEdgeIcon(id);
        cell.rewardItem.equipPart.url = items.GetItemEquipPartIcon(id);
        cell.rewardItem.lblCount.text = string.Format(CultureInfo.InvariantCulture, "X{0}", count);
        cell.btnDraw.visible = unlocked && !drawn;
        cell.imgLock.visible = !unlocked;
        cell.imgDrawFlag.visible = drawn;
        if (!unlocked) return;
        var holder = cell.rewardItem.holder;
        if (!drawn && holder.wrapper == null)
            HomeEffects.Show(holder, MatchTokenDefine.EQUIP_BG_EFFECT, new Vector3(0, 0, 1000), new Vector3(130, 130, 130));
        holder.visible = !drawn;
    }

    private void OnNormalClick(EventContext _) => OnCellClick(false);
    private void OnHighClick(EventContext _) => OnCellClick(true);

    private void OnCellClick(bool high)
    {
        if (_rewardData == null) return;
        (high ? rewardItem2 : rewardItem1).tShow.Play();
        // Arms are tried from the top, so "already drawn" wins over the rest, and null means the
        // reward can be granted. A premium reward at a reached level without the token gives the
        // tip to buy it.
        string? tip = (high, _isNormalUnlock, _isHighUnlock, high ? _isHighDraw : _isNormalDraw) switch
        {
            (_, _, _, true) => "已领取",
            (false, false, _, _) => "级别不足，无法解锁",
            (false, true, _, _) => null,
            (true, _, true, _) => null,
            (true, true, false, _) => "购买令牌可解锁获得",
            _ => "级别不足，无法解锁",
        };
        if (tip != null)
        {
            GameTool.ShowGameTip(GameText._(tip), GameTool.GameTipBgStyle.Light);
            return;
        }
        MatchTokenTool.GiveReward(_rewardData, high);
        // Asked after the draw, so the answer already counts this reward.
        if (!GuideModel.inst.IsGuideComplete(GuideKey.GetMatchTokenReward) && !MatchTokenModel.inst.HasDrawMatchTokenReward())
            GuideTool.SetGuideComplete(GuideKey.GetMatchTokenReward);
        var guide = GuideModel.inst;
        if (!guide.IsGuideComplete(GuideKey.EnterBattle3) && !guide.IsGuideComplete(GuideKey.EnterBattle2) && guide.IsGuideComplete(GuideKey.GetAchievementReward))
            GuideTool.SetGuideComplete(GuideKey.EnterBattle3);
    }

    private void OnUnlockClick(EventContext _)
    {
        // The tool checks the price and balance and shows its own messages, so its result is not
        // needed here.
        if (_rewardData != null) MatchTokenTool.UnlockNextLevel(_rewardData);
    }

    public override void Dispose()
    {
        // The children can still be null when the row is disposed before it was bound.
        rewardItem1?.onClick.Remove(OnNormalClick);
        rewardItem2?.onClick.Remove(OnHighClick);
        btnUnlock?.onClick.Remove(OnUnlockClick);
        _rewardData = null;
        base.Dispose();
    }
}
