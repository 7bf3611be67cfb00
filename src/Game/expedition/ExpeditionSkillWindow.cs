/*
 * Turns the run's list of selected skills into a scrollable list of cells. OnInit filters the
 * picks into two parallel lists, skill ids and the number of earlier picks of the same skill, and
 * then hands the list control a renderer and a length. RenderSkill later reads both lists by the
 * same index, so they must grow together. Dispose takes the close handler and the renderer off
 * again before it lets go of the frame.
 */
using Engine;
using Engine.UI;

namespace Game.Expedition;

/// <summary>The skills the run has taken, one cell per pick; a stacking skill shows the stack each pick reached.</summary>
public class ExpeditionSkillWindow : WindowExtend
{
    private ExpeditionModel? _modelExpedition;
    private readonly List<int> _lstSkillId = new();
    private readonly List<int> _lstSkillCount = new();
    private UIExpeditionSkillFrame? _frmExpeditionSkill;

    public ExpeditionSkillWindow()
    {
        Game.ProgressionScreens.ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.FullScreen;
        closeWhenClickBlank = false;
    }

    public IReadOnlyList<int> skillIds => _lstSkillId;
    public IReadOnlyList<int> skillCounts => _lstSkillCount;

    protected override void OnInit()
    {
        base.OnInit();
        _modelExpedition = ExpeditionModel.inst;
        // Counts how often an id has come up so far. Picks 5, 5, 7 give ids 5, 5, 7 with counts 0,
        // 1, 0, so the stored number starts at zero for a first pick.
        var seen = new Dictionary<int, int>();
        foreach (var id in _modelExpedition.lstSelectedSkill)
        {
            // A pick without a data row or an icon path gets no cell and is not counted.
            if (SkillModel.inst.GetSkillData(id) is not { } row || string.IsNullOrEmpty(row.skillIconPath)) continue;
            int repeat = seen.GetValueOrDefault(id);
            seen[id] = repeat + 1;
            _lstSkillId.Add(id);
            _lstSkillCount.Add(repeat);
        }
        _frmExpeditionSkill = contentPane as UIExpeditionSkillFrame;
        if (_frmExpeditionSkill is not { } f)
        {
            Log.Error($"@ExpeditionSkillWindow content is {contentPane?.GetType().Name}, not the skill list");
            return;
        }
        // The renderer is in place before the length is set, so that cells have something to fill
        // them.
        f.lstSkill.itemRenderer = RenderSkill;
        f.lstSkill.numItems = _lstSkillId.Count;
        f.txtEmpty.visible = _lstSkillId.Count == 0;
        f.btnClose.onClick.Add(OnCloseBtnClick);
    }

    private void RenderSkill(int index, GObject item)
    {
        if (item is not UIExpeditionSkillGrid cell || index >= _lstSkillId.Count) return;
        cell.frmIcon.ShowNextImgIcon(_lstSkillId[index], _lstSkillCount[index]);
        cell.frmIcon.ShowNextStackCount(_lstSkillId[index], _lstSkillCount[index]);
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        if (_frmExpeditionSkill is { } f)
        {
            f.btnClose.onClick.Remove(OnCloseBtnClick);
            f.lstSkill.itemRenderer = null;
        }
        _frmExpeditionSkill = null;
        _modelExpedition = null;
        base.Dispose();
    }
}
