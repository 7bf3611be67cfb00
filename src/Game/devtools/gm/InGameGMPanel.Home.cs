/*
 * Connects the panel's out-of-battle buttons to handlers that work on the player's models. Each
 * handler follows the same path: read the input, check it against the tables or the current state,
 * change the model, then report through Show. A refused command writes its reason and returns
 * before any model is changed. The number checks and Show live in the panel's main part and are
 * shared with the battle commands.
 */
using System.Globalization;
using Engine;

namespace Game.DevTools;

/// <summary>The commands on the player's record: currencies, items, heroes, section progress, the bar, the expedition and drop rolls.</summary>
public sealed partial class InGameGMPanel
{
    /// <summary>
    /// Start calls this once, after the frame exists. On adds a listener, so a second call on the
    /// same frame would make each click run its command twice.
    /// </summary>
    private void WireHomeCommands()
    {
        On(frame.btnAddCoin, () => Amount(frame.inputAddCoin, n => PlayerAccount.Current.ChangeMoney(n, false, 0), "金币"));
        On(frame.btnAddDiamond, () => Amount(frame.inputAddDiamond, n => PlayerAccount.Current.ChangeDiamond(n, false, 0), "钻石"));
        On(frame.btnAddExperience, () => Amount(frame.inputAddExp, n => PlayerAccount.Current.AddExperience(n), "经验"));
        On(frame.btnGetItem, GetItem);
        On(frame.btnGetHero, GetHero);
        On(frame.btnSetPassRecord, SetPassRecord);
        On(frame.btnEnterBar, EnterBar);
        On(frame.btnResetExpedition, ResetExpedition);
        On(frame.btnTestDrop, TestDrop);
    }

    private void Amount(UIGMInput input, Action<int> apply, string what)
    {
        // Positive has already written the hint when it answers null, so nothing more is shown
        // here.
        if (Positive(input, what) is not { } n) return;
        apply(n);
        Show($"{what} +{n}");
    }

    private void GetItem()
    {
        // The id stays text and is looked up as typed apart from outer spaces, so "007" and "7"
        // are different keys.
        var id = frame.inputItemId.txtInput.text.Trim();
        if (!ItemModel.inst.dicItemData.ContainsKey(id))
        {
            Show("物品不存在：" + id);
            return;
        }
        // The count is optional: empty, non-numeric, too large for an int, zero or negative all
        // become 1, so "-3" adds one item and "5" adds five.
        int count = IntOf(frame.inputItemCount) is { } c && c > 0 ? c : 1;
        ItemModel.inst.AddItem(id, count);
        Show($"物品 {id} x{count}");
    }

    private void GetHero()
    {
        var id = frame.inputHeroId.txtInput.text.Trim();
        var heroes = HeroModel.inst;
        // Both lookups must succeed; if either gives null, the command ends before the unlock.
        if (heroes.GetHeroData(id) == null || heroes.GetHeroInfo(id) == null)
        {
            Show("英雄不存在：" + id);
            return;
        }
        if (heroes.IsHeroUnlocked(id))
        {
            Show($"英雄 {id} 已拥有");
            return;
        }
        heroes.UnlockNewHero(id);
        Show($"获得英雄 {id}");
    }

    /// <summary>
    /// The section's group stands as if every section before it was passed: it is the one being played and is
    /// selected. What passing those sections opens (the activities, the expedition) opens as the record's loaders
    /// would open it.
    /// </summary>
    private void SetPassRecord()
    {
        if (Id(frame.inputNowSection, "章节") is not { } section) return;
        var gm = GameManager.GetInstance();
        var row = gm?.GetSectionData(section);
        var list = row == null ? null : gm!.GetSectionDatasByGroup(row.sectionGroup);
        // The position within the section's own group, which is also the number of sections before
        // it: the third section gives 2, and the closing message reports 2 passed. A missing row
        // or list gives -1 and is refused below.
        int index = list?.FindIndex(r => r.section == section) ?? -1;
        if (gm == null || row == null || row.sectionGroup is not (SectionGroup.NORMAL_MODE or SectionGroup.HERO_MODE) || index < 0)
        {
            Show("章节不存在或不能设置：" + section);
            return;
        }
        SettingsStore.Batch(() =>
        {
            // Saved before the loaders below run, so that they work from the new record.
            gm.SaveSectionPassInfo(row.sectionGroup, index, 0);
            // Each mode keeps its own selected index, so setting one leaves the other mode's
            // selection as it was.
            if (row.sectionGroup == SectionGroup.NORMAL_MODE) gm.selectSectionIndex = index;
            else gm.selectSectionIndexHeroMode = index;
            // Only what is still closed is loaded; an activity or expedition already open keeps
            // its present state.
            if (!ActivitySectionModel.inst.isActivitySectionOpen) ActivitySectionModel.inst.LoadActivitySectionInfo();
            if (!ExpeditionModel.inst.expeditionOpened) ExpeditionModel.inst.LoadExpeditionInfo();
        });
        Show($"通关记录：{row.sectionGroup} 当前章节 {section}（之前 {index} 章已通关）");
    }

    private void EnterBar()
    {
        if (BattleManager.inst != null)
        {
            Show("战斗中不能进入酒馆");
            return;
        }
        if (World.Current.Scenes.CurrentScene().name == GlobalDef.BAR_SCENE)
        {
            Show("已在酒馆中");
            return;
        }
        // The pattern also fails when there is no manager at all, so that case gets the same
        // refusal.
        if (GameManager.GetInstance() is not { isStarted: true })
        {
            Show("游戏尚未启动，不能进入酒馆");
            return;
        }
        BarTool.EnterBar();
        Show("进入酒馆");
    }

    private void ResetExpedition()
    {
        if (BattleManager.inst != null)
        {
            Show("战斗中不能重置远征");
            return;
        }
        var expedition = ExpeditionModel.inst;
        if (!expedition.expeditionOpened)
        {
            Show("远征尚未开启");
            return;
        }
        expedition.ResetExpeditionInfo(Clock.Current.Now);
        Show("远征已重置");
    }

    /// <summary>One roll of the drop id, gift packs opened, shown and never granted.</summary>
    private void TestDrop()
    {
        if (Id(frame.inputTestDropId, "掉落") is not { } dropId) return;
        // Comparing with true covers both a missing manager, where the chain gives null, and an
        // unknown id.
        if (GameManager.GetInstance()?.dicDropData.ContainsKey(dropId) != true)
        {
            // Clears the previous roll, so that it is not taken for the result of this id.
            frame.txtTestDropResult.text = "";
            Show("掉落不存在：" + dropId);
            return;
        }
        var drops = DropTool.RollDropInfos(dropId, 1f, true);
        // An empty roll is a valid outcome: it is shown as such and the log line counts 0 entries.
        frame.txtTestDropResult.text = drops.Count == 0
            ? $"掉落 {dropId}：无"
            : $"掉落 {dropId}：" + string.Join("，", drops.Select(d =>
                $"{ItemModel.inst.GetItemName(d.dropItemId.ToString(CultureInfo.InvariantCulture))}({d.dropItemId}) x{d.dropItemCount}"));
        Show($"掉落 {dropId} 已测试，共 {drops.Count} 项（未发放）");
    }
}
