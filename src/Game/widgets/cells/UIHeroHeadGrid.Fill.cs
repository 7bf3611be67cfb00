/*
 * Shows one hero of the roster in its unlocked or locked form. InitView stores the hero id first,
 * then sets icon and text, and RefreshUpArrow reads that stored id, so it has meaning only after
 * InitView. SetHeroLevel and RefreshUpArrow can be called alone later to update parts of a filled
 * cell.
 */
using System.Globalization;

namespace Game.Widgets;

/// <summary>One hero of the roster: head in colour or greyed, level or name, and the can-upgrade marker.</summary>
public partial class UIHeroHeadGrid
{
    public const string HEAD_ICON_PATH = "ui://HeroHeadIcon/{0}";
    public const string HEAD_ICON_LOCK_PATH = "ui://HeroHeadIcon/{0}_Lock";

    private string _heroId = "";

    public string heroId => _heroId;

    public void InitView(HeroInfoNew heroInfo)
    {
        var data = HeroModel.inst.GetHeroData(heroInfo.heroId);
        _heroId = heroInfo.heroId;
        var resource = data?.resourceName ?? "";
        imgHeadIcon.url = string.Format(CultureInfo.InvariantCulture, heroInfo.unlocked ? HEAD_ICON_PATH : HEAD_ICON_LOCK_PATH, resource);
        if (heroInfo.unlocked)
        {
            ctrlUnlocked.selectedIndex = 1;
            SetHeroLevel(heroInfo.heroLv);
        }
        else
        {
            ctrlUnlocked.selectedIndex = 0;
            // Only the text of the current form is written; the level text keeps its old value
            // here.
            txtHeoName.text = data?.heroName_t ?? "";
        }
        RefreshUpArrow();
        ctrlSelected.selectedPage = "unselected";
    }

    public void SetHeroLevel(int heroLv) =>
        txtHeoLevel.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", heroLv, HeroModel.inst.CurHeroUpgradeMaxLevel());

    public void RefreshUpArrow()
    {
        if (HeroModel.inst.CanUpgradeHero(_heroId))
        {
            frmMaterialEnough.visible = true;
            frmMaterialEnough.tCanUpgrade.Play(-1, 0, null);
        }
        else
        {
            // Stopped before hiding, so the animation does not run on while unseen.
            frmMaterialEnough.tCanUpgrade.Stop();
            frmMaterialEnough.visible = false;
        }
    }
}
