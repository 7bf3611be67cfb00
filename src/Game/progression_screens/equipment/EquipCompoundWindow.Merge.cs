/*
 * Carries a confirmed selection through to its result in three stages. OnCompoundBtnClick blocks
 * input and plays the frame's transition, StartMerge takes the selection and shows the effect, and
 * FinishMerge applies the merge after a delay and opens the result window or restores the list.
 * The selection list, the frame and the effect stage are shared with the rest of the class.
 * RefreshGuide is separate: it places the tutorial pointer according to the current selection.
 */
using System.Numerics;
using Engine;

namespace Game.ProgressionScreens;

/// <summary>The merge itself, delayed behind its effect, and the tutorial pointers of the merge window.</summary>
public partial class EquipCompoundWindow
{
    /// <summary>The pieces of the merge now playing, from the button until the delayed merge runs.</summary>
    public IReadOnlyList<EquipInfo>? merging { get; private set; }

    private void OnCompoundBtnClick()
    {
        if (_frmEquipCompound is not { } f || _lstSourceEquipInfo.Count == 0) return;
        // Input stays off until FinishMerge, so the selection can't be changed or submitted twice
        // while the transition and effect play.
        f.touchable = false;
        f.tCompound.Play(() => StartMerge(f));
    }

    private void StartMerge(UIEquipCompoundFrame f)
    {
        if (isDisposed) return;
        var sources = _lstSourceEquipInfo;
        // A new list is assigned instead of clearing the old one, because sources and merging
        // still refer to the old one and need its pieces until FinishMerge.
        _lstSourceEquipInfo = new List<EquipInfo>();
        merging = sources;
        RefreshSourceEquipGrids();
        if (CurrGuideKey == GuideKey.EquipCompound) GuideTool.SetGuideComplete(GuideKey.EquipCompound);
        var merged = Equips.GetComppoundEquipInfo(sources);
        float delay = 0;
        if (_compoundEffectTemplate != null)
        {
            _effectStage ??= new FigureStage(f.compoundEffectHolder, false);
            // The merge lands one second before the effect ends: 2.5 s of effect gives a delay of
            // 1.5 s, and 0.6 s gives 0. With no template loaded or nothing shown, the delay stays
            // 0.
            if (_effectStage.Show(_compoundEffectTemplate, new Vector3(0, 0, 1000), 100, Vector3.Zero) is { } go)
                delay = Math.Max(0, GameTool.effectPlayTime(go) - 1);
        }
        EquipScreens.PlaySound(EquipDefine.SOUND_COMPOUND);
        // The last argument ties the timer to this window, so TimeManager.Remove(this) in
        // DisposeControl drops a merge that is still waiting.
        TimeManager.Add(delay, () => FinishMerge(f, sources, merged), 1, this);
    }

    private void FinishMerge(UIEquipCompoundFrame f, List<EquipInfo> sources, EquipInfo? merged)
    {
        f.touchable = true;
        merging = null;
        if (!EquipTool.CompoundEquip(sources, merged) || merged == null)
        {
            // The result is not in the tables: the sources stay owned and the list shows them again.
            GameTool.ShowGameTip(EquipScreens.COMPOUND_FAILED_TIP, GameTool.GameTipBgStyle.Light);
            GetAllEquipInfo();
            RefreshMyEquipList();
            RefreshGuide();
            return;
        }
        WindowManager.Open(WindowId.EQUIP_COMPOUND_SUCCESS, merged);
    }

    private void RefreshGuide()
    {
        if (_frmEquipCompound is not { } f) return;
        var listGuide = f.frmEquipLst.frmGuide;
        // Both pointers are hidden first, so at most one shows afterwards, and none when another
        // guide is current.
        Hide(f.frmGuide);
        Hide(listGuide);
        if (CurrGuideKey != GuideKey.EquipCompound) return;
        if (_lstSourceEquipInfo.Count >= EquipDefine.EQUIP_COMPOUND_NEED_SOURCE_COUNT)
        {
            GuidePointer.PointAt(f.frmGuide, f.btnCompound, f.frmGuide.tFingerAndLight);
            return;
        }
        // The pointer goes to the first piece that could be picked next: not yet chosen, mergeable
        // and, once something is chosen, of the same equipment id.
        var first = _lstSourceEquipInfo.Count > 0 ? _lstSourceEquipInfo[0].equipId : null;
        var list = f.frmEquipLst.lstMyEquip;
        for (int i = 0; i < _lstAllEquipinfo.Count; i++)
        {
            var piece = _lstAllEquipinfo[i];
            if (_lstSourceEquipInfo.Contains(piece) || !Equips.CanCompound(piece.equipId) || (first != null && piece.equipId != first)) continue;
            if (list.GetChildAt(list.ItemIndexToChildIndex(i)) is not { } cell) return;
            // Converts the cell from list space to the frame's: a list at (20, 300) with scale 0.8
            // and a cell at (100, 50) give (100, 340), and a cell 100 wide becomes 80.
            GuidePointer.PointAt(listGuide, list.xy + cell.xy * list.scale, cell.size * list.scale, listGuide.tFingerAndLight);
            return;
        }
    }

    private static void Hide(UIGuideFrame guide)
    {
        guide.StopAllTransition();
        guide.visible = false;
    }
}
