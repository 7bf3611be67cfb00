/*
 * Decides where the tutorial pointer of the hero page stands. RefreshGuide runs shortly after
 * opening, on GuideChanged and after taps or unlocks; it reads the current guide key and compares
 * the hero looked at with the chosen one. Three pointer frames are involved, one each for the
 * scrolling part, the hero list and the whole page, and the branches leave at most the fitting one
 * in use.
 */
using Engine.UI;

namespace Game.ProgressionScreens;

public partial class HeroSelectWindow
{
    /// <summary>Shows the pointer of the current guide step: on a button, on a hero cell or on the close button.</summary>
    public void RefreshGuide()
    {
        // The timer and the guide event can call this at any time, so a page without its frames is
        // left alone.
        if (_frmHeroSelect == null || _frmScrollable == null || _frmHeroList == null || isDisposed) return;
        _frmScrollable.frmGuide.visible = false;
        _frmHeroList.frmGuide.visible = false;
        var heroes = HeroModel.inst;
        var key = ProgressionLinks.CurrGuideKey();
        if (key == GUIDE_HERO_CHANGE)
        {
            var shown = heroes.GetHeroInfo(_selectedHeroId);
            // Once an unlocked hero other than the chosen one is shown, only the select button is
            // left to press; otherwise the player must first tap a cell.
            if (shown is { unlocked: true } && _selectedHeroId != heroes.selctedHeroId)
            {
                GuidePointer.PointAt(_frmScrollable.frmGuide, _frmScrollable.btnSelect, _frmScrollable.frmGuide.tArrowAndLight);
            }
            else
            {
                // The list is scrolled into view once per opening, so later refreshes do not pull
                // the page away from the player.
                if (!_firstGuideClickHero)
                {
                    _frmHeroList.parent?.scrollPane?.ScrollToView(_frmHeroList, true, true);
                    _firstGuideClickHero = true;
                }
                var list = _frmHeroList.lstUnlockedHero;
                // With a single unlocked hero there is nothing to change to, so no pointer is
                // shown.
                if (list.numChildren < 2)
                {
                    _frmHeroSelect.frmGuide.visible = false;
                    return;
                }
                var first = list.GetChildAt(0) as UIHeroListItem;
                // Points at a hero that is not the chosen one: the second cell if the chosen hero
                // comes first, else the first cell.
                var target = first != null && first.frmHeroHead.heroId == heroes.selctedHeroId ? list.GetChildAt(1)! : list.GetChildAt(0)!;
                PointAtCell(list, target);
            }
        }
        else if (key == GUIDE_HERO_UPGRADE)
        {
            if (heroes.CanUpgradeHero(_selectedHeroId))
            {
                GuidePointer.PointAt(_frmScrollable.frmGuide, _frmScrollable.btnUpgrade, _frmScrollable.frmGuide.tArrowAndLight);
            }
            else
            {
                // Prefers the chosen hero, then the first unlocked one that can be upgraded; if
                // none can, it falls back to the chosen hero.
                string targetId = heroes.CanUpgradeHero(heroes.selctedHeroId) ? heroes.selctedHeroId
                    : _lstUnlockedHeroInfo.FirstOrDefault(h => h.unlocked && heroes.CanUpgradeHero(h))?.heroId ?? heroes.selctedHeroId;
                var cell = Cells(_frmHeroList.lstUnlockedHero).FirstOrDefault(c => c.frmHeroHead.heroId == targetId);
                if (cell == null)
                {
                    _frmHeroSelect.frmGuide.visible = false;
                    return;
                }
                PointAtCell(_frmHeroList.lstUnlockedHero, cell);
            }
        }
        else
        {
            // Reached when the guide has moved past the hero steps; only a page opened during one
            // of them leads the player to the close button.
            if (_showCloseGuide) GuidePointer.PointAt(_frmHeroSelect.frmGuide, _frmHeroSelect.btnClose, _frmHeroSelect.frmGuide.tArrowAndLight);
            return;
        }
        _frmHeroSelect.frmGuide.visible = false;
    }

    private void PointAtCell(GList list, GObject cell)
    {
        if (_frmHeroList == null) return;
        // Cell positions are relative to the list, so the list's own position is added to place
        // the pointer in the frame that holds both.
        GuidePointer.PointAt(_frmHeroList.frmGuide, list.xy + cell.xy, cell.size, _frmHeroList.frmGuide.tFingerAndLight);
    }
}
