/*
 * Checks that components from the UI packages are built as their bound classes, and that the item,
 * equipment, material, skill and hero cells show what the data tables say. The base class has
 * loaded the packages and read the game data before a test body runs, so expected icons, names and
 * qualities are taken from the models and not written out again. A cell is created, given an id or
 * a record, and read at once; no frame has to pass between.
 */
using Engine;
using Engine.UI;
using Xunit;

namespace Game.Tests.widgets;

public sealed class BinderAndCellTests : WidgetTest
{
    [Fact]
    public void Items_placed_inside_other_layouts_are_built_as_their_classes_with_children_bound()
    {
        CommonBinder.BindAll(); // a second run replaces each class with the same one
        var list = UIItemGridList.CreateInstance();
        list.lstItem.numItems = 2;
        // IsType wants the exact class, so a cell built as a plain component fails here even when
        // its children are all present.
        var cell = Assert.IsType<UIItemGrid>(list.lstItem.GetChildAt(0));
        Assert.NotNull(cell.imgBg);
        Assert.NotNull(cell.effectHolderBack);
        Assert.IsType<UIItemQualityBg>(cell.frmQuality);
        Assert.NotNull(cell.frmQuality.ctrlQuality);
        Assert.NotNull(cell.effectHolderMiddle);
        Assert.NotNull(cell.imgItemIcon);
        Assert.IsType<UIEquipPartFrame>(cell.frmEquipPart);
        Assert.NotNull(cell.txtItemCount);
        var bar = UIMainTopBarFrame.CreateInstance();
        Assert.IsType<UITopbarPowerCom>(bar.comPower);
        Assert.NotNull(bar.comPower.tlFlashPower);
    }

    [Fact]
    public void Every_table_row_has_its_icon_in_the_icon_packages()
    {
        var missing = new List<string>();
        // Collects the missing urls and leaves the assert to the end, so one run names every gap
        // in the packages and not just the first.
        void Need(string url)
        {
            if (UIPackage.GetItemByURL(url) == null) missing.Add(url);
        }
        foreach (var item in ItemModel.inst.dicItemData.Values)
        {
            Need(ItemModel.inst.GetItemNoEdgeIcon(item.itemId));
            // Materials are drawn with a second icon in their own cell, so they need an entry
            // under both paths.
            if (item.itemType == ItemType.MATERIAL) Need(string.Format(ItemDefine.MATERIAL_ICON_PATH, item.itemIcon));
        }
        foreach (var skill in SkillModel.inst.dicSkillData.Values) Need(string.Format(UIPassiveSkillIconGrid.SKILL_ICON_PATH, skill.skillIconPath));
        foreach (var stack in SkillModel.inst.dicSkillStackData.Values.SelectMany(s => s).Where(s => s.skillIcon != ""))
            Need(string.Format(UIPassiveSkillIconGrid.SKILL_ICON_PATH, stack.skillIcon));
        foreach (var hero in HeroModel.inst.dicHeroData.Values)
        {
            // A hero needs two pictures, the normal head and the locked one, since the cell
            // switches between urls and does not tint a single image.
            Need(string.Format(UIHeroHeadGrid.HEAD_ICON_PATH, hero.resourceName));
            Need(string.Format(UIHeroHeadGrid.HEAD_ICON_LOCK_PATH, hero.resourceName));
        }
        Assert.Empty(missing);
    }

    /// <summary>
    /// Zero is a real count and reads x0. Only the equipment piece 1004 carries the part badge, and
    /// it still shows its count of 1.
    /// </summary>
    [Theory]
    [InlineData("101", -1, "", false)]
    [InlineData("101", 0, "x0", false)]
    [InlineData("200", 1200, "x1200", false)]
    [InlineData("1004", 1, "x1", true)]
    public void An_item_cell_shows_quality_icon_badge_and_count(string itemId, int count, string countText, bool badge)
    {
        var cell = UIItemGrid.CreateInstance();
        cell.SetItem(itemId, count);
        var data = ItemModel.inst.GetItemData(itemId)!;
        Assert.Equal(countText, cell.txtItemCount.text);
        Assert.Equal(badge, cell.frmEquipPart.visible);
        Assert.Equal(ItemModel.inst.GetItemNoEdgeIcon(itemId), cell.imgItemIcon.url);
        // Exactly one background shows: the plain image for items that are not equipment, the
        // quality frame for the rest.
        bool plain = data.itemQuality == ItemQuality.NOT_EQUIP;
        Assert.Equal(plain, cell.imgBg.visible);
        Assert.Equal(!plain, cell.frmQuality.visible);
        // The quality's enum number is used directly as the controller's page index, so reordering
        // either one alone shows the wrong frame.
        if (!plain) Assert.Equal((int)data.itemQuality, cell.frmQuality.ctrlQuality.selectedIndex);
    }

    [Fact]
    public void Unknown_items_change_nothing_and_missing_equipment_hides_its_cell()
    {
        var cell = UIItemGrid.CreateInstance();
        cell.SetItem("101", 3);
        // An unknown id is ignored as a whole: the count of 9 is not applied either, and the cell
        // keeps x3 from the call before.
        cell.SetItem("no-such-item", 9);
        Assert.Equal("x3", cell.txtItemCount.text);
        var equip = UIEquipGrid.CreateInstance();
        equip.UpdateEquipInfo(null);
        Assert.False(equip.visible);
        var mat = UIMaterialGrid.CreateInstance();
        mat.UpdateMaterialInfo("200", 5); // a currency is not a material
        Assert.False(mat.visible);
    }

    /// <summary>
    /// The icon is that of the stack to come: with 2 of skill 102 held, the third stack's icon
    /// shows beside +2, and with none held the first stack's icon shows without a count. Skill 101
    /// shows no count even with 3 held, so the number held does not decide alone.
    /// </summary>
    [Theory]
    [InlineData(101, 3, "MultiShot", false, "")]
    [InlineData(102, 2, "DiagonalShot_3", true, "+2")]
    [InlineData(102, 0, "DiagonalShot", false, "")]
    public void A_skill_cell_shows_the_icon_of_the_next_stack_and_the_count_held(int skillId, int held, string icon, bool countShown, string count)
    {
        var cell = UIPassiveSkillIconGrid.CreateInstance();
        cell.ShowNextImgIcon(skillId, held);
        cell.ShowNextStackCount(skillId, held);
        Assert.Equal($"ui://BattleSkillIcon/{icon}", cell.imgIcon.url);
        Assert.Equal(countShown, cell.txtSkillCount.visible);
        if (countShown) Assert.Equal(count, cell.txtSkillCount.text);
    }

    [Fact]
    public void A_locked_hero_cell_shows_the_greyed_head_and_the_name()
    {
        var hero = HeroModel.inst.dicHeroData.Values.First();
        var cell = UIHeroHeadGrid.CreateInstance();
        // The level of 4 must not make the hero look owned: the unlocked flag alone picks the
        // _Lock picture and page 0.
        cell.InitView(new HeroInfoNew { heroId = hero.heroId, heroLv = 4, unlocked = false });
        Assert.Equal($"ui://HeroHeadIcon/{hero.resourceName}_Lock", cell.imgHeadIcon.url);
        Assert.Equal(0, cell.ctrlUnlocked.selectedIndex);
        Assert.Equal(hero.heroName_t, cell.txtHeoName.text);
        Assert.Equal("unselected", cell.ctrlSelected.selectedPage);
        Assert.False(cell.frmMaterialEnough.visible);
    }
}
