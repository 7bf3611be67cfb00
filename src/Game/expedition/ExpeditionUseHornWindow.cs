/*
 * Spends one horn to revive the heroes that were fallen when the window opened. OnInit takes that
 * list once and shows it; OnUseBtnClick checks the horn count and the list, changes heroes and
 * horn in one batch, then redraws, reports the use and closes a second later. The hidden use
 * button marks the horn as spent, so it also guards against a second use during that second.
 */
using System.Globalization;
using Engine;
using static Game.Services.AnalysticsUtil;

namespace Game.Expedition;

/// <summary>The horn: one horn brings every fallen hero back at full hit points, saved with the run at once.</summary>
public class ExpeditionUseHornWindow : WindowExtend
{
    public const int HORN_ITEM_ID = 209;

    private ExpeditionModel? _modelExpedition;
    private HeroModel? _modelHero;
    private List<string> _lstDeadHero = new();
    private UIExpeditionUseHornFrame? _frmExpeditionUseHorn;

    public ExpeditionUseHornWindow()
    {
        Game.ProgressionScreens.ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.Center;
        closeWhenClickBlank = true;
    }

    public IReadOnlyList<string> deadHeroes => _lstDeadHero;
    public UIExpeditionUseHornFrame? frame2 => _frmExpeditionUseHorn;

    private static GameManager? Gm => GameManager.GetInstance();

    protected override void OnInit()
    {
        base.OnInit();
        _modelExpedition = ExpeditionModel.inst;
        _modelHero = HeroModel.inst;
        // Taken once and not rebuilt after the use, so the redraw in OnUseBtnClick shows the same
        // heroes, now alive.
        _lstDeadHero = ExpeditionHeroHpList.TableHeroes(h => !h.isAlive);
        _frmExpeditionUseHorn = contentPane as UIExpeditionUseHornFrame;
        if (_frmExpeditionUseHorn is not { } f)
        {
            Log.Error($"@ExpeditionUseHornWindow content is {contentPane?.GetType().Name}, not the horn window");
            return;
        }
        RefreshHornCount();
        ExpeditionHeroHpList.Show(f.lstHero, _lstDeadHero);
        f.btnUse.onClick.Add(OnUseBtnClick);
    }

    private void RefreshHornCount()
    {
        if (_frmExpeditionUseHorn is { } f) f.txtHornCount.text = (Gm?.GetExpeditionHornCount() ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    public void OnUseBtnClick()
    {
        // An invisible button means a horn was already used in this window. The handler is public,
        // so it checks this itself instead of relying on the button taking no taps.
        if (_frmExpeditionUseHorn is not { } f || !f.btnUse.visible) return;
        // Without a game manager the count reads as 0 and the method ends here, which is why the
        // batch below can use Gm without a null check. With no horn and nobody fallen, the player
        // gets this tip and not the second one.
        if ((Gm?.GetExpeditionHornCount() ?? 0) <= 0)
        {
            GameTool.ShowGameTip(GameText.EXPEDITION_USE_HORN_TIP1, GameTool.GameTipBgStyle.Light);
            return;
        }
        if (_lstDeadHero.Count == 0)
        {
            GameTool.ShowGameTip(GameText.EXPEDITION_USE_HORN_TIP2, GameTool.GameTipBgStyle.Light);
            return;
        }
        var m = ExpeditionModel.inst;
        // The horn and the revived heroes are stored together, so a quit between them loses neither.
        SettingsStore.Batch(() =>
        {
            // Each id must have an entry in dicHeroInfo, as the indexer throws on a missing key.
            // Both fields are set: isAlive ends the fallen state and a ratio of 1 means full hit
            // points.
            foreach (var id in _lstDeadHero)
            {
                var hero = m.dicHeroInfo[id];
                hero.isAlive = true;
                hero.hpRatio = 1;
            }
            Gm!.ChangeExpeditionHornCount(-1);
            m.SaveExpeditionInfo();
        });
        CollectUseMaterialEvent(USE_MATERIAL_TYPE.MATERIAL_USE_EXPEDITION_REVIVE, HORN_ITEM_ID, 1, 0, 0);
        RefreshHornCount();
        ExpeditionHeroHpList.Show(f.lstHero, _lstDeadHero);
        GameTool.ShowGameTip(GameText.EXPEDITION_HERO_REVIVE_COMPLETE, GameTool.GameTipBgStyle.Light);
        SoundTool.inst.PlaySoundEffect(ExpeditionDefine.USE_HORN_SOUND_PATH);
        f.btnUse.visible = false;
        // Leaves a second to see the revived heroes. The window may be closed by other means
        // before then, so the callback checks isDisposed first.
        TimeManager.Add(1f, () =>
        {
            if (!isDisposed) Close();
        }, 1, this);
        // The list holds one column for each line reached, so Count - 1 is the team's line and the
        // last entry its column. The event therefore reports where the horn was blown, with zeros
        // if that grid has no row.
        var row = m.GetGridData(m.currFloorIndex, m.lstSelectGridIndex.Count - 1, m.lstSelectGridIndex[^1]);
        CollectExpeditionUseHornEvent(m.currFloorIndex, row?.gridNumber ?? 0, row?.gridLine ?? 0, (int)(row?.gridType ?? 0));
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        TimeManager.Remove(this);
        _frmExpeditionUseHorn?.btnUse.onClick.Remove(OnUseBtnClick);
        _frmExpeditionUseHorn = null;
        _modelExpedition = null;
        _modelHero = null;
        base.Dispose();
    }
}
