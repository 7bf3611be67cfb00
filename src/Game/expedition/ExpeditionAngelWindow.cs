/*
 * Offers up to two angel skills, grants the one tapped and moves the team on. OnInit draws the
 * offers from a copy of the run's pool, then fills one card for each and hides the spare ones. A
 * tap goes through Pick, which locks the choice, plays the card's press animation and only then
 * takes the skill and passes the grid. With no offers, a one-second timer calls PassGrid instead.
 */
using Engine;
using Engine.UI;

namespace Game.Expedition;

/// <summary>
/// The angel grid: two skills of the angel pool, one taken for free, and the team moves on. With fewer skills
/// left it offers what there is; with none it passes the grid with a tip.
/// </summary>
public class ExpeditionAngelWindow : WindowExtend
{
    public const int CAN_SELECT_SKILL_COUNT = 2;

    private ExpeditionModel? _modelExpedition;
    /// <summary>
    /// Shares its indexes with _lstSkillCount and _lstSkillGrid: entry i of each belongs to the
    /// same card.
    /// </summary>
    private readonly List<SkillData> _lstSkillData = new();
    private readonly List<int> _lstSkillCount = new();
    /// <summary>
    /// Set by the first valid pick, or at once when there is nothing to offer; from then on Pick
    /// does nothing.
    /// </summary>
    private bool _selectedSkill;
    private UIExpeditionAngelFrame? _frmExpeditionAngel;
    private readonly List<UIExpeditionPassiveSkillGrid> _lstSkillGrid = new();

    public ExpeditionAngelWindow()
    {
        Game.ProgressionScreens.ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.Center;
        closeWhenClickBlank = false;
    }

    public IReadOnlyList<SkillData> offered => _lstSkillData;

    protected override void OnInit()
    {
        base.OnInit();
        _modelExpedition = ExpeditionModel.inst;
        ExpeditionPreview.PlayShowSound();
        var m = _modelExpedition;
        // Ordinary angel skills are drawn only when the priority list is empty; the two are not
        // mixed. The copy lets drawn entries be removed, so one entry is not offered twice,
        // without shrinking the run's own list.
        var pool = new List<SkillGroupData>(m.lstPriorityAngelSkill.Count > 0 ? m.lstPriorityAngelSkill : m.lstAngelSkill);
        for (int i = 0; i < CAN_SELECT_SKILL_COUNT; i++)
        {
            var entry = ExpeditionNpcFigure.Pick(pool);
            if (entry == null) break;
            pool.Remove(entry);
            if (SkillModel.inst.GetSkillData(entry.skillId) is not { } skill)
            {
                Log.Warning($"@ExpeditionAngelWindow skill {entry.skillId} of the angel pool has no row");
                // Gives the slot another try. The entry without a row has already left the pool,
                // so each retry draws from a smaller one.
                i--;
                continue;
            }
            _lstSkillData.Add(skill);
            // Read once here; the same count is shown on the card and handed to TakeSkill later.
            _lstSkillCount.Add(ExpeditionNpcFigure.TimesTaken(skill.skillId));
        }
        _frmExpeditionAngel = contentPane as UIExpeditionAngelFrame;
        if (_frmExpeditionAngel is not { } f)
        {
            Log.Error($"@ExpeditionAngelWindow content is {contentPane?.GetType().Name}, not the angel window");
            return;
        }
        f.tlScaleIn.Play();
        ExpeditionNpcFigure.Show(f.angelHolder, BattleDefine.ANGEL_PREFAB_PATH, BattleAngelWindow.ANGEL_SCALE, "AngelBehaviour", this);
        _lstSkillGrid.Add(f.frmSkill1);
        _lstSkillGrid.Add(f.frmSkill2);
        for (int i = 0; i < _lstSkillGrid.Count; i++)
        {
            var card = _lstSkillGrid[i];
            card.visible = i < _lstSkillData.Count;
            if (i >= _lstSkillData.Count) continue;
            ExpeditionNpcFigure.FillCard(card, _lstSkillData[i], _lstSkillCount[i]);
            card.onClick.Add(OnSkillClick);
        }
        if (_lstSkillData.Count == 0)
        {
            // Nothing left to offer: the grid is passed all the same.
            _selectedSkill = true;
            GameTool.ShowGameTip(GameText.EXPEDITION_NO_SKILL_TO_OFFER, GameTool.GameTipBgStyle.Light);
            // The delay leaves the tip on screen for a moment; the timer is registered to this
            // window so that Dispose can cancel it.
            TimeManager.Add(1f, PassGrid, 1, this);
        }
    }

    private void OnSkillClick(EventContext context)
    {
        if (context.sender is UIExpeditionPassiveSkillGrid card) Pick(_lstSkillGrid.IndexOf(card));
    }

    /// <summary>Takes the card's skill once; later taps are ignored.</summary>
    public void Pick(int index)
    {
        // The bounds check also covers the -1 that IndexOf gives for an unknown card, and a card
        // that has no skill behind it.
        if (_selectedSkill || index < 0 || index >= _lstSkillData.Count) return;
        _selectedSkill = true;
        Game.ProgressionScreens.EquipScreens.PlayButtonSound();
        var skill = _lstSkillData[index];
        int taken = _lstSkillCount[index];
        // The skill is granted when the animation ends, so the lock has to be set before it starts
        // or a second tap meanwhile would take another skill.
        _lstSkillGrid[index].tlPressDown.Play(() =>
        {
            ExpeditionNpcFigure.TakeSkill(skill, taken);
            PassGrid();
        });
    }

    private void PassGrid()
    {
        // A callback that arrives after the window is gone must not move the team on.
        if (isDisposed) return;
        ExpeditionModel.inst.GoToNextGrid();
        Close();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        TimeManager.Remove(this);
        // The handlers come off while the list still holds the cards; clearing it first would
        // leave them attached.
        foreach (var card in _lstSkillGrid) card.onClick.Remove(OnSkillClick);
        _lstSkillGrid.Clear();
        _frmExpeditionAngel = null;
        _modelExpedition = null;
        base.Dispose();
    }
}
