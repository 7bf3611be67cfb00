/*
 * Edits the run's team order in place while the player taps heroes. OnInit takes the living heroes
 * as candidates, and both lists are sized by that one list: the lower cells index _lstHeroId, the
 * selected cells index the model's lstHeroOrder. TapHero changes the order in memory and redraws;
 * OnConfirmBtnClick then saves the run and raises HERO_ORDER_CHANGE. The listener on HeroModel
 * lives as long as the window and must be removed in Dispose.
 */
using System.Globalization;
using Engine;
using Engine.UI;

namespace Game.Expedition;

/// <summary>
/// Putting the expedition team together: every living hero of the run is a candidate, tap order is fighting
/// order, and a locked hero leads to the hero page. Confirming saves the team and tells the floor map.
/// </summary>
public class ExpeditionHeroSelectWindow : WindowExtend
{
    public const string SHOW_SOUND = "Sound/Common/ShowWindow";

    private ExpeditionModel? _modelExpedition;
    private HeroModel? _modelHero;
    private List<string> _lstHeroId = new();
    private UIExpeditionHeroSelectFrame? _frmExpeditionHeroSelect;

    public ExpeditionHeroSelectWindow()
    {
        Game.ProgressionScreens.ProgressionPackages.EnsureLoaded();
        modal = true;
        fitType = FitScreen.FullScreen;
        closeWhenClickBlank = false;
    }

    public UIExpeditionHeroSelectFrame? frame2 => _frmExpeditionHeroSelect;
    public IReadOnlyList<string> candidates => _lstHeroId;

    /// <summary>
    /// Falls back to the singleton because the field is null before OnInit and after Dispose, while
    /// the public methods can be called at either time.
    /// </summary>
    private ExpeditionModel Model => _modelExpedition ?? ExpeditionModel.inst;
    private HeroModel Heroes => _modelHero ?? HeroModel.inst;

    protected override void OnInit()
    {
        base.OnInit();
        _modelExpedition = ExpeditionModel.inst;
        _modelHero = HeroModel.inst;
        // Taken once: the index of a cell is the index in this list, so its order must not change
        // while the window is open.
        _lstHeroId = Model.dicHeroInfo.Values.Where(h => h.isAlive).Select(h => h.heroId).ToList();
        SoundTool.inst.PlaySoundEffect(SHOW_SOUND);
        _frmExpeditionHeroSelect = contentPane as UIExpeditionHeroSelectFrame;
        if (_frmExpeditionHeroSelect is not { } f)
        {
            Log.Error($"@ExpeditionHeroSelectWindow content is {contentPane?.GetType().Name}, not the team selection");
            return;
        }
        f.lstSelectedHero.itemRenderer = RenderSelectedHero;
        f.lstHero.itemRenderer = RenderHero;
        // One place per candidate, not per team member. With 5 candidates and a team of 2, places
        // 0 and 1 show heroes and 2 to 4 are drawn empty.
        f.lstSelectedHero.numItems = _lstHeroId.Count;
        f.lstHero.numItems = _lstHeroId.Count;
        f.lstHero.onClickItem.Add(OnHeroClick);
        f.btnConfirm.onClick.Add(OnConfirmBtnClick);
        Heroes.AddListener(HeroEvent.HERO_UNLOCK, OnHeroUnlock);
    }

    private void RenderSelectedHero(int index, GObject item)
    {
        if (item is not UIExpeditionSelectedHeroHeadGrid cell) return;
        var team = Model.lstHeroOrder;
        // Places past the end of the team switch to the empty page and must return here, as
        // team[index] would throw.
        if (index >= team.Count)
        {
            cell.ctrlShowHero.selectedIndex = 0;
            return;
        }
        cell.ctrlShowHero.selectedIndex = 1;
        cell.imgHeroHead.url = $"ui://HeroHeadIcon/{Heroes.GetHeroData(team[index])?.resourceName}";
        cell.txtOrder.text = (index + 1).ToString(CultureInfo.InvariantCulture);
        cell.txtLv.SetVar("Lv", (Heroes.GetHeroInfo(team[index])?.heroLv ?? 1).ToString(CultureInfo.InvariantCulture));
        cell.txtLv.FlushVars();
    }

    private void RenderHero(int index, GObject item)
    {
        if (item is not UIExpeditionHeroHeadGrid cell || index >= _lstHeroId.Count) return;
        var heroId = _lstHeroId[index];
        var row = Heroes.GetHeroData(heroId);
        var info = Heroes.GetHeroInfo(heroId);
        // Both branches set the controller and picture outright, so a cell drawn again after an
        // unlock loses its locked look.
        if (info?.unlocked == true)
        {
            cell.ctrlUnlocked.selectedIndex = 1;
            cell.imgHeroHead.url = $"ui://HeroHeadIcon/{row?.resourceName}";
            cell.txtLv.SetVar("Lv", info.heroLv.ToString(CultureInfo.InvariantCulture));
            cell.txtLv.FlushVars();
        }
        else
        {
            cell.ctrlUnlocked.selectedIndex = 0;
            cell.imgHeroHead.url = $"ui://HeroHeadIcon/{row?.resourceName}_Lock";
            cell.txtHeroName.text = row?.heroName_t ?? heroId;
        }
        cell.imgSelected.visible = Model.lstHeroOrder.Contains(heroId);
    }

    private void OnHeroClick(EventContext context)
    {
        if (_frmExpeditionHeroSelect is not { } f || context.data is not GObject item) return;
        Game.ProgressionScreens.EquipScreens.PlayButtonSound();
        // A child's position in the list need not be its item index when the list reuses cells, so
        // it is converted before it indexes _lstHeroId.
        int index = f.lstHero.ChildIndexToItemIndex(f.lstHero.GetChildIndex(item));
        if (index < 0 || index >= _lstHeroId.Count) return;
        TapHero(index);
    }

    /// <summary>Puts an unlocked hero into the team at its end or takes it out; a locked one opens the hero page.</summary>
    public void TapHero(int index)
    {
        var heroId = _lstHeroId[index];
        if (!Heroes.IsHeroUnlocked(heroId))
        {
            WindowManager.Open(WindowId.HERO_SELECT, heroId, HeroPageOpenSource.EXPEDITION);
            return;
        }
        // This is the model's own list, so a tap changes the team in memory at once; nothing is
        // written to the settings until a save.
        var team = Model.lstHeroOrder;
        // Remove returns false when the hero is absent, and only then is it added. From [A, B],
        // tapping A gives [B]; tapping A again gives [B, A], so A now fights second.
        if (!team.Remove(heroId)) team.Add(heroId);
        if (_frmExpeditionHeroSelect is not { } f) return;
        // The tapped cell may have no child on screen; the type test then skips it, and RenderHero
        // sets the mark when the cell is next drawn.
        if (f.lstHero.GetChildAt(f.lstHero.ItemIndexToChildIndex(index)) is UIExpeditionHeroHeadGrid cell)
            cell.imgSelected.visible = team.Contains(heroId);
        // The count is unchanged; it is set again to redraw the places, since taking a hero out
        // moves those behind it up by one.
        f.lstSelectedHero.numItems = _lstHeroId.Count;
    }

    /// <summary>
    /// The hero page can unlock a hero while this window is open. Only the candidates are redrawn,
    /// because an unlock does not alter the team.
    /// </summary>
    private void OnHeroUnlock(object? _)
    {
        if (_frmExpeditionHeroSelect is { } f) f.lstHero.numItems = _lstHeroId.Count;
    }

    public void OnConfirmBtnClick()
    {
        // Saved before the event, so listeners act on a team that is already stored.
        Model.SaveExpeditionInfo();
        Model.SendEvent(ExpeditionEvent.HERO_ORDER_CHANGE);
        Close();
    }

    public override void Dispose()
    {
        if (isDisposed) return;
        if (_frmExpeditionHeroSelect is { } f)
        {
            f.lstHero.onClickItem.Remove(OnHeroClick);
            f.btnConfirm.onClick.Remove(OnConfirmBtnClick);
            f.lstHero.itemRenderer = null;
            f.lstSelectedHero.itemRenderer = null;
        }
        // HeroModel outlives the window; a listener left behind would keep the closed window
        // reachable and still be called on an unlock.
        _modelHero?.RemoveListener(HeroEvent.HERO_UNLOCK, OnHeroUnlock);
        _frmExpeditionHeroSelect = null;
        _modelExpedition = null;
        _modelHero = null;
        base.Dispose();
    }
}
