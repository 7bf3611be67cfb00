using Xunit;

namespace Game.Tests.ProgressionScreens;

/// <summary>The character page in the home container, driven through its cells and buttons.</summary>
public sealed class CharacterPageTests : EquipScreenFlow
{
    [Fact]
    public void The_page_shows_the_worn_default_weapon_and_the_heros_attack()
    {
        var page = ShowPage();
        Assert.True(page.frmSlot0.visible);
        Assert.False(page.frmSlot1.visible);
        Assert.Equal("Lv.1", page.frmSlot0.txtEquipLv.text);
        var record = HeroModel.inst.GetHeroInfo(HeroModel.inst.selctedHeroId)!;
        Assert.Equal(((int)AttributeTool.GetBaseAtk(record)).ToString(), page.txtAtk.text);
        Assert.Empty(game.Errors);
    }
}
