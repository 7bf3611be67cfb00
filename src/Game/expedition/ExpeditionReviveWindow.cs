using Engine;

namespace Game.Expedition;

/// <summary>
/// The revive angel: Use brings one random fallen hero back at half its hit points, or with nobody fallen heals
/// the most wounded living hero to full; a second later the team moves onto the grid.
/// </summary>
public class ExpeditionReviveWindow : WindowExtend
{
    public const string REVIVE_SOUND = "Sound/Battle/HeroRevive";

    private ExpeditionModel? _modelExpedition;
    private HeroModel? _modelHero;
    private List<string> _lstHeroId = new();
    private bool _hasDeadHero;
    private UIExpeditionReviveFrame? _frmExpeditionRevive;
    // Set from the use until the team has moved on: the store already holds the grid as passed.
    private bool _passPending;

    public ExpeditionReviveWindow()
    {
        Game.ProgressionScreens.ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.Center;
        closeWhenClickBlank = true;
    }

    public IReadOnlyList<string> heroes => _lstHeroId;

    protected override void OnInit()
    {
        base.OnInit();
        _modelExpedition = ExpeditionModel.inst;
        _modelHero = HeroModel.inst;
        ExpeditionPreview.PlayShowSound();
        _lstHeroId = ExpeditionHeroHpList.TableHeroes(h => !h.isAlive);
        _hasDeadHero = _lstHeroId.Count > 0;
        if (!_hasDeadHero) _lstHeroId = ExpeditionHeroHpList.TableHeroes(h => h.isAlive).Where(ExpeditionHeroHpList.Unlocked).ToList();
        _frmExpeditionRevive = contentPane as UIExpeditionReviveFrame;
        if (_frmExpeditionRevive is not { } f)
        {
            Log.Error($"@ExpeditionReviveWindow content is {contentPane?.GetType().Name}, not the revive window");
            return;
        }
        ExpeditionHeroHpList.Show(f.lstHero, _lstHeroId);
        f.btnUse.onClick.Add(OnUseBtnClick);
    }

    /// <summary>Acts once: the window then stays until it moves the team on.</summary>
    public void OnUseBtnClick()
    {
        if (_frmExpeditionRevive is not { } f || !f.btnUse.visible) return;
        closeWhenClickBlank = false;
        var run = ExpeditionModel.inst.dicHeroInfo;
        if (_hasDeadHero)
        {
            var hero = run[_lstHeroId[Rand.Range(0, _lstHeroId.Count)]];
            hero.isAlive = true;
            hero.hpRatio = ExpeditionDefine.REVIVE_NPC_RESTORE_HP_RATIO;
            GameTool.ShowGameTip(GameText.EXPEDITION_HERO_REVIVE_COMPLETE, GameTool.GameTipBgStyle.Light);
            SoundTool.inst.PlaySoundEffect(REVIVE_SOUND);
        }
        else if (_lstHeroId.Count > 0)
        {
            var weakest = run[_lstHeroId[0]];
            foreach (var id in _lstHeroId)
                if (run[id].hpRatio < weakest.hpRatio) weakest = run[id];
            weakest.hpRatio = 1;
            GameTool.ShowGameTip(GameText.EXPEDITION_HERO_RESTORE_HP_COMPLETE, GameTool.GameTipBgStyle.Light);
            SoundTool.inst.PlaySoundEffect(ExpeditionRestoreHpWindow.ADD_HP_SOUND);
        }
        ExpeditionHeroHpList.Show(f.lstHero, _lstHeroId);
        f.btnUse.visible = false;
        ExpeditionModel.inst.SaveWithNextGridPassed();
        _passPending = true;
        TimeManager.Add(1f, () =>
        {
            if (isDisposed) return;
            _passPending = false;
            ExpeditionModel.inst.GoToNextGrid();
            Close();
        }, 1, this);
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
        _frmExpeditionRevive?.btnUse.onClick.Remove(OnUseBtnClick);
        _frmExpeditionRevive = null;
        _modelExpedition = null;
        _modelHero = null;
        base.Dispose();
    }
}
