using Engine;

namespace Game.Expedition;

/// <summary>
/// The heal grid. Opened with a column it previews the grid and Go chooses it; opened without, Use heals every
/// unlocked living hero by half its hit points, and a second later the team moves onto the grid.
/// </summary>
public class ExpeditionRestoreHpWindow : WindowExtend
{
    public const string ADD_HP_SOUND = "Sound/Battle/AddHp";

    private ExpeditionModel? _modelExpedition;
    private HeroModel? _modelHero;
    private List<string> _lstAliveHero = new();
    private readonly int _nextGridColumnIndex;
    private UIExpeditionRestoreHpFrame? _frmExpeditionRestoreHp;

    public ExpeditionRestoreHpWindow() : this(-1) { }

    public ExpeditionRestoreHpWindow(int column)
    {
        Game.ProgressionScreens.ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.Center;
        closeWhenClickBlank = true;
        _nextGridColumnIndex = column;
    }

    public UIExpeditionRestoreHpFrame? frame2 => _frmExpeditionRestoreHp;
    public IReadOnlyList<string> heroes => _lstAliveHero;

    protected override void OnInit()
    {
        base.OnInit();
        _modelExpedition = ExpeditionModel.inst;
        _modelHero = HeroModel.inst;
        ExpeditionPreview.PlayShowSound();
        var run = _modelExpedition.dicHeroInfo;
        bool Alive(string id) => run.TryGetValue(id, out var h) && h.isAlive;
        _lstAliveHero = _modelExpedition.lstHeroOrder.Where(Alive).ToList();
        _lstAliveHero.AddRange(ExpeditionHeroHpList.TableHeroes(h => h.isAlive)
            .Where(id => ExpeditionHeroHpList.Unlocked(id) && !_lstAliveHero.Contains(id)));
        _frmExpeditionRestoreHp = contentPane as UIExpeditionRestoreHpFrame;
        if (_frmExpeditionRestoreHp is not { } f)
        {
            Log.Error($"@ExpeditionRestoreHpWindow content is {contentPane?.GetType().Name}, not the heal window");
            return;
        }
        bool preview = _nextGridColumnIndex != -1;
        f.btnGo.visible = preview;
        f.btnUse.visible = !preview;
        f.frame.ctrlHideCloseBtn.selectedIndex = preview ? 0 : 1;
        ExpeditionHeroHpList.Show(f.lstHero, _lstAliveHero);
        f.btnGo.onClick.Add(OnGoBtnClick);
        f.btnUse.onClick.Add(OnUseBtnClick);
    }

    private void OnGoBtnClick()
    {
        ExpeditionModel.inst.SelectNextGrid(_nextGridColumnIndex);
        Close();
    }

    /// <summary>Heals once: the window then stays until it moves the team on.</summary>
    public void OnUseBtnClick()
    {
        if (_frmExpeditionRestoreHp is not { } f || !f.btnUse.visible) return;
        closeWhenClickBlank = false;
        var run = ExpeditionModel.inst.dicHeroInfo;
        foreach (var id in _lstAliveHero)
            if (run.TryGetValue(id, out var h)) h.hpRatio = Math.Min(1, h.hpRatio + ExpeditionDefine.RESTORE_HP_NPC_RESTORE_HP_RATIO);
        ExpeditionHeroHpList.Show(f.lstHero, _lstAliveHero);
        f.btnUse.visible = false;
        GameTool.ShowGameTip(GameText.EXPEDITION_HERO_RESTORE_HP_COMPLETE, GameTool.GameTipBgStyle.Light);
        SoundTool.inst.PlaySoundEffect(ADD_HP_SOUND);
        ExpeditionModel.inst.SaveWithNextGridPassed();
        _passPending = true;
        TimeManager.Add(1f, PassGrid, 1, this);
    }

    // Set from the heal until the team has moved on: the store already holds the grid as passed.
    private bool _passPending;

    private void PassGrid()
    {
        if (isDisposed) return;
        _passPending = false;
        ExpeditionModel.inst.GoToNextGrid();
        Close();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        TimeManager.Remove(this);
        // Torn down before the team moved on: move it now, as the store already has it.
        if (_passPending)
        {
            _passPending = false;
            ExpeditionModel.inst.GoToNextGrid();
        }
        if (_frmExpeditionRestoreHp is { } f)
        {
            f.btnGo.onClick.Remove(OnGoBtnClick);
            f.btnUse.onClick.Remove(OnUseBtnClick);
        }
        _frmExpeditionRestoreHp = null;
        _modelExpedition = null;
        _modelHero = null;
        base.Dispose();
    }
}
