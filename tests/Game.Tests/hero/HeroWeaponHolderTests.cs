/*
 * Drives a HeroWeaponHolder through changes of equipment slot 0 and checks the models, fire points
 * and callback count that follow. Equip writes the slot first and only then sends
 * EQUIP_INFO_UPDATE, because the holder reacts to the event and reads the slot from there. The
 * second test needs no holder: it calls the static fire point lookup on a hierarchy built by hand.
 */
using Engine;
using Xunit;

namespace Game.Tests;

/// <summary>The weapon in the hero's hands follows the equipped weapon piece.</summary>
public sealed class HeroWeaponHolderTests : BattleTest
{
    /// <summary>
    /// Takes the first piece of the type that also has an item row, since the slot needs both ids;
    /// First throws if there is none. The returned icon name is what currWeaponName must become.
    /// </summary>
    private static string Equip(WeaponType type)
    {
        var equip = EquipModel.inst.dicEquipData.Values.First(e => e.weaponType == type && ItemModel.inst.GetItemDataByEquipId(e.equipId) != null);
        var item = ItemModel.inst.GetItemDataByEquipId(equip.equipId)!;
        EquipModel.inst.lstEquippedEquipInfo[0] = EquipInfo.CreateDefaultEquipInfo(item.itemId, equip.equipId);
        EquipModel.inst.SendEvent(EquipEvent.EQUIP_INFO_UPDATE);
        return item.itemIcon;
    }

    [Fact]
    public void Two_guns_show_a_model_in_each_hand_and_a_change_of_name_alone_rebuilds()
    {
        EquipModel.inst.lstEquippedEquipInfo[0] = null;
        var figure = new GameObject("Hero");
        var holder = figure.AddComponent<HeroWeaponHolder>();
        int changes = 0;
        holder.weaponChangeCallback = () => changes++;
        // Even with slot 0 empty the first frame raises the callback once, so the counts below
        // start from 1.
        Host.RunFrames(1);
        Assert.Equal((1, "", null, null), (changes, holder.currWeaponName, holder.bulletFireTransform1, holder.bulletFireTransform2));

        string two = Equip(WeaponType.TWO_GUNS);
        Assert.Equal((2, two), (changes, holder.currWeaponName));
        Assert.NotNull(holder.weapon1);
        Assert.NotNull(holder.weapon2);
        Assert.EndsWith("_fire", holder.bulletFireTransform1!.name);
        Assert.True(holder.bulletFireTransform2!.IsChildOf(holder.weapon2!.transform));

        // The same weapon is announced again: the name has not changed, so the count stays at 2.
        EquipModel.inst.SendEvent(EquipEvent.EQUIP_INFO_UPDATE);
        Assert.Equal(2, changes);

        string one = Equip(WeaponType.SINGLE_GUN);
        Assert.NotEqual(two, one);
        Assert.Equal(3, changes);
        Host.RunFrames(1);
        Assert.Null(holder.weapon2);
        Assert.Null(holder.bulletFireTransform2);
        Assert.NotNull(holder.bulletFireTransform1);
    }

    [Fact]
    public void A_weapon_model_without_a_fire_child_has_no_fire_point()
    {
        var weapon = new GameObject("Gun");
        new GameObject("Barrel").transform.SetParent(weapon.transform);
        Assert.Null(HeroWeaponHolder.GetFireTransform(weapon));
        // The muzzle hangs under the barrel, two levels below the weapon, so a search of direct
        // children alone would miss it.
        var muzzle = new GameObject("Gun_fire");
        muzzle.transform.SetParent(weapon.transform.GetChild(0));
        Assert.Same(muzzle.transform, HeroWeaponHolder.GetFireTransform(weapon));
    }
}
