using Engine;
using Game.Testing;
using Xunit;

namespace Game.Tests;

/// <summary>Rows of the data tables show their texts in the chosen language.</summary>
public sealed class TableTextTests
{
    private static (string Section, string Item, string Hero, string Skill) Read() =>
        (GameManager.GetInstance()!.dicSectionData[1].sectionName_t, ItemModel.inst.dicItemData["200"].itemName_t,
         HeroModel.inst.dicHeroData["1001"].heroName_t, SkillModel.inst.dicSkillData[107].skillDesc_t);

    [Fact]
    public void Table_texts_follow_the_language_and_its_changes()
    {
        using var game = new GameHarness();
        SettingsStore.SetString(LangueModel.PREFS_KEY, LangueCode.en_US);
        Assert.True(game.RunUntilScene(GlobalDef.MAIN_SCENE, 400));

        Assert.Equal(("Dark Forest", "Coins", "Erin", "Bullets fly back after hitting a wall"), Read());

        LangueModel.inst.ChangeLangue(LangueCode.zh_CN);
        Assert.Equal(("幽暗森林", "金币", "艾琳", "子弹撞墙后飞回"), Read());

        // Every offered language has its tables; English comes back in full after another one.
        LangueModel.inst.ChangeLangue(LangueCode.ja);
        Assert.Equal(("闇の森", "コイン", "エリン", "壁に当たった弾が戻ってくる"), Read());
        LangueModel.inst.ChangeLangue(LangueCode.en_US);
        Assert.Equal(("Dark Forest", "Coins", "Erin", "Bullets fly back after hitting a wall"), Read());
        Assert.Empty(game.Errors);
    }
}
